/*
 * Builds the merchant as one model when his recipe is made. Make sets up a single rig that all
 * parts share, sculpts head, trunk, legs and boots together, then adds lids, sleeves, hands and a
 * coin as separate pieces summed into one skin. Sleeves and Hands each use a sculpture of their
 * own over the same rig and Build, which keeps them fitted to the body. PalmCoin also adds a bone
 * to the rig, so it must run before clips are baked, or they would have no track for the coin.
 */
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>The merchant: short, round and well dressed, and made to be seen from across his counter.</summary>
public sealed class Shopkeeper : IAssetSource
{
    private const int Triangles = 20000;
    private const int SleeveTriangles = 4000;
    private const int HandTriangles = 4500;

    private static readonly Paint Linen = Paint.Matte(0xE4D8C8, 0.03f);
    private static readonly Paint Waistcoat = Paint.Matte(0x168870, 0.08f);
    private static readonly Paint Silk = Paint.Matte(0xE03C30, 0.04f);

    private static readonly Proportions Size = new()
    {
        Leg = 0.78f,
        Torso = 0.56f,
        Neck = 0.065f,
        Head = 0.2f,
        HeadForward = 0.05f,
        Shoulder = 0.255f,
        Hip = 0.13f,
        Arm = 0.56f,
        Hand = 0.115f,
        Foot = 0.3f,
        Depth = 0.21f,
    };

    private static readonly Physique Build = new()
    {
        Chest = 0.25f,
        Waist = 0.26f,
        Belly = 0.25f,
        Neck = 0.095f,
        UpperArm = 0.072f,
        Forearm = 0.058f,
        Thigh = 0.12f,
        Muscle = 0,
    };

    public IEnumerable<Recipe> Recipes => [Recipe.Model("figures/shopkeeper", Make)];

    private static Model Make()
    {
        var rig = new Humanoid(Size);
        var sculpture = new Sculpture { ShadeReach = 0.05f };
        var body = new HumanBody(rig, Build, sculpture);
        ShopkeeperHead.AddBones(rig);
        ShopkeeperHead.Sculpt(rig, sculpture);
        DressTrunk(rig, body);
        body.Legs(body.Layer(ShopkeeperHead.Velvet.Shade(0.6f), 0.6f));
        body.Boots(Palette.Leather, Palette.Rope, top: 1.5f);

        // Shade is baked in the resting pose, so whatever comes out of hiding when he moves is made apart from the rest.
        Piece skin = sculpture.Finish(Triangles) + ShopkeeperHead.Lids(rig) + Sleeves(rig) + Hands(rig) + PalmCoin(rig);
        return ShopkeeperHead.Hinge(new Figure(rig) { Skin = skin, Clips = ShopkeeperClips.All }).ToModel();
    }

    private static void DressTrunk(Humanoid rig, HumanBody body)
    {
        Brush shirt = body.Torso(body.Layer(Linen, 0.8f));
        // The same egg cuts the waistcoat open and shapes the piping, so the braid follows the
        // opening if the egg is moved.
        Shape neckline = Egg(rig.Trunk(1).WithZ(Size.Depth * 0.8f), new(0.12f, 0.26f, 0.26f));
        Shape cut = Box(rig.Trunk(0.56f), new(0.29f, 0.3f, 0.45f));
        Brush waistcoat = body.Layer(Waistcoat, 1.5f).Coat(shirt, cut.Without(neckline), 0.014f);
        // A shell from 0.004 inside the egg to 0.022 outside it, so the band straddles the
        // waistcoat's edge.
        Shape piping = neckline.Grown(0.022f).Without(neckline.Grown(-0.004f)).Sliced(rig.Trunk(0.97f), Vector3.Up);
        body.Layer(Palette.Gold, 2.2f).Coat(shirt, piping, 0.021f);
        body.Belt(waistcoat, Silk, Palette.Gold, height: 0.16f, width: 0.1f);
        // Each button is placed by Touch on the waistcoat itself, from a point in front toward the
        // trunk at the same height, so it follows the belly if Build changes.
        foreach (float height in (float[])[0.3f, 0.39f, 0.48f])
            waistcoat.Attach(Pieces.Dome(Palette.Gold, 0.019f).In(waistcoat.Touch(rig.Trunk(height).WithZ(1), rig.Trunk(height))));

        Vector3 knot = rig.Trunk(0.86f).WithZ(Size.Depth * 0.88f);
        body.Layer(Silk, 1.8f).On("Chest").Blended(0.008f)
            .Add(Ring(rig.Trunk(0.99f).WithZ(0.03f), 0.135f, 0.04f).Turned(20, 0, 0))
            .Add(Limb(knot, knot + new Vector3(0, -0.1f, 0.03f), 0.035f, 0.05f).Scaled(1.2f, 1, 0.7f).Pleated(12, 0.004f));
    }

