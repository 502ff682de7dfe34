/*
 * Dresses the sculpted horse in its saddle and bridle. Most of the tack is made with Coat, which
 * lays a layer over a brush's surface within a given shape, so it follows the body beneath. Build
 * therefore calls Saddle and Bridle only once the hide and the head have been shaped.
 */
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

// The saddle and the harness.
internal sealed partial class Horse
{
    private void Saddle(Brush hide)
    {
        Shape cloth = Box(new(0, 1.42f, -0.08f), new(0.6f, 0.42f, 0.36f), 0.12f);
        sculpture.Layer(coat.Trim).Coat(hide, cloth, 0.016f);
        // Thicker than the trim but cut 0.05 smaller, so the trim shows as a border round the
        // cloth.
        sculpture.Layer(coat.Cloth).Coat(hide, cloth.Grown(-0.05f), 0.03f);

        Brush straps = sculpture.Layer(Palette.DarkLeather, cell: 0.013f);
        straps.Coat(hide, Box(new(0, 1, 0.05f), new(0.5f, 0.25f, 0.05f)), 0.02f);
        Shape breast = Box(new(0, 1.27f, 0.56f), new(0.5f, 0.04f, 0.38f)).Turned(20, 0, 0);
        straps.Coat(hide, breast, 0.022f);
        foreach (float bearing in (float[])[0, 35, 70, 105])
        {
            Vector2 outward = Curves.Around(bearing);
            // Lower at the front, to follow the tilted breast strap: 1.19 at bearing 0 and 1.29 at
            // 90.
            Vector3 core = new(0, 1.29f - 0.1f * outward.Y, 0.5f);
            straps.Paired.In(straps.Touch(core + outward.AtHeight(0), core)).Attach(Pieces.Dome(Palette.Gold, 0.04f).Scaled(1, 1, 0.6f));
        }

        Brush saddle = sculpture.Layer(Palette.Leather, cell: 0.014f).On("Body");
        saddle.Coat(hide, Egg(Seat.WithY(1.5f), new(0.6f, 0.3f, 0.22f)), 0.055f).Add(Egg(Seat.WithY(1.51f), new(0.17f, 0.07f, 0.27f)));
        Shape cantle = Egg(new(0, 1.62f, -0.29f), new(0.18f, 0.14f, 0.05f)).Turned(-22, 0, 0);
        Shape pommel = Limb(new(0, 1.54f, 0.18f), new(0, 1.68f, 0.24f), 0.08f, 0.04f);
        saddle.Add(cantle, pommel);
        saddle.Attach(Pieces.Sphere(Palette.Gold, 0.05f, 8).Moved(0, 1.72f, 0.25f));
        // The leather ends at 0.98, where it meets the top of the stirrup, at 0.92 + 0.065.
        saddle.Paired.Attach(
            Pieces.Sweep(Palette.DarkLeather, [new(0.3f, 1.36f, 0), new(0.37f, 1.16f, 0.03f), new(0.37f, 0.98f, 0.05f)], [0.02f], 4, 2),
            Pieces.Torus(Palette.Steel, 0.065f, 0.015f, 8).Turned(0, 0, 90).Moved(0.37f, 0.92f, 0.05f));
    }

    private void Bridle(Brush head)
    {
        Vector3 bit = new(0.095f, -0.06f, 0.33f);
        Brush straps = sculpture.Layer(coat.Cloth.Shade(0.8f), cell: 0.009f).In(HeadPlace);
        straps.Coat(head, Box(new(0, 0, 0.29f), new(0.2f, 0.2f, 0.02f)), 0.012f)
            .Coat(head, Box(new(0, 0, -0.02f), new(0.22f, 0.22f, 0.018f)), 0.012f);
        straps.Coat(head, Box(new(0, -0.03f, 0.14f), new(0.2f, 0.016f, 0.16f)), 0.012f);
        head.Paired.Attach(Pieces.Torus(Palette.Gold, 0.035f, 0.01f, 8).Turned(0, 0, 90).Moved(bit.X, bit.Y, bit.Z));

        // The bit is given in the head's frame, but the rein is added straight to the sculpture
        // and needs the point in the model's.
        Vector3 mouth = HeadPlace.Point(bit);
        Vector3 hands = new(0.05f, 1.72f, 0.27f);
        Piece rein = Pieces.Sweep(Palette.DarkLeather, [mouth, new(0.25f, 1.56f, 0.72f), hands], [0.014f], 4, 4);
        // Follows Body at the hands and Head at the bit, blending by z between them, so the rein
        // stretches when the head moves.
        sculpture.Add(rein.Bound(point => Binding.Along(["Body", "Head"], Maths.InverseLerp(hands.Z, mouth.Z, point.Z))).Paired());
        if (coat.HasFacePlate)
        {
            sculpture.Layer(Palette.Steel, cell: 0.009f).In(HeadPlace)
                .Coat(head, Egg(new(0, 0.16f, 0.18f), new(0.095f, 0.13f, 0.25f)), 0.02f);
            head.Attach(Pieces.Spike(Palette.Steel, new(0, 0.14f, 0.12f), new(0, 0.42f, 0.22f), 0.04f));
        }
    }
}
