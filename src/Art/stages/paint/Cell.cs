namespace Morvane.Art.Stages;

/// <summary>The stone, block or board of a tiling pattern that a point falls in.</summary>
/// <param name="Id">A value in 0..1 that is the same all over the cell.</param>
/// <param name="Inset">Distance from the cell's rounded outline, in shares of the tile.</param>
/// <param name="Offset">From the cell's centre to the point, about -0.5 to 0.5 over the cell.</param>
internal readonly record struct Cell(float Id, float Inset, Vector2 Offset)
{
    /// <summary>A second value in 0..1, unrelated to <see cref="Id"/>.</summary>
    public float OtherId => Plane2.Fraction(Id * 97.3f);

    /// <summary>A flat facet, slanted differently in every cell.</summary>
    public float Facet => Vector2.Dot(Offset, Plane2.Heading(OtherId * 360));

    /// <summary>Irregular stones, so many across and up the tile, their corners rounded by <paramref name="rounding"/>.</summary>
    public static Cell Scattered(Vector2 point, int across, int up, int seed, float rounding = 0.08f)
    {
        var grid = point * new Vector2(across, up);
        Span<Vector2> centres = stackalloc Vector2[9];
        int nearest = 0;
        float id = 0;
        for (int index = 0; index < centres.Length; index++)
        {
            int column = (int)MathF.Floor(grid.X) + index % 3 - 1;
            int row = (int)MathF.Floor(grid.Y) + index / 3 - 1;
            float hash = Grain.Hash(Grain.Wrap(column, across), Grain.Wrap(row, up), seed);
            var jitter = new Vector2(Plane2.Fraction(hash * 61), Plane2.Fraction(hash * 3001));
            centres[index] = new Vector2(column + 0.12f, row + 0.12f) + jitter * 0.76f - grid;
            if (centres[index].LengthSquared() <= centres[nearest].LengthSquared())
                (nearest, id) = (index, hash);
        }

        float inset = 1;
        for (int index = 0; index < centres.Length; index++)
        {
            if (index == nearest)
                continue;
            float toBorder = Vector2.Dot((centres[index] + centres[nearest]) / 2, Vector2.Normalize(centres[index] - centres[nearest]));
            inset = SmoothMin(inset, toBorder, rounding * 2);
        }

        return new Cell(id, inset / Math.Max(across, up), -centres[nearest]);
    }

    /// <summary>Blocks laid in rows. With an <paramref name="unevenness"/> of 0 they are all alike and bonded by halves.</summary>
    public static Cell Coursed(Vector2 point, int across, int rows, int seed, float unevenness = 0.6f, float rounding = 0.02f)
    {
        int row = (int)MathF.Floor(point.Y * rows);
        float up = point.Y * rows - row;
        row = Grain.Wrap(row, rows);
        float along = point.X * across + row * 0.5f + Grain.Hash(row, 0, seed) * unevenness;
        float Joint(int index) => index + (Grain.Hash(Grain.Wrap(index, across), row, seed + 1) - 0.5f) * unevenness;

        int block = (int)MathF.Floor(along);
        block += along < Joint(block) ? -1 : along >= Joint(block + 1) ? 1 : 0;
        float start = Joint(block);
        float end = Joint(block + 1);
        float inset = SmoothMin(MathF.Min(along - start, end - along) / across, MathF.Min(up, 1 - up) / rows, rounding);
        var offset = new Vector2((along - start) / (end - start) - 0.5f, up - 0.5f);
        return new Cell(Grain.Hash(Grain.Wrap(block, across), row, seed + 2), inset, offset);
    }

    private static float SmoothMin(float a, float b, float reach)
    {
        float overlap = MathF.Max(reach - MathF.Abs(a - b), 0) / reach;
        return MathF.Min(a, b) - overlap * overlap * reach / 4;
    }
}
