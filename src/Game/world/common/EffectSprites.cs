namespace Morvane.Game;

/// <summary>The sprite numbers of the effect layer.</summary>
public static class EffectSprites
{
    public const int Shadow = 0;
    public const int Bullet = 1;
    public const int LevelUpLabel = 2;

    /// <summary>The first of eight frames, which count upward.</summary>
    public const int FirstFlame = 3;

    /// <summary>The first of eight frames, which count downward.</summary>
    public const int FirstSmoke = 18;

    /// <summary>The effect layer, set to queue on one of its lists.</summary>
    public static SpriteRendererVesk On(int list)
    {
        SpriteRendererVesk layer = GameController.SpriteEffect;
        layer.renderParamsIdx = list;
        return layer;
    }
}
