namespace Morvane.Content;

/// <summary>The ribbons behind weapons and missiles.</summary>
internal static class Trails
{
    /// <summary>The arc of light that a blade cuts between two of its points.</summary>
    public static Trail Swipe(Color color, Vector3 hilt, Vector3 tip) =>
        new() { material = Ribbon("swipe", color), Points = [hilt, tip], duration = 0.14f, corner = 3 };

    /// <summary>The wake of something that flies along its +z.</summary>
    public static Trail Wake(Color color, float width, float seconds) => Wake(color, Vector3.Up * width, seconds);

    /// <summary>The wake of something that flies toward the camera, where an upright ribbon would be seen edge on.</summary>
    public static Trail OncomingWake(Color color, float width, float seconds) => Wake(color, Vector3.Right * width, seconds);

    private static Trail Wake(Color color, Vector3 span, float seconds) =>
        new() { material = Ribbon("wake", color), Points = [-span / 2, span / 2], duration = seconds };

    private static Material Ribbon(string picture, Color color) =>
        new(Shader.UnlitAlpha) { Texture = Assets.Texture($"effects/{picture}"), Color = color };
}
