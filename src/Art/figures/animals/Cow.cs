/*
 * Models a cow that stands and grazes, with an "Idle" and an "Eat" clip and no gait. Build sets
 * the joints of a Quadruped, sculpts body, head, patches and bell on its bones, and passes skin
 * and clips to Figure. SculptBody must run before the patches, since it returns the hide brush
 * that they coat. Both clips lay neck and head movement over the shared Chewing pose, which moves
 * the jaw, ears and tail.
 */
using static Morvane.Art.Figures.Motion;
using static Morvane.Art.Figures.Rhythm;
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>A placid, piebald dairy cow with a bell.</summary>
internal static class Cow
{
    private const int Triangles = 6000;

    private static readonly Paint Hide = Paint.Matte(0xFAF2E2, 0.03f);
    private static readonly Paint Patch = Paint.Matte(0x84401E, 0.08f);
    private static readonly Paint Pink = Paint.Matte(0xF6A29A, 0.02f);
    private static readonly Vector3 Head = new(0, 1.3f, 0.98f);

    /// <summary>
    /// Placed by hand on either side and never mirrored, so the two flanks differ. The coordinates
    /// are those of the resting model, so they need moving if the body egg or hips change.
    /// </summary>
    private static readonly (Vector3 Centre, float Radius)[] Patches =
    [
        (new(0.36f, 1.12f, -0.4f), 0.3f), (new(0.4f, 0.82f, 0.12f), 0.21f), (new(0.1f, 1.34f, 0.36f), 0.25f),
        (new(-0.38f, 1.1f, -0.05f), 0.31f), (new(-0.3f, 0.95f, -0.66f), 0.2f), (new(-0.36f, 0.85f, 0.46f), 0.17f),
    ];

    public static Model Build()
    {
        // Joints off the middle are given for the right side, at positive x. The clips and Paired
        // shapes work with the left ones too.
        var rig = new Quadruped(
            spine: [new(0, 0.98f, -0.42f), new(0, 0.96f, 0.34f), new(0, 1.02f, 0.5f), new(0, 1.26f, 0.9f)],
            jaw: new(0, 1.14f, 1.02f),
            ear: new(0.18f, 1.38f, 0.92f),
            foreleg: [new(0.22f, 0.8f, 0.42f), new(0.23f, 0.42f, 0.47f), new(0.23f, 0.11f, 0.42f)],
            hindLeg: [new(0.22f, 0.88f, -0.48f), new(0.25f, 0.44f, -0.62f), new(0.25f, 0.11f, -0.54f)],
            tail: [new(0, 1.22f, -0.72f), new(0, 1.06f, -0.86f), new(0, 0.82f, -0.89f), new(0, 0.6f, -0.89f)]);
        var sculpture = new Sculpture();
        Brush hide = SculptBody(rig, sculpture);
        SculptHead(rig, sculpture);
        Brush patches = sculpture.Layer(Patch, cell: 0.016f);
        // Roughening the ball makes the edge of the patch uneven; the coat itself is a thin 0.012.
        foreach ((Vector3 centre, float radius) in Patches)
            patches.Coat(hide, Ball(centre, radius).Rough(0.05f, new(0.17f)), 0.012f);
        AttachBell(sculpture.On("Neck").In(Place.At(new(0, 1.13f, 0.72f))));

        var clips = new Dictionary<string, Motion> { ["Idle"] = Ruminate(rig), ["Eat"] = Graze(rig) };
        return new Figure(rig) { Skin = sculpture.Finish(Triangles), Clips = clips }.ToModel();
    }

