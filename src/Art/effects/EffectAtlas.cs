/*
 * Paints the texture that holds the sprites of the game's effect layer. Build takes each sprite's
 * place from the game's own sprite table through AreaOf, and fills it with a picture formula. The
 * level-up label is the exception: Skia draws its words into a bitmap first, and Sample then
 * serves that bitmap as a formula.
 */
using Morvane.Game;
using SkiaSharp;
using static Morvane.Art.Effects.Canvas;

namespace Morvane.Art.Effects;

/// <summary>The atlas of the game's effect layer.</summary>
internal sealed class EffectAtlas : IAssetSource
{
    /// <summary>The game measures the atlas as 512 pixels wide; it is painted finer than that.</summary>
    private const int Fineness = 2;
    private const int Size = 512 * Fineness;

    public IEnumerable<Recipe> Recipes => [Recipe.Texture("effectstex0", Build)];

    private static Texture Build()
    {
        var atlas = new Texture(Size, Size);
        void Put(int sprite, Picture picture) => Fill(atlas, AreaOf(sprite), picture);

        Put(EffectSprites.Shadow, Shadow);
        // White to a radius of 0.35 and orange from 0.75, while the opacity falls from full at
        // 0.55 to nothing at the rim.
        Put(
            EffectSprites.Bullet,
            p => Color.Lerp(Color.White, Color.Hex(0xFF9020), Ramp(0.35f, 0.75f, p.Length())).WithAlpha(Ramp(1, 0.55f, p.Length())));
        // The words are drawn at the label's own pixel size, so Sample copies them pixel for
        // pixel.
        Rect label = AreaOf(EffectSprites.LevelUpLabel);
        using SKBitmap words = LevelUpWords((int)label.Width, (int)label.Height);
        Put(EffectSprites.LevelUpLabel, p => Sample(words, p));
        // Flames count up from their first sprite and smoke counts down from its own: frame 3 goes
        // to FirstFlame + 3 and FirstSmoke - 3. Dust receives the frame as a share from 0 to 1.
        for (int frame = 0; frame < Matter.FlameFrames; frame++)
        {
            Put(EffectSprites.FirstFlame + frame, Matter.Flame(frame));
            Put(EffectSprites.FirstSmoke - frame, Matter.Dust(frame / (Matter.FlameFrames - 1f)));
        }

        return atlas;
    }

    /// <summary>The share of each colour that a shadow takes from the ground. It leaves most of the blue, like the sky.</summary>
    private static Color Shadow(Vector2 p)
    {
        // The cell is laid corner first and seen almost edge on, so the blob reaches into the corners to show beside the feet.
        float reach = MathF.Cbrt(MathF.Abs(p.X * p.X * p.X) + MathF.Abs(p.Y * p.Y * p.Y));
        // Full strength up to a reach of 0.8, nothing from 1.04. The cubes make the blob squarish:
        // the point (0.8, 0.8) has a reach of about 1.01, where a circle would give 1.13.
        return Color.Lerp(Color.Black, new Color(1, 1, 0.88f), Ramp(1.04f, 0.8f, reach));
    }

    /// <summary>
    /// The table's v runs upward and pixel rows run downward, hence 1 - v. Positions are shares of
    /// the whole atlas, but sizes are in the game's pixels: a start of (0.25, 0.75) and a width of
    /// 64 give x 256, y 256 and width 128.
    /// </summary>
    private static Rect AreaOf(int sprite)
    {
        SPRSpriteInfo info = effectsSpriteInfo.spriteInfo[sprite];
        return new Rect(info.startUV.X * Size, (1 - info.startUV.Y) * Size, info.width * Fineness, info.height * Fineness);
    }

    /// <summary>
    /// The point must lie inside -1 to 1, as those from Fill do, since it takes the centres of
    /// pixels. An edge of exactly 1 would land one pixel past the bitmap.
    /// </summary>
    private static Color Sample(SKBitmap bitmap, Vector2 p)
    {
        SKColor pixel = bitmap.GetPixel((int)((p.X + 1) / 2 * bitmap.Width), (int)((1 - p.Y) / 2 * bitmap.Height));
        return new Color32(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    /// <summary>
    /// The caller owns the bitmap and disposes of it.
    /// </summary>
    private static SKBitmap LevelUpWords(int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        using var typeface =
            SKTypeface.FromFamilyName("Vollkorn", SKFontStyleWeight.Black, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        using var font = new SKFont(typeface, height);
        using SKPath words = font.GetTextPath("LEVEL UP!", SKPoint.Empty);
        // Centred on the origin first, because the scaling works about the origin and the canvas
        // later moves that to the middle of the bitmap.
        words.Offset(-words.Bounds.MidX, -words.Bounds.MidY);
        // Width and height are stretched separately, so the font size above does not affect the
        // final size. The room left over takes the outline, which adds 0.065 of the height on each
        // side.
        words.Transform(SKMatrix.CreateScale(0.92f * width / words.Bounds.Width, 0.66f * height / words.Bounds.Height));

        using SKShader gold = SKShader.CreateLinearGradient(
            new(0, words.Bounds.Top), new(0, words.Bounds.Bottom), [SKColors.White, new(0xFFFFE060), new(0xFFF08C18)],
            SKShaderTileMode.Clamp);
        using var outline = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 0.13f * height,
            StrokeJoin = SKStrokeJoin.Round,
            Color = new(0xFF40180C),
        };
        using var face = new SKPaint { IsAntialias = true, Shader = gold };
        canvas.Clear();
        canvas.Translate(width / 2f, height / 2f);
        // The outline goes first, so that the face covers the inner half of the stroke.
        canvas.DrawPath(words, outline);
        canvas.DrawPath(words, face);
        return bitmap;
    }
}
