/*
 * Sculpts the ogre and joins the mesh to its skeleton, hammer grip and clips. Recipes hands out
 * Model, whose helpers all add to one shared sculpture. Flesh comes first because Hides needs the
 * skin brush it returns to lay the belt and baldric on. Irons adds the shoulder plate and bracers,
 * and Finish then closes the sculpture before Figure joins it to the rig.
 */
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>Ahr'tarh, the ogre of level 1: a mountain of belly and shoulder in war paint, hides and scrap iron.</summary>
public sealed partial class Ogre : IAssetSource
{
    /// <summary>
    /// Back, navel, hands, face and horn bases derive from this paint, so a new skin tone carries
    /// over to them.
    /// </summary>
    private static readonly Paint Skin = Paint.Matte(0xD98A52, 0.09f);
    private static readonly Paint Belly = Paint.Matte(0xF2BE86, 0.06f);
    private static readonly Paint WarPaint = Paint.Matte(0x2456A8, 0.1f);
    private static readonly Paint Pelt = Paint.Matte(0x5E4636, 0.1f);
    private static readonly Paint Hair = Paint.Matte(0x2A1C22, 0.05f);

    private static readonly Proportions Size = new()
    {
        Leg = 0.9f, Torso = 1.06f, Neck = 0.03f, Head = 0.27f, HeadForward = 0.3f, Shoulder = 0.6f, Hip = 0.25f,
        Arm = 1.1f, Hand = 0.3f, Foot = 0.58f, Depth = 0.42f, Hunch = 6,
    };

    /// <summary>
    /// Belly is wider than Waist, so the trunk bulges; the navel and buckle sit on that bulge and
    /// should be checked when it changes.
    /// </summary>
    private static readonly Physique Build = new()
    {
        Chest = 0.54f, Waist = 0.46f, Belly = 0.52f, Neck = 0.23f,
        UpperArm = 0.2f, Forearm = 0.2f, Thigh = 0.25f, Calf = 0.19f, Muscle = 1.2f,
    };

    public IEnumerable<Recipe> Recipes => [Recipe.Model("figures/ogre", Model)];

    private static Model Model()
    {
        var rig = new Humanoid(Size);
        var sculpture = new Sculpture { ShadeReach = 0.18f };
        var body = new HumanBody(rig, Build, sculpture);
        Brush skin = Flesh(rig, body);
        Head(rig, sculpture);
        Hides(rig, body, sculpture, skin);
        Irons(rig, body, sculpture);
        return rig.Figure(sculpture.Finish(15000), BossMoves.GripOf(Game.EnemyType.OgreBoss1), default, Clips(rig)).ToModel();
    }

    private static Brush Flesh(Humanoid rig, HumanBody body)
    {
        // Runs from the inside out: layer, torso, arms, legs, feet. All share one brush, and
        // therefore one continuous skin.
        Brush skin = body.Feet(body.Legs(body.Arms(body.Torso(body.Layer(Skin, 1.5f)))), BossGear.OldBone);
        body.Hands(Skin, fingerRadius: 0.145f);
        // Centre of the belly's front. The pale patch is set from it and the navel is carved at
        // the same height, slightly further forward at 0.675.
        Vector3 paunch = rig.Trunk(0.36f).WithZ(0.62f);
        skin.On("Chest").Blended(0.1f).Add(Egg(rig.Trunk(0.92f).WithZ(-0.14f), new(0.42f, 0.26f, 0.32f)));
        skin.Blended(0.25f).Stain(Belly, Egg(paunch + Vector3.Up * 0.1f, new(0.36f, 0.5f, 0.3f)))
            .Stain(Skin.Toward(0x8A3E2A, 0.6f), Egg(rig.Trunk(0.85f).WithZ(-0.45f), new(0.6f, 0.45f, 0.25f)));
        skin.Blended(0.03f).Carve(Skin.Shade(0.6f), Ball(paunch.WithZ(0.675f), 0.04f));
        // Two painted bands on each upper arm, from 0.45 to 0.56 and from 0.68 to 0.79 of the way
        // to the elbow.
        foreach (float along in (float[])[0.45f, 0.68f])
            skin.Paired.Blended(0.01f).Stain(WarPaint, Drum(rig.Arm(along), rig.Arm(along + 0.11f), 0.3f, 0.3f));
        // Three slanted stripes on one side of the chest only, since the brush is not paired here.
        // Each tip ends 0.06 nearer the middle than its top.
        foreach (float x in (float[])[0.12f, 0.25f, 0.38f])
        {
            (Vector3 top, Vector3 tip) = (rig.Trunk(0.84f) + new Vector3(-x, 0, 0.42f), rig.Trunk(0.6f) + new Vector3(0.06f - x, 0, 0.48f));
            // Stretching the limb four times in depth makes it pass through the curved chest, so
            // the stripe does not break off where the skin recedes.
            skin.Blended(0.012f).Stain(WarPaint, Limb(top, tip, 0.045f, 0.02f).Scaled(1, 1, 4));
        }

        return skin;
    }

