/*
 * Models a pointing hand and forearm in three dimensions and pastes a photograph of them into the
 * sprite. Draw sets up the lens so that the modelled fingertip lands on a fixed pixel, then
 * photographs what Sculpt builds. Sculpt fills one Sculpture with a skin layer and a sleeve layer,
 * to which the ring and the bracer are attached. Positions are in the units of the whole hand,
 * except for jewellery and bracer parts, which are given in local frames laid along the finger or
 * the arm.
 */
using static Morvane.Art.Shapes;

namespace Morvane.Art.Pictures;

/// <summary>The king's right hand over the map, seen from its back. One unit is 1000 pixels; the fingertip is the origin.</summary>
internal static class PointingHand
{
    /// <summary>
    /// In pixels from the sprite's upper left corner. Moving it shifts the whole hand in the
    /// picture, because the model keeps its fingertip at the origin.
    /// </summary>
    private static readonly Vector2 Fingertip = new(290, 32);
    private static readonly Paint Skin = Paint.Matte(0xE9A87E, 0.05f);
    private static readonly Paint Sleeve = Paint.Matte(0x2248B0, 0.12f);

    private static readonly Vector3 Wrist = new(0.062f, -0.4f, -0.03f);
    private static readonly Vector3 Elbow = new(0.095f, -0.95f, -0.06f);

    public static void Draw(Easel easel)
    {
        // The lens looks at the middle of the picture, so the pixel offset from fingertip to
        // middle is turned into units, with y flipped. In a cell 600 by 800 the middle would be
        // (0.01, -0.368): 10 pixels right of the fingertip and 368 below.
        var middle = new Vector3(easel.Width / 2f - Fingertip.X, Fingertip.Y - easel.Height / 2f, 0) / 1000;
        var studio = new Studio(Lens.Framing(middle, easel.Height / 1000f, Vector3.Back, fieldOfView: 12)) { Outline = 2 };
        easel.Paste(studio.Photograph(easel.Width, easel.Height, Sitter.Of(Sculpt())));
    }

    private static Piece Sculpt()
    {
        var hand = new Sculpture { ShadeReach = 0.035f };
        SculptFlesh(hand.Layer(Skin, cell: 0.004f, blend: 0.012f));
        SculptArm(hand);
        return hand.Finish(40000, coarseForm: false);
    }

    private static void SculptFlesh(Brush flesh)
    {
        // Runs from the tip to the knuckle. The last two points are used again for the joints, the
        // tendon and the ring, so these follow when the finger is bent.
        Vector3[] index = [new(0, -0.016f, 0.02f), new(0.002f, -0.062f, 0), new(0.005f, -0.115f, -0.022f), new(0.008f, -0.2f, -0.04f)];
        flesh.Blended(0.03f).Add(
            Egg(new(0.062f, -0.29f, -0.02f), new(0.078f, 0.1f, 0.034f)),
            Limb(new(0.062f, -0.33f, -0.025f), Wrist with { Y = -0.46f }, 0.05f, 0.052f),
            Limb(new(0.025f, -0.35f, -0.012f), new(-0.036f, -0.275f, 0), 0.036f, 0.025f));
        flesh.Add(Strand(index, 0.017f, 0.02f, 0.0225f, 0.024f), Ball(index[2], 0.0235f), Ball(index[3], 0.027f));
        flesh.Add(Strand([new(-0.036f, -0.275f, 0), new(-0.05f, -0.225f, 0.012f), new(-0.036f, -0.18f, 0.03f)], 0.025f, 0.023f, 0.018f));
        flesh.Add(Limb(index[3], new(0.04f, -0.35f, -0.045f), 0.016f, 0.012f));
        for (int finger = 0; finger < 3; finger++)
        {
            // Each further finger starts 0.037 to the right and lower by a growing step: y is
            // -0.198, -0.214 and -0.246.
            var knuckle = new Vector3(0.05f + 0.037f * finger, -0.198f - 0.008f * finger * (finger + 1), -0.04f + 0.007f * finger);
            float girth = 0.0215f - 0.002f * finger;
            flesh.Blended(0.004f).Add(Limb(knuckle, knuckle + new Vector3(0.003f, 0.05f - 0.004f * finger, 0.045f), girth, girth * 0.93f));
            flesh.Add(Ball(knuckle, girth + 0.002f), Limb(knuckle, new(0.055f + 0.014f * finger, -0.35f, -0.042f), 0.015f, 0.012f));
        }

        flesh.Blended(0.002f).Stain(Paint.Glossy(0xF8D2BC), Egg(new(0, -0.022f, 0), new(0.011f, 0.017f, 0.03f)));
        // The ring's frame sits about halfway between the last two joints and points towards the
        // tip; negative z in it faces the viewer, which is where the dome and the gem go.
        Place ring = Place.Along(Vector3.Lerp(index[2], index[3], 0.52f), index[2]);
        flesh.Attach(
            Pieces.Torus(Palette.Gold, 0.0235f, 0.007f, 24).In(ring),
            Pieces.Dome(Palette.Gold, 0.018f, 90, 16).Scaled(1, 1, 0.5f).Turned(0, 180, 0).Moved(0, 0, -0.026f).In(ring),
            Pieces.Gem(Palette.Ruby, 0.013f, 8).Turned(0, 180, 0).Moved(0, 0, -0.033f).In(ring));
    }

    private static void SculptArm(Sculpture hand)
    {
        Vector3 Along(float share) => Vector3.Lerp(Wrist, Elbow, share);
        // The sleeve begins at 0.4 of the way to the elbow, a little nearer the wrist than the
        // bracer's wide rim at 0.42, so its end is hidden inside the metal.
        Brush cloth = hand.Layer(Sleeve, cell: 0.008f, blend: 0.015f).Add(Limb(Along(0.4f), Elbow, 0.08f, 0.115f));
        // Five ridges spread over the side facing the viewer. Adding 0.4 to the step at the elbow
        // turns each one slightly around the arm, so they don't run straight.
        for (int fold = -2; fold <= 2; fold++)
            cloth.Add(Limb(Along(0.42f) + Forward(fold, 0.06f), Elbow + Forward(fold + 0.4f, 0.1f), 0.02f, 0.03f));

        // The frame starts at the wide rim with y towards the wrist. The arm is about 0.552 long
        // and 0.42 of that is 0.232, the height of the profile below, so the narrow rim ends at
        // the wrist. Change the share and the heights together.
        Brush bracer = cloth.In(Place.Along(Along(0.42f), Wrist));
        bracer.Attach(Pieces.Lathe(Palette.Steel.Shade(0.72f),
            [new(0.098f, 0), new(0.088f, 0.06f), new(0.07f, 0.17f), new(0.063f, 0.232f)], 40));
        bracer.Attach(Pieces.Torus(Palette.Gold, 0.098f, 0.012f, 40), Pieces.Torus(Palette.Gold, 0.063f, 0.01f, 40).Moved(0, 0.232f, 0));
        bracer.Attach(
            Pieces.Extrude(Palette.Gold, [new(0, 0.085f), new(0.034f, 0), new(0, -0.085f), new(-0.034f, 0)], 0.03f, 0.014f)
                .Turned(9, 0, 0).Moved(0, 0.115f, -0.078f),
            Pieces.Gem(Palette.Sapphire, 0.017f, 8).Turned(0, 180, 0).Moved(0, 0.115f, -0.094f));
    }

    /// <summary>A point on the side of the arm that faces the viewer.</summary>
    private static Vector3 Forward(float step, float radius) => new Vector3(MathF.Sin(step * 0.6f), 0, -MathF.Cos(step * 0.6f)) * radius;
}
