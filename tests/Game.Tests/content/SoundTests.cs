/*
 * Checks the game's sound clips by loading them, measuring their samples and rendering them
 * through the audio mixer into plain arrays. Clips are found by reflection over the controller's
 * properties, by walking the sounds folder, or by name. Loudness, distinctness and tone are judged
 * from a ClipMeasure, while seams are judged from the mixer's output around a clip's end. The
 * mixer is shared static state: tests that render attach its device first, stop their sources
 * afterwards, and Dispose detaches the device.
 */
using System.Numerics;
using System.Reflection;

namespace Morvane.Game.Tests;

public sealed class SoundTests : IDisposable
{
    private const int Rate = AudioMixer.SampleRate;

    private readonly GameHarness game = new();

    /// <summary>
    /// Reads the properties of the live controller on each use, so the harness must already be
    /// running.
    /// </summary>
    private static AudioClip[] ControllerClips =>
    [
        .. from property in typeof(GameController).GetProperties()
           where property.PropertyType == typeof(AudioClip)
           select (AudioClip)property.GetValue(GameController.GCO)!,
    ];

    private static AudioClip[] Music => [.. ControllerClips.Where(clip => clip.Name.StartsWith("Music", StringComparison.Ordinal))];

    public void Dispose()
    {
        // The flag is static and would otherwise stay set for the tests that follow.
        AudioMixer.DeviceAttached = false;
        game.Dispose();
    }

    [Fact]
    public void EveryClipOfTheControllerAndOfTheEnemiesLoads()
    {
        // GetMethod does not return static methods inherited from a base class, so each concrete
        // sound class must declare its own public LoadResources. One without it leaves a null
        // here, which fails when it is invoked.
        MethodInfo[] loaders =
        [
            .. from type in typeof(EnemySound).Assembly.GetTypes()
               where type.IsSubclassOf(typeof(EnemySound)) && !type.IsAbstract
               select type.GetMethod("LoadResources")!,
        ];

        // The exact counts catch a class or clip that drops out of the reflection unnoticed; they
        // have to be raised along with each addition.
        Assert.Equal(17, loaders.Length);
        Assert.All(loaders, load => load.Invoke(null, null));
        Assert.Equal((21, 87), (Music.Length, ControllerClips.Length - Music.Length));
    }

