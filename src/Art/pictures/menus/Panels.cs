using Morvane.Game;
using static Morvane.Art.Pictures.Forms;

namespace Morvane.Art.Pictures;

/// <summary>The gilded frames and ornaments that dress the bands, names and empty places of the menus.</summary>
public sealed class Panels : IAssetSource
{
    public IEnumerable<Recipe> Recipes =>
    [
        Recipe.Texture(MenuScreen.PanelTextureName, () => AtlasSheet.Paint(1024, panelSpriteInfo.spriteInfo, atlas =>
        {
            atlas.Sprite(panelSpriteInfo.Moulding, Moulding);
            atlas.Pivoted(panelSpriteInfo.Medallion, Medallion);
            atlas.Pivoted(panelSpriteInfo.FlourishLeft, easel => easel.At(0, 0, () => Flourish(easel), mirrored: true));
            atlas.Pivoted(panelSpriteInfo.FlourishRight, Flourish);
            atlas.Pivoted(panelSpriteInfo.VacantSeat, VacantSeat);
            atlas.Sprite(panelSpriteInfo.NamePlate, NamePlate);
        })),
    ];

    // Wider than the sprite, so that its ends are cut square and the game can stretch it without a seam.
    private static void Moulding(Easel easel)
    {
        Form rail = Plate(-40, 8, easel.Width + 40, 22);
        easel.Shadow(rail, 3, 3, 0.7f);
        easel.Emboss(rail, Finish.Gold, 5, 1.5f);
        easel.Emboss(Plate(-40, 13, easel.Width + 40, 17), Finish.OldGold.Chiselled, 1.5f, 0.8f);
    }

    private static void Medallion(Easel easel)
    {
        Form shield = Ornaments.Shield.Scaled(1.2f, 1.16f);
        easel.Shadow(shield.Grown(4), 5, 5, 0.7f);
        easel.Emboss(shield, Finish.Gold, 7, 2.5f);
        Form field = shield.Grown(-11);
        easel.Recess(field, Wash.Around(-10, -30, 90, 0x3A2A78, 0x160E36, 0x07040F), 5);
        easel.Jewel(0, -62, 6, Finish.Ruby);
    }

    /// <summary>Scrolls that run from the text outward, to the right of the origin.</summary>
    private static void Flourish(Easel easel)
    {
        Form stem = Forms.Flourish("M6 0 C60 -2 120 4 178 0", 3, 6, 5, 1.5f);
        easel.Shadow(stem, 2, 3);
        easel.Emboss(stem, Finish.Gold, 2.5f, 1.2f);
        easel.Emboss(Ornaments.Scroll.Scaled(0.62f, -0.55f).Moved(120, -2), Finish.Gold, 3, 1.4f);
        easel.Emboss(Ornaments.Scroll.Scaled(0.5f, 0.45f).Moved(70, 2), Finish.Gold, 3, 1.4f);
        easel.Emboss(Lozenge(14, 0, 9, 12), Finish.OldGold.Chiselled, 5, 1.4f);
        easel.Jewel(196, 0, 5, Finish.Sapphire);
    }

    /// <summary>A crowned shield sunk dark into the empty picture window, plain enough to say that nobody sits there yet.</summary>
    private static void VacantSeat(Easel easel)
    {
        Form shield = Ornaments.Shield.Scaled(0.75f).Moved(0, 16);
        easel.Emboss(shield, Finish.Iron, 6, 1.8f);
        easel.Recess(shield.Grown(-9), Wash.Down(-40, 64, 0x1E2234, 0x0A0B12), 4);
        easel.At(0, -20, () => easel.Crown(), scale: 0.56f);
        easel.Emboss(Outline("M-14 -6 L0 -20 L14 -6 L0 26Z").Moved(0, 20), Finish.OldGold with { Level = 0.4f }, 4, 1.2f);
    }

    /// <summary>A light plate in a gilded rim, so that a dimmed name stays dark ink on paper.</summary>
    private static void NamePlate(Easel easel)
    {
        Form plate = Cartouche(6, 6, 242, 76, 10);
        easel.Shadow(plate.Grown(3), 4, 4, 0.7f);
        easel.Parchment(plate, 16);
        easel.Moulding(plate, 5);
    }
}
