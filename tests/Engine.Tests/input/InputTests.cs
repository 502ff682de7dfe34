/*
 * Checks that key taps pressed and released between two steps still reach a bound action.
 */
namespace Morvane.Engine.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void TapsShorterThanAFrameAllCount()
    {
        InputAction confirm = new Node("input").Add<InputActions>().Bind("confirm", Key.Space, PadButton.A)["confirm"];
        List<bool> seen = [];
        for (int frame = 0; frame < 4; frame++)
        {
            Input.SetKey(Key.Space, frame < 2);
            Input.SetKey(Key.Space, false);
            Step();
            seen.Add(confirm.IsDown);
        }

        // The second tap waits a frame, so that a release separates it from the first.
        Assert.Equal([true, false, true, false], seen);
    }
}
