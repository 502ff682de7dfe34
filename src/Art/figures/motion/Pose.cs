namespace Morvane.Art.Figures;

/// <summary>
/// What an animator keys: a set of channels, each three numbers and zero unless set. A pose never changes; each method gives a new
/// one. Angles are blended as numbers, so a turn may go the long way round. <see cref="HumanPosing"/> adds the humanoid controls.
/// </summary>
public sealed class Pose(IReadOnlyDictionary<Channel, Vector3> values)
{
    public static readonly Pose Rest = new(new Dictionary<Channel, Vector3>());

    private const string TravelControl = "Travel";
    private const string UndergroundControl = "Underground";

    public IEnumerable<Channel> Channels => values.Keys;

    /// <summary>How far the figure has gone forward: the clip's root motion.</summary>
    public float Travel => this[TravelControl].Z;

    public bool IsUnderground => this[UndergroundControl].X > 0;

    public Vector3 this[Channel channel] => values.GetValueOrDefault(channel);

    public Vector3 this[ChannelKind kind, string target] => this[new Channel(kind, target)];

    public Vector3 this[string control] => this[ChannelKind.Control, control];

    public static Pose Mix(Pose a, Pose b, float t) =>
        new(a.Channels.Union(b.Channels).ToDictionary(channel => channel, channel => Vector3.Lerp(a[channel], b[channel], t)));

    public Pose With(ChannelKind kind, string target, Vector3 value) =>
        new(new Dictionary<Channel, Vector3>(values) { [new Channel(kind, target)] = value });

    public Pose With(string control, Vector3 value) => With(ChannelKind.Control, control, value);

    /// <summary>Adds another pose's values to these: a breath, a shudder.</summary>
    public Pose Plus(Pose other) =>
        new(Channels.Union(other.Channels).ToDictionary(channel => channel, channel => this[channel] + other[channel]));

    /// <summary>Turns a bone: +pitch tips its top forward, +yaw turns it to the right, +roll lifts its right side.</summary>
    public Pose Turn(string bone, float pitch, float yaw = 0, float roll = 0) => With(ChannelKind.Turn, bone, new(pitch, yaw, roll));

    /// <summary>Turns a bone of the right side, and its twin the mirrored way.</summary>
    public Pose TurnPair(string bone, float pitch, float yaw = 0, float roll = 0) =>
        Turn(bone, pitch, yaw, roll).Turn(Sides.Mirror(bone), pitch, -yaw, -roll);

    /// <summary>Turns every bone of a chain by the same angles.</summary>
    public Pose Curl(IEnumerable<string> chain, float pitch, float yaw = 0, float roll = 0) =>
        chain.Aggregate(this, (pose, bone) => pose.Turn(bone, pitch, yaw, roll));

    public Pose Shift(string bone, float x, float y, float z) => With(ChannelKind.Shift, bone, new(x, y, z));

    public Pose Scale(string bone, float x, float y, float z) => With(ChannelKind.Grow, bone, new Vector3(x, y, z) - Vector3.One);

    /// <summary>Puts a planted foot that far from where it rests. The place is on the ground: it does not move with the travel.</summary>
    public Pose Step(string foot, Vector3 offset) => With(ChannelKind.Step, foot, offset);

    /// <summary>Lets planted feet go with the body, as in the air; their steps then count in the body's own axes.</summary>
    public Pose Loose(params string[] feet) => feet.Aggregate(this, (pose, foot) => pose.With(ChannelKind.Loose, foot, Vector3.UnitX));

    /// <summary>Sets the travel and leaves the feet where they are.</summary>
    public Pose Advance(float distance) => With(TravelControl, Vector3.UnitZ * distance);

    /// <summary>The same pose further forward, with every foot that has a step.</summary>
    public Pose Forward(float distance) => Channels
        .Where(channel => channel.Kind == ChannelKind.Step)
        .Aggregate(Advance(Travel + distance), (pose, foot) => pose.Step(foot.Target, this[foot] + Vector3.UnitZ * distance));

    /// <summary>Allows the figure below the ground.</summary>
    public Pose Underground() => With(UndergroundControl, Vector3.UnitX);
}
