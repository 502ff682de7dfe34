/*
 * Gathers signs into one list and then paints the list. The fixed places go in first; after them
 * each region in turn throws random points at the map and keeps those that find room beside the
 * signs already listed, the coast, the map names, the roads and the rivers. Only when the list is
 * complete is it sorted and painted. One seeded random stream serves both the scattering and the
 * painting, so the order of the calls shapes the picture. Draw adds to the list without clearing
 * it, so an instance is meant for a single call.
 */
using static Morvane.Art.Pictures.Landmarks;
using static Morvane.Art.Pictures.TerrainSigns;

namespace Morvane.Art.Pictures;

/// <summary>Places the landmarks, scatters mountains and woods around them, and draws everything from north to south.</summary>
internal sealed class MapScenery(Geography world)
{
    /// <summary>
    /// Counts throws, not signs: a point without room is dropped and not thrown again, so a crowded
    /// region ends up with fewer signs.
    /// </summary>
    private const int Attempts = 700;

    private static readonly (Action<Easel> Draw, float X, float Y, float Scale, float Radius)[] Places =
    [
        (SolaraCastle, 478, 335, 1.15f, 76), (Tent, 618, 512, 1, 18), (Tent, 652, 524, 0.85f, 18), (Windmill, 480, 470, 1, 22),
        (House, 672, 690, 1.15f, 24), (House, 716, 672, 1.05f, 24), (House, 640, 726, 1.1f, 24), (House, 700, 724, 1.2f, 24),
        (House, 818, 690, 1.1f, 24), (House, 812, 738, 1.05f, 24), (House, 745, 795, 1.1f, 24), (Windmill, 580, 740, 1.2f, 24),
        (Field, 520, 770, 1, 36), (Field, 560, 804, 1, 36), (Field, 490, 812, 1, 36),
        (House, 785, 900, 1, 22), (House, 745, 975, 1, 22), (House, 700, 950, 0.9f, 22),
        (Ship, 1035, 945, 1.05f, 70), (PirateShip, 1335, 955, 0.95f, 64), (Serpent, 1135, 745, 1.1f, 100), (Ship, 235, 975, 0.7f, 50),
        (Temple, 1745, 668, 1.2f, 48), (Catacombs, 1776, 412, 0.95f, 46), (Volcano, 1880, 250, 1, 74), (UmbraCastle, 1640, 240, 1.35f, 88),
    ];

    /// <summary>Earlier regions take their ground first.</summary>
    private static readonly Region[] Regions =
    [
        new(Mountain, new(450, 205), new(340, 62), Radius: 27, Height: 64), new(Mountain, new(250, 320), new(90, 110), 27, 64),
        new(Crag, new(1740, 250), new(300, 170), 24, 64), new(Crag, new(1900, 370), new(70, 80), 22, 64),
        new(Pine, new(770, 280), new(130, 95), 8, 32), new(Pine, new(265, 450), new(100, 70), 8, 32),
        new(Oak, new(260, 715), new(130, 95), 9, 28), new(Oak, new(865, 560), new(100, 110), 9, 28),
        new(Oak, new(520, 930), new(150, 75), 9, 28), new(Oak, new(620, 370), new(70, 60), 9, 28),
        new(Palm, new(1690, 720), new(260, 220), 16, 38), new(Oak, new(1690, 690), new(210, 160), 8, 28),
        new(Palm, new(1345, 738), new(24, 12), 8, 38), new(Palm, new(1440, 988), new(16, 8), 8, 38),
        new(Palm, new(1900, 990), new(24, 12), 8, 38),
        new(DeadTree, new(1690, 300), new(300, 200), 20, 28), new(Hill, new(520, 600), new(430, 430), 42, 22),
        new(Tuft, new(520, 600), new(450, 450), 15, 8), new(Wave, new(1024, 576), new(1300, 700), 42, 8, IsAtSea: true),
    ];

    /// <summary>
    /// The fixed seed repeats the same map on each run. One more or one fewer value drawn, even
    /// inside a sign's painting, shifts everything drawn after it.
    /// </summary>
    private readonly RandomStream random = new(5);
    private readonly List<(Vector2 Foot, float Radius, float Scale, Action<Easel> Draw)> signs = [];

    public void Draw(Easel easel)
    {
        signs.AddRange(Places.Select(place => (new Vector2(place.X, place.Y), place.Radius, place.Scale, place.Draw)));
        foreach (Region region in Regions)
            Scatter(region);
        // A greater Y lies further south and is painted later, so nearer signs overlap those
        // behind. The sort is stable: equal feet keep their list order.
        foreach ((Vector2 foot, _, float scale, Action<Easel> draw) in signs.OrderBy(sign => sign.Foot.Y))
            easel.At(foot.X, foot.Y, () => draw(easel), scale);
    }

    private void Scatter(Region region)
    {
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            // Reach stretches the unit circle into an ellipse. Centre (450, 205) with reach (340,
            // 62) gives X from 110 to 790 and Y from 143 to 267.
            Vector2 foot = region.Centre + random.InsideUnitCircle * region.Reach;
            if (HasRoom(region, foot))
                signs.Add((foot, region.Radius, random.Range(0.8f, 1.15f), easel => region.Sign(easel, random)));
        }
    }

    private bool HasRoom(Region region, Vector2 foot)
    {
        // The foot is the sign's base, so its middle lies half its height further north: 32 above
        // the foot for a height of 64.
        Vector2 middle = foot - new Vector2(0, region.Height / 2);
        float fromCoast = (region.IsAtSea ? world.Offshore : world.Inland)[(int)foot.X, (int)foot.Y];
        bool Clears(Vector2[] line, float margin) => line.All(point => Vector2.Distance(point, middle) > region.Height * 0.5f + margin);
        // A mountain of radius 27 must stand more than 29.7 from the coast, a wave of radius 42
        // more than 58.8. With height 64 a sign's middle must keep over 47 from the listed points
        // of a road and over 36 from those of a river.
        return fromCoast > region.Radius * (region.IsAtSea ? 1.4f : 1.1f)
            && signs.All(sign => Vector2.Distance(sign.Foot, foot) > sign.Radius + region.Radius)
            && !MapName.All.Any(name => name.Crowds(foot, region.Height))
            && world.Roads.All(road => Clears(road, 15))
            && world.Rivers.All(river => Clears(river, 4));
    }

    private sealed record Region(Action<Easel, RandomStream> Sign, Vector2 Centre, Vector2 Reach,
        float Radius, float Height, bool IsAtSea = false);
}
