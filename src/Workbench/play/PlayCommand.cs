/*
 * Turns the command line into one or more playthroughs and their result into an exit code. Run
 * repeats PlayOnce, which builds the settings, the optional picture and sound recorders and a new
 * Playthrough, plays the level or the campaign, prints the results and returns 0 or 1. Run adds
 * these up, so one failed game makes the whole command fail. The options are fields because the
 * constructor registers them and PlayOnce later uses the same objects to look up their values.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using SkiaSharp;

namespace Morvane.Workbench;

/// <summary>Lets the bot play a level or the whole game, as fast as it can. It succeeds only on a win without errors.</summary>
internal sealed class PlayCommand : Command
{
    /// <summary>
    /// The constructor accepts this word beside the level numbers, and PlayOnce compares with it to
    /// choose the kind of game.
    /// </summary>
    private const string Campaign = "campaign";

    private readonly Argument<string> what = new("level") { Description = "A level, or the whole game from its first start." };
    private readonly Option<int> seed = new("--seed") { Description = "Of every random draw.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> fps = new("--fps") { Description = "Frames in a second of game time.", DefaultValueFactory = _ => 60 };
    private readonly SizeOption size = new();
    private readonly LanguageOption language = new();
    private readonly Option<bool> refill = new("--refill") { Description = "Top up the spare lives." };
    private readonly Option<string> folder = new("--shots") { Description = "Draw the game and save pictures there.", HelpName = "folder" };
    private readonly Option<float> period = new("--every") { Description = "Seconds between pictures.", DefaultValueFactory = _ => 4 };
    private readonly Option<string> only = new("--only") { Description = "Save only the pictures whose names hold this text." };
    private readonly Option<bool> listen = new("--listen") { Description = "Mix the sound, and print its peak and loudness." };
    private readonly Option<string> record = new("--record") { Description = "Listen, and keep the mix in this wave file.", HelpName = "file" };
    private readonly Option<int> times = new("--times")
    {
        Description = "Play it so many times in one process, and print the memory after each.",
        DefaultValueFactory = _ => 1,
    };

    public PlayCommand()
        : base("play", "Let the bot play a level or the campaign, headless.")
    {
        Add(what.AcceptOnlyFromAmong("1", "2", "3", "4", "5", "6", Campaign));
        // Zero frames per second would make the length of a frame infinite, and zero times would
        // play nothing and still return success.
        foreach (Option<int> count in (Option<int>[])[fps, times])
        {
            count.Validators.Add(result =>
            {
                if (result.GetValueOrDefault<int>() <= 0)
                    result.AddError($"{result.Option.Name} must be above zero.");
            });
        }

        Option[] options = [seed, fps, size, language, refill, folder, period, only, listen, record, times];
        foreach (Option option in options)
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        int count = line.GetValue(times);
        int failures = 0;
        for (int time = 1; time <= count; time++)
        {
            // A failed game does not end the loop, so the later ones are still played and
            // measured.
            failures += PlayOnce(line);
            if (count > 1)
                PrintMemory(time);
        }

        return failures == 0 ? 0 : 1;
    }

    /// <summary>What is left after a full collection, beside the most that the process has held.</summary>
    private static void PrintMemory(int time)
    {
        const double Megabyte = 1 << 20;
        // Garbage is collected first, so a heap that grows from one game to the next points to
        // objects that are still referenced. The working set also holds memory outside the managed
        // heap.
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            time,
            heapMb = Math.Round(heap / Megabyte, 1),
            workingSetMb = Math.Round(process.WorkingSet64 / Megabyte, 1),
            peakWorkingSetMb = Math.Round(process.PeakWorkingSet64 / Megabyte, 1),
        }));
    }

    private int PlayOnce(ParseResult line)
    {
        SKSizeI pixels = line.GetValue(size);
        var settings = new PlaySettings(line.GetValue(seed), line.GetValue(fps), pixels.Width, pixels.Height, line.GetValue(language));
        using Shots? shots = line.GetValue(folder) is { } path ? new Shots(path, line.GetValue(period), line.GetValue(only)) : null;
        // A recording path is enough to turn the sound meter on, with or without --listen.
        string? recording = line.GetValue(record);
        using SoundMeter? sound = line.GetValue(listen) || recording != null ? new SoundMeter(recording) : null;
        // Declared last and so disposed first: the game is closed before the sound meter completes
        // its file and the picture host goes.
        using var playthrough = new Playthrough(settings, line.GetValue(refill), shots, sound);

        string subject = line.GetRequiredValue(what);
        // The argument accepts only 1 to 6 and the campaign word, so what reaches int.Parse is a
        // level number.
        bool won = subject == Campaign ? playthrough.PlayCampaign() : playthrough.PlayLevel(int.Parse(subject));
        sound?.Print();
        playthrough.PrintSummary(won);
        return won && playthrough.Errors == 0 ? 0 : 1;
    }
}
