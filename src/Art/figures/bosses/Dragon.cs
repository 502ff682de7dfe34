/*
 * Models the dragon and hands it out as a recipe. Model builds the skeleton first, since the body
 * parts take their positions from its joints, then lets Body open the hide layer that legs, arms,
 * scutes and wings go on adding to. Belly, Head and the jaw use layers of their own. Limbs are
 * described for the right side only and mirrored by a paired brush. Finally the finished skin, the
 * clips, the sockets and the flames are joined into one figure.
 */
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>Ignaroth, the dragon of level 5: crimson scales over a furnace that shows between its belly plates.</summary>
public sealed partial class Dragon : IAssetSource
{
    private static readonly Paint Scales = Paint.Matte(0x9E1C2E, 0.2f) with { Metalness = 0.15f };
    private static readonly Paint Ridge = Paint.Matte(0x4A1426, 0.08f);
    private static readonly Paint Plates = Paint.Matte(0xF0B858, 0.05f);
    private static readonly Paint Furnace = Paint.Glowing(0xFF8A1C);
    /// <summary>
    /// The glow is part of the paint, so Panel's mix with the scales makes it fade towards the
    /// ribs.
    /// </summary>
    private static readonly Paint Membrane = Paint.Matte(0xF07830, 0) with { Glow = 0.3f };
    private static readonly Paint Horn = Paint.Glossy(0xF2E2B8);

    /// <summary>
    /// These names must match the bones that AddChain makes in Skeleton. Trunk also relies on there
    /// being three when it levels the head.
    /// </summary>
    private static readonly string[] Neck = ["Neck0", "Neck1", "Neck2"];
    private static readonly string[] Tail = ["Tail0", "Tail1", "Tail2", "Tail3", "Tail4", "Tail5"];
    /// <summary>
    /// The head is modelled in its own larger space and shrunk to 0.35 here. The mouth socket at
    /// (0, -0.35, 1.9), for example, ends up at (0, 2.60, 1.53) in the model.
    /// </summary>
    private static readonly Place HeadPlace = Place.At(new(0, 2.72f, 0.86f), scale: 0.35f);

    /// <summary>The bones from the tip of the tail to the head, with the body's radius at each.</summary>
    private static readonly (string Bone, float Radius)[] Backbone =
    [
        ("Tail5", 0.04f), ("Tail4", 0.09f), ("Tail3", 0.14f), ("Tail2", 0.2f), ("Tail1", 0.27f), ("Tail0", 0.37f), ("Pelvis", 0.47f),
        ("Spine", 0.53f), ("Chest", 0.52f), ("Neck0", 0.33f), ("Neck1", 0.24f), ("Neck2", 0.21f), ("Head", 0.2f),
    ];

    public IEnumerable<Recipe> Recipes => [Recipe.Model("figures/dragon", Model)];

    /// <summary>
    /// The order matters: Scutes seats its scales by touching the hide, so Body, Legs and Arms must
    /// have added their shapes before it. Wings comes after it, so a scale can't land on a wing.
    /// </summary>
    private static Model Model()
    {
        Rig rig = Skeleton();
        var sculpture = new Sculpture { ShadeReach = 0.16f };
        Brush hide = Body(rig, sculpture);
        Belly(rig, sculpture);
        Legs(rig, hide.Paired);
        Arms(rig, hide.Paired);
        Scutes(rig, hide.Paired);
        Wings(rig, sculpture, hide.Paired);
        Head(sculpture);
        return new Figure(rig) { Skin = sculpture.Finish(17000), Clips = Clips() }
            .Socket("Mouth", "Head", HeadPlace.Point(new(0, -0.35f, 1.9f)))
            .Socket("Rhand", "HandR", rig["HandR"] + Vector3.Forward * 0.2f)
            .Socket("Lhand", "HandL", rig["HandL"] + Vector3.Forward * 0.2f)
            .Flames("Head", "Chest", "Pelvis", "Tail1", "Tail3", "ShinR", "ShinL")
            .ToModel();
    }

