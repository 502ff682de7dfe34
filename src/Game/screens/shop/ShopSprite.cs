namespace Morvane.Game;

/// <summary>Sprite numbers of the shop's atlas.</summary>
public static class ShopSprite
{
    public const int ExtraLife = 0;
    public const int Crossbow = 1;

    /// <summary>The first weapon slot when it is empty. The second follows it.</summary>
    public const int EmptySlots = 2;

    public const int Exit = 5;
    public const int Food = 6;
    public const int Pistol = 8;
    public const int Potion = 9;
    public const int ActionPlate = 10;
}
