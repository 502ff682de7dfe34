namespace Morvane.Game;

/// <summary>The flags of <c>langTexture0</c>, by language index.</summary>
public static class langSpriteInfo
{
    private static readonly SpriteAtlas Atlas = new(1024);

    public static readonly SPRSpriteInfo[] spriteInfo =
    [
        Atlas.Sprite(2, 2, 185, 176, 1, 1), // 0 English
        Atlas.Sprite(190, 2, 185, 176, 1, 1), // 1 French
        Atlas.Sprite(378, 2, 185, 176, 1, 1), // 2 Japanese
        Atlas.Sprite(566, 2, 185, 176, 1, 1), // 3 Spanish
        Atlas.Sprite(754, 2, 185, 176, 1, 1), // 4 Chinese
    ];
}
