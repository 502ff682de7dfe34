namespace Morvane.Game;

/// <summary>Facings along the level: +1 looks along +x, -1 along -x.</summary>
public static class Facing
{
    // A body that looks straight along z counts as facing +x, whichever way its rounding errors fall.
    private const float Tolerance = 1e-5f;

    /// <summary>Read from where the rotation looks, since a quaternion and its negative are the same rotation.</summary>
    public static int Of(Quaternion rotation) => (rotation * Vector3.Forward).X >= -Tolerance ? 1 : -1;

    public static Quaternion Rotation(int facing) => Quaternion.Euler(0, facing >= 1 ? 90 : 270, 0);
}
