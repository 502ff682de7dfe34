/*
 * Paints the map without words once and letters a copy of it for each language. The drawing is
 * lazy: the first texture that needs it pays for the geography, washes and scenery, and later ones
 * reuse the bitmap. In Draw the order of calls is the order of layers, from the washes up to the
 * border. A single Geography is handed to the steps that need it, so the coast, rivers and roads
 * agree between them.
 */
using Morvane.Game;
using SkiaSharp;
using static Morvane.Art.Pictures.Forms;
using static Morvane.Art.Pictures.TerrainSigns;

namespace Morvane.Art.Pictures;

/// <summary>The world map: drawn once, and lettered in each language.</summary>
public sealed class WorldMap : IAssetSource
{
    private const int RouteRed = 0xB81C14;

    private static readonly Vector2 Compass = new(1195, 368);
    private static readonly string[] LevelNumerals = ["I", "II", "III", "IV", "V", "VI"];

    /// <summary>
    /// Lazy runs the painting once even if several threads ask together; if it throws, later
    /// requests get the same exception.
    /// </summary>
    private readonly Lazy<SKBitmap> drawing = new(() => Easel.Paint(Geography.Width, Geography.Height, Draw, fineness: 1));

    /// <summary>
    /// The position of a name in FileMap becomes the language number passed to MapName.Write, so
    /// the two orders must match.
    /// </summary>
    public IEnumerable<Recipe> Recipes => Phase_ShowMap.FileMap.Select((name, language) => Recipe.Texture(name, () => Lettered(language)));

    private SKBitmap Lettered(int language) => AtlasSheet.FullScreen(Geography.Width, easel =>
    {
        easel.Copy(drawing.Value);
        foreach (MapName name in MapName.All)
            name.Write(easel, language);
    });

    private static void Draw(Easel easel)
    {
        var world = new Geography();
        easel.Paste(MapWashes.Paint(world));
        // Clipping to everything but land keeps the shadow and bearing lines off the countries;
        // the rivers below are clipped the other way, so their mouths end at the coast.
        easel.Within(easel.Whole - world.Land, () => DrawSeaLines(easel, world));
        easel.Within(world.Land, () => DrawRivers(easel, world));
        // Follows both clipped layers, so the ink covers the edge where they meet.
        easel.Stroke(world.Land, Sepia, 2.6f);
        new MapScenery(world).Draw(easel);
        DrawRoute(easel, world);
        easel.At(Compass.X, Compass.Y, () => DrawCompass(easel));
        DrawBorder(easel);
    }

    private static void DrawSeaLines(Easel easel, Geography world)
    {
        // The shifted land is mostly hidden by the clip; only what sticks out past the coast
        // shows, as a soft shadow.
        easel.Fill(world.Land.Moved(3, 7), Wash.Tint(0x143850, 0.45f), 3);
        for (int bearing = 0; bearing < 16; bearing++)
            easel.Stroke(Polyline(Compass, Compass + Heading(22.5f * bearing) * Geography.Width), Wash.Tint(0xFFF6D8, 0.2f), 1.2f);
    }

    private static void DrawRivers(Easel easel, Geography world)
    {
        // The dark banks of all the rivers go down before any water. Done river by river, the
        // banks of one would cut across the water of another where they join.
        foreach ((Wash wash, float extra) in (ReadOnlySpan<(Wash, float)>)[(Sepia, 2.6f), (0x7CC0C0, 0)])
        {
            foreach (Vector2[] river in world.Rivers)
            {
                // The width grows along the list, so a river must run from source to mouth. With
                // 10 points the water widens from 1.9 to 9.1.
                for (int i = 1; i < river.Length; i++)
                    easel.Stroke(Polyline(river[i - 1], river[i]), wash, 1 + 9f * i / river.Length + extra);
            }
        }
    }

    private static void DrawRoute(Easel easel, Geography world)
    {
        foreach (Vector2[] road in world.Roads)
        {
            easel.Stroke(Polyline(road), Wash.Tint(0xFFF2C8, 0.8f), 13, 2);
            easel.Stroke(Polyline(road), RouteRed, 6, dashes: [11, 13]);
        }

        // A second loop, so that no road's line crosses a marker. A road's index is its level and
        // its first point the marker's place; more than six roads would run past the numerals, and
        // an empty road would fail at road[0].
        foreach ((int level, Vector2[] road) in world.Roads.Index())
        {
            easel.Shadow(Disc(road[0].X, road[0].Y, 24), 3, 4);
            easel.Jewel(road[0].X, road[0].Y, 17, Finish.Ruby);
            easel.Inked(Lettering.Word(LevelNumerals[level], 23, SKFontStyleWeight.Bold).CentredOn(road[0].X, road[0].Y), 0xFFF6DC, 1.2f);
        }
    }

    private static void DrawCompass(Easel easel)
    {
        easel.Inked(Disc(0, 0, 86) - Disc(0, 0, 70), 0xF6E8BC, 1.6f, Sepia);
        easel.Fill(Plate(-1, -86, 1, -76).Ringed(32), Sepia);
        easel.Fill(Disc(0, 0, 70), Wash.Tint(0x143850, 0.35f));
        easel.Emboss(Star(4, 88, 21).Turned(45), Finish.Ruby.Chiselled, 24, 1.6f);
        easel.Shadow(Star(4, 122, 25), 3, 4);
        easel.Emboss(Star(4, 122, 25), Finish.Gold.Chiselled, 28, 1.8f);
        easel.Jewel(0, 0, 10, Finish.Sapphire);
        easel.Emboss(Ornaments.Lily.Scaled(0.85f).Moved(0, -124), Finish.Gold.Chiselled, 5, 1.6f);
    }

    private static void DrawBorder(Easel easel)
    {
        Form Inset(float by) => Plate(by, by, Geography.Width - by, Geography.Height - by);
        // The band lies between 30 and 42, so the dashes at 36, which are 6 wide, run down its
        // middle with 3 showing on either side.
        easel.Inked(Inset(30) - Inset(42), 0xF2E0AC, 1.8f, Sepia);
        easel.Stroke(Inset(36), 0x8A2418, 6, dashes: [44, 56]);
        easel.Stroke(Inset(49), Wash.Tint(Sepia, 0.7f), 1.2f);
        easel.At(Geography.Width / 2, Geography.Height / 2,
            () => BarSprites.CornerMounts(easel, Geography.Width / 2 - 36, Geography.Height / 2 - 36, 2.4f, Finish.Ruby));
    }
}
