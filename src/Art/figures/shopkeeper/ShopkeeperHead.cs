/*
 * Models the merchant's head and the extra bones that move it. AddBones must come first, since
 * Sculpt, Lids and Hinge refer to its bones by name. Sculpt opens one layer each for skin, hair,
 * beard and cap, and passes their brushes to the helpers, which shape flesh or attach finished
 * pieces. Lids returns the eyelids as a separate piece with its own binding. Positions are in head
 * units, which the rig's HeadPlace turns into model space.
 */
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>The merchant's rosy face, whiskers, spectacles and feathered cap, in the head's own frame.</summary>
internal static class ShopkeeperHead
{
    public static readonly Paint Skin = Paint.Matte(0xF4B48A, 0.02f);
    public static readonly Paint Velvet = Paint.Matte(0x9C2458, 0.1f);

    private const string LowerJaw = nameof(LowerJaw);
    private const float EyeRadius = 0.235f;
    /// <summary>
    /// How far the lid turns in a blink. Lids turns the drawn lash line back by this angle, so that
    /// the blink brings it to the front.
    /// </summary>
    private const float BlinkDegrees = 80;
    private const int EyeSides = 20;

    private static readonly Paint Blush = Skin.Toward(0xEC5448, 1);
    private static readonly Paint Whiskers = Paint.Matte(0xF0ECE8, 0.03f);
    private static readonly Vector3 Eye = Humanoid.Eye;
    private static readonly Vector3 Nose = new(0, -0.22f, 0.98f);

    /// <summary>The game turns the jaw and the lids. They hang from the bones that clips turn, so that the two add up.</summary>
    public static void AddBones(Humanoid rig)
    {
        // His quiet voice turns the jaw by only two or three degrees. A hinge far behind the head makes that a proper gape.
        Vector3 hinge = rig.HeadPlace.Point(new(0, -0.6f, -3));
        // Both bones sit on the same far point, so their turns add up about one centre. The lip
        // lies at a depth of 0.79, thus 3.79 from the hinge, and three degrees lower it by about
        // 0.2, where a hinge at the head's centre would give 0.04.
        rig.Add("JawHinge", "Jaw", hinge).Add(LowerJaw, "JawHinge", hinge);
        rig.Add("LidHinge", "Lids", rig["Lids"]).Add("RightEye", "LidHinge", rig["Lids"]).Add("LeftEye", "LidHinge", rig["Lids"]);
        // The pair gives each eye a bone at its own centre, so the iris rolls in place and does
        // not slide off the eyeball.
        rig.AddPair("GazeR", "Head", rig.HeadPlace.Point(Eye));
    }

    /// <summary>Rests those bones at the game's angles for a shut mouth and open eyes, on hinges that face backward.</summary>
    public static Figure Hinge(Figure figure)
    {
        Quaternion backward = Quaternion.Euler(0, 180, 0);
        Quaternion open = Quaternion.Euler(-90, 0, -180);
        return figure.Resting("JawHinge", backward).Resting(LowerJaw, Quaternion.Euler(-120, 0, 0))
            .Resting("LidHinge", backward).Resting("RightEye", open).Resting("LeftEye", open);
    }

    public static void Sculpt(Humanoid rig, Sculpture sculpture)
    {
        // Cell and blend sizes are multiples of the head's size, so a larger head keeps the same
        // proportions and does not gain cells.
        float unit = rig.Size.Head;
        Brush head = NewLayer(Skin, blend: 0.16f);
        Flesh(head, unit);
        Smile(head.Blended(unit * 0.04f));
        Eyes(head);
        Spectacles(head);
        Hair(NewLayer(Whiskers, blend: 0.03f).Paired);
        // The beard hangs on the jaw bone and the other hair does not, so speech moves it under a
        // still moustache.
        Beard(NewLayer(Whiskers, blend: 0.03f).On(LowerJaw).Paired);
        Cap(NewLayer(Velvet, blend: 0.1f).In(Place.At(new(0, 0.7f, -0.06f), new(-13, 0, 8))));

        Brush NewLayer(Paint paint, float blend) =>
            sculpture.Layer(paint, unit * 0.028f, unit * blend, unit * 0.035f).In(rig.HeadPlace).On("Head");
    }

