using System.Text.Json;

namespace Morvane.Game;

/// <summary>A record kept in a file that is never left half written, and never overwritten when it cannot be understood.</summary>
internal sealed class JsonFile<T>(string path) where T : class, new()
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>
    /// The stored record, or a fresh one when there is none yet or a damaged one has been put aside. Null when a file is there
    /// but out of reach.
    /// </summary>
    public T? Load(Predicate<T>? isSound = null)
    {
        try
        {
            if (!File.Exists(path))
                return new T();
            if (Parse(File.ReadAllText(path)) is { } stored && isSound?.Invoke(stored) != false)
                return stored;
            PutAside();
            return new T();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read {path}: {error.Message}");
            return null;
        }
    }

    public bool Save(T record)
    {
        string draft = path + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (FileStream stream = File.Create(draft))
            {
                JsonSerializer.Serialize(stream, record, Format);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot write {path}: {error.Message}");
            return false;
        }
    }

    private static T? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void PutAside()
    {
        string aside = KeptFile.FreeName(path, "damaged");
        File.Move(path, aside);
        Log.Warning($"{path} is damaged and was kept as {aside}");
    }
}
