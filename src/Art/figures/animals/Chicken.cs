/*
 * Models a hen in three given paints, with four looping clips. Build fills one Sculpture bone by
 * bone, lets the Bird rig add wings and legs, and hands skin and clips to Figure, which bakes the
 * clips against that same rig. Shapes and poses meet through bone names: the lower bill opens in a
 * clip because it was sculpted on "Jaw", the bone that the clip turns. Walk and Run go through
 * Stepping, which ties their length to the speeds in Animals.
 */
using static Morvane.Art.Figures.Motion;
using static Morvane.Art.Figures.Rhythm;
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>A plump, pop-eyed hen.</summary>
internal sealed class Chicken(Paint plumage, Paint hackles, Paint quills)
{
    private const int Triangles = 2400;
    private const float Girth = 0.15f;

    private static readonly Paint Comb = Paint.Matte(0xEE2A2A, 0);
    private static readonly Paint Horn = Paint.Matte(0xFFB41E, 0);
    /// <summary>
    /// Places the rig's body and the egg sculpted round it. The tail tip, ruff and plumes have
    /// coordinates of their own, so they must be moved by hand if this changes.
    /// </summary>
    private static readonly Vector3 Body = new(0, 0.27f, 0);
    private static readonly Vector3 Head = new(0, 0.5f, 0.14f);

    private readonly Bird rig = new(Body, Girth, Head, wing: 0.3f);

    public Model Build()
    {
        var sculpture = new Sculpture { ShadeReach = 0.04f };
        Brush feathers = sculpture.Layer(plumage, cell: 0.01f, blend: 0.05f);
        feathers.On("Body").Add(Egg(Body, new(Girth * 0.95f, 0.135f, 0.175f)), Ball(Body + new Vector3(0, 0.01f, 0.08f), 0.115f));
        feathers.On("Tail").Add(Limb(rig["Tail"], new(0, 0.37f, -0.19f), 0.08f, 0.04f));
        feathers.With(hackles).On("Neck").Add(Limb(rig["Neck"], Head, 0.085f, 0.05f));
        // The head gets a tighter blend than the body's 0.05, or its small shapes would melt
        // together. The sculpture goes along because the comb needs a layer of its own.
        SculptHead(feathers.With(hackles).On("Head").Blended(0.02f).In(Place.At(Head)), sculpture);
        AttachRuffAndTail(sculpture);
        rig.SculptWings(sculpture, Paint.Mix(plumage, quills, 0.25f), quills);
        rig.SculptLegs(feathers, Horn);

        var clips = new Dictionary<string, Motion> { ["Idle"] = Idle(), ["Eat"] = Peck(), ["Walk"] = Strut(), ["Run"] = Panic() };
        return new Figure(rig) { Skin = sculpture.Finish(Triangles), Clips = clips }.ToModel();
    }

    private static void SculptHead(Brush head, Sculpture sculpture)
    {
        head.Add(Ball(Vector3.Zero, 0.068f));
        new AnimalEye(0.027f) { Iris = Paint.Glossy(0xE88A14), IrisSize = 36 }.SetIn(head, Vector3.Zero, new(1, 0.3f, 0.75f));
        head.Attach(Pieces.Spike(Horn, new(0, 0, 0.05f), new(0, -0.022f, 0.135f), 0.03f));
        // Bound to the jaw bone but still measured from the head's centre, like the upper bill.
        head.On("Jaw").Attach(Pieces.Spike(Horn.Shade(0.8f), new(0, -0.022f, 0.05f), new(0, -0.034f, 0.11f), 0.02f));

        Brush comb = sculpture.Layer(Comb, cell: 0.006f, blend: 0.006f).On("Head").In(Place.At(Head));
        foreach (float lean in (float[])[-48, -18, 12, 40])
        {
            // Turning about the X axis fans the teeth fore and aft in the middle plane. The length
            // shrinks with the lean: the tooth at 12 degrees reaches 0.110 from the head's centre,
            // the one at -48 only 0.096.
            Vector3 up = Quaternion.Euler(lean, 0, 0) * Vector3.Up;
            comb.Add(Limb(up * 0.06f, up * (0.115f - MathF.Abs(lean) / 2500), 0.016f, 0.023f).Scaled(0.65f, 1, 1));
        }

        comb.Paired.Add(Limb(new(0.012f, -0.04f, 0.055f), new(0.016f, -0.08f, 0.065f), 0.01f, 0.019f));
    }

