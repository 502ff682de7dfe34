using System.CommandLine;
using Morvane.Content;
using static Morvane.Game.PHASE_GAME;

namespace Morvane.Workbench;

/// <summary>Plays the intro and the ending through, and saves what the player would see.</summary>
internal sealed class StoryCommand : Command
{
    private readonly Argument<string> folder = new("folder") { Description = "Where the pictures go." };
    private readonly Option<int> language = new("--language") { Description = "0 to 4." };
    private readonly Option<float> every = new("--every") { Description = "Seconds between pictures.", DefaultValueFactory = _ => 4 };

    public StoryCommand()
        : base("story", "Photograph the intro and the ending.")
    {
        Add(folder);
        Add(language);
        Add(every);
        SetAction(Run);
    }

    private void Run(ParseResult line)
    {
        using var game = new HeadlessGame(new PlaySettings(Seed: 1, Language: line.GetValue(language)).ToRuntimeOptions());
        using var shots = new Shots(line.GetRequiredValue(folder), line.GetValue(every), only: null);
        GameController.DataOption.Language = line.GetValue(language);
        foreach (PHASE_GAME opening in (PHASE_GAME[])[PHASE_load_intro, PHASE_load_ending])
        {
            GameController.SwitchTo(opening);
            while (GameController.ThePhaseGame is not (PHASE_title or PHASE_enter_and_highscore))
            {
                game.Step();
                shots.Watch(Time.Tick);
            }
        }
    }
}
