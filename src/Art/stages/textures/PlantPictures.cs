/*
 * Paints one foliage cell for each plant. Paint fills a clear tile, picks a painter by plant and
 * runs it on that tile. The painters lay strokes from back to front, so the order of the drawing
 * decides what hides what. Several share helpers: Blades for grass, Feather for leaves along a
 * rib, and Stems for stalks, which it draws and also hands back so that heads can be set on them.
 * Chance comes from the tile's own dice, so one more or one fewer draw changes everything painted
 * after it in that cell.
 */
namespace Morvane.Art.Stages;

/// <summary>Paints the cells of the foliage atlas. Plants that stand have their roots on the bottom edge.</summary>
internal static class PlantPictures
{
    /// <summary>
    /// Nearly grey, because the plants painted with it take their colour from a tint.
    /// </summary>
    private static readonly Ramp Pale = new(0x627478, 0x9CAAA0, 0xD8DEC4, 0xFFFFDC);
    private static readonly Ramp Green = new(0x2A5C26, 0x4A8C2C, 0x8CBC3C);
    private static readonly Ramp Straw = new(0x9A7428, 0xD8AC40, 0xFAE080);
    private static readonly Vector2 Centre = new(0.5f);

    /// <summary>
    /// The choice of ground leans on the order of the enum: whatever comes before Wheat counts as
    /// pale, and PaleBroadleaf, which stands last, has to be named.
    /// </summary>
    public static Tile Paint(Plant plant)
    {
        // The ground colour is never seen, but smaller copies of the picture mix it into the outline.
        var ground = plant is < Plant.Wheat or Plant.PaleBroadleaf ? Pale[0.55f] : plant == Plant.Wheat ? Straw[0.6f] : Green[0.6f];
        // The plant's number seeds the tile, so moving a plant within the enum changes its picture
        // as well as its cell. The fill's 0 leaves the ground clear until strokes cover it.
        var tile = new Tile((int)plant, FoliageAtlas.CellSize).Fill(_ => (ground, 0));
        // Reeds has no arm of its own and takes the last one, as would any plant added to the enum
        // without an arm here.
        Action<Tile> paint = plant switch
        {
            Plant.PaleLeaves => Leaves,
            Plant.PalePine => PineBough,
            Plant.PaleGrass => picture => Blades(picture, Pale, 46, 0.9f, 0.045f),
            Plant.PaleFern => Fern,
            Plant.PaleIvy => Ivy,
            Plant.PaleFrond => picture => Feather(picture, new Stroke(new(0.5f, 0), 0, 0.76f, 0.02f, Pale[0.4f], Pale[0.9f]), 0.46f, 16),
            Plant.PaleTwigs => picture => Twig(picture, new Vector2(0.5f, 0), 0, 0.3f, 0.035f),
            Plant.PaleBroadleaf => Broadleaf,
            Plant.Wheat => picture => Spikes(picture, Straw, Straw, 30, 0.17f, 0.034f),
            Plant.Daisies => picture => Flowers(picture, new Ramp(0xD8DCE8, 0xFFFFFF), 0xF8C428, 9, 0.07f, 9),
            Plant.Poppies => picture => Flowers(picture, new Ramp(0xB01818, 0xFF4830), 0x40202A, 7, 0.075f, 5),
            Plant.Buttercups => picture => Flowers(picture, new Ramp(0xE8A418, 0xFFE850), 0xD07818, 13, 0.05f, 5),
            Plant.Sunflowers => picture => Flowers(picture, new Ramp(0xE89410, 0xFFDC30), 0x5A3418, 4, 0.12f, 14),
            Plant.Lupins => picture => Spikes(picture, Green, new Ramp(0x4838A8, 0x8068E0, 0xD0B0FF), 7, 0.36f, 0.075f),
            _ => picture => Spikes(picture, Green, new Ramp(0x4A2C18, 0x7A4C28), 6, 0.18f, 0.03f),
        };
        paint(tile);
        return tile;
    }

