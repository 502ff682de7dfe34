/*
 * Paints the notice sprites into one atlas: a framed parchment, a button in two states and a row
 * of wares. The parchment is measured from its easel's size, so it follows the sprite, while the
 * buttons and wares use fixed offsets.
 */
using Morvane.Game;
using SkiaSharp;
using static Morvane.Art.Pictures.Forms;

namespace Morvane.Art.Pictures;

/// <summary>The framed parchment of the consent form and the advert card, their buttons, and the card's picture.</summary>
public sealed class NoticeAtlas : IAssetSource
{
    public IEnumerable<Recipe> Recipes => [Recipe.Texture("noticeTexture0", Atlas) with { Stage = BakeStage.FromModels }];

    private static SKBitmap Atlas() => AtlasSheet.Paint(2048, noticeSpriteInfo.spriteInfo, Paint);

    private static void Paint(AtlasSheet atlas)
    {
        atlas.Sprite(noticeSpriteInfo.Parchment, Sheet, fineness: 1);
        atlas.Sprite(noticeSpriteInfo.Button, easel => easel.At(270, 54, () => ShopIcons.Button(easel, 256, 41, Finish.Iron)));
        // Same place and size as the plain button, so switching between the two changes only the
        // finish.
        atlas.Sprite(noticeSpriteInfo.LitButton, easel => easel.At(270, 54, () => ShopIcons.Button(easel, 256, 41, Finish.Ruby)));
        atlas.Pivoted(noticeSpriteInfo.Wares, Display);
    }

    private static void Sheet(Easel easel)
    {
        // Leaves a margin for what reaches beyond the page, such as the shadow, which is grown by
        // 26.
        const float Inset = 60;
        (float centreX, float centreY) = (easel.Width / 2f, easel.Height / 2f);
        Form page = Plate(Inset, Inset, easel.Width - Inset, easel.Height - Inset, 10);
        easel.Shadow(page.Grown(26), 9, 8);
        easel.Parchment(page);
        easel.Stroke(page.Grown(-22), Wash.Tint(0x8A2418, 0.7f), 2);
        easel.Paired(centreX, 212, () => easel.Fill(Flourish("M16 0 L380 0", 5, 0) + Lozenge(0, 0, 10, 7), 0x8A2418));
        // Follows the parchment and its rules, so the moulding covers the page's raw edge.
        easel.Moulding(page, 24);
        // Adding 12, half the moulding's width of 24, moves the mounts out from the page's edge
        // onto the frame.
        easel.At(centreX, centreY, () => BarSprites.CornerMounts(easel, centreX - Inset + 12, centreY - Inset + 12, 3, Finish.Sapphire));
        easel.Paired(centreX, Inset - 6, () => easel.Emboss(Ornaments.Scroll.Scaled(1.7f).Moved(50, 0), Finish.Gold, 7, 2.5f));
        easel.At(centreX, Inset + 28, easel.Crown, scale: 1.25f);
    }

    private static void Display(Easel easel)
    {
        const float Size = 230;
        Action<Easel, float>[] wares = [Wares.Food, Wares.Potion, Wares.ExtraLife, Wares.Pistol, Wares.Crossbow];
        foreach ((int place, Action<Easel, float> ware) in wares.Index())
        {
            // Index 2 is the middle of the five, so the wares stand at -472, -236, 0, 236 and 472.
            // Another ware would need a new middle.
            easel.At((place - 2) * 236, 0, () =>
            {
                // Rays of 118 are half the spacing of 236, so neighbouring stars can touch but not
                // overlap.
                easel.Fill(Star(14, 118, 90), Wash.Around(0, 0, 118, 0xFFF4C8, 0xFFE08C, Wash.Tint(0xE89C3C, 0.55f)));
                ware(easel, Size * 0.88f);
            });
        }
    }
}