    private static Brush SculptBody(Quadruped rig, Sculpture sculpture)
    {
        // The wide blend melts belly, hips, chest and neck into one barrel. The legs below use
        // 0.05, so that they stay distinct.
        Brush hide = sculpture.Layer(Hide, cell: 0.024f, blend: 0.09f, softness: 0.04f);
        hide.On("Body").Add(Egg(new(0, 0.9f, -0.04f), new(0.42f, 0.41f, 0.6f)));
        hide.On("Hips").Add(Box(rig["Hips"], new(0.3f, 0.31f, 0.34f), 0.24f)).On("Chest").Add(Ball(rig["Chest"], 0.35f));
        hide.On("Neck").Add(Limb(rig["Neck"], rig["Head"], 0.26f, 0.17f));
        rig.SculptLegs(hide.Blended(0.05f), fore: [0.15f, 0.085f, 0.075f], hind: [0.2f, 0.085f, 0.075f]);

        Brush udder = sculpture.Layer(Pink, cell: 0.02f).On("Hips").Add(Egg(new(0, 0.54f, -0.33f), new(0.17f, 0.15f, 0.19f)));
        // Two places along the body, each mirrored by Paired, make four teats.
        foreach (float z in (float[])[-0.25f, -0.4f])
            udder.Paired.Attach(Pieces.Sweep(Pink, [new(0.07f, 0.45f, z), new(0.09f, 0.32f, z)], [0.03f, 0.02f]));

        Piece hoof = Pieces.Lathe(Palette.DarkLeather, [new(0, 0), new(0.075f, 0), new(0.06f, 0.12f), new(0, 0.13f)], 7)
            .Scaled(0.8f, 1, 1.3f);
        // The foot joints lie 0.11 above the ground, but the hoof is built upwards from its sole,
        // so the place is dropped to height 0. The claw is pushed 0.04 aside and mirrored for a
        // cloven hoof, and the outer Paired repeats that on the left leg.
        foreach (string foot in (string[])["PawR", "FootR"])
            sculpture.On(foot).Paired.In(Place.At(rig[foot].WithY(0))).Attach(hoof.Moved(0.04f, 0, 0.015f).Paired());
        sculpture.Add(rig.TailRope(Hide, 0.04f, 0.025f, 0.022f));
        // The tuft hangs from Tail2 and reaches down to 0.42, past the last tail joint at 0.6. Its
        // radii swell from 0.02 to 0.065 and close to a point.
        sculpture.On("Tail2").Attach(Pieces.Sweep(Patch, [new(0, 0.68f, -0.89f), new(0, 0.42f, -0.89f)], [0.02f, 0.065f, 0.05f, 0]));
        return hide;
    }

    private static void SculptHead(Quadruped rig, Sculpture sculpture)
    {
        // Head and muzzle share this place, with its 22 degree tilt, so their shapes keep together
        // when it changes. The ears don't: they hang from the rig's own ear joint.
        Place place = Place.At(Head, new(22, 0, 0));
        Brush head = sculpture.Layer(Patch, cell: 0.014f, blend: 0.03f).On("Head").In(place);
        // The colours are the reverse of the body's: the head is made in the patch colour, and the
        // pale blaze is stained on in the colour of the hide.
        head.Add(Limb(Vector3.Zero, new(0, -0.03f, 0.22f), 0.21f, 0.15f)).Stain(Hide, Egg(new(0, 0.17f, 0.15f), new(0.07f, 0.14f, 0.26f)));
        new AnimalEye(0.066f) { Lid = Patch.Shade(0.75f), Opening = 20, Scowl = -8 }.SetIn(head, Vector3.Zero, new(0.85f, 0.6f, 0.8f));
        head.With(Patch.Shade(0.6f)).Add(Egg(new(0, 0.2f, -0.03f), new(0.1f, 0.06f, 0.1f)).Rough(0.015f, new(0.04f)));
        head.Paired.Attach(Pieces.Sweep(
            Palette.Ivory, [new(0.12f, 0.13f, -0.05f), new(0.25f, 0.2f, -0.06f), new(0.26f, 0.34f, -0.06f)], [0.05f, 0.04f, 0]));

        // A layer of its own with a small blend keeps the muzzle's edge and the line between the
        // lips, which the head's 0.03 would soften.
        Brush muzzle = sculpture.Layer(Pink, cell: 0.012f, blend: 0.01f, softness: 0.005f).On("Head").In(place);
        muzzle.Add(Box(new(0, -0.02f, 0.31f), new(0.185f, 0.125f, 0.135f), 0.115f));
        muzzle.Paired.Carve(Palette.Maw, Ball(new(0.085f, 0.05f, 0.425f), 0.036f));
        muzzle.On("Jaw").With(Pink.Shade(0.88f)).Add(Egg(new(0, -0.16f, 0.27f), new(0.125f, 0.05f, 0.14f)));

        Piece ear = Pieces.Sphere(Patch, 1, 8).Scaled(0.13f, 0.07f, 0.03f) + Pieces.Dome(Pink, 1).Scaled(0.09f, 0.045f, 0.04f);
        // The ear is 0.13 long to either side of its centre and moved out by 0.11, so its root
        // overlaps the joint by 0.02 and no gap opens when the ear flicks.
        sculpture.On("EarR").Paired.In(Place.At(rig["EarR"], new(0, 15, -12))).Attach(ear.Moved(0.11f, 0, 0));
    }

