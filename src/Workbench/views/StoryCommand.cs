using Morvane.Content;
using static Morvane.Game.PHASE_GAME;

namespace Morvane.Workbench;

/// <summary>Plays the intro and the ending through, and saves what the player would see.</summary>
internal sealed class StoryCommand() : FilmCommand("story", "Photograph the intro and the ending.", secondsBetweenPictures: 4)
{
    protected override void Play(HeadlessGame game, Action filmFrame)
    {
        foreach (PHASE_GAME opening in (PHASE_GAME[])[PHASE_load_intro, PHASE_load_ending])
        {
            GameController.SwitchTo(opening);
            while (GameController.ThePhaseGame is not (PHASE_title or PHASE_enter_and_highscore))
                filmFrame();
        }
    }
}
