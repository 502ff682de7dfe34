namespace Morvane.Art.Pictures;

/// <summary>Where a picture is taken from. The field of view is the vertical one, in degrees.</summary>
public sealed record Lens(Vector3 Eye, Vector3 Target, float FieldOfView = 27)
{
    internal Quaternion Rotation => Quaternion.LookRotation(Target - Eye);

    /// <summary>Half the picture's height, one metre from the eye.</summary>
    internal float Spread => MathF.Tan(FieldOfView / 2 * Maths.Deg2Rad);

    /// <summary>Where a point is seen, from the middle with y downward, and how long a metre is there; in picture heights.</summary>
    public (Vector2 Place, float Metre) Project(Vector3 point)
    {
        Vector3 view = Rotation.Inverted * (point - Eye);
        float metre = 1 / (2 * Spread * view.Z);
        return (new Vector2(view.X, -view.Y) * metre, metre);
    }

    /// <summary>Looks at a point from a direction, from as far as makes <paramref name="height"/> metres fill the picture.</summary>
    public static Lens Framing(Vector3 target, float height, Vector3 from, float fieldOfView = 27) =>
        new(target + from.Normalized * height / 2 / MathF.Tan(fieldOfView / 2 * Maths.Deg2Rad), target, fieldOfView);

    /// <summary>Looks at a sitter from a direction, so that it fills a square picture but for a border.</summary>
    public static Lens Fitting(Sitter sitter, Vector3 from, float border = 1.1f)
    {
        Quaternion rotation = Quaternion.LookRotation(-from);
        Bounds seen = Bounds.Around([.. sitter.Surfaces().SelectMany(surface => surface.Positions)
            .Select(point => rotation.Inverted * point)]);
        return Framing(rotation * seen.Center, border * MathF.Max(seen.Size.X, seen.Size.Y), from, fieldOfView: 12);
    }
}
