/*
 * Sets three idols around one centre x, with steps, trees and creepers about them, and two graves
 * and an egg marker nearer the trail. Most places are offsets from CentreX, so changing it moves
 * the whole group along the level.
 */
namespace Morvane.Art.Stages;

/// <summary>The fifth fight: stone heads watch the edge of the jungle, over the graves of those who went in.</summary>
internal static class Guardians
{
    private const float CentreX = 86.4f;

    public static void Build(Stage stage)
    {
        stage.At(CentreX, 41.4f).Idol(4.5f);
        stage.At(CentreX - 3.7f, 39.2f, -22).Tilt(0, 7).Idol(3);
        // Sunk by 0.3 so that the leaning idol's raised edge does not show above the ground.
        stage.At(CentreX + 3.9f, 39, 24).Move(0, -0.3f, 0).Tilt(4, -13).Idol(3.1f);
        stage.At(CentreX - 0.9f, 40.1f).Move(0, 4, 0).Ivy(1, 2.4f, Tropics.PalmGreen);
        stage.At(CentreX, 37.8f).Claim(1.8f).Steps(Ruins.Ashlar, 3.2f, 2);
        stage.At(CentreX - 6.2f, 40.6f).Kapok(0.5f);
        stage.At(CentreX + 6.8f, 40.2f).Kapok(0.62f);
        stage.At(CentreX - 5.6f, 39.6f).Move(0, 5.3f, 0).Festoon(new Vector3(5, 0.4f, -1), 0.9f);

        foreach (var (marker, x) in ((string, float)[])[("GROUNDJ3", CentreX - 2), ("GROUNDJ4", CentreX + 2)])
        {
            var grave = stage.At(x, 35.5f).Claim(0.9f);
            grave.Marker(marker);
            grave.Move(0, -0.05f, 0.1f).Ball(Surface.Dirt.Tinted(0xA89898), new Vector3(0.62f, 0.2f, 0.85f), 10);
            // The stake and its skull share one askew site, so the skull stays on the stake
            // whichever way it leans.
            var stake = grave.Move(0.2f, 0, 1).Askew(8);
            stake.Spike(1.7f, 0.045f);
            stake.Move(0, 1.3f, -0.03f).Skull(0.16f);
        }

        // Carries on the numbering of the five eggs that CrabNest places.
        stage.At(CentreX, 32.4f).Marker("Egg6");
        stage.Landscape!.Paint(Island.Paving, (x, z) => Plane2.Mound(x, z, CentreX, 37, 2.6f, 5) * 1.2f);
        stage.At(CentreX + 5.4f, 34.7f).Template("UrnPrefab");
    }
}
