/*
 * Sculpts Nocthar and joins the mesh to its skeleton, weapon grip and clips. Recipes hands out
 * Model, which shares one rig and one sculpture among the helpers. Robes lays the mail body,
 * skirts, cape and collar; Cuirass, Limbs and Head then add armour, face, hair and crown. Finish
 * must come after them all, since it turns the gathered layers into the mesh that Figure receives.
 */
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>Nocthar, King of Umbra: gaunt and ash-pale, in black thorned armour that a violet fire shines through.</summary>
public sealed partial class Nocthar : IAssetSource
{
    private static readonly Paint Night = Paint.Metal(0x38344E);
    private static readonly Paint Silver = Paint.Metal(0xB8B4D4);
    private static readonly Paint Velvet = Paint.Matte(0x58208C, 0.06f);
    private static readonly Paint Mail = Paint.Matte(0x201C30, 0.1f);
    /// <summary>
    /// The one glowing accent for ribs, rings and gems, also used for the irises. The cape's trim
    /// takes a copy with its glow cut from 0.8 to 0.4.
    /// </summary>
    private static readonly Paint Witchfire = Paint.Glowing(0x9438FF, 0.8f);
    private static readonly Paint Hair = Paint.Matte(0xE4E2F2, 0.03f);

    /// <summary>
    /// Joint positions come from these numbers, while armour profiles are literal lengths. Longer
    /// shins, for example, would leave the 0.46 greaves short of the knee.
    /// </summary>
    private static readonly Proportions Size = new()
    {
        Leg = 1.16f, Torso = 0.8f, Neck = 0.11f, Head = 0.195f, HeadForward = 0.04f, Shoulder = 0.37f, Hip = 0.14f,
        Arm = 0.82f, Hand = 0.18f, Foot = 0.44f, Depth = 0.22f,
    };

    /// <summary>
    /// Armour rings have fixed sizes that must clear these limbs: the glowing shin ring is 0.112
    /// against a calf of 0.095.
    /// </summary>
    private static readonly Physique Build = new()
    {
        Chest = 0.31f, Waist = 0.19f, Neck = 0.085f, UpperArm = 0.1f, Forearm = 0.085f, Thigh = 0.135f, Calf = 0.095f, Muscle = 0.9f,
    };

    public IEnumerable<Recipe> Recipes => [Recipe.Model("figures/nocthar", Model)];

    private static Model Model()
    {
        var rig = new Humanoid(Size);
        var sculpture = new Sculpture { ShadeReach = 0.11f };
        var body = new HumanBody(rig, Build, sculpture);
        Robes(rig, body, sculpture);
        Cuirass(rig, sculpture);
        Limbs(rig, body, sculpture);
        Head(rig, sculpture);
        // The grip is looked up by enemy type, so it comes from the same table that BossMoves
        // keeps for the bosses.
        return rig.Figure(sculpture.Finish(16000), BossMoves.GripOf(Game.EnemyType.KingBoss6), default, Clips(rig)).ToModel();
    }

