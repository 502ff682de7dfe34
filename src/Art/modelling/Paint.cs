namespace Morvane.Art;

/// <summary>How a surface looks. <paramref name="Mottle"/> is the strength of its cloudy variation in brightness.</summary>
public readonly record struct Paint(Color Color, float Metalness = 0, float Glow = 0, float Mottle = 0)
{
    public static Paint Matte(int rgb, float mottle = 0.06f) => new(Color.Hex(rgb), Mottle: mottle);

    /// <summary>Wet or polished, but no metal: eyes, enamel, shells, horn.</summary>
    public static Paint Glossy(int rgb) => new(Color.Hex(rgb), Metalness: 0.35f);

    public static Paint Metal(int rgb) => new(Color.Hex(rgb), Metalness: 1);

    public static Paint Glowing(int rgb, float glow = 1) => new(Color.Hex(rgb), Glow: glow);

    public static Paint Mix(Paint a, Paint b, float t) => new(
        Color.Lerp(a.Color, b.Color, t),
        Maths.Lerp(a.Metalness, b.Metalness, t),
        Maths.Lerp(a.Glow, b.Glow, t),
        Maths.Lerp(a.Mottle, b.Mottle, t));

    /// <summary>The same paint, darker below 1 and lighter above.</summary>
    public Paint Shade(float brightness) => this with { Color = new(Color.R * brightness, Color.G * brightness, Color.B * brightness) };

    public Paint Toward(int rgb, float share) => this with { Color = Color.Lerp(Color, Color.Hex(rgb), share) };
}
