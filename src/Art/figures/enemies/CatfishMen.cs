/*
 * Defines a family of fish warriors in two variants that share one body and differ in colours and
 * gear. Extend gives the rig a tail, and Flesh then skins it, relying on those bones by name. A
 * variant calls Flesh first, because the brush it returns is the surface on which belts, straps
 * and wraps are laid. Fin is the common source of the fins, flippers and crest.
 */
using Morvane.Game;
using static Morvane.Art.Figures.Motion;
using static Morvane.Art.Pieces;
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>A fish on two bandy legs: all mouth, whiskers, fins and tail. They waddle, and gulp for air.</summary>
internal sealed class CatfishMen() : EnemyFamily("catfish", EnemyType.CatFish1, Size, Build)
{
    private static readonly Proportions Size = new()
    {
        Leg = 0.68f, Torso = 0.68f, Neck = 0.03f, Head = 0.21f, HeadForward = 0.09f, Shoulder = 0.28f, Hip = 0.135f,
        Arm = 0.64f, Hand = 0.14f, Foot = 0.4f, Depth = 0.21f, Hunch = 8,
    };

    private static readonly Physique Build = new()
    {
        Chest = 0.245f, Waist = 0.22f, Belly = 0.215f, Neck = 0.17f, UpperArm = 0.07f, Forearm = 0.075f, Thigh = 0.11f, Calf = 0.07f,
        Muscle = 0.6f,
    };

    /// <summary>
    /// How the family stands and moves. The functions take a phase and return an offset from
    /// Pose.Rest. In Swagger the pelvis runs a quarter cycle ahead of the torso and the head a
    /// tenth behind it, so the sway passes through the body instead of rocking it stiffly.
    /// </summary>
    private static readonly Manner Manner = new(Stances.Armed
        .Hips(0, -0.14f, 0).Torso(6, -6).Look(-4, -8).Face(0.3f)
        .RightFoot(0.08f, 0, -0.14f, splay: 48, knee: 10).LeftFoot(0.08f, 0, 0.16f, splay: 26, knee: 12)
        .RightArm(54, -46, 0.78f).LeftArm(24, -46, 0.78f).Shield(22, -4))
    {
        Fidget = phase => Pose.Rest.Face(0.35f * Wave(phase * 3)).Pelvis(0, 9 * Wave(phase * 2)),
        Swagger = phase => Pose.Rest.Torso(0, 0, 10 * Wave(phase)).Pelvis(0, 12 * Wave(phase + 0.25f)).Look(0, 0, 7 * Wave(phase - 0.1f)),
        Swings = stance => [Strikes.Forehand(stance, 75), Strikes.Backhand(stance), Strikes.Chop(stance)],
    };

    /// <summary>
    /// Joint positions from the pelvis backward. Extend makes bones from them and Flesh puts skin
    /// and the tail fin at the same points, so bones and skin move together when a point is edited.
    /// </summary>
    private static readonly Vector3[] Tail = [new(0, 0.78f, -0.1f), new(0, 0.58f, -0.32f), new(0, 0.47f, -0.55f), new(0, 0.47f, -0.76f)];

    protected override Action<Fitting>[] Variants => [Mudskulker, Reefguard];

    protected override Dictionary<string, Motion> Clips(Humanoid rig) => new WarriorClips(rig, Manner).All();

    /// <summary>
    /// Adds the tail chain to the rig it is given and returns that same rig. Four joints give three
    /// links, which Flesh addresses as Tail0, Tail1 and Tail2.
    /// </summary>
    protected override Humanoid Extend(Humanoid rig)
    {
        rig.Sways.Add(new Sway(rig.AddChain("Tail", "Pelvis", Tail)) { Stiffness = 160, Gravity = 1, Thickness = 0.08f });
        return rig;
    }

    private static void Mudskulker(Fitting fish)
    {
        Brush skin = Flesh(fish, Paint.Matte(0x2E8488, 0.2f), Paint.Matte(0xE8E2B0), Paint.Matte(0xF08A30));
        fish.Strap(skin, Palette.DarkLeather, Palette.Ivory);
        fish.Body.Belt(skin, Palette.Rope, Palette.Bronze, 0.1f, 0.05f);
        // The skirt spans 280 degrees, from -140 to 140, and leaves the remaining 80 open.
        fish.Sculpture.Add(fish.Body.Skirt(Paint.Matte(0x4C7C22, 0.25f), Fitting.Tatters(0.48f), -140, 140));
        Fitting.Wrap(skin, fish.Rig.Arm(1.6f), fish.Rig.Arm(1.92f), 0.09f, 2, Palette.Rope);
    }

