namespace Morvane.Game;

/// <summary>The draw lists of <see cref="GameController.SpriteEffect"/>.</summary>
public static class EffectList
{
    public const int Alpha = 0;
    public const int Flames = 1;
    public const int Shadows = 2;
    public const int Additive = 3;
}
