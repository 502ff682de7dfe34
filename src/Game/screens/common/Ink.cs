namespace Morvane.Game;

/// <summary>The colours at the top and at the bottom of a line of text.</summary>
public readonly record struct Ink(Color Top, Color Bottom)
{
    /// <summary>Headings, questions and notices of the menus.</summary>
    public static readonly Ink Heading = new(Color.Hex(0xFFFF80), Color.Hex(0xFF8000));

    /// <summary>Titles of the screens that interrupt a level.</summary>
    public static readonly Ink Banner = new(Color.White, new Color(1, 0.5f, 0));

    public static readonly Ink Amber = new(Color.Hex(0xFFFF00), Color.Hex(0xFF8000));
    public static readonly Ink Fire = new(Color.Hex(0xFFDC00), Color.Hex(0xFF0000));
    public static readonly Ink Ice = new(Color.White, Color.Hex(0x64FFFF));
    public static readonly Ink Steel = new(Color.White, Color.Hex(0x808080));

    public static implicit operator Ink(Color flat) => new(flat, flat);

    public Ink WithAlpha(float alpha) => new(Top.WithAlpha(alpha), Bottom.WithAlpha(alpha));
}
