/*
 * Bakes four goblin figures, the clips they share and a more detailed figure for the title screen.
 * The base class turns each entry of Variants into a recipe that makes a fresh Fitting and hands
 * it to that dressing method. A dressing method starts with Flesh, which sculpts the body and head
 * and returns the skin brush. Clothes are then coated over that brush or over a garment made from
 * it, so a layer must exist before anything is worn on it. Movement comes separately, from Manner
 * by way of WarriorClips, or from TitleClips for the close-up.
 */
using Morvane.Game;
using static Morvane.Art.Figures.Motion;
using static Morvane.Art.Pieces;
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>Small, pot-bellied and all ears, nose and teeth. They never stand still.</summary>
internal sealed class Goblins() : EnemyFamily("goblin", EnemyType.Goblin1, Size, Build)
{
    /// <summary>
    /// Static because it is passed to the base constructor, which cannot read instance members.
    /// Arms of 0.52 against legs of 0.54 make him long-armed. Gear scales with these figures, but
    /// many offsets in the dressing methods are plain metres fitted to this body and need checking
    /// after a change.
    /// </summary>
    private static readonly Proportions Size = new()
    {
        Leg = 0.54f, Torso = 0.42f, Neck = 0.05f, Head = 0.175f, HeadForward = 0.08f, Shoulder = 0.175f, Hip = 0.085f,
        Arm = 0.52f, Hand = 0.115f, Foot = 0.27f, Depth = 0.125f, Hunch = 10,
    };

    private static readonly Physique Build = new()
    {
        Chest = 0.15f, Waist = 0.13f, Belly = 0.125f, Neck = 0.052f, UpperArm = 0.046f, Forearm = 0.052f, Thigh = 0.066f, Calf = 0.05f,
        Muscle = 0.6f,
    };

    /// <summary>
    /// The waves use whole multiples of the phase, so the parts come back into step when the
    /// slowest one closes its cycle. In Fidget the hips bob four times for one turn of the head. A
    /// fractional multiple would make the loop jump.
    /// </summary>
    private static readonly Manner Manner = new(Stances.Armed
        .Hips(0, -0.17f, -0.03f).Torso(12, -4).Look(-4, -6).Face(0.25f, 0, -0.5f)
        .RightFoot(0.1f, 0, -0.2f, splay: 44, knee: 12).LeftFoot(0.08f, 0, 0.22f, splay: 14, knee: 14)
        .RightArm(58, -38, 0.72f).Blade(14, 58).LeftArm(22, -48, 0.8f).Shield(22, -4))
    {
        Tempo = 1.1f,
        Fidget = phase => Pose.Rest.Hips(0, 0.03f * Wave(phase * 4), 0).Look(0, 9 * Wave(phase), 7 * Wave(phase * 2)),
        Swagger = phase => Pose.Rest.Hips(0, 0.035f * Wave(phase * 2 + 0.6f), 0).Torso(5, 0, 7 * Wave(phase)),
    };

    private static readonly Paint Claw = Paint.Glossy(0x3A2C20);

    /// <summary>
    /// Gives goblin-clips, goblin1 to goblin4, then goblin-title, which carries its own clips.
    /// </summary>
    public override IEnumerable<Recipe> Recipes => [.. base.Recipes, Recipe.Model("figures/goblin-title", CloseUp)];

    /// <summary>
    /// The order sets the model names: Runt becomes goblin1 and Guard goblin4. Add new ones at the
    /// end, or existing names will show other figures.
    /// </summary>
    protected override Action<Fitting>[] Variants => [Runt, Raider, Hunter, Guard];

    protected override Dictionary<string, Motion> Clips(Humanoid rig) => new WarriorClips(rig, Manner).All();

    /// <summary>He runs in from the right of the title screen, skids, and leers at the king with his claws out.</summary>
    private static Dictionary<string, Motion> TitleClips(Humanoid rig)
    {
        Pose leering = Manner.Stance.Hips(0, -0.36f, -0.14f).Body(0, -22).Torso(8, -8).Look(-4, -12, -5).Face(0.45f, 0.1f, -1)
            .RightArm(18, -14, 0.66f).RightHand(0.8f).LeftArm(10, -30, 0.62f).LeftHand(0.8f);
        var moves = new HumanMotions(rig, leering);
        // The stop begins on the run's pose at 0, so it follows on from the start of a run cycle
        // without a jump, and it ends in the leering pose that the idle is built from.
        return new()
        {
            ["runTitle"] = moves.Run().InPlace(),
            ["runStopTitle"] = From(moves.Run().PoseAt(0)).To(0.45f, leering.Torso(-8).Face(1, 0, -1)).To(0.8f, leering.Face(1, 0, -1))
                .To(1.3f, leering),
            ["idleTitle"] = moves.Idle(3.6f).Layered((pose, phase) => pose.Plus(Pose.Rest
                .Face(0.2f * Wave(phase * 3)).Look(0, 0, 4 * Wave(phase)).Fingers(0.2f * Wave(phase * 4), 0.2f * Wave(phase * 4 + 0.4f)))),
        };
    }

