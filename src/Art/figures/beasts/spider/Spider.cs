/*
 * Builds a giant spider's model in one of two looks, hairy or thorned. The constructor makes the
 * rig and an empty sculpture, which the methods share as fields. Build first adds the extra bones,
 * because the sculpting methods look up positions such as rig["Head"] and rig["FangR"], then
 * sculpts body, head and legs, and lastly joins skin and clips in a Figure. It changes both
 * fields, so a second call on one instance would add to what is already there.
 */
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>A giant spider with a marked abdomen, banded legs and six burning eyes.</summary>
internal sealed class Spider(Paint chitin, Paint marking, Paint eyes, bool isHairy)
{
    private const int Triangles = 8000;

    private static readonly Vector3 Thorax = new(0, 0.46f, 0);
    private static readonly Vector3 Abdomen = new(0, 0.76f, -0.56f);
    /// <summary>
    /// Each bearing makes one pair of legs, numbered from the front. Build names Knee0R to Knee3L
    /// for the flames, so it counts on four entries here.
    /// </summary>
    private static readonly float[] LegBearings = [56, 86, 116, 146];

    /// <summary>Carried high and well forward, so that the legs do not hide the face from the side.</summary>
    private static readonly Place Head = Place.At(new(0, 0.68f, 0.46f), scale: 1.1f);

    private readonly Sculpture sculpture = new() { ShadeReach = 0.07f };

    /// <summary>
    /// The three points are hip, knee and tip, as distance outward and height. The knee, at 0.78,
    /// stands above the hip at 0.44, and the tip rests on the floor at 0.
    /// </summary>
    private readonly Crawler rig = new(
        Thorax, LegBearings.Select(bearing => Crawler.Leg(bearing, new(0.2f, 0.44f), new(0.6f, 0.78f), new(0.98f, 0))));

    /// <summary>Cold in colour, since it is fought in front of lava.</summary>
    public static Spider Tarantula() =>
        new(Paint.Matte(0x2C6C70, 0.15f), Paint.Matte(0xD0F0A0), Paint.Glowing(0xFF5020, 0.7f), isHairy: true);

    public static Spider Widow() =>
        new(Paint.Glossy(0x54389C), Paint.Glowing(0xFF2C48, 0.35f), Paint.Glowing(0xFFC020, 0.7f), isHairy: false);

    public Model Build()
    {
        // Head.Point turns the head's own coordinates, scale included, into the model's, so the
        // fang's pivot follows if Head is moved.
        rig.Add("Head", "Body", new(0, 0.62f, 0.36f)).AddPair("FangR", "Head", Head.Point(new(0.11f, -0.1f, 0.18f)));
        // Abdomen and Thread both hang from Waist, so a clip that turns Waist swings them
        // together. Thread shares the abdomen's position but is a node of its own, so it can be
        // turned and stretched without deforming the abdomen.
        rig.Add("Waist", "Body", new(0, 0.52f, -0.18f)).Add("Abdomen", "Waist", Abdomen).Add("Thread", "Abdomen", Abdomen);
        rig.Pad("Body", 0.22f).Pad("Abdomen", 0.37f);
        SculptBody();
        SculptHead();
        for (int pair = 0; pair < rig.Pairs; pair++)
            AttachLegs($"Hip{pair}R", $"Knee{pair}R", rig[$"Tip{pair}R"]);

        // A stub inside the abdomen, which the descent stretches up out of the picture.
        Vector3[] stub = [Abdomen, Abdomen + Vector3.Back * SpiderClips.ThreadStub];
        // SpiderClips.Descend stretches this by ThreadLength / ThreadStub, so the stub must be
        // exactly ThreadStub long for the thread to come out at the right length.
        sculpture.On("Thread").Attach(Pieces.Sweep(Paint.Glowing(0xE8F0FF, 0.8f), stub, [0.014f], 4));
        // The clips are made after the bones, since SpiderClips takes its stance from the rig as
        // soon as it is constructed.
        return new Figure(rig) { Skin = sculpture.Finish(Triangles), Clips = new SpiderClips(rig).All }
            .Socket("Mouth", "Head", Head.Point(new(0, -0.1f, 0.2f)))
            .Flames("Head", "Body", "Abdomen", "Knee0R", "Knee1L", "Knee2R", "Knee3L")
            .ToModel();
    }

    private void SculptBody()
    {
        sculpture.Layer(chitin, cell: 0.02f).On("Body").Add(Egg(Thorax, new(0.27f, 0.2f, 0.32f)), Limb(Thorax, rig["Head"], 0.19f, 0.17f));
        Brush belly = sculpture.Layer(chitin, cell: 0.02f, blend: 0.1f).On("Abdomen").In(Place.At(Abdomen, new(18, 0, 0)));
        belly.Add(Egg(Vector3.Zero, new(0.38f, 0.36f, 0.45f)), Limb(new(0, 0, -0.3f), new(0, -0.03f, -0.52f), 0.16f, 0.04f));

        // This place must equal the belly's, tilt of 18 degrees included, or the bands would no
        // longer line up with the surface they coat.
        Brush marks = sculpture.Layer(marking, cell: 0.013f).In(Place.At(Abdomen, new(18, 0, 0)));
        foreach (float z in (float[])[0.2f, 0, -0.2f])
        {
            // A crescent that is broad on the back and runs to a point down each flank.
            marks.Coat(belly, Egg(new(0, 0.4f, z), new(0.9f, 0.56f, 0.065f)).Turned(-16, 0, 0), 0.012f);
            // A larger x seats the spine further down the flank: 0.15 is about 9 degrees from the
            // top, 3 about 72. With three bands and both sides, that makes 24 tufts or 6 thorns.
            foreach (float x in isHairy ? (float[])[0.15f, 0.6f, 1.3f, 3] : [0.3f])
            {
                // Touch looks for the surface from an outer point towards an inner one. The outer
                // z spreads more than the inner, 0.18 against 0.12 in front and -0.46 against
                // -0.28 behind, so the spines fan out along the back.
                Place seat = belly.Touch(new Vector3(x, 1, 0).Normalized.WithZ(z * 1.6f - 0.14f), new(0, 0, z - 0.08f));
                Piece spine = isHairy ? Tuft(chitin.Shade(1.5f), 0.14f) : Thorn(0.045f);
                belly.Paired.In(seat).Attach(spine);
            }
        }
    }