    public static Piece Lids(Humanoid rig)
    {
        Piece lashes = Pieces.Lathe(Paint.Matte(0x502820, 0), [new(0.98f, -0.02f), new(1.12f, 0), new(1.09f, 0.1f)], EyeSides);
        // The dome reaches 86 degrees from its middle and is tipped up by 128, which leaves its
        // edge 42 above straight ahead when open. A blink of 80 brings the edge to 38 below.
        Piece lid = (Pieces.Dome(Skin.Toward(0xB86850, 0.55f), 1.09f, 86, EyeSides) + lashes.Turned(90, 0, 0)).Turned(-128, 0, 0);

        // A blink takes the lashes down behind the cheek, so the shut eye is a smiling line drawn on the lid.
        Vector3[] arc = [OnLid(10, -48), OnLid(-4, -24), OnLid(-8, 0), OnLid(-4, 24), OnLid(10, 48)];
        lid += Pieces.Sweep(Paint.Matte(0x502820, 0), arc, [0.02f, 0.07f, 0.02f]).Turned(-BlinkDegrees, 0, 0);
        // Both lids are one piece after the pairing, so the sign of X in model space decides which
        // eye bone a point follows.
        return lid.In(rig.HeadPlace.Then(Place.At(Eye, scale: EyeRadius))).Paired()
            .Bound(point => Binding.To(point.X > 0 ? "RightEye" : "LeftEye"));

        static Vector3 OnLid(float down, float right) => Quaternion.Euler(down, right, 0) * Vector3.Forward * 1.09f;
    }

    private static void Flesh(Brush head, float unit)
    {
        head.Add(Egg(new(0, 0.2f, -0.04f), new(0.78f, 0.78f, 0.86f)), Egg(new(0, -0.26f, 0.2f), new(0.78f, 0.38f, 0.66f)));
        head.On(LowerJaw).Add(Egg(new(0, -0.68f, 0.26f), new(0.62f, 0.3f, 0.58f)));
        // The socket is cut before the cheek is added, so the cheek can swell up into its lower
        // edge.
        head.Paired.Blended(unit * 0.08f)
            .Cut(Egg(Eye + new Vector3(0.02f, 0.03f, 0.3f), new(0.22f, 0.2f, 0.2f)))
            .Add(Ball(new(0.45f, -0.27f, 0.61f), 0.27f));
        head.Blended(unit * 0.06f).Add(Limb(new(0, 0.05f, 0.76f), Nose, 0.06f, 0.13f), Egg(Nose, new(0.2f, 0.17f, 0.18f)))
            .Paired.Add(Ball(new(0.17f, -0.28f, 0.88f), 0.1f));
        head.Paired.Blended(unit * 0.04f).Add(Egg(new(0.86f, -0.1f, 0.05f), new(0.17f, 0.24f, 0.11f)).Turned(0, 20, -14))
            .Carve(Skin.Toward(0xD85848, 0.5f), Egg(new(0.9f, -0.09f, 0.15f), new(0.08f, 0.14f, 0.08f)));
        head.Paired.Blended(unit * 0.22f).Stain(Blush, Ball(new(0.53f, -0.28f, 0.8f), 0.13f), 0.6f);
        head.Blended(unit * 0.18f).Stain(Blush, Ball(Nose.WithZ(1.12f), 0.12f), 0.55f);
        // This brush is not paired, so only the ear on the negative side wears a ring.
        head.Attach(Pieces.Torus(Palette.Gold, 0.11f, 0.025f).Turned(90, 20, 0).Moved(-0.88f, -0.41f, 0.08f));
    }

    private static void Smile(Brush head)
    {
        Vector3[] lip = [new(0, -0.75f, 0.79f), new(0.22f, -0.71f, 0.75f), new(0.4f, -0.56f, 0.68f)];
        head.On(LowerJaw).Paired.With(Skin.Toward(0xE0584C, 0.55f)).Add(Strand(lip, 0.065f, 0.06f, 0.035f));
        // The slice takes away what lies above -0.5, which gives the mouth a straight upper edge
        // and a round lower one.
        head.Carve(Palette.Maw, Egg(new(0, -0.54f, 0.7f), new(0.38f, 0.16f, 0.45f)).Sliced(new(0, -0.5f, 0), Vector3.Up));
        // The teeth reach from -0.615 to -0.495, so their open top is just hidden above the edge
        // of the mouth at -0.5. They and the dark dome behind them stay with the head when the jaw
        // drops.
        head.Attach(
            Pieces.Lathe(Palette.Ivory with { Glow = 0.35f }, [new(0, -0.06f), new(1, -0.06f), new(1, 0.06f)], 20)
                .Scaled(0.29f, 1, 0.2f).Moved(0, -0.555f, 0.63f),
            Pieces.Dome(Palette.Maw, 1).Scaled(0.42f, 0.3f, 0.16f).Moved(0, -0.66f, 0.36f));
        // The tongue goes with the jaw, unlike the teeth.
        head.On(LowerJaw).Attach(Pieces.Sphere(Paint.Matte(0xE05864, 0), 1).Scaled(0.17f, 0.05f, 0.16f).Moved(0, -0.68f, 0.58f));
    }