    /// <summary>
    /// Each bone is added after the parent it names. AddPair takes the right bone and also yields
    /// the left one, such as FootL, which the clips and sockets use by name.
    /// </summary>
    private static Rig Skeleton()
    {
        Rig rig = new Rig()
            .Add("Pelvis", null, new(0, 1.08f, -0.42f))
            .Add("Spine", "Pelvis", new(0, 1.32f, -0.14f))
            .Add("Chest", "Spine", new(0, 1.68f, 0.16f));
        rig.AddChain("Neck", "Chest", new(0, 2.04f, 0.3f), new(0, 2.34f, 0.33f), new(0, 2.6f, 0.46f));
        // The jaw hinges at a point given in head space, so it follows HeadPlace if the head is
        // moved or scaled.
        rig.Add("Head", "Neck2", new(0, 2.7f, 0.68f)).Add("Jaw", "Head", HeadPlace.Point(new(0, -0.35f, -0.1f)));
        rig.AddChain(
            "Tail", "Pelvis",
            new(0, 0.92f, -0.78f), new(0, 0.68f, -1.2f), new(0, 0.5f, -1.62f),
            new(0, 0.46f, -2.04f), new(0, 0.6f, -2.42f), new(0, 0.86f, -2.7f));
        rig.AddPair("ThighR", "Pelvis", new(0.4f, 1.08f, -0.38f))
            .AddPair("ShinR", "ThighR", new(0.54f, 0.66f, 0.08f))
            .AddPair("FootR", "ShinR", new(0.54f, 0.2f, -0.28f));
        rig.AddPair("ArmR", "Chest", new(0.46f, 1.76f, 0.3f))
            .AddPair("ForearmR", "ArmR", new(0.7f, 1.36f, 0.36f))
            .AddPair("HandR", "ForearmR", new(0.64f, 1.3f, 0.86f));
        rig.AddPair("WingR", "Chest", new(0.26f, 2, -0.14f))
            .AddPair("WingMidR", "WingR", new(0.92f, 2.3f, -0.3f))
            .AddPair("WingTipR", "WingMidR", new(1.42f, 3.05f, -0.1f));
        // The sway starts at Tail1. Tail0 is left out, as Trunk sets its pitch to hold the tail
        // behind the body.
        rig.Sways.Add(new Sway(Tail[1..]) { Stiffness = 170, Gravity = 1, Thickness = 0.12f });
        // The pads of the pelvis and chest repeat the radii in Backbone, so change them together.
        return rig.Plant("FootR", "FootL").Pad("Pelvis", 0.47f).Pad("Chest", 0.52f).Pad("Head", 0.28f);
    }

    /// <summary>The direction in which the back faces at a joint of the backbone.</summary>
    private static Vector3 Dorsal(Rig rig, int joint) =>
        Vector3.Cross(rig[Backbone[joint + 1].Bone] - rig[Backbone[joint].Bone], Vector3.Right).Normalized;

    /// <summary>The bone that carries the stretch after a joint: the one nearer to the hips.</summary>
    private static string Carrier(int joint) =>
        Backbone[Backbone[joint].Bone.StartsWith("Tail", StringComparison.Ordinal) ? joint + 1 : joint].Bone;

    /// <summary>
    /// Lays one limb along each stretch between neighbouring joints, from the tail's tip to the
    /// head, and returns the layer for the other parts to build on.
    /// </summary>
    private static Brush Body(Rig rig, Sculpture sculpture)
    {
        Brush hide = sculpture.Layer(Scales, cell: 0.022f, blend: 0.05f, softness: 0.05f);
        for (int joint = 0; joint + 1 < Backbone.Length; joint++)
        {
            (Vector3 from, Vector3 to) = (rig[Backbone[joint].Bone], rig[Backbone[joint + 1].Bone]);
            (float fromRadius, float toRadius) = (Backbone[joint].Radius, Backbone[joint + 1].Radius);
            // The cross product with the right-hand axis turns the stretch's direction by a
            // quarter: a level stretch running forward gives up, and a neck rising straight gives
            // backward.
            Vector3 back = Dorsal(rig, joint);
            // The tail is listed from its tip, so its stretches belong to the next joint: Tail5 to
            // Tail4 moves with Tail4. From the pelvis on, a stretch moves with its own joint.
            Brush part = hide.On(Carrier(joint)).Add(Limb(from, to, fromRadius, toRadius));
            // The stripe is centred on the surface of the back with 0.62 of the body's radius, so
            // it darkens the ridge and leaves the flanks red.
            Shape stripe = Limb(from + back * fromRadius, to + back * toRadius, fromRadius * 0.62f, toRadius * 0.62f);
            part.Blended(0.12f).Stain(Ridge, stripe, 0.9f);
            foreach (float along in (float[])[0.25f, 0.75f])
            {
                float radius = float.Lerp(fromRadius, toRadius, along);
                // Rooted at 0.9 of the radius, the spine starts inside the hide and leaves no gap.
                Vector3 root = Vector3.Lerp(from, to, along) + back * radius * 0.9f;
                float length = 0.14f + radius * 0.5f;
                // The last point leans along from - to, which sweeps the spines towards the tail.
                Vector3[] spine = [root, root + back * length * 0.6f, root + (back + (from - to).Normalized * 0.6f) * length];
                part.Attach(BossGear.Horn(Ridge, Plates, spine, length * 0.38f, length * 0.22f, 0).Scaled(0.5f, 1, 1));
            }
        }

        Vector2[] barb = Curves.Symmetric(new(0, 0.55f), new(0.22f, 0.06f), new(0.07f, 0.12f), new(0.04f, -0.05f));
        // Tail5 mirrors Tail4 to give a point beyond the tip, so the barb continues the line of
        // the last stretch. It is bound to Tail4 like that stretch.
        hide.On("Tail4").In(Place.Along(rig["Tail5"], 2 * rig["Tail5"] - rig["Tail4"]))
            .Attach(Pieces.Extrude(Ridge, barb, 0.07f, 0.05f, edge: Furnace).Turned(0, 90, 0));
        return hide;
    }

