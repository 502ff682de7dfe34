namespace Morvane.Engine;

/// <summary>A stretch of the walkable area's border, seen from above. Walking from A to B, the area lies on the left.</summary>
internal sealed class Wall
{
    /// <summary>How far inside the border every position is kept, so that rounding never puts one outside.</summary>
    public const float Margin = 0.002f;

    private const float CornerClearance = 0.05f;

    private Vector2 direction;
    private float length;

    public Vector2 A { get; private set; }

    public Vector2 B { get; private set; }

    /// <summary>Points into the walkable area.</summary>
    public Vector2 Normal => new(-direction.Y, direction.X);

    /// <summary>Where a path turns to get round end B, if the border juts out there.</summary>
    public Vector2? Corner { get; private set; }

    /// <summary>The last query that listed this wall.</summary>
    public int Query { get; set; }

    public Wall Set(Vector2 a, Vector2 b)
    {
        (A, B, direction, length) = (a, b, (b - a).Normalized, Vector2.Distance(a, b));
        return this;
    }

    public void JoinTo(Wall next) =>
        Corner = Vector2.Dot(next.direction, Normal) < -1e-4f ? B + (Normal + next.Normal).Normalized * CornerClearance : null;

    /// <summary>Positive on the walkable side.</summary>
    public float Offset(Vector2 point) => Vector2.Dot(point - A, Normal);

    /// <summary>The closest place to stand against this wall.</summary>
    public Vector2 Beside(Vector2 point)
    {
        float inset = MathF.Min(2f * Margin, length / 2f);
        return A + direction * Math.Clamp(Vector2.Dot(point - A, direction), inset, length - inset) + Normal * Margin;
    }

    /// <summary>The place to stand against both walls, if they cross.</summary>
    public Vector2? Nook(Wall other) =>
        Crossing(other.A, other.B - other.A) is { } share
            ? Vector2.Lerp(other.A, other.B, share) + (Normal + other.Normal).Normalized * 4f * Margin
            : null;

    /// <summary>The share of the step after which it leaves the walkable side through this wall.</summary>
    public float? Crossing(Vector2 from, Vector2 step)
    {
        const float Slack = Margin / 10f;
        float approach = -Vector2.Dot(step, Normal);
        float offset = Offset(from);
        if (approach <= 1e-7f || offset < -Slack || offset > approach)
            return null;

        float share = MathF.Max(offset, 0f) / approach;
        float along = Vector2.Dot(from + step * share - A, direction);
        return along >= -Slack && along <= length + Slack ? share : null;
    }

    /// <summary>The first of the walls that the step crosses, and the share of the step that is free before it.</summary>
    public static (Wall? Wall, float Share) Cast(List<Wall> walls, Vector2 from, Vector2 step)
    {
        (Wall? first, float nearest) = (null, float.MaxValue);
        foreach (Wall wall in walls)
        {
            if (wall.Crossing(from, step) is { } share && share < nearest)
                (first, nearest) = (wall, share);
        }

        return first is null ? (null, 1f) : (first, MathF.Max(0f, (first.Offset(from) - Margin) / -Vector2.Dot(step, first.Normal)));
    }
}
