/*
 * Models a bat in three steps, body, head and wings, which all add to one sculpture that Build
 * then joins to the rig and the clips. The sculpture belongs to the instance and keeps what it is
 * given, so call Build once on each Bat. Paired parts are modelled on the right and mirrored. Rig
 * and geometry share the points for head, shoulder and wrist, so changing one moves both.
 */
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>A giant vampire bat with a shaggy ruff, huge ears and scalloped wings.</summary>
internal sealed class Bat
{
    private const int Triangles = 6500;

    private static readonly Paint Fur = Paint.Matte(0x56448C, 0.1f);
    private static readonly Paint Ruff = Paint.Matte(0xC4B0DC, 0.1f);
    private static readonly Paint Flesh = Paint.Matte(0xEC7C90, 0);
    private static readonly Paint Membrane = Paint.Matte(0xC02C58, 0) with { Glow = 0.15f };
    private static readonly Vector3 Body = new(0, 0.3f, 0);
    /// <summary>
    /// The middle of the skull, from which SculptHead measures. The Head bone turns lower and
    /// further back, at the neck, so a nod swings the whole skull.
    /// </summary>
    private static readonly Vector3 Head = new(0, 0.53f, 0.17f);
    private static readonly Vector3 Shoulder = new(0.12f, 0.42f, 0.02f);
    private static readonly Vector3 Wrist = new(0.52f, 0.52f, 0.14f);

    /// <summary>The points that the membrane is stretched between: three finger tips, and the hip.</summary>
    private static readonly Vector3[] Spars =
        [new(1.12f, 0.46f, -0.02f), new(0.92f, 0.3f, -0.38f), new(0.52f, 0.2f, -0.44f), new(0.07f, 0.18f, -0.16f)];

    private readonly Sculpture sculpture = new() { ShadeReach = 0.05f };

    private readonly Rig rig = new Rig()
        .Add("Body", null, Body).Add("Head", "Body", new(0, 0.45f, 0.1f)).Add("Jaw", "Head", Head + new Vector3(0, -0.06f, 0.02f))
        .AddPair("EarR", "Head", Head + new Vector3(0.09f, 0.09f, -0.03f)).AddPair("LegR", "Body", new(0.07f, 0.18f, -0.1f))
        .AddPair("WingR", "Body", Shoulder).AddPair("HandR", "WingR", Wrist);

    public Model Build()
    {
        SculptBody();
        SculptHead();
        AttachWings();
        return new Figure(rig) { Skin = sculpture.Finish(Triangles), Clips = BatClips.All }
            .Socket("Mouth", "Head", Head + new Vector3(0, -0.07f, 0.17f))
            .Flames("Head", "Body", "HandR", "HandL", "LegR")
            .ToModel();
    }

    /// <summary>
    /// Starts at the origin, so the caller has to place it, and tapers to a point at the tip.
    /// </summary>
    private static Piece Claw(Vector3 bend, Vector3 tip, float radius) =>
        Pieces.Sweep(Palette.Ivory, [Vector3.Zero, bend, tip], [radius, 0], sides: 5, stepsPerBend: 2);

    /// <summary>
    /// Goes by x alone, so arm, fingers and membrane at the same distance out move together. A bone
    /// named twice holds a stretch of its own, which keeps the bending near the joints: the wrist,
    /// at x = 0.52, comes to 0.62, between the last WingR at 0.5 and the first HandR at 0.75.
    /// </summary>
    private static Binding WingBinding(Vector3 point) => Binding.Along(["Body", "WingR", "WingR", "HandR", "HandR"], point.X / 0.84f);

    private void SculptBody()
    {
        Brush fur = sculpture.Layer(Fur, cell: 0.013f).On("Body").Add(Limb(new(0, 0.36f, 0.04f), new(0, 0.2f, -0.09f), 0.155f, 0.11f));
        fur.Blended(0.06f).Stain(Ruff, Ball(new(0, 0.2f, 0.14f), 0.13f), 0.8f);
        Piece tuft = Pieces.Sweep(Ruff, [new(0, 0.03f, 0.08f), new(0, -0.01f, 0.16f), new(0, -0.12f, 0.21f)], [0.05f, 0.055f, 0], 5, 2);
        // One tuft repeated in a tilted ring makes the whole ruff.
        fur.In(Place.At(new(0, 0.43f, 0.08f), new(32, 0, 0))).Attach(tuft.Ringed(11));

        Vector3 foot = new(0.1f, 0, -0.1f);
        Brush leg = fur.Paired.On("LegR").Add(Strand([rig["LegR"], new(0.12f, 0.09f, -0.05f), foot], 0.06f, 0.035f, 0.028f));
        foreach (float x in (float[])[-0.035f, 0, 0.035f])
            leg.In(Place.At(foot)).Attach(Claw(bend: new(x, -0.02f, 0.06f), tip: new(x, -0.08f, 0.07f), 0.017f));
    }

