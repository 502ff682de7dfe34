namespace Morvane.Art.Stages;

/// <summary>Where the enemies come aboard: through the hatches, down the mast and out of the sea.</summary>
internal static class Boarders
{
    /// <summary>A little above the sea, so that what leaps from there clears the rails.</summary>
    private const float LeapHeight = 20.3f;

    private const float FarSeaZ = 38.4f, NearSeaZ = 26;

    /// <summary>The far rail is the higher one.</summary>
    private const float FarLeapHeight = LeapHeight + 0.25f;

    private static readonly (string Marker, float X, float Z, float Yaw)[] Scuttles =
        [("BOAT_L1", 52.6f, 30.6f, 90), ("BOAT_L2", 52.6f, 33.9f, 90), ("BOAT_R1", 67.1f, 30.8f, 270), ("BOAT_R2", 67.1f, 33.4f, 270)];

    private static readonly (string Marker, float X, float Z)[] MainHatch =
        [("BOAT_SKEL1", 58.9f, 32.9f), ("BOAT_SKEL2", 61.1f, 32.6f), ("BOAT_SKEL3", 60, 32)];

    /// <summary>From the bow to the stern, in the gaps between the shrouds.</summary>
    private static readonly float[] Leaps = [64, 61, 58, 53];

    public static void Place(Stage stage)
    {
        foreach (var (marker, x, z, yaw) in Scuttles)
        {
            stage.At(x, z).Grating(1.1f, 1.1f);
            stage.At(x, z).Marker(marker, yaw);
        }

        foreach (var (marker, x, z) in MainHatch)
            stage.At(x, z).Marker(marker);
        foreach (var (index, x) in Leaps.Index())
        {
            stage.At(new Vector3(x, FarLeapHeight, FarSeaZ)).Marker($"SEA_L{index + 1}", 180);
            stage.At(new Vector3(x, LeapHeight, NearSeaZ)).Marker($"SEA_R{index + 1}", 0);
        }

        stage.At(SailPlan.MainMastX, Galleon.CentreZ).Marker("BOAT_MAT", 90);
    }
}
