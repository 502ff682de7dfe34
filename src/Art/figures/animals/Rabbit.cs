/*
 * Models a rabbit in a given fur colour, with clips for sniffing, nibbling and two gaits. The
 * Quadruped rig is made with the object; Build sculpts on its bones and then gives the same rig,
 * the skin and the clips to Figure. Walk and Run are one method, Hop, fed with different gaits,
 * speeds and heights. Shapes on "PawR", "FootR" and "EarR" are mirrored by Paired, while the clips
 * move left and right either singly or through TurnPair.
 */
using static Morvane.Art.Figures.Motion;
using static Morvane.Art.Figures.Rhythm;
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>A round rabbit with tall ears and buck teeth.</summary>
internal sealed class Rabbit(Paint fur)
{
    private const int Triangles = 2400;

    private static readonly Paint Down = Paint.Matte(0xFFF6E8, 0.02f);
    private static readonly Paint Pink = Paint.Matte(0xF48C9C, 0);
    private static readonly Vector3 Head = new(0, 0.3f, 0.15f);

    /// <summary>
    /// Joints in metres on the resting model, legs and ear for the right side. Moving one also
    /// moves the shapes placed by rig["..."], but not those with written-out coordinates.
    /// </summary>
    private readonly Quadruped rig = new(
        spine: [new(0, 0.16f, -0.08f), new(0, 0.18f, 0.06f), new(0, 0.21f, 0.09f), new(0, 0.27f, 0.12f)],
        jaw: new(0, 0.26f, 0.18f),
        ear: new(0.04f, 0.36f, 0.125f),
        foreleg: [new(0.055f, 0.17f, 0.08f), new(0.055f, 0.09f, 0.05f), new(0.055f, 0.025f, 0.1f)],
        hindLeg: [new(0.08f, 0.15f, -0.1f), new(0.095f, 0.09f, -0.02f), new(0.095f, 0.025f, -0.12f)],
        tail: [new(0, 0.15f, -0.19f), new(0, 0.18f, -0.23f)]);

    public Model Build()
    {
        var sculpture = new Sculpture { ShadeReach = 0.04f };
        Brush coat = sculpture.Layer(fur, cell: 0.008f, blend: 0.025f);
        coat.On("Hips").Add(Ball(rig["Hips"], 0.12f));
        coat.On("Chest").Add(Ball(rig["Chest"], 0.092f)).With(Down).Add(Ball(new(0, 0.175f, 0.105f), 0.062f));
        rig.SculptLegs(coat, fore: [0.035f, 0.026f, 0.02f], hind: [0.068f, 0.045f, 0.022f]);
        // The hind foot is a long limb running 0.11 forward from its joint, while the paw is a
        // short egg.
        coat.With(Down).Paired.Blended(0.01f).On("PawR").Add(Egg(new(0.055f, 0.022f, 0.115f), new(0.026f, 0.022f, 0.038f)))
            .On("FootR").Add(Limb(rig["FootR"], new(0.1f, 0.028f, -0.01f), 0.022f, 0.03f));
        // The ball sits at the tail's end but is bound to Tail0, so turning that bone swings it
        // about the root.
        coat.With(Down).Blended(0.005f).On("Tail0").Add(Ball(rig["Tail1"], 0.05f).Rough(0.005f, new(0.02f)));
        SculptHead(coat.On("Head").Blended(0.015f).In(Place.At(Head)));
        SculptEars(coat.Paired.On("EarR").Blended(0.008f).In(Place.At(rig["EarR"], new(-10, 50, -12))));

        // Hop derives the length of a cycle from stride and speed: 0.34 / 0.6 gives about 0.57
        // seconds for the walk, and 0.8 / 2 gives 0.4 for the run.
        var clips = new Dictionary<string, Motion>
        {
            ["Idle"] = Sniff(),
            ["Eat"] = Nibble(),
            ["Walk"] = Hop(new Gait(Stride: 0.34f, Contact: 0.42f, Lift: 0.05f), Animals.WalkSpeed, height: 0.045f),
            ["Run"] = Hop(new Gait(Stride: 0.8f, Contact: 0.2f, Lift: 0.14f) { Fling = 0.04f }, Animals.RunSpeed, height: 0.15f),
        };
        return new Figure(rig) { Skin = sculpture.Finish(Triangles), Clips = clips }.ToModel();
    }

