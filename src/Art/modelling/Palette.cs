/*
 * Holds ready-made paints as static values, built by the factories of Paint and adjusted where
 * their defaults do not fit. Paint is an immutable value, so varying one of these gives a copy and
 * leaves the shared entry alone.
 */
namespace Morvane.Art;

/// <summary>The materials that figures and items have in common, so that they look like one world.</summary>
public static class Palette
{
    public static readonly Paint Steel = Paint.Metal(0xADBAD0);
    public static readonly Paint DarkSteel = Paint.Metal(0x66728A);
    public static readonly Paint Iron = Paint.Metal(0x767A84) with { Metalness = 0.7f, Mottle = 0.12f };
    public static readonly Paint Rust = Paint.Metal(0x8F5632) with { Metalness = 0.3f, Mottle = 0.25f };
    public static readonly Paint Gold = Paint.Metal(0xF7BC32);
    public static readonly Paint Bronze = Paint.Metal(0xC2803A);
    public static readonly Paint Leather = Paint.Matte(0x80492A, 0.1f);
    public static readonly Paint DarkLeather = Paint.Matte(0x4A2B1C, 0.1f);
    public static readonly Paint Wood = Paint.Matte(0x9A6636, 0.15f);
    public static readonly Paint Rope = Paint.Matte(0xC4A468, 0.12f);
    public static readonly Paint Ivory = Paint.Glossy(0xF4EBD0);
    /// <summary>
    /// The explicit 0 replaces the mottle of 0.06 that Matte gives by default.
    /// </summary>
    public static readonly Paint Ink = Paint.Matte(0x160E12, 0);
    public static readonly Paint Maw = Paint.Matte(0x4A1016, 0);
    /// <summary>
    /// The glow also spares the gem a quarter of its baked shade, as Occlusion.Shade scales the
    /// darkening by 1 minus the glow.
    /// </summary>
    public static readonly Paint Ruby = Paint.Glossy(0xE8203C) with { Glow = 0.25f };
    public static readonly Paint Sapphire = Paint.Glossy(0x2C7CF4) with { Glow = 0.25f };
    public static readonly Paint Emerald = Paint.Glossy(0x22C878) with { Glow = 0.25f };
}
