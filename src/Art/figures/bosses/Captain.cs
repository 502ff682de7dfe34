/*
 * Builds the captain's model for the recipe that the asset source lists. Model makes one rig and
 * one sculpture, and passes them through a helper for each part of the costume; each helper adds
 * shapes to bones by name, so the clips can move them. Last, it finishes the skin and joins it
 * with the grips and the clips. Skull, Kelp and Hat work in the head's own units, in which the
 * skull is roughly 0.8 in radius, while clothes and legs use the model's.
 */
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>Boneharrow, the drowned captain of level 3: a skull in a plumed hat, a long red coat, a peg leg and a pistol.</summary>
public sealed partial class Captain : IAssetSource
{
    private static readonly Paint Coat = Paint.Matte(0xA81C30, 0.08f);
    private static readonly Paint Felt = Paint.Matte(0x23263C, 0.05f);
    private static readonly Paint Linen = Paint.Matte(0xE8E2CE, 0.05f);
    private static readonly Paint Braid = Palette.Gold with { Metalness = 0.6f };
    private static readonly Paint Weed = Paint.Matte(0x1C5A54, 0.06f);
    private static readonly Paint GhostFire = Paint.Glowing(0x50FFB0);

    /// <summary>Puts the left hand's node at the pistol's muzzle, which is where the game starts the shot.</summary>
    private static readonly Grip Muzzle = new(new(0, -0.15f, -0.56f), default);

    private static readonly Proportions Size = new()
    {
        Leg = 1.06f, Torso = 0.8f, Neck = 0.08f, Head = 0.215f, HeadForward = 0.06f, Shoulder = 0.38f, Hip = 0.15f,
        Arm = 0.8f, Hand = 0.18f, Foot = 0.44f, Depth = 0.25f,
    };

    private static readonly Physique Build = new()
    {
        Chest = 0.34f, Waist = 0.25f, Neck = 0.07f, UpperArm = 0.11f, Forearm = 0.09f, Thigh = 0.14f, Calf = 0.1f, Muscle = 0.6f,
    };

    public IEnumerable<Recipe> Recipes => [Recipe.Model("figures/captain", Model)];

    private static Model Model()
    {
        var rig = new Humanoid(Size);
        var sculpture = new Sculpture { ShadeReach = 0.12f };
        var body = new HumanBody(rig, Build, sculpture);
        Frock(rig, body, sculpture);
        Trimmings(rig, sculpture);
        Legs(rig, body, sculpture);
        body.Hands(BossGear.OldBone, fingerRadius: 0.105f);
        sculpture.On("HandL").In(rig.LeftGrip).Attach(Pistol());
        Skull(rig, sculpture);
        Kelp(rig, sculpture);
        Place tilted = Place.At(new(0, 0.55f, 0), new(-8, 0, 5));
        // The places nest: the tilt is applied within the head's place, so the hat is raised 0.55
        // in head units, tipped by 8 degrees and cocked to one side by 5.
        Hat(sculpture.Layer(Felt, cell: 0.01f, blend: 0.01f).In(rig.HeadPlace).In(tilted).On("Head"));
        return rig.Figure(sculpture.Finish(15000), BossMoves.GripOf(Game.EnemyType.PirateBoss3), Muzzle, Clips(rig)).ToModel();
    }

