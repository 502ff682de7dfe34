/*
 * Sculpts the minotaur and joins the mesh to its skeleton, axe grip and clips. Recipes hands out
 * Model, which creates one rig, one sculpture and one body that the helpers all add to. Flesh must
 * run first, because the brush it returns is the surface that Regalia lays belts and straps on.
 * Head and the axe follow, and Finish comes after all sculpting. Flesh also adds the tail bones to
 * the rig, so it has to precede the call to Figure.
 */
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>Vorag, the minotaur of level 4: a red bull in temple gold, with a double axe.</summary>
public sealed partial class Minotaur : IAssetSource
{
    /// <summary>
    /// Belly, hands, tail and head derive their colours from this paint, so a change here carries
    /// through to them.
    /// </summary>
    private static readonly Paint Hide = Paint.Matte(0x9A4630, 0.09f);
    private static readonly Paint Mane = Paint.Matte(0x38222A, 0.05f);
    private static readonly Paint Muzzle = Paint.Matte(0xD8A888, 0.04f);
    private static readonly Paint Hoof = Paint.Glossy(0x2A2228);
    private static readonly Paint Jade = Paint.Matte(0x12867A, 0.08f);

    /// <summary>Puts the right hand's node up the haft, so that a blow lands where the axe is.</summary>
    private static readonly Grip AxeNeck = new(new(0, -0.6f, 0), default);

    /// <summary>
    /// The rig's trunk, arm, leg and head positions come from these numbers. Offsets and sizes
    /// written as literals in the helpers do not follow, so check horns, buckles and rings after a
    /// change.
    /// </summary>
    private static readonly Proportions Size = new()
    {
        Leg = 1.18f, Torso = 1.08f, Neck = 0.06f, Head = 0.28f, HeadForward = 0.26f, Shoulder = 0.58f, Hip = 0.2f,
        Arm = 1.08f, Hand = 0.27f, Foot = 0.42f, Depth = 0.36f, Hunch = 4,
    };

    /// <summary>
    /// HumanBody takes its thicknesses from here, but fitted parts have fixed sizes: the gold arm
    /// ring is 0.235 against an upper arm of 0.19, so thicker arms need a larger ring.
    /// </summary>
    private static readonly Physique Build = new()
    {
        Chest = 0.53f, Waist = 0.3f, Neck = 0.24f, UpperArm = 0.19f, Forearm = 0.175f, Thigh = 0.22f, Calf = 0.15f, Muscle = 1.45f,
    };

    /// <summary>
    /// Passes the method itself, not a finished model, so reading this property does not sculpt
    /// anything here.
    /// </summary>
    public IEnumerable<Recipe> Recipes => [Recipe.Model("figures/minotaur", Model)];

    private static Model Model()
    {
        var rig = new Humanoid(Size);
        var sculpture = new Sculpture { ShadeReach = 0.16f };
        var body = new HumanBody(rig, Build, sculpture);
        Brush hide = Flesh(rig, body, sculpture);
        Regalia(rig, body, sculpture, hide);
        Head(rig, sculpture);
        // The axe is modelled around its own origin, and the RightGrip place carries it into the
        // hand.
        sculpture.On("HandR").In(rig.RightGrip).Attach(Axe());
        return rig.Figure(sculpture.Finish(16000), AxeNeck, default, Clips(rig)).ToModel();
    }

