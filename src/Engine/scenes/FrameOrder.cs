namespace Morvane.Engine;

/// <summary>When in the frame a component updates. Components of equal order update as they were made.</summary>
public static class FrameOrder
{
    public const int Controller = -200;
    public const int Camera = -100;
    public const int Default = 0;
    public const int Sprites = 100;
    public const int Animation = 200;
    public const int Particles = 300;
}
