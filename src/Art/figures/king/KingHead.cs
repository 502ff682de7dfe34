/*
 * Shapes the king's head in the frame of the rig's head, so sizes are in head units. Sculpt makes
 * the face first and keeps its brush, gives mane, beard and moustache a hair layer each, and
 * attaches the crown to the face's brush at the end. Parts are tied to either the head or the jaw,
 * which decides what moves when the jaw does.
 */
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>The king's face, mane, beard and crown, in the head's own frame.</summary>
internal static class KingHead
{
    private const int CrownPoints = 8;
    private const int Sunlit = 0xD88434;

    private static readonly Paint Hair = Paint.Matte(0x9C4A1C, 0.04f);

    private static readonly Face Face = new(Paint.Matte(0xF2B088, 0.02f))
    {
        Iris = Paint.Glossy(0x2F8CE0),
        Brows = Hair.Shade(0.72f),
        Scowl = 13,
        EyeSize = 1.05f,
        NoseWidth = 1.1f,
        JawWidth = 1.1f,
    };

    public static void Sculpt(Humanoid rig, Sculpture sculpture)
    {
        Brush head = Face.Sculpt(rig, sculpture, fineness: 1.25f);
        Mane(NewHair().On("Head"));
        // Unlike the other two, this brush is not tied to a part here, because Beard divides its
        // hair between head and jaw.
        Beard(NewHair());
        Moustache(NewHair().On("Head").Paired);
        head.In(Place.At(new(0, 0.56f, -0.04f), new(-9, 0, 0))).Attach(Crown());

        Brush NewHair() => sculpture.Layer(Hair, cell: 0.008f, blend: 0.006f, softness: 0.015f).In(rig.HeadPlace);
    }

    /// <summary>
    /// The index picks the shade, so a lock keeps its colour from one build to the next. The mane
    /// uses 0 to 4 and the beard 5 to 8, so they share no index.
    /// </summary>
    private static Paint Lock(int index) => Hair.Toward(Sunlit, 0.22f + 0.22f * Clouds.Hash(index));

    private static void Mane(Brush hair)
    {
        // The slanted slice takes away the front and lower part of the egg, which keeps the hair
        // off the face.
        hair.Add(Egg(new(0, 0.36f, -0.12f), new(0.82f, 0.76f, 0.88f)).Sliced(new(0, 0.5f, 0.55f), new(0, -1, 0.9f)));
        hair.With(Hair.Shade(0.7f)).Add(Egg(new(0, -0.2f, -0.42f), new(0.7f, 0.65f, 0.55f)));
        for (int i = 0; i < 5; i++)
        {
            Vector2 outward = Curves.Around(112 + i * 17) * new Vector2(0.92f, 1);
            Vector2 swept = Curves.Around(124 + i * 14);
            // The odd locks drop an extra 0.1, so the ends run -0.62, -0.75, -0.68, -0.81, -0.74
            // and make a ragged hem.
            float end = -0.62f - 0.1f * (i % 2) - 0.03f * i;
            hair.Paired.With(Lock(i)).Add(Strand(
                [
                    (outward * 0.72f).AtHeight(0.5f), (outward * 0.88f).AtHeight(0),
                    (swept * 0.9f).AtHeight(end + 0.15f), (swept * 1.2f).AtHeight(end),
                ],
                0.18f, 0.22f, 0.19f, 0.04f));
        }
    }

    private static void Beard(Brush hair)
    {
        // The sideburn stays with the head and ends near the root of the first jaw lock, so the
        // two overlap where head and jaw meet.
        hair.Paired.On("Head").Add(
            Strand([new(0.66f, 0.55f, 0.3f), new(0.69f, 0.1f, 0.17f), new(0.6f, -0.38f, 0.22f)], 0.17f, 0.09f, 0.17f));
        Brush jaw = hair.Paired.On("Jaw");
        jaw.With(Hair.Shade(0.85f)).Add(Egg(new(0, -0.92f, 0.42f), new(0.52f, 0.3f, 0.44f)));

        (Vector3 Root, Vector3 Belly, Vector3 Tip)[] locks =
        [
            (new(0.62f, -0.32f, 0.24f), new(0.66f, -0.7f, 0.24f), new(0.54f, -1.08f, 0.36f)),
            (new(0.52f, -0.46f, 0.44f), new(0.55f, -0.86f, 0.5f), new(0.38f, -1.26f, 0.64f)),
            (new(0.3f, -0.8f, 0.64f), new(0.3f, -1.04f, 0.72f), new(0.17f, -1.42f, 0.86f)),
            (new(0, -0.86f, 0.74f), new(0, -1.1f, 0.84f), new(0, -1.54f, 1)),
        ];
        // Each lock tapers through four thicknesses over three points. Toward the chin the tips
        // hang lower and further forward, and the last lock lies on the middle line, where its
        // pair falls on itself.
        foreach ((int i, (Vector3 root, Vector3 belly, Vector3 tip)) in locks.Index())
            jaw.With(Lock(i + 5)).Add(Strand([root, belly, tip], 0.13f, 0.2f, 0.17f, 0.035f));
    }

    private static void Moustache(Brush hair)
    {
        // The curl starts at x = 0.06, so the paired halves meet under the nose, and it rises
        // again from -0.62 to -0.56 at the tip.
        Vector3[] curl = [new(0.06f, -0.41f, 0.89f), new(0.3f, -0.47f, 0.84f), new(0.5f, -0.62f, 0.74f), new(0.7f, -0.56f, 0.68f)];
        hair.With(Hair.Toward(Sunlit, 0.45f)).Add(Strand(curl, 0.07f, 0.115f, 0.085f, 0.025f));
    }

    private static Piece Crown()
    {
        const float Radius = 0.87f;
        Piece band = Pieces.Lathe(
            Palette.Gold,
            [
                new(0.75f, -0.02f), new(Radius + 0.05f, 0), new(Radius + 0.05f, 0.07f), new(Radius, 0.09f),
                new(Radius + 0.02f, 0.27f), new(Radius + 0.07f, 0.3f), new(Radius, 0.35f), new(0.78f, 0.3f),
            ],
            sides: 16);
        Vector2[] leaf = Curves.Symmetric(new(0, 0.56f), new(0.13f, 0.24f), new(0.34f, 0));
        Piece pearl = Pieces.Sphere(Solara.White with { Metalness = 0.4f }, 0.07f, 6).Moved(0, 0.56f, 0);
        // The leaf leans about its foot because it is turned before it is moved out to the band.
        // The pearl is joined first and stays on the tip.
        Piece point = (Pieces.Extrude(Palette.Gold, leaf, 0.09f, 0.04f) + pearl).Turned(14, 0, 0).Moved(0, 0.28f, Radius - 0.03f);
        Piece ruby = Pieces.Gem(Palette.Ruby, 0.1f).Moved(0, 0.18f, Radius);
        // Moved out first, then turned round the crown by 360 / 8 = 45 degrees. Four copies of the
        // pair, 90 degrees apart, then alternate ruby and sapphire under the eight points, which
        // needs CrownPoints to be even.
        Piece sapphire = Pieces.Gem(Palette.Sapphire, 0.085f, 4).Moved(0, 0.18f, Radius).Turned(0, 360f / CrownPoints, 0);
        Piece brow = Solara.Sun(0.34f, Palette.Gold, Palette.Ruby).Turned(6, 0, 0).Moved(0, 0.27f, Radius + 0.07f);
        return (band + point.Ringed(CrownPoints) + (ruby + sapphire).Ringed(CrownPoints / 2) + brow).Scaled(0.96f, 1, 1.03f);
    }
}