    private static void SculptHead(Brush head)
    {
        head.Add(Egg(Vector3.Zero, new(0.075f, 0.078f, 0.088f)));
        head.Paired.Add(Ball(new(0.04f, -0.03f, 0.015f), 0.048f)).With(Down).Add(Ball(new(0.02f, -0.028f, 0.078f), 0.028f));
        head.On("Jaw").With(Down).Add(Ball(new(0, -0.058f, 0.055f), 0.024f));
        new AnimalEye(0.028f) { IrisSize = 50 }.SetIn(head, Vector3.Zero, new(1, 0.4f, 0.9f));
        head.Attach(Pieces.Sphere(Pink, 0.015f, 6).Scaled(1.2f, 0.85f, 1).Moved(0, -0.006f, 0.1f));
        // The teeth are fixed to the head, not the jaw, so they stay in place while the chin below
        // them moves.
        head.Paired.Attach(Pieces.Block(Palette.Ivory, new(0.008f, 0.016f, 0.004f)).Moved(0.009f, -0.06f, 0.09f));
    }

    /// <summary>
    /// The egg reaches from 0.025 below the ear joint to 0.225 above it, so the root stays buried
    /// in the head when the ear turns. The pink lining is set 0.012 forward to show on the front.
    /// </summary>
    private static void SculptEars(Brush ear) => ear
        .Add(Egg(new(0, 0.1f, 0), new(0.038f, 0.125f, 0.02f)))
        .Attach(Pieces.Dome(Pink, 1).Scaled(0.023f, 0.085f, 0.012f).Moved(0, 0.11f, 0.012f));

    /// <summary>Sits up on its haunches to test the air.</summary>
    private static Motion Sniff() => Cycle(3, phase =>
    {
        // The body rears by 42 degrees and the head turns 32 back, which leaves the nose a little
        // raised. The front paws are loosened and lifted; the hind feet get no step.
        Pose sitting = Pose.Rest.Turn("Body", -42).Shift("Body", 0, 0.045f, -0.03f).Turn("Head", 32, 30 * Wave(phase * 2))
            .Loose("PawR", "PawL").Step("PawR", new(0, 0.04f, 0)).Step("PawL", new(0, 0.04f, 0)).TurnPair("PawR", 80);
        // The mix blends only the sitting. Jaw, ears and tail are turned afterwards, so they move
        // at full strength even at rest, and the tail wags once the rabbit is down again.
        return Pose.Mix(Pose.Rest, sitting, During(phase, 0.15f, 0.8f, 0.1f)).Turn("Jaw", 5 * Wave(phase * 14))
            .Turn("EarR", 0, 0, -30 * Pulse(phase, 0.4f, 0.05f)).Turn("EarL", -25 * Pulse(phase, 0.6f, 0.05f))
            .Turn("Tail0", 0, 30 * Wave(phase * 12) * During(phase, 0.84f, 1));
    });

    /// <summary>
    /// The jaw turns 9 + 9 * Wave, from 0 to 18 degrees, so it never closes past its rest. Eight
    /// beats in 1.6 seconds make five bites a second.
    /// </summary>
    private static Motion Nibble() => Cycle(1.6f, phase => Pose.Rest
        .Turn("Body", 14).Shift("Body", 0, -0.02f, 0).Turn("Neck", 48 - 22 * Pulse(phase, 0.75f, 0.25f))
        .Turn("Head", -14 + 4 * Wave(phase * 8)).Turn("Jaw", 9 + 9 * Wave(phase * 8))
        .TurnPair("EarR", -42 + 6 * Wave(phase * 2), 0, -10).Turn("Tail0", 0, 18 * Wave(phase * 3)));

    /// <summary>Pushes off with both hind feet, stretches out in the air and comes down on its paws.</summary>
    private static Motion Hop(Gait gait, float speed, float height) => Cycle(gait.Stride / speed, phase =>
    {
        // Scales the swing of body, head, ears and toes to the height of the hop, up to 1. The
        // walk's 0.045 gives 0.405, so its body pitches about 8 degrees; the run's 0.15 is capped
        // at 1 and pitches 20.
        float lively = MathF.Min(1, height * 9);
        Pose body = Pose.Rest.Shift("Body", 0, height * Pulse(phase, 0.48f, 0.42f) - 0.015f, 0)
            .Turn("Body", -20 * lively * Wave(phase - 0.02f)).Turn("Head", 12 * lively * Wave(phase))
            .TurnPair("EarR", lively * (-38 + 24 * Wave(phase + 0.3f))).Turn("Tail0", 25 * Wave(phase - 0.2f));
        // The first two feet share one phase and push off together. The last two are 0.04 of a
        // cycle apart and land one just after the other.
        return Quadruped.Tread(body, gait, phase, [0, 0, 0.72f, 0.76f], toeDrop: 75 * lively);
    }).InPlace();
}
