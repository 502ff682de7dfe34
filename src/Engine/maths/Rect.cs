namespace Morvane.Engine;

public record struct Rect(float X, float Y, float Width, float Height)
{
    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => new(X + Width, Y + Height);

    public readonly Vector2 Center => (Min + Max) / 2f;

    /// <summary>The low edges belong to the rectangle, the high ones do not.</summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;
}