    /// <summary>A loose spray: dark leaves behind, and over them a few lighter sprigs, each a fan of drooping leaves.</summary>
    private static void Leaves(Tile tile)
    {
        const int Sprigs = 15;
        var dice = tile.Dice;
        for (int leaf = 0; leaf < 44; leaf++)
        {
            // The square root spreads the leaves evenly over the disc: leaf 11 of 44 lies at 0.15,
            // half of the full 0.3, so a quarter of the leaves fill a quarter of the area.
            var from = Centre + Plane2.Heading(leaf * Curves.GoldenAngle) * 0.3f * MathF.Sqrt(leaf / 44f);
            float heading = leaf * Curves.GoldenAngle + dice.Spread(50);
            tile.Draw(new Stroke(from, heading, dice.Range(0.12f, 0.18f), 0.08f, Pale[0.05f], Pale[0.3f]));
        }

        var sprigs = Enumerable.Range(0, Sprigs)
            .Select(sprig => Plane2.Heading(sprig * Curves.GoldenAngle) * 0.34f * MathF.Sqrt((sprig + 0.4f) / Sprigs));
        // From the bottom up, so that the drooping leaves of a higher sprig, which is also
        // lighter, fall over the sprigs below it.
        foreach (var offset in sprigs.OrderBy(offset => offset.Y))
        {
            float tone = 0.52f + offset.Y * 0.8f + dice.Spread(0.12f);
            // The middle leaf goes first and the outer ones over it, each step outward 0.07
            // lighter.
            foreach (int leaf in (int[])[0, -1, 1, -2, 2])
            {
                // Heading 0 is up and 180 is down. A sprig at offset.X 0.3 centres its fan on 141,
                // leaning away from the middle, and its leaves reach from 37 to 245 before the
                // spread.
                float heading = 180 - offset.X * 130 + leaf * 52 + dice.Spread(14);
                float light = tone + Math.Abs(leaf) * 0.07f;
                tile.Draw(new Stroke(Centre + offset, heading, dice.Range(0.11f, 0.145f),
                    0.072f, Pale[light], Pale[light + 0.3f])
                { Fold = 0.08f });
            }
        }
    }

    /// <summary>A fan of needles that hangs from the top of the picture.</summary>
    private static void PineBough(Tile tile)
    {
        var dice = tile.Dice;
        // Six rings, the farthest first, from about 44 tufts at 0.72 down to 12 at 0.07. Tone
        // grows with reach, so the darker needles near the top lie over the lighter tips.
        for (float reach = 0.72f; reach > 0; reach -= 0.13f)
        {
            for (int tuft = 0; tuft < 8 + reach * 50; tuft++)
            {
                float heading = 180 + dice.Spread(27);
                var from = new Vector2(0.5f, 0.97f) + Plane2.Heading(heading) * reach * dice.Range(0.88f, 1);
                float tone = 0.25f + reach * 0.5f + dice.Spread(0.12f);
                tile.Draw(new Stroke(from, heading + dice.Spread(24), 0.22f, 0.055f, Pale[tone - 0.25f], Pale[tone + 0.35f]));
            }
        }
    }

    private static void Blades(Tile tile, Ramp colours, int count, float height, float width)
    {
        for (int blade = 0; blade < count; blade++)
        {
            float side = tile.Dice.Spread(1);
            // The square rounds off the clump: a blade at the edge, where side is 1 or -1, gets
            // 60% of the length that it would have in the middle.
            float length = height * tile.Dice.Range(0.45f, 1) * (1 - 0.4f * side * side);
            // Later blades stand in front and are lighter. The product with 0.3f comes before the
            // division, which therefore keeps its fraction.
            float tone = 0.3f + 0.3f * blade / count + tile.Dice.Spread(0.12f);
            var stroke = new Stroke(new Vector2(0.5f + side * 0.26f, 0), side * 9, length,
                width, colours[tone - 0.15f], colours[tone + 0.45f]);
            tile.Draw(stroke with { Shape = StrokeShape.Blade, Bend = side * 0.12f + tile.Dice.Spread(0.12f), Fold = 0.08f });
        }
    }

