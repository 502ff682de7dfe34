namespace Morvane.Art.Stages;

/// <summary>A rectangle of ground.</summary>
internal readonly record struct Area(float Left, float Right, float Near, float Far)
{
    /// <summary>1 inside, fading to 0 over a border outside.</summary>
    public float Cover(float x, float z, float fade) => Plane2.Between(Left, Right, x, fade) * Plane2.Between(Near, Far, z, fade);
}
