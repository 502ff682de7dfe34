/*
 * Paints the sheet of shop sprites: framed tiles for the wares, the exit and the empty slots, and
 * a plate to write on. Atlas hands the sheet to Paint, where Tile gives each sprite its own easel
 * with the origin at the tile's centre. Framed then lays velvet, rays, ware and rim in that order,
 * so whatever paints a ware works around (0, 0).
 */
using Morvane.Game;
using SkiaSharp;
using static Morvane.Art.Pictures.Forms;

namespace Morvane.Art.Pictures;

/// <summary>The shop's pictures: each ware on velvet in a gilded frame.</summary>
public sealed class ShopIcons : IAssetSource
{
    /// <summary>
    /// The opening runs from 86 - 72 = 14 to 158 on both axes, which leaves 14 pixels at the top
    /// and left for the rim.
    /// </summary>
    private const float Middle = 86;
    private const float Half = 72;
    private const float WareSize = 128;

    /// <summary>
    /// Wares.Show photographs models, hence the later stage for this recipe.
    /// </summary>
    public IEnumerable<Recipe> Recipes => [Recipe.Texture("shopTexture0", Atlas) with { Stage = BakeStage.FromModels }];

    /// <summary>A gold-rimmed plate to write on, centred on the origin.</summary>
    internal static void Button(Easel easel, float halfWidth, float halfHeight, Finish face)
    {
        Form plate = Cartouche(-halfWidth, -halfHeight, halfWidth, halfHeight, halfHeight * 0.28f);
        easel.Shadow(plate.Grown(7), 2.5f, 3);
        easel.Emboss(plate, face with { Level = 0.36f, Sheen = 0.4f }, halfHeight * 0.4f);
        easel.Moulding(plate, 6);
    }

    private static SKBitmap Atlas() => AtlasSheet.Paint(1024, shopSpriteInfo.spriteInfo, Paint);

    private static void Paint(AtlasSheet atlas)
    {
        Tile(atlas, ShopSprite.Food, Finish.Emerald, easel => Wares.Food(easel, WareSize));
        Tile(atlas, ShopSprite.Potion, Finish.Amethyst, easel => Wares.Potion(easel, WareSize));
        Tile(atlas, ShopSprite.Pistol, Finish.Sapphire, easel => Wares.Pistol(easel, WareSize));
        Tile(atlas, ShopSprite.Crossbow, Finish.Sapphire, easel => Wares.Crossbow(easel, WareSize));
        Tile(atlas, ShopSprite.ExtraLife, Finish.Amethyst, easel => Wares.ExtraLife(easel, WareSize));
        Tile(atlas, ShopSprite.Exit, Finish.Iron, Doorway);
        Tile(atlas, ShopSprite.EmptySlots, Finish.Iron, easel => EmptySlot(easel, "I"));
        // This takes the table entry right after EmptySlots, so the two must stay neighbours.
        Tile(atlas, ShopSprite.EmptySlots + 1, Finish.Iron, easel => EmptySlot(easel, "II"));
        atlas.Sprite(ShopSprite.ActionPlate, easel => easel.At(Middle, 47, () => Button(easel, 74, 25, Finish.Ruby)));
    }

    private static void Tile(AtlasSheet atlas, int sprite, Finish velvet, Action<Easel> ware) =>
        atlas.Sprite(sprite, easel => easel.At(Middle, Middle, () => Framed(easel, velvet, ware)));

    private static void Framed(Easel easel, Finish velvet, Action<Easel> ware)
    {
        Form opening = Plate(-Half, -Half, Half, Half, 8);
        // A ray is about 11 degrees wide and the 16 copies stand 22.5 degrees apart, so rays and
        // gaps come out nearly equal. At 110 long they pass the corners, 102 away, and the clip
        // trims them.
        Form rays = Outline("M0 0 L-11 -110 L11 -110Z").Ringed(16);
        easel.Recess(opening, Wash.Around(0, 0, Half * 1.4f, velvet[0.78f], velvet[0.45f], velvet[0.12f]));
        easel.Within(opening, () =>
        {
            easel.Fill(rays, Wash.Around(0, 0, Half * 1.3f, Wash.Tint(0xFFFFFF, 0.16f), Wash.Tint(0xFFFFFF, 0)));
            ware(easel);
        });
        easel.Moulding(opening, 10);
        BarSprites.CornerMounts(easel, Half + 5, Half + 5, 0.8f, Finish.Ruby);
    }

    private static void EmptySlot(Easel easel, string numeral)
    {
        // The circle is about 302 long and a dash with its gap 16.7, so 18 of them close the ring
        // almost without a seam.
        easel.Stroke(Disc(0, 0, 48), Wash.Tint(0xC8B078, 0.7f), 3, dashes: [7, 9.7f]);
        easel.Emboss(Lettering.Word(numeral, 76).CentredOn(0, 0), Finish.OldGold.Chiselled with { Level = 0.7f }, 6);
    }

    private static void Doorway(Easel easel)
    {
        Form arch = Outline("M-36 74 L-36 -14 C-36 -64 36 -64 36 -14 L36 74Z");
        // The margin carries the steel 13 beyond the arch. The sky then covers the middle and
        // leaves a frame.
        easel.Emboss(arch, Finish.Steel with { Level = 0.4f, Grain = 0.2f }, 5, margin: 13);
        easel.Inked(arch, Wash.Down(-50, 40, 0x58A8F0, 0xD8F0FF, 0xFFF0B0));
        easel.Within(arch, () =>
        {
            easel.Fill(Outline("M-40 34 Q-10 14 40 28 L40 80 L-40 80Z"), Wash.Down(20, 74, 0x8CCC50, 0x3C8430));
            easel.Fill(Outline("M8 23 Q-8 44 -20 80 L26 80 Q10 44 14 23Z"), 0xE8C888);
        });
        // The door and the arrow are painted outside the clip, because both reach beyond the arch.
        easel.Emboss(Outline("M-38 76 L-38 -22 Q-46 -48 -62 -44 L-62 84Z"), Finish.OldGold with { Level = 0.4f, Grain = 0.2f }, 4);
        easel.Emboss(Outline("M-14 -8 L22 -8 L22 -24 L58 4 L22 32 L22 16 L-14 16Z"), Finish.Gold.Chiselled with { Level = 0.66f }, 8, 2.5f);
    }
}
