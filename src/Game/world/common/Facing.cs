namespace Morvane.Game;

/// <summary>The two ways along the level: +1 faces +x, anything below 1 faces -x.</summary>
public static class Facing
{
    public static float Yaw(int direction) => direction > 0 ? 90 : 270;

    public static Quaternion Rotation(int direction) => Quaternion.Euler(0, Yaw(direction), 0);
}
