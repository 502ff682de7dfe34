namespace Morvane.Game;

/// <summary>The sprites of the effect atlas <c>effectstex0</c>: numbers 0 to 18 of the effect layer.</summary>
public static class effectsSpriteInfo
{
    private static readonly SpriteAtlas Atlas = new(512);

    public static readonly SPRSpriteInfo[] spriteInfo =
    [
        Atlas.Sprite(348, 256, 49, 49, 24, 24), // 0 ground shadow
        Atlas.Sprite(348, 312, 49, 49, 24, 24), // 1 bullet
        Atlas.Sprite(112, 136, 191, 55, 100, 28), // 2 level-up label
        Atlas.Sprite(196, 288, 62, 82, 30, 80), // 3 flame frame 1
        Atlas.Sprite(8, 332, 60, 63, 31, 61), // 4 flame frame 2
        Atlas.Sprite(264, 356, 58, 63, 29, 61), // 5 flame frame 3
        Atlas.Sprite(280, 256, 62, 95, 31, 93), // 6 flame frame 4
        Atlas.Sprite(196, 196, 79, 85, 38, 83), // 7 flame frame 5
        Atlas.Sprite(0, 261, 78, 67, 38, 65), // 8 flame frame 6
        Atlas.Sprite(84, 296, 78, 63, 34, 61), // 9 flame frame 7
        Atlas.Sprite(112, 196, 79, 95, 42, 93), // 10 flame frame 8
        Atlas.Sprite(404, 252, 61, 101, 28, 36), // 11 smoke frame 8
        Atlas.Sprite(404, 136, 77, 109, 37, 44), // 12 smoke frame 7
        Atlas.Sprite(308, 136, 90, 116, 45, 51), // 13 smoke frame 6
        Atlas.Sprite(8, 136, 98, 121, 51, 56), // 14 smoke frame 5
        Atlas.Sprite(240, 4, 110, 125, 57, 60), // 15 smoke frame 4
        Atlas.Sprite(356, 4, 108, 127, 56, 62), // 16 smoke frame 3
        Atlas.Sprite(4, 4, 111, 128, 56, 63), // 17 smoke frame 2
        Atlas.Sprite(120, 4, 113, 125, 56, 60), // 18 smoke frame 1
    ];
}
