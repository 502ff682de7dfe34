namespace Morvane.Game;

/// <summary>Where world points fall across the game camera's picture, in pixels from its left edge.</summary>
public static class ScreenSpan
{
    public static float Width => GameController.TheCameraPixelWidth;

    /// <summary>The screen x of a point shifted along the world's x.</summary>
    public static float X(Vector3 point, float shift = 0) =>
        GameController.TheCameraComponent.WorldToScreen(point.WithX(point.X + shift)).X;

    /// <summary>
    /// Some of a body lies inside the side margins; with a negative radius, all of it. A <paramref name="side"/> of -1 tests the left
    /// margin alone, +1 the right one, 0 both.
    /// </summary>
    public static bool Shows(Vector3 point, float radius, float margin, int side) =>
        (side > 0 || X(point, radius) >= margin) && (side < 0 || X(point, -radius) <= Width - margin);
}
