/*
 * Sculpts four skeletons, and a further model of the loose pieces that they burst into. Each
 * variant has Bones build the skeleton in a Fitting, then dresses it through small shared helpers
 * for loincloth, girdle and mantle. Bones that armour or boots will replace are left out at the
 * start, so those choices belong together. The loose pieces come from the same Bones code and
 * paint, but each group is built in a Fitting of its own.
 */
using Morvane.Game;
using static Morvane.Art.Figures.Motion;
using static Morvane.Art.Pieces;
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>Tall, thin and see-through. They move like puppets, with lolling skulls and chattering jaws.</summary>
internal sealed class Skeletons() : EnemyFamily("skeleton", EnemyType.Skeleton1, Size, Build)
{
    private static readonly Proportions Size = new()
    {
        Leg = 0.9f, Torso = 0.56f, Neck = 0.1f, Head = 0.165f, HeadForward = 0.03f, Shoulder = 0.225f, Hip = 0.1f,
        Arm = 0.64f, Hand = 0.115f, Foot = 0.29f, Depth = 0.13f, Hunch = 4,
    };

    private static readonly Physique Build = new() { Chest = 0.19f, Waist = 0.135f, Forearm = 0.048f, Thigh = 0.055f, Calf = 0.052f };

    /// <summary>
    /// Jerk squashes a wave through tanh, so a wave of 0.25 already gives 0.76 and the head snaps
    /// over instead of swinging. The jaw offset is a base plus a wave of the same size, which keeps
    /// it from going below zero: 0 to 0.5 when idle, nine times a cycle, and 0 to 0.6 on the move.
    /// </summary>
    private static readonly Manner Manner = new(Stances.Armed
        .Hips(0, -0.1f, 0).Torso(2, -4, -5).Look(2, -8, 9).RightFoot(0.05f, 0, -0.2f, splay: 40, knee: 10).RightArm(60, -14, 0.62f)
        .Blade(4, 66).LeftArm(14, -50, 0.76f).Shield(22, -4))
    {
        Fidget = phase => Pose.Rest.Face(0.25f + 0.25f * Wave(phase * 9)).Look(0, 0, 9 * Jerk(phase)).Torso(0, 0, 3 * Jerk(phase + 0.2f)),
        Swagger = phase => Pose.Rest.Face(0.3f + 0.3f * Wave(phase * 2)).Look(0, 0, 12 * Jerk(phase)).Torso(-3, 0, -7 * Jerk(phase)),
        Swings = stance => [Strikes.Chop(stance), Strikes.Thrust(stance), Strikes.Backhand(stance)],
    };

    private static readonly Paint OldBone = Paint.Matte(0xE8DAB4, 0.1f);

    /// <summary>
    /// Keeps the family's own recipes and adds one for the debris. LooseParts is passed as a
    /// method, so nothing is built until the recipe calls it.
    /// </summary>
    public override IEnumerable<Recipe> Recipes => [.. base.Recipes, Recipe.Model("figures/skeleton-parts", LooseParts)];

    protected override Action<Fitting>[] Variants => [Restless, Footman, Frozen, Legionary];

    protected override Dictionary<string, Motion> Clips(Humanoid rig) => new WarriorClips(rig, Manner).All();

    /// <summary>A wave that snaps from one side to the other.</summary>
    private static float Jerk(float phase) => MathF.Tanh(4 * Wave(phase));

    private static void Restless(Fitting skeleton)
    {
        Paint rag = Paint.Matte(0x5E7040, 0.2f);
        new Bones(skeleton, OldBone).Whole(Paint.Glowing(0x70FF50));
        Loincloth(skeleton, rag, Palette.Rope, 0.36f);
        skeleton.Body.Bracers(Palette.Rust, 1.7f);
        Mantle(skeleton, rag, 0.16f);
    }