    private static void Frock(Humanoid rig, HumanBody body, Sculpture sculpture)
    {
        // Torso and arms go into one brush, so that braid, vest, buttons and belt can all be laid
        // on the same coat surface.
        Brush coat = body.Arms(body.Torso(body.Layer(Coat, 1.2f)));
        // One box marks out both front panels. Grown by 0.035 it takes the thin braid, and at its
        // own size the vest, which at 0.016 is twice as thick and covers the braid in the middle.
        // What stays visible is a braid border round the vest.
        Shape front = Box(rig.Trunk(0.55f).WithZ(0.3f), new(0.085f, 0.42f, 0.25f), 0);
        body.Layer(Braid, 1.6f).Coat(coat, front.Grown(0.035f), 0.008f);
        Brush vest = body.Layer(Weed.Shade(1.3f), 1.6f).Coat(coat, front, 0.016f);
        foreach (float height in (float[])[0.4f, 0.52f, 0.64f])
        {
            // Starts well in front of the chest and goes straight back at x = 0.17, so the button
            // lands on the coat's surface beside the vest, whatever the shape of the chest there.
            // Pairing makes six buttons from three heights.
            Place buttonhole = coat.Touch(rig.Trunk(height) + new Vector3(0.17f, 0, 1), rig.Trunk(height).WithX(0.17f));
            coat.Paired.In(buttonhole).Attach(Pieces.Dome(Palette.Gold, 0.026f));
        }

        body.Belt(coat, Palette.DarkLeather, Palette.Gold, height: 0.24f, width: 0.12f);
        Vector3 collarbone = rig.Trunk(0.9f) + new Vector3(0.2f, 0, 0.2f);
        // The path runs from the mirrored collarbone through a low point on the chest to the right
        // collarbone, so the chain hangs evenly.
        Vector3[] necklace = [Sides.Mirror(collarbone), rig.Trunk(0.62f).WithZ(0.3f), collarbone];
        vest.Attach(BossGear.Chain(Palette.Gold, necklace, links: 12, radius: 0.018f));
        // The coat tails run from 28 to 332 degrees, which leaves 56 degrees open in front for the
        // legs. Their length is 0.62 at both edges and 0.84 in the middle of the back.
        sculpture.Add(body.Skirt(Coat, across => 0.62f + 0.22f * MathF.Sin(across * MathF.PI), 28, 332, gap: 0.03f, trim: Braid));
    }

    /// <summary>Cuffs, epaulettes and a standing collar.</summary>
    private static void Trimmings(Humanoid rig, Sculpture sculpture)
    {
        // Each pair is a radius and a height. The place starts near the wrist and points at the
        // elbow, so the cuff widens up the arm, while the linen's negative heights make it stick
        // out towards the hand.
        Vector2[] cuff = [new(0.05f, 0), new(0.11f, 0), new(0.15f, 0.17f), new(0.08f, 0.17f)];
        sculpture.On("ForearmR").Paired.In(Place.Along(rig.Arm(1.85f), rig.Arm(1))).Attach(
            Pieces.Lathe(Felt, cuff), Pieces.Torus(Braid, 0.15f, 0.016f, 12).Moved(0, 0.17f, 0),
            Pieces.Lathe(Linen, [new(0.04f, -0.04f), new(0.12f, -0.06f), new(0.07f, 0.01f)], 9));
        // One strand, which runs out over the edge of the dome and hangs down 0.12; Ringed repeats
        // it 14 times round the shoulder.
        Vector3[] cord = [new(0.14f, 0, 0), new(0.165f, -0.04f, 0), new(0.165f, -0.12f, 0)];
        Piece fringe = Pieces.Sweep(Braid, cord, [0.018f, 0.016f], 4, 1).Ringed(14);
        sculpture.On("PauldronR").Paired.In(Place.At(rig.Arm(0.04f) + Vector3.Up * 0.115f, new(0, 0, -10)))
            .Attach(Pieces.Dome(Braid, 0.16f, 90, 12).Scaled(1, 1, 0.3f).Turned(-90, 0, 0), fringe);
        sculpture.On("Chest").Attach(Pieces.Sheet(8, 2, Collar, Felt, Coat));

        // Covers 220 degrees from 70 to 290, and so stays open at the throat. Squaring up keeps
        // the foot upright and flares the top: the radius is 0.17 below, about 0.2 halfway and 0.3
        // at the rim.
        Vector3 Collar(float round, float up) =>
            (Curves.Around(70 + round * 220) * (0.17f + 0.13f * up * up)).AtHeight(rig.Trunk(0.98f).Y + up * 0.24f);
    }

