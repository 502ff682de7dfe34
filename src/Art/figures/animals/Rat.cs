/*
 * Models a rat whose tail never rests. Build makes the Quadruped rig and passes it to the
 * sculpting and clip methods that need it, then gives skin and clips to Figure. Every clip begins
 * with Lashing, which sends a wave down the tail, and adds the rest of the body to that pose. Walk
 * and Run share Scurry and differ in gait, speed, arch and the table of foot phases.
 */
using static Morvane.Art.Figures.Motion;
using static Morvane.Art.Figures.Rhythm;
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>A fat, red-eyed dungeon rat.</summary>
internal static class Rat
{
    private const int Triangles = 2200;

    private static readonly Paint Fur = Paint.Matte(0x7C7088, 0.14f);
    private static readonly Paint Pink = Paint.Matte(0xF09A9A, 0);
    private static readonly Vector3 Head = new(0, 0.16f, 0.17f);
    /// <summary>
    /// Phases of the four feet in the order that Quadruped.Tread takes them. The first and last
    /// move together and the middle two half a cycle later, so diagonal pairs alternate.
    /// </summary>
    private static readonly float[] Trot = [0, 0.5f, 0.5f, 0];
    /// <summary>
    /// Here the first two feet go almost together, 0.08 apart, and the other two follow half a
    /// cycle behind, as in a gallop.
    /// </summary>
    private static readonly float[] Bound = [0, 0.08f, 0.5f, 0.58f];

    public static Model Build()
    {
        var rig = new Quadruped(
            spine: [new(0, 0.14f, -0.09f), new(0, 0.125f, 0.05f), new(0, 0.135f, 0.09f), new(0, 0.15f, 0.14f)],
            jaw: new(0, 0.13f, 0.18f),
            ear: new(0.04f, 0.2f, 0.145f),
            foreleg: [new(0.05f, 0.12f, 0.07f), new(0.06f, 0.065f, 0.03f), new(0.06f, 0.014f, 0.08f)],
            hindLeg: [new(0.06f, 0.13f, -0.11f), new(0.08f, 0.075f, -0.05f), new(0.08f, 0.014f, -0.12f)],
            tail: [new(0, 0.11f, -0.17f), new(0, 0.06f, -0.27f), new(0, 0.06f, -0.37f), new(0, 0.11f, -0.46f), new(0, 0.19f, -0.52f)]);
        var sculpture = new Sculpture { ShadeReach = 0.03f };
        Brush coat = sculpture.Layer(Fur, cell: 0.007f, blend: 0.03f);
        coat.On("Hips").Add(Egg(rig["Hips"], new(0.088f, 0.095f, 0.115f))).On("Chest").Add(Ball(rig["Chest"], 0.072f));
        // Colours the underside where the egg overlaps the coat, up to a height of 0.11. It comes
        // after hips and chest, which it crosses.
        coat.Stain(Paint.Matte(0xD8CCC4), Egg(new(0, 0.05f, 0.04f), new(0.055f, 0.06f, 0.2f)));
        // The legs thin out to 0.012, so they get a blend of that size; the coat's 0.03 would
        // swell them where they meet the body.
        rig.SculptLegs(coat.Blended(0.012f), fore: [0.028f, 0.017f, 0.012f], hind: [0.05f, 0.028f, 0.012f]);
        SculptHead(coat.On("Head").Blended(0.015f).In(Place.At(Head)));
        AttachBareParts(rig, sculpture);

        // Lengths follow from stride / speed: about 0.37 seconds for the walk and 0.25 for the
        // run.
        var clips = new Dictionary<string, Motion>
        {
            ["Idle"] = Sniff(rig),
            ["Eat"] = Gnaw(rig),
            ["Walk"] = Scurry(rig, new Gait(Stride: 0.22f, Contact: 0.5f, Lift: 0.025f), Animals.WalkSpeed, Trot, arch: 2),
            ["Run"] = Scurry(rig, new Gait(Stride: 0.5f, Contact: 0.26f, Lift: 0.05f), Animals.RunSpeed, Bound, arch: 12),
        };
        return new Figure(rig) { Skin = sculpture.Finish(Triangles), Clips = clips }.ToModel();
    }

