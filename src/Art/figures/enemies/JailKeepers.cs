/*
 * Bakes two jail keepers and the clips they share. The base class calls Turnkey and Torturer with
 * a fresh Fitting, and both begin with Flesh, which makes the body, trousers, boots, belt, keys
 * and a bare lower face. It returns the skin brush, over which they coat straps, cowl or apron
 * before adding headgear and shackles. Clips takes its movement from Manner and does not depend on
 * the outfit.
 */
using Morvane.Game;
using static Morvane.Art.Figures.Motion;
using static Morvane.Art.Pieces;
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>Faceless, pear-shaped turnkeys. They lean back to carry their bellies, and rock from foot to foot.</summary>
internal sealed class JailKeepers() : EnemyFamily("jailkeeper", EnemyType.JailKeeper1, Size, Build)
{
    private static readonly Proportions Size = new()
    {
        Leg = 0.7f, Torso = 0.76f, Neck = 0.04f, Head = 0.165f, HeadForward = 0.08f, Shoulder = 0.32f, Hip = 0.16f,
        Arm = 0.7f, Hand = 0.165f, Foot = 0.34f, Depth = 0.27f,
    };

    /// <summary>
    /// The belly's 0.31 is more than the skeleton's depth of 0.27. The apron's box, the keys'
    /// offset and the chains' start are plain metres fitted to these radii, so they must follow any
    /// change here.
    /// </summary>
    private static readonly Physique Build = new()
    {
        Chest = 0.29f, Waist = 0.3f, Belly = 0.31f, Neck = 0.13f, UpperArm = 0.098f, Forearm = 0.098f, Thigh = 0.145f, Calf = 0.095f,
        Muscle = 0.7f,
    };

    /// <summary>
    /// In Swagger the hips shift and the body rolls on the same wave, so he tips as his weight
    /// moves across. The spine bobs at twice that rate and slightly ahead, which makes the belly
    /// jog twice for one rock.
    /// </summary>
    private static readonly Manner Manner = new(Stances.Armed
        .Hips(0, -0.07f, 0.02f).Torso(-5, -8).Look(8, -8)
        .RightFoot(0.05f, 0, -0.12f, splay: 42).LeftFoot(0.05f, 0, 0.14f, splay: 24)
        .RightArm(62, -42, 0.8f).Blade(22, 68).LeftArm(52, -50, 0.84f).Shield(28, -6))
    {
        Tempo = 0.92f,
        WalkSpeed = 1.3f,
        RunSpeed = 3.6f,
        ArmSwing = 0.6f,
        Fidget = phase => Pose.Rest.Look(0, 0, 6 * Wave(phase)).Shift("Spine", 0, 0.008f * Wave(phase * 2), 0),
        Swagger = phase => Pose.Rest.Hips(-0.04f * Wave(phase), 0, 0).Body(0, 0, 6 * Wave(phase)).Torso(-5)
            .Shift("Spine", 0, 0.018f * Wave(phase * 2 + 0.4f), 0),
        Swings = stance => [Strikes.Chop(stance), Strikes.Forehand(stance, 70), Strikes.Backhand(stance, 75)],
    };

    /// <summary>
    /// Turnkey is baked as jailkeeper1 and Torturer as jailkeeper2, by their order here.
    /// </summary>
    protected override Action<Fitting>[] Variants => [Turnkey, Torturer];

    protected override Dictionary<string, Motion> Clips(Humanoid rig) => new WarriorClips(rig, Manner).All();

