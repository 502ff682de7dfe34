namespace Morvane.Art.Stages;

/// <summary>A few triangles of one surface, in world space.</summary>
internal sealed record Patch(Surface Surface, Corner[] Corners, int[] Indices)
{
    public bool IsSeen { get; init; } = true;

    public bool IsDressing { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>The triangles of a grid whose corners are listed row by row, left to right and upward as seen from its front.</summary>
    public static int[] GridIndices(int columns, int rows)
    {
        var indices = new int[columns * rows * 6];
        for (int cell = 0; cell < columns * rows; cell++)
        {
            int low = cell + cell / columns;
            int high = low + columns + 1;
            ((ReadOnlySpan<int>)[low, high, low + 1, low + 1, high, high + 1]).CopyTo(indices.AsSpan(cell * 6));
        }

        return indices;
    }
}

/// <summary>A vertex of scenery.</summary>
/// <param name="Sway">How much the wind moves it; foliage only.</param>
internal readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector3 Tint, float Sway = 0);