    private static void Head(Humanoid rig, Sculpture sculpture)
    {
        var face = new Face(Skin with { Mottle = 0.04f })
        {
            Iris = Paint.Glossy(0xE03A18), EyeWhite = Paint.Glowing(0xFFE9A0, 0.2f), Brows = Hair, Blush = 0xB8402E, EyeSize = 0.88f,
            Scowl = 26, BrowRidge = 1.55f, NoseLength = 0.9f, NoseWidth = 1.9f, JawWidth = 1.6f, Underbite = 0.22f, MouthWidth = 1.7f,
            EarPoint = 0.45f, Tusks = 0.62f,
        };
        Brush head = face.Sculpt(rig, sculpture, fineness: 1.1f);
        // Added on the jaw bone, so the heavy chin moves with the mouth, as do the fangs.
        head.On("Jaw").Add(Egg(new(0, -0.92f, 0.3f), new(0.72f, 0.3f, 0.55f)));
        head.On("Jaw").Paired.Attach(BossGear.Fangs(new(0.08f, -0.62f, 0.94f), new(0.25f, -0.62f, 0.9f), Vector3.Up, 0.17f, 0.2f));
        head.Blended(0.008f).Stain(WarPaint, Box(new(0, 0.72f, 0.5f), new(0.13f, 0.4f, 0.6f)));
        head.Paired.Attach(Pieces.Torus(Palette.Gold, 0.17f, 0.045f, 10).Turned(90, 60, 0).Moved(0.95f, -0.3f, -0.05f));
        Vector3[] horn = [new(0.42f, 0.72f, 0.3f), new(0.62f, 1.05f, 0.4f), new(0.58f, 1.36f, 0.56f)];
        head.Paired.Attach(BossGear.Horn(Skin.Shade(0.7f), BossGear.OldBone, horn, 0.19f, 0.13f, 0));

        Brush knot = sculpture.Layer(Hair, cell: 0.013f, blend: 0.008f).In(rig.HeadPlace).On("Head");
        // Unlike horns and earrings, the topknot is not paired: it lies on the middle line.
        knot.Add(Limb(new(0, 0.85f, -0.2f), new(0, 1.3f, -0.3f), 0.28f, 0.16f));
        foreach (float x in (float[])[-0.2f, 0, 0.2f])
        {
            // The three tails leave the knot at one point and fan out to 0.44 either side. The
            // middle one arches to 1.7, the outer ones to 1.5.
            Vector3[] tail =
                [new(0, 1.3f, -0.3f), new(x, 1.7f - MathF.Abs(x), -0.62f), new(x * 2, 1.25f, -1.2f), new(x * 2.2f, 0.8f, -1.3f)];
            knot.Add(Strand(tail, 0.15f, 0.22f, 0.15f, 0.04f));
        }

        // Sits at 1.2, just under the point where the tails start, and so binds the knot.
        knot.Attach(Pieces.Torus(Palette.Gold, 0.2f, 0.07f, 10).Turned(-12, 0, 0).Moved(0, 1.2f, -0.28f));
    }

