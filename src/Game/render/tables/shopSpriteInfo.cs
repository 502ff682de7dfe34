namespace Morvane.Game;

/// <summary>The icons of <c>shopTexture0</c>.</summary>
public static class shopSpriteInfo
{
    private static readonly SpriteAtlas Atlas = new(1024);

    public static readonly SPRSpriteInfo[] spriteInfo =
    [
        Atlas.Sprite(2, 2, 185, 176, 1, 1), // 0 extra continue
        Atlas.Sprite(190, 2, 185, 176, 1, 1), // 1 crossbow
        Atlas.Sprite(378, 2, 185, 176, 1, 1), // 2 first weapon slot, empty
        Atlas.Sprite(566, 2, 185, 176, 1, 1), // 3 second weapon slot, empty
        Atlas.Sprite(754, 2, 185, 176, 1, 1), // 4 spare
        Atlas.Sprite(4, 180, 185, 176, 1, 1), // 5 exit
        Atlas.Sprite(192, 180, 185, 176, 1, 1), // 6 food
        Atlas.Sprite(380, 180, 185, 176, 1, 1), // 7 spare
        Atlas.Sprite(568, 180, 185, 176, 1, 1), // 8 pirate pistol
        Atlas.Sprite(756, 180, 185, 176, 1, 1), // 9 magic potion
        Atlas.Sprite(4, 358, 185, 96, 1, 1), // 10 action plate
    ];
}
