namespace Morvane.Game;

/// <summary>The two ways along the level: +1 faces +x, anything below 1 faces -x.</summary>
public static class Facing
{
    // A body that looks straight along z counts as facing +x, whichever way its rounding errors fall.
    private const float Tolerance = 1e-5f;

    /// <summary>Read from where the rotation looks, since a quaternion and its negative are the same rotation.</summary>
    public static int Of(Quaternion rotation) => (rotation * Vector3.Forward).X >= -Tolerance ? 1 : -1;

    public static float Yaw(int direction) => direction > 0 ? 90 : 270;

    public static Quaternion Rotation(int direction) => Quaternion.Euler(0, Yaw(direction), 0);
}
