namespace Morvane.Engine;

/// <summary>Up to 64 buttons of one device. Changes show from the next frame, and the shortest tap lasts one frame.</summary>
internal struct ButtonSet
{
    private ulong held;
    private ulong tapped;
    private ulong down;
    private ulong pressed;

    public readonly bool AnyPressed => pressed != 0;

    public readonly bool IsDown(int button) => (down >> button & 1) != 0;

    public readonly bool WasPressed(int button) => (pressed >> button & 1) != 0;

    public void Set(int button, bool isDown)
    {
        ulong bit = 1UL << button;
        tapped |= isDown ? bit & ~held : 0;
        held = isDown ? held | bit : held & ~bit;
    }

    public void BeginFrame()
    {
        // A button released and pressed again between two frames is up for one of them, or the second press would be lost.
        ulong repeated = tapped & down;
        ulong next = (held | tapped) & ~repeated;
        (pressed, down, tapped) = (next & ~down, next, repeated);
    }
}
