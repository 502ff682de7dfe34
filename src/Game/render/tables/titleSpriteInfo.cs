namespace Morvane.Game;

/// <summary>The sprites of <c>titleTexture0</c>.</summary>
public static class titleSpriteInfo
{
    private static readonly SpriteAtlas Atlas = new(2048);

    public static readonly SPRSpriteInfo[] spriteInfo =
    [
        Atlas.Sprite(698, 1082, 892, 316, 446, 159), // 0 title artwork
        Atlas.Sprite(2, 2, 1600, 371, 817, 186), // 1 sword
        Atlas.Sprite(0, 375, 696, 821, 1, 819), // 2 spare
        Atlas.Sprite(698, 376, 708, 703, 706, 701), // 3 spare
        Atlas.Sprite(1408, 376, 575, 141, 286, 1), // 4 spare
        Atlas.Sprite(4, 1198, 645, 174, 322, 172), // 5 heading of the top 30
    ];
}