    private static Brush Flesh(Humanoid rig, HumanBody body, Sculpture sculpture)
    {
        // The calls run from the inside out: layer, torso, arms, legs. One brush passes through
        // them all, so the whole body forms a single surface.
        Brush hide = body.Legs(body.Arms(body.Torso(body.Layer(Hide, 1.5f))));
        // Three rows of belly muscle, each mirrored by Paired. The forward offset grows with
        // height, from 0.238 at 0.3 to about 0.251 at 0.52, to follow the swelling chest.
        foreach (float height in (float[])[0.3f, 0.41f, 0.52f])
        {
            Shape muscle = Egg(rig.Trunk(height) + new Vector3(0.085f, 0, 0.22f + height * 0.06f), new(0.09f, 0.065f, 0.07f));
            hide.Paired.On("Spine").Blended(0.02f).Add(muscle);
        }

        hide.Blended(0.2f).Stain(Hide.Toward(0xE0A070, 0.7f), Egg(rig.Trunk(0.55f).WithZ(0.4f), new(0.28f, 0.45f, 0.2f)));
        // Leg positions run from 1 at the knee to 2 at the ankle, so 1.8 darkens the lower shin
        // above the hoof.
        hide.Paired.Blended(0.2f).Stain(Mane.Shade(1.4f), Ball(rig.Leg(1.8f), 0.36f));
        body.Hands(Hide.Shade(0.8f));

        Brush fur = sculpture.Layer(Mane, cell: 0.017f, blend: 0.012f, softness: 0.03f);
        // The test on the outward direction leaves out locks that face forward, which keeps the
        // chest bare while the mane covers shoulders and back.
        fur.On("Chest").Shag(
            rig.Trunk(0.98f).WithZ(-0.1f), new(0.34f, 0.3f, 0.36f), locks: 44, flow: new(0, -0.12f, -0.2f), outward => outward.Z < 0.6f);
        fur.Paired.On("ShinR").Shag(rig.Leg(1.75f), new(0.14f, 0.12f, 0.15f), 18, Vector3.Down * 0.17f);
        // The drum forms the hoof, then a narrow box at its front is cut out to split it in two.
        // The cut must follow the add.
        body.Layer(Hoof, 1.6f).Paired.On("FootR").In(body.FootPlace).Blended(0.006f)
            .Add(Drum(new(0, 0, 0.16f), new(0, 0.42f, 0.04f), 0.48f, 0.32f, 0.04f))
            .Cut(Box(new(0, 0.1f, 0.62f), new(0.035f, 0.35f, 0.22f)));

        // The tail starts behind the pelvis and falls 0.75 over four joints. Bones, rope and tuft
        // all read this one array, so moving a joint moves them together.
        Vector3 root = rig.Trunk(0.08f).WithZ(-0.3f);
        Vector3[] joints =
            [root, root + new Vector3(0, -0.15f, -0.22f), root + new Vector3(0, -0.45f, -0.3f), root + new Vector3(0, -0.75f, -0.34f)];
        string[] tail = rig.AddChain("Tail", "Pelvis", joints);
        rig.Sways.Add(new Sway(tail) { Stiffness = 60 });
        Piece rope = Pieces.Sweep(Hide, joints, [0.05f, 0.035f, 0.03f]);
        // Binds each point to the chain by how far it hangs below the root: a drop of 0.4 gives
        // 0.5, and the tip's 0.75 gives about 0.94. Changing the tail's length means changing the
        // 0.8 too.
        sculpture.Add(rope.Bound(point => Binding.Along(tail, (root.Y - point.Y) / 0.8f)));
        fur.On(tail[2]).Shag(joints[3] + Vector3.Up * 0.04f, new(0.05f), 7, Vector3.Down * 0.2f);
        return hide;
    }