    private static void Fern(Tile tile)
    {
        // The upright frond is drawn first, 0.88 long; the outermost are drawn last, lean 24
        // degrees and are 0.48 long.
        foreach (float side in (float[])[0, -0.5f, 0.5f, -1, 1])
        {
            var rib = new Stroke(new Vector2(0.5f, 0), side * 24, 0.88f - MathF.Abs(side) * 0.4f, 0.012f, Pale[0.2f], Pale[0.9f]);
            Feather(tile, rib with { Bend = side * 0.4f }, 0.13f, 15);
        }
    }

    /// <summary>One big leaf on its stalk, ribbed and split between the ribs.</summary>
    private static void Broadleaf(Tile tile)
    {
        const int Ribs = 9;
        tile.Draw(new Stroke(new Vector2(0.5f, 0.2f), 0, 0.76f, 0.56f, Pale[0.4f], Pale[0.7f]) { Fold = 0.14f });
        // A float, so that rib / Ribs keeps its fraction and t runs from 0 to 8/9.
        for (float rib = 0; rib < Ribs; rib++)
        {
            float t = rib / Ribs;
            foreach (int side in (int[])[-1, 1])
            {
                float length = 0.2f + Plane2.Arch(0.25f + t * 0.7f) * 0.26f;
                // The lobes lie almost flat at the foot, 88 degrees from upright, and close to
                // about 29 at the top. Those on side 1 are a little lighter, which sets the two
                // halves of the leaf apart.
                var lobe = new Stroke(new Vector2(0.5f, 0.27f + t * 0.52f), side * (88 - t * 66), length,
                    0.115f, Pale[0.4f + side * 0.08f], Pale[0.8f + side * 0.1f]);
                tile.Draw(lobe with { Bend = side * -0.14f, Fold = 0.13f });
            }
        }

        // Drawn last, to cover the roots of the lobes.
        tile.Draw(new Stroke(new Vector2(0.5f, 0), 0, 0.9f, 0.04f, Pale[0.45f], Pale[1]) { Shape = StrokeShape.Blade });
    }

    /// <summary>
    /// Sets pairs of leaves along the rib and draws the rib last, over their roots. The rib's own
    /// shape is replaced by a blade, so callers need not set one.
    /// </summary>
    private static void Feather(Tile tile, Stroke rib, float leafLength, int pairs)
    {
        for (int pair = 1; pair <= pairs; pair++)
        {
            float t = (float)pair / pairs;
            float length = leafLength * (0.2f + 0.8f * Plane2.Arch(0.15f + t * 0.85f));
            float tone = 0.3f + t * 0.35f + tile.Dice.Spread(0.1f);
            foreach (int side in (int[])[-1, 1])
            {
                // The leaves follow the curve of the rib. A fern rib of heading 24 and bend 0.4
                // points to 60 at its tip, where the leaves stand 33 degrees off it, at 27 and 93.
                float heading = rib.Heading + rib.Bend * t * 90 + side * (68 - t * 35);
                tile.Draw(new Stroke(rib.PointAt(t), heading, length, 0.042f, Pale[tone - 0.1f], Pale[tone + 0.3f]) { Fold = 0.1f });
            }
        }

        tile.Draw(rib with { Shape = StrokeShape.Blade });
    }

    private static void Ivy(Tile tile)
    {
        var dice = tile.Dice;
        for (float x = 0.14f; x < 0.9f; x += 0.09f)
        {
            // The lower end of this strand, made ragged by the dice. Leaves are then laid from
            // there upward, so each hangs over those beneath it.
            float end = 0.14f + dice.Range(0, 0.35f) + (1 - Plane2.Arch(x)) * 0.5f;
            for (float y = end; y < 0.94f; y += 0.04f)
            {
                float tone = dice.Range(0.25f, 0.7f);
                var from = new Vector2(x + dice.Spread(0.025f), y);
                tile.Draw(new Stroke(from, 180 + dice.Spread(55), 0.1f, 0.075f, Pale[tone], Pale[tone + 0.3f]) { Fold = 0.12f });
            }
        }
    }

