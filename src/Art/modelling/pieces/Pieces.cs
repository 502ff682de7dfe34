namespace Morvane.Art;

/// <summary>Meshes made directly, for whatever must be thin, sharp or tiny: blades, horns, cloth, eyes, studs.</summary>
public static partial class Pieces
{
    private const float Crease = 50;
    private const float NoCrease = 100;

    /// <summary>A grid of vertices, of which only position, paint and binding count. It faces Cross(along u, along v).</summary>
    public static Piece Grid(int columns, int rows, Func<int, int, Vertex> vertexAt, float crease = NoCrease)
    {
        int stride = columns + 1;
        Vertex[] vertices = [.. Enumerable.Range(0, stride * (rows + 1)).Select(i => vertexAt(i % stride, i / stride))];
        IEnumerable<int> indices = Enumerable.Range(0, columns * rows)
            .Select(quad => quad / columns * stride + quad % columns)
            .SelectMany(a => new[] { a, a + 1, a + stride + 1, a, a + stride + 1, a + stride });
        return new Piece(vertices, [.. indices]).Creased(crease);
    }

    /// <summary>Cloth or a membrane, seen from both sides, over u and v from 0 to 1. The lining is the side behind the grid.</summary>
    public static Piece Sheet(int columns, int rows, Func<float, float, Vector3> at, Paint paint, Paint? lining = null)
    {
        Piece front = Grid(columns, rows, (u, v) => new Vertex(at(u / (float)columns, v / (float)rows), default, paint));
        return front + front.Reversed().Painted(lining ?? paint);
    }

    /// <summary>A profile of (radius, height) points, from the bottom up, spun about the y axis.</summary>
    public static Piece Lathe(Paint paint, Vector2[] profile, int sides = 12, float crease = Crease) =>
        Grid(sides, profile.Length - 1, (side, row) =>
        {
            Vector2 flat = Curves.Around(360f * (side % sides) / sides) * profile[row].X;
            return new Vertex(new(flat.X, profile[row].Y, flat.Y), default, paint);
        }, crease);

    public static Piece Sphere(Paint paint, float radius, int sides = 10) =>
        Lathe(paint, Arc(radius, 180, 0, sides / 2 + 1), sides, NoCrease);

    /// <summary>The cap of a sphere about the origin, facing +z and reaching that many degrees from its pole: a stud, an iris.</summary>
    public static Piece Dome(Paint paint, float radius, float degrees = 90, int sides = 8) =>
        Lathe(paint, Arc(radius, degrees, 0, Math.Max(2, (int)(degrees * sides / 360))), sides, NoCrease).Turned(90, 0, 0);

    /// <summary>A ring that lies flat.</summary>
    public static Piece Torus(Paint paint, float radius, float thickness, int sides = 14) =>
        Lathe(paint, [.. Arc(thickness, 360, 0, 5).Select(point => point + new Vector2(radius, 0))], sides, NoCrease);

    /// <summary>A cut stone that faces +z, with its back at the origin.</summary>
    public static Piece Gem(Paint paint, float radius, int sides = 6) =>
        Lathe(paint, [new(radius, 0), new(radius * 0.55f, radius * 0.5f), new(0, radius * 0.6f)], sides, crease: 0).Turned(90, 0, 0);

    /// <summary>A closed tube on a smooth path, with the radii spread evenly along it: horns, teeth, claws, hafts, piping.</summary>
    public static Piece Sweep(Paint paint, Vector3[] path, float[] radii, int sides = 6, int stepsPerBend = 3)
    {
        int steps = Math.Max(path.Length == 2 ? 1 : (path.Length - 1) * stepsPerBend, radii.Length - 1);
        var rings = new List<Place>();
        Quaternion turn = Quaternion.Identity;
        for (int step = 0; step <= steps; step++)
        {
            float t = step / (float)steps;
            Vector3 tangent = (Curves.Through(path, t + 0.01f) - Curves.Through(path, t - 0.01f)).Normalized;
            turn = Quaternion.FromTo(turn * Vector3.UnitY, tangent) * turn;
            rings.Add(new Place(Curves.Through(path, t), turn, Curves.Between(radii, t)));
        }

        rings = [rings[0] with { Scale = 0 }, .. rings, rings[^1] with { Scale = 0 }];
        return Grid(sides, rings.Count - 1, (side, row) =>
        {
            Vector2 flat = Curves.Around(360f * (side % sides) / sides);
            return new Vertex(rings[row].Point(new(flat.X, 0, flat.Y)), default, paint);
        }, crease: 75);
    }

    /// <summary>A straight cone: a tooth or a spike.</summary>
    public static Piece Spike(Paint paint, Vector3 from, Vector3 tip, float radius, int sides = 6) =>
        Sweep(paint, [from, tip], [radius, radius * 0.7f, 0], sides);

    /// <summary>A box about the origin with bevelled front and back edges.</summary>
    public static Piece Block(Paint paint, Vector3 halfSize, float bevel = 0) => Extrude(
        paint, Curves.Symmetric(new(halfSize.X, halfSize.Y), new(halfSize.X, -halfSize.Y)), halfSize.Z * 2, bevel, bevel);

    private static Vector2[] Arc(float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Curves.Around(float.Lerp(from, to, i / (float)steps)) * radius)];
}
