/*
 * Builds the king's body and clothes into a shared Sculpture, taking its positions from a Humanoid
 * rig. Sculpt is the entry point: HumanBody first lays cloth over torso, arms and legs, then the
 * private methods add skirts, armour and cape, one garment each. Rounded forms are blended in
 * layers through brushes, while rims, domes and stones are finished Pieces attached at places on
 * the rig or on a surface already built. Armour for the limbs is shaped for one side and paired to
 * give the other.
 */
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>The king's body: gilded plate over a blue surcoat, under a crimson cape with an ermine collar.</summary>
internal sealed class KingCostume(Humanoid rig, Sculpture sculpture)
{
    private static readonly Paint Hose = Paint.Matte(0x2C2A4C);

    private static readonly Physique Build = new()
    {
        Chest = 0.25f,
        Waist = 0.18f,
        UpperArm = 0.092f,
        Forearm = 0.072f,
        Thigh = 0.12f,
        Calf = 0.084f,
        Muscle = 0.9f,
    };

    private readonly HumanBody body = new(rig, Build, sculpture);

    public void Sculpt()
    {
        // The torso's brush is kept because the sleeves and the belt are both worked from it, so
        // Torso has to run first.
        Brush surcoat = body.Torso(body.Layer(Solara.Blue, 0.8f));
        body.Arms(surcoat);
        body.Legs(body.Layer(Hose, 0.8f));
        body.Belt(surcoat, Palette.Leather, Palette.Gold, height: 0.23f, width: 0.085f);
        Skirts();
        Breastplate();
        Pauldrons();
        Gauntlets();
        Greaves();
        Mantle();
    }

    /// <summary>
    /// Each call opens a new layer, so plates share one fineness and blend without sharing a layer
    /// with the cloth.
    /// </summary>
    private Brush Plate(Paint paint) => sculpture.Layer(paint, cell: 0.011f, blend: 0.012f, softness: 0.002f);

    /// <summary>A gilt band round an armour piece, in the plane y = 0 of the frame.</summary>
    private static Piece Rim(float radiusX, float radiusZ, float thickness, int sides = 16) =>
        Pieces.Torus(Palette.Gold, radiusX, thickness, sides).Scaled(1, 1.25f, radiusZ / radiusX);

    private void Skirts()
    {
        // The blue skirt runs from 12 to 348 degrees and leaves 24 degrees open in front. The
        // pennant covers them from -23 to 23, overlapping by 11 on each side, and at 0.47 in the
        // middle and 0.39 at its edges it hangs below the skirt's 0.35.
        Piece pennant = body.Skirt(
            Solara.Crimson, across => 0.47f - 0.16f * MathF.Abs(across - 0.5f), -23, 23, gap: 0.026f, trim: Solara.GoldThread);
        Piece badge = Solara.Sun(0.052f, Palette.Gold, Palette.Gold).Turned(-6, 0, 0).Moved(0, rig.Trunk(0.2f).Y - 0.27f, 0.228f);
        sculpture.Add(body.Skirt(Solara.Blue, _ => 0.35f, 12, 348, trim: Solara.GoldThread), pennant, badge.Bound(body.Hanging));

        // The tasset spans 42 to 138 degrees, centred on 90 at one hip. Scallop makes it 0.15 long
        // at both ends and 0.23 in the middle, where the sine reaches 1.
        Piece tasset = body.Skirt(Palette.Steel, Scallop, 42, 138, gap: 0.03f, trim: Palette.Gold);
        sculpture.Add(tasset.Paired());

        static float Scallop(float across) => 0.15f + 0.08f * MathF.Sin(across * MathF.PI);
    }

    private void Breastplate()
    {
        Vector3 heart = rig.Trunk(0.68f);
        Vector3 waist = rig.Trunk(0.42f);
        // The slice cuts the egg off at the waist, and the rim 0.008 above that level covers the
        // cut.
        Brush plate = Plate(Palette.Steel).On("Chest").Add(Egg(heart, new(0.28f, 0.25f, 0.205f)).Sliced(waist, Vector3.Down));
        plate.Blended(0.02f).Paired.Add(Egg(heart + new Vector3(0.085f, 0.02f, 0.085f), new(0.16f, 0.135f, 0.135f)));
        plate.In(Place.At(waist + Vector3.Up * 0.008f)).Attach(Rim(0.224f, 0.168f, 0.016f, 20));
        // Touch finds the plate's surface on the way from one unit in front to the heart, so the
        // chest has to be shaped before the sun is set on it.
        plate.In(plate.Touch(heart + Vector3.Forward, heart)).Attach(Solara.Sun(0.095f, Palette.Gold, Palette.Ruby));
    }

    private void Pauldrons()
    {
        Place shoulder = Place.At(rig.Arm(0.08f) + Vector3.Up * 0.012f, new(0, 0, -6));
        // These are pairs of radius and height, turned round the y axis. The crest follows the
        // same curve, for instance 0.132 out at height 0.103 against the dome's 0.128, so reshape
        // both together or the crest sinks in or floats.
        Vector2[] dome = [new(0, 0.01f), new(0.165f, 0), new(0.16f, 0.05f), new(0.128f, 0.103f), new(0.07f, 0.137f), new(0, 0.147f)];
        Vector2[] lame = [new(0.08f, -0.04f), new(0.15f, -0.07f), new(0.148f, -0.03f), new(0.135f, 0.02f)];
        Piece crest = Pieces.Sweep(
            Palette.Gold,
            [new(0.163f, 0.01f, 0), new(0.132f, 0.103f, 0), new(0.04f, 0.147f, 0), new(-0.08f, 0.13f, 0)],
            [0.014f, 0.022f, 0.018f],
            sides: 5,
            stepsPerBend: 2);
        // The rim sits on the lame's widest point, radius 0.15 at height -0.07, and is joined
        // before the tilt so that both lean together.
        Piece lower = Pieces.Lathe(Palette.Steel, lame, 16) + Rim(0.15f, 0.15f, 0.009f).Moved(0, -0.07f, 0);
        sculpture.On("PauldronR").Paired.In(shoulder).Attach(
            (Pieces.Lathe(Palette.Steel, dome, 16) + Rim(0.165f, 0.165f, 0.016f) + crest + lower.Turned(0, 0, -10).Moved(0.012f, 0, 0))
            .Scaled(1.04f, 1, 0.96f));
    }