    private static void Legs(Humanoid rig, HumanBody body, Sculpture sculpture)
    {
        Brush breeches = body.Layer(Felt.Shade(1.5f)).Paired.On("ThighR").Add(Limb(rig.Leg(0.05f), rig.Leg(1), 0.145f, 0.11f));
        // The ball fills the knee, so that no gap opens when the leg bends.
        breeches.Attach(Pieces.Sphere(Felt.Shade(1.5f), 0.11f, 8).In(Place.At(rig.Leg(1))));
        Vector2[] peg =
        [
            new(0, 0), new(0.05f, 0), new(0.05f, 0.06f), new(0.035f, 0.08f),
            new(0.06f, 0.34f), new(0.115f, 0.44f), new(0.125f, 0.56f), new(0, 0.56f),
        ];
        // Not paired, since the peg replaces the right shin alone. Its foot is set at height 0.02
        // instead of at the ankle, so that it reaches down to the floor.
        sculpture.On("ShinR").In(Place.Along(rig.Leg(2).WithY(0.02f), rig.Leg(1))).Attach(
            Pieces.Lathe(Palette.Wood, peg),
            Pieces.Torus(Palette.Gold, 0.122f, 0.016f).Moved(0, 0.5f, 0),
            Pieces.Torus(Palette.Gold, 0.05f, 0.016f, 8).Moved(0, 0.05f, 0));

        (Vector3 knee, Vector3 ankle) = (Sides.Mirror(rig.Leg(1)), Sides.Mirror(rig.Leg(2)));
        // rig.Leg gives points on the right, so the boot is built from mirrored ones on the left
        // bones. Pairing it would put a boot over the peg as well.
        Brush boot = body.Layer(Palette.DarkLeather, 1.3f);
        Shape turnedTop = Drum(Vector3.Lerp(knee, ankle, 0.3f), knee + Vector3.Up * 0.04f, 0.13f, 0.175f, 0.02f);
        boot.On("ShinL").Add(Limb(knee, ankle, 0.115f, 0.085f)).With(Palette.Leather).Blended(0.005f).Add(turnedTop);
        // The foot's place is on the floor, and its rounded shape would dip 0.07 below that.
        // Slicing at height 0 gives it a flat sole.
        boot.On("FootL").In(Place.At(ankle.WithY(0), scale: Size.Foot))
            .Add(Limb(new(0, 0.16f, -0.04f), new(0, 0.1f, 0.55f), 0.23f, 0.17f).Sliced(Vector3.Zero, Vector3.Down))
            .Attach(Pieces.Block(Palette.Gold, new(0.13f, 0.1f, 0.03f), 0.02f).Turned(-65, 0, 0).Moved(0, 0.35f, 0.3f));
    }

    private static Piece Pistol()
    {
        Vector3[] stock = [new(0, -0.13f, -0.05f), new(0, 0.06f, 0), new(0, 0.125f, 0.1f), new(0, 0.125f, 0.32f)];
        // Turned to lie along +z, the barrel ends at 0.06 + 0.5 = 0.56, at height 0.15. Muzzle
        // holds exactly the negative of that point, so change both together or the shot will start
        // beside the barrel. The last two points turn back inside, which hollows out the mouth.
        Vector2[] barrel = [new(0, 0), new(0.034f, 0), new(0.028f, 0.36f), new(0.066f, 0.5f), new(0.04f, 0.49f), new(0, 0.42f)];
        Piece butt = Pieces.Sphere(Palette.Gold, 0.05f, 6).Moved(0, -0.14f, -0.055f);
        Piece hammer = Pieces.Spike(Palette.Steel, new(0, 0.16f, 0.08f), new(0, 0.26f, 0.01f), 0.02f);
        return Pieces.Sweep(Palette.Wood.Shade(0.7f), stock, [0.04f, 0.036f, 0.034f, 0.025f])
            + Pieces.Lathe(Palette.Bronze, barrel, 10).Turned(90, 0, 0).Moved(0, 0.15f, 0.06f) + butt + hammer;
    }

