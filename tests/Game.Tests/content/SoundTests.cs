using System.Reflection;

namespace Morvane.Game.Tests;

public sealed class SoundTests : IDisposable
{
    private const int Rate = AudioMixer.SampleRate;

    private readonly GameHarness game = new();

    private static AudioClip[] ControllerClips =>
    [
        .. from property in typeof(GameController).GetProperties()
           where property.PropertyType == typeof(AudioClip)
           select (AudioClip)property.GetValue(GameController.GCO)!,
    ];

    private static AudioClip[] Music => [.. ControllerClips.Where(clip => clip.Name.StartsWith("Music", StringComparison.Ordinal))];

    public void Dispose()
    {
        AudioMixer.DeviceAttached = false;
        game.Dispose();
    }

    [Fact]
    public void EveryClipOfTheControllerAndOfTheEnemiesLoads()
    {
        MethodInfo[] loaders =
        [
            .. from type in typeof(EnemySound).Assembly.GetTypes()
               where type.IsSubclassOf(typeof(EnemySound)) && !type.IsAbstract
               select type.GetMethod("LoadResources")!,
        ];

        Assert.Equal(17, loaders.Length);
        Assert.All(loaders, load => load.Invoke(null, null));
        Assert.Equal((21, 87), (Music.Length, ControllerClips.Length - Music.Length));
    }

    [Fact]
    public void EveryClipIsAudibleUnclippedAndItsOwn()
    {
        string folder = Path.Combine(Assets.Folder, "sounds");
        var heard = new HashSet<(int Frames, float Level)>();
        Assert.All(Directory.GetFiles(folder, "*", SearchOption.AllDirectories), file =>
        {
            AudioClip clip = Assets.Sound(Path.ChangeExtension(Path.GetRelativePath(folder, file), null));
            float[] samples = clip.ReadSamples();
            float peak = samples.Max(MathF.Abs);

            Assert.InRange(peak, 0.05f, 0.98f);
            Assert.InRange(Level(samples), 0.01f, 0.3f);
            Assert.True(heard.Add((clip.Frames, MathF.Round(Level(samples) / peak, 4))), "It is a copy of another clip.");
        });
    }

    [Fact]
    public void MusicIsStreamedAndLevelThemesLastAMinute()
    {
        Assert.All(Music, piece => Assert.True(piece.IsStreamed));
        Assert.All(Music.Where(piece => piece.Name.Contains("Level")), theme => Assert.True(theme.Length >= 60));
    }

    [Fact]
    public void EveryPieceRunsIntoItsNextCopyWithNoGapOrClick() =>
        Assert.All(Music.Where(piece => piece != GameController.GCO.MusicGameOver), piece =>
        {
            AudioMixer.DeviceAttached = true;
            AudioSource[] copies = [Source(piece), Source(piece)];
            copies[0].PlayScheduled(AudioMixer.Clock);
            copies[1].PlayScheduled(AudioMixer.Clock + piece.ExactLength);

            float[] seam = MixAroundTheEnd(piece, copies);

            AssertNoClick(seam);
            Assert.All(seam.Chunk(Rate / 200), moment => Assert.True(Level(moment) > Level(seam) / 10, "There is a gap."));
        });

    [Fact]
    public void EveryLoopRunsIntoItselfWithNoClick() => Assert.All(
        "Beep Ronfle GroundTerre SeaWave Fontaine creepy/Eating level4/Gulls level4/Jungle level5/Cave level5/Lava".Split(),
        name =>
        {
            AudioMixer.DeviceAttached = true;
            AudioSource source = Source(Assets.Sound(name));
            source.Loop = true;
            source.Play();

            AssertNoClick(MixAroundTheEnd(source.Clip!, source));
        });

    // The scenes are paced by the voices: the last subtitle, and the book's last fade, must come before they end.
    [Theory]
    [InlineData("introvoice1", 13)]
    [InlineData("introvoice8", 8.8f)]
    [InlineData("outrovoice1", 14)]
    [InlineData("shop/shop-welcome-voice", 1)]
    public void SpeechOutlastsItsCuesAndCanMoveAJaw(string name, float shortest)
    {
        Assert.True(Assets.Sound(name).Length > shortest);
        Assert.False(Assets.Sound(name).IsStreamed);
    }

    private static float Level(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    private static AudioSource Source(AudioClip clip) => new Node(clip.Name).Add(new AudioSource { Clip = clip, BypassReverb = true });

    /// <summary>The left channel of the mixer's output, for a twentieth of a second on each side of the clip's end.</summary>
    private float[] MixAroundTheEnd(AudioClip clip, params AudioSource[] sources)
    {
        const int Reach = Rate / 20;
        game.Step();
        float[] output = new float[2 * (clip.Frames + Reach)];
        AudioMixer.Mix(output);
        Array.ForEach(sources, source => source.Stop());
        return [.. output[^(4 * Reach)..].Where((_, index) => index % 2 == 0)];
    }

    /// <summary>The wave bends no more sharply in the middle than it does somewhere else nearby.</summary>
    private static void AssertNoClick(float[] seam)
    {
        float[] bends = [.. Enumerable.Range(1, seam.Length - 2).Select(i => MathF.Abs(seam[i - 1] - 2 * seam[i] + seam[i + 1]))];
        int middle = bends.Length / 2;
        float elsewhere = MathF.Max(bends[..(middle - 2)].Max(), bends[(middle + 2)..].Max());
        Assert.InRange(bends[(middle - 2)..(middle + 2)].Max(), 0, elsewhere);
    }
}
