/*
 * Sculpts two orc models that share one set of proportions and one physique, and supplies the
 * manner of moving from which their clips are built. Both variants start with Flesh, because the
 * skin brush it returns is the surface that straps, armour and belt are fitted over. They then add
 * their own gear to the same Fitting, and finish with Gird, which lays the belt and cloth over
 * that skin.
 */
using Morvane.Game;
using static Morvane.Art.Figures.Motion;
using static Morvane.Art.Pieces;
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>A wedge of muscle with a small head sunk between the shoulders. They stamp, and put their whole weight into a blow.</summary>
internal sealed class Orcs() : EnemyFamily("orc", EnemyType.Orc1, Size, Build)
{
    private static readonly Proportions Size = new()
    {
        Leg = 0.84f, Torso = 0.78f, Neck = 0.03f, Head = 0.19f, HeadForward = 0.17f, Shoulder = 0.38f, Hip = 0.145f,
        Arm = 0.8f, Hand = 0.185f, Foot = 0.38f, Depth = 0.245f, Hunch = 8,
    };

    private static readonly Physique Build = new()
    {
        Chest = 0.34f, Waist = 0.22f, Neck = 0.135f, UpperArm = 0.108f, Forearm = 0.112f, Thigh = 0.145f, Calf = 0.105f, Muscle = 1.35f,
    };

    /// <summary>
    /// The stance is the pose that the clips start from, while Fidget and Swagger are offsets from
    /// Pose.Rest, which FighterClips adds to the idle, walk and run. Writing them from the stance
    /// would count it twice. FighterClips.Blow divides its times by Tempo, so at 0.88 a blow lands
    /// at 0.625 instead of 0.55 and lasts about 1.42 instead of 1.25.
    /// </summary>
    private static readonly Manner Manner = new(Stances.Armed
        .Hips(0, -0.1f, -0.02f).Torso(6, -6).Look(0, -8).Face(0.1f, 0, -1)
        .RightFoot(0.08f, 0, -0.2f, splay: 40).LeftFoot(0.06f, 0, 0.2f, splay: 14)
        .RightArm(56, -58, 0.84f).Blade(16, 44).LeftArm(32, -54, 0.8f).Shield(24, -6))
    {
        Tempo = 0.88f,
        WalkSpeed = 1.35f,
        Fidget = phase => Pose.Rest.Torso(-2.5f * Wave(phase * 2), 0, 2 * Wave(phase)),
        Swagger = phase => Pose.Rest.Hips(-0.03f * Wave(phase), 0, 0).Torso(3, -9 * Wave(phase + 0.25f), 4 * Wave(phase)),
        Swings = stance => [Strikes.Chop(stance), Strikes.Forehand(stance, 80), Strikes.Uppercut(stance)],
    };

    protected override Action<Fitting>[] Variants => [Brute, Warlord];

    protected override Dictionary<string, Motion> Clips(Humanoid rig) => new WarriorClips(rig, Manner).All();

    private static void Brute(Fitting orc)
    {
        Paint fur = Paint.Matte(0x8C6A48, 0.22f);
        Paint hair = Paint.Matte(0x241C22);
        Brush skin = Flesh(orc, Paint.Matte(0x56763A, 0.1f), hair, out Brush head);
        // War paint down the face, drawn on the head brush that Flesh hands out. The stripe is
        // placed on one side, and Paired repeats it on the other.
        head.Paired.Blended(0.004f).Stain(Paint.Matte(0xC02A20), Limb(new(0.36f, 0.7f, 0.6f), new(0.42f, -0.4f, 0.72f), 0.13f, 0.09f));
        orc.OnHead.Attach(
            Fitting.Tuft(hair, new(0, 0.92f, -0.3f), new(0, 0.5f, -0.35f), new(0, -0.75f, -0.6f), 7, 0.17f),
            Torus(Palette.Gold, 0.19f, 0.08f, 8).Turned(-30, 0, 0).Moved(0, 1.06f, -0.38f));
        orc.Strap(skin, Palette.DarkLeather, Palette.Steel);
        orc.Necklace(skin, Palette.Leather, Palette.Ivory, 0.085f);
        orc.ShoulderPlate(Palette.Iron, Palette.Rust, 0.2f, spikes: 3);
        orc.Body.Bracers(Palette.Leather);
        orc.Body.Boots(Palette.Leather.Shade(0.8f), fur);
        orc.Sculpture.Add(orc.Body.Skirt(fur, Fitting.Tatters(0.42f)));
        Gird(orc, skin, Paint.Matte(0xA82820), Palette.Ivory);
    }

