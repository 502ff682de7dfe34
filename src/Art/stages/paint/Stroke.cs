namespace Morvane.Art.Stages;

/// <summary>One brush stroke on a <see cref="Tile"/>: a blade, a leaf, a pebble, a stalk.</summary>
/// <param name="From">Where it starts, in shares of the tile.</param>
/// <param name="Heading">Its direction in degrees, clockwise from up.</param>
/// <param name="Length">Its length, in shares of the tile.</param>
/// <param name="Width">Its greatest width, in shares of the tile.</param>
/// <param name="Root">Its colour at the start.</param>
/// <param name="Tip">Its colour at the end.</param>
internal readonly record struct Stroke(Vector2 From, float Heading, float Length, float Width, Vector3 Root, Vector3 Tip)
{
    public StrokeShape Shape { get; init; } = StrokeShape.Leaf;

    /// <summary>How far the tip curls to the right, in lengths.</summary>
    public float Bend { get; init; }

    public float Opacity { get; init; } = 1;

    /// <summary>The height at which it lies on the tile; none leaves the relief as it is.</summary>
    public float? Height { get; init; }

    /// <summary>How much darker its left half is, as on a folded leaf.</summary>
    public float Fold { get; init; }

    public Vector2 PointAt(float t) => From + (Plane2.Heading(Heading) * t + Plane2.Heading(Heading + 90) * Bend * t * t) * Length;

    public float HalfWidthAt(float t) => Width / 2 * Shape switch
    {
        StrokeShape.Blade => 1 - t * t,
        StrokeShape.Leaf => Plane2.Arch(MathF.Pow(t, 0.8f)),
        StrokeShape.Round => MathF.Sqrt(Plane2.Arch(t)),
        _ => 1,
    };
}

internal enum StrokeShape
{
    Leaf,
    Blade,
    Round,
    Line,
}
