/*
 * Builds a horse's clips by working out a pose for each moment of a phase. Reading All makes a new
 * dictionary with newly built motions. Gallop sets the trunk, lets Quadruped.Tread place the
 * hooves and passes the pose to Reaching, which shifts the leg roots by the hoof steps; Flying
 * ends in Reaching too. Jump strings both kinds of pose together, and Streaming is laid over Run
 * and Jump to move mane and tail.
 */
using static Morvane.Art.Figures.Motion;
using static Morvane.Art.Figures.Rhythm;

namespace Morvane.Art.Figures;

/// <summary>A horse's states. The game moves it, so they are all in place.</summary>
internal sealed class HorseClips(Quadruped rig, string[] mane)
{
    private const float Speed = 6;

    private static readonly Gait Galloping = new(Stride: 2.4f, Contact: 0.22f, Lift: 0.36f) { Fling = 0.26f };

    /// <summary>Hind, hind, fore, fore, and then a flight with all four gathered under the belly.</summary>
    private static readonly float[] Footfalls = [0, 0.13f, 0.34f, 0.47f];

    /// <summary>
    /// Reaching pairs these with Quadruped.Feet by position, so the order must match or a leg root
    /// follows another leg's hoof. Zip stops at the shorter list.
    /// </summary>
    private static readonly string[] LegRoots = ["HaunchL", "HaunchR", "ShoulderL", "ShoulderR"];

    public Dictionary<string, Motion> All => new()
    {
        ["Idle1"] = Stand(),
        ["Run"] = Cycle(Galloping.Stride / Speed, phase => Streaming(Gallop(phase), phase)),
        ["Jump"] = Jump().Layered((pose, phase) => Streaming(pose, phase * 3)),
    };

    private static Pose Gallop(float phase)
    {
        float rock = Wave(phase - 0.3f);
        Pose body = Pose.Rest.Shift("Body", 0, -0.05f + 0.06f * Wave(phase + 0.4f), 0)
            .Turn("Body", 5 * rock).Turn("Hips", 9 * Wave(phase - 0.15f))
            .Turn("Neck", 16 + 9 * Wave(phase - 0.27f)).Turn("Head", -24 - 8 * Wave(phase - 0.32f))
            .Turn("Jaw", 9 + 5 * rock).TurnPair("EarR", -35);
        // Tread adds forward travel, which is taken out again because the clip must stay in place.
        // Reaching comes last, since it reads the hoof steps that Tread wrote.
        Pose striding = Quadruped.Tread(body, Galloping, phase, Footfalls, toeDrop: 95);
        return Reaching(striding.Forward(-striding.Travel));
    }

    /// <summary>Slides each shoulder and haunch a little after its hoof, which lengthens the stride.</summary>
    private static Pose Reaching(Pose pose) => LegRoots.Zip(Quadruped.Feet)
        .Aggregate(pose, (reaching, leg) => reaching.Shift(leg.First, 0, 0, 0.16f * pose[ChannelKind.Step, leg.Second].Z));

    /// <summary>
    /// In fore and hind, X is the distance forward and Y the height. The left hooves are offset
    /// from the right ones so that the pairs do not move as one. The neck works against the pitch:
    /// at -28 it turns 14 + 16.8 = 30.8, at 20 just 2.
    /// </summary>
    private static Pose Flying(float height, float pitch, Vector2 fore, Vector2 hind) => Reaching(Pose.Rest
        .Loose(Quadruped.Feet).Shift("Body", 0, height, 0).Turn("Body", pitch).TurnPair("EarR", -35).Turn("Jaw", 20)
        .Turn("Neck", 14 - pitch * 0.6f).Turn("Head", -28)
        .Step("PawR", new(0, fore.Y, fore.X)).Step("PawL", new(0, fore.Y + 0.06f, fore.X - 0.14f))
        .Step("FootR", new(0, hind.Y, hind.X)).Step("FootL", new(0, hind.Y + 0.04f, hind.X + 0.14f)));

    /// <summary>Lands at eight tenths, in the pose that the gallop starts from.</summary>
    private static Motion Jump() => From(Gallop(0.05f))
        .To(0.16f, Flying(0.32f, -28, fore: new(0.2f, 0.5f), hind: new(-0.4f, 0.05f)))
        .To(0.4f, Flying(0.85f, -4, fore: new(0.45f, 0.55f), hind: new(-0.7f, 0.4f)))
        .To(0.66f, Flying(0.26f, 20, fore: new(0.55f, 0.12f), hind: new(-0.3f, 0.4f)))
        .To(0.8f, Gallop(0.55f)).To(0.9f, Gallop(0.8f)).To(1, Gallop(0));

    private Motion Stand() => Cycle(3, phase => Pose.Rest
        .Shift("Body", 0, -0.01f + 0.006f * Wave(phase * 2), 0).Turn("Neck", 5 * Wave(phase)).Turn("Head", -18 * Pulse(phase, 0.5f, 0.1f))
        .Curl(mane, -25).Curl(rig.Tail, -12, 9 * Wave(phase * 2)).Turn("EarR", 0, 0, -30 * Pulse(phase, 0.2f, 0.05f)));

    /// <summary>Sends a ripple down the mane and the tail.</summary>
    private Pose Streaming(Pose pose, float phase)
    {
        // Each bone lags 0.11 of a cycle behind the one before it, so the order of the array sets
        // the way the ripple runs.
        foreach ((int i, string bone) in mane.Index())
            pose = pose.Turn(bone, -8 + 18 * Wave(phase - i * 0.11f));
        foreach ((int i, string bone) in rig.Tail.Index())
            pose = pose.Turn(bone, 8 + 14 * Wave(phase - 0.3f - i * 0.17f));
        return pose;
    }
}
