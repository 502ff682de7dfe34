/*
 * Paints one banner per language into a shared atlas. A design fills its colours beyond the cloth,
 * and Banner clips it to the cloth's outline, then lays the folds, the rim line and the pole over
 * it. A design thus needs no edges or shading of its own, and the flags all hang alike.
 */
using Morvane.Game;
using static Morvane.Art.Pictures.Forms;

namespace Morvane.Art.Pictures;

/// <summary>The flags of the five languages, each hung as a banner from a gilded pole. A design is centred on the origin.</summary>
public sealed class Flags : IAssetSource
{
    private const int White = 0xF8F4EA;

    /// <summary>
    /// The index here is the sprite number, so moving an entry gives its flag to another language.
    /// </summary>
    private static readonly Action<Easel>[] Designs = [British, French, Japanese, Spanish, Chinese];

    public IEnumerable<Recipe> Recipes =>
    [
        Recipe.Texture("langTexture0", () => AtlasSheet.Paint(1024, langSpriteInfo.spriteInfo, atlas =>
        {
            foreach ((int language, Action<Easel> design) in Designs.Index())
                atlas.Sprite(language, easel => easel.At(89, 82, () => Banner(easel, design)));
        })),
    ];

    /// <summary>
    /// Reaches 90 each way, while the cloth spans only -70 to 70 across and -68 to 83 down, so a
    /// design that fills it leaves no gaps.
    /// </summary>
    private static Form Field => Plate(-90, -90, 90, 90);

    private static void Banner(Easel easel, Action<Easel> design)
    {
        Form cloth = Outline("M-70 -68 L70 -68 L70 56 Q34 62 0 83 Q-34 62 -70 56Z");
        easel.Shadow(cloth.Grown(4), 3, 3);
        // Grown by 5 and laid before the cloth, so a gilded rim of that width stays visible around
        // it.
        easel.Emboss(cloth.Grown(5), Finish.Gold, 2.5f);
        easel.Within(cloth, () =>
        {
            design(easel);
            (Wash light, Wash shade) = (Wash.Tint(0xFFFFFF, 0.1f), Wash.Tint(0x100820, 0.24f));
            easel.Fill(Field, Wash.Along(new(-70, 0), new(70, 12), shade, light, light, shade, light, light, shade, light, shade));
            // Darkens the cloth's top 20 units, as if the pole cast a shadow on it.
            easel.Fill(Field, Wash.Down(-68, -48, Wash.Tint(0, 0.5f), Wash.Tint(0, 0)));
        });
        easel.Stroke(cloth, Easel.Ink, 1.2f);
        // Comes after the cloth and reaches down to -66, which hides its top edge at -68.
        easel.Emboss(Plate(-78, -77, 78, -66, 4), Finish.Gold, 5.5f);
        // The jewels sit at the pole's ends, 78 either side, and at -71.5, halfway between its
        // edges at -77 and -66.
        easel.Paired(0, -71.5f, () => easel.Jewel(78, 0, 4.5f, Finish.Ruby));
    }

    private static void British(Easel easel)
    {
        const int Red = 0xCC1430;
        // Each line is stroked wide in white and then narrower in red: 24 under 8 leaves 8 of
        // white on either side, 42 under 25 leaves 8.5. The cross must follow the saltire to lie
        // over it.
        Form saltire = Outline("M-90 -86 L90 86 M-90 86 L90 -86");
        Form cross = Outline("M-90 0 L90 0 M0 -90 L0 90");
        easel.Fill(Field, 0x14287A);
        easel.Stroke(saltire, White, 24);
        easel.Stroke(saltire, Red, 8);
        easel.Stroke(cross, White, 42);
        easel.Stroke(cross, Red, 25);
    }

    private static void French(Easel easel)
    {
        easel.Fill(Field, White);
        // The cloth shows 140 units across, so edges at -23 and 23 give bands of 47, 46 and 47.
        easel.Fill(Plate(-90, -90, -23, 90), 0x123C9E);
        easel.Fill(Plate(23, -90, 90, 90), 0xE02634);
    }

    private static void Japanese(Easel easel)
    {
        easel.Fill(Field, White);
        easel.Fill(Disc(0, 0, 38), 0xCC0C30);
    }

    private static void Spanish(Easel easel)
    {
        easel.Fill(Field, 0xC01420);
        easel.Fill(Plate(-90, -34, 90, 34), 0xFCC414);
    }

    private static void Chinese(Easel easel)
    {
        const int Yellow = 0xFFDC18;
        var great = new Vector2(-34, -20);
        easel.Fill(Field, 0xDE2414);
        easel.Fill(Star(5, 25, 9.6f).Moved(great.X, great.Y), Yellow);
        foreach (float bearing in (float[])[56, 82, 107, 133])
        {
            // The small stars stand 50 from the great one. Turning each by its own bearing plus
            // 180 points it back there: 56 becomes 236.
            Vector2 place = great + Heading(bearing) * 50;
            easel.Fill(Star(5, 8.5f, 3.3f).Turned(bearing + 180).Moved(place.X, place.Y), Yellow);
        }
    }
}
