namespace Morvane.Game;

/// <summary>Gathers the avatars of the top 30 in one texture. Cells and their pixel rows count up from its bottom edge.</summary>
public static class AvatarAtlas
{
    private const int Cell = 128;
    private const int CellsPerRow = 8;
    private const int Size = Cell * CellsPerRow;
    /// <summary>The plain black cell of the rows that have no picture.</summary>
    public const int BlackCell = 0;

    public static Texture Create() => new(Size, Size);

    /// <summary>Gives each row a cell: its own with its avatar, or the black one.</summary>
    public static void Fill(Texture atlas, IEnumerable<LeaderBoardEntry> rows)
    {
        Paint(atlas, BlackCell, (_, _) => Vector3.Zero);
        int next = BlackCell + 1;
        foreach (LeaderBoardEntry row in rows)
        {
            row.AvatarTpageIndex = row is { Score: >= 1, AvatarData.Length: > 0 } ? next++ : BlackCell;
            if (row.AvatarTpageIndex != BlackCell)
                Paint(atlas, row.AvatarTpageIndex, (u, v) => Sample(row, u, v));
        }

        atlas.MarkChanged();
    }

    private static void Paint(Texture atlas, int cell, Func<float, float, Vector3> colorAt)
    {
        for (int y = 0; y < Cell; y++)
        {
            int line = Size - 1 - (cell / CellsPerRow * Cell + y);
            for (int x = 0; x < Cell; x++)
            {
                Vector3 color = Vector3.Round(colorAt((x + 0.5f) / Cell, (y + 0.5f) / Cell));
                atlas.Pixels[line * Size + cell % CellsPerRow * Cell + x] = new Color32((byte)color.X, (byte)color.Y, (byte)color.Z, 255);
            }
        }
    }

    private static Vector3 Sample(LeaderBoardEntry row, float u, float v)
    {
        float x = Math.Clamp(u * row.AvatarTx - 0.5f, 0, row.AvatarTx - 1);
        float y = Math.Clamp(v * row.AvatarTy - 0.5f, 0, row.AvatarTy - 1);
        (int left, int top) = ((int)x, (int)y);
        Vector3 upper = Vector3.Lerp(Pixel(row, left, top), Pixel(row, left + 1, top), x - left);
        Vector3 lower = Vector3.Lerp(Pixel(row, left, top + 1), Pixel(row, left + 1, top + 1), x - left);
        return Vector3.Lerp(upper, lower, y - top);
    }

    private static Vector3 Pixel(LeaderBoardEntry row, int x, int y)
    {
        Color32 pixel = row.AvatarData![Math.Min(y, row.AvatarTy - 1) * row.AvatarTx + Math.Min(x, row.AvatarTx - 1)];
        return new Vector3(pixel.R, pixel.G, pixel.B);
    }
}