    /// <summary>The title screen shows him from an arm's length, so he keeps more of his triangles there.</summary>
    private Model CloseUp()
    {
        // Follows the same steps as BakeFigure, but with 30000 triangles instead of 9000, default
        // grips and the clips inside the model. TitleClips must get the rig of this same fitting.
        Fitting goblin = NewFitting();
        // Goblin1 is dressed by the same method, so a change to Runt shows in both models.
        Runt(goblin);
        return goblin.Rig.Figure(goblin.Sculpture.Finish(30000), default, default, TitleClips(goblin.Rig)).ToModel();
    }

    private static void Runt(Fitting goblin)
    {
        Brush skin = Flesh(goblin, Paint.Matte(0x8DB832, 0.1f), iris: 0xF2B418);
        // With the default slant of 36 the studs sit at x = 0.18 * 0.42 * tan 36, about 0.055, to
        // either side of a middle one at 0.
        goblin.Strap(skin, Palette.Leather, Palette.Bronze);
        goblin.Body.Belt(skin, Palette.DarkLeather, Palette.Bronze, 0.22f, 0.05f);
        goblin.Sculpture.Add(goblin.Body.Skirt(Paint.Matte(0xA8672C, 0.12f), Fitting.Tatters(0.27f), gap: 0.03f));
        goblin.Body.Bracers(Palette.Leather, 1.5f);
        goblin.ShoulderPlate(Palette.Leather, Palette.Rope, 0.085f, spikes: 1);
        WrapAnkles(goblin, skin, Paint.Matte(0xCDBB90));
        // The locks start at height 0.95, rise to about 1.45 and fall back behind the head. The
        // ring at 1.07 therefore sits just above their root and ties them together.
        goblin.OnHead.Attach(
            Fitting.Tuft(Paint.Matte(0xD2481E), new(0, 0.95f, -0.1f), new(0, 0.5f, -0.1f), new(0, 0.15f, -0.5f), 7, 0.14f),
            Torus(Palette.Bronze, 0.17f, 0.07f, 8).Moved(0, 1.07f, -0.12f));
    }

    private static void Raider(Fitting goblin)
    {
        Paint red = Paint.Matte(0xC22C26, 0.1f);
        Brush skin = Flesh(goblin, Paint.Matte(0x4E9E52, 0.1f), iris: 0xF07018);
        goblin.Hood(red, skin);
        // The zone's half width is 0.175 * 0.82 * 1.1, about 0.158. That stays inside the
        // shoulder's 0.175, which keeps the leather off the arms.
        Brush jerkin = goblin.Body.Layer(Palette.DarkLeather).Coat(skin, goblin.TrunkZone(0.1f, 0.9f, 1.1f), 0.012f);
        // Placed with Front on the jerkin, not the skin, or the laces would sink under the
        // leather. Pairing mirrors the tilted block, which makes a cross.
        foreach (float share in (float[])[0.36f, 0.48f, 0.6f])
            jerkin.Attach(Block(Palette.Rope, new(0.028f, 0.005f, 0.005f)).Turned(0, 0, 25).Paired().In(goblin.Front(jerkin, share)));

        goblin.Body.Belt(jerkin, Palette.Leather, Palette.Steel, 0.22f, 0.05f);
        goblin.Sculpture.Add(goblin.Body.Skirt(red.Shade(0.85f), Fitting.Tatters(0.25f, 2), gap: 0.03f));
        goblin.Body.Bracers(Palette.Iron);
        WrapAnkles(goblin, skin, Palette.Leather);
    }

    private static void Hunter(Fitting goblin)
    {
        Paint pelt = Paint.Matte(0x5A4A58, 0.25f);
        Paint dye = Paint.Matte(0x1F8C98);
        Brush skin = Flesh(goblin, Paint.Matte(0xC2B638, 0.14f), iris: 0x30C8B0);
        goblin.Pelt(pelt, skin);
        Brush belt = goblin.Body.Belt(skin, dye, Palette.Ivory, 0.22f, 0.045f);
        // The badge uses the same 0.22 as the belt above. Move both together, or it will look for
        // the belt's surface where there is none.
        belt.Attach(Fitting.SkullBadge(Palette.Ivory, 0.042f).In(goblin.Front(belt, 0.22f)));
        goblin.Sculpture.Add(goblin.Body.Skirt(pelt, Fitting.Tatters(0.28f, 3), gap: 0.03f));
        // The reach of 0.07 has to start outside the forearm, whose radius is 0.052. Three turns,
        // each a quarter wider than its share of the length, overlap.
        Fitting.Wrap(skin, goblin.Rig.Arm(1.35f), goblin.Rig.Arm(1.9f), 0.07f, 3, dye);
        WrapAnkles(goblin, skin, dye);

        // The skull of a ram, worn as a cap.
        Brush skull = goblin.HeadLayer(Paint.Matte(0xF0E6C8), blend: 0.2f)
            .Add(Egg(new(0, 0.78f, -0.02f), new(0.72f, 0.5f, 0.84f)), Limb(new(0, 0.88f, 0.5f), new(0, 0.66f, 1.25f), 0.38f, 0.2f));
        // A blend of 0.008 replaces the layer's softer 0.2 * 0.175 = 0.035, so the sockets and
        // nostrils keep crisp edges.
        skull.Paired.Blended(0.008f).Carve(Palette.Ink, Ball(new(0.4f, 1, 0.62f), 0.19f), Ball(new(0.09f, 0.76f, 1.4f), 0.08f));
        Vector3[] curl =
        [
            new(0.4f, 1.1f, 0.1f), new(0.7f, 1.55f, -0.3f), new(0.9f, 1.3f, -0.95f), new(1, 0.7f, -0.9f), new(1.15f, 0.65f, -0.45f),
        ];
        // The radii need not match the points in number: four are spread over five here.
        skull.Paired.Attach(Sweep(Paint.Glossy(0x9C5A2C), curl, [0.22f, 0.22f, 0.15f, 0.02f]));
    }