    private static void Eyes(Brush head)
    {
        Brush eye = head.Paired.In(Place.At(Eye, scale: EyeRadius));
        // The shells grow from 1.015 to 1.045 above the eyeball's 1, so that no two surfaces
        // coincide. Each is narrower than the one below it, 35, 31 and 21 degrees, and leaves a
        // ring of it in view.
        Piece iris = Pieces.Dome(Paint.Glossy(0x143C48), 1.015f, 35, EyeSides) + Pieces.Dome(Paint.Glossy(0x38A0B0), 1.03f, 31, EyeSides)
            + Pieces.Dome(Palette.Ink, 1.045f, 21, EyeSides);
        eye.Attach(Pieces.Dome(Paint.Glowing(0xF8F4EC, 0.35f), 1, 100, EyeSides));
        eye.On("GazeR").Attach(iris.Turned(-4, 2, 0));
        // At 1.065 the glint clears the pupil and still fits under the lid at 1.09. It is attached
        // to the head and not to the gaze bones, so it stays put while the eyes roll.
        Piece glint = Pieces.Dome(Paint.Glowing(0xFFFFFF, 0.7f), 1.065f, 7).Turned(-13, 14, 0);
        // A paired brush would mirror the glints. Placing each by hand puts both on the same side
        // of their eyes, as one light would.
        foreach (float side in (float[])[-1, 1])
            head.In(Place.At(Eye.WithX(Eye.X * side), scale: EyeRadius)).Attach(glint);
    }

    private static void Spectacles(Brush head)
    {
        Piece rim = Pieces.Torus(Palette.Gold, 0.265f, 0.02f, 28).Turned(90, 8, 0).Moved(0.345f, 0.05f, 0.92f);
        Piece arm = Pieces.Sweep(Palette.Gold, [new(0.6f, 0.08f, 0.88f), new(0.79f, 0.12f, 0.5f), new(0.82f, 0.14f, 0)], [0.018f, 0.018f]);
        // The bridge ends at 0.09 on each side, just past the rims' inner edges at 0.08, so they
        // join. It crosses the middle and is therefore left out of the pairing.
        Vector3[] bridge = [new(-0.09f, 0.06f, 0.955f), new(0, 0.1f, 0.97f), new(0.09f, 0.06f, 0.955f)];
        head.Attach((rim + arm).Paired(), Pieces.Sweep(Palette.Gold, bridge, [0.02f, 0.02f]));
    }

    private static void Hair(Brush hair)
    {
        Vector3[] moustache =
        [
            new(0.05f, -0.41f, 0.92f), new(0.28f, -0.45f, 0.95f), new(0.56f, -0.46f, 0.88f), new(0.84f, -0.39f, 0.76f),
            new(0.93f, -0.21f, 0.72f), new(0.82f, -0.13f, 0.74f),
        ];
        hair.Add(Strand(moustache, 0.07f, 0.115f, 0.11f, 0.07f, 0.045f, 0.028f));
        hair.On("Brows").Add(Strand([new(0.15f, 0.38f, 0.82f), new(0.4f, 0.49f, 0.74f), new(0.7f, 0.38f, 0.6f)], 0.06f, 0.09f, 0.03f));
        // The path ends at X = 0, where it meets its mirror image and closes the hair behind the
        // head.
        hair.Add(Strand([new(0.68f, 0.3f, -0.1f), new(0.56f, 0.1f, -0.55f), new(0, 0, -0.74f)], 0.2f, 0.32f));
        hair.Add(Strand([new(0.7f, 0.3f, -0.2f), new(0.62f, -0.25f, -0.3f), new(0.3f, -0.4f, -0.62f)], 0.14f, 0.2f));
        for (int tuft = 0; tuft < 3; tuft++)
        {
            // Each tuft starts 0.14 lower and further back than the last, and its tip rises less,
            // so the three fan out.
            Vector3 root = new(0.68f, 0.46f - 0.14f * tuft, 0.12f - 0.14f * tuft);
            Vector3[] curl = [root, root + new Vector3(0.24f, -0.08f, -0.04f), root + new Vector3(0.48f, 0.08f - 0.09f * tuft, -0.1f)];
            hair.With(Lock(tuft)).Add(Strand(curl, 0.13f, 0.13f, 0.03f));
        }
    }

