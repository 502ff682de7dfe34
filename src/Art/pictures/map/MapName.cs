/*
 * Holds the map's lettering and draws it in the chosen language. Write moves the easel to the
 * name's centre, picks a style by Hand, fits the word into Room and sets it on a ribbon or in a
 * halo. Crowds tests a sign against the same Centre and Room, so changing either moves the
 * lettering and the space kept free together.
 */
using SkiaSharp;
using static Morvane.Art.Pictures.Forms;
using static Morvane.Art.Pictures.TerrainSigns;

namespace Morvane.Art.Pictures;

/// <summary>A name on the map, in English, French, Japanese, Spanish and Chinese, and the room kept free for it.</summary>
internal sealed record MapName(MapName.Hand Style, Vector2 Centre, float Room, params string[] Texts)
{
    /// <summary>
    /// The language number is a plain index into the texts, so each entry needs all five in the
    /// same order; a missing one would throw when that language is written.
    /// </summary>
    public static readonly MapName[] All =
    [
        new(Hand.Title, new(1190, 128), 330, "The Known World", "Le Monde connu", "世界地図", "El mundo conocido", "世界地图"),
        new(Hand.Realm, new(335, 560), 270, "SOLARA", "SOLARA", "ソララ", "SOLARA", "索拉拉"),
        new(Hand.Realm, new(1604, 382), 230, "UMBRA", "UMBRA", "アンブラ", "UMBRA", "安布拉"),
        new(Hand.Sea, new(1215, 578), 400, "The Seven Seas", "Les Sept Mers", "七つの海", "Los Siete Mares", "七海"),
        new(Hand.Place, new(735, 418), 250, "The Path to Glory", "Le Chemin de la Gloire", "栄光への道", "El Camino de la Gloria", "荣耀之路"),
        new(Hand.Place, new(555, 645), 170, "Nasteroth", "Nasteroth", "ナステロスの村", "Nasteroth", "纳斯特罗斯村庄"),
        new(Hand.Place, new(1785, 812), 220, "Blackhollow Island", "Île de Blackhollow", "ブラックホロウ島", "Isla de Blackhollow", "黑渊岛"),
        new(Hand.Place, new(1858, 478), 180, "The Catacombs", "Les Catacombes", "地下墓地", "Las Catacumbas", "地下墓穴"),
        new(Hand.Place, new(1600, 308), 220, "Nocthar’s Castle", "Château de Nocthar", "ノクサーの城", "Castillo de Nocthar", "诺克萨的城堡"),
    ];

    public enum Hand
    {
        Title,
        Realm,
        Sea,
        Place,
    }

    /// <summary>Whether a sign that stands at a point would run into the name.</summary>
    public bool Crowds(Vector2 foot, float height) =>
        MathF.Abs(foot.X - Centre.X) < Room / 2 + 20 && foot.Y > Centre.Y - 26 && foot.Y - height < Centre.Y + 26;

    public void Write(Easel easel, int language) => easel.At(Centre.X, Centre.Y, () =>
    {
        string text = Texts[language];
        switch (Style)
        {
            case Hand.Title:
                Ribbon(easel, Fitted(Lettering.Word(text, 46, SKFontStyleWeight.Bold), 46), 38, 0x7A1410);
                break;
            case Hand.Realm:
                Haloed(easel, Fitted(Lettering.Word(text, 60, SKFontStyleWeight.Bold, spacing: 7), 60), 0x6E1A12, 0xFFF4D0);
                break;
            case Hand.Sea:
                Form word = Fitted(Lettering.Word(text, 54, SKFontStyleWeight.SemiBold, spacing: 4, italic: true), 54);
                // The wave is applied after fitting, so it has the same shape in every language: 9
                // up and down, with a full period of about 440, slightly more than the room of
                // 400.
                Haloed(easel, word.Bent(p => p with { Y = p.Y + 9 * MathF.Sin(p.X / 70) }), 0xFFF8E0, 0x1C4660);
                break;
            // Place has no case of its own and is handled here, as any newly added style would be.
            default:
                Ribbon(easel, Fitted(Lettering.Word(text, 28, SKFontStyleWeight.Bold), 28), 21, Sepia);
                break;
        }
    });

    private static void Haloed(Easel easel, Form word, int ink, int halo)
    {
        // The pale stroke lies beneath the fill, so only its outer part shows and lifts the
        // letters off the map.
        easel.Stroke(word, Wash.Tint(halo, 0.85f), 7, 2);
        easel.Fill(word, ink);
    }

    private static void Ribbon(Easel easel, Form word, float halfHeight, int ink)
    {
        // The band follows the fitted word, not the room, and adds 0.7 of its half height at each
        // end: 26.6 for the title, 14.7 for a place.
        float half = word.Bounds.Width / 2 + halfHeight * 0.7f;
        Form band = Plate(-half, -halfHeight, half, halfHeight, 3);
        easel.Shadow(band, 4, 6, 0.45f);
        // One tail is drawn at the right end and paired for the left. The tails are made for a
        // half height of 20 and scaled from there, and they precede the band, which hides their
        // inner ends.
        easel.Paired(0, 0, () => easel.At(half, 0, scale: halfHeight / 20, paint: () =>
        {
            easel.Inked(Outline("M-12 -10 L26 -10 L14 9 L26 28 L-12 28Z"), Wash.Across(-6, 20, 0xA88448, 0xE8D29C), 1.3f, Sepia);
            // The dark fold starts at 19, just inside the band's lower edge at 20, so no gap opens
            // between them.
            easel.Inked(Outline("M-12 28 L-12 19 L0 19Z"), 0x6E4C24, 1, Sepia);
        }));
        easel.Inked(band, Wash.Across(-half, half, 0xE2C88C, 0xFFF6DA, 0xFFF6DA, 0xFFF6DA, 0xE2C88C), 1.6f, Sepia);
        easel.Fill(word, ink);
    }

    /// <summary>
    /// Only the width is squeezed, and never stretched: a word 300 wide in a room of 250 is scaled
    /// by 0.83, one of 100 stays as it is. The downward shift depends on the type size and not on
    /// the bounds, so letters with tails don't raise the line.
    /// </summary>
    private Form Fitted(Form word, float size) => word.Scaled(MathF.Min(1, Room / word.Bounds.Width), 1).Moved(0, size * 0.33f);
}