    private static void Guard(Fitting goblin)
    {
        Paint violet = Paint.Matte(0x5C2C8E);
        Brush skin = Flesh(goblin, Paint.Matte(0x6C96A8, 0.1f), iris: 0xE82C20);
        // The helmet's bowl is 0.85 high in its own frame, so a spike that starts at 0.8 has its
        // base hidden in the metal.
        goblin.Helmet(Palette.DarkSteel, Palette.Bronze, brim: 0.12f).Attach(Spike(Palette.Steel, new(0, 0.8f, 0), new(0, 1.6f, 0), 0.17f));
        Brush plate = goblin.Body.Layer(Palette.DarkSteel).Coat(skin, goblin.TrunkZone(0.2f, 0.94f, 1.05f), 0.016f);
        plate.Attach(Fitting.SkullBadge(Palette.Bronze, 0.036f).In(goblin.Front(plate, 0.68f)));
        goblin.Body.Belt(plate, Palette.DarkLeather, Palette.Bronze, 0.22f, 0.05f);
        goblin.Sculpture.Add(goblin.Body.Skirt(violet, Fitting.Tatters(0.29f, 5), gap: 0.03f, trim: Paint.Matte(0xD8A032)));
        goblin.ShoulderPlate(Palette.DarkSteel, Palette.Bronze, 0.088f, spikes: 1, both: true);
        goblin.Body.Bracers(Palette.DarkSteel);
        WrapAnkles(goblin, skin, violet);
    }

    private static Brush Flesh(Fitting goblin, Paint paint, int iris)
    {
        Brush skin = goblin.Body.Feet(goblin.Body.Whole(paint), Claw);
        // The ball reaches back from z 0.17 to 0.07, so the pale stain stays on the front of the
        // belly.
        skin.Blended(0.08f).Stain(paint.Toward(0xF0E0A0, 0.55f), Ball(goblin.Rig.Trunk(0.36f).WithZ(0.17f), 0.1f));
        goblin.Breeches(Palette.DarkLeather, skin, 0.25f);
        goblin.Body.Hands(paint, Claw, 0.125f);
        Brush head = new Face(paint)
        {
            Iris = Paint.Glossy(iris) with { Glow = 0.3f }, EyeWhite = Paint.Glowing(0xFFF0A8, 0.2f), Blush = 0xD0583C, EyeSize = 1.25f,
            Brows = paint.Shade(0.38f), Scowl = 28, BrowRidge = 1.25f, NoseLength = 1.6f, NoseWidth = 1.15f, JawWidth = 1.05f,
            MouthWidth = 1.75f, Underbite = 0.06f, EarPoint = 1.35f,
        }.Sculpt(goblin.Rig, goblin.Sculpture);
        // Added to the head's own brush, so the hooked nose melts into the face instead of sitting
        // on it as a separate piece.
        head.Add(Strand([new(0, 0.02f, 0.85f), new(0, -0.1f, 1.25f), new(0, -0.36f, 1.5f)], 0.13f, 0.15f, 0.06f));
        // Six teeth fall at x of 0.084, 0.252 and 0.42 on both sides, and the outermost stand 0.22
        // further back. Fangs divides by the count less one, so it needs at least two.
        goblin.Fangs(6, new(0, -0.5f, 0.8f), 0.42f, 0.17f);
        goblin.OnJaw.Paired.Attach(Spike(Palette.Ivory, new(0.28f, -0.72f, 0.72f), new(0.36f, -0.38f, 0.86f), 0.075f));
        goblin.OnHead.Attach(
            Fitting.Hoop(Palette.Gold, new(1.2f, -0.16f, -0.2f), 0.16f), Fitting.Hoop(Palette.Gold, new(-1.3f, -0.08f, -0.25f), 0.13f));
        return skin;
    }

    private static void WrapAnkles(Fitting goblin, Brush skin, Paint cloth) =>
        Fitting.Wrap(skin, goblin.Rig.Leg(1.4f), goblin.Rig.Leg(1.85f), 0.075f, 3, cloth);
}