    private static void Turnkey(Fitting keeper)
    {
        Paint sack = Paint.Matte(0x484058, 0.14f);
        Brush skin = Flesh(keeper, Paint.Matte(0xD8A088, 0.1f), Paint.Matte(0x6C2C24));
        // The cut comes after the shapes are added, because a later one could fill it again. It
        // spans heights -1.26 to -0.38, which bares the mouth that Flesh carved at -0.56 and the
        // fangs rooted at -0.68.
        Brush hood = keeper.HeadLayer(sack, blend: 0.25f)
            .Add(Egg(new(0, 0.1f, 0), new(0.92f, 1.02f, 1.02f)), Limb(new(0, 0, 0.8f), new(0, -0.25f, 1.08f), 0.14f, 0.18f))
            .Add(Limb(new(0, -0.3f, -0.2f), new(0, -0.9f, -0.35f), 0.8f, 0.95f))
            .Paired.Add(Strand([new(0.45f, 0.7f, -0.1f), new(0.85f, 1.05f, -0.2f), new(1.15f, 0.85f, -0.25f)], 0.36f, 0.18f, 0.06f))
            .Blended(0.008f).Cut(Egg(new(0, -0.82f, 0.8f), new(0.72f, 0.44f, 0.75f)))
            .Carve(Palette.Ink, Egg(new(0.36f, 0.1f, 0.92f), new(0.26f, 0.15f, 0.26f)).Turned(0, 0, 20));
        // The brush kept in hood is the paired one from the chain above, so one ball on the right
        // gives both eyes.
        hood.Attach(Sphere(Paint.Glowing(0xFFD040), 0.1f, 6).Moved(0.35f, 0.09f, 0.78f));
        keeper.Cowl(sack, skin);
        keeper.Strap(skin, Palette.DarkLeather, Palette.Steel);
        // The negative slant mirrors the first strap. Both pass x = 0 at 0.66 of the trunk, so
        // they cross there at their middle studs.
        keeper.Strap(skin, Palette.DarkLeather, Palette.Steel, -36);
        keeper.Sculpture.Add(keeper.Body.Skirt(Palette.Leather, Fitting.Tatters(0.56f), -26, 26, 0.06f));
        Shackles(keeper, Palette.Iron);
    }

    private static void Torturer(Fitting keeper)
    {
        Paint soot = Paint.Metal(0x50505C);
        Paint ember = Paint.Glowing(0xFF7020);
        Brush skin = Flesh(keeper, Paint.Matte(0x8C8498, 0.12f), Paint.Matte(0x2C2830));
        // The box runs from z 0.05 to 0.55, so the apron coats the front of the trunk and leaves
        // the back bare.
        Shape bib = Box(keeper.Rig.Trunk(0.48f).WithZ(0.3f), new(0.21f, 0.27f, 0.25f), 0.05f);
        Brush apron = keeper.Body.Layer(Paint.Matte(0x9C2420, 0.2f)).Coat(skin, bib, 0.01f);
        apron.Attach(Fitting.SkullBadge(Palette.Steel, 0.055f).In(keeper.Front(apron, 0.62f)));
        keeper.Sculpture.Add(keeper.Body.Skirt(Paint.Matte(0x9C2420, 0.2f), Fitting.Tatters(0.56f, 2), -30, 30, 0.06f));
        keeper.Strap(skin, Palette.DarkLeather, Palette.Steel, -36);
        // Three spikes lean -42, 0 and 42 degrees. The upright one is 1.85 long and the outer two
        // 1.6, in units of the plate's radius.
        keeper.ShoulderPlate(soot, Palette.Rust, 0.16f, spikes: 3, both: true);
        Shackles(keeper, soot);

        // A riveted iron pail, lit from within like a furnace.
        Piece pail = Lathe(soot, [new(0, -1), new(1.12f, -1), new(1.06f, 0.3f), new(0.92f, 0.95f), new(0, 1.15f)], 14, 30);
        // Made once and used twice. The upper copy is scaled to 0.96, a radius of 1.056, because
        // the pail is narrower there.
        Piece hoop = Torus(Palette.Rust, 1.1f, 0.1f) + Dome(Palette.Steel, 0.08f, sides: 5).Moved(0, 0, 1.17f).Ringed(10);
        Piece slit = Block(ember, new(0.04f, 0.2f, 0.05f)).Moved(0, -0.5f, 1.06f);
        // The order of moves matters: the first turn tilts the eye in place, and the second, after
        // the move outwards, swings it round the pail's axis. Swapping them would leave it facing
        // the wrong way.
        Piece eyes = Block(ember, new(0.25f, 0.075f, 0.06f)).Turned(0, 0, 16).Moved(0, 0.12f, 1.04f).Turned(0, 22, 0).Paired();
        keeper.OnHead.In(Place.At(new(0, 0, 0.08f))).Attach(
            pail, hoop.Moved(0, -0.95f, 0), hoop.Scaled(0.96f).Moved(0, 0.48f, 0),
            Spike(Palette.Steel, new(0, 0.8f, 0.75f), new(0, 1.55f, 1), 0.17f).Ringed(6),
            eyes,
            Piece.Join(Enumerable.Range(-2, 5).Select(slot => slit.Turned(0, slot * 13, 0))));
    }

