/*
 * Checks how keys, pad buttons and mouse touches turn into the joy masks. Input calls only set the
 * state of a device; the masks follow on the next step, so a step stands between setting and
 * asserting. The window is wider than the picture, which matters to the touch cases.
 */
using static Morvane.Game.Joy;
using static Morvane.Game.TheJoyScript;

namespace Morvane.Game.Tests;

public sealed class InputLayerTests : IDisposable
{
    private readonly GameHarness game = new(new RuntimeOptions { Width = 2400, Height = 1080 });

    // The logo reads the masks without latching anything.
    public InputLayerTests()
    {
        game.JumpTo(PHASE_GAME.PHASE_logo);
        game.Step(10);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void MasksTellSourcesApartAndALatchLastsUntilRelease()
    {
        Input.SetKey(Key.B, true);
        Input.SetPad(PadButton.X, true);
        Input.SetKey(Key.Escape, true);
        game.Step();
        Assert.Equal((JOY_B, JOY_X, JOY_B | JOY_X | JOY_BACK), (JoyButtonABXYKeyboard, JoyButtonABXYGamePad, JoyGame));

        Assert.True(TakePress(JOY_B));
        game.Step();
        // Escape is still down, yet JOY_BACK has gone after one step. The taken B stays in
        // JoyButton and is hidden from JoyGame alone.
        Assert.Equal((JOY_B | JOY_X, JOY_X), (JoyButton, JoyGame));

        game.Press(Key.B);
        Input.SetKey(Key.B, true);
        game.Step();
        Assert.Equal(JOY_B | JOY_X, JoyGame);
    }

    [Theory]
    [InlineData(15, false, JOY_DOUBLE_LEFT)]
    [InlineData(3, false, 0)]
    [InlineData(30, false, 0)]
    [InlineData(15, true, 0)]
    public void TwoPressesAtTheRightPaceAreADoubleTap(int framesApart, bool holdUp, int expected)
    {
        Input.SetKey(Key.Up, holdUp);
        game.Press(Key.Left);
        // Press itself uses two frames, so a pace of 15 leaves 13 idle ones here.
        game.Step(framesApart - 2);
        Input.SetKey(Key.Left, true);
        game.Step();
        Assert.Equal(expected, JoyGame & (JOY_DOUBLE_LEFT | JOY_DOUBLE_RIGHT));

        // The key is still held, but the double tap must last a single frame.
        game.Step();
        Assert.Equal(0, JoyGame & JOY_DOUBLE_LEFT);
    }

    [Theory]
    [InlineData(416, 870, JOY_RIGHT)]
    [InlineData(300, 870, JOY_UP)]
    [InlineData(180, 990, JOY_DOWN | JOY_LEFT)]
    [InlineData(649, 870, 0)]
    [InlineData(1620, 1000, JOY_A)]
    [InlineData(1620, 760, JOY_Y)]
    [InlineData(1620, 870, 0)]
    public void TheScreenPadAnswersOnlyWhileItIsLive(int x, int y, int expected)
    {
        // The picture is 1920 wide in a window of 2400, so (2400 - 1920) / 2 = 240 lies on either
        // side. Mouse y counts from the bottom, hence 1080 - y.
        const int SideBand = 240;
        Input.SetMouse(new Vector2(SideBand + x, 1080 - y));
        Input.SetMouseButton(MouseButton.Left, true);
        game.Step();
        // The radius is given squared: 50 * 50 = 2500 is just inside, 51 * 51 = 2601 is outside
        // and gives -1.
        Assert.Equal((0, 2500, -1), (JoyButton, TouchZonePOINT(x + 50, y, 2500), TouchZonePOINT(x + 51, y, 2500)));

        EnableVirtualPad(true);
        game.Step();
        Assert.Equal(expected, JoyButton);
    }
}