    private void Gauntlets()
    {
        // Height runs from the wrist toward the elbow. The last point folds back inside the flared
        // lip, and the two rims repeat the radii at heights 0 and 0.2, so they must change with
        // the profile.
        Vector2[] cuff = [new(0.04f, -0.01f), new(0.064f, 0), new(0.08f, 0.1f), new(0.104f, 0.2f), new(0.06f, 0.19f)];
        sculpture.On("ForearmR").Paired.In(Place.Along(rig.Arm(2), rig.Arm(1))).Attach(
            Pieces.Lathe(Palette.Steel, cuff, 14),
            Rim(0.102f, 0.102f, 0.012f, 14).Moved(0, 0.2f, 0),
            Rim(0.063f, 0.063f, 0.011f, 10));

        Piece backPlate = Pieces.Dome(Palette.Steel, 0.4f, 90, 10).Scaled(1, 1, 0.35f) + Rim(0.4f, 0.4f, 0.05f, 10).Turned(90, 0, 0);
        body.Hands(Palette.Leather.Shade(1.15f)).Attach(backPlate.Turned(0, 90, 0).Moved(0.43f, 0, -0.17f));
    }

    private void Greaves()
    {
        Vector2[] greave =
            [new(0.1f, 0), new(0.082f, 0.06f), new(0.104f, 0.18f), new(0.114f, 0.25f), new(0.11f, 0.31f), new(0.06f, 0.31f)];
        Brush shin = sculpture.On("ShinR").Paired;
        shin.In(Place.Along(rig.Leg(2), rig.Leg(1).WithZ(-0.012f))).Attach(
            Pieces.Lathe(Palette.Steel, greave, 14),
            Rim(0.1f, 0.1f, 0.011f, 12),
            Rim(0.11f, 0.11f, 0.012f, 14).Moved(0, 0.31f, 0));
        shin.In(Place.At(rig.Leg(1) + Vector3.Forward * 0.04f)).Attach(
            Pieces.Dome(Palette.Steel, 0.086f, 90, 12).Scaled(1, 1.1f, 0.95f),
            Rim(0.086f, 0.094f, 0.01f, 12).Turned(90, 0, 0));

        // Both shapes are sliced at height 0 of the foot's frame, which gives the boot a flat
        // sole.
        Brush boot = Plate(Palette.Leather).Paired.On("FootR").In(body.FootPlace).Blended(0.03f).Add(
            Limb(new(0, 0.3f, 0), new(0, 0.14f, -0.04f), 0.2f, 0.24f).Sliced(Vector3.Zero, Vector3.Down),
            Egg(new(0, 0.08f, 0.34f), new(0.26f, 0.23f, 0.42f)).Sliced(Vector3.Zero, Vector3.Down));
        // The steel toe cap takes its form from the finished boot, within the box, and lies 0.008
        // over it.
        Plate(Palette.Steel).Paired.In(body.FootPlace).Coat(boot, Box(new(0, 0.3f, 0.62f), new(0.35f, 0.26f, 0.26f)), 0.008f);
    }

    private void Mantle()
    {
        var cape = new Cape(rig, length: 1.12f, width: 0.42f);
        sculpture.Add(cape.Cloth(Solara.Crimson, Solara.Crimson.Shade(1.05f) with { Glow = 0.12f }, Solara.GoldThread));

        Vector3 neck = rig.Trunk(1);
        // Half a collar, from the front of the throat round to the middle of the back, where x is
        // 0 and the paired half meets it. In front x stays at 0.13, which leaves the throat open.
        Vector3[] aroundNeck = [new(0.13f, -0.075f, 0.15f), new(0.185f, 0.015f, 0.02f), new(0.13f, 0, -0.13f), new(0, -0.02f, -0.17f)];
        Vector3[] collar = Array.ConvertAll(aroundNeck, point => neck + point);
        Brush fur = sculpture.Layer(Solara.White, cell: 0.012f).Paired.On("Chest")
            .Add(Strand(collar, 0.04f, 0.062f, 0.07f, 0.072f).Rough(0.006f, new(0.03f)));
        foreach (float along in (float[])[0.2f, 0.45f, 0.68f, 0.9f])
        {
            Vector3 core = Curves.Through(collar, along);
            // The search starts 0.2 outside the collar's centre line, beyond its greatest
            // thickness of 0.072, and comes back in to the fur. The small lift turns the tufts
            // slightly upward.
            Place spot = fur.Touch(core + (core - neck + Vector3.Up * 0.14f).Normalized * 0.2f, core);
            fur.In(spot).Attach(Pieces.Gem(Palette.Ink, 0.012f, 4).Scaled(0.8f, 1.8f, 0.8f));
        }

        fur.In(Place.At(collar[0] + new Vector3(0, -0.015f, 0.034f), new(-20, 20, 0)))
            .Attach(Pieces.Dome(Palette.Gold, 0.038f).Scaled(1, 1, 0.5f), Pieces.Gem(Palette.Sapphire, 0.02f).Moved(0, 0, 0.015f));
    }
}