    private static void Regalia(Humanoid rig, HumanBody body, Sculpture sculpture, Brush hide)
    {
        // Coat follows the hide's surface inside the box, so the box picks the band and 0.045 sets
        // how far the belt stands out.
        Brush belt = body.Layer(Palette.DarkLeather, 1.4f).Coat(hide, Box(rig.Trunk(0.19f), new(0.45f, 0.075f, 0.6f), 0), 0.045f);
        belt.In(Place.At(rig.Trunk(0.19f).WithZ(0.34f))).Attach(
            Pieces.Extrude(Palette.Gold, Curves.Star(10, 0.19f, 0.14f), 0.05f, 0.02f),
            Pieces.Gem(Palette.Emerald, 0.08f).Moved(0, 0, 0.025f));
        // The jade panel is 0.78 long in the middle and 0.63 at its edges. It spans -30 to 30
        // while the leather runs from 28 to 332, so they overlap by 2 degrees on each side, and
        // the larger gap keeps the jade in front.
        sculpture.Add(
            body.Skirt(Jade, across => 0.78f - 0.3f * MathF.Abs(across - 0.5f), -30, 30, gap: 0.05f, trim: Palette.Gold),
            body.Skirt(Palette.Leather, Scallops, 28, 332, gap: 0.035f, trim: Palette.Bronze));
        // The gem is moved out from the axis before Ringed copies it six times around the forearm.
        // In the other order the whole ring would shift sideways.
        body.Bracers(Palette.Gold, from: 1.5f).In(Place.Along(rig.Arm(1.7f), rig.Arm(1)))
            .Attach(Pieces.Gem(Palette.Emerald, 0.045f).Moved(0, 0, 0.19f).Ringed(6));

        // One strap tilted by 38 degrees and its mirror image cross on the chest.
        Brush harness = body.Layer(Palette.DarkLeather, 1.5f).Paired
            .Coat(hide, Box(rig.Trunk(0.7f).WithX(0.03f), new(0.05f, 0.5f, 0.6f), 0).Turned(0, 0, -38), 0.022f);
        // Looks from in front of the chest towards the trunk to find the harness surface, so the
        // medallion stays on the straps if the body's depth changes.
        Place heart = harness.Touch(rig.Trunk(0.66f).WithZ(1), rig.Trunk(0.66f));
        sculpture.On("Chest").In(Place.At(heart.Position + Vector3.Forward * 0.04f))
            .Attach(
                Pieces.Dome(Palette.Gold, 0.11f, 90, 10).Scaled(1, 1, 0.4f),
                Pieces.Gem(Palette.Emerald, 0.05f).Moved(0, 0, 0.035f));
        sculpture.On("ArmR").Paired.In(Place.Along(rig.Arm(0.42f), rig.Arm(1)))
            .Attach(Pieces.Torus(Palette.Gold, 0.235f, 0.03f).Scaled(1, 1.6f, 1.08f));

        // Ten scallops between 0.38 and 0.5 long: across 0 gives 0.5 and across 0.05 gives 0.38.
        static float Scallops(float across) => 0.44f + 0.06f * MathF.Cos(across * 10 * MathF.Tau);
    }