    private static void Beard(Brush beard)
    {
        (Vector3 Root, Vector3 Belly, Vector3 Tip)[] locks =
        [
            (new(0.66f, -0.5f, 0.3f), new(0.7f, -0.76f, 0.36f), new(0.62f, -1.04f, 0.5f)),
            (new(0.52f, -0.7f, 0.48f), new(0.52f, -0.94f, 0.56f), new(0.4f, -1.2f, 0.72f)),
            (new(0.27f, -0.87f, 0.62f), new(0.28f, -1.04f, 0.72f), new(0.18f, -1.32f, 0.88f)),
            (new(0, -0.92f, 0.7f), new(0, -1.12f, 0.82f), new(0, -1.42f, 1.04f)),
        ];
        // The last lock lies on the middle line and coincides with its own mirror image, so seven
        // show.
        foreach ((int i, (Vector3 root, Vector3 belly, Vector3 tip)) in locks.Index())
            beard.With(Lock(i)).Add(Strand([root, belly, tip], 0.11f, 0.18f, 0.15f, 0.03f));
    }

    private static void Cap(Brush cap)
    {
        cap.Add(Drum(new(0, -0.04f, 0), new(0, 0.2f, 0), 0.7f, 0.74f, 0.05f));
        cap.Add(Egg(new(0.1f, 0.33f, 0), new(0.98f, 0.28f, 0.94f)).Pleated(11, 0.035f).Turned(0, 0, -12));
        cap.Attach(Pieces.Lathe(Palette.Gold, [new(0.7f, -0.07f), new(0.79f, -0.05f), new(0.8f, 0.06f), new(0.72f, 0.08f)], 28));

        Piece mount = Pieces.Dome(Palette.Gold, 0.17f, sides: 12).Scaled(1, 1, 0.4f);
        Piece brooch = mount + Pieces.Gem(Palette.Emerald, 0.11f).Moved(0, 0, 0.06f);
        // The turn comes after the move, so it swings the brooch round the cap to about (-0.47,
        // 0.08, 0.7). The quill in Feather starts there; move the two together.
        cap.Attach(brooch.Moved(0, 0.08f, 0.84f).Turned(0, -34, 0));
        Feather(cap);
    }

    private static void Feather(Brush cap)
    {
        Vector3[] quill = [new(-0.48f, 0.1f, 0.7f), new(-0.78f, 0.5f, 0.66f), new(-1.15f, 0.68f, 0.45f), new(-1.5f, 0.5f, 0.25f)];
        Paint plume = Paint.Matte(0xFFC840);
        for (int barb = 0; barb < 16; barb++)
        {
            // Dividing by 17 keeps the last barb at 15/17, about 0.88, so the point sampled 0.05
            // further on is still on the quill.
            float along = barb / 17f;
            Vector3 root = Curves.Through(quill, along);
            Vector3 onward = (Curves.Through(quill, along + 0.05f) - root).Normalized;
            // The barbs lie across the quill's direction. Their reach swells from 0.05 at the root
            // to 0.18 halfway and narrows again toward the tip.
            Vector3 across = Vector3.Cross(onward, Vector3.Forward) * (0.05f + 0.13f * float.SinPi(along));
            foreach (float side in (float[])[-1, 1])
            {
                Vector3[] line = [root, root + onward * 0.12f + across * side * 0.7f, root + onward * 0.3f + across * side];
                cap.Attach(Pieces.Sweep(plume.Toward(0xFF7020, along), line, [0.035f, 0.05f, 0.005f]));
            }
        }
    }

    /// <summary>
    /// Neighbouring locks alternate between darker and full colour, so they stay distinct where
    /// they touch.
    /// </summary>
    private static Paint Lock(int index) => Whiskers.Shade(index % 2 == 0 ? 0.92f : 1);
}
