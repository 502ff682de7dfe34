namespace Morvane.Art.Figures;

/// <summary>Two bones with a hinge between them, which bend to put the bone at their end on a target.</summary>
public sealed class JointedLimb
{
    /// <summary>A limb never locks quite straight, where its joint would snap.</summary>
    private const float LongestReach = 0.998f;

    private readonly Vector3 restHinge;

    /// <param name="end">The hand or foot.</param>
    /// <param name="restBend">Where the joint points at rest; needed only for a limb that rests straight.</param>
    public JointedLimb(Bone end, Vector3? restBend = null)
    {
        End = end;
        restHinge = Vector3.Cross(restBend ?? Lower.RestOffset, End.Rest - Upper.Rest).Normalized;
    }

    public Bone End { get; }

    public Bone Lower => End.Parent!;

    public Bone Upper => Lower.Parent!;

    public float Length => Lower.RestOffset.Length() + End.RestOffset.Length();

    /// <summary>Reaches with the joint pointing as nearly as it can the way it rests.</summary>
    public void Reach(Posture posture, Vector3 target)
    {
        Quaternion carried = posture.Rotation(Upper);
        Vector3 direction = target - posture.Position(Upper);
        Vector3 hinge = Quaternion.FromTo(carried * (End.Rest - Upper.Rest), direction) * (carried * restHinge);
        Reach(posture, target, Vector3.Cross(direction, hinge));
    }

    /// <summary>Reaches with the joint pointing toward <paramref name="bend"/>.</summary>
    public void Reach(Posture posture, Vector3 target, Vector3 bend)
    {
        float upper = Lower.RestOffset.Length();
        float lower = End.RestOffset.Length();
        Vector3 span = target - posture.Position(Upper);
        Vector3 direction = span.Normalized;
        float distance = Math.Clamp(span.Length(), MathF.Abs(upper - lower) + 0.05f * Length, Length * LongestReach);
        Vector3 hinge = Vector3.Cross(bend, direction).Normalized;

        float along = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        Vector3 joint = direction * along + Vector3.Cross(direction, hinge) * MathF.Sqrt(MathF.Max(0, upper * upper - along * along));
        posture.Aim(Upper, Swing(Lower.RestOffset, joint, hinge));
        posture.Aim(Lower, Swing(End.RestOffset, direction * distance - joint, hinge));
    }

    private Quaternion Swing(Vector3 rest, Vector3 posed, Vector3 hinge) =>
        Quaternion.LookRotation(posed, hinge) * Quaternion.LookRotation(rest, restHinge).Inverted;
}
