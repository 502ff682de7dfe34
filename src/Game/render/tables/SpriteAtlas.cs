namespace Morvane.Game;

/// <summary>A square texture of <paramref name="Size"/> pixels from which sprites are cut.</summary>
internal readonly record struct SpriteAtlas(float Size)
{
    /// <summary>The sprite in a pixel rectangle, measured from the atlas's top-left corner.</summary>
    public SPRSpriteInfo Sprite(int left, int top, ushort width, ushort height, int pivotX, int pivotY) =>
        new(0, 0, Uv(left, top), Uv(left + width, top + height), width, height, new Vector2(pivotX, pivotY));

    private Vector2 Uv(int x, int y) => new(x / Size, 1 - y / Size);
}
