/*
 * Splits the figures into rows of at most six and gives each row one photograph across the page.
 * DrawRow wakes its figures, turns them alike, sets them edge to edge along x, frames them
 * together and writes each name under its figure. Figures should come in inactive, since DrawRow
 * hides only its own row again, and a figure left active would stand in other rows' pictures.
 */
using SkiaSharp;

namespace Morvane.Workbench;

/// <summary>One page on which figures stand side by side, to compare their sizes, silhouettes and colours.</summary>
internal static class LineUpSheet
{
    private const int PerRow = 6;
    private const float Yaw = 145;
    private const float Pitch = 6;

    private static readonly SKSizeI RowSize = new(1600, 480);

    public static void Draw(Studio studio, IReadOnlyList<Puppet> figures, string path)
    {
        Puppet[][] rows = [.. figures.Chunk(PerRow)];
        using var page = new Page(RowSize.Width, rows.Length * RowSize.Height);
        for (int row = 0; row < rows.Length; row++)
            DrawRow(studio, page, rows[row], row * RowSize.Height);
        page.Save(path);
    }

    private static void DrawRow(Studio studio, Page page, Puppet[] figures, int top)
    {
        foreach (Puppet figure in figures)
        {
            figure.Root.Active = true;
            figure.Turn(Yaw);
        }

        // Thin things are spread as well, to leave room for their names.
        float narrowest = figures.Max(figure => figure.Bounds.Size.Y) / 2;
        float edge = 0;
        foreach (Puppet figure in figures)
        {
            float slot = MathF.Max(narrowest, figure.Bounds.Size.X);
            // Moves the figure by the distance from its box's centre to its slot's centre: with
            // edge 2, slot 1 and centre 0.3 it moves 2.2, wherever its root lies within the box.
            figure.Root.Position += Vector3.UnitX * (edge + slot / 2 - figure.Bounds.Center.X);
            edge += slot;
        }

        studio.Frame(figures.Select(figure => figure.Bounds).Aggregate(Bounds.Union), Pitch, RowSize);
        page.Paste(studio.Photograph(RowSize), 0, top, "");
        foreach (Puppet figure in figures)
        {
            Vector3 left = studio.Camera.WorldToScreen(Vector3.Lerp(figure.Bounds.Min, figure.Bounds.Center, 0.5f));
            page.Write(figure.Name, (int)left.X, top + RowSize.Height - Page.LineHeight, SKColors.White);
            figure.Root.Active = false;
        }
    }
}