    private static Piece Sleeves(Humanoid rig)
    {
        var sculpture = new Sculpture { ShadeReach = 0.03f };
        var body = new HumanBody(rig, Build, sculpture);
        Brush sleeves = body.Layer(Linen, 1.4f).Paired.Blended(0.012f);
        sleeves.On("ArmR").Add(Limb(rig.Arm(0.1f), rig.Arm(1), 0.084f, 0.08f).Rough(0.005f, new(0.05f)));
        // The band's radii of 0.094 and 0.092 clear the sleeve beneath, about 0.082 there, by some
        // 0.01; any tighter than the sleeve and the silk would be buried in the linen.
        body.Layer(Silk, 1.8f).Paired.On("ArmR").Add(Drum(rig.Arm(0.56f), rig.Arm(0.68f), 0.094f, 0.092f));
        sleeves.With(Waistcoat).On("ArmR").Blended(0.004f).Add(Limb(rig.Arm(0), rig.Arm(0.22f), 0.092f, 0.1f));

        // A layer of its own, since one skin over the elbow would be pinched flat by his folded arms.
        body.Layer(Linen, 1.4f).Paired.On("ForearmR").Add(Limb(rig.Arm(1), rig.Arm(1.62f), 0.079f, 0.07f).Rough(0.005f, new(0.05f)));
        body.Bracers(Waistcoat, from: 1.66f);
        return sculpture.Finish(SleeveTriangles);
    }

    /// <summary>He shows his palms, so they are painted over: sculpted as fists, they would be dark inside.</summary>
    private static Piece Hands(Humanoid rig)
    {
        var sculpture = new Sculpture();
        Paint skin = ShopkeeperHead.Skin.Toward(0xD07858, 0.4f);
        new HumanBody(rig, Build, sculpture).Hands(skin);
        // The mix takes 0.8 of the plain skin colour, so only a fifth of the shaded paint is left.
        return sculpture.Finish(HandTriangles).Painted((_, shaded) => Paint.Mix(shaded, skin, 0.8f));
    }

    /// <summary>The coin that he finds on the floor. The clips shrink it away at all other times.</summary>
    private static Piece PalmCoin(Humanoid rig)
    {
        // A bone of its own lets the clips scale the coin without touching the hand. The rig
        // refuses the same name twice, so this can run only once per rig.
        rig.Add(ShopkeeperClips.Coin, "HandR", rig.HandPlace.Position);
        Piece face = Pieces.Dome(Palette.Gold with { Glow = 0.5f }, 0.36f, sides: 16).Scaled(1, 1, 0.15f);
        // A copy turned half round closes the back of the coin. The offset comes before In, so it
        // is counted in the hand's axes and not the model's.
        return (face + face.Turned(0, 180, 0)).Moved(-0.1f, 0.85f, 0.2f).In(rig.HandPlace).Bound(_ => Binding.To(ShopkeeperClips.Coin));
    }
}