    private void SculptHead()
    {
        Brush head = sculpture.Layer(chitin.Shade(1.15f), cell: 0.011f).On("Head").In(Head);
        head.Add(Egg(Vector3.Zero, new(0.25f, 0.22f, 0.24f)));
        // The three copies made from this eye share its colours and pupil. Lid and scowl are set
        // on the first copy alone, so the two smaller pairs stay lidless.
        var eye = new AnimalEye(0.088f) { White = eyes, Iris = eyes.Shade(0.8f), PupilWidth = 0.4f, IrisSize = 52, Ahead = 0.1f };
        (eye with { Lid = chitin.Shade(0.6f), Opening = 24, Scowl = 26 }).SetIn(head, Vector3.Zero, new(0.6f, 0.2f, 1));
        (eye with { Radius = 0.052f }).SetIn(head, Vector3.Zero, new(1, 0.3f, 0.22f));
        (eye with { Radius = 0.04f }).SetIn(head, Vector3.Zero, new(0.5f, 1, 0.55f));

        // The opening spans heights -0.165 to -0.055. The teeth below are rooted at -0.05, just
        // above its upper edge, and end at -0.125, inside it; move the two together.
        head.Blended(0.01f).Carve(Palette.Maw, Egg(new(0, -0.11f, 0.2f), new(0.15f, 0.055f, 0.12f)));
        foreach (float x in (float[])[0.02f, 0.06f])
            head.Paired.Attach(Pieces.Spike(Palette.Ivory, new(x, -0.05f, 0.215f), new(x, -0.125f, 0.22f), 0.02f, sides: 4));

        Vector3[] fang = [new(0.05f, -0.1f, 0.11f), new(0.035f, -0.21f, 0.11f), new(-0.03f, -0.3f, 0.03f)];
        // Built around the fang's own node, so that turning FangR in a clip swings the fang about
        // its root. The ivory starts inside the end of the coloured base, which hides the joint.
        sculpture.On("FangR").Paired.In(Place.At(rig["FangR"])).Attach(
            Pieces.Sweep(marking, [new(0, 0, -0.05f), new(0.04f, -0.02f, 0.06f), new(0.05f, -0.11f, 0.11f)], [0.045f, 0.068f, 0.05f], 8),
            Pieces.Sweep(Palette.Ivory, fang, [0.044f, 0.03f, 0]));
    }

    private void AttachLegs(string hip, string knee, Vector3 tip)
    {
        float girth = isHairy ? 0.062f : 0.05f;
        Vector3 outward = tip.Normalized;
        // The midpoint of the shin is pushed out by 0.08 to give it a bend. With the knee 0.6 out
        // and the tip 0.98, the ankle lies 0.87 out instead of 0.79.
        Vector3 ankle = Vector3.Lerp(rig[knee], tip, 0.5f) + outward * 0.08f;
        Piece cap = Pieces.Sphere(marking, girth * 1.15f, 8);
        sculpture.On(hip).Paired
            .Attach(Pieces.Sweep(chitin, [rig[hip], rig[knee]], [girth * 0.8f, girth * 1.2f, girth * 1.1f, girth * 0.75f], 7));
        // Everything below the knee hangs on the knee's node, so the ankle is a fixed bend and not
        // a joint. The cap at the knee covers the seam where thigh and shin do move against each
        // other.
        Brush shin = sculpture.On(knee).Paired.Attach(
            cap.In(Place.At(rig[knee])),
            Pieces.Sweep(chitin, [rig[knee], ankle], [girth * 0.8f, girth * 1.15f, girth * 0.7f], 7),
            cap.In(Place.At(ankle, scale: 0.78f)),
            Pieces.Sweep(chitin.Shade(0.7f), [ankle, tip], [girth * 0.7f, girth * 0.8f, girth * 0.5f, 0.004f], 7));
        Piece spur = isHairy ? Tuft(marking, 0.16f) : Thorn(0.035f);
        // Spurs are modelled along +z, which LookRotation turns to point outward and up, at about
        // 56 degrees above level.
        shin.In(new Place(rig[knee], Quaternion.LookRotation(outward + Vector3.Up * 1.5f))).Attach(spur);
    }

    private static Piece Thorn(float radius) => Pieces.Spike(Palette.Ivory, Vector3.Zero, new(0, 0, 0.2f), radius, sides: 5);

    /// <summary>Three bristles that spread about +z.</summary>
    private static Piece Tuft(Paint paint, float length) =>
        Pieces.Spike(paint, Vector3.Zero, new(0, length, length * 0.4f), length * 0.2f, sides: 3).Ringed(3).Turned(90, 0, 0);
}