    private static void Robes(Humanoid rig, HumanBody body, Sculpture sculpture)
    {
        // The mail covers torso, arms and legs as one surface, and the belt is then coated onto
        // it, so this line must come first.
        Brush mail = body.Legs(body.Arms(body.Torso(body.Layer(Mail, 0.9f))));
        Brush belt = body.Layer(Night, 1.4f).Coat(mail, Box(rig.Trunk(0.22f), new(0.3f, 0.055f, 0.4f), 0), 0.03f);
        belt.Attach(BossGear.Skull(Silver, Witchfire).Scaled(0.08f, 0.08f, 0.06f).In(Place.At(rig.Trunk(0.22f).WithZ(0.22f))));
        // The front panel is 0.85 long in the middle and 0.65 at its edges. The ragged skirt
        // starts at 40, and the dark side panels start at 34, so they lap over its front edges.
        sculpture.Add(
            body.Skirt(Velvet, across => 0.85f - 0.4f * MathF.Abs(across - 0.5f), -26, 26, gap: 0.03f, trim: Silver),
            body.Skirt(Velvet.Shade(0.7f), BossGear.Tatters(0.72f), 40, 320),
            body.Skirt(Night, across => 0.42f - 0.4f * MathF.Abs(across - 0.5f), 34, 140, gap: 0.04f, trim: Silver).Paired());

        var cape = new Cape(rig, length: 1.6f, width: 0.58f);
        Paint lining = Velvet.Shade(1.3f) with { Glow = 0.12f };
        sculpture.Add(cape.Cloth(Mail.Shade(1.3f), lining, Witchfire with { Glow = 0.4f }, Hem));
        // The sheet calls Collar over a grid of 12 by 3, which must be fine enough to show the
        // collar's six points.
        sculpture.On("Chest").Attach(Pieces.Sheet(12, 3, Collar, Mail.Shade(1.3f), Velvet.Shade(1.5f)));

        // The hem swings between 0.86 and 1 of the cape's length.
        static float Hem(float across) => 0.93f + 0.07f * MathF.Cos(across * 5 * MathF.PI);

        Vector3 Collar(float round, float up)
        {
            // Six points around the edge, each raising or lowering the height by up to 22 percent.
            float point = 1 + 0.22f * MathF.Cos(round * 6 * MathF.Tau);
            // Sweeps from 105 to 255 degrees, centred behind the neck and open at the front. The
            // radius grows with the square of up, from 0.19 to 0.43, so the flare comes mostly
            // near the top. Height is multiplied by up as well, which keeps the base level and
            // gives the points full size only at the rim.
            return (Curves.Around(105 + round * 150) * (0.19f + 0.24f * up * up)).AtHeight(rig.Trunk(0.97f).Y + up * 0.4f * point);
        }
    }

    private static void Cuirass(Humanoid rig, Sculpture sculpture)
    {
        Vector3 heart = rig.Trunk(0.7f);
        Brush plate = sculpture.Layer(Night, cell: 0.012f, blend: 0.015f, softness: 0.002f);
        Shape keel = Limb(heart + new Vector3(0, 0.12f, 0.17f), heart + new Vector3(0, -0.16f, 0.17f), 0.1f, 0.06f);
        // The slice removes the egg's underside below trunk height 0.46, leaving a breastplate
        // edge above the ribbed waist. The keel is added whole.
        plate.On("Chest").Add(Egg(heart, new(0.345f, 0.29f, 0.25f)).Sliced(rig.Trunk(0.46f), Vector3.Down), keel);
        plate.On("Spine").Add(Egg(rig.Trunk(0.38f), new(0.22f, 0.16f, 0.2f)).Ribbed(Vector3.Up * 0.07f, 0.008f));
        // Three ribs a side, the top one silver and the lower two glowing. Seat lays their points
        // on the plate, so the chest must already be added.
        foreach (float drop in (float[])[0, 0.085f, 0.17f])
        {
            // Each rib climbs outwards by 0.7 of its x. The outer end draws in from 0.26 to about
            // 0.22 on the lowest rib, where the chest narrows.
            Vector3[] rib = [.. ((float[])[0.04f, 0.14f, 0.26f - drop * 0.25f]).Select(x => Seat(x, x * 0.7f - drop))];
            plate.On("Chest").Paired.Attach(Pieces.Sweep(drop == 0 ? Silver : Witchfire, rib, [0.014f, 0.012f, 0.004f], 4, 2));
        }

        plate.On("Chest").In(Place.At(Seat(0, 0.03f)))
            .Attach(Pieces.Gem(Silver, 0.085f, 4).Scaled(0.8f, 1.3f, 0.4f), Pieces.Gem(Witchfire, 0.06f, 4).Scaled(0.8f, 1.3f, 1));

        Vector2[] dome = [new(0, 0.01f), new(0.21f, 0), new(0.19f, 0.07f), new(0.12f, 0.15f), new(0, 0.18f)];
        Piece shell = Pieces.Lathe(Night, dome, 8, crease: 20) + Pieces.Torus(Silver, 0.21f, 0.014f, 8);
        Piece thorns = Thorn(-0.1f) + Thorn(0) + Thorn(0.1f);
        // A second shell, scaled to 0.85, tilted and lowered, forms the overlapping plate under
        // the first.
        sculpture.On("PauldronR").Paired.In(Place.At(rig.Arm(0.08f) + Vector3.Up * 0.02f, new(0, 0, -6)))
            .Attach(shell, thorns, shell.Scaled(0.85f).Turned(0, 0, -16).Moved(0.06f, -0.085f, 0));

        static Piece Thorn(float z)
        {
            // The path fans the thorns apart as they rise. The middle one reaches 0.5 and the
            // outer two, at z of 0.1 either way, only 0.37.
            Vector3[] path = [new(0.06f, 0.1f, z), new(0.2f, 0.22f, z * 1.6f), new(0.23f, 0.5f - MathF.Abs(z) * 1.3f, z * 2)];
            return BossGear.Horn(Night, Silver, path, 0.06f, 0.04f, 0);
        }

        // Drops a point onto the plate from in front: x and y are offsets from the heart, and
        // Touch supplies the depth.
        Vector3 Seat(float x, float y) => plate.Touch(heart + new Vector3(x, y, 1), heart + new Vector3(x, y, 0)).Position;
    }

