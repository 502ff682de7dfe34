namespace Morvane.Game.Tests;

/// <summary>Reads every text just before it is drawn, and notes those that leave the screen, run into another or are cut short.</summary>
public sealed class Proofreader : Component
{
    public SortedSet<string> Faults { get; } = [];

    public HashSet<string> Seen { get; } = [];

    protected override int UpdateOrder => FrameOrder.Sprites - 1;

    protected override void OnUpdate()
    {
        foreach (SpriteRendererVesk renderer in GameController.TheCamera2D.GetAll<SpriteRendererVesk>())
        {
            // A title that is still shrinking into place may be as large as it likes.
            FontRecord[] texts = [.. renderer.TheFontRecord.Take(renderer.CurrentFontRecord).Where(text => text.scale.X <= 1.5f)];
            foreach (IGrouping<byte, FontRecord> list in texts.GroupBy(text => text.listnumber))
            {
                if (list.Sum(text => text.str.Length) > renderer.TheFontMeshes[list.Key].MaxQuads)
                    Faults.Add($"\"{list.Last().str}\" overflows its list");
            }

            foreach (FontRecord text in texts)
                Check(renderer, text, texts);
        }
    }

    /// <summary>From the baseline to the height of a capital.</summary>
    private static Rect AreaOf(SpriteRendererVesk renderer, FontRecord text)
    {
        float width = renderer.TextWidth(text.str, text.fontstyle) * text.scale.X;
        float left = text.pos.X - width * text.XCentered switch { -1 => 1, 1 => 0.5f, _ => 0 };
        return new Rect(left, text.pos.Y - 76 * text.scale.Y, width, 44 * text.scale.Y);
    }

    private static bool Overlap(Rect a, Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    private void Check(SpriteRendererVesk renderer, FontRecord text, FontRecord[] neighbours)
    {
        Seen.Add(text.str);
        Rect area = AreaOf(renderer, text);
        if (area.X < 0 || area.X + area.Width > Painter.ScreenWidth)
            Faults.Add($"\"{text.str}\" leaves the screen");

        // A text's own shadow lies under it on purpose.
        foreach (FontRecord other in neighbours.Where(other => other.str != text.str && Overlap(area, AreaOf(renderer, other))))
            Faults.Add($"\"{text.str}\" runs into \"{other.str}\"");
    }
}