    private static void Hides(Humanoid rig, HumanBody body, Sculpture sculpture, Brush skin)
    {
        Brush belt = body.Layer(Palette.DarkLeather, 1.3f).Coat(skin, Box(rig.Trunk(0.12f), new(0.62f, 0.085f, 0.9f), 0), 0.04f);
        // Finds the belt's front surface by looking inwards from 1.2, so the belt has to be coated
        // before the buckle is placed.
        Place buckle = belt.Touch(rig.Trunk(0.12f).WithZ(1.2f), rig.Trunk(0.12f));
        belt.In(Place.At(buckle.Position)).Attach(
            Pieces.Dome(Palette.Iron, 0.2f, 90, 12).Scaled(1, 1, 0.25f),
            BossGear.Skull(BossGear.OldBone, Palette.Ink).Scaled(0.13f).Moved(0, 0.02f, 0.05f));
        // The pelt leaves the front open from 335 to 25. The red cloth covers -34 to 34, lapping
        // it by 9 degrees on each side, and its larger gap of 0.07 keeps it on top.
        sculpture.Add(
            body.Skirt(Pelt, BossGear.Tatters(0.6f), 25, 335, gap: 0.03f),
            body.Skirt(Paint.Matte(0xB42A22, 0.12f), BossGear.Tatters(0.76f), -34, 34, gap: 0.07f));

        Brush fur = sculpture.Layer(Pelt.Shade(1.5f), cell: 0.018f, blend: 0.012f).Paired.On("ShinR");
        fur.Shag(rig.Leg(1.58f), new(0.21f, 0.12f, 0.22f), 20, Vector3.Down * 0.17f);
        // A tall thin box tilted by 42 degrees marks the strap's path across the trunk.
        Shape baldric = Box(rig.Trunk(0.6f).WithX(-0.02f), new(0.075f, 0.72f, 0.75f), 0).Turned(0, 0, -42);
        // Within limits the strap to a box around the trunk, so that the coat does not spread to
        // skin beyond it.
        body.Layer(Palette.Leather, 1.3f).Coat(skin, baldric.Within(Box(rig.Trunk(0.6f), new(0.6f, 0.7f, 0.9f))), 0.025f);
    }

    private static void Irons(Humanoid rig, HumanBody body, Sculpture sculpture)
    {
        // The profile starts and ends on the axis, so the turned plate is closed underneath as
        // well as on top.
        Vector2[] dome =
            [new(0, 0.02f), new(0.36f, -0.02f), new(0.37f, 0.04f), new(0.33f, 0.06f), new(0.27f, 0.18f), new(0.15f, 0.26f), new(0, 0.28f)];
        // Ringed applies only to the slanted spike, giving four around the plate; the upright one
        // is added afterwards in the centre.
        Piece spikes = Pieces.Spike(BossGear.OldBone, new(0.2f, 0.18f, 0), new(0.42f, 0.42f, 0), 0.07f).Ringed(4)
            + Pieces.Spike(BossGear.OldBone, new(0, 0.25f, 0), new(0, 0.64f, 0), 0.09f);
        Piece rivets = Pieces.Sphere(Palette.Bronze, 0.028f, 5).Moved(0.35f, 0.05f, 0).Ringed(10);
        // Not paired, so only the right shoulder wears a plate.
        sculpture.On("PauldronR").In(Place.At(rig.Arm(0.06f) + Vector3.Up * 0.06f, new(0, 0, -4)))
            .Attach(Pieces.Lathe(Palette.Iron, dome, 14), spikes, rivets);

        // The bracer's place points from near the wrist towards the elbow, so moving the bronze
        // ring up by 0.1 sets it on the elbow side of the spikes.
        body.Bracers(Palette.Iron, from: 1.45f).In(Place.Along(rig.Arm(1.65f), rig.Arm(1))).Attach(
            BossGear.SpikedRing(Palette.Steel, 0.21f, 0.11f, 7),
            Pieces.Torus(Palette.Bronze, 0.25f, 0.025f, 12).Moved(0, 0.1f, 0));
    }
}
