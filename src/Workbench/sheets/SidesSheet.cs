/*
 * Builds the page by turning the figure in front of a camera that looks along +z. The top row uses
 * one box that encloses the figure at all four yaws, so the four pictures share a scale. The lower
 * row frames a box around the chosen node afresh for each yaw, and its last tile is framed by a
 * fixed height instead, so that figures of different sizes look different there. The figure keeps
 * its last yaw when Draw returns.
 */
using SkiaSharp;

namespace Morvane.Workbench;

/// <summary>One page: a figure from four sides; below, three close-ups and its size in play.</summary>
internal static class SidesSheet
{
    private const float Pitch = 6;
    private const float HeightInViewAtHero = 5.3f;
    private const int PlayLines = 1080;

    private static readonly SKSizeI SideSize = new(400, 580);
    private static readonly SKSizeI CloseSize = new(400, 420);
    private static readonly (string Label, float Yaw)[] Sides = [("", 165), ("right", 90), ("back", -15), ("left", 235)];
    private static readonly float[] CloseYaws = [180, 140, 90];

    public static void Draw(Studio studio, Puppet figure, string closeUpNode, string path)
    {
        using var page = new Page(Sides.Length * SideSize.Width, SideSize.Height + CloseSize.Height);
        figure.Turn(0);
        // Taken at yaw 0, because the box follows the world's axes and would change with a turn.
        Vector3 size = figure.Bounds.Size;
        Bounds allSides = Sides.Select(side => BoundsAt(figure, side.Yaw)).Aggregate(Bounds.Union);
        for (int i = 0; i < Sides.Length; i++)
        {
            figure.Turn(Sides[i].Yaw);
            studio.Frame(allSides, Pitch, SideSize);
            page.Paste(studio.Photograph(SideSize), i * SideSize.Width, 0, Sides[i].Label);
        }

        page.Write($"{figure.Name}: {figure.Triangles} triangles", 0, 0, SKColors.Gold);
        page.Write($"{size.X:0.00} x {size.Y:0.00} x {size.Z:0.00} m", 0, Page.LineHeight, SKColors.White);

        for (int i = 0; i < CloseYaws.Length; i++)
        {
            figure.Turn(CloseYaws[i]);
            studio.Frame(CloseUp(figure, closeUpNode), Pitch, CloseSize);
            page.Paste(studio.Photograph(CloseSize), i * CloseSize.Width, SideSize.Height, "");
        }

        figure.Turn(115);
        // A tile 420 pixels high gets 420/1080 of the 5.3 in view: 2.06. The box below has no
        // width, so height alone sets the distance.
        float heightInView = HeightInViewAtHero * CloseSize.Height / PlayLines;
        studio.Frame(new Bounds(figure.Bounds.Center, Vector3.UnitY * heightInView), Pitch, CloseSize);
        page.Paste(studio.Photograph(CloseSize), CloseYaws.Length * CloseSize.Width, SideSize.Height, $"in play at {PlayLines} lines");
        page.Save(path);
    }

    private static Bounds BoundsAt(Puppet figure, float yaw)
    {
        figure.Turn(yaw);
        return figure.Bounds;
    }

    /// <summary>A head's node is at its base, so the box sits a little above the node.</summary>
    private static Bounds CloseUp(Puppet figure, string nodeName)
    {
        Bounds whole = figure.Bounds;
        if (figure.Root.Find(nodeName) is not { } node)
            return new Bounds(whole.Center, whole.Size * 0.6f);
        // A figure 1.8 high gives a cube of 0.61 whose centre is 0.09 above the node.
        float side = 0.34f * whole.Size.Y;
        return new Bounds(node.Position + Vector3.UnitY * (0.15f * side), new Vector3(side));
    }
}
