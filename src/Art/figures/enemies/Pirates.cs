/*
 * Sculpts two drowned sailors on one shared build, and supplies the rolling manner from which
 * their clips are made. Each variant begins with Flesh, then works outwards: a shirt or coat is
 * fitted over the skin, and the sash over that garment. The order matters because each layer takes
 * its shape from the brush beneath it. Headgear goes on last, in the head's own space.
 */
using Morvane.Game;
using static Morvane.Art.Figures.Motion;
using static Morvane.Art.Pieces;
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>Drowned sailors, lean and grinning, who still roll with a swell that is not there.</summary>
internal sealed class Pirates() : EnemyFamily("pirate", EnemyType.CreepyPirate1, Size, Build)
{
    private static readonly Proportions Size = new()
    {
        Leg = 0.82f, Torso = 0.6f, Neck = 0.07f, Head = 0.19f, HeadForward = 0.05f, Shoulder = 0.265f, Hip = 0.115f,
        Arm = 0.63f, Hand = 0.145f, Foot = 0.32f, Depth = 0.15f, Hunch = 9,
    };

    private static readonly Physique Build = new()
    {
        Chest = 0.225f, Waist = 0.15f, Neck = 0.068f, UpperArm = 0.064f, Forearm = 0.072f, Thigh = 0.105f, Calf = 0.068f, Muscle = 0.8f,
    };

    /// <summary>
    /// The torso and head roll in opposite directions, 6 degrees against 7 when idle, so the face
    /// stays roughly level while the body sways. The head's wave runs 0.15 of a cycle late, which
    /// makes it look loose. A Tempo of 1.05 shortens a blow from FighterClips.Blow slightly,
    /// landing it at about 0.52 instead of 0.55.
    /// </summary>
    private static readonly Manner Manner = new(Stances.Armed
        .Hips(0, -0.1f, -0.03f).Torso(-2, -14).Look(4, -4, -7).Face(0.2f, 0, -0.5f)
        .RightFoot(0.04f, 0, 0.22f, splay: 6).LeftFoot(0.07f, 0, -0.2f, splay: 50, knee: 10)
        .RightArm(18, -40, 0.82f).Blade(0, 38).LeftArm(58, -50, 0.76f).Shield(14, -4))
    {
        Tempo = 1.05f,
        Fidget = phase => Pose.Rest.Hips(0.04f * Wave(phase), 0, 0).Torso(0, 0, 6 * Wave(phase)).Look(0, 0, -7 * Wave(phase - 0.15f)),
        Swagger = phase => Pose.Rest.Hips(-0.03f * Wave(phase), 0, 0).Torso(0, 0, -9 * Wave(phase)).Look(0, 0, 8 * Wave(phase - 0.15f)),
        Swings = stance => [Strikes.Thrust(stance), Strikes.Backhand(stance), Strikes.Forehand(stance)],
    };

    protected override Action<Fitting>[] Variants => [Deckhand, Bosun];

    protected override Dictionary<string, Motion> Clips(Humanoid rig) => new WarriorClips(rig, Manner).All();