    /// <summary>Overlapping plates from the throat to the tail, on a glowing core.</summary>
    private static void Belly(Rig rig, Sculpture sculpture)
    {
        Brush core = sculpture.Layer(Furnace, cell: 0.03f, blend: 0.05f, softness: 0.05f);
        Brush plates = sculpture.Layer(Plates, cell: 0.016f, blend: 0.004f, softness: 0.03f);
        // Starts at Tail2, leaving the thin end of the tail without a belly.
        for (int joint = 3; joint + 1 < Backbone.Length; joint++)
        {
            // The core is shifted 0.29 of the radius to the front and is 0.79 of it thick. It
            // therefore reaches 1.08 in front, just through the hide, and stays buried elsewhere.
            Vector3 front = -Dorsal(rig, joint) * 0.29f;
            (float fromRadius, float toRadius) = (Backbone[joint].Radius, Backbone[joint + 1].Radius);
            Vector3 from = rig[Backbone[joint].Bone] + front * fromRadius;
            Vector3 to = rig[Backbone[joint + 1].Bone] + front * toRadius;
            core.On(Carrier(joint)).Add(Limb(from, to, fromRadius * 0.79f, toRadius * 0.79f));
            // The plates cover 0.05 to 0.43 and 0.55 to 0.93 of each stretch. The glowing core
            // shows in the gaps of 0.12 between them.
            foreach (float along in (float[])[0.05f, 0.55f])
            {
                float radius = float.Lerp(fromRadius, toRadius, along + 0.15f) * 0.79f;
                (Vector3 lower, Vector3 upper) = (Vector3.Lerp(from, to, along), Vector3.Lerp(from, to, along + 0.38f));
                // Each plate is wider at its lower end, 0.04 over the core against 0.02, so its
                // rim stands out like an overlapping scale.
                plates.On(Carrier(joint)).Add(Drum(lower, upper, radius + 0.04f, radius + 0.02f, 0.02f));
            }
        }
    }

    private static void Legs(Rig rig, Brush hide)
    {
        (Vector3 hip, Vector3 knee, Vector3 ankle) = (rig["ThighR"], rig["ShinR"], rig["FootR"]);
        Piece spur = Pieces.Spike(Horn, knee + Vector3.Forward * 0.12f, knee + new Vector3(0.04f, 0.2f, 0.4f), 0.07f);
        hide.On("ThighR").Blended(0.03f).Add(Limb(hip, knee, 0.37f, 0.2f)).Attach(spur);
        hide.On("ShinR").Add(Limb(knee, ankle, 0.19f, 0.13f));
        hide.On("FootR").Add(Egg(ankle + new Vector3(0, -0.07f, 0.12f), new(0.19f, 0.14f, 0.28f)));
        foreach (float spread in (float[])[-1, 0, 1])
        {
            // The outer toes are 0.07 shorter than the middle one, and their talons point slightly
            // outwards.
            Vector3 toe = ankle + new Vector3(spread * 0.19f, -0.1f, 0.5f - MathF.Abs(spread) * 0.07f);
            hide.On("FootR").Blended(0.015f).Add(Limb(ankle + new Vector3(spread * 0.06f, -0.07f, 0.15f), toe, 0.1f, 0.085f))
                .Attach(Talon(toe, new Vector3(spread * 0.3f, 0, 1), 0.25f));
        }
    }

