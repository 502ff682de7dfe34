/*
 * Models the wings: two limbs, a talon, finger ribs and the glowing membrane between them. Wings
 * takes the joints of the right wing from the rig and lists five ribs, and Panel spans each
 * neighbouring pair with skin, four panels in all. The brush arrives already paired, while the
 * panels bypass it and are mirrored here.
 */
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

public sealed partial class Dragon
{
    private static void Wings(Rig rig, Sculpture sculpture, Brush hide)
    {
        (Vector3 root, Vector3 elbow, Vector3 wrist) = (rig["WingR"], rig["WingMidR"], rig["WingTipR"]);
        hide.On("WingR").Blended(0.03f).Add(Limb(root, elbow, 0.17f, 0.085f));
        hide.On("WingMidR").Blended(0.02f).Add(Limb(elbow, wrist, 0.095f, 0.065f), Ball(wrist, 0.09f))
            .Attach(Talon(wrist, new Vector3(-0.1f, 0.7f, 0.9f), 0.34f));

        // The ribs of the membrane, from the outermost finger to the flank.
        Rib[] ribs =
        [
            new(wrist, new(2.95f, 2.85f, -0.45f), "WingTipR"),
            new(wrist, new(2.6f, 1.95f, -0.6f), "WingTipR"),
            new(wrist, new(1.8f, 1.5f, -0.65f), "WingTipR"),
            new(elbow, new(1, 1.45f, -0.62f), "WingMidR"),
            new(root, new(0.3f, 1.45f, -0.6f), "Spine"),
        ];
        // The last rib lies along the flank and gets no finger. The others reach 1.07 of their
        // length, past the membrane's 1.02.
        foreach ((Vector3 from, Vector3 to, string bone) in ribs[..^1])
            hide.On(bone).Attach(Pieces.Sweep(Ridge.Shade(1.5f), [from, Vector3.Lerp(from, to, 1.07f)], [0.055f, 0.035f, 0.008f], 5, 2));

        // The reversed copy makes the skin visible from both sides.
        foreach (Piece panel in ribs.Zip(ribs.Skip(1), Panel))
            sculpture.Add((panel + panel.Reversed()).Paired());
    }

    /// <summary>The skin between two ribs: it sags and is scalloped between them, and glows where it is thinnest.</summary>
    private static Piece Panel(Rib outer, Rib inner) => Pieces.Grid(6, 3, (column, row) =>
    {
        (float across, float down) = (column / 6f, row / 3f);
        // Zero at both ribs and 1 midway, so neighbouring panels meet exactly along the rib they
        // share.
        float sag = MathF.Sin(across * MathF.PI);
        (Vector3 top, Vector3 hem) = (Vector3.Lerp(outer.From, inner.From, across), Vector3.Lerp(outer.To, inner.To, across));
        // At the hem this gives 1.02 on a rib but 1.02 * 0.78 = 0.80 midway, which cuts the
        // scallop.
        Vector3 point = Vector3.Lerp(top, hem, (0.02f + down) * (1 - 0.22f * sag));
        Paint paint = Paint.Mix(Scales.Shade(0.7f), Membrane, sag * (0.3f + 0.7f * down));
        // Blending the two bones stretches the skin as the wing folds instead of tearing it.
        Binding binding = Binding.Mix(Binding.To(outer.Bone), Binding.To(inner.Bone), across);
        return new Vertex(point + Vector3.Back * 0.08f * sag * down, default, paint, binding);
    });

    private readonly record struct Rib(Vector3 From, Vector3 To, string Bone);
}