    private static void Limbs(Humanoid rig, HumanBody body, Sculpture sculpture)
    {
        body.Hands(Night, Silver, fingerRadius: 0.12f);
        Vector2[] vambrace = [new(0.05f, -0.01f), new(0.08f, 0), new(0.1f, 0.16f), new(0.135f, 0.31f), new(0.07f, 0.29f)];
        // The place runs from wrist to elbow, so low numbers in the profile lie at the wrist and
        // the cuff widens towards the elbow. The greaves likewise run up from the ankle.
        sculpture.On("ForearmR").Paired.In(Place.Along(rig.Arm(2), rig.Arm(1))).Attach(
            Pieces.Lathe(Night, vambrace, 8, crease: 20),
            Pieces.Torus(Witchfire, 0.1f, 0.009f, 8).Moved(0, 0.15f, 0),
            Pieces.Spike(Silver, new(0, 0.22f, -0.09f), new(0, 0.5f, -0.2f), 0.045f, 4));
        Vector2[] greave = [new(0.115f, 0), new(0.09f, 0.08f), new(0.13f, 0.32f), new(0.125f, 0.46f), new(0.06f, 0.46f)];
        Brush shin = sculpture.On("ShinR").Paired;
        shin.In(Place.Along(rig.Leg(2), rig.Leg(1).WithZ(-0.012f))).Attach(
            Pieces.Lathe(Night, greave, 8, crease: 20),
            Pieces.Torus(Witchfire, 0.112f, 0.009f, 8).Moved(0, 0.2f, 0));
        shin.In(Place.At(rig.Leg(1) + Vector3.Forward * 0.1f)).Attach(Pieces.Gem(Silver, 0.1f, 4).Scaled(0.9f, 1.7f, 1));
        // A limb tapering from 0.25 at the heel to 0.05 at the toe, with ribs along its length;
        // the slice at height zero gives it a flat sole.
        Shape sabaton = Limb(new(0, 0.14f, -0.02f), new(0, 0.05f, 0.8f), 0.25f, 0.05f).Ribbed(Vector3.Forward * 0.2f, 0.015f);
        sculpture.Layer(Night, cell: 0.012f).Paired.On("FootR").In(body.FootPlace).Add(sabaton.Sliced(Vector3.Zero, Vector3.Down));
    }

