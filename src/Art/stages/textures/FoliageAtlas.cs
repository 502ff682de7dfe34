namespace Morvane.Art.Stages;

/// <summary>All cut-out plants in one texture, so that a stretch of foliage is drawn at once.</summary>
internal static class FoliageAtlas
{
    public const int CellSize = 256;

    private const int Across = 4;

    private static readonly Lazy<Tile[]> Cells = new(() => [.. Enum.GetValues<Plant>().Select(PlantPictures.Paint)]);
    private static readonly Lazy<(Vector2 Min, Vector2 Max)[]> Extents = new(() => [.. Enum.GetValues<Plant>().Select(Measure)]);

    /// <summary>A point of the smallest box that holds the plant, as a point of its picture. Clear pixels cost as much as any.</summary>
    public static Vector2 Trimmed(Plant plant, Vector2 point)
    {
        var (min, max) = Extents.Value[(int)plant];
        return min + (max - min) * point;
    }

    /// <summary>The atlas coordinates of a point of a plant's picture.</summary>
    public static Vector2 Uv(Plant plant, Vector2 point)
    {
        var (row, column) = Math.DivRem((int)plant, Across);
        return (new Vector2(column, row) + Vector2.Lerp(point, new Vector2(0.5f), 0.03f)) / Across;
    }

    public static bool IsSolid(Vector2 uv) => ColourAt(uv).W > 0.5f;

    public static Texture Paint() => Pixels.Paint(Across * CellSize, Across * CellSize, ColourAt);

    private static (Vector2 Min, Vector2 Max) Measure(Plant plant)
    {
        var margin = new Vector2(2f / CellSize);
        var (min, max) = (Vector2.One, Vector2.Zero);
        for (int texel = 0; texel < CellSize * CellSize; texel++)
        {
            var point = new Vector2(texel % CellSize, texel / CellSize) / CellSize;
            if (IsSolid(Uv(plant, point)))
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return (Vector2.Max(min - margin, Vector2.Zero), Vector2.Min(max + margin, Vector2.One));
    }

    private static Vector4 ColourAt(Vector2 uv)
    {
        var point = uv * Across;
        int index = (int)point.Y * Across + (int)point.X;
        if (index >= Cells.Value.Length)
            return default;

        // Stems start below the picture and wrap round to its top, which is therefore left clear.
        var cell = Cells.Value[index];
        return new Vector4(cell.ColourAt(point), Plane2.Fraction(point.Y) > 0.98f ? 0 : cell.CoverAt(point));
    }
}