    private static void SculptHead(Brush head)
    {
        // The end of the snout, from which the pink nose and the whiskers are placed as well, so
        // they follow a longer or shorter snout in part: the whisker roots keep their depth of
        // 0.09.
        Vector3 nose = new(0, -0.012f, 0.11f);
        head.Add(Limb(Vector3.Zero, nose, 0.058f, 0.017f));
        head.On("Jaw").Blended(0.004f).Add(Limb(new(0, -0.035f, 0.01f), new(0, -0.045f, 0.075f), 0.024f, 0.01f));
        new AnimalEye(0.02f) { Iris = Paint.Glowing(0xF02828, 0.4f), Lid = Fur.Shade(0.7f), Opening = 24, Scowl = 22 }
            .SetIn(head, Vector3.Zero, new(1, 0.7f, 0.9f));
        head.Attach(Pieces.Sphere(Pink, 0.017f, 6).Moved(0, nose.Y + 0.004f, nose.Z + 0.014f));
        head.Paired.Attach(Pieces.Block(Paint.Glossy(0xF8E090), new(0.006f, 0.016f, 0.003f)).Moved(0.007f, -0.038f, 0.1f));
        // Three heights on each side make six whiskers. They start at 0.09, inside the snout that
        // ends at 0.11, so no root shows.
        foreach (float rise in (float[])[-0.02f, 0.005f, 0.03f])
            head.Paired.Attach(Pieces.Spike(Palette.Ivory, nose.WithZ(0.09f), new(0.09f, rise, 0.07f), 0.0025f, sides: 3));
    }

    private static void AttachBareParts(Quadruped rig, Sculpture sculpture)
    {
        // A ball flattened to a quarter, with a smaller pink dome 0.007 in front of it. Raised by
        // 0.032 with a radius of 0.042, the ear dips 0.01 below its joint and stays attached.
        Piece ear = Pieces.Sphere(Fur, 0.042f).Scaled(1, 1, 0.25f) + Pieces.Dome(Pink, 0.031f).Scaled(1, 1, 0.25f).Moved(0, 0, 0.007f);
        sculpture.On("EarR").Paired.In(Place.At(rig["EarR"], new(0, 48, -18))).Attach(ear.Moved(0, 0.032f, 0));
        // The pads are centred on the foot joints, 0.014 above the ground. Flattened to a half
        // height of 0.0126, they just clear it.
        foreach (string foot in (string[])["PawR", "FootR"])
            sculpture.On(foot).Paired.In(Place.At(rig[foot]))
                .Attach(Pieces.Sphere(Pink, 0.018f, 6).Scaled(1, 0.7f, 1.9f).Moved(0, 0, 0.016f));
        sculpture.Add(rig.TailRope(Pink, 0.022f, 0.014f, 0.01f, 0.003f));
    }

    /// <summary>
    /// Each link runs later than the one before, by 0.2 of a wave up and down and 0.15 sideways, so
    /// the lash travels from root to tip. Callers must pass a phase that gains a whole number over
    /// the cycle, or the tail jumps at the loop.
    /// </summary>
    private static Pose Lashing(Quadruped rig, float phase) => rig.Tail.Index().Aggregate(
        Pose.Rest,
        (pose, link) => pose.Turn(link.Item, 7 * Wave(phase - link.Index * 0.2f), 16 * Wave(phase - link.Index * 0.15f)));

    /// <summary>
    /// The tail lashes twice in the cycle, every 1.2 seconds, and the nose quivers 14 times.
    /// </summary>
    private static Motion Sniff(Quadruped rig) => Cycle(2.4f, phase => Lashing(rig, phase * 2)
        .Turn("Neck", -26 * During(phase, 0.2f, 0.8f, 0.1f), 22 * Wave(phase)).Turn("Head", 3 * Wave(phase * 14), 14 * Wave(phase * 2))
        .TurnPair("EarR", -22 * Pulse(phase, 0.5f, 0.05f)));

    /// <summary>Sits up with its paws at its mouth.</summary>
    private static Motion Gnaw(Quadruped rig) => Cycle(1.5f, phase => Lashing(rig, phase).Turn("Tail0", 42)
        .Turn("Body", -46).Shift("Body", 0, 0.04f, -0.03f).Turn("Neck", 36).Turn("Head", 34 + 5 * Wave(phase * 9), 9 * Wave(phase))
        .Turn("Jaw", 12 + 12 * Wave(phase * 9))
        .Loose("PawR", "PawL").Step("PawR", new(-0.04f, 0.03f, 0.07f)).Step("PawL", new(0.04f, 0.03f, 0.07f)));

    private static Motion Scurry(Quadruped rig, Gait gait, float speed, float[] steps, float arch) => Cycle(gait.Stride / speed, phase =>
    {
        // Hips and chest turn in opposite directions, which bends the back. With an arch of 12
        // they swing by 12 and 7.2 degrees, and the ears lie back by 30; with the walk's 2 the
        // ears turn by just 5.
        Pose body = Lashing(rig, phase).Shift("Body", 0, -0.008f + arch * 0.0012f * Wave(phase - 0.15f), 0)
            .Turn("Hips", -arch * Wave(phase + 0.25f)).Turn("Chest", arch * 0.6f * Wave(phase + 0.25f)).TurnPair("EarR", -arch * 2.5f);
        // Tread comes last because it sets the feet to a body pose that is already complete.
        return Quadruped.Tread(body, gait, phase, steps);
    }).InPlace();
}
