namespace Morvane.Game;

/// <summary>A drawing scale, written as one number or as an (x, y) pair.</summary>
public readonly record struct Stretch(float X, float Y)
{
    public static implicit operator Stretch(float both) => new(both, both);

    public static implicit operator Stretch((float X, float Y) pair) => new(pair.X, pair.Y);

    public static implicit operator Stretch(Vector3 scale) => new(scale.X, scale.Y);

    public Vector3 Vector => new(X, Y, 1);
}