    private static void Skull(Humanoid rig, Sculpture sculpture)
    {
        Brush skull = sculpture.Layer(BossGear.OldBone, cell: 0.008f, blend: 0.025f).In(rig.HeadPlace).On("Head");
        skull.Add(Egg(new(0, 0.2f, 0), new(0.76f, 0.78f, 0.86f)), Egg(new(0, -0.36f, 0.46f), new(0.42f, 0.26f, 0.4f)));
        Shape cheekbone = Limb(new(0.62f, -0.16f, 0.25f), new(0.44f, -0.25f, 0.62f), 0.13f, 0.15f);
        Shape brow = Limb(new(0.08f, 0.24f, 0.8f), new(0.56f, 0.42f, 0.56f), 0.11f, 0.1f);
        skull.Paired.Blended(0.012f).Add(cheekbone, brow);
        // The socket is cut deep enough for the eye, a ball whose front reaches z = 0.725, to sit
        // slightly behind the face and glow from inside the hollow.
        Shape socket = Egg(new(0.33f, 0.05f, 0.76f), new(0.24f, 0.19f, 0.3f)).Turned(0, 0, 18);
        Shape nostril = Limb(new(0.02f, -0.12f, 0.86f), new(0.06f, -0.28f, 0.86f), 0.04f, 0.08f);
        skull.Paired.Blended(0.006f).Carve(Palette.Ink, socket, nostril);
        Piece eye = Pieces.Sphere(GhostFire, 0.125f, 8);
        skull.Attach(eye.Moved(-0.32f, 0.04f, 0.6f), eye.Moved(0.32f, 0.04f, 0.6f));
        skull.Attach(Teeth(-0.58f));
        skull.Attach(Pieces.Torus(Palette.Gold, 0.17f, 0.04f, 10).Turned(0, 0, 90).Moved(0.76f, -0.32f, 0));

        // The jaw is a layer of its own on the Jaw bone. Its teeth and the dark ball that fills
        // the mouth hang on it too, so they move with it when a pose opens the mouth.
        Brush jaw = sculpture.Layer(BossGear.OldBone, cell: 0.009f).In(rig.HeadPlace).On("Jaw");
        Vector3[] jawline = [new(0.56f, -0.3f, 0), new(0.48f, -0.76f, 0.2f), new(0.26f, -0.9f, 0.66f), new(0, -0.92f, 0.76f)];
        jaw.Paired.Add(Strand(jawline, 0.1f, 0.13f));
        jaw.Attach(Teeth(-0.76f), Pieces.Sphere(Palette.Ink, 0.4f, 6).Moved(0, -0.6f, 0.25f));
    }

    /// <summary>His hair, and a beard with a gold bead on each strand.</summary>
    private static void Kelp(Humanoid rig, Sculpture sculpture)
    {
        // Everything drawn with this brush is mirrored, so four passes give eight locks of hair
        // and eight strands of beard.
        Brush kelp = sculpture.Layer(Weed, cell: 0.01f, blend: 0.004f).In(rig.HeadPlace).Paired;
        for (int i = 0; i < 4; i++)
        {
            // The locks stand at 100, 123, 146 and 169 degrees, from just behind the ear to nearly
            // the middle of the back, which keeps the face clear.
            Vector2 round = Curves.Around(100 + i * 23);
            Vector3[] hair =
            [
                (round * 0.7f).AtHeight(0.5f), (round * 0.9f).AtHeight(-0.2f),
                (round * 0.82f).AtHeight(-0.7f), (round * 1.05f).AtHeight(-1.15f),
            ];
            kelp.With(Weed.Shade(1 + 0.3f * (i % 2))).On("Head").Add(Strand(hair, 0.17f, 0.19f, 0.13f, 0.05f));

            // The squared terms make the roots follow the jaw up and back: from (0.08, -1, 0.74)
            // at the chin to (0.5, -0.73, 0.245) for the last. The drop shrinks from 0.95 to 0.53
            // on the way.
            Vector3 root = new(0.08f + i * 0.14f, -1 + i * i * 0.03f, 0.74f - i * i * 0.055f);
            Vector3 tip = root + new Vector3(0.04f, -0.95f + i * 0.14f, 0.42f);
            Vector3 bend = Vector3.Lerp(root, tip, 0.5f) + new Vector3(0.07f, 0, 0.06f);
            kelp.With(Weed.Shade(1.5f - 0.3f * (i % 2))).On("Jaw").Add(Strand([root, bend, tip], 0.12f, 0.13f, 0.05f))
                .Attach(Pieces.Sphere(Palette.Gold, 0.085f, 5).In(Place.At(Vector3.Lerp(root, tip, 0.88f))));
        }
    }

