namespace Morvane.Game;

/// <summary>The colours a puff of dust is born with and fades to.</summary>
public readonly record struct DustColors(Color Start, Color End)
{
    /// <summary>Landings, blasts and broken things.</summary>
    public static readonly DustColors Earth = new(Color.Hex(0x534E40), Color.Hex(0x404040));

    public static readonly DustColors Footstep = new(Color.Hex(0x37342A), Color.Hex(0x2A2A2A));

    public static readonly DustColors Slide = new(Color.Hex(0x292720), Color.Hex(0x202020));

    public static readonly DustColors Trap = new(Color.Hex(0x211F19), Color.Hex(0x191919));
}