    private static void Deckhand(Fitting pirate)
    {
        Paint red = Paint.Matte(0xC4262C);
        Brush skin = Flesh(pirate, Paint.Matte(0x78A888, 0.16f), eyes: 0xD8FF70);
        Brush shirt = pirate.Body.Layer(Paint.Matte(0xE8E0CC)).Coat(skin, pirate.TrunkZone(0.15f, 0.96f, 1.12f), 0.012f);
        Brush stripes = pirate.Body.Layer(Paint.Matte(0x24407C), 1.2f);
        // Bands 0.08 wide with gaps as wide between them: the first runs from 0.34 to 0.42 and the
        // next from 0.5 to 0.58. They coat the shirt, not the skin, so that they stand out from
        // the cloth.
        foreach (float share in (float[])[0.38f, 0.54f, 0.7f, 0.86f])
            stripes.Coat(shirt, pirate.TrunkZone(share - 0.04f, share + 0.04f, 1.1f), 0.009f);

        pirate.Breeches(Paint.Matte(0x5C4630, 0.15f), skin, 1.3f);
        pirate.Body.Feet(skin);
        pirate.Strap(shirt, Palette.DarkLeather, Palette.Gold, -36);
        Sash(pirate, shirt, red);
        pirate.Body.Bracers(Palette.DarkLeather, 1.65f);

        // The slice follows y = 0.28 + 0.3z, so the hem rides high over the brow, about 0.55 at z
        // = 0.9, and falls to about 0.01 at z = -0.9. The ball added at the back is the knot, and
        // the tuft below hangs from it.
        Shape kerchief = Egg(new(0, 0.26f, -0.06f), new(0.87f, 0.86f, 0.97f)).Sliced(new(0, 0.28f, 0), new(0, -1, 0.3f));
        pirate.HeadLayer(red).Add(kerchief, Ball(new(0, 0.12f, -1.05f), 0.2f));
        pirate.OnHead.Attach(Fitting.Tuft(red, new(0, 0.12f, -1.1f), new(0, -0.05f, -0.45f), new(0, -0.85f, -0.2f), 3, 0.17f));
        // An eye patch and its tilted strap. Neither is paired, so the other eye stays visible.
        pirate.OnHead.Attach(
            Dome(Palette.Ink, 0.31f, 70).Turned(0, 12, 0).Moved(0.32f, 0.05f, 0.6f),
            Torus(Palette.Ink, 0.8f, 0.04f, 18).Scaled(1, 1.4f, 1.1f).Turned(0, 0, -22).Moved(0, 0.22f, 0));
    }

    private static void Bosun(Fitting pirate)
    {
        Paint cloth = Paint.Matte(0x1C5C68, 0.14f);
        Paint weed = Paint.Matte(0x2C4430, 0.2f);
        Humanoid rig = pirate.Rig;
        Brush skin = Flesh(pirate, Paint.Matte(0x8898B0, 0.16f), eyes: 0x70F0FF);
        Shape sleeve = Limb(rig.Arm(0), rig.Arm(1.4f), 0.13f, 0.1f);
        // The zone marks where the coat may cover the skin: the trunk and both sleeves. Taking the
        // opening out of the zone leaves the chest bare, in a gap that widens from 0.04 low down
        // to 0.11 at the neck.
        Shape cut = Union(pirate.TrunkZone(0.1f, 1.02f, 1.3f), sleeve, sleeve.Mirrored());
        Shape opening = Limb(rig.Trunk(0.25f).WithZ(0.14f), rig.Trunk(1.02f).WithZ(0.1f), 0.04f, 0.11f);
        Brush coat = pirate.Body.Layer(cloth).Coat(skin, cut.Without(opening), 0.02f);
        // The sideways offset grows with height, from about 0.104 at 0.42 to 0.124 at 0.7, so the
        // buttons follow the widening edge of the opening. The paired brush adds the second row.
        foreach (float share in (float[])[0.42f, 0.56f, 0.7f])
            coat.Paired.Attach(Dome(Palette.Gold, 0.02f).In(pirate.Front(coat, share, 0.075f + share * 0.07f)));

        pirate.Breeches(Paint.Matte(0x8C2C2C), skin, 1.2f);
        // Coat tails that cover 290 degrees and leave 70 open at the front.
        pirate.Sculpture.Add(pirate.Body.Skirt(cloth, Fitting.Tatters(0.62f), 35, 325, 0.025f, trim: Paint.Matte(0xC89830)));
        Sash(pirate, coat, Paint.Matte(0xD89C28));
        // The cuff starts at 1.3 along the arm and the sleeve ends at 1.4, so the cuff hides the
        // sleeve's cut end.
        pirate.Body.Layer(Paint.Matte(0xA82828)).Paired.On("ForearmR").Add(Drum(rig.Arm(1.3f), rig.Arm(1.62f), 0.088f, 0.098f));
        pirate.Body.Boots(Paint.Matte(0x282430), Palette.DarkLeather, 1.15f);
        pirate.OnJaw.Attach(Fitting.Tuft(weed, new(0, -0.85f, 0.55f), new(0, -0.45f, 0.2f), new(0, -0.6f, 0), 8, 0.17f));
        pirate.OnHead.Attach(Fitting.Tuft(weed, new(0, 0.4f, -0.55f), new(0, -0.6f, -0.3f), new(0, -0.8f, 0), 7, 0.36f));
        Tricorn(pirate, Paint.Matte(0x282430));
    }

