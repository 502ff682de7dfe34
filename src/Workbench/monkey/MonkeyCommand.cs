/*
 * Runs a MonkeyTour for the given game time and reports how it went. The seed and the minutes come
 * from the command line, and the result goes out as one line of JSON and an exit code, 0 only if
 * the tour counted no errors.
 */
using System.CommandLine;
using System.Text.Json;

namespace Morvane.Workbench;

/// <summary>Feeds the game random input. It succeeds only without an exception, a lost position or a leak from the pool.</summary>
internal sealed class MonkeyCommand : Command
{
    private readonly Option<int> seed = new("--seed") { Description = "Of the game and of the monkey.", DefaultValueFactory = _ => 1 };
    private readonly Option<double> minutes = new("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 60 };

    public MonkeyCommand()
        : base("monkey", "Feed random keys, buttons, clicks and long frames to every screen and level.")
    {
        Add(seed);
        Add(minutes);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        using var tour = new MonkeyTour(line.GetValue(seed));
        try
        {
            tour.Run(TimeSpan.FromMinutes(line.GetValue(minutes)).TotalSeconds);
        }
        catch (Exception failure)
        {
            // An exception ends the tour but not the command, so the report below is still printed
            // with the time and frames reached.
            Log.Error(failure.ToString());
            StallWatch.Describe();
        }

        double played = Math.Round(TimeSpan.FromSeconds(tour.Seconds).TotalMinutes, 1);
        Console.WriteLine(JsonSerializer.Serialize(new { minutes = played, frames = tour.Frames, errors = tour.Errors }));
        return tour.Errors == 0 ? 0 : 1;
    }
}
