namespace Morvane.Game;

/// <summary>The strengths of <see cref="GameScript.CameraChoc"/>.</summary>
public static class CameraShock
{
    public const int Light = 0;
    public const int Heavy = 1;
    public const int Medium = 2;
}