    private void AttachRuffAndTail(Sculpture sculpture)
    {
        // The feather is tilted and pushed out before Ringed repeats it nine times, so that the
        // copies form an open collar. The finished ring is then tilted and moved as a whole.
        Piece ruff = Bird.Feather(hackles, hackles.Shade(0.9f), 0.12f, 0.03f).Turned(58, 0, 0).Moved(0, 0, 0.045f).Ringed(9);
        sculpture.On("Neck").Attach(ruff.Turned(14, 0, 0).Moved(0, 0.45f, 0.125f));
        foreach (float rise in (float[])[22, 44, 66, 88])
        {
            // Rolled first, then raised and swung back. A bearing of 168 is 12 degrees off
            // straight back, so the mirrored copies splay to both sides. Higher plumes are longer:
            // 0.166 at a rise of 22 and 0.213 at 88.
            Piece plume = Bird.Feather(plumage, quills, 0.15f + rise / 1400, 0.038f).Turned(0, 0, 70).Turned(-rise, 168, 0);
            sculpture.On("Tail").Paired.Attach(plume.Moved(0.008f, 0.33f, -0.16f));
        }
    }

    private Motion Idle() => Cycle(2.4f, phase =>
    {
        // Looks to one side in the first window and to the other in the second; the signs differ
        // and the windows don't meet. The cluck at 0.9 comes after both.
        float glance = During(phase, 0.1f, 0.4f, 0.03f) - During(phase, 0.5f, 0.8f, 0.03f);
        float cluck = Pulse(phase, 0.9f, 0.07f);
        return rig.Folded.Shift("Body", 0, 0.004f * Wave(phase * 2), 0).Turn("Neck", -14 * cluck, 12 * glance)
            .Turn("Head", -10 * cluck, 40 * glance, 16 * glance).Turn("Jaw", 35 * cluck).Turn("Tail", 12 * cluck, 8 * Wave(phase * 3));
    });

    private Motion Peck() => Cycle(1.4f, phase =>
    {
        // Three jabs 0.18 of a cycle apart, then one swallow. A full jab takes the neck from 42 to
        // 66 degrees, while a full swallow brings it up to 2.
        float jab = Pulse(phase, 0.2f, 0.09f) + Pulse(phase, 0.38f, 0.09f) + Pulse(phase, 0.56f, 0.09f);
        float swallow = Pulse(phase, 0.84f, 0.2f);
        return rig.Folded.Shift("Body", 0, -0.03f, 0).Turn("Body", 36 + 12 * jab - 18 * swallow).Turn("Neck", 42 + 24 * jab - 40 * swallow)
            .Turn("Head", -22 - 10 * jab).Turn("Jaw", 25 * swallow).Turn("Tail", 10 * jab);
    });

    /// <summary>The head darts forward with each step and waits for the body.</summary>
    private Motion Strut() => Stepping(new Gait(Stride: 0.3f, Contact: 0.55f, Lift: 0.06f), Animals.WalkSpeed, phase => rig.Folded
        .Shift("Body", 0, -0.012f + 0.008f * Wave(phase * 2), 0).Turn("Body", 6, 0, 6 * Wave(phase))
        .Turn("Neck", 8 + 18 * Wave(phase * 2)).Turn("Head", -14 - 18 * Wave(phase * 2)).Turn("Tail", 0, 14 * Wave(phase)));

    private static Motion Panic() =>
        Stepping(new Gait(Stride: 0.6f, Contact: 0.3f, Lift: 0.09f), Animals.RunSpeed, phase => Bird.Flapping(phase, 48)
            .Shift("Body", 0, 0.012f * Wave(phase * 2 - 0.2f), 0).Turn("Body", 16, 0, 7 * Wave(phase))
            .Turn("Neck", 22 + 6 * Wave(phase * 2)).Turn("Head", -44).Turn("Jaw", 38).Turn("Tail", -12, 16 * Wave(phase)));

    /// <summary>
    /// One cycle covers one stride, so it lasts stride / speed: 0.3 / 0.6 = 0.5 seconds for the
    /// walk and 0.6 / 2 = 0.3 for the run. With any other length the feet would slide at that
    /// speed. The feet step half a cycle apart.
    /// </summary>
    private static Motion Stepping(Gait gait, float speed, Func<float, Pose> body) =>
        Cycle(gait.Stride / speed, phase => gait.Walk(body(phase), phase, ("FootL", 0), ("FootR", 0.5f))).InPlace();
}