    private static void Arms(Rig rig, Brush hide)
    {
        (Vector3 shoulder, Vector3 elbow, Vector3 wrist) = (rig["ArmR"], rig["ForearmR"], rig["HandR"]);
        hide.On("ArmR").Blended(0.03f).Add(Limb(shoulder, elbow, 0.22f, 0.13f));
        Piece spur = Pieces.Spike(Horn, elbow, elbow + new Vector3(0.08f, -0.06f, -0.36f), 0.07f);
        hide.On("ForearmR").Blended(0.02f).Add(Limb(elbow, wrist, 0.145f, 0.1f)).Attach(spur);
        foreach (float spread in (float[])[-1, 0, 1])
        {
            // Spread moves the fingers up as well as sideways, so they fan out on a slant.
            Vector3 finger = wrist + new Vector3(spread * 0.1f, spread * 0.1f, 0.27f);
            hide.On("HandR").Blended(0.015f).Add(Limb(wrist, finger, 0.09f, 0.06f))
                .Attach(Talon(finger, new Vector3(spread * 0.2f, spread * 0.2f, 1), 0.27f));
        }
    }

    /// <summary>Rows of raised scales down each flank, and over the thighs and the shoulders.</summary>
    private static void Scutes(Rig rig, Brush hide)
    {
        // Skips the first stretch at the tip of the tail.
        for (int joint = 1; joint + 1 < Backbone.Length; joint++)
        {
            (Vector3 from, Vector3 to) = (rig[Backbone[joint].Bone], rig[Backbone[joint + 1].Bone]);
            float radius = Backbone[joint + 1].Radius;
            // Two rows, staggered: the upper scales sit at 0.1 and 0.6 of the stretch, the lower
            // ones between them at 0.35 and 0.85.
            foreach ((float along, float height) in ((float, float)[])[(0.1f, 0.72f), (0.6f, 0.72f), (0.35f, 0.3f), (0.85f, 0.3f)])
            {
                Vector3 inside = Vector3.Lerp(from, to, along) + Dorsal(rig, joint) * Backbone[joint].Radius * height * 0.8f;
                Scute(inside, from - to, 0.05f + radius * 0.16f);
            }
        }

        foreach ((string upper, string lower) in ((string, string)[])[("ThighR", "ShinR"), ("ArmR", "ForearmR"), ("ForearmR", "HandR")])
        {
            float size = upper == "ThighR" ? 0.17f : 0.11f;
            // The scales shrink down the limb. On the thigh they go from 0.17 to 0.17 * 0.7 =
            // 0.119.
            foreach (float along in (float[])[0, 0.25f, 0.5f, 0.75f])
                Scute(Vector3.Lerp(rig[upper], rig[lower], along), rig[lower] - rig[upper], size * (1 - along * 0.4f));
        }

        void Scute(Vector3 inside, Vector3 pointing, float size)
        {
            // Looks for the surface from 1.2 to the right, well outside the body's largest radius
            // of 0.53, towards a point within it.
            Place seat = hide.Touch(inside + Vector3.Right * 1.2f, inside);
            // Keeps the direction the seat faces but turns the scale about it, so that its long
            // axis follows pointing: towards the tail on the body, down the limb elsewhere.
            hide.In(seat with { Rotation = Quaternion.LookRotation(seat.Rotation * Vector3.Forward, pointing) })
                .Attach(Pieces.Gem(Paint.Mix(Ridge, Scales, 0.3f), size, 4).Scaled(0.8f, 1.15f, 0.45f).Turned(8, 0, 0));
        }
    }

    /// <summary>
    /// The direction isn't normalized, so a longer vector gives a longer talon.
    /// </summary>
    private static Piece Talon(Vector3 root, Vector3 direction, float length)
    {
        // The tip drops by 0.3 of the length, which hooks the talon. A toe's of 0.25 ends 0.275
        // ahead and 0.075 down.
        Vector3[] path = [root, root + direction * length * 0.6f, root + (direction * 1.1f + Vector3.Down * 0.3f) * length];
        return Pieces.Sweep(Horn, path, [length * 0.26f, length * 0.18f, 0], 5, 2);
    }

