/*
 * Measures how long frames take in a level's busiest fight and prints the result as JSON. Run
 * makes a temporary data folder and calls Bench, which opens an unpaced window, lets the bot play
 * to the logo, starts the level and plays on until FightIsOn. Measure then draws and times the
 * frames. If the bot stalls on the way, the state is described and the exit code is 1.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Morvane.Content;
using Morvane.Desktop;
using SkiaSharp;

namespace Morvane.Workbench;

/// <summary>Has the bot play, undrawn, up to a level's busiest fight, then times that fight in the real window without a cap.</summary>
internal sealed class BenchCommand : Command
{
    private const int CrowdOnScreen = 3;
    private const int NormalQuality = 1;
    private const int TimedFrames = 600;

    /// <summary>Not timed: the first frames drawn compile the shaders and upload the whole level.</summary>
    private const int WarmUpFrames = 30;

    /// <summary>By level, the wave that has the most figures on screen.</summary>
    private static readonly int[] BusiestWave = [5, 3, 4, 6, 8, 4];

    private readonly Argument<int> level = new("level") { Description = "The level to measure." };
    private readonly SizeOption size = new();

    public BenchCommand()
        : base("bench", "Time a level's busiest fight in the real window.")
    {
        // Keeps the level within the six entries of BusiestWave.
        Add(level.AcceptOnlyFromAmong("1", "2", "3", "4", "5", "6"));
        Add(size);
        SetAction(Run);
    }

    /// <summary>
    /// Levels count from 1 and the array from 0: level 3 needs wave 4 or later, with at least three
    /// foes on screen.
    /// </summary>
    private static bool FightIsOn(int level) =>
        GameScript.GameInitialized
        && LScript.ActiveWave >= BusiestWave[level - 1]
        && Sight.Foes.Count(foe => Sight.IsOnScreen(foe.pos)) >= CrowdOnScreen;

    /// <summary>
    /// Steps the game without presenting it, so getting to the fight costs no drawing. False means
    /// that the watch saw a stall.
    /// </summary>
    private static bool PlayUntil(Bot bot, Func<bool> condition)
    {
        var stall = new StallWatch();
        while (!condition() && !stall.HasStalled)
        {
            Shortcuts.RefillLives();
            bot.Play(Time.Tick);
            Runtime.Step(Time.Tick);
            stall.Watch(Time.Tick);
        }

        return !stall.HasStalled;
    }

    private static void Measure(Bot bot, WindowHost host)
    {
        var milliseconds = new Samples();
        int triangles = 0;
        // Frames -30 to -1 are the warm-up, and 0 to 599 are timed.
        for (int frame = -WarmUpFrames; frame < TimedFrames; frame++)
        {
            bot.Play(Time.Tick);
            // Started after the bot has moved, so its thinking is not part of the frame time.
            long start = Stopwatch.GetTimestamp();
            Runtime.Step(Time.Tick);
            host.Present();
            if (frame >= 0)
                milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // Takes the peak over the warm-up frames too, unlike the times.
            triangles = Math.Max(triangles, host.Triangles);
        }

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            frameMsMedian = milliseconds.Percentile(50),
            frameMsP99 = milliseconds.Percentile(99),
            triangles,
            peakMemoryMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        }));
    }

    private static int Bench(int level, PlaySettings settings, string dataFolder)
    {
        RuntimeOptions options = settings.ToRuntimeOptions() with { Catalog = GameContent.CreateCatalog(), DataFolder = dataFolder };
        // Closed when Bench returns, which is before Run deletes the data folder.
        using var host = new WindowHost("Morvane", options, paced: false);
        Scenes.Load(GameContent.FirstScene);
        Runtime.Step(Time.Tick);
        Shortcuts.ChooseResolution(settings);
        GameController.DataOption.GraphicMode = NormalQuality;
        Phase_Settings.ApplyQualityAndroid();

        var bot = new Bot();
        // The logo phase has to be reached before a level can be started from here.
        if (PlayUntil(bot, () => GameController.ThePhaseGame == PHASE_GAME.PHASE_logo))
        {
            Shortcuts.StartLevel(level);
            if (PlayUntil(bot, () => FightIsOn(level)))
            {
                Measure(bot, host);
                return 0;
            }
        }

        Console.WriteLine("The bot did not reach the fight.");
        StallWatch.Describe();
        return 1;
    }

    private int Run(ParseResult line)
    {
        SKSizeI pixels = line.GetValue(size);
        // A new, empty folder for each run keeps saved data from an earlier one out of the
        // measurement; the finally block removes it even after a failure.
        DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("morvane-");
        try
        {
            // The seed is fixed, so runs do not differ by their seed.
            return Bench(line.GetValue(level), new PlaySettings(Seed: 1, Width: pixels.Width, Height: pixels.Height), dataFolder.FullName);
        }
        finally
        {
            dataFolder.Delete(recursive: true);
        }
    }
}
