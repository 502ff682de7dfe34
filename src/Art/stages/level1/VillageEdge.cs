/*
 * Dresses the start of the road in three depths: cottages and garden things close by, cows and a
 * winding lane in the pasture, and a windmill and castle on the skyline. Build lays these out in
 * that rough order in stage coordinates, and paints the yard and the lane as it goes. Cow and
 * KingsCastle build in the frame of the site they receive, so the castle can be shrunk as a whole
 * by the scale on its site.
 */
namespace Morvane.Art.Stages;

/// <summary>Where the game begins: the last cottages of a village, and the view over the fields to the king's castle.</summary>
internal static class VillageEdge
{
    public static void Build(Stage stage)
    {
        stage.At(36.4f, 42.2f, -24).House(new HouseStyle(5, 3.8f) { HasDormer = true, Pitch = 1.05f });
        stage.At(30.5f, 50, -10).House(new HouseStyle(4.4f, 5) { Storeys = 2, GableFront = true, Roof = HouseStyle.RedTiles });
        stage.At(40.4f, 40.8f, -12).Well();
        stage.At(34.3f, 40.2f, -20).Woodpile();
        stage.At(38.9f, 41.9f).Cask();
        stage.At(37.4f, 50).Oak(5.2f, Greens.Blossom);
        stage.At(50, 38.8f).Oak(6.6f, Greens.Summer);
        stage.At(48.3f, 36.3f).Signpost();
        // The product of the two bands keeps the paving to a soft-edged rectangle, since either
        // one at 0 removes it.
        stage.Landscape!.Paint(Countryside.Paving, (x, z) => Plane2.Between(36, 42.5f, x, 3) * Plane2.Between(30.5f, 33.6f, z, 2) * 0.8f);
        stage.Landscape.Paint(Countryside.Dirt, (x, z) => Plane2.Mound(x, z, 38.6f, 38.5f, 2.6f, 6) * 1.2f);

        stage.At(34.4f, 36.6f).FieldWall(5);
        stage.At(37.1f, 36.6f).Pillar(Surface.Masonry, 0.5f, 0.95f);
        stage.At(41.6f, 36.9f).Fence(4.4f);
        stage.At(48.6f, 37).Fence(4);
        stage.Scatter(new Area(34, 36.8f, 37.3f, 38.3f), 0.6f, site => site.Sprig(Plant.Sunflowers, 1.3f, site.Dice.Range(1.3f, 1.7f)));
        stage.Scatter(new Area(41.6f, 44, 37.2f, 38.4f), 0.7f, site => site.Sprig(Plant.Lupins, 0.9f, 0.85f));
        stage.At(51, 37.9f).Bush(0.9f, Greens.Lime);
        // The lane's middle is at x = 47.2 - sin((z - 37) * 0.17) * (z - 36) * 0.13, so its bends
        // widen with distance: at z 46 it has swung about 1.3 to the left. It is solid within 0.3
        // of that line and gone at 1.3.
        stage.Landscape.Paint(Countryside.Dirt, Lane);
        Cow(stage.At(48.6f, 48, 250));
        Cow(stage.At(42.8f, 52, 110));
        stage.At(45.2f, 34.6f).Template("BasketPrefab");
        stage.At(50.5f, 34.5f).Template("CratePrefab", 15);
        stage.At(51.4f, 34.7f).Template("JarPrefab");

        stage.At(51, 92, 14).Windmill();
        KingsCastle(stage.At(35, 170).Scale(0.9f));
    }

    private static void Cow(Site site)
    {
        site.Claim(1.3f).Template("CowPrefab");
        // The ball is there for its shadow alone, a rough body 1.1 long at the height of the cow's
        // trunk.
        site.Move(0, 0.7f, 0).ShadowOnly.Ball(Surface.Plain, new Vector3(0.5f, 0.5f, 1.1f));
    }

    /// <summary>A cart track that winds up the pasture towards the mill.</summary>
    private static float Lane(float x, float z) =>
        Plane2.Ease(1.3f, 0.3f, MathF.Abs(x - 47.2f + MathF.Sin((z - 37) * 0.17f) * (z - 36) * 0.13f)) * Plane2.Between(34, 84, z, 4);

    private static void KingsCastle(Site hill)
    {
        var stone = Surface.Masonry.Tinted(new Vector3(1.35f, 1.35f, 1.35f)).Scaled(1.5f);
        var slates = Surface.Shingles.Tinted(0x3868F0).Scaled(2);
        hill.Claim(15).Rampart(stone, 22, 3.6f, 1.5f);
        // The dark gateway is 2 high at its sides and 3 in the middle. It lies 0.9 forward, just
        // clear of the rampart's face at half its depth, 0.75.
        hill.Move(0, 0, -0.9f).Cutout(Surface.Gloom, 2, u => 2 + Plane2.Arch(u));
        hill.Move(1, 0, 6).Rampart(stone, 10, 8, 5);
        (float X, float Z, float Radius, float Height)[] towers =
        [
            (-11, 0, 1.5f, 5.5f), (11, 0, 1.5f, 5.5f), (-2.6f, -0.5f, 1.1f, 5), (2.6f, -0.5f, 1.1f, 5),
            (-4.5f, 4, 1.4f, 10), (6, 4, 1.3f, 9), (1, 7, 1.8f, 13),
        ];
        foreach (var (x, z, radius, height) in towers)
            hill.Move(x, 0, z).Tower(stone, radius, height, slates);
    }
}
