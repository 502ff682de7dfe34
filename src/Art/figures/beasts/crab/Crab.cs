/*
 * Builds the crab's model from a rig and a sculpture that the methods share. Build first adds the
 * bones of the head, jaw, eyes and claws, because the sculpting methods look up bone positions and
 * bind their shapes to bones by name. It then shapes the shell, mouth, eyes, claws and legs, and
 * last joins the skin, the clips and the sockets into a figure. Parts are described for the right
 * side, and Paired brushes supply the left. Both shared fields are filled in place, so an instance
 * serves one call of Build.
 */
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>A monster crab with a spiked, barnacled shell, a toothy grin and two great claws.</summary>
internal sealed class Crab
{
    private const int Triangles = 9000;

    private static readonly Paint Shell = Paint.Glossy(0xE43C20) with { Mottle = 0.14f };
    private static readonly Paint Flame = Paint.Glossy(0xFF8C30);
    private static readonly Paint Underside = Paint.Matte(0xFCDCA4);
    private static readonly Paint Barnacle = Paint.Matte(0xA8DCD0);
    private static readonly Vector3 Body = new(0, 0.56f, 0);
    private static readonly float[] LegBearings = [92, 122, 152];

    /// <summary>Where they sit, as directions from the middle of the shell.</summary>
    private static readonly Vector3[] Barnacles =
    [
        new(1, 0.6f, 0.35f), new(1, 0.5f, 0.08f), new(0.7f, 0.6f, -0.7f),
        new(-1, 0.55f, -0.3f), new(-1, 0.7f, 0.3f), new(-0.8f, 0.5f, -0.6f),
    ];

    private readonly Sculpture sculpture = new() { ShadeReach = 0.07f };

    /// <summary>
    /// The legs share the same measures and differ only in bearing.
    /// </summary>
    private readonly Crawler rig = new(
        Body, LegBearings.Select(bearing => Crawler.Leg(bearing, new(0.34f, 0.42f), new(0.78f, 0.6f), new(0.9f, 0))));

    public Model Build()
    {
        // A parent is added before its children: Head before the stalks, ArmR before ClawR, and
        // ClawR before PincerR.
        rig.Add("Head", "Body", new(0, 0.7f, 0.3f)).Add("Jaw", "Body", new(0, 0.5f, 0.1f))
            .AddPair("StalkR", "Head", new(0.15f, 0.74f, 0.32f));
        rig.AddPair("ArmR", "Body", new(0.4f, 0.48f, 0.2f)).AddPair("ClawR", "ArmR", new(0.6f, 0.26f, 0.36f));
        // ClawPlace reads the position of ClawR, so this has to follow the line that adds that
        // bone.
        rig.AddPair("PincerR", "ClawR", ClawPlace.Point(new(0, 0.1f, 0.34f))).Pad("Body", 0.32f);
        SculptShell();
        SculptMouth();
        AttachEyes();
        SculptClaws();
        // The hip and knee go by name, because pieces are bound to them; the tip is needed only as
        // a position.
        for (int pair = 0; pair < rig.Pairs; pair++)
            AttachLegs($"Hip{pair}R", $"Knee{pair}R", rig[$"Tip{pair}R"]);
        return new Figure(rig) { Skin = sculpture.Finish(Triangles), Clips = new CrabClips(rig).All }
            .Socket("Mouth", "Body", new Vector3(0, 0.55f, 0.6f))
            .Flames("Head", "Body", "ClawR", "ClawL", "Knee1R", "Knee1L")
            .ToModel();
    }

    /// <summary>The frame of the right claw: the wrist at its origin, and the pincers along +z.</summary>
    private Place ClawPlace => Place.At(rig["ClawR"], new(8, -14, -8), 0.9f);