    private void SculptHead()
    {
        Brush head = sculpture.Layer(Fur, cell: 0.008f, blend: 0.02f, softness: 0.004f).On("Head").In(Place.At(Head));
        head.Add(Egg(Vector3.Zero, new(0.15f, 0.125f, 0.135f)));
        head.With(Paint.Mix(Fur, Ruff, 0.5f)).Add(Egg(new(0, -0.035f, 0.11f), new(0.095f, 0.05f, 0.085f)));
        head.On("Jaw").With(Paint.Mix(Fur, Ruff, 0.5f)).Blended(0.005f).Add(Egg(new(0, -0.11f, 0.08f), new(0.075f, 0.032f, 0.09f)));
        // The muzzle reaches down to -0.085 and the jaw up to -0.078, so they overlap. This thin
        // cut, from -0.066 to -0.094, parts them and has to come after both.
        head.Blended(0.004f).Carve(Palette.Maw, Egg(new(0, -0.08f, 0.11f), new(0.085f, 0.014f, 0.11f)));

        var eye = new AnimalEye(0.052f)
        {
            White = Paint.Glowing(0xFFD830, 0.7f),
            Iris = Paint.Glowing(0xFF5018, 0.6f),
            PupilWidth = 0.4f,
            Lid = Fur.Shade(0.55f),
            Opening = 22,
            Scowl = 28,
        };
        // The eye sits where a line from the middle of the skull leaves the surface, so skull and
        // muzzle must be in place first.
        eye.SetIn(head, Vector3.Zero, new(0.75f, 0.36f, 1));

        head.With(Flesh).Blended(0.005f).Add(Limb(new(0, -0.005f, 0.18f), new(0, 0.05f, 0.19f), 0.038f, 0.012f));
        head.Paired.Attach(
            Pieces.Sphere(Palette.Maw, 0.012f, 6).Moved(0.016f, -0.003f, 0.208f),
            Pieces.Spike(Palette.Ivory, new(0.052f, -0.055f, 0.155f), new(0.052f, -0.17f, 0.165f), 0.02f),
            Pieces.Spike(Palette.Ivory, new(0.017f, -0.06f, 0.175f), new(0.017f, -0.1f, 0.177f), 0.012f, sides: 4));
        head.On("Jaw").Paired.Attach(Pieces.Spike(Palette.Ivory, new(0.03f, -0.1f, 0.145f), new(0.03f, -0.06f, 0.15f), 0.012f, sides: 4));
        // Doubling y at the tip makes the lower cheek tuft droop while the upper one, at 0, stays
        // level.
        foreach (float y in (float[])[-0.05f, 0])
            head.Paired.Attach(Pieces.Spike(Fur, new(0.11f, y, 0), new(0.21f, y * 2, -0.06f), 0.04f, sides: 5));

        Vector2[] leaf = Curves.Symmetric(Curves.Smooth([new(0, 0.2f), new(0.065f, 0.06f), new(0.085f, -0.04f), new(0, -0.13f)], 2));
        // Fur rim, sunken flesh and furry back. The flesh begins at the scale and depth where the
        // rim ends, (0.8, 0.012), so no gap shows, and the back is reversed to face behind.
        Piece ear = Pieces.Panel(Fur, leaf, new(1, 0), new(0.8f, 0.012f))
            + Pieces.Panel(Flesh, leaf, new(0.8f, 0.012f), new(0.4f, -0.02f), new(0, -0.025f))
            + Pieces.Panel(Fur, leaf, new(1, 0), new(0.55f, -0.04f), new(0, -0.05f)).Reversed();
        // The leaf's lower end is at -0.13, so lifting it by 0.12 puts its root near the bone and
        // lets the ear turn about its base.
        sculpture.On("EarR").Paired.In(Place.At(rig["EarR"], new(-8, 42, -20))).Attach(ear.Moved(0, 0.12f, 0));
    }

    private void AttachWings()
    {
        Piece arm = Pieces.Sweep(Fur, [Shoulder, new(0.3f, 0.43f, 0), Wrist], [0.06f, 0.04f, 0.034f])
            + Claw(bend: new(0, 0.05f, 0.07f), tip: new(0, 0.02f, 0.15f), 0.028f).In(Place.At(Wrist));
        // The last spar is the hip, which has no finger. The fingers run to 1.08 so that their
        // tips stand out past the membrane.
        Piece fingers = Piece.Join(
            Spars[..^1].Select(tip => Pieces.Sweep(Fur, [Wrist, Span(tip, 0.5f), Span(tip, 1.08f)], [0.028f, 0.02f, 0.004f], 5)));
        // Neighbouring spars pair up into three webs, and a fourth closes the gap from hip to
        // shoulder with a straight edge.
        Piece webs = Piece.Join(Spars.Zip(Spars[1..], (from, to) => Web(from, to, scallop: 0.24f))) + Web(Spars[^1], Shoulder, scallop: 0);
        // Binding comes before mirroring because WingBinding reads x as the distance out on the
        // right side.
        sculpture.Add((arm + fingers + webs).Bound(WingBinding).Paired());
    }

    /// <summary>A point on the arched line from the wrist toward the wing's edge.</summary>
    private static Vector3 Span(Vector3 edge, float share) => Vector3.Lerp(Wrist, edge, share) + Vector3.Up * 0.16f * share * (1 - share);

    private static Piece Web(Vector3 from, Vector3 to, float scallop)
    {
        Piece web = Pieces.Grid(6, 4, (column, row) =>
        {
            // 0 along both edges and 1 midway between them. At the outer row the middle stops at
            // 0.76 of the way for a scallop of 0.24, which cuts the curved notch, and the colour
            // is most vivid there.
            float slack = MathF.Sin(MathF.PI * column / 6);
            Vector3 point = Span(Vector3.Lerp(from, to, column / 6f), row / 4f * (1 - scallop * slack));
            return new Vertex(point, default, Paint.Mix(Fur, Membrane, 0.35f + 0.65f * slack * row / 4).Shade(1 + 0.25f * slack));
        });
        // The reversed copy lets the thin membrane be seen from both sides.
        return web + web.Reversed();
    }
}
