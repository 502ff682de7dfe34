/*
 * Offers a single texture recipe, whose painter passes one sheet, laid out from
 * uiSpriteInfo.spriteInfo, to each group of sprites in turn and then adds the map hand itself.
 */
using Morvane.Game;
using SkiaSharp;

namespace Morvane.Art.Pictures;

/// <summary>The sprites of the head-up display and of the menus.</summary>
public sealed class InterfaceAtlas : IAssetSource
{
    public IEnumerable<Recipe> Recipes => [Recipe.Texture("interfacetex0", Paint)];

    private static SKBitmap Paint() => AtlasSheet.Paint(2048, uiSpriteInfo.spriteInfo, atlas =>
    {
        BarSprites.Paint(atlas);
        Numerals.Paint(atlas);
        SignSprites.Paint(atlas);
        ControlSprites.Paint(atlas);
        KeySprites.Paint(atlas);
        atlas.Sprite(UiSprite.MapHand, PointingHand.Draw, fineness: 1);
    });
}