    private void SculptShell()
    {
        // Positions on this brush are measured from Body, so a height of 0.04 here is 0.6 above
        // the ground.
        Brush shell = sculpture.Layer(Shell, cell: 0.016f, blend: 0.04f).On("Body").In(Place.At(Body));
        shell.Add(Egg(new(0, 0.04f, -0.02f), new(0.58f, 0.33f, 0.5f)).Sliced(Vector3.Zero, Vector3.Down, 0.04f));
        shell.Add(Egg(new(0, 0.24f, -0.1f), new(0.26f, 0.2f, 0.32f))).Paired.Add(Egg(new(0.3f, 0.16f, -0.06f), new(0.2f, 0.17f, 0.28f)));
        // The rim is flattened like the shell: 0.56 wide and 0.56 * 0.88 = 0.49 deep, just inside
        // the egg's 0.58 and 0.5.
        shell.With(Flame).Blended(0.01f).Add(Ring(new(0, 0.04f, -0.02f), 0.56f, 0.05f).Scaled(1, 1, 0.88f));
        shell.Blended(0.2f).Stain(Shell.Toward(0x70143C, 0.8f), Ball(new(0, 0.5f, -0.15f), 0.26f));
        foreach (float bearing in (float[])[52, 78, 104, 130, 160])
        {
            // Uses the rim's 0.88 as well, so the horns start at 0.55, just within the rim, all
            // the way round. Change the two together.
            Vector2 outward = Curves.Around(bearing) * new Vector2(1, 0.88f);
            shell.Paired.Attach(Horn((outward * 0.55f).AtHeight(0.05f), (outward * 0.76f).AtHeight(0.17f), 0.06f));
        }

        // The tip leans away from the middle in proportion to the root's own offset. A root at x =
        // 0.32 has its tip at 0.416, while a root on the midline does not lean sideways.
        foreach (Vector3 root in (Vector3[])[new(0, 0.4f, 0.04f), new(0, 0.4f, -0.18f), new(0, 0.28f, -0.36f), new(0.32f, 0.29f, -0.08f)])
            shell.Paired.Attach(Horn(root, root + new Vector3(root.X * 0.3f, 0.22f, root.Z * 0.5f - 0.05f), 0.07f));

        // The profile climbs to a lip at 0.05, steps inward and drops to 0.005 at the middle,
        // which leaves a crater. The quarter turn lays its axis along z instead of y.
        Piece barnacle = Pieces.Lathe(Barnacle, [new(0.055f, -0.01f), new(0.035f, 0.05f), new(0.024f, 0.05f), new(0, 0.005f)], 7)
            .Turned(90, 0, 0);
        // Comes after the shell's shapes, because Touch looks for the surface of this same brush
        // along each direction.
        foreach (Vector3 toward in Barnacles)
            shell.In(shell.Touch(toward, Vector3.Zero)).Attach(barnacle);
    }

    private void SculptMouth()
    {
        sculpture.Layer(Underside, cell: 0.016f).On("Body")
            .Add(Egg(new(0, 0.5f, -0.06f), new(0.46f, 0.22f, 0.4f)).Ribbed(new(0, 0, 0.13f), 0.01f))
            .Blended(0).Stain(Palette.Maw, Egg(new(0, 0.48f, 0.3f), new(0.3f, 0.12f, 0.2f)));
        // The jaw is a layer of its own on its own bone, so it can swing away from the underside.
        Brush jaw = sculpture.Layer(Underside, cell: 0.014f, blend: 0.02f).On("Jaw");
        jaw.Add(Egg(new(0, 0.44f, 0.26f), new(0.35f, 0.16f, 0.3f)).Sliced(new(0, 0.44f, 0), Vector3.Up, 0.03f))
            .Carve(Palette.Maw, Egg(new(0, 0.46f, 0.26f), new(0.29f, 0.08f, 0.24f)));
        // Four steps, each paired, give eight teeth to a row. The upper ones stand at bearings 7,
        // 21, 35 and 49, the lower ones at 12, 34, 56 and 78.
        for (int i = 0; i < 4; i++)
        {
            Vector3 upper = (Curves.Around(7 + i * 14) * new Vector2(0.4f, 0.47f)).AtHeight(0.57f);
            // The lower row curves round the middle of the jaw, which sits 0.26 ahead of the
            // origin.
            Vector3 lower = (Curves.Around(12 + i * 22) * new Vector2(0.31f, 0.265f)).AtHeight(0.42f) + Vector3.Forward * 0.26f;
            // Bound to Body rather than Jaw, so the upper teeth stay with the shell when the mouth
            // opens.
            jaw.On("Body").Paired.Attach(Pieces.Spike(Palette.Ivory, upper, upper + Vector3.Down * 0.11f, 0.036f, sides: 5));
            (float height, float girth) = i == 1 ? (0.2f, 0.042f) : (0.1f, 0.03f);
            // The second lower tooth of each side, at bearing 34, is a tusk of 0.2, twice the
            // height of the rest.
            jaw.Paired.Attach(Pieces.Spike(Palette.Ivory, lower, lower + new Vector3(0, height, 0.03f), girth, sides: 5));
        }
    }

    private void AttachEyes()
    {
        // With the stalk's bone at (0.15, 0.74, 0.32), the bulb comes to (0.19, 0.96, 0.42).
        Vector3 bulb = rig["StalkR"] + new Vector3(0.04f, 0.22f, 0.1f);
        Brush stalk = sculpture.Layer(Flame, cell: 0.012f).Paired.On("StalkR")
            .Add(Limb(rig["StalkR"], bulb, 0.055f, 0.035f), Ball(bulb, 0.045f));
        var eye = new AnimalEye(0.108f)
        {
            White = Paint.Glowing(0xFFF0B0, 0.3f),
            Iris = Paint.Glowing(0x20C0C0, 0.4f),
            IrisSize = 36,
            Lid = Shell,
            Opening = 16,
            Scowl = 32,
            Ahead = 0.4f,
        };
        // Set through the stalk's brush, so that the eye goes with its bone and its pairing.
        eye.SetIn(stalk, bulb, new(0.9f, 0.1f, 1));
    }

