namespace Morvane.Content;

/// <summary>How particles grow and fade over their lives.</summary>
internal static class Lifetimes
{
    /// <summary>Nearly full at once, a little overshoot, then gone.</summary>
    public static readonly Curve<float> Pop = new([0, 0.2f, 0.55f, 1], [0.7f, 1, 0.8f, 0.1f]);

    /// <summary>A wave front: fast at first, then slowing.</summary>
    public static readonly Curve<float> Spread = new([0, 0.15f, 0.45f, 1], [0.15f, 0.55f, 0.85f, 1]);

    public static readonly Curve<float> Billow = new([0, 0.25f, 1], [0.45f, 0.85f, 1.15f]);

    public static readonly Curve<float> Dwindle = new([0, 0.6f, 1], [1, 0.85f, 0]);

    public static readonly Curve<float> Flicker = new([0, 0.25f, 1], [0.55f, 1, 0.3f]);

    /// <summary>Shoots up, stands, and sinks at the very end.</summary>
    public static readonly Curve<float> Erupt = new([0, 0.05f, 0.1f, 0.85f, 1], [0.2f, 1.12f, 1, 1, 0]);

    public static readonly Curve<Color> FadeOut = Opacity([0, 0.4f, 1], [1, 0.85f, 0]);

    public static readonly Curve<Color> FadeInAndOut = Opacity([0, 0.15f, 0.55f, 1], [0, 1, 0.8f, 0]);

    /// <summary>From white heat through red to smoke.</summary>
    public static readonly Curve<Color> BurnOut =
        new([0, 0.5f, 0.75f, 1], [Color.White, new(1, 0.92f, 0.8f), new(0.95f, 0.45f, 0.25f, 0.55f), new(0.15f, 0.12f, 0.12f, 0)]);

    private static Curve<Color> Opacity(float[] times, float[] opacities) => new(times, Array.ConvertAll(opacities, Color.White.WithAlpha));
}