    private static void Twig(Tile tile, Vector2 from, float heading, float length, float width)
    {
        var twig = new Stroke(from, heading, length, width, Pale[0.5f],
            Pale[0.6f])
        { Shape = StrokeShape.Line, Bend = tile.Dice.Spread(0.2f) };
        tile.Draw(twig);
        // Tested after the drawing, so the shortest twigs are drawn but do not fork. From a length
        // of 0.3 the fourth twig of any path is still over 0.1 and the fifth is under it, which
        // makes 1 + 2 + 4 + 8 + 16 = 31 twigs.
        if (length < 0.1f)
            return;

        // Both forks must shorten the length, or the recursion would not end.
        Twig(tile, twig.PointAt(0.97f), heading + tile.Dice.Range(10, 30), length * 0.7f, width * 0.7f);
        Twig(tile, twig.PointAt(0.8f), heading - tile.Dice.Range(15, 35), length * 0.72f, width * 0.7f);
    }

    private static void Flowers(Tile tile, Ramp petals, int heart, int count, float radius, int petalCount)
    {
        // Stems draws only while it is read, so ToArray puts all stalks down before the blades,
        // and the heads come on top of both. Taking the radius from 0.95 keeps the petals below
        // the strip above 0.98 that the atlas clears.
        var heads = Stems(tile, Green, count, 0.42f, 0.95f - radius).ToArray();
        Blades(tile, Green, 22, 0.5f, 0.05f);
        foreach (var stem in heads)
        {
            var head = stem.PointAt(1);
            for (int petal = 0; petal < petalCount; petal++)
            {
                // Petals narrow as their number grows: nine at radius 0.07 are about 0.036 wide,
                // five at 0.075 are 0.069. The stem's heading turns each head differently.
                var stroke = new Stroke(head, stem.Heading * 9 + petal * 360f / petalCount,
                    radius, radius * 4.6f / petalCount, petals[0], petals[1]);
                tile.Draw(stroke with { Shape = StrokeShape.Round });
            }

            float eye = radius * (0.3f + petalCount * 0.045f);
            // A stroke begins at its end, not its middle, so it starts half an eye below the head
            // to be centred on it.
            tile.Draw(new Stroke(head - new Vector2(0, eye / 2), 0, eye, eye, Ramp.Rgb(heart) * 0.8f,
                Ramp.Rgb(heart))
            { Shape = StrokeShape.Round });
        }
    }

    /// <summary>Stalks that end in an ear or a spike of florets.</summary>
    private static void Spikes(Tile tile, Ramp stalks, Ramp florets, int count, float length, float width)
    {
        Blades(tile, stalks, count + 14, 0.7f, 0.04f);
        // Read one by one, unlike in Flowers: each stalk is drawn just before its own florets, so
        // a later plant covers an earlier one whole.
        foreach (var stem in Stems(tile, stalks, count, 0.62f, 0.92f))
        {
            for (float t = 0; t < 1; t += 0.04f)
            {
                // Dividing by the stem's length keeps the ear equally long on any stalk. An ear of
                // 0.17 on a stalk of 0.85 starts at 0.8 of the way up and ends near the tip.
                var from = stem.PointAt(1 - length / stem.Length * (1 - t));
                float tone = 0.3f + t * 0.4f + tile.Dice.Spread(0.2f);
                var floret = new Stroke(from, tile.Dice.Spread(75), width * (1 - t * 0.55f),
                    0.026f, florets[tone - 0.2f], florets[tone + 0.3f]);
                tile.Draw(floret with { Shape = StrokeShape.Round });
            }
        }
    }

    /// <summary>
    /// Draws each stalk as the caller asks for it, so reading the sequence twice would draw the
    /// stalks twice, and not reading it would draw none.
    /// </summary>
    private static IEnumerable<Stroke> Stems(Tile tile, Ramp colours, int count, float shortest, float tallest)
    {
        for (int index = 0; index < count; index++)
        {
            // The middle of each of count equal slots: four stems stand at -0.75, -0.25, 0.25 and
            // 0.75.
            float side = (index + 0.5f) / count * 2 - 1;
            var stem = new Stroke(new Vector2(0.5f + side * 0.28f, 0), side * 7,
                tile.Dice.Range(shortest, tallest), 0.017f, colours[0.2f], colours[0.7f]);
            stem = stem with { Shape = StrokeShape.Line, Bend = tile.Dice.Spread(0.05f) };
            tile.Draw(stem);
            yield return stem;
        }
    }
}
