using Morvane.Game;
using SkiaSharp;

namespace Morvane.Art.Pictures;

/// <summary>An atlas being painted. Each sprite gets an easel of its own size, and lands where the game's table expects it.</summary>
public sealed class AtlasSheet(SPRSpriteInfo[] table, Easel sheet)
{
    public static SKBitmap Paint(int size, SPRSpriteInfo[] table, Action<AtlasSheet> paint) =>
        Easel.Paint(size, size, sheet => paint(new AtlasSheet(table, sheet)), fineness: 1);

    /// <summary>A 16:9 picture in the top rows of a square texture. Its last row is repeated, so that filtering finds no edge.</summary>
    public static SKBitmap FullScreen(int width, Action<Easel> paint) => Easel.Paint(width, width, sheet =>
    {
        const int Spill = 8;
        using SKBitmap picture = Easel.Paint(width, width * 9 / 16, paint, fineness: 1);
        for (int row = Spill; row >= 0; row--)
            sheet.Within(Forms.Plate(0, row > 0 ? picture.Height + row - 1 : 0, width, picture.Height + row), () =>
                sheet.Copy(picture, 0, row));
    }, fineness: 1);

    public void Sprite(int number, Action<Easel> paint, int fineness = 2)
    {
        SPRSpriteInfo sprite = table[number];
        sheet.Paste(Easel.Paint(sprite.width, sprite.height, paint, fineness),
            MathF.Round(sprite.startUV.X * sheet.Width), MathF.Round((1 - sprite.startUV.Y) * sheet.Height));
    }

    /// <summary>Paints a sprite with the origin on its pivot.</summary>
    public void Pivoted(int number, Action<Easel> paint) =>
        Sprite(number, easel => easel.At(table[number].referencePixel.X, table[number].referencePixel.Y, () => paint(easel)));
}
