namespace Morvane.Art.Figures;

/// <summary>
/// The skeleton that all two-legged figures share, resting with its arms spread: Pelvis, Spine, Chest, Neck, Head, Jaw, Lids, Brows,
/// and on each side (R, L) Collar, Pauldron, Arm, Forearm, Hand, Fingers, Fingertips, Thigh, Shin and Foot.
/// </summary>
public sealed partial class Humanoid : Rig
{
    /// <summary>The centre of the right eyeball, in <see cref="HeadPlace"/>.</summary>
    public static readonly Vector3 Eye = new(0.32f, 0.05f, 0.6f);

    // The joints of the right hand, in its place.
    internal static readonly Vector3 Wrist = new(0.15f, 0, -0.72f);
    internal static readonly Vector3 Knuckles = new(0.3f, 0, 0.22f);
    internal static readonly Vector3 FingerJoints = new(-0.17f, 0, 0.33f);

    private const float ArmSpread = 50;

    public Humanoid(Proportions size)
    {
        Size = size;
        Vector3 neck = new(0, size.Leg + size.Torso, size.HeadForward / 3);
        Vector3 head = new(0, neck.Y + size.Neck, size.HeadForward);
        HeadPlace = Place.At(head + new Vector3(0, 0.62f, 0.15f) * size.Head, scale: size.Head);
        Add("Pelvis", null, Trunk(0.06f));
        Add("Spine", "Pelvis", Trunk(0.28f));
        Add("Chest", "Spine", Trunk(0.55f));
        Add("Neck", "Chest", neck);
        Add("Head", "Neck", head);
        Add("Jaw", "Head", HeadPlace.Point(new(0, -0.3f, -0.05f)));
        Add("Lids", "Head", HeadPlace.Point(Eye.WithX(0)));
        Add("Brows", "Head", HeadPlace.Point(new(0, 0.3f, 0.7f)));

        Vector3 shoulder = Trunk(0.86f).WithX(size.Shoulder);
        Vector3 along = Quaternion.Euler(0, 0, ArmSpread) * Vector3.Down;
        Vector3 wrist = shoulder + along * size.Arm;
        Quaternion fist = Quaternion.LookRotation(along, Vector3.Forward);
        HandPlace = new Place(wrist - fist * Wrist * size.Hand, fist, size.Hand);
        AddPair("CollarR", "Chest", shoulder.WithX(size.Shoulder * 0.2f));
        AddPair("PauldronR", "CollarR", shoulder);
        AddPair("ArmR", "CollarR", shoulder);
        AddPair("ForearmR", "ArmR", shoulder + along * size.Arm * 0.52f);
        AddPair("HandR", "ForearmR", wrist);
        AddPair("FingersR", "HandR", HandPlace.Point(Knuckles));
        AddPair("FingertipsR", "FingersR", HandPlace.Point(FingerJoints));

        Vector3 hip = new(size.Hip, size.Leg, 0);
        Vector3 ankle = new(size.Hip * 1.45f, size.Foot * 0.33f, 0);
        AddPair("ThighR", "Pelvis", hip);
        AddPair("ShinR", "ThighR", (hip + ankle) / 2);
        AddPair("FootR", "ShinR", ankle);

        Pad("Pelvis", size.Depth * 0.85f).Pad("Chest", size.Depth).Pad("Head", size.Head * 0.9f);
    }

    public Proportions Size { get; }

    /// <summary>The frame for modelling the head: its origin lies between the ears at eye level, and 1 is half its height.</summary>
    public Place HeadPlace { get; }

    /// <summary>
    /// The frame of the right fist, in fist widths: a held hilt runs along +y through its origin, and the knuckles face +z.
    /// </summary>
    public Place HandPlace { get; }

    public override float StrideScale => Size.Leg / Proportions.StandardLeg;

    /// <summary>Where an item lies in the right fist, in metres: blade along +y, edge or barrel toward +z.</summary>
    public Place RightGrip => HandPlace with { Scale = 1 };

    public Place LeftGrip => new(Sides.Mirror(HandPlace.Position), Sides.Mirror(HandPlace.Rotation));

    /// <summary>A point on the middle of the trunk, from the hip joints at 0 to the base of the neck at 1.</summary>
    public Vector3 Trunk(float share) => new(0, Size.Leg + Size.Torso * share, 0);

    /// <summary>A point on the right arm: shoulder 0, elbow 1, wrist 2.</summary>
    public Vector3 Arm(float along) => OnLimb("ArmR", "ForearmR", "HandR", along);

    /// <summary>A point on the right leg: hip 0, knee 1, ankle 2.</summary>
    public Vector3 Leg(float along) => OnLimb("ThighR", "ShinR", "FootR", along);

    /// <summary>A figure with the nodes that the game looks for on a humanoid: hands, feet, mouth and flames.</summary>
    public Figure Figure(Piece? skin, Grip right, Grip left, IEnumerable<KeyValuePair<string, Motion>>? clips = null)
    {
        Vector3 toes = this["FootR"] + Vector3.Forward * Size.Foot * 0.35f;
        return new Figure(this) { Skin = skin, Clips = clips ?? [] }
            .Socket("Rhand", "HandR", right.SocketFor(RightGrip))
            .Socket("Lhand", "HandL", left.SocketFor(LeftGrip))
            .Socket("Rfoot", "FootR", toes)
            .Socket("Lfoot", "FootL", Sides.Mirror(toes))
            .Socket("Mouth", "Head", HeadPlace.Point(new(0, -0.55f, 0.85f)))
            .Flames("Head", "Chest", "Pelvis", "ForearmR", "ForearmL", "ShinR", "ShinL");
    }

    private Vector3 OnLimb(string upper, string lower, string end, float along) =>
        along < 1 ? Vector3.Lerp(this[upper], this[lower], along) : Vector3.Lerp(this[lower], this[end], along - 1);
}
