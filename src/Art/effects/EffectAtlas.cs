using SkiaSharp;
using static Morvane.Art.Effects.Canvas;

namespace Morvane.Art.Effects;

/// <summary>The atlas of the game's effect layer. The rectangles are those of the game's effect sprite table.</summary>
internal sealed class EffectAtlas : IAssetSource
{
    /// <summary>The game measures the atlas as 512 pixels wide; it is painted finer than that.</summary>
    private const int Fineness = 2;
    private const int Size = 512 * Fineness;

    private static readonly Rect Shadow = new(348, 256, 49, 49);
    private static readonly Rect Bullet = new(348, 312, 49, 49);
    private static readonly Rect Label = new(112, 136, 191, 55);

    private static readonly Rect[] Flames =
    [
        new(196, 288, 62, 82), new(8, 332, 60, 63), new(264, 356, 58, 63), new(280, 256, 62, 95),
        new(196, 196, 79, 85), new(0, 261, 78, 67), new(84, 296, 78, 63), new(112, 196, 79, 95),
    ];

    /// <summary>From the youngest puff to the oldest.</summary>
    private static readonly Rect[] Smoke =
    [
        new(120, 4, 113, 125), new(4, 4, 111, 128), new(356, 4, 108, 127), new(240, 4, 110, 125),
        new(8, 136, 98, 121), new(308, 136, 90, 116), new(404, 136, 77, 109), new(404, 252, 61, 101),
    ];

    public IEnumerable<Recipe> Recipes => [Recipe.Texture("effectstex0", Build)];

    private static Texture Build()
    {
        var atlas = new Texture(Size, Size);
        void Put(Rect area, Picture picture) =>
            Fill(atlas, new Rect(area.X * Fineness, area.Y * Fineness, area.Width * Fineness, area.Height * Fineness), picture);

        Put(Shadow, p => Light(0.62f * Ramp(1, 0.3f, p.Length())));
        Put(Bullet, p => Color.Lerp(Color.White, Color.Hex(0xFF9020), Ramp(0.35f, 0.75f, p.Length())).WithAlpha(Ramp(1, 0.55f, p.Length())));
        using SKBitmap words = LevelUpWords((int)Label.Width * Fineness, (int)Label.Height * Fineness);
        Put(Label, p => Sample(words, p));
        for (int frame = 0; frame < Flames.Length; frame++)
        {
            Put(Flames[frame], Matter.Flame(frame));
            Put(Smoke[frame], Matter.Dust(frame / (Smoke.Length - 1f)));
        }

        return atlas;
    }

    private static Color Sample(SKBitmap bitmap, Vector2 p)
    {
        SKColor pixel = bitmap.GetPixel((int)((p.X + 1) / 2 * bitmap.Width), (int)((1 - p.Y) / 2 * bitmap.Height));
        return new Color32(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    private static SKBitmap LevelUpWords(int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        using var typeface = SKTypeface.FromFamilyName("Vollkorn", SKFontStyleWeight.Black, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        using var font = new SKFont(typeface, height);
        using SKPath words = font.GetTextPath("LEVEL UP!", SKPoint.Empty);
        words.Offset(-words.Bounds.MidX, -words.Bounds.MidY);
        words.Transform(SKMatrix.CreateScale(0.92f * width / words.Bounds.Width, 0.66f * height / words.Bounds.Height));

        using SKShader gold = SKShader.CreateLinearGradient(
            new(0, words.Bounds.Top), new(0, words.Bounds.Bottom), [SKColors.White, new(0xFFFFE060), new(0xFFF08C18)], SKShaderTileMode.Clamp);
        using var outline = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 0.13f * height, StrokeJoin = SKStrokeJoin.Round, Color = new(0xFF40180C) };
        using var face = new SKPaint { IsAntialias = true, Shader = gold };
        canvas.Clear();
        canvas.Translate(width / 2f, height / 2f);
        canvas.DrawPath(words, outline);
        canvas.DrawPath(words, face);
        return bitmap;
    }
}