    private static Brush Flesh(Fitting keeper, Paint paint, Paint trousers)
    {
        Brush skin = keeper.Body.Whole(paint);
        // The navel is a ball centred on the skin's surface, so about half of it bites in. The
        // position is read from the sculpted skin, so it follows a change of belly.
        skin.Blended(0.015f).Carve(paint.Shade(0.55f), Ball(keeper.Front(skin, 0.33f).Position, 0.018f));
        keeper.Body.Hands(paint);
        keeper.Breeches(trousers, skin, 1.35f);
        keeper.Body.Boots(Palette.DarkLeather, Palette.Iron, 1.4f);
        keeper.Body.Belt(skin, Palette.DarkLeather, Palette.Bronze, 0.16f, 0.12f);
        // The ring is built facing +z, so it is turned 72 degrees to face out from the hip. At x
        // 0.33 it clears the belly's 0.31.
        Place hip = Place.At(keeper.Rig.Trunk(0.04f) + new Vector3(0.33f, 0, 0.1f), new(0, 72, 0));
        keeper.Sculpture.On("Pelvis").Paired.In(hip).Attach(Keys());

        Brush jowls = keeper.HeadLayer(paint).Add(Ball(new(0, -0.1f, 0.05f), 0.78f));
        // Chin and mouth are bound to the jaw, so they move with it, while the ball above stays
        // with the head.
        jowls.On("Jaw").Add(Egg(new(0, -0.78f, 0.35f), new(0.7f, 0.36f, 0.62f)))
            .Blended(0.006f).Carve(Palette.Maw, Egg(new(0, -0.56f, 0.8f), new(0.42f, 0.1f, 0.3f)));
        // The negative length stands the teeth in the jaw, pointing up.
        keeper.Fangs(4, new(0, -0.68f, 0.88f), 0.28f, -0.2f, sweep: 0.08f);
        return skin;
    }

    /// <summary>Iron cuffs, each with a broken length of chain.</summary>
    private static void Shackles(Fitting keeper, Paint iron)
    {
        // The chain starts 0.1 behind the arm's axis, just outside the forearm's radius of 0.098,
        // so its first link seems to come from the cuff.
        Vector3 cuff = keeper.Rig.Arm(1.75f) + Vector3.Back * 0.1f;
        keeper.Body.Bracers(iron, 1.55f).Attach(Fitting.Chain(Palette.Iron, [cuff, cuff + Vector3.Back * 0.2f], 3, 0.03f));
    }

    private static Piece Keys()
    {
        Piece key = Torus(Palette.Gold, 0.024f, 0.009f, 6).Turned(90, 0, 0)
            + Block(Palette.Gold, new(0.009f, 0.07f, 0.008f)).Moved(0, -0.09f, 0)
            + Block(Palette.Gold, new(0.02f, 0.018f, 0.007f)).Moved(0.02f, -0.14f, 0);
        // Each key is moved down before it is turned, so the three fan out by 24 degrees round the
        // ring's centre. At 0.07 down, a key's loop of radius 0.024 crosses the ring's 0.06 and
        // looks threaded on it.
        return Torus(Palette.Bronze, 0.06f, 0.01f, 10).Turned(90, 0, 0)
            + Piece.Join(Enumerable.Range(-1, 3).Select(i => key.Moved(0, -0.07f, 0.015f).Turned(0, 0, i * 24)));
    }
}
