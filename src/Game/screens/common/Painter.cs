namespace Morvane.Game;

/// <summary>Short forms of the 2D drawing operations, in virtual-screen pixels. Sprites and boxes go to the current list.</summary>
public static class Painter
{
    public const int ScreenWidth = 1920;
    public const int ScreenHeight = 1080;
    public const int CenterX = ScreenWidth / 2;

    /// <summary>The widest that a centred line may be.</summary>
    public const int LineRoom = 1860;

    private const float Depth = 1;
    private const float ShadowDrop = 4;

    extension(SpriteRendererVesk s)
    {
        /// <summary>Selects the list that the following sprites and boxes go to.</summary>
        public SpriteRendererVesk On(int list)
        {
            s.renderParamsIdx = list;
            return s;
        }

        public void Sprite(int sprite, float x, float y) => s.Sprite(sprite, x, y, 1, Color.White);

        public void Sprite(int sprite, float x, float y, Stretch scale) => s.Sprite(sprite, x, y, scale, Color.White);

        public void Sprite(int sprite, float x, float y, Stretch scale, Color color) =>
            s.Insert2DSprite(new Vector3(x, y, Depth), scale.Vector, color, sprite);

        public void ShadowedSprite(int sprite, float x, float y, Stretch scale, Color color)
        {
            s.Sprite(sprite, x, y + ShadowDrop, scale, ShadowOf(color));
            s.Sprite(sprite, x, y, scale, color);
        }

        /// <summary>The sprite's pivot (X, Y), width (Z) and height (W).</summary>
        public Vector4 SpriteSize(int sprite)
        {
            s.GetSpriteInfoSize(out Vector4 size, sprite);
            return size;
        }

        public void Text(string text, float x, float y, Stretch scale, Ink ink,
            TextAlign align = TextAlign.Center, FontStyle style = FontStyle.Normal, byte list = 0) =>
            s.Insert2DFont32(list, new Vector3(x, y, Depth), scale.Vector, ink.Top, ink.Bottom, text, style, (int)align);

        /// <summary>A bold centred text over its drop shadow.</summary>
        public void ShadowedText(string text, float x, float y, Stretch scale, Color color,
            FontStyle shadow = FontStyle.Bold, byte list = 0)
        {
            s.Text(text, x, y + ShadowDrop, scale, ShadowOf(color), style: shadow, list: list);
            s.Text(text, x, y, scale, color, style: FontStyle.Bold, list: list);
        }

        /// <summary>A centred text in its own style and ink, over a drop shadow of a colour of its own.</summary>
        public void ShadowedText(
            string text, float x, float y, Stretch scale, Ink ink, Color shadow, FontStyle style = FontStyle.Normal)
        {
            s.Text(text, x, y + ShadowDrop, scale, shadow, style: style);
            s.Text(text, x, y, scale, ink, style: style);
        }

        public float TextWidth(string text, FontStyle style = FontStyle.Normal)
        {
            s.RequestForSizeFont(text, style);
            return s.StringSize(text, style);
        }

        /// <summary>The horizontal scale, at most <paramref name="scale"/>, at which a text stays within a width.</summary>
        public float ScaleToFit(string text, float scale, float room, FontStyle style = FontStyle.Normal) =>
            MathF.Min(scale, room / s.TextWidth(text, style));

        public void Box(Rect area, Color color) => Fill(s, area, [color, color, color, color]);

        public void BoxDown(Rect area, Color top, Color bottom) => Fill(s, area, [bottom, bottom, top, top]);

        public void BoxAcross(Rect area, Color left, Color right) => Fill(s, area, [left, right, left, right]);

        /// <summary>A band centred on the screen that shades from its middle to both ends.</summary>
        public void Band(float y, float width, float height, Color ends, Color middle)
        {
            s.BoxAcross(new Rect(CenterX - width / 2, y, width / 2, height), ends, middle);
            s.BoxAcross(new Rect(CenterX, y, width / 2, height), middle, ends);
        }
    }

    private static Color ShadowOf(Color color) => Color.Black.WithAlpha(0.8f * color.A);

    private static void Fill(SpriteRendererVesk s, Rect area, ReadOnlySpan<Color> corners) =>
        s.Insert2DBox(area.X, area.Y, Depth, area.Width, area.Height, corners);
}