    private static void Footman(Fitting skeleton)
    {
        Paint red = Paint.Matte(0xA82A24, 0.18f);
        // The feet are left out because the boots below take their place. Dropping the boots means
        // asking for the feet again.
        new Bones(skeleton, OldBone.Toward(0xC09858, 0.3f)).Whole(Paint.Glowing(0xFFA020), feet: false);
        skeleton.Helmet(Palette.Iron, Palette.Rust, brim: 0.42f);
        Loincloth(skeleton, red, Palette.DarkLeather, 0.46f);
        Mantle(skeleton, red, 0.2f);
        skeleton.ShoulderPlate(Palette.Iron, Palette.Rust, 0.115f);
        skeleton.Body.Bracers(Palette.Leather);
        skeleton.Body.Boots(Palette.DarkLeather, Palette.Leather, 1.4f);
    }

    private static void Frozen(Fitting skeleton)
    {
        Paint night = Paint.Matte(0x243A8C, 0.15f);
        Paint ice = Paint.Glossy(0x8CE4FF) with { Glow = 0.45f };
        new Bones(skeleton, Paint.Matte(0xB4CCEC, 0.1f)).Whole(Paint.Glowing(0x50E8FF));
        // The mantle is an argument, so it is built before the hood, which receives its brush to
        // work with.
        skeleton.Hood(night, Mantle(skeleton, night, 0.24f), point: 0.5f);
        Loincloth(skeleton, night, Palette.Steel, 0.66f);
        skeleton.Body.Bracers(Palette.Steel);
        // Three shards fan out from the shoulder. The outer two lean 34 degrees and lose 0.102 of
        // their length, so they are 0.198 long beside the middle one's 0.3. Four sides and a
        // crease angle of zero keep the facets sharp, like ice.
        foreach (float lean in (float[])[-34, 0, 34])
        {
            Piece shard = Sweep(ice, [default, Vector3.Up * (0.3f - MathF.Abs(lean) * 0.003f)], [0.03f, 0.045f, 0], 4).Creased(0);
            skeleton.Sculpture.On("PauldronR").Paired.Attach(shard.In(Place.At(skeleton.Rig.Arm(0), new(lean, 0, -24))));
        }
    }

    private static void Legionary(Fitting skeleton)
    {
        Paint black = Paint.Metal(0x40445A);
        Paint violet = Paint.Matte(0x7428A8);
        Humanoid rig = skeleton.Rig;
        // The cuirass and boots fill the places of the ribs and feet left out here.
        new Bones(skeleton, OldBone).Whole(Paint.Glowing(0xFF3848), ribs: false, feet: false);
        // The outline is drawn flat, then given thickness, turned a quarter to lie along the side
        // of the head, moved out to 0.93 and paired.
        Vector2[] cheekGuard = [new(-0.6f, 0), new(0.4f, 0), new(0.45f, -1.05f), new(-0.3f, -0.7f)];
        skeleton.Helmet(black, Palette.Gold).Attach(
            Fitting.Tuft(violet, new(0, 0.85f, 0), new(0, 0.75f, -0.55f), new(0, -1.1f, -1), 8, 0.24f),
            Extrude(black, cheekGuard, 0.08f, 0.07f, 0.02f, Palette.Gold).Turned(0, -90, 0).Moved(0.93f, 0, 0).Paired());
        // The drum reaches up to 0.7, well inside the egg centred at 0.72, so the two read as one
        // breastplate. They are solid shapes and not a coat, as there is no rib cage beneath to
        // follow.
        Shape waist = Drum(rig.Trunk(0.38f), rig.Trunk(0.7f), 0.14f, 0.18f).Scaled(1.1f, 1, 0.9f);
        Brush cuirass = skeleton.Body.Layer(black).On("Chest")
            .Add(Egg(rig.Trunk(0.72f).WithZ(0.02f), new(0.215f, 0.19f, 0.165f)), waist);
        cuirass.Attach(Fitting.SkullBadge(Palette.Gold, 0.045f).In(skeleton.Front(cuirass, 0.74f)));
        // The gold band starts at 0.37, just below the drum's end at 0.38, so it takes in the
        // bottom edge of the cuirass.
        skeleton.Body.Layer(Palette.Gold, 1.3f).Coat(cuirass, skeleton.TrunkZone(0.37f, 0.44f), 0.008f);
        skeleton.ShoulderPlate(black, Palette.Gold, 0.12f, spikes: 1, both: true);
        skeleton.Sculpture.Add(skeleton.Body.Skirt(violet, Fitting.Tatters(0.44f), trim: Paint.Matte(0xE0A830)), Girdle(skeleton, black));
        skeleton.Body.Bracers(black);
        skeleton.Body.Boots(black, Palette.Gold, 1.15f);
    }

