namespace Morvane.Game;

/// <summary>The sprites of <c>panelTexture0</c>: the frames and ornaments of the save slots, the language names and the top 30.</summary>
public static class panelSpriteInfo
{
    public const int Moulding = 0;
    public const int Medallion = 1;
    public const int FlourishLeft = 2;
    public const int FlourishRight = 3;
    public const int VacantSeat = 4;
    public const int NamePlate = 5;

    private static readonly SpriteAtlas Atlas = new(1024);

    public static readonly SPRSpriteInfo[] spriteInfo =
    [
        Atlas.Sprite(2, 2, 64, 30, 0, 15), // 0 a gold moulding that may be stretched along its length
        Atlas.Sprite(70, 2, 150, 164, 75, 82), // 1 a medallion behind a slot's number
        Atlas.Sprite(224, 2, 240, 72, 240, 36), // 2 a flourish that ends on the left of a text
        Atlas.Sprite(468, 2, 240, 72, 0, 36), // 3 the same, on its right
        Atlas.Sprite(712, 2, 128, 128, 64, 64), // 4 an empty seat in the top 30, where a player's picture goes
        Atlas.Sprite(2, 180, 248, 84, 124, 42), // 5 the plate under a language's name
    ];
}
