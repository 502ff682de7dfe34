/*
 * Paints the shop's wares around the origin at a given size. Most are models: their methods choose
 * a name, a turn and a direction of view, and Show photographs the model and pastes the result.
 * ExtraLife is instead built from shapes, laid out for a size of 140 and scaled from there.
 */
using static Morvane.Art.Pictures.Forms;

namespace Morvane.Art.Pictures;

/// <summary>What the merchant sells, each centred on the origin and about as large as asked.</summary>
internal static class Wares
{
    public static void Food(Easel easel, float size) => Show(easel, size * 0.98f, "roast", new(0, 30, 0), new(0, 0.7f, -1));

    public static void Potion(Easel easel, float size) => Show(easel, size * 0.92f, "phial", new(0, 0, -14), new(0, 0.25f, -1));

    public static void Pistol(Easel easel, float size) => Show(easel, size, "pistol", new(-28, 80, 0), new(0, 0.2f, -1));

    public static void Crossbow(Easel easel, float size) => Show(easel, size, "crossbow", new(0, 48, 0), new(0, 1.9f, -1));

    public static void ExtraLife(Easel easel, float size) => easel.At(0, 0, scale: size / 140, paint: () =>
    {
        Form heart = Ornaments.Heart.Scaled(0.98f).Moved(0, 16);
        easel.Shadow(heart, 5, 7);
        easel.Emboss(heart, Finish.Gold, 3, margin: 6);
        // The ruby covers the gold except for its margin of 6, which stays visible as a rim.
        easel.Emboss(heart, Finish.Ruby with { Level = 0.6f }, 26, 1);
        easel.At(0, -22, easel.Crown, scale: 0.62f);
        easel.Emboss(Plate(-17, 11, 17, 21, 2) + Plate(-5, -1, 5, 33, 2), Finish.Ivory with { Level = 0.7f }, 3);
    });

    private static void Show(Easel easel, float size, string item, Vector3 turn, Vector3 from)
    {
        const int Fineness = 2;
        const float Border = 1.15f;
        Sitter ware = Sitter.Of($"items/{item}").At(Vector3.Zero, turn);
        // Rounding comes before doubling, so the count stays even: a size of 128 gives 147, then
        // 294 pixels, pasted at half scale from -73.5 to 73.5.
        int pixels = (int)(size * Border) * Fineness;
        var studio = new Studio(Lens.Fitting(ware, from, Border)) { Outline = 1.5f * Fineness };
        easel.Paste(studio.Photograph(pixels, pixels, ware), -pixels / 2f / Fineness, -pixels / 2f / Fineness, 1f / Fineness);
    }
}
