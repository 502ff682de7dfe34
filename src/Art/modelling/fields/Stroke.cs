namespace Morvane.Art;

internal enum StrokeKind
{
    Add,
    Cut,
    Stain,
}

/// <summary>One touch of a brush on a layer. A cut without paint leaves the colour as it is.</summary>
internal sealed record Stroke(StrokeKind Kind, Shape Shape, float Blend, Paint? Paint, string Bone)
{
    /// <summary>The layer whose bones carry this stroke in place of its own bone.</summary>
    public Layer? Wearer { get; init; }

    /// <summary>How well a stain covers, from 0 to 1.</summary>
    public float Opacity { get; init; } = 1;
}
