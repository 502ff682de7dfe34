using static Morvane.Game.PHASE_GAME;

namespace Morvane.Game.Tests;

/// <summary>Short cuts through the screens.</summary>
public static class ScreenSteps
{
    extension(GameHarness game)
    {
        /// <summary>Opens the title and waits until its menu takes input.</summary>
        public void OpenTitleMenu()
        {
            game.JumpTo(PHASE_title);
            game.Run(7);
        }

        /// <summary>Taps a line of the six-line menu.</summary>
        public void TapTitleLine(int line) => game.Tap(960, 410 + 110 * line);

        /// <summary>Moves to one of the shop's pictures and buys, sells or leaves.</summary>
        public void UseInShop(int item)
        {
            for (int steps = 0; Phase_Shop.SelectedItem != item; steps++)
            {
                Assert.True(steps <= Phase_Shop.ExitItem);
                game.PressAll(Key.Left);
            }

            game.PressAll(Key.Enter);
        }

        public void PressAll(params Key[] keys)
        {
            foreach (Key key in keys)
            {
                game.Step();
                game.Press(key);
            }
        }
    }

    /// <summary>Starts a screen by hand with every voice taken, as the phase before it never leaves them.</summary>
    public static void ReopenWithoutAVoice(Action free, Action init)
    {
        free();
        while (GameController.GetAudioChannelLocked() >= 0)
        {
        }

        init();
    }

    public static void SaveInSlot(int slot, int level)
    {
        HerosData.InitDebutGame();
        (HerosData.CurrentAutoSaveSlot, HerosData.J_Level) = (slot, level);
        HerosData.AutoSaveGame();
    }
}