    private void SculptClaws()
    {
        // The skin passes from ArmR to ClawR by height, so the elbowless arm bends smoothly.
        // Between 0.48 and 0.26, a point at 0.37 follows both bones equally. The two bones must
        // differ in height for this to work.
        Piece arm = Pieces.Sweep(Flame, [rig["ArmR"], rig["ClawR"]], [0.07f, 0.11f, 0.1f, 0.07f], 8)
            .Bound(point => Binding.Along(["ArmR", "ClawR"], Maths.InverseLerp(rig["ArmR"].Y, rig["ClawR"].Y, point.Y)));
        sculpture.On("ClawR").Paired.Attach(arm, Pieces.Sphere(Underside, 0.095f, 8).In(Place.At(rig["ClawR"])));

        Brush hand = sculpture.Layer(Shell, cell: 0.014f, blend: 0.05f).Paired.On("ClawR").In(ClawPlace);
        hand.Add(Egg(new(0, 0.02f, 0.23f), new(0.15f, 0.21f, 0.23f)));
        hand.Add(Strand([new(0, -0.07f, 0.32f), new(0, -0.13f, 0.53f), new(0, -0.03f, 0.74f)], 0.115f, 0.08f, 0.016f));
        // Shares the hand's frame but not its bone, so the upper pincer closes on the hand by
        // turning PincerR, which sits near the root of this strand.
        Brush pincer = sculpture.Layer(Shell, cell: 0.014f).Paired.On("PincerR").In(ClawPlace)
            .Add(Strand([new(0, 0.12f, 0.35f), new(0, 0.18f, 0.56f), new(0, 0.02f, 0.79f)], 0.1f, 0.08f, 0.016f));
        // The pale tip is stained after the larger orange patch, which would otherwise cover it.
        foreach (Brush half in (Brush[])[hand, pincer])
            half.Blended(0.16f).Stain(Flame, Ball(new(0, 0, 0.75f), 0.3f)).Blended(0.06f).Stain(Underside, Ball(new(0, 0, 0.8f), 0.13f));
        foreach (float z in (float[])[0.47f, 0.55f, 0.63f])
        {
            hand.Attach(Pieces.Spike(Palette.Ivory, new(0, -0.09f, z), new(0, 0.02f, z), 0.036f, sides: 4));
            // Set 0.03 further along than the hand's teeth, so the two rows interlock: 0.47, 0.55
            // and 0.63 against 0.5, 0.58 and 0.66.
            pincer.Attach(Pieces.Spike(Palette.Ivory, new(0, 0.13f, z + 0.03f), new(0, 0.03f, z + 0.03f), 0.036f, sides: 4));
        }

        hand.Attach(
            Horn(new(0.03f, 0.18f, 0.14f), new(0.06f, 0.32f, 0.06f), 0.05f),
            Horn(new(0.12f, 0.06f, 0.22f), new(0.26f, 0.1f, 0.16f), 0.05f));
    }

    private void AttachLegs(string hip, string knee, Vector3 tip)
    {
        // Lies 45% of the way from knee to tip and is pushed 0.1 outward, which bends the shin.
        Vector3 bow = Vector3.Lerp(rig[knee], tip, 0.45f) + tip.Normalized * 0.1f;
        sculpture.On(hip).Paired.Attach(Pieces.Sweep(Flame, [rig[hip], rig[knee]], [0.06f, 0.09f, 0.085f, 0.06f], 7));
        // The ball covers the joint between the two sweeps. The shin is darkest on the ground and
        // reaches its full colour at a height of 0.3.
        sculpture.On(knee).Paired.Attach(
            Pieces.Sphere(Underside, 0.075f, 8).In(Place.At(rig[knee])),
            Pieces.Sweep(Shell, [rig[knee], bow, tip], [0.065f, 0.105f, 0.075f, 0.005f], 7)
                .Painted((point, paint) => Paint.Mix(paint.Toward(0x40102C, 0.85f), paint, Maths.Clamp01(point.Y / 0.3f))));
    }

    /// <summary>
    /// The colour goes from flame at the root to ivory at the tip by distance from the root. Root
    /// and tip must differ, since their distance is the divisor.
    /// </summary>
    private static Piece Horn(Vector3 root, Vector3 tip, float radius) => Pieces.Spike(Flame, root, tip, radius)
        .Painted((point, paint) => Paint.Mix(paint, Palette.Ivory, Maths.Clamp01((point - root).Length() / (tip - root).Length())));
}
