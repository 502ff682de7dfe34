/*
 * Furnishes the graveyard between the ramparts and the bridge. Build first sets the markers, walls
 * and single pieces, then paints the ground, and last scatters headstones, bushes and weeds over
 * strips of Yard. It needs a stage whose Landscape is already set, since it paints on it. Cloister
 * makes one bay of the arcade, and Colossus the statue in its basin.
 */
using static Morvane.Art.Stages.Citadel;

namespace Morvane.Art.Stages;

/// <summary>The second fight: a cloistered yard gone to graves and thorns, around a colossus of the king.</summary>
internal static class Courtyard
{
    private const float CentreX = 65, CloisterZ = 47, Bay = 3.2f;

    private static readonly Area Yard = new(55.5f, 72, 35.6f, 45);
    private static readonly Ramp Bloodleaf = new(0x601838, 0xC02848, 0xFF7058);

    public static void Build(Stage stage)
    {
        (float X, float Z)[] graves = [(61.4f, 33), (63.4f, 30.8f), (65.4f, 33.6f), (67.4f, 31), (69.2f, 33)];
        // Index counts from 0, so the markers are GROUND1 to GROUND5, in the order of the list.
        foreach (var (index, (x, z)) in graves.Index())
            stage.At(x, z).Marker($"GROUND{index + 1}");

        // Eight bays stand with their centres from 50 to 72.4. The step equals the width of a bay,
        // so they meet without gaps.
        for (float x = 50; x < 73; x += Bay)
            Cloister(stage.At(x, CloisterZ));
        // The block starts 10 below the ground and is 10.6 high. Only 0.6 shows from the yard,
        // while the rest faces the drop to the west.
        stage.At(48.4f, 44).Move(0, -10, 0).Box(Stone, 1.4f, 10.6f, 12);
        // Level is used in place of At because the ground falls away at x 73, and a piece there
        // must not sink with it.
        Ramparts.Turret(Level(stage, 57, 56), 2, 5);
        Ramparts.Turret(Level(stage, 73, 38.4f), 1.5f, 5.6f);
        Level(stage, 73, 44).Turn(90).Rampart(Stone, 9, 3.4f, 1.2f);
        Ramparts.Axe(stage, 73);
        Colossus(stage.At(CentreX, 41));
        stage.At(58.6f, 41).Oak(5, Bloodleaf);
        stage.At(69.8f, 40.4f).DeadTree(5, Surface.Bark);
        stage.At(69, 39.2f).Move(0, 1.3f, 0).Gibbet(0.7f);
        stage.At(61.2f, 38, -8).Tomb();
        stage.At(57, 34.6f).Template("UrnPrefab");
        stage.At(70.6f, 34.6f).Template("BonePilePrefab");

        stage.Landscape!.Paint(Grass, (x, z) => Yard.Cover(x, z, 1.2f));
        stage.Landscape.Paint(Flags, (x, z) => Plane2.Between(30, 34, z, 1) * Plane2.Ease(0.3f, 0.55f, Grain.At(x * 0.3f, z * 0.4f)) *
            Plane2.Between(52, 73, x, 1));
        // The with expression copies Yard and changes only the depths, so headstones keep to z
        // 36.4 to 42 and the bushes below stand behind them.
        stage.Scatter(Yard with { Near = 36.4f, Far = 42 }, 2.1f, site => site.Headstone(), (_, _) => 0.6f);
        stage.Scatter(Yard with { Near = 42 }, 2.6f, site => site.Bush(0.7f, Bloodleaf));
        stage.Scatter(Yard with { Near = 35.2f, Far = 40 }, 0.7f, Weed, (_, _) => 0.6f);
        stage.Scatter(new Area(49, 72.5f, 27.4f, 28.7f), 0.45f, Weed, (x, z) => Grain.At(x * 0.5f, z));
    }

    private static void Weed(Site site) => site.Tuft(site.Dice.Range(0.2f, 0.4f), Greens.Fir);

    private static void Cloister(Site site)
    {
        site.ArchedWall(Stone, Bay, 3.4f, 0.6f, 2.2f, 2.8f);
        site.Move(0, 3.3f, 1).GabledRoof(Roof, Bay, 3, 1.1f);
        site.Panel(Stone, new Vector3(-Bay / 2, 0, 2), Vector3.Right * Bay, Vector3.Up * 3.4f);
        site.Move(0, 1.8f, 1).Lamp(Camp.Firelight, 4, 1.8f);
        // The ivy hangs at the joint between two bays, just clear of the wall's face at -0.3.
        site.Move(Bay / 2, 3.3f, -0.36f).Ivy(1.3f, site.Dice.Range(1, 2.4f), Bloodleaf);
    }

    private static void Colossus(Site site)
    {
        // The profile climbs the outside, crosses the rim and comes down inside to 0.3. The
        // glowing disc at 0.46 lies above that end and closes the basin.
        site.Claim(2.3f).Lathe(Stone, 14, (2.2f, 0), (2.1f, 0.4f), (2.2f, 0.45f), (2.2f, 0.58f), (1.9f, 0.58f), (1.9f, 0.3f));
        site.Lathe(Surface.Plain.Tinted(Gothic.Witchlight).Glowing(0.7f), 14, (1.9f, 0.46f), (0, 0.46f));
        site.Scale(2).KnightStatue(Surface.Plain.Tinted(0x78B8B0), Stone);
        site.Move(0, 1.2f, -1.8f).Lamp(Gothic.Witchlight, 7, 1.6f);
        foreach (int side in (int[])[-1, 1])
            site.Move(side * 2.4f, 0, -4.8f).Brazier(Stone);
    }
}
