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
        float edge = 0;
        foreach (Puppet figure in figures)
        {
            figure.Root.Active = true;
            figure.Turn(Yaw);
            figure.Root.Position += Vector3.UnitX * (edge - figure.Bounds.Min.X);
            edge = figure.Bounds.Max.X;
        }

        studio.Frame(figures.Select(figure => figure.Bounds).Aggregate(Puppet.Union), Pitch, RowSize);
        page.Paste(studio.Photograph(RowSize), 0, top, "");
        foreach (Puppet figure in figures)
        {
            Vector3 left = studio.Camera.WorldToScreen(Vector3.Lerp(figure.Bounds.Min, figure.Bounds.Center, 0.5f));
            page.Write(figure.Name, (int)left.X, top + RowSize.Height - Page.LineHeight, SKColors.White);
            figure.Root.Active = false;
        }
    }
}
