namespace Morvane.Game;

/// <summary>The rule by which the village's waters are heard: louder the nearer they are to the middle of the picture.</summary>
internal static class NearbySound
{
    public const float StartsAbove = 0.1f;
    public const float FadesBelow = 0.01f;

    /// <summary>1 straight ahead of the camera, 0 at <paramref name="reach"/> to its side and while the level is being left.</summary>
    public static float Nearness(Vector3 source, float reach) =>
        GameController.WantExit ? 0f : (reach - MathF.Abs(GameController.TheCamera.InverseTransformPoint(source).X)) / reach;
}
