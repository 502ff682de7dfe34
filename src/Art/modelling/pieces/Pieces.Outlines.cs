namespace Morvane.Art;

public static partial class Pieces
{
    /// <summary>How many times its width a bevel may run into a sharp corner.</summary>
    private const float LongestMitre = 3;

    /// <summary>A plate cut to an outline in the x-y plane, centred on z = 0.</summary>
    /// <param name="paint">The paint of its faces.</param>
    /// <param name="outline">Any polygon that does not cross itself, either way round.</param>
    /// <param name="thickness">From face to face.</param>
    /// <param name="bevel">How far in from the outline the faces begin.</param>
    /// <param name="drop">How far the bevel falls; by default to a cutting edge.</param>
    /// <param name="edge">The paint of the bevel and the rim.</param>
    public static Piece Extrude(Paint paint, Vector2[] outline, float thickness, float bevel = 0, float? drop = null, Paint? edge = null)
    {
        Vector2[] outer = Anticlockwise(outline);
        Vector2[] inner = Inset(outer, bevel);
        float face = thickness / 2;
        float rim = bevel > 0 ? MathF.Max(face - (drop ?? face), 0) : face;
        (Vector2[] Line, float Z)[] rings = [(inner, -face), (outer, -rim), (outer, rim), (inner, face)];
        Piece sides = Grid(outer.Length, rings.Length - 1, (corner, ring) =>
            new Vertex(new(rings[ring].Line[corner % outer.Length], rings[ring].Z), default, edge ?? paint), crease: 22);
        var front = new Piece([.. inner.Select(point => new Vertex(new(point, face), Vector3.UnitZ, paint))], Triangulate(outer));
        return sides + front + front.Moved(0, 0, -thickness).Reversed();
    }

    /// <summary>
    /// A panel facing +z, made of rings that shrink from the outline to the origin, so that it bends well. Each row of the
    /// <paramref name="profile"/> is (share of the outline's size, z), from the outside in.
    /// </summary>
    public static Piece Panel(Paint paint, Vector2[] outline, params Vector2[] profile)
    {
        Vector2[] line = Anticlockwise(outline);
        return Grid(line.Length, profile.Length - 1, (corner, ring) =>
            new Vertex(new(line[corner % line.Length] * profile[ring].X, profile[ring].Y), default, paint), crease: 35);
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector2[] Anticlockwise(Vector2[] outline)
    {
        Vector2[] line = [.. outline.Where((point, i) => Vector2.Distance(point, outline[(i + 1) % outline.Length]) > 1e-6f)];
        float area = line.Select((point, i) => Turn(Vector2.Zero, point, line[(i + 1) % line.Length])).Sum();
        return area > 0 ? line : [.. Enumerable.Reverse(line)];
    }

    private static Vector2[] Inset(Vector2[] line, float by) => [.. line.Select((point, i) =>
    {
        Vector2 before = Vector2.Normalize(point - line[(i + line.Length - 1) % line.Length]);
        Vector2 after = Vector2.Normalize(line[(i + 1) % line.Length] - point);
        Vector2 along = (before + after).Normalized;
        return point + new Vector2(-along.Y, along.X) * by / MathF.Max(Vector2.Dot(along, after), 1 / LongestMitre);
    })];

    /// <summary>Clips ears, the one with the shortest cut first, which keeps slivers few.</summary>
    private static int[] Triangulate(Vector2[] line)
    {
        List<int> left = [.. Enumerable.Range(0, line.Length)];
        var indices = new List<int>();
        while (left.Count > 2)
        {
            int[] ear = Enumerable.Range(0, left.Count)
                .Select(i => new[] { left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count] })
                .MinBy(corners => IsEar(corners) ? Vector2.Distance(line[corners[0]], line[corners[2]]) : float.MaxValue)!;
            indices.AddRange(ear);
            left.Remove(ear[1]);
        }

        return [.. indices];

        bool IsEar(int[] corners)
        {
            (Vector2 a, Vector2 b, Vector2 c) = (line[corners[0]], line[corners[1]], line[corners[2]]);
            return Turn(a, b, c) > 0
                && !left.Except(corners).Any(i => Turn(a, b, line[i]) >= 0 && Turn(b, c, line[i]) >= 0 && Turn(c, a, line[i]) >= 0);
        }
    }
}
