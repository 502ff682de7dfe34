namespace Morvane.Art.Figures;

/// <summary>Any skeleton, and the rules that turn a <see cref="Pose"/> into the places of its bones. The first bone is the root.</summary>
public class Rig
{
    private readonly List<Bone> bones = [];
    private readonly Dictionary<string, Bone> byName = [];
    private readonly List<JointedLimb> legs = [];
    private readonly List<(string Bone, float Radius)> pads = [];

    public IReadOnlyList<Bone> Bones => bones;

    /// <summary>The chains that swing by themselves.</summary>
    public List<Sway> Sways { get; } = [];

    /// <summary>Metres per unit of a pose's steps, shifts of the hips and travel.</summary>
    public virtual float StrideScale => 1;

    /// <summary>Where a bone rests.</summary>
    public Vector3 this[string bone] => Find(bone).Rest;

    public Bone Find(string name) => byName.GetValueOrDefault(name) ?? throw new ArgumentException($"The rig has no bone \"{name}\".");

    public Rig Add(string name, string? parent, Vector3 rest)
    {
        bones.Add(new Bone(bones.Count, name, parent is null ? null : Find(parent), rest));
        byName.Add(name, bones[^1]);
        return this;
    }

    /// <summary>Adds a bone whose name ends in R, and its twin on the left.</summary>
    public Rig AddPair(string name, string parent, Vector3 rest) =>
        Add(name, parent, rest).Add(Sides.Mirror(name), Sides.Mirror(parent), Sides.Mirror(rest));

    /// <summary>
    /// Adds bones that hang from one another and returns their names: "Tail" gives Tail0, Tail1; "WingR" gives Wing0R, Wing1R.
    /// </summary>
    public string[] AddChain(string name, string parent, params Vector3[] joints)
    {
        int stem = Sides.Mirror(name) == name ? name.Length : name.Length - 1;
        string[] names = [.. joints.Select((_, i) => name.Insert(stem, $"{i}"))];
        for (int i = 0; i < joints.Length; i++)
            Add(names[i], i == 0 ? parent : names[i - 1], joints[i]);

        return names;
    }

    /// <summary>
    /// Keeps a foot on the ground where <see cref="Pose.Step"/> puts it, by bending the two bones above it the way they rest.
    /// </summary>
    public Rig Plant(params string[] feet)
    {
        legs.AddRange(feet.Select(foot => new JointedLimb(Find(foot))));
        return this;
    }

    /// <summary>
    /// Keeps a ball about the bone above ground by lifting the whole figure, so that any fall ends resting on the floor.
    /// </summary>
    public Rig Pad(string bone, float radius)
    {
        pads.Add((bone, radius));
        return this;
    }

    public Posture Solve(Pose pose)
    {
        var posture = new Posture(this);
        foreach (Bone bone in bones)
        {
            posture.Turn(bone, Quaternion.Euler(pose[ChannelKind.Turn, bone.Name]));
            posture.Offsets[bone.Index] += pose[ChannelKind.Shift, bone.Name];
            posture.Scales[bone.Index] += pose[ChannelKind.Grow, bone.Name];
        }

        PoseTrunk(posture, pose);
        if (pads.Count > 0 && !pose.IsUnderground)
            posture.Offsets[0].Y += MathF.Max(0, pads.Max(pad => pad.Radius - posture.Position(Find(pad.Bone)).Y));

        PoseLimbs(posture, pose);
        return posture;
    }

    protected virtual void PoseTrunk(Posture posture, Pose pose)
    {
    }

    protected virtual void PoseLimbs(Posture posture, Pose pose)
    {
        foreach (JointedLimb leg in legs)
        {
            Bone foot = leg.End;
            float loose = pose[ChannelKind.Loose, foot.Name].X;
            Vector3 step = pose[ChannelKind.Step, foot.Name] - Vector3.UnitZ * pose.Travel;
            Quaternion carried = posture.Rotation(foot);
            Quaternion body = posture.Rotation(leg.Upper.Parent!);
            leg.Reach(posture, Vector3.Lerp(foot.Rest + step, posture.Position(foot) + body * step, loose));
            posture.Aim(foot, Quaternion.Mix(Quaternion.Euler(pose[ChannelKind.Turn, foot.Name]), carried, loose));
        }
    }
}
