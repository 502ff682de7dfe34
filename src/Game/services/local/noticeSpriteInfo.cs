namespace Morvane.Game;

/// <summary>The sprites of <c>noticeTexture0</c>, from which the consent form and the advert card are made.</summary>
public static class noticeSpriteInfo
{
    public const int Parchment = 0;
    public const int Button = 1;
    public const int LitButton = 2;
    public const int Wares = 3;

    private static readonly SpriteAtlas Atlas = new(2048);

    public static readonly SPRSpriteInfo[] spriteInfo =
    [
        Atlas.Sprite(8, 8, 1560, 900, 780, 450),
        Atlas.Sprite(8, 924, 540, 110, 0, 0),
        Atlas.Sprite(564, 924, 540, 110, 0, 0),
        Atlas.Sprite(8, 1050, 1200, 320, 600, 160),
    ];
}
