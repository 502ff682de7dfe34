namespace Morvane.Game;

/// <summary>Places on the level's path, divided into equal lanes counted from its far edge.</summary>
public static class PathLanes
{
    private const int PathEnd = 1000;
    private const int SearchStep = 10;
    private const float OffScreenMargin = 60;

    public static Vector3 Point(int progression, int lane, int lanes)
    {
        GameScript.TheLevelScript.GetCachedSplinesPoints(progression, out Vector3 farEdge, out Vector3 nearEdge);
        return ((farEdge + nearEdge) / 2).WithZ(farEdge.Z - (farEdge.Z - nearEdge.Z) * (lane + 0.5f) / lanes);
    }

    /// <summary>
    /// Follows a lane from the camera, in the given direction, to just outside the picture. Fails at the end of the path.
    /// </summary>
    public static bool TryFindOffScreen(int direction, int lane, int lanes, out Vector3 point)
    {
        int progression = GameController.TheCameraScript.Progression;
        do
        {
            progression = Math.Clamp(progression + direction * SearchStep, 0, PathEnd);
            point = Point(progression, lane, lanes);
            float x = View.ScreenX(point);
            if (x <= -OffScreenMargin || x > View.Width + OffScreenMargin)
            {
                return true;
            }
        }
        while (progression is > 0 and < PathEnd);

        return false;
    }
}