    private static void Head(Sculpture sculpture)
    {
        // A layer of its own gives the head finer cells than the body, 0.012 against 0.022.
        Brush head = sculpture.Layer(Scales with { Mottle = 0.06f }, cell: 0.012f, blend: 0.04f, softness: 0.008f).In(HeadPlace).On("Head");
        Shape snout = Limb(new(0, 0, 0.5f), new(0, -0.1f, 1.75f), 0.46f, 0.27f).Scaled(1.2f, 0.85f, 1);
        Shape lip = Limb(new(0.5f, -0.25f, 0.2f), new(0.22f, -0.26f, 1.75f), 0.22f, 0.15f);
        Shape nostril = Ball(new(0.2f, 0.12f, 1.72f), 0.17f);
        head.Add(Egg(new(0, 0.12f, -0.1f), new(0.78f, 0.66f, 0.9f)), snout);
        // The carved ball sits further forward than the nostril and breaks through its front,
        // leaving a hole in the furnace's colour.
        head.Paired.Blended(0.02f).Add(lip, nostril).Carve(Furnace, Ball(new(0.25f, 0.14f, 1.85f), 0.09f));
        head.Paired.With(Ridge).Blended(0.015f).Add(Limb(new(0.2f, 0.36f, 0.82f), new(0.66f, 0.66f, 0.12f), 0.13f, 0.16f));
        head.Paired.In(Place.At(new(0.56f, 0.28f, 0.46f), new(0, 58, 0), 0.21f)).Attach(BossGear.BurningEye(0xFFE040));
        Vector3[] greatHorn = [new(0.45f, 0.55f, -0.2f), new(0.72f, 1, -0.95f), new(0.7f, 1.15f, -1.7f), new(0.55f, 1.7f, -2.2f)];
        head.Paired.Attach(
            BossGear.Horn(Ridge, Horn, greatHorn, 0.26f, 0.2f, 0.12f, 0),
            BossGear.Horn(Ridge, Horn, [new(0.62f, 0.1f, -0.35f), new(1, 0.25f, -0.9f), new(1.1f, 0.55f, -1.35f)], 0.18f, 0.11f, 0),
            BossGear.Horn(Ridge, Horn, [new(0.58f, -0.3f, -0.25f), new(0.95f, -0.35f, -0.7f), new(1.08f, -0.2f, -1.1f)], 0.15f, 0.09f, 0),
            BossGear.Fangs(new(0.1f, -0.33f, 1.88f), new(0.56f, -0.38f, 0.55f), Vector3.Down, 0.16f, 0.42f, 0.2f, 0.26f, 0.2f, 0.2f));
        head.Attach(BossGear.Horn(Ridge, Horn, [new(0, 0.1f, 1.45f), new(0, 0.45f, 1.48f), new(0, 0.72f, 1.3f)], 0.16f, 0.1f, 0));
        head.Attach(Pieces.Sphere(Furnace, 1, 8).Scaled(0.42f, 0.3f, 0.55f).Moved(0, -0.45f, 0.3f));

        // The jaw is a separate layer bound to its own bone, so it can swing open when a clip
        // turns Jaw.
        Brush jaw = sculpture.Layer(Plates, cell: 0.012f, blend: 0.02f).In(HeadPlace).On("Jaw");
        // The cut at -0.5 gives the jaw a flat top, with the glowing tongue centred on it and the
        // roots of the fangs just below.
        jaw.Add(Limb(new(0, -0.5f, 0), new(0, -0.6f, 1.62f), 0.46f, 0.24f).Scaled(1.2f, 1, 1).Sliced(new(0, -0.5f, 0), Vector3.Up));
        jaw.Attach(Pieces.Sphere(Furnace, 1, 8).Scaled(0.2f, 0.06f, 0.7f).Moved(0, -0.5f, 0.85f));
        jaw.Paired.Attach(
            BossGear.Fangs(new(0.08f, -0.54f, 1.76f), new(0.38f, -0.54f, 0.75f), Vector3.Up, 0.15f, 0.3f, 0.17f, 0.2f, 0.17f),
            Pieces.Spike(Horn, new(0.12f, -0.75f, 1.3f), new(0.2f, -1.2f, 1.05f), 0.1f));
    }
}