    [Fact]
    public void EveryClipIsAudibleUnclippedAndItsOwn()
    {
        string folder = Path.Combine(Assets.Folder, "sounds");
        // Identifies a clip by its length and its ratio of level to peak. Volume cancels out of
        // that ratio: 0.2 / 0.8 and 0.1 / 0.4 both give 0.25, so a copy made louder or quieter is
        // still recognised.
        var heard = new HashSet<(int Frames, float Level)>();

        // Decoding and measuring a clip needs nothing of the others, so it is done side by side; the checks then run in order.
        ClipMeasure[] clips =
        [
            .. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).AsParallel().AsOrdered()
                .Select(file => Measure(Assets.Sound(Path.ChangeExtension(Path.GetRelativePath(folder, file), null)))),
        ];
        Assert.All(clips, clip =>
        {
            // A silent clip fails at the lower bound, before its undefined tone share is reached;
            // the upper bound leaves headroom below full scale.
            Assert.InRange(clip.Peak, 0.05f, 0.98f);
            Assert.InRange(clip.Level, 0.01f, 0.3f);
            Assert.True(heard.Add((clip.Frames, MathF.Round(clip.Level / clip.Peak, 4))), "It is a copy of another clip.");
            Assert.True(clip.ShareOutsideTheStrongestTone > 0.01f, "It is a bare beep.");
        });
    }

    [Fact]
    public void APieceIsDecodedOnlyAsItIsHeard()
    {
        AudioMixer.DeviceAttached = true;
        Assert.All(Music.Where(piece => piece.Name.Contains("Level")), piece =>
        {
            // Dropping the piece first keeps samples decoded by earlier use from hiding the cost
            // of playing it.
            Assets.Unload(piece);
            long decoded = (long)piece.Frames * piece.Channels * sizeof(float);
            // The counter covers this thread alone, so what is measured is the work that Play,
            // Step and Mix do on the caller's thread.
            long before = GC.GetAllocatedBytesForCurrentThread();
            AudioSource source = Source(piece);
            source.Play();
            game.Step();
            // One second of stereo output. This buffer is counted too, at 8 bytes per frame.
            AudioMixer.Mix(new float[2 * Rate]);
            source.Stop();

            // An eighth of the decoded size is the budget. For a stereo minute at the mixer's rate
            // that is 7.5 seconds' worth of samples, of which the buffer above takes one.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, decoded / 8);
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
            // The clock does not move between the two calls, as nothing is mixed there, so the
            // second copy starts exactly one length after the first.
            copies[1].PlayScheduled(AudioMixer.Clock + piece.ExactLength);

            float[] seam = MixAroundTheEnd(piece, copies);

            AssertNoClick(seam);
            // Each 5 ms slice must be louder than a tenth of the whole seam's level. AssertNoClick
            // alone would not do, since a smooth fade into silence has no sharp bend.
            Assert.All(seam.Chunk(Rate / 200), moment => Assert.True(Level(moment) > Level(seam) / 10, "There is a gap."));
        });

    [Fact]
    public void EveryLoopRunsIntoItselfWithNoClick() => Assert.All(
        "Beep Ronfle GroundTerre SeaWave Fontaine creepy/Eating level4/Gulls level4/Jungle level5/Cave level5/Lava".Split(),
        name =>
        {
            // Only the bend at the seam is tested for these loops, so one may fade to near silence
            // where it repeats.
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

    /// <summary>
    /// The root of the mean square: a steady 0.5 gives 0.5, and a full sine wave with peak 1 gives
    /// about 0.71. An empty array throws.
    /// </summary>
    private static float Level(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>
    /// The share of the power, averaged over windows of the first channel's first 20 s, that lies more than 32 Hz from the
    /// strongest frequency. A plain tone leaves next to none.
    /// </summary>
    private static float ShareOutsideTheStrongestTone(float[] samples, int channels)
    {
        const int Size = 4096;
        // Bins counted on each side of the strongest as part of the same tone, because the window
        // below spreads even a pure tone over its neighbours.
        const int Band = 3;
        float[] mono = [.. samples.Where((_, i) => i % channels == 0).Take(20 * Rate)];
        // A clip shorter than one window is padded with zeros; otherwise the loop would not run at
        // all and the power would stay zero.
        if (mono.Length < Size)
            Array.Resize(ref mono, Size);
        // The spectrum of a real signal mirrors itself in its upper half, so the lower half is
        // enough.
        double[] power = new double[Size / 2];
        for (int start = 0; start + Size <= mono.Length; start += Size / 2)
        {
            // The squared sine fades each window to zero at its ends. Without it, a tone that does
            // not fit the window in whole cycles would smear across the spectrum and no longer
            // look bare. The windows overlap by half, so what one fades out the next hears in
            // full.
            Complex[] bins = [.. Enumerable.Range(0, Size).Select(i => mono[start + i] * Math.Pow(Math.Sin(Math.PI * i / Size), 2))];
            Transform(bins);
            for (int k = 0; k < power.Length; k++)
                power[k] += bins[k].Magnitude * bins[k].Magnitude;
        }

        int strongest = Array.IndexOf(power, power.Max());
        // The end of a range is exclusive, hence the extra 1: strongest bin 10 sums bins 7 to 13.
        // The limits keep a peak at either edge inside the array.
        double near = power[Math.Max(0, strongest - Band)..Math.Min(power.Length, strongest + Band + 1)].Sum();
        return (float)(1 - near / power.Sum());
    }

    /// <summary>The discrete Fourier transform in place, for a length that is a power of two.</summary>
    private static void Transform(Complex[] values)
    {
        // Puts the values in bit-reversed order, which the merging below expects. j counts upwards
        // with its bits mirrored: for length 8, i = 1 pairs with j = 4 and i = 3 with j = 6.
        // Swapping only when i is below j keeps a pair from being swapped back.
        for (int i = 1, j = 0; i < values.Length; i++)
        {
            int bit = values.Length >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j |= bit;
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }

        // Merges neighbouring transforms of half the length into one, doubling until the whole
        // array is covered. Both inputs are read before either is overwritten, which is what
        // allows the work to be done in place.
        for (int length = 2; length <= values.Length; length <<= 1)
        {
            Complex step = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (int start = 0; start < values.Length; start += length)
            {
                Complex turn = 1;
                for (int k = 0; k < length / 2; k++, turn *= step)
                {
                    Complex even = values[start + k];
                    Complex odd = values[start + k + length / 2] * turn;
                    (values[start + k], values[start + k + length / 2]) = (even + odd, even - odd);
                }
            }
        }
    }

    private static ClipMeasure Measure(AudioClip clip)
    {
        float[] samples = clip.ReadSamples();
        return new(clip.Name, clip.Frames, samples.Max(MathF.Abs), Level(samples), ShareOutsideTheStrongestTone(samples, clip.Channels));
    }

    /// <summary>
    /// Reverb is bypassed so that its tail cannot cover a gap or soften a click.
    /// </summary>
    private static AudioSource Source(AudioClip clip) => new Node(clip.Name).Add(new AudioSource { Clip = clip, BypassReverb = true });

    /// <summary>The left channel of the mixer's output, for a twentieth of a second on each side of the clip's end.</summary>
    private float[] MixAroundTheEnd(AudioClip clip, params AudioSource[] sources)
    {
        const int Reach = Rate / 20;
        game.Step();
        // Renders the clip from its start to Reach frames past its end, with two floats for each
        // stereo frame.
        float[] output = new float[2 * (clip.Frames + Reach)];
        AudioMixer.Mix(output);
        // The mixer is shared, so a source left playing would sound in the next clip's render.
        Array.ForEach(sources, source => source.Stop());
        // The last 4 * Reach floats are 2 * Reach frames, and the even indices are the left
        // channel. With a Reach of 100 that leaves 200 samples, and the clip's end falls between
        // samples 99 and 100.
        return [.. output[^(4 * Reach)..].Where((_, index) => index % 2 == 0)];
    }

    /// <summary>The wave bends no more sharply in the middle than it does somewhere else nearby.</summary>
    private static void AssertNoClick(float[] seam)
    {
        // The second difference is zero on a straight line, however steep, while a sudden jump
        // shows at full size on the samples either side of it.
        float[] bends = [.. Enumerable.Range(1, seam.Length - 2).Select(i => MathF.Abs(seam[i - 1] - 2 * seam[i] + seam[i + 1]))];
        // For 200 samples there are 198 bends and the middle is 99. Bends 97 to 100 are centred on
        // samples 98 to 101, which takes in both sides of the seam with one sample to spare.
        int middle = bends.Length / 2;
        float elsewhere = MathF.Max(bends[..(middle - 2)].Max(), bends[(middle + 2)..].Max());
        Assert.InRange(bends[(middle - 2)..(middle + 2)].Max(), 0, elsewhere);
    }

    /// <summary>What is judged of a clip, taken from one reading of its samples.</summary>
    private sealed record ClipMeasure(string Name, int Frames, float Peak, float Level, float ShareOutsideTheStrongestTone);
}
