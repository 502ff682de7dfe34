/*
 * Models a crow with three perched clips and one of flight. Build sculpts it on a Bird rig, which
 * supplies wings, legs and the folded pose, and gives skin and clips to Figure. Watch, Caw and
 * Preen all start from the one perched pose that Build makes, so a change there shifts all three.
 * Fly starts from Bird.Flapping instead and tucks the feet up.
 */
using static Morvane.Art.Figures.Motion;
using static Morvane.Art.Figures.Rhythm;
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>A sly, blue-black crow.</summary>
internal static class Crow
{
    private const int Triangles = 2000;

    private static readonly Paint Plumage = Paint.Glossy(0x262A48);
    private static readonly Paint Sheen = Paint.Glossy(0x4652A0);
    private static readonly Paint Horn = Paint.Glossy(0xD8A238);
    private static readonly Vector3 Body = new(0, 0.2f, 0);
    private static readonly Vector3 Head = new(0, 0.345f, 0.12f);

    public static Model Build()
    {
        var rig = new Bird(Body, girth: 0.1f, Head, wing: 0.46f);
        var sculpture = new Sculpture { ShadeReach = 0.03f };
        Brush feathers = sculpture.Layer(Plumage, cell: 0.009f, blend: 0.04f);
        // One tapering limb, high at the breast and low at the tail. Its ends are written out and
        // don't follow the Body field, which serves the rig.
        feathers.On("Body").Add(Limb(new(0, 0.225f, 0.04f), new(0, 0.18f, -0.11f), 0.092f, 0.045f));
        feathers.On("Neck").With(Paint.Mix(Plumage, Sheen, 0.5f)).Add(Limb(rig["Neck"], Head, 0.07f, 0.052f));
        SculptHead(feathers.On("Head").Blended(0.015f).In(Place.At(Head)));
        // Five tail feathers 11 degrees apart, spread evenly about 180, which is straight back.
        // All are listed rather than mirrored, because Paired would double the middle one.
        foreach (float bearing in (float[])[158, 169, 180, 191, 202])
            sculpture.On("Tail").In(Place.At(rig["Tail"], new(16, bearing, 0))).Attach(Bird.Feather(Plumage, Sheen, 0.22f, 0.028f));
        rig.SculptWings(sculpture, Plumage, Sheen);
        rig.SculptLegs(feathers, Horn.Shade(0.6f));

        // The body is tipped 16 degrees up, and neck and head turn 10 and 6 back down, so the head
        // stays level.
        Pose perched = rig.Folded.Turn("Body", -16).Turn("Neck", 10).Turn("Head", 6);
        var clips = new Dictionary<string, Motion>
        {
            ["Idle1"] = Watch(perched),
            ["Idle2"] = Caw(perched),
            ["Preen"] = Preen(perched),
            ["Fly"] = Fly(),
        };
        return new Figure(rig) { Skin = sculpture.Finish(Triangles), Clips = clips }.ToModel();
    }

    private static void SculptHead(Brush head)
    {
        head.Add(Egg(Vector3.Zero, new(0.058f, 0.06f, 0.068f)));
        new AnimalEye(0.023f) { Iris = Paint.Glowing(0xFFC828, 0.3f), Lid = Plumage, Opening = 22, Scowl = 20 }
            .SetIn(head, Vector3.Zero, new(1, 0.35f, 0.7f));
        // The last point drops by 0.03 to form a hook. It ends at 0.185, beyond the lower bill's
        // 0.155, so the tip overhangs.
        head.Attach(Pieces.Sweep(Horn, [new(0, 0, 0.04f), new(0, 0.002f, 0.12f), new(0, -0.03f, 0.185f)], [0.032f, 0.024f, 0]));
        head.On("Jaw").Attach(Pieces.Spike(Horn.Shade(0.75f), new(0, -0.022f, 0.04f), new(0, -0.034f, 0.155f), 0.022f));
        // Each crest feather is rolled on edge, then raised and swung to point backwards; the
        // order matters, since each turn acts on the result of the last.
        foreach (float rise in (float[])[15, 40, 65])
            head.Attach(Bird.Feather(Plumage, Sheen, 0.075f, 0.016f).Turned(0, 0, 90).Turned(-rise, 180, 0).Moved(0, 0.03f, -0.02f));
    }

    private static Motion Watch(Pose perched) => Cycle(3, phase =>
    {
        // The glances go to opposite sides, and the tail flick at 0.44 falls in the pause between
        // them.
        float glance = During(phase, 0.08f, 0.36f, 0.025f) - During(phase, 0.52f, 0.86f, 0.025f);
        return perched.Turn("Head", 6, 55 * glance, 20 * glance).Turn("Tail", 22 * Pulse(phase, 0.44f, 0.05f))
            .Shift("Body", 0, 0.003f * Wave(phase * 3), 0);
    });

    private static Motion Caw(Pose perched) => Cycle(2.6f, phase =>
    {
        // Two caws, about 0.8 and 1.25 seconds in. The breath peaks before them and draws the neck
        // back.
        float caw = Pulse(phase, 0.3f, 0.09f) + Pulse(phase, 0.48f, 0.09f);
        float breath = Pulse(phase, 0.16f, 0.1f);
        // The wings open 0.3 of the way towards the flapping pose. Body, neck, head and jaw are
        // turned after that mix, so they get their full angles.
        Pose cawing = Pose.Mix(perched, Bird.Flapping(0, 0), 0.3f).Turn("Body", 14).Turn("Neck", 24).Turn("Head", -52).Turn("Jaw", 42);
        return Pose.Mix(perched, cawing.Turn("Tail", -24), caw).Plus(Pose.Rest.Turn("Neck", -16 * breath));
    });

    private static Motion Preen(Pose perched) => Cycle(2.6f, phase =>
    {
        // Neck and head together swing 120 degrees round, to the one wing that is lifted. Head and
        // jaw share the same nine beats, so each bite goes with a nod.
        Pose nibbling = perched.Turn("Neck", 22, 45).Turn("Head", 34 + 9 * Wave(phase * 9), 75).Turn("Jaw", 9 + 9 * Wave(phase * 9))
            .Turn("WingR", -80, 58, 10).Turn("Tail", 0, -18);
        // The window closes well before the cycle ends, so the loop joins in the perched pose.
        return Pose.Mix(perched, nibbling, During(phase, 0.05f, 0.85f, 0.12f));
    });

    /// <summary>Nose up, since the game sends it away on a steep climb.</summary>
    private static Motion Fly() => Cycle(0.32f, phase => Bird.Flapping(phase, 52)
        .Shift("Body", 0, -0.025f * Wave(phase), 0).Turn("Body", -24 + 4 * Wave(phase)).Turn("Neck", 42).Turn("Head", -34)
        .Turn("Tail", 12 * Wave(phase - 0.2f)).Scale("Tail", 1.6f, 1, 1)
        .Loose("FootR", "FootL").Step("FootR", new(0, 0.07f, -0.12f)).Step("FootL", new(0, 0.07f, -0.12f)).TurnPair("FootR", 70));
}