    /// <summary>
    /// The front cloth spans 100 degrees and the back one 160, which leaves a gap of 50 at each hip
    /// for the thighs and shows the bones. The girdle covers the top edges.
    /// </summary>
    private static void Loincloth(Fitting skeleton, Paint cloth, Paint belt, float length) => skeleton.Sculpture.Add(
        skeleton.Body.Skirt(cloth, Fitting.Tatters(length), -50, 50),
        skeleton.Body.Skirt(cloth, Fitting.Tatters(length, 1), 100, 260),
        Girdle(skeleton, belt));

    /// <summary>
    /// The binding ignores the point it is given and always answers the pelvis, so the ring moves
    /// rigidly with the hips and does not bend with the spine.
    /// </summary>
    private static Piece Girdle(Fitting skeleton, Paint paint) =>
        Torus(paint, 0.15f, 0.022f).Scaled(1, 1.3f, 0.82f).In(Place.At(skeleton.Rig.Trunk(0.2f))).Bound(_ => Binding.To("Pelvis"));

    /// <summary>A rag round the neck that hangs that far down the back.</summary>
    private static Brush Mantle(Fitting skeleton, Paint cloth, float length)
    {
        Vector3 neck = skeleton.Rig.Trunk(1.06f);
        // The slice slopes so that the cloth hangs lower behind than in front. With a length of
        // 0.24 it passes 0.18 below the neck, and 0.1 further back it has dropped to 0.26, past
        // the end of the drum, so the back keeps its full length. The brush is returned for the
        // hood to use.
        return skeleton.Body.Layer(cloth).On("Chest").Add(
            Ring(neck.WithZ(0.01f), 0.075f, 0.04f).Turned(14, 0, 0),
            Drum(neck + new Vector3(0, -length, -0.06f), neck.WithZ(-0.03f), 0.25f, 0.11f).Scaled(1, 1, 0.8f).Pleated(9, 0.012f)
                .Sliced(neck + Vector3.Down * length * 0.75f, new(0, -1, 0.8f)));
    }

    /// <summary>What a skeleton bursts into: one node for each piece, named after the bone that it starts from.</summary>
    private Model LooseParts()
    {
        // The game tints flying pieces with a mid grey, which the glow makes up for.
        Paint bright = OldBone.Shade(1.08f) with { Glow = 1.3f };
        // Two plain bones stand in for eight nodes: the arm bone for forearms and hands, the leg
        // bone for shins and feet.
        Piece arm = Bones.LongBone(bright, default, new(0.1f, 0.3f, 0), 0.028f);
        Piece leg = Bones.LongBone(bright, default, new(0, 0.4f, 0.1f), 0.034f);
        (string Bone, Piece Piece)[] parts =
        [
            ("Chest", Part(bones => bones.RibCage())), ("Head", Part(bones => bones.Skull(Palette.Ink))),
            ("Pelvis", Part(bones => bones.Hips())), ("ForearmR", arm), ("ForearmL", arm), ("HandR", arm), ("HandL", arm),
            ("ShinR", leg), ("ShinL", leg), ("FootR", leg), ("FootL", leg),
        ];

        var model = new Model();
        // Moving each piece by minus its centre puts its middle at the node's origin, so it
        // tumbles about itself and not about the place where it was sculpted.
        foreach ((string bone, Piece piece) in parts)
            model.Add(piece.In(Place.At(-piece.Centre)).ToNode(bone));

        return model;

        Piece Part(Action<Bones> build)
        {
            // A new Fitting for each call keeps the pieces apart. With a shared one, the skull
            // would also contain the rib cage built before it.
            Fitting fitting = NewFitting();
            build(new Bones(fitting, bright));
            return fitting.Sculpture.Finish(1000);
        }
    }
}
