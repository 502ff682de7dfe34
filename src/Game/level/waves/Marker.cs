namespace Morvane.Game;

/// <summary>A named point of the level scene, in world space.</summary>
public sealed record Marker(Vector3 Pos, Quaternion Rot, string Id)
{
    /// <summary>The heading in degrees, 0 to 360.</summary>
    public float Yaw => Rot.EulerAngles.Y;
}