    /// <summary>
    /// Coordinates here are in the space of HeadPlace, not of the model, so they scale and move
    /// with the head. Upper head and jaw are separate layers on separate bones, which lets the
    /// mouth open.
    /// </summary>
    private static void Head(Humanoid rig, Sculpture sculpture)
    {
        Brush head = sculpture.Layer(Hide with { Mottle = 0.03f }, cell: 0.011f, blend: 0.04f, softness: 0.008f)
            .In(rig.HeadPlace).On("Head");
        head.Add(Egg(new(0, 0.15f, 0), new(0.76f, 0.72f, 0.76f)), Limb(new(0, 0.05f, 0.4f), new(0, -0.26f, 1.05f), 0.5f, 0.38f));
        head.With(Muzzle).Blended(0.02f).Add(Egg(new(0, -0.33f, 1.2f), new(0.5f, 0.33f, 0.36f)));
        // Each nostril is a ball with a smaller one carved out further forward, at 1.47 against
        // 1.32, so the hole opens to the front.
        head.Paired.With(Muzzle).Blended(0.012f).Add(Ball(new(0.28f, -0.14f, 1.32f), 0.18f))
            .Carve(Palette.Maw, Ball(new(0.3f, -0.16f, 1.47f), 0.11f));
        head.Paired.With(Mane.Shade(1.5f)).Blended(0.015f).Add(Limb(new(0.18f, 0.36f, 0.74f), new(0.66f, 0.56f, 0.4f), 0.14f, 0.12f));
        // Ear and hollow share the same turn. Change both together, or the hollow leaves the ear.
        head.Paired.Blended(0.012f).Add(Egg(new(0.98f, 0.12f, -0.15f), new(0.38f, 0.19f, 0.12f)).Turned(0, 15, -18))
            .Carve(Muzzle.Shade(0.8f), Egg(new(1.02f, 0.1f, -0.05f), new(0.25f, 0.11f, 0.09f)).Turned(0, 15, -18));
        head.Paired.In(Place.At(new(0.5f, 0.24f, 0.56f), new(0, 46, 0), 0.17f)).Attach(BossGear.BurningEye(0xFF5A20));
        head.Attach(Pieces.Torus(Palette.Gold, 0.22f, 0.05f).Turned(75, 0, 0).Moved(0, -0.44f, 1.55f));
        // The horn and its gold ring both use this path. The ring is aimed from 0.2 to 0.25 along
        // it, so it stays threaded on the horn when the curve changes.
        Vector3[] horn = [new(0.5f, 0.6f, 0), new(1.25f, 0.72f, 0.05f), new(1.62f, 1.15f, 0.5f), new(1.36f, 1.62f, 1.15f)];
        head.Paired.Attach(
            BossGear.Horn(Paint.Glossy(0x9C8460), Palette.Ivory, horn, 0.29f, 0.25f, 0.16f, 0),
            Pieces.Torus(Palette.Gold, 0.27f, 0.06f, 10).In(Place.Along(Curves.Through(horn, 0.2f), Curves.Through(horn, 0.25f))));

        Brush jaw = sculpture.Layer(Muzzle.Shade(0.85f), cell: 0.011f).In(rig.HeadPlace).On("Jaw");
        // The slice takes away what lies above -0.62, leaving a flat top for the teeth and the
        // dark mouth lining.
        jaw.Add(Limb(new(0, -0.5f, 0.1f), new(0, -0.68f, 1.05f), 0.44f, 0.3f).Sliced(new(0, -0.62f, 0), Vector3.Up));
        jaw.Paired.Attach(BossGear.Fangs(new(0.08f, -0.66f, 1.28f), new(0.28f, -0.66f, 1.08f), Vector3.Up, 0.12f, 0.12f, 0.26f));
        jaw.Attach(Pieces.Sphere(Palette.Maw, 1, 8).Scaled(0.28f, 0.1f, 0.6f).Moved(0, -0.6f, 0.55f));
        // The same layer grows the forelock on the head bone and the beard on the jaw bone, so the
        // beard swings with the mouth.
        Brush hair = sculpture.Layer(Mane, cell: 0.013f, blend: 0.008f).In(rig.HeadPlace);
        hair.On("Head").Shag(new(0, 0.72f, 0.05f), new(0.4f, 0.25f, 0.45f), 18, new(0, 0.08f, 0.42f), outward => outward.Y > -0.3f);
        hair.On("Jaw").Shag(new(0, -0.92f, 0.55f), new(0.28f, 0.18f, 0.4f), 12, new(0, -0.5f, 0.05f), outward => outward.Y < 0.3f);
    }

    private static Piece Axe()
    {
        Vector2[] edge = Curves.Smooth([new(0.36f, 0.3f), new(0.48f, 0), new(0.36f, -0.3f)]);
        Vector2[] bit = [new(0, 0.1f), new(0.16f, 0.12f), new(0.3f, 0.34f), .. edge, new(0.3f, -0.34f), new(0.16f, -0.12f), new(0, -0.1f)];
        // Only one bit is outlined; Paired mirrors it across x, and the turn then swings both
        // blades round to lie along z.
        Piece blades = Pieces.Extrude(Palette.DarkSteel, bit, 0.06f, 0.06f, edge: Palette.Steel).Paired().Turned(0, 90, 0);
        // Here the turn comes before the mirroring: it brings the gem from z to x, so that Paired
        // puts one on each flat face of the turned blades.
        Piece boss = Pieces.Gem(Palette.Emerald, 0.06f).Moved(0, 0, 0.075f).Turned(0, 90, 0).Paired();
        Vector2[] collar = [new(0.04f, -0.2f), new(0.08f, -0.14f), new(0.08f, 0.14f), new(0.05f, 0.18f), new(0, 0.42f)];
        Piece socket = Pieces.Lathe(Palette.Gold, collar, 8);
        // The haft runs from -0.32 to 0.9, with the grip's origin between, and the finished head
        // is lifted by 0.92 to sit on its top.
        return Pieces.Sweep(Palette.Wood.Shade(0.6f), [new(0, -0.32f, 0), new(0, 0.9f, 0)], [0.045f, 0.045f], 8, 1)
            + Pieces.Sphere(Palette.Gold, 0.075f, 6).Moved(0, -0.34f, 0) + (blades + boss + socket).Moved(0, 0.92f, 0);
    }
}
