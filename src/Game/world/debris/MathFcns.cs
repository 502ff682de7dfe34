namespace Morvane.Game;

/// <summary>Arithmetic for the debris cutter.</summary>
public static class MathFcns
{
    public static float CalculateDistanceNoSqrt(Vector3 lhs, Vector3 rhs) => Vector3.DistanceSquared(lhs, rhs);
}