    private static void Reefguard(Fitting fish)
    {
        Paint coral = Paint.Glossy(0xFF9C84);
        Brush skin = Flesh(fish, Paint.Matte(0x58409C, 0.2f), Paint.Matte(0xE8C8D8), Paint.Matte(0x30D8C0));
        fish.ShoulderPlate(coral, Palette.Ivory, 0.14f, spikes: 3, both: true);
        Brush belt = fish.Body.Belt(skin, Palette.Bronze, Palette.Gold, 0.12f, 0.08f);
        // Front is asked for a spot on the belt's own brush, so the star sits on the belt and not
        // on the skin beneath it.
        belt.Attach(Extrude(coral, Curves.Star(5, 0.11f, 0.045f), 0.04f, 0.02f).Moved(0, 0, 0.02f).In(fish.Front(belt, 0.12f)));
        fish.Sculpture.Add(fish.Body.Skirt(Paint.Matte(0x1C6C74), Fitting.Tatters(0.46f, 1), -140, 140, trim: Palette.Gold));
        fish.Body.Bracers(Palette.Bronze, 1.6f);
    }

    /// <summary>
    /// Builds the body shared by the variants: skin and tail, pale belly, hands, head, then fins
    /// and flippers. The skin brush comes back for the caller to fit gear on.
    /// </summary>
    private static Brush Flesh(Fitting fish, Paint back, Paint belly, Paint fin)
    {
        Humanoid rig = fish.Rig;
        // Replaces the metalness of whatever paint came in, before its first use, so skin, hands
        // and head shine alike.
        back = back with { Metalness = 0.2f };
        Brush skin = fish.Body.Whole(back);
        // The radii run 0.15 to 0.11, 0.11 to 0.07 and 0.07 to 0.03. A link starts with the radius
        // at which the last one ended, so the tail tapers without a step.
        for (int link = 0; link < Tail.Length - 1; link++)
            skin.On($"Tail{link}").Add(Limb(Tail[link], Tail[link + 1], 0.15f - link * 0.04f, 0.11f - link * 0.04f));

        skin.Blended(0.05f).Stain(belly, Egg(rig.Trunk(0.55f).WithZ(0.27f), new(0.19f, 0.45f, 0.24f)));
        fish.Body.Hands(back, fin);
        Head(fish, back, belly, fin);

        fish.Sculpture.On("Chest").Attach(Fin(fin, 0.34f, 50, 135).In(Place.At(rig.Trunk(0.72f).WithZ(-0.12f))));
        fish.Sculpture.On("Tail2").Attach(Fin(fin, 0.3f, 38, 142).In(Place.At(Tail[^1] + Vector3.Forward * 0.05f)));
        fish.Sculpture.On("ForearmR").Paired.Attach(Fin(fin, 0.21f, 25, 95).In(Place.Along(rig.Arm(1.45f), rig.Arm(1))));
        Shape sole = Egg(new(0, 0.1f, 0.18f), new(0.2f, 0.1f, 0.3f));
        skin.Paired.On("FootR").In(fish.Body.FootPlace).Add(Limb(new(0, 0.3f, 0), new(0, 0.1f, 0.1f), 0.12f, 0.12f), sole);
        // A fan from 62 to 118 degrees is centred on 90, which is straight back. The half turn
        // points it forward, the quarter turn about Z lays it flat, and the last turn tilts it
        // slightly before it is moved to the sole.
        Piece flipper = Fin(fin, 0.85f, 62, 118).Turned(0, 180, 90).Turned(6, 0, 0).Moved(0, 0.11f, -0.05f);
        fish.Sculpture.On("FootR").Paired.In(fish.Body.FootPlace).Attach(flipper);
        return skin;
    }

