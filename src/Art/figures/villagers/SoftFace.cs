/*
 * Models a smooth head whose mouth is a stack of flat ovals on a bone of its own. Sculpt shapes
 * the flesh, then lays the mouth on it and adds the nose, ears, eyes and brows. AttachMouth
 * creates the Lips bone, and Mouthing later scales that bone in a pose, so the rig must have been
 * through Sculpt before such poses move it.
 */
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>The smooth, round head of a child or a woman, in the colours of a <see cref="Face"/>. Its mouth opens by stretching.</summary>
internal sealed class SoftFace(Face look)
{
    private const string Lips = nameof(Lips);
    private const float EyeRadius = 0.265f;
    private const int EyeSides = 16;

    /// <summary>How many times its own height the mouth gains in a scream.</summary>
    private const float Gape = 4.2f;

    /// <summary>The pose with the mouth as wide as its jaw asks.</summary>
    public static Pose Mouthing(Pose pose)
    {
        // A jaw value of 0 gives 1, the modelled height, and 1 gives 5.2. The width grows far
        // less, from 1.04 to about 1.21.
        float stretch = 1 + Gape * pose[Controls.Face].X;
        return pose.Scale(Lips, 1 + 0.04f * stretch, stretch, stretch);
    }

    public void Sculpt(Humanoid rig, Sculpture sculpture, float fineness)
    {
        float unit = rig.Size.Head;
        // Fineness divides the cell size, so it must be above 0; 0.75 makes cells a third larger.
        Brush head = sculpture.Layer(look.Skin, unit * 0.04f / fineness, unit * 0.2f).In(rig.HeadPlace).On("Head");
        head.Add(Egg(new(0, 0.2f, -0.02f), new(0.79f, 0.8f, 0.86f)), Egg(new(0, -0.34f, 0.2f), new(0.78f * look.JawWidth, 0.52f, 0.66f)));
        head.Add(Ball(new(0, -0.66f, 0.52f), 0.22f));
        head.Paired.Blended(unit * 0.1f).Cut(Egg(Humanoid.Eye + new Vector3(0.02f, 0.01f, 0.34f), new(0.2f, 0.2f, 0.18f)));
        // The mouth is seated by touching the surface, so the skull and chin must already be
        // there.
        AttachMouth(rig, head);

        Vector3 nose = new(0, -0.19f, 0.92f);
        head.Blended(unit * 0.07f).Add(Limb(new(0, -0.04f, 0.78f), nose, 0.05f, 0.12f * look.NoseWidth));
        // A larger EarPoint moves the tip out and up and thins it: 0.2 leaves a radius of 0.05. It
        // has to stay below 0.3, where the radius reaches 0.
        Vector3 earTip = new(0.85f + look.EarPoint, look.EarPoint - 0.08f, -0.05f);
        head.Paired.Blended(unit * 0.04f).Add(Limb(new(0.8f, -0.14f, 0), earTip, 0.16f, 0.15f - look.EarPoint / 2).Scaled(1, 1, 0.75f));
        head.Paired.Blended(unit * 0.3f).Stain(look.Skin.Toward(look.Blush, 1), Ball(new(0.5f, -0.34f, 0.7f), 0.18f), 0.55f);
        head.Blended(unit * 0.15f).Stain(look.Skin.Toward(look.Blush, 1), Ball(nose.WithZ(1), 0.1f), 0.35f);
        AttachEyes(head.Paired.In(Place.At(Humanoid.Eye, scale: EyeRadius)));

        Vector3[] brow = [new(0.15f, 0.37f, 0.81f), new(0.36f, 0.38f, 0.74f), new(0.57f, 0.28f, 0.6f)];
        head.Paired.On("Brows").Attach(Pieces.Sweep(look.Brows ?? Palette.Ink, brow, [0.035f, 0.045f, 0.02f]));
    }

    private void AttachMouth(Humanoid rig, Brush head)
    {
        const float Height = 0.065f;
        // Finds the skin by a line from in front of the face toward its middle, so the mouth fits
        // any jaw width.
        Place seat = head.Touch(new(0, -0.54f, 2), new(0, -0.54f, 0));
        Place top = seat.Then(Place.At(new(0, 0.12f, 0.004f)));
        // The bone sits at the mouth's upper edge and the ovals hang below it, so stretching
        // lowers the bottom lip and keeps the top one in place.
        rig.Add(Lips, "Head", rig.HeadPlace.Point(top.Position));
        // In shares of the height, the maw spans 0.1 to 0.9, the tongue 0.6 to 0.88 and the teeth
        // 0.12 to 0.32. Tongue and teeth can share a layer because they do not overlap.
        head.On(Lips).In(top).Attach(
            Oval(look.Skin.Toward(look.Blush, 0.8f), 0.2f, 1, 0.5f, layer: 0),
            Oval(Palette.Maw, 0.18f, 0.8f, 0.5f, layer: 1),
            Oval(Paint.Matte(0xE86070, 0), 0.08f, 0.28f, 0.74f, layer: 2),
            Oval(Palette.Ivory, 0.11f, 0.2f, 0.22f, layer: 2));

        static Piece Oval(Paint paint, float halfWidth, float tall, float down, int layer) => Pieces
            .Panel(paint, Curves.Circle(1, 14), new(1, -0.004f), new(0.7f, 0.004f), new(0, 0.006f))
            .Scaled(halfWidth, Height * tall / 2, 1).Moved(0, -Height * down, layer * 0.006f);
    }

    private void AttachEyes(Brush eye)
    {
        Piece iris = Pieces.Dome(look.Iris.Shade(0.45f), 1.015f, 34, EyeSides) + Pieces.Dome(look.Iris, 1.03f, 30, EyeSides)
            + Pieces.Dome(Palette.Ink, 1.045f, 19, EyeSides) + Pieces.Dome(Paint.Glowing(0xFFFFFF, 0.5f), 1.06f, 6).Turned(-9, 12, 0);
        eye.Attach(Pieces.Dome(look.EyeWhite with { Glow = 0.3f }, 1, 90, EyeSides), iris.Turned(0, 9, 0));

        Piece lashes = Pieces.Lathe(Palette.Ink, [new(0.98f, -0.02f), new(1.11f, 0), new(1.07f, 0.11f)], EyeSides).Turned(90, 0, 0);
        // The lid's edge rests 36 degrees above straight ahead, 122 less 86. The scowl rolls it
        // last, so it slants the edge without closing the eye.
        eye.On("Lids").Attach((Pieces.Dome(look.Skin, 1.07f, 86, EyeSides) + lashes).Turned(-122, 0, 0).Turned(0, 0, look.Scowl));
    }
}
