/*
 * Draws each clip as a row of photographs, with its length, travel and events written above. Draw
 * turns the figure, splits the clips into pages and saves each page; for each row, Times picks the
 * moments and Reach finds one box that holds all of its poses. DrawRow then poses the figure,
 * moves it by its root motion and shifts that box along with it. All of them pose and move the
 * same figure, so a photograph must follow its own pose directly.
 */
using SkiaSharp;

namespace Morvane.Workbench;

/// <summary>Pages of clips, one to a row. The camera follows the root motion, so the floor's stripes pass under the figure.</summary>
internal sealed class ClipSheet(Studio studio, Puppet figure, int frames, float yaw)
{
    private const int PageWidth = 1600;
    private const int PageHeight = 1250;
    private const float Pitch = 4;

    /// <summary>
    /// The tiles of a row share the width of the page: 8 frames give tiles of 200 by 225 pixels.
    /// </summary>
    private readonly SKSizeI tile = new(PageWidth / frames, PageWidth / frames * 9 / 8);

    private int RowHeight => tile.Height + Page.LineHeight;

    public void Draw(IEnumerable<AnimationClip> clips, string stem)
    {
        figure.Turn(yaw);
        // As many whole rows as fit on a page, but at least one, since Chunk throws on a size of
        // zero.
        foreach ((int index, AnimationClip[] rows) in clips.Chunk(Math.Max(1, PageHeight / RowHeight)).Index())
        {
            using var page = new Page(PageWidth, rows.Length * RowHeight);
            for (int row = 0; row < rows.Length; row++)
                DrawRow(page, rows[row], row * RowHeight);
            page.Save($"{stem}-clips{index + 1}.png");
        }

        // Puts the figure back at the origin, because the last tile may have left it further along
        // its path.
        figure.Root.Position = Vector3.Zero;
    }

    private static string Describe(AnimationClip clip)
    {
        string travel = clip.RootMotion == null ? "" : $", travels {clip.Travel(0, 1).Length():0.00} m";
        string events = string.Concat(clip.Events.Select(mark => $"   {mark.Name}({mark.Int}) at {mark.Time:0.00}"));
        return $"{clip.Name}: {clip.Length:0.00} s{(clip.Loops ? ", loops" : "")}{travel}{events}";
    }

    private void DrawRow(Page page, AnimationClip clip, int top)
    {
        page.Write(Describe(clip), 0, top, SKColors.Gold);
        float[] times = Times(clip);
        Bounds reach = Reach(clip, times);
        for (int i = 0; i < times.Length; i++)
        {
            figure.Pose(clip, times[i]);
            figure.Root.Position = (figure.Root.Rotation * clip.Travel(0, times[i] / clip.Length)).WithZ(0);
            // The camera follows only the sideways travel, so a rise or fall of the root still
            // shows in the picture.
            Vector3 travelled = figure.Root.Position.WithY(0);
            studio.Frame(new Bounds(reach.Center + travelled, reach.Size), Pitch, tile);

            (int x, int y) = (i * tile.Width, top + Page.LineHeight);
            page.Paste(studio.Photograph(tile), x, y, $"{times[i]:0.00}");
            // Exact equality works here because Times copies the time of the event itself into the
            // array.
            string marks = string.Join(' ', clip.Events.Where(mark => mark.Time == times[i]).Select(mark => mark.Name));
            page.Write(marks, x, y + Page.LineHeight, SKColors.OrangeRed);
        }
    }

    /// <summary>Even steps, of which the one nearest to each event is moved onto it.</summary>
    private float[] Times(AnimationClip clip)
    {
        // A loop ends where it began, so its last moment is left out: 8 frames of a 2 second loop
        // are 0.25 apart and end at 1.75, while a clip that does not loop ends at 2.
        float step = clip.Length / (clip.Loops ? frames : frames - 1);
        float[] times = [.. Enumerable.Range(0, frames).Select(i => i * step)];
        // Taken backwards, so that when two events fall on the same step, the one listed first is
        // written last and stays.
        foreach (AnimationEvent mark in Enumerable.Reverse(clip.Events))
            times[Math.Clamp(Maths.RoundToInt(mark.Time / step), 0, frames - 1)] = mark.Time;
        return times;
    }

    /// <summary>The box around the ground under the figure and every pose, less the travel along the ground.</summary>
    private Bounds Reach(AnimationClip clip, float[] times)
    {
        // An empty box at the origin keeps the ground in the picture even when the figure is in
        // the air throughout.
        var reach = new Bounds(Vector3.Zero, Vector3.Zero);
        foreach (float time in times)
        {
            figure.Pose(clip, time);
            // Only the height is applied, since DrawRow adds the sideways travel to the box for
            // each tile.
            figure.Root.Position = Vector3.UnitY * clip.Travel(0, time / clip.Length).Y;
            reach = Bounds.Union(reach, figure.Bounds);
        }

        return reach;
    }
}
