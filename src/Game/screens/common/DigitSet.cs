namespace Morvane.Game;

/// <summary>Ten digit sprites from <paramref name="Zero"/> on. Each digit advances by the width of its own sprite.</summary>
public readonly record struct DigitSet(int Zero, bool Shadowed = false)
{
    public float Width(SpriteRendererVesk s, int value)
    {
        float width = 0;
        for (int place = HighestPlace(value); place > 0; place /= 10)
            width += s.SpriteSize(SpriteAt(value, place)).Z;
        return width;
    }

    /// <summary>Draws a number without leading zeros and returns the x at which it ends.</summary>
    public float Draw(SpriteRendererVesk s, int value, float x, float y, Stretch scale, Color color, TextAlign align)
    {
        if (align != TextAlign.Left)
            x -= Width(s, value) * scale.X * (align == TextAlign.Center ? 0.5f : 1);

        for (int place = HighestPlace(value); place > 0; place /= 10)
        {
            int sprite = SpriteAt(value, place);
            if (Shadowed)
                s.ShadowedSprite(sprite, x, y, scale, color);
            else
                s.Sprite(sprite, x, y, scale, color);
            x += s.SpriteSize(sprite).Z * scale.X;
        }

        return x;
    }

    private int SpriteAt(int value, int place) => Zero + Math.Max(value, 0) / place % 10;

    private static int HighestPlace(int value)
    {
        int place = 1;
        while (value / place >= 10)
            place *= 10;
        return place;
    }
}
