namespace Morvane.Art.Figures;

/// <summary>
/// A chain of bones that trails behind the body in every clip: a strip of cape, a tail, a mane. Its last bone is its tip.
/// </summary>
public sealed record Sway(string[] Bones)
{
    /// <summary>The pull back to its posed shape, per second squared: about 15 for cloth, 200 for a tail.</summary>
    public float Stiffness { get; init; } = 15;

    /// <summary>How strongly the air holds it back, per second.</summary>
    public float Drag { get; init; } = 4;

    public float Gravity { get; init; } = 9.8f;

    /// <summary>How far it keeps above the ground.</summary>
    public float Thickness { get; init; } = 0.03f;

    /// <summary>Bones that it stays behind, and by how far along the root's back.</summary>
    public (string Bone, float Gap)[] Behind { get; init; } = [];
}
