using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>
/// The skeleton of a four-legged animal: Body, Hips, Chest, Neck, Head, Jaw, a chain of Tail, and on each side Ear, Shoulder, Foreleg,
/// Paw, Haunch, Hock and Foot.
/// </summary>
internal sealed class Quadruped : Rig
{
    public static readonly string[] Feet = ["FootL", "FootR", "PawL", "PawR"];

    /// <param name="spine">Hips, chest, the base of the neck and the head.</param>
    /// <param name="jaw">Its hinge.</param>
    /// <param name="ear">The root of the right one.</param>
    /// <param name="foreleg">The three joints of the right one, which must rest bent.</param>
    /// <param name="hindLeg">Likewise.</param>
    /// <param name="tail">From its root to its tip.</param>
    public Quadruped(Vector3[] spine, Vector3 jaw, Vector3 ear, Vector3[] foreleg, Vector3[] hindLeg, Vector3[] tail)
    {
        Add("Body", null, (spine[0] + spine[1]) / 2).Add("Hips", "Body", spine[0]).Add("Chest", "Body", spine[1]);
        Add("Neck", "Chest", spine[2]).Add("Head", "Neck", spine[3]).Add("Jaw", "Head", jaw).AddPair("EarR", "Head", ear);
        AddPair("ShoulderR", "Chest", foreleg[0]).AddPair("ForelegR", "ShoulderR", foreleg[1]).AddPair("PawR", "ForelegR", foreleg[2]);
        AddPair("HaunchR", "Hips", hindLeg[0]).AddPair("HockR", "HaunchR", hindLeg[1]).AddPair("FootR", "HockR", hindLeg[2]);
        Tail = AddChain("Tail", "Hips", tail);
        Plant(Feet);
    }

    public string[] Tail { get; }

    /// <summary>Walks the <see cref="Feet"/>, each landing at its own phase and trailing its toes in the air.</summary>
    public static Pose Tread(Pose pose, Gait gait, float phase, float[] landings, float toeDrop = 40)
    {
        foreach ((string foot, float landsAt) in Feet.Zip(landings))
        {
            float airborne = MathF.Max(0, gait.Swing(phase, landsAt));
            pose = gait.Walk(pose, phase, (foot, landsAt)).Turn(foot, toeDrop * MathF.Sin(MathF.PI * MathF.Pow(airborne, 0.6f)));
        }

        return pose;
    }

    /// <summary>Sculpts all four legs, with the radii of each at its three joints.</summary>
    public void SculptLegs(Brush hide, float[] fore, float[] hind)
    {
        Leg(["ShoulderR", "ForelegR", "PawR"], fore);
        Leg(["HaunchR", "HockR", "FootR"], hind);

        void Leg(string[] bones, float[] radii)
        {
            hide.Paired.On(bones[0]).Add(Limb(this[bones[0]], this[bones[1]], radii[0], radii[1]));
            hide.Paired.On(bones[1]).Blended(radii[2] / 3).Add(Limb(this[bones[1]], this[bones[2]], radii[1], radii[2]));
        }
    }

    /// <summary>A tube along the tail's bones, with the radii spread along it.</summary>
    public Piece TailRope(Paint paint, params float[] radii)
    {
        Vector3[] joints = Array.ConvertAll(Tail, bone => this[bone]);
        Vector3 span = joints[^1] - joints[0];
        return Pieces.Sweep(paint, joints, radii)
            .Bound(point => Binding.Along(Tail, Vector3.Dot(point - joints[0], span) / span.LengthSquared() - 0.5f / Tail.Length));
    }
}
