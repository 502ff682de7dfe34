namespace Morvane.Game;

/// <summary>Where things are as the player sees them. Sides are judged on screen, because depth shifts them.</summary>
public static class View
{
    public static Camera Camera => Camera.Main!;

    public static float Width => Camera.PixelWidth;

    /// <summary>A point's distance from the left edge of the screen, in pixels.</summary>
    public static float ScreenX(Vector3 point) => Camera.WorldToScreen(point).X;

    /// <summary>Whether the camera has gone by a world x on its way along the level.</summary>
    public static bool HasPassed(float x) => x < Camera.Node.Position.X;

    /// <summary>Whether a directed blow travels toward a body: one that starts beyond its far side cannot land.</summary>
    public static bool BlowReaches(ColInfo blow, Vector3 centre, float halfWidth) => blow.Orientation switch
    {
        > 0 => ScreenX(blow.PosAttacker) < ScreenX(centre + Vector3.Right * halfWidth),
        < 0 => ScreenX(blow.PosAttacker) > ScreenX(centre + Vector3.Left * halfWidth),
        _ => true,
    };
}