    private static void Warlord(Fitting orc)
    {
        Paint black = Paint.Metal(0x484C5C);
        Paint fur = Paint.Matte(0xD8D0C0, 0.2f);
        Brush skin = Flesh(orc, Paint.Matte(0x8C4A44, 0.1f), fur, out _);
        Vector3[] curve = [new(0.8f, 0.35f, 0), new(1.45f, 0.55f, 0.1f), new(1.55f, 1.15f, 0.45f), new(1.2f, 1.55f, 0.8f)];
        // The radii shrink to zero at the last point, which gives the horn its tip. The curve goes
        // outwards first, then up and forwards, and is drawn for one side because the helmet's
        // paired brush supplies the other.
        Piece horn = Sweep(Palette.Ivory, curve, [0.26f, 0.2f, 0.12f, 0], 7);
        orc.Helmet(black, Palette.Bronze).Paired.Attach(horn);
        orc.OnJaw.Attach(Fitting.Tuft(fur, new(0, -0.85f, 0.62f), new(0, -0.4f, 0.2f), new(0, -0.4f, 0.05f), 6, 0.17f));
        Brush plate = orc.Body.Layer(black).Coat(skin, orc.TrunkZone(0.52f, 0.94f), 0.03f);
        // The leather reaches up to 0.54 and the plate down to 0.52, so the overlap leaves no bare
        // ring of skin between them. At 0.014 against 0.03 it also lies beneath the plate's edge.
        orc.Body.Layer(Palette.DarkLeather).Coat(skin, orc.TrunkZone(0.24f, 0.54f).Ribbed(Vector3.Up * 0.07f, 0.004f), 0.014f);
        // Front finds the place on the plate itself, so the plate must exist first, and 0.68 has
        // to stay within its 0.52 to 0.94.
        plate.Attach(Fitting.SkullBadge(Palette.Bronze, 0.06f).In(orc.Front(plate, 0.68f)));
        orc.ShoulderPlate(black, Palette.Bronze, 0.2f, spikes: 2, both: true);
        Brush bracers = orc.Body.Bracers(black);
        bracers.Attach(Spike(Palette.Ivory, default, new(0.24f, 0.04f, 0), 0.055f).In(Place.Along(orc.Rig.Arm(1.55f), orc.Rig.Arm(1))));
        orc.Body.Boots(black, fur);
        orc.Sculpture.Add(orc.Body.Skirt(Palette.DarkLeather, Fitting.Tatters(0.44f, 1), trim: Palette.Bronze));
        Gird(orc, skin, Paint.Matte(0x22447C), Palette.Gold);
    }

    /// <summary>
    /// Builds what both orcs have in common: body, hands, face, fangs and earrings. The skin is
    /// returned for clothes to be fitted to, and the head comes out separately for a caller that
    /// wants to paint it.
    /// </summary>
    private static Brush Flesh(Fitting orc, Paint paint, Paint brows, out Brush head)
    {
        Brush skin = orc.Body.Whole(paint);
        // The eggs sit 0.062 to one side and the paired brush mirrors them, so two heights give
        // four belly muscles. The small blend melts them into the skin.
        Brush belly = skin.On("Spine").Paired.Blended(0.015f);
        foreach (float share in (float[])[0.33f, 0.46f])
            belly.Add(Egg(orc.Rig.Trunk(share) + new Vector3(0.062f, 0, 0.165f), new(0.065f, 0.055f, 0.05f)));

        // The ball's centre is at 0.28 in front and its radius is 0.19, so it reaches back only to
        // 0.09 and lightens the belly but not the back.
        skin.Blended(0.14f).Stain(paint.Toward(0xE8D890, 0.35f), Ball(orc.Rig.Trunk(0.5f).WithZ(0.28f), 0.19f));
        orc.Body.Hands(paint);
        head = new Face(paint)
        {
            Iris = Paint.Glowing(0xE8401C, 0.35f), EyeWhite = Paint.Glowing(0xFFE890, 0.15f), Brows = brows, Blush = 0x7C3428,
            EyeSize = 0.9f, Scowl = 26, BrowRidge = 1.6f, NoseLength = 0.55f, NoseWidth = 1.6f, JawWidth = 1.45f, Underbite = 0.2f,
            MouthWidth = 1.6f, EarPoint = 0.6f, Tusks = 0.62f,
        }.Sculpt(orc.Rig, orc.Sculpture);
        orc.Fangs(4, new(0, -0.62f, 0.97f), 0.22f, -0.16f, sweep: 0.06f);
        orc.OnHead.Attach(Fitting.Hoop(Palette.Gold, new(0.95f, -0.28f, -0.05f), 0.15f).Paired());
        return skin;
    }

    /// <summary>A broad belt with a skull for a buckle, and a flap of cloth before and behind.</summary>
    private static void Gird(Fitting orc, Brush skin, Paint cloth, Paint skull)
    {
        // The trunk share of 0.2 appears here and again where the buckle is placed. Change both
        // together, or the skull will leave the belt.
        Brush belt = orc.Body.Belt(skin, Palette.DarkLeather, Palette.Iron, 0.2f, 0.13f);
        belt.Attach(Fitting.SkullBadge(skull, 0.075f).Moved(0, 0.015f, 0.02f).In(orc.Front(belt, 0.2f)));
        // Angles are measured from the front, so the first flap is 32 degrees wide and centred
        // before, and the second is 60 degrees wide and centred on 180, behind.
        orc.Sculpture.Add(
            orc.Body.Skirt(cloth, Fitting.Pointed(0.62f), -16, 16, 0.05f),
            orc.Body.Skirt(cloth, Fitting.Pointed(0.62f), 150, 210, 0.05f));
    }
}
