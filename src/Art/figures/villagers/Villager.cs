/*
 * Assembles a complete villager model from a frame, a face, a hairdo and paints. Build creates the
 * rig, sculpture and body that the later steps share, shapes the head and hair, then has
 * DressTrunk and DressLegs add the clothes. Only then does it make the clips and finish the
 * sculpture into a figure. Whether Breeches and Vest are null decides the cut of the clothes as
 * well as their colour.
 */
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>One of the country folk: a frame, a face, a hairdo and a set of clothes.</summary>
internal sealed record Villager(VillagerFrame Frame, Face Face, Action<Hairdresser> Hairdo)
{
    /// <summary>
    /// The triangle budget at a fineness of 1; the default of 0.75 gives 7125.
    /// </summary>
    private const int Triangles = 9500;

    private static readonly Paint Linen = Paint.Matte(0xF8EED8, 0.03f);

    public required Paint Hair { get; init; }

    /// <summary>The tunic, or the dress.</summary>
    public required Paint Cloth { get; init; }

    /// <summary>The hem and the neckerchief.</summary>
    public required Paint Trim { get; init; }

    /// <summary>Without any, the tunic lengthens to a dress over stockings.</summary>
    public Paint? Breeches { get; init; }

    /// <summary>A bodice or a waistcoat, worn over a linen shirt.</summary>
    public Paint? Vest { get; init; }

    public bool WearsApron { get; init; }

    /// <summary>Above 1 for one who is seen from close by.</summary>
    public float Fineness { get; init; } = 0.75f;

    public Model Build()
    {
        var rig = new Humanoid(Frame.Size);
        var sculpture = new Sculpture { ShadeReach = 0.06f };
        var body = new HumanBody(rig, Frame.Build, sculpture);
        // The brows follow the hair, darkened, and replace whatever brow colour the given face
        // had.
        Face face = Face with { Brows = Hair.Shade(0.7f) };
        if (Frame.HasSoftFace)
            new SoftFace(face).Sculpt(rig, sculpture, Fineness);
        else
            face.Sculpt(rig, sculpture, Fineness);
        // The hairdo works by what it adds to the sculpture, so the end of its chain is not
        // needed.
        Hairdo(new Hairdresser(rig, sculpture, Hair));
        DressTrunk(rig, body);
        DressLegs(rig, body, sculpture);

        // The mouth is layered over each clip, so its stretch follows the jaw of whatever pose the
        // clip yields.
        Dictionary<string, Motion> clips = new VillagerClips(rig, Frame.RunSpeed).All
            .ToDictionary(clip => clip.Key, clip => clip.Value.Layered((pose, _) => SoftFace.Mouthing(pose)));
        return new Figure(rig) { Skin = sculpture.Finish((int)(Triangles * Fineness)), Clips = clips }.ToModel();
    }

    private void DressTrunk(Humanoid rig, HumanBody body)
    {
        Physique build = Frame.Build;
        // With a vest the torso is linen, and Cloth shows only in the skirt.
        Brush shirt = body.Torso(body.Layer(Vest is null ? Cloth : Linen, 0.8f));
        shirt.Paired.On("ArmR").Blended(0.01f).Add(Limb(rig.Arm(0.05f), rig.Arm(0.9f), build.UpperArm * 1.25f, build.UpperArm * 1.05f));
        shirt.Paired.On("ForearmR").Blended(0.005f).Add(Drum(rig.Arm(0.95f), rig.Arm(1.22f), build.Forearm * 1.4f, build.Forearm * 1.4f));

        Brush skin = body.Layer(Face.Skin);
        // The bare forearm starts at 1.2, just inside the cuff that ends at 1.22, so no gap opens
        // between them.
        skin.Paired.On("ForearmR").Add(Limb(rig.Arm(1.2f), rig.Arm(2), build.Forearm, build.Forearm * 0.7f));
        skin.On("Neck").Add(Limb(rig["Neck"], rig["Head"] + Vector3.Up * 0.04f, build.Neck * 1.15f, build.Neck * 1.15f));
        body.Hands(Face.Skin);

        // Holds the outermost layer of the trunk, so that the belt lies on the vest if there is
        // one and otherwise on the shirt.
        Brush outer = shirt;
        if (Vest is { } vest)
        {
            Vector3 half = new(Frame.Size.Shoulder * 0.8f + build.Belly * 0.3f, Frame.Size.Torso * 0.31f, Frame.Size.Depth * 2);
            Shape neckline = Egg(
                rig.Trunk(0.9f).WithZ(Frame.Size.Depth), new(build.Chest * 0.35f, Frame.Size.Torso * 0.4f, Frame.Size.Depth));
            // The vest is a coat 0.012 thick over the shirt, kept to a box round the trunk with an
            // egg taken out in front for the neckline.
            outer = body.Layer(vest).Coat(shirt, Box(rig.Trunk(0.46f), half).Without(neckline), 0.012f);
        }

        body.Belt(outer, Palette.Leather, Palette.Bronze, height: 0.23f, width: Frame.Size.Torso * 0.1f);
        Vector3 knot = rig.Trunk(0.95f).WithZ(Frame.Size.Depth * 0.7f);
        body.Layer(Trim, 1.2f).On("Chest").Blended(0.008f)
            .Add(Ring(rig.Trunk(1.02f), build.Neck * 1.4f, build.Neck * 0.42f).Turned(16, 0, 0), Ball(knot, build.Neck * 0.48f))
            .Paired.Add(Limb(knot, knot + new Vector3(0.5f, -1.2f, 0.75f) * build.Neck, build.Neck * 0.4f, build.Neck * 0.2f));
    }

    private void DressLegs(Humanoid rig, HumanBody body, Sculpture sculpture)
    {
        // A dress hangs to 0.7 of the leg, a tunic to 0.3.
        float hem = rig.Size.Leg * (Breeches is null ? 0.7f : 0.3f);
        // Without breeches the legs wear a darker shade of the dress as stockings.
        body.Legs(body.Layer(Breeches ?? Cloth.Shade(0.8f), 0.7f));
        body.Boots(Palette.Leather, Breeches is null ? Linen : Palette.Rope, top: 1.55f);

        // The apron is a panel of the skirt itself, since two layers of cloth would cut through each other in a run.
        float apron = WearsApron ? 45 : 0;
        // With an apron the cloth runs from 45 to 315 degrees and the linen fills -45 to 45, so
        // their edges meet. Without one the cloth runs the full circle.
        sculpture.Add(body.Skirt(Cloth, _ => hem, apron, 360 - apron, gap: 0.02f, trim: Trim));
        if (WearsApron)
            sculpture.Add(body.Skirt(Linen, _ => Breeches is null ? hem : hem * 2, -apron, apron, gap: 0.02f, trim: Linen));
    }
}
