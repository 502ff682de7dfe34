namespace Morvane.Engine;

/// <summary>Files things under the square-metre cells that they cover, seen from above.</summary>
public sealed class GroundGrid<T>
{
    private readonly List<T>?[] cells;
    private readonly Vector2 origin;
    private readonly int columns;
    private readonly int rows;

    public GroundGrid(Bounds area)
    {
        origin = area.Min.XZ;
        (columns, rows) = ((int)area.Size.X + 1, (int)area.Size.Z + 1);
        cells = new List<T>?[columns * rows];
    }

    public void Add(T item, Bounds bounds)
    {
        (int left, int near) = CellOf(bounds.Min.XZ);
        (int right, int far) = CellOf(bounds.Max.XZ);
        for (int row = near; row <= far; row++)
        {
            for (int column = left; column <= right; column++)
                (cells[row * columns + column] ??= []).Add(item);
        }
    }

    /// <summary>Fills the list with what may lie in the rectangle that two corners span. A thing can be listed more than once.</summary>
    public List<T> Query(Vector2 corner, Vector2 opposite, List<T> found)
    {
        found.Clear();
        (int left, int near) = CellOf(Vector2.Min(corner, opposite));
        (int right, int far) = CellOf(Vector2.Max(corner, opposite));
        for (int row = near; row <= far; row++)
        {
            for (int column = left; column <= right; column++)
            {
                if (cells[row * columns + column] is { } cell)
                    found.AddRange(cell);
            }
        }

        return found;
    }

    private (int Column, int Row) CellOf(Vector2 point) =>
        (Math.Clamp((int)(point.X - origin.X), 0, columns - 1), Math.Clamp((int)(point.Y - origin.Y), 0, rows - 1));
}
