using Morvane.Game;
using static Morvane.Art.Figures.Motion;

namespace Morvane.Art.Figures;

/// <summary>The skeleton of a beast with a Body between rows of jointed legs, and the motions that all such beasts have.</summary>
internal sealed class Crawler : Rig
{
    private const int DustyStep = 0;
    private const int LightStep = 1;

    private static readonly Gait Backing = new(Stride: -0.6f, Contact: 0.55f, Lift: 0.12f);
    private static readonly Gait Walking = new(Stride: 0.72f, Contact: 0.55f, Lift: 0.15f);
    private static readonly Gait Running = new(Stride: 1.3f, Contact: 0.36f, Lift: 0.22f);

    private readonly (string Tip, int Pair, bool IsRight)[] legs;

    /// <param name="body">Its middle.</param>
    /// <param name="rightLegs">Hip, knee and tip of each, from front to back.</param>
    public Crawler(Vector3 body, IEnumerable<Vector3[]> rightLegs)
    {
        Add("Body", null, body);
        foreach (Vector3[] joints in rightLegs)
        {
            AddPair($"Hip{Pairs}R", "Body", joints[0]);
            AddPair($"Knee{Pairs}R", $"Hip{Pairs}R", joints[1]);
            AddPair($"Tip{Pairs}R", $"Knee{Pairs}R", joints[2]);
            Pairs++;
        }

        legs = [.. from pair in Enumerable.Range(0, Pairs) from side in "RL" select ($"Tip{pair}{side}", pair, side == 'R')];
        Plant([.. legs.Select(leg => leg.Tip)]);
    }

    public int Pairs { get; }

    /// <summary>At rest with every foot given a step, so that <see cref="Pose.Forward"/> takes them all along.</summary>
    public Pose Standing => Splayed(Pose.Rest, 0);

    /// <summary>A leg that fans out at a bearing, with each joint given as (distance from the middle, height).</summary>
    public static Vector3[] Leg(float bearing, params Vector2[] joints) =>
        Array.ConvertAll(joints, joint => (Curves.Around(bearing) * joint.X).AtHeight(joint.Y));

    /// <summary>Places both feet of one pair, the left mirroring the right.</summary>
    public static Pose Reach(Pose pose, int pair, Vector3 step) => pose.Step($"Tip{pair}R", step).Step($"Tip{pair}L", Sides.Mirror(step));

    /// <summary>Every foot on the ground, further out by a share of its reach.</summary>
    public Pose Splayed(Pose pose, float share) =>
        legs.Aggregate(pose, (result, leg) => result.Step(leg.Tip, this[leg.Tip].WithY(0) * share));

    /// <summary>Every foot off the ground and drawn toward the belly by a share of its reach.</summary>
    public Pose Curled(Pose pose, float share) =>
        legs.Aggregate(pose, (result, leg) => result.Loose(leg.Tip).Step(leg.Tip, -this[leg.Tip] * share + Vector3.Down * 0.1f * share));

    /// <summary>Adds a scrabbling of all the legs, each in its own time.</summary>
    public Pose Twitching(Pose pose, float phase, float metres) => legs.Index().Aggregate(pose, (result, leg) => result.Plus(Pose.Rest
        .Step(leg.Item.Tip, new Vector3(0, Wave(phase + leg.Index * 0.37f), Wave(phase + leg.Index * 0.37f + 0.25f)) * metres)));

    /// <summary>The locomotion clips, from the body's pose at a phase and at an effort of 0 (standing) to 1 (running).</summary>
    public Dictionary<string, Motion> Locomotion(Func<float, float, Pose> body) => new()
    {
        ["Back"] = Scuttle(Backing, 1.1f, LightStep, phase => body(phase, 0.2f)),
        ["Idle"] = Cycle(1.3f, phase => body(phase, 0)),
        ["Walk"] = Scuttle(Walking, 1.5f, LightStep, phase => body(phase, 0.4f)),
        ["Run"] = Scuttle(Running, 4, DustyStep, phase => body(phase, 1)),
    };

    /// <summary>A jolt into a pose, and the way back.</summary>
    public static Motion Flinch(Pose stance, Pose struck) =>
        From(Pose.Mix(stance, struck, 0.3f)).To(0.08f, struck, Ease.Out).To(0.24f, Pose.Mix(stance, struck, 0.75f)).To(0.6f, stance);

    /// <summary>A back flip that ends with the legs in the air, where they twitch and then fold up.</summary>
    public Motion Overturn(Pose struck, Pose limp, float length)
    {
        Pose lying = limp.Plus(Pose.Rest.Shift("Body", 0, -1, 0));
        Pose flipping = Curled(struck, -0.1f).Turn("Body", -100).Shift("Body", 0, 0.3f, 0);
        return From(Curled(struck, 0).Turn("Body", -15)).To(0.2f, flipping).To(0.42f, Curled(lying, 0.1f), Ease.In)
            .To(0.52f, Curled(lying, 0.2f).Plus(Pose.Rest.Turn("Body", -12, 0, 10)), Ease.Out).To(0.8f, Curled(lying, 0.66f)).Hold(1)
            .Layered((pose, phase) => Twitching(pose, phase * 6, 0.11f * Rhythm.During(phase, 0, 0.8f, 0.25f))).Lasting(length);
    }

    /// <summary>Neighbouring legs take turns, each pair a little after the one behind it.</summary>
    private Motion Scuttle(Gait gait, float speed, int stepCode, Func<float, Pose> body)
    {
        (string, float)[] feet = [.. legs.Select(leg => (leg.Tip, (leg.Pair % 2 == 0 == leg.IsRight ? 0 : 0.5f) - leg.Pair * 0.05f))];
        float length = MathF.Abs(gait.Stride) / speed;
        return Cycle(length, phase => gait.Walk(body(phase), phase, feet))
            .EventAt(length * 0.02f, ClipEvents.FootStep, stepCode).EventAt(length * 0.52f, ClipEvents.FootStep, LightStep);
    }
}
