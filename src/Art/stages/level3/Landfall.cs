using static Morvane.Art.Stages.Plane2;

namespace Morvane.Art.Stages;

/// <summary>
/// The island and its jetty, where they are once the ship has stopped. They first appear thirty metres further on, so the coast
/// draws back to the right with distance to be out of sight then.
/// </summary>
internal static class Landfall
{
    private const float JettyHeight = 21.3f;

    private static readonly Area Land = new(56, 150, 66, 126);
    private static readonly Surface Crag = OpenSea.Crag;

    public static void Build(Stage stage)
    {
        var island = stage.At(Vector3.Zero).Object("Terrain").Shadowless;
        Site On(float x, float z) => island.Move(x, HeightAt(x, z), z);
        Vector3 Ground(float u, float v) => On(float.Lerp(Land.Left, Land.Right, u), float.Lerp(Land.Near, Land.Far, v)).Position;

        // Built from its middle, because a sheet is cut as finely as its site is near.
        var middle = On(100, 110);
        middle.Sheet(Surface.Sand, (u, v) => Ground(u, v) - middle.Position, 40, 26, (u, v, _) =>
            Vector3.Lerp(Vector3.One, new Vector3(0.25f, 0.6f, 0.25f), Ease(5, 8, Inland(Ground(u, v).X, Ground(u, v).Z))));
        stage.Scatter(Land with { Far = 104, Right = 120 }, 3.2f, site =>
        {
            var place = On(site.Position.X, site.Position.Z);
            if (site.Dice.Chance(0.4f))
                place.Palm(site.Dice.Range(3, 4.6f), site.Dice.Spread(1.5f));
            else
                place.Bush(site.Dice.Range(1.2f, 2), site.Dice.Pick(Tropics.PalmGreen, Tropics.Emerald));
        }, (x, z) => Ease(3, 6, Inland(x, z)) * Ease(26, 18, Inland(x, z)));

        On(84, 104).SeaStack(Crag, 17, 9);
        On(102, 108).SeaStack(Crag, 22, 13);
        On(62.5f, 71).Outcrop(Crag, 2.2f);
        On(79, 70.5f).Outcrop(Crag, 1.6f);
        Jetty(island.Move(58, JettyHeight, 22.4f));
        stage.At(new Vector3(62, JettyHeight, 24)).Marker("PLATFORM", 90);
    }

    /// <summary>How far a place is from the shore, negative at sea.</summary>
    private static float Inland(float x, float z) =>
        MathF.Min(z - 69, x - 60 - (z - 69) * 0.5f) + (Grain.At(x * 0.12f, z * 0.12f, 4) - 0.5f) * 4;

    private static float HeightAt(float x, float z) =>
        OpenSea.HeightAt(z) - 0.9f + Ease(-3, 4, Inland(x, z)) * 1.9f + Ease(4, 30, Inland(x, z)) * 3;

    private static void Jetty(Site start)
    {
        const float Width = 3;
        start.Jetty(21, Width, 2.6f);
        foreach (float x in (float[])[1.2f, 8.2f])
            start.Move(x, 0, Width - 0.5f).Scale(0.6f).Stores();
        start.Move(6.4f, 0, Width - 0.6f).Coil(0.35f);

        // A spit of rock reaches out beside the jetty, far enough ahead to stay out of the game camera's way.
        foreach (var (x, height, lean) in ((float, float, float)[])[(10.4f, 3.4f, -1.5f), (13.4f, 2.9f, -0.9f), (16, 3.6f, 0.8f)])
        {
            var rock = start.Move(x, -2, Width + 1);
            rock.Boulder(Crag, 3, 2.2f, 1.6f, Rocks.Moss);
            rock.Move(0, 2.1f, 0).Palm(height, lean);
            rock.Move(0.7f, 2.1f, -0.3f).Rosette(Plant.PaleBroadleaf, 1.1f, Tropics.PalmGreen);
        }
    }
}