    private static void Head(Humanoid rig, Sculpture sculpture)
    {
        var face = new Face(Paint.Matte(0xB0B2CC, 0.02f))
        {
            Iris = Witchfire, EyeWhite = Paint.Glowing(0xF0C8FF, 0.6f), Brows = Hair, Blush = 0x5A4484, Scowl = 28, BrowRidge = 1.15f,
            NoseLength = 1.35f, NoseWidth = 0.8f, JawWidth = 0.85f, MouthWidth = 1.1f, EarPoint = 0.35f,
        };
        Brush head = face.Sculpt(rig, sculpture, fineness: 1.2f);
        Shape eyeSocket = Ball(new(0.34f, -0.02f, 0.72f), 0.26f);
        Shape hollowCheek = Ball(new(0.68f, -0.5f, 0.56f), 0.2f);
        // The stain only darkens the eye sockets, while the cut removes material to sink the
        // cheeks. Paired applies both to each side.
        head.Paired.Blended(0.03f).Stain(Paint.Matte(0x382454), eyeSocket, 0.85f).Cut(hollowCheek);

        // The brush itself is paired, so every strand below is written for one side only.
        Brush hair = sculpture.Layer(Hair, cell: 0.009f, blend: 0.006f).In(rig.HeadPlace).Paired;
        // A slanted slice clears the front and lower part of the cap, leaving the face free.
        hair.On("Head").Add(Egg(new(0, 0.36f, -0.14f), new(0.82f, 0.74f, 0.86f)).Sliced(new(0, 0.5f, 0.55f), new(0, -1, 0.9f)));
        for (int i = 0; i < 5; i++)
        {
            // Angles of 108, 125, 142, 159 and 176 run from beside the face to the back, where the
            // last strand nearly meets its mirror image at 184.
            Vector2 round = Curves.Around(108 + i * 17);
            Vector3[] strand = [(round * 0.7f).AtHeight(0.5f), (round * 0.85f).AtHeight(-0.2f), (round * 0.88f).AtHeight(-1.25f)];
            hair.On("Head").With(Hair.Shade(0.95f - 0.14f * (i % 2))).Add(Strand(strand, 0.18f, 0.2f, 0.15f, 0.04f));
        }

        // The beard follows the jaw bone, whereas the moustache below stays on the head, so speech
        // pulls them apart as it should.
        hair.On("Jaw").Add(Strand([new(0.06f, -0.88f, 0.66f), new(0.04f, -1.25f, 0.78f), new(0, -1.8f, 0.95f)], 0.16f, 0.15f, 0.03f));
        hair.On("Head").Add(Strand([new(0.07f, -0.42f, 0.87f), new(0.34f, -0.52f, 0.76f), new(0.42f, -1.15f, 0.74f)], 0.05f, 0.07f, 0.03f));
        head.In(Place.At(new(0, 0.52f, -0.04f), new(-7, 0, 0))).Attach(Crown());
    }

    private static Piece Crown() =>
        Pieces.Lathe(Night, [new(0.76f, -0.02f), new(0.9f, 0), new(0.92f, 0.26f), new(0.78f, 0.26f)], 10, crease: 20)
        + Piece.Join(Enumerable.Range(-4, 9).Select(i =>
        {
            // Even tines are tall and odd ones short, all sinking towards the back: 1.55 at the
            // front, then 0.72, 1.29, 0.46 and 1.03 on each side. Negative odd numbers give a
            // remainder of -1, which still counts as odd here.
            float height = (i % 2 == 0 ? 1.55f : 0.85f) - 0.13f * Math.Abs(i);
            Vector3[] tine = [new(0, 0.15f, 0.84f), new(0, height * 0.55f, 1.02f), new(0, height, 0.96f)];
            // Each tine is built at the front and turned into place in steps of 38 degrees. Nine
            // of them span -152 to 152, leaving a wider gap at the back.
            return BossGear.Horn(Night, Silver, tine, 0.16f, 0.1f, 0).Turned(0, i * 38, 0);
        }))
        + Pieces.Gem(Witchfire, 0.17f, 4).Scaled(0.8f, 1.4f, 1).Moved(0, 0.2f, 0.98f);
}