    /// <summary>
    /// Shapes skull and upper lip on the head and the lower lip on the jaw, so the mouth can gape.
    /// The whiskers belong to the head, but the barbels hang from the jaw and move with it.
    /// </summary>
    private static void Head(Fitting fish, Paint back, Paint belly, Paint fin)
    {
        Paint lip = Paint.Mix(belly, fin, 0.3f);
        // Half a mouth, from the corner to the middle at X 0, where its mirror image joins it. The
        // jaw reuses the same points 0.22 lower, which keeps the two lips matched.
        Vector3[] mouth = [new(0.92f, -0.52f, 0.35f), new(0.72f, -0.3f, 1), new(0, -0.24f, 1.36f)];
        Brush head = fish.HeadLayer(back, blend: 0.25f)
            .Add(Egg(new(0, -0.02f, -0.05f), new(0.95f, 0.72f, 0.95f)), Egg(new(0, -0.08f, 0.55f), new(0.88f, 0.36f, 0.8f)));
        head.Paired.Blended(0.025f).Add(Ball(new(0.58f, 0.36f, 0.55f), 0.28f)).With(lip).Blended(0.01f).Add(Strand(mouth, 0.08f, 0.12f));
        head.Paired.Blended(0.006f).Carve(Palette.Ink, Ball(new(0.2f, 0.06f, 1.22f), 0.06f));
        // Two slits on either side of the head, the gills. The lower end of a slit lies 0.08
        // further forward than its upper end, so they slant.
        foreach (float z in (float[])[-0.05f, -0.3f])
            head.Paired.Blended(0.006f).Carve(Palette.Maw, Limb(new(0.98f, 0.1f, z), new(0.86f, -0.42f, z + 0.08f), 0.05f, 0.06f));

        Brush jaw = fish.HeadLayer(belly).On("Jaw").Add(Egg(new(0, -0.6f, 0.45f), new(0.86f, 0.32f, 0.9f)));
        // Hollows the jaw's upper side into a mouth. The lip goes on afterwards, so the carving
        // does not eat into it.
        jaw.Blended(0.01f).Carve(Palette.Maw, Egg(new(0, -0.28f, 0.6f), new(0.76f, 0.22f, 0.72f)));
        jaw.Paired.With(lip).Blended(0.01f).Add(Strand([.. mouth.Select(point => point + new Vector3(0, -0.22f, 0.03f))], 0.08f, 0.13f));
        fish.Fangs(8, new(0, -0.42f, 1.28f), 0.66f, -0.2f, sweep: 0.38f);

        // Eyeball, pupil and lid are domes of radius 1, 1.04 and 1.14, so a later one lies just
        // above those before it and stays visible. The two turns bind to the lid alone. The whole
        // eye is shrunk to 0.235 when it is placed.
        Piece eye = Dome(Paint.Glowing(0xFFD838, 0.3f), 1, 100, 10) + Dome(Palette.Ink, 1.04f, 30)
            + Dome(back.Shade(0.7f), 1.14f, 80, 10).Turned(-98, 0, 0).Turned(0, 0, 24);
        Brush face = fish.OnHead.Paired.Attach(eye.In(Place.At(new(0.66f, 0.38f, 0.66f), new(0, 38, 0), 0.235f)));
        Vector3[] whisker = [new(0.6f, -0.15f, 1.02f), new(1.2f, 0, 1.3f), new(1.65f, -0.6f, 1.2f), new(1.6f, -1.5f, 0.9f)];
        face.Attach(
            Sweep(fin, whisker, [0.1f, 0.06f, 0.015f], 5),
            Fin(fin, 0.75f, 50, 140).Turned(0, -45, 0).Moved(0.72f, -0.15f, -0.35f));
        Vector3[] barbel = [new(0.28f, -0.7f, 1.1f), new(0.36f, -1.05f, 1.25f), new(0.34f, -1.45f, 1.1f)];
        fish.OnJaw.Paired.Attach(Sweep(fin, barbel, [0.06f, 0.015f], 4));
        fish.OnHead.Attach(Fin(fin, 1.2f, -8, 85).Moved(0, 0.2f, -0.1f));
    }

    /// <summary>An upright fan of spines with skin between them, spread between two angles from straight up toward the back.</summary>
    private static Piece Fin(Paint paint, float length, float from, float to)
    {
        // Counts the gaps between spines, so there is one more spine than this. From 50 to 135
        // degrees they stand at 50, 71.25, 92.5, 113.75 and 135.
        const int Spines = 4;
        // The web has two columns to a gap, and its shade rises from 0.55 at the root to 1.15 at
        // full length. The spines reach 1.1 times the length and so poke out beyond its edge.
        Piece web = Sheet(Spines * 2, 2, (round, along) => Ray(round) * along * Scallop(round), paint)
            .Painted((point, skin) => skin.Shade(0.55f + 0.6f * point.Length() / length));
        return web + Piece.Join(Enumerable.Range(0, Spines + 1)
            .Select(spine => Sweep(paint.Shade(0.55f), [default, Ray(spine / (float)Spines) * 1.1f], [length * 0.05f, 0], 3)));

        // Even columns fall on a spine and keep full length, while odd ones fall midway and shrink
        // to 0.76, which gives the scalloped edge. Rounding guards against fractions that miss a
        // whole number by a hair.
        static float Scallop(float round) => MathF.Round(round * Spines * 2) % 2 == 0 ? 1 : 0.76f;

        // The angle is negated so that a growing angle leans from straight up toward the back. A
        // negative start, such as the crest's -8, leans a little forward.
        Vector3 Ray(float round) => Quaternion.Euler(-float.Lerp(from, to, round), 0, 0) * Vector3.Up * length;
    }
}
