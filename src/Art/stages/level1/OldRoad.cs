/*
 * Places a furnished inn and its yard beside the road, with trees and walls around them and a
 * ruined aqueduct far behind. Build sets out the foreground in stage coordinates and the inn's
 * fittings in the inn's own turned frame, so these follow it when it moves. Aqueduct repeats one
 * bay along its site, with Span as both the bay's width and the step to the next.
 */
namespace Morvane.Art.Stages;

/// <summary>The fifth fight: a plundered inn on the paved road, under the arches of a broken aqueduct.</summary>
internal static class OldRoad
{
    private const float Span = 5;

    public static void Build(Stage stage)
    {
        var inn = stage.At(118.6f, 42.4f, -16);
        inn.House(new HouseStyle(6, 4.2f)
        {
            Storeys = 2,
            StoneFloor = Surface.Masonry,
            Roof = HouseStyle.RedTiles,
            Wall = Surface.Plaster.Tinted(0xFFE8B8),
            Joinery = Surface.Planks.Tinted(new Vector3(0.4f, 1.1f, 0.9f)),
        });
        inn.Move(-2.2f, 0, -1.2f).Stores();
        inn.Move(3, 2.9f, -0.3f).Bunting(new Vector3(3.6f, 0, -3), 0xE84030, 0xFFD040, 0x3878D8, 0xFFFFFF);
        // The bunting runs from (3, 2.9, -0.3) by (3.6, 0, -3), which ends at (6.6, 2.9, -3.3):
        // this post stands there and reaches just above it.
        inn.Move(6.6f, 0, -3.3f).Box(Surface.DarkTimber, 0.13f, 3.1f, 0.13f);
        stage.Landscape!.Paint(Countryside.Paving,
            (x, z) => Plane2.Mound(x, z, 119.5f, 38, 5, 7) * 1.4f + new Area(118, 127, 30.6f, 33.4f).Cover(x, z, 2.4f));

        stage.At(122.6f, 37, 200).Tilt(0, 14).Cart().Move(0.3f, 0, 0).Cask(0.8f);
        stage.At(116.2f, 36.4f).FieldWall(3.4f);
        stage.At(127.6f, 36.6f).FieldWall(4.6f);
        stage.At(128.8f, 39.6f).Oak(6.2f, Greens.Autumn);
        stage.At(114.2f, 46).Poplar(7, Greens.Lime);
        stage.At(126, 37.8f).Bush(0.8f, Greens.Autumn);
        stage.At(118, 34.6f).Template("BenchPrefab");
        stage.At(120.2f, 34.7f).Template("JarPrefab");
        stage.At(127.4f, 34.5f).Template("BasketPrefab");
        Aqueduct(stage.At(new Vector3(119, 1.5f, 68)).Turn(8));
    }

    private static void Aqueduct(Site start)
    {
        var stone = Surface.Masonry.Tinted(new Vector3(1.2f, 1.1f, 0.95f)).Scaled(1.4f);
        for (int arch = 0; arch < 3; arch++)
        {
            var bay = start.Move(arch * Span, 0, 0).Claim(3.5f);
            bay.ArchedWall(stone, Span, 6.6f, 1.5f, 3.5f, 5.5f);
            bay.Move(0, 6.6f, 0).Box(Surface.Rock.Tinted(stone.Tint), Span, 0.25f, 1.9f);
            // Adding arch to t carries one slope over the joints: the parapet falls from 1.1 to
            // 0.8, then to 0.5, then to 0.2.
            bay.Move(0, 6.85f, 0).RuinedWall(stone, Span, t => 1.1f - (arch + t) * 0.3f, 1.3f);
            bay.Move(Span / 2, 6.9f, -0.95f).Ivy(2.4f, 3.4f, Greens.Summer);
        }

        // The three bays end at 2.5 * Span, so a stump at 3.6 * Span leaves a gap where a further
        // arch would stand.
        start.Move(3.6f * Span, 0, 0).RuinedWall(stone, 2.4f, t => 5.4f - t * 2.4f, 1.5f);
    }
}
