namespace Morvane.Art.Pictures;

/// <summary>A material for raised work: its colours from deepest shade to brightest gleam, and how it takes the light.</summary>
public sealed record Finish(Curve<Color> Ramp)
{
    public static readonly Finish Gold = Of(0x3A1804, 0x7E420C, 0xC47F1A, 0xF0B83A, 0xFFE488, 0xFFFDEB);
    public static readonly Finish OldGold = Of(0x24100A, 0x4E2A10, 0x7F5219, 0xAD7C2A, 0xD9B058, 0xF7E6A8);
    public static readonly Finish Steel = Of(0x151A2A, 0x3C4862, 0x76869F, 0xB4C2D6, 0xE4EDF8, 0xFFFFFF);
    public static readonly Finish Iron = Of(0x08090F, 0x171B27, 0x2A3142, 0x434D63, 0x707D96, 0xC2CCDD);

    /// <summary>Nearly white, for what the game tints.</summary>
    public static readonly Finish Pearl = Of(0x6A6260, 0xA8A09A, 0xDAD5CE, 0xF8F6F2, 0xFFFFFF, 0xFFFFFF);

    public static readonly Finish Ivory = Of(0x5A4630, 0x9A8460, 0xD2C29C, 0xF1E6C8, 0xFDF7E4, 0xFFFFFF) with { Sheen = 0.15f };
    public static readonly Finish Flame = Of(0x5E0A04, 0xB82408, 0xF26A10, 0xFFB726, 0xFFEC7A, 0xFFFFF0) with { Sheen = 0.6f };
    public static readonly Finish Ruby = Of(0x22020A, 0x5A0612, 0x940E1C, 0xCC1C28, 0xF2584A, 0xFFD0B8);
    public static readonly Finish Sapphire = Of(0x050A26, 0x0C1E5E, 0x163896, 0x245ED0, 0x5CA2F6, 0xD8F0FF);
    public static readonly Finish Emerald = Of(0x02160C, 0x06401E, 0x0C722E, 0x1EA840, 0x6EE070, 0xE0FFD0);
    public static readonly Finish Topaz = Of(0x3A1A02, 0x8A4A04, 0xCC8408, 0xF4B414, 0xFFDE58, 0xFFFBD8);
    public static readonly Finish Amethyst = Of(0x12042A, 0x320C62, 0x5A1A9C, 0x8C36D2, 0xC67CF6, 0xF6E0FF);

    /// <summary>The tone of a face that looks straight at the viewer, from 0 to 1.</summary>
    public float Level { get; init; } = 0.56f;

    /// <summary>How much lighter the top of a shape is than its bottom.</summary>
    public float Sheen { get; init; } = 0.3f;

    public float Grain { get; init; } = 0.06f;

    /// <summary>Flat facets that meet in sharp ridges, in place of a rounded edge.</summary>
    public bool IsChiselled { get; init; }

    public Finish Chiselled => this with { IsChiselled = true };

    public Color this[float tone] => Ramp.Sample(tone);

    public static Finish Of(params int[] shades) => new(Curve.Even(1, Array.ConvertAll(shades, rgb => Color.Hex(rgb))));
}
