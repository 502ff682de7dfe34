/*
 * Checks what pausing stops and what a change of mode does to held buttons and to a running pause.
 * The tests press keys and pad buttons through the harness and read the static state of the pause
 * script, the tick counter and one locked voice.
 */
using static Morvane.Game.NewPauseScript;

namespace Morvane.Game.Tests;

public sealed class PauseTests : IDisposable
{
    private readonly GameHarness game = new();

    public PauseTests() => game.JumpTo(PHASE_GAME.PHASE_settings);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AButtonHeldOverAModeChangeActsOnlyWhenPressedAgain()
    {
        game.Step();
        Input.SetPad(PadButton.Back, true);
        ChangeMode(Mode.Back_is_Quit);
        // Back was down before the mode changed, so holding it for five more frames must not count
        // as a press.
        game.Press(PadButton.Back, frames: 5);
        Assert.False(QuitApplication);

        game.Press(Key.Escape);
        Assert.Equal(PHASE_GAME.PHASE_quitting, GameController.ChoosePhaseAfter(PHASE_GAME.PHASE_title));
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void APauseStopsTicksAndVoicesAndAModeChangeEndsIt()
    {
        ChangeMode(Mode.Back_is_Pause);
        game.Run(0.5f);
        int voice = GameController.GetAudioChannelLocked();
        GameController.PlayExtra2D(voice, GameController.GCO.Beep_wav, 1, 1, loop: true, 0);

        // A slow frame leaves ticks owing.
        Runtime.Step(0.1f);
        game.Press(PadButton.Start);
        Assert.True(Game_is_Paused);
        // Entering twice must do no harm: if the stopped time scale were remembered as the normal
        // one, the scale of 1 below would fail.
        EnterPause();
        int ticks = GameController.VblCounter60hz;
        game.Run(0.4f);
        Assert.Equal((ticks, false), (GameController.VblCounter60hz, GameController.getAudioChannelPlaying(voice)));
        Assert.Equal(0.6f, MusicManagerScript.MasterVolume, tolerance: 0.05);

        // The mode change alone must restart time and the voice; no button is pressed.
        ChangeMode(Mode.Nothing);
        Assert.Equal((1f, false, true), (Time.Scale, Game_is_Paused, GameController.getAudioChannelPlaying(voice)));
    }
}
