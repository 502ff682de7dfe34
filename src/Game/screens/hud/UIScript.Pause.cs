/*
 * Runs the pause screen as a small state machine: enter, fade in, choose, fade out. The phase, the
 * fade counter and the highlighted choice live in NewPauseScript, while the button-release flag is
 * held here. drawUI calls DrawManagePause while the game is paused, and each call first advances
 * the phase, then draws at the opacity the counter has reached. EndPause puts the phase back to
 * PauseEntering, which the next pause needs in order to start from the top.
 */
namespace Morvane.Game;

public static partial class UIScript
{
    private const int PauseEntering = 0;
    private const int PauseOpening = 1;
    private const int PauseChoosing = 2;
    private const int PauseClosing = 3;

    private const int ResumeChoice = 0;
    private const int QuitChoice = 1;
    private const float PauseFadeSpeed = 4;

    private static readonly Rect[] PauseButtons = [new(590, 575, 340, 70), new(990, 575, 340, 70)];

    private static bool PauseRebond;

    /// <summary>One frame of the pause screen. It runs on <paramref name="dtu"/>, since game time stands still.</summary>
    public static void DrawManagePause(SpriteRendererVesk s, float dt, float dtu)
    {
        switch (NewPauseScript.GamePausedPhase)
        {
            case PauseEntering:
                NewPauseScript.EnterPause();
                NewPauseScript.GamePausedPhase = PauseOpening;
                NewPauseScript.GamePausedCpt = 0;
                MenuSound.Play(GameController.GCO.ChocBoss_wav, 1, 0.5f);
                break;
            // The fade moves inside the guard, so the counter shifts on each frame spent in this
            // phase, while the body runs just once, on arrival.
            case PauseOpening when FadePauseTo(1, dtu):
                NewPauseScript.GamePausedPhase = PauseChoosing;
                PauseRebond = true;
                break;
            case PauseChoosing when !MenuInput.AwaitsRelease(ref PauseRebond):
                ReadPauseInput();
                break;
            case PauseClosing when FadePauseTo(0, dtu):
                EndPause();
                break;
        }

        if (NewPauseScript.GamePausedCpt > 0)
            DrawPause(s, NewPauseScript.GamePausedCpt);
    }

    private static bool FadePauseTo(float opacity, float dtu)
    {
        // At 4 per second a full fade takes a quarter of a second. The exact comparison below
        // relies on MoveTowards stopping on the target instead of passing it.
        NewPauseScript.GamePausedCpt = Maths.MoveTowards(NewPauseScript.GamePausedCpt, opacity, PauseFadeSpeed * dtu);
        return NewPauseScript.GamePausedCpt == opacity;
    }

    private static void ReadPauseInput()
    {
        int choice = NewPauseScript.GamePauseChoix;
        bool confirmed = ButtonRow.Read(PauseButtons, ref choice, ref PauseRebond);
        NewPauseScript.GamePauseChoix = choice;
        if (!confirmed)
            return;
        MenuSound.Confirm();
        NewPauseScript.GamePausedPhase = PauseClosing;
    }

    private static void EndPause()
    {
        // The choice is still read after this call, so ExitPause must leave GamePauseChoix as the
        // player set it.
        NewPauseScript.ExitPause();
        MenuInput.Latch(Joy.All);
        if (NewPauseScript.GamePauseChoix == QuitChoice)
            GameScript.changeEndLevelPhase(EndLevelPhase.Quit_level);
        NewPauseScript.GamePausedPhase = PauseEntering;
    }

    private static void DrawPause(SpriteRendererVesk s, float opacity)
    {
        s.On(OverlayList.MiddleBoxes).Insert2DCover(Color.Black.WithAlpha(0.5f * opacity));
        affiche_gouraud_line(s, 380, 320, Color.Clear, UiColors.FriendlyBand.WithAlpha(opacity), BannerWidth);
        DrawGoldLine(s, 388, opacity);
        DrawGoldLine(s, 687, opacity);
        DrawBannerTitle(s, LocalizePauseScreen(0), 560, opacity);
        for (int choice = ResumeChoice; choice <= QuitChoice; choice++)
        {
            Rect button = PauseButtons[choice];
            float light = choice == NewPauseScript.GamePauseChoix ? 1 : 0.5f;
            var ink = new Ink(UiColors.Grey(light, opacity), UiColors.Grey(light / 2, opacity));
            // Text row 0 is the title, so choice 0 takes row 1. The label is centred on its input
            // rectangle, the first at 590 + 340 / 2 = 760.
            s.Text(LocalizePauseScreen(1 + choice), button.X + button.Width / 2, 670, 1, ink);
        }
    }
}