    /// <summary>
    /// One eye colour serves twice, as the glowing iris and as a dimmer, darker white, so the whole
    /// eye seems lit. The carved cheeks and stained sockets are placed on one side and mirrored by
    /// the paired brush.
    /// </summary>
    private static Brush Flesh(Fitting pirate, Paint paint, int eyes)
    {
        Brush skin = pirate.Body.Whole(paint);
        pirate.Body.Hands(paint, fingerRadius: 0.12f);
        Brush head = new Face(paint)
        {
            Iris = Paint.Glowing(eyes), EyeWhite = Paint.Glowing(eyes, 0.3f).Shade(0.6f), Brows = Paint.Matte(0x2C3030), Blush = 0x40405C,
            Scowl = 22, BrowRidge = 1.3f, NoseLength = 1.3f, NoseWidth = 0.9f, JawWidth = 0.95f, Underbite = 0.12f, MouthWidth = 1.5f,
        }.Sculpt(pirate.Rig, pirate.Sculpture);
        head.Paired.Blended(0.02f).Carve(paint.Shade(0.55f), Egg(new(0.68f, -0.45f, 0.45f), new(0.16f, 0.17f, 0.24f)))
            .Stain(Paint.Matte(0x2C2840), Ball(new(0.33f, 0.02f, 0.72f), 0.25f), 0.7f);
        pirate.Fangs(5, new(0, -0.64f, 0.88f), 0.28f, -0.14f, sweep: 0.12f);
        pirate.OnHead.Attach(Fitting.Hoop(Palette.Gold, new(0.86f, -0.34f, 0), 0.18f).Paired());
        return skin;
    }

    /// <summary>
    /// The wearer must be the outermost garment on the trunk, or the sash would be fitted beneath
    /// it. The loose end hangs from -85 to -50 degrees, so on one hip only.
    /// </summary>
    private static void Sash(Fitting pirate, Brush wearer, Paint cloth)
    {
        pirate.Body.Belt(wearer, cloth, Palette.Gold, 0.25f, 0.1f);
        pirate.Sculpture.Add(pirate.Body.Skirt(cloth, Fitting.Pointed(0.42f), -85, -50, 0.055f));
    }

    private static void Tricorn(Fitting pirate, Paint felt)
    {
        const int Columns = 24;
        // Samples the brim's outer edge for the gold piping. It takes 25 points for 24 columns
        // because the last repeats the first and closes the ring. Sharing Columns with the sheet
        // keeps the piping on the felt's edge.
        Vector3[] edge = [.. Enumerable.Range(0, Columns + 1).Select(column => Brim(column / (float)Columns, 1))];
        pirate.OnHead.In(Place.At(new(0, 0.4f, -0.05f), new(-12, 0, 6))).Attach(
            Dome(felt, 0.84f, 90, 12).Turned(-90, 0, 0).Scaled(1, 0.85f, 1.08f),
            Sheet(Columns, 3, Brim, felt),
            Sweep(Palette.Gold, edge, [0.055f], 4, 1),
            Fitting.SkullBadge(Palette.Ivory, 0.17f).Moved(0, 0.42f, 1.03f).Turned(0, 60, 0).Paired());

        // Flat and wide at its three corners, and pinned up between them.
        static Vector3 Brim(float round, float outward)
        {
            // The sine is zero at 0, a third and two thirds of the way round, which makes corner 1
            // at three points and 0 midway between them. At the outer edge a corner has radius
            // 1.77 and height 0.17, while a pinned side has 1.02 and 0.72. The skull badges,
            // turned to 60 degrees either way, sit on two such sides.
            float corner = 1 - MathF.Abs(MathF.Sin(round * 3 * MathF.PI));
            // With outward at zero the radius is 0.8 all round, so the brim starts as a plain
            // circle just inside the 0.84 crown and leaves no gap.
            float radius = 0.8f + MathF.Sqrt(outward) * (0.22f + 0.75f * corner);
            return (Curves.Around(round * 360) * radius).AtHeight(outward * outward * (0.72f - 0.55f * corner));
        }
    }
}
