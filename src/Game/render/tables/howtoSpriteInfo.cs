namespace Morvane.Game;

/// <summary>The one sprite of <c>howtoTexture0</c>.</summary>
public static class howtoSpriteInfo
{
    private static readonly SpriteAtlas Atlas = new(1024);

    public static readonly SPRSpriteInfo[] spriteInfo =
    [
        Atlas.Sprite(2, 2, 971, 639, 481, 312), // 0 controls picture
    ];
}
