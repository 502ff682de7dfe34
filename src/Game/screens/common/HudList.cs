namespace Morvane.Game;

/// <summary>The draw lists of the screen overlay that the screens use, from back to front.</summary>
public static class HudList
{
    public const int Sprites = 0;
    public const int Bars = 3;
    public const int Bands = 4;
    public const int Glyphs = 2;
}
