namespace Morvane.Game;

/// <summary>The way of each level across the world map: x and y in the picture's pixels, z the hand's lift above it.</summary>
public static class MapRoutes
{
    public const int MapWidth = 2048;
    public const int MapHeight = 1152;

    private static readonly Vector3[] pointLevel1 = [new(503, 349, 0), new(554, 426, 0), new(519, 500, 0), new(739, 600, 0)];
    private static readonly Vector3[] pointLevel2 = [new(739, 600, 0), new(772, 712, 0), new(632, 783, 0), new(816, 963, 0)];
    private static readonly Vector3[] pointLevel3 = [new(816, 963, 0), new(1098, 966, 0), new(1280, 837, 24), new(1580, 841, 0)];

    private static readonly Vector3[] pointLevel4 =
        [new(1580, 841, 0), new(1626, 772, 0), new(1665, 687, 0), new(1579, 601, 0), new(1672, 481, 0)];

    private static readonly Vector3[] pointLevel5 = [new(1672, 481, 0), new(1818, 412, 0), new(1862, 279, 0), new(1652, 256, 0)];
    private static readonly Vector3[] pointLevel6 = [new(1652, 256, 0)];

    public static IReadOnlyList<Vector3[]> allpointlevel { get; } =
        [pointLevel1, pointLevel2, pointLevel3, pointLevel4, pointLevel5, pointLevel6];
}
