namespace Morvane.Game;

/// <summary>The prompt to move on, which waits until the place is clear.</summary>
public static class GoArrow
{
    /// <summary>Says that something is still going on here. It must be said again in every frame.</summary>
    public static void HoldBack() => GameScript.EntitiesBlockingGo = GameScript.BlockingFrames;
}
