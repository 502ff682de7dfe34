namespace Morvane.Game;

/// <summary>Binds a whole 8 × 8 portrait texture; the portrait inserts pick the cell themselves.</summary>
public static class facesSpriteInfo
{
    public static readonly SPRSpriteInfo[] spriteInfo = [new(0, 0, Vector2.Zero, Vector2.One, 1024, 1024, Vector2.Zero)];
}
