/*
 * Turns a few hand-placed points into the shapes of the world map. The constructor does all the
 * work: it roughens and closes the coasts, joins them into the land, bends the rivers and roads
 * into curves and derives one depth field for the land and one for the sea. Coasts and rivers draw
 * on one random stream, so their order of construction is part of the result. The properties have
 * no setters and are filled once.
 */
using Morvane.Game;
using static Morvane.Art.Pictures.Forms;

namespace Morvane.Art.Pictures;

/// <summary>Where land, rivers and roads lie on the world map.</summary>
internal sealed class Geography
{
    /// <summary>
    /// The size comes from the routes' own map, because the roads are taken over without any
    /// scaling.
    /// </summary>
    public const int Width = MapRoutes.MapWidth;
    public const int Height = MapRoutes.MapHeight;

    private static readonly Vector2[] Solara =
    [
        new(130, 200), new(250, 112), new(420, 140), new(590, 92), new(750, 160), new(880, 170), new(930, 250), new(868, 325),
        new(935, 410), new(1010, 490), new(925, 580), new(905, 690), new(940, 765), new(850, 825), new(842, 900), new(828, 972),
        new(740, 1022), new(600, 985), new(500, 1025), new(380, 965), new(405, 865), new(300, 805), new(185, 825), new(125, 705),
        new(205, 600), new(130, 505), new(190, 400), new(105, 310),
    ];

    private static readonly Vector2[] Umbra =
    [
        new(1562, 852), new(1520, 785), new(1505, 695), new(1455, 615), new(1505, 535), new(1592, 486), new(1545, 425),
        new(1455, 370), new(1432, 265), new(1495, 165), new(1615, 100), new(1760, 128), new(1880, 96), new(1962, 185),
        new(1958, 315), new(1945, 440), new(1862, 505), new(1790, 552), new(1885, 630), new(1925, 755), new(1850, 872),
        new(1725, 925), new(1635, 905),
    ];

    /// <summary>The middle and the radius of each.</summary>
    private static readonly Vector3[] Islets =
    [
        new(1345, 735, 34), new(1405, 690, 17), new(1440, 985, 28), new(1505, 1010, 14), new(1010, 820, 20), new(1900, 985, 34),
        new(1385, 470, 19), new(1005, 330, 16), new(120, 600, 15),
    ];

    /// <summary>
    /// Each course is an open line, and its first and last points survive the roughening unmoved.
    /// </summary>
    private static readonly Vector2[][] RiverCourses =
    [
        [new(640, 235), new(690, 300), new(760, 335), new(800, 480), new(870, 520), new(975, 545)],
        [new(300, 330), new(345, 430), new(430, 470), new(425, 640), new(340, 720), new(352, 850)],
    ];

    /// <summary>
    /// Each outline takes its numbers where the one before stopped. Adding a point to an early
    /// coast therefore changes the shape of the later islets and rivers too.
    /// </summary>
    private readonly RandomStream random = new(11);

    public Geography()
    {
        // The two Prepend calls put Solara first, then Umbra, then the islets. The query is lazy,
        // so each islet is made and roughened before the next one draws its numbers. Five passes
        // can double the points five times: Solara's 28 become at most 896.
        Coasts = [.. Islets.Select(Islet).Prepend(Umbra).Prepend(Solara).Select(outline => Polygon(Roughened(outline, 5, 0.2f)))];
        Land = Union(Coasts);
        // Two passes turn the 6 points of a course into at most 21 before the curve is laid
        // through them.
        Rivers = [.. RiverCourses.Select(course => Smoothed(Roughened(course, 2, 0.22f, closed: false)))];
        Roads = [.. MapRoutes.allpointlevel.Select(route => Smoothed([.. route.Select(point => new Vector2(point.X, point.Y))]))];
        Inland = new DepthField(Land, Width, Height);
        // The sea is whatever the land leaves of the full map rectangle.
        Offshore = new DepthField(Plate(0, 0, Width, Height) - Land, Width, Height);
    }

    public Form[] Coasts { get; }
    public Form Land { get; }
    public Vector2[][] Rivers { get; }

    /// <summary>The way of each level, along the very curve that the hand follows.</summary>
    public Vector2[][] Roads { get; }

    public DepthField Inland { get; }
    public DepthField Offshore { get; }

    /// <summary>
    /// Samples the spline at 81 evenly spaced parameters, both ends included, however many knots
    /// there are.
    /// </summary>
    private static Vector2[] Smoothed(Vector2[] knots)
    {
        const int Steps = 80;
        var spline = new Spline();
        foreach (Vector2 knot in knots)
            spline.Add(new Vector3(knot, 0));
        return [.. Enumerable.Range(0, Steps + 1).Select(step => spline.Position(step / (float)Steps).AsVector2())];
    }

    /// <summary>
    /// Six corners, 60 degrees apart, flattened to 1.3 by 0.85 and each varied on its own. A radius
    /// of 34 reaches at most 53 sideways and 35 up or down.
    /// </summary>
    private Vector2[] Islet(Vector3 islet) =>
        [.. Enumerable.Range(0, 6).Select(i =>
            islet.AsVector2() + Heading(60 * i) * new Vector2(1.3f, 0.85f) * islet.Z * random.Range(0.75f, 1.2f))];

    /// <summary>Pushes the middle of every stretch aside, again and again, as long as stretches are long enough to show it.</summary>
    private Vector2[] Roughened(Vector2[] line, int passes, float roughness, bool closed = true)
    {
        // Stretches of this length or less get no new point, which keeps later passes from adding
        // detail too fine to see.
        const float Shortest = 7;
        if (passes == 0)
            return line;

        List<Vector2> rougher = [];
        for (int i = 0; i < line.Length; i++)
        {
            // The remainder joins the last point back to the first. An open line skips that
            // stretch below, but still keeps its last point.
            Vector2 stretch = line[(i + 1) % line.Length] - line[i];
            rougher.Add(line[i]);
            // The shift is at right angles to the stretch and in proportion to it: with a
            // roughness of 0.2, a stretch of 100 moves its middle by up to 20 either way.
            if (stretch.Length() > Shortest && (closed || i < line.Length - 1))
                rougher.Add(line[i] + stretch / 2 + new Vector2(-stretch.Y, stretch.X) * random.Range(-roughness, roughness));
        }

        return Roughened([.. rougher], passes - 1, roughness, closed);
    }
}