    /// <summary>
    /// Seven teeth, for i from -3 to 3, stand on an arc of radius 0.38 in steps of 19 degrees. The
    /// first move sets the radius, the turn spreads them, and the second move brings the arc
    /// forward, so the order matters. The gold one is just beside the middle.
    /// </summary>
    private static Piece Teeth(float height) => Piece.Join(Enumerable.Range(-3, 7).Select(i =>
        Pieces.Block(i == 1 ? Palette.Gold : Palette.Ivory, new(0.055f, 0.085f, 0.04f), 0.015f)
            .Moved(0, height, 0.38f).Turned(0, i * 19, 0).Moved(0, 0, 0.42f)));

    /// <summary>A tricorn: its brim is turned up between three corners.</summary>
    private static void Hat(Brush hat)
    {
        hat.Add(Egg(new(0, 0.15f, 0), new(0.82f, 0.72f, 0.9f)).Sliced(Vector3.Zero, Vector3.Down));
        // The 25 points match the 24 segments of the brim's sheet, so the braid runs along its
        // edge; the first and last points coincide and close the ring.
        Vector3[] edge = [.. Enumerable.Range(0, 25).Select(i => Brim(i / 24f, 1))];
        hat.Attach(Pieces.Sheet(24, 3, Brim, Felt, Felt), Pieces.Sweep(Braid, edge, [0.06f, 0.06f], 4, 1));
        hat.Attach(BossGear.Skull(Linen, Palette.Ink).Scaled(0.2f, 0.2f, 0.12f).Turned(14, 0, 0).Moved(0, 0.5f, 1.14f));
        foreach ((int i, int colour) in ((int[])[0xF2EEE0, 0x30C8A0, 0xF2EEE0]).Index())
        {
            // Each plume is lower than the one before: the tips end at heights 0.4, 0 and -0.4
            // before the shared lift of 0.62. Narrowing them to 0.45 in x makes flat feathers of
            // round sweeps.
            Vector3[] quill =
                [new(0, 0, 0), new(0, 0.75f - i * 0.16f, -0.45f), new(0, 0.85f - i * 0.3f, -1.2f), new(0, 0.4f - i * 0.4f, -1.85f)];
            Piece plume = Pieces.Sweep(Paint.Matte(colour), quill, [0.04f, 0.22f, 0.25f, 0.02f]).Scaled(0.45f, 1, 1);
            hat.Attach(plume.Moved(0.3f - i * 0.3f, 0.62f, 0.1f));
        }

        static Vector3 Brim(float round, float outward)
        {
            // This is 1 at the front and at each third of the way round, and 0 at the corners
            // between. At the edge a turned-up side has radius 1.18 and height 0.92, a corner 1.71
            // and 0.25. The inner rim, at radius 0.76 and height 0, lies just inside the crown, so
            // no gap shows. The square root widens the sides and sharpens the corners.
            float upturn = 0.5f + 0.5f * MathF.Cos(3 * round * MathF.Tau);
            float radius = 0.76f + MathF.Sqrt(outward) * float.Lerp(0.95f, 0.42f, MathF.Sqrt(upturn));
            return (Curves.Around(round * 360) * radius).AtHeight(outward * outward * float.Lerp(0.25f, 0.92f, MathF.Sqrt(upturn)));
        }
    }
}