    /// <summary>
    /// Collar and bell ride rigidly on the neck bone. The collar is tilted to lie across the
    /// sloping neck, and the bell hangs 0.39 below the collar's centre.
    /// </summary>
    private static void AttachBell(Brush neck) => neck.Attach(
        Pieces.Torus(Paint.Matte(0xC82828), 0.235f, 0.03f).Scaled(1, 1.6f, 1.05f).Turned(62, 0, 0),
        Pieces.Lathe(Palette.Gold, [new(0, 0.02f), new(0.085f, 0), new(0.06f, 0.06f), new(0.05f, 0.13f), new(0, 0.16f)], 8)
            .Moved(0, -0.39f, 0.13f));

    /// <summary>Chews sideways, flicks an ear and swats flies with her tail.</summary>
    private static Pose Chewing(Quadruped rig, float phase) => rig.Tail.Index()
        .Aggregate(Pose.Rest, (pose, link) => pose.Turn(link.Item, 0, 0, 22 * Wave(phase * 2 - link.Index * 0.14f)))
        .Shift("Body", 0.015f * Wave(phase), 0.006f * Wave(phase * 2), 0).Turn("Jaw", 7 + 7 * Wave(phase * 6), 8 * Wave(phase * 6 + 0.25f))
        .Turn("EarR", 0, 0, 35 * Pulse(phase, 0.3f, 0.04f)).Turn("EarL", 0, 0, -35 * Pulse(phase, 0.7f, 0.04f));

    /// <summary>
    /// The head follows the neck 0.05 of a cycle late, which is 0.2 seconds here. Chewing turns
    /// neither bone, so both are free for this clip.
    /// </summary>
    private static Motion Ruminate(Quadruped rig) => Cycle(4, phase => Chewing(rig, phase)
        .Turn("Neck", 2 * Wave(phase * 2), 14 * Wave(phase)).Turn("Head", 0, 16 * Wave(phase - 0.05f)));

    private static Motion Graze(Quadruped rig) => Cycle(4, phase =>
    {
        // Two tugs at the grass, 1 and 2.8 seconds into the cycle. A full one lifts the neck from
        // 74 to 68 degrees and tips the head from -34 to -44.
        float tug = Pulse(phase, 0.25f, 0.07f) + Pulse(phase, 0.7f, 0.07f);
        // Besides turning, the neck is lowered by 0.14 and moved forward by 0.08. Plus lays this
        // stance over the sway that Chewing already gives the body.
        return Chewing(rig, phase).Plus(Pose.Rest.Shift("Body", 0, -0.02f, 0).Shift("Neck", 0, -0.14f, 0.08f)).Turn("Body", 3)
            .Turn("Neck", 74 - 6 * tug, 8 * Wave(phase)).Turn("Head", -34 - 10 * tug);
    });
}
