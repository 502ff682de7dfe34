namespace Morvane.Art;

/// <summary>A local frame with a uniform scale, in which a part can be modelled in its own handy units.</summary>
public readonly record struct Place(Vector3 Position, Quaternion Rotation, float Scale = 1)
{
    public static readonly Place Origin = new(Vector3.Zero, Quaternion.Identity);

    public static Place At(Vector3 position, Vector3 euler = default, float scale = 1) => new(position, Quaternion.Euler(euler), scale);

    /// <summary>A frame at <paramref name="from"/> whose +y runs to <paramref name="to"/> and whose +z stays nearest to forward.</summary>
    public static Place Along(Vector3 from, Vector3 to, float scale = 1)
    {
        Vector3 up = (to - from).Normalized;
        Vector3 hint = MathF.Abs(up.Z) > 0.99f ? Vector3.UnitY : Vector3.UnitZ;
        return new(from, Quaternion.LookRotation(hint - up * Vector3.Dot(hint, up), up), scale);
    }

    public Vector3 Point(Vector3 local) => Position + Rotation * (local * Scale);

    public Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation) * (point - Position) / Scale;

    /// <summary>Where <paramref name="inner"/>, given in this frame, lies in the outer one.</summary>
    public Place Then(Place inner) => new(Point(inner.Position), Rotation * inner.Rotation, Scale * inner.Scale);
}
