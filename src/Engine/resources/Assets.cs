using System.Collections.Concurrent;

namespace Morvane.Engine;

/// <summary>
/// Content by name. Files are read once and shared for as long as anything refers to them. A name that is unknown, or a file
/// that is damaged, throws an <see cref="AssetException"/>.
/// </summary>
public static class Assets
{
    private const int Readers = 3;

    private static readonly AssetCache<Model> Models = new(name => Read($"models/{name}.glb", ModelReader.Read));
    private static readonly AssetCache<Texture> Textures =
        new(name => Read($"textures/{name}.png", path => Engine.Texture.Open(name, path)));
    private static readonly AssetCache<AudioClip> Sounds = new(name => Read(SoundFile(name), path => AudioClip.Open(name, path)));

    private static Task? reading;

    public static string Folder { get; private set; } = FindFolder();

    public static Catalog Catalog { get; private set; } = new();

    /// <summary>
    /// When set, every asset that has been read is held for the rest of the process, and releasing frees nothing. For a process
    /// that starts the game over and over on the same files, as the tests do, where reading them anew each time is most of the work.
    /// </summary>
    public static bool KeepAll { get; set; }

    public static Template Template(string name) => Catalog.Template(name);

    public static Model Model(string name) => Models.Get(name);

    public static Texture Texture(string name) => Textures.Get(name);

    /// <summary>A backslash in the name stands for a folder.</summary>
    public static AudioClip Sound(string name) => Sounds.Get(name);

    /// <summary>Reads models on other threads, so that later calls find them ready. They stay for as long as the task is kept.</summary>
    /// <param name="patterns">Names, whose last part may hold wildcards.</param>
    public static Task ReadAhead(IEnumerable<string> patterns)
    {
        FinishReading();
        string[] names = [.. patterns.SelectMany(ModelsMatching)];
        return reading = Task.Run(() => names.AsParallel().WithDegreeOfParallelism(Readers).Select(Model).ToArray());
    }

    /// <summary>Frees the texture's memory. It is read again if it is drawn again.</summary>
    public static void Unload(Texture? texture) => texture?.Dispose();

    /// <summary>Frees the clip's samples. They are read again if it is played again.</summary>
    public static void Unload(AudioClip? clip) => clip?.Unload();

    /// <summary>Frees every asset that nothing refers to any more.</summary>
    public static AsyncJob ReleaseUnused() => AsyncJob.Start(() =>
    {
        FinishReading();
        if (KeepAll)
            return;

        Models.Loosen();
        Textures.Loosen();
        Sounds.Loosen();
        GC.Collect();
    });

    /// <summary>The "assets" folder beside the executable, or the nearest one above it, which is where the bake writes.</summary>
    public static string FindFolder()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(candidate) || folder.Name == "artifacts")
                return candidate;
        }

        return Path.Combine(AppContext.BaseDirectory, "assets");
    }

    public static void Open(Catalog catalog, string folder)
    {
        FinishReading();
        Catalog = catalog;
        if (folder == Folder)
            return;

        Folder = folder;
        Models.Clear();
        Textures.Clear();
        Sounds.Clear();
    }

    /// <summary>Runs a decoder on a file and turns whatever goes wrong into one plain sentence.</summary>
    internal static T Read<T>(string file, Func<string, T> decode)
    {
        string path = Path.Combine(Folder, file);
        if (!File.Exists(path))
            throw new AssetException($"The asset \"{path}\" is missing; delete the assets folder and build the game again.");

        try
        {
            return decode(path);
        }
        catch (Exception failure) when (failure is not AssetException)
        {
            throw new AssetException($"The asset \"{path}\" is damaged; delete the assets folder and build the game again.", failure);
        }
    }

    private static IEnumerable<string> ModelsMatching(string pattern) =>
        Directory.EnumerateFiles(Path.Combine(Folder, "models"), pattern + ".glb")
            .Select(path => pattern[..(pattern.LastIndexOf('/') + 1)] + Path.GetFileNameWithoutExtension(path));

    // A model that could not be read says so when it is asked for.
    private static void FinishReading()
    {
        reading?.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        reading = null;
    }

    private static string SoundFile(string name)
    {
        string stem = $"sounds/{name.Replace('\\', '/')}";
        return File.Exists(Path.Combine(Folder, stem + ".ogg")) ? stem + ".ogg" : stem + ".wav";
    }

    private sealed class AssetCache<T>(Func<string, T> load) where T : class
    {
        private readonly ConcurrentDictionary<string, Lazy<T>> held = [];
        private readonly ConcurrentDictionary<string, WeakReference<T>> loose = [];

        public T Get(string name) => held.GetOrAdd(name, static (key, cache) => new Lazy<T>(() => cache.Recover(key)), this).Value;

        /// <summary>Stops holding the assets, but remembers those that something else keeps alive.</summary>
        public void Loosen()
        {
            foreach ((string name, Lazy<T> asset) in held)
            {
                if (asset.IsValueCreated)
                    loose[name] = new WeakReference<T>(asset.Value);
            }

            held.Clear();
        }

        public void Clear()
        {
            held.Clear();
            loose.Clear();
        }

        private T Recover(string name) =>
            loose.TryRemove(name, out WeakReference<T>? weak) && weak.TryGetTarget(out T? alive) ? alive : load(name);
    }
}
