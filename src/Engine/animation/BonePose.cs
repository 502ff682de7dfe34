/*
 * Holds one bone's local transform and blends whole poses in place, slot by slot, for cross-fades
 * and for the neighbouring clips of a blend state.
 */
namespace Morvane.Engine;

internal readonly record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>Moves <paramref name="pose"/> that share of the way to <paramref name="other"/>.</summary>
    public static void Blend(BonePose[] pose, BonePose[] other, float share)
    {
        // The other array must be at least as long.
        for (int i = 0; i < pose.Length; i++)
        {
            pose[i] = new BonePose(
                Vector3.Lerp(pose[i].Position, other[i].Position, share),
                Quaternion.Lerp(pose[i].Rotation, other[i].Rotation, share),
                Vector3.Lerp(pose[i].Scale, other[i].Scale, share));
        }
    }
}
