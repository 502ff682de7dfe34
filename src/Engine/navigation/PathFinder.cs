/*
 * Finds a path over the navigation surface by searching a small graph built anew for each query.
 * Its stops are the two ends and, if a wall blocks the direct line, the walkable wall corners
 * nearby. The search links each stop to the one before it, and the path is read backwards along
 * those links, then reversed. The stops are kept in a shared list, so one instance can run only
 * one search at a time.
 */
using System.Runtime.InteropServices;

namespace Morvane.Engine;

/// <summary>A* between the corners that jut into the walkable area, along the lines of sight that join them.</summary>
internal sealed class PathFinder(NavSurface surface)
{
    /// <summary>How far beyond its two ends a path may stray.</summary>
    private const float Detour = 8f;
    private const int Start = 0;
    private const int Goal = 1;

    private readonly List<Stop> stops = [];

    /// <summary>Both ends must be walkable.</summary>
    public void Find(Vector2 start, Vector2 goal, NavPath path)
    {
        // The surface reuses this list, so nothing called before the path is finished may ask it
        // for walls again.
        List<Wall> walls = surface.WallsAround(start, goal, Detour);
        ListStops(start, goal, walls);
        int end = Search(walls);
        path.Status = end == Goal ? NavPathStatus.Complete : NavPathStatus.Partial;
        // The corners are gathered from the end, so the point where the line towards the goal is
        // stopped goes in first.
        if (end != Goal)
            AddCorner(path, Approach(stops[end].Point, walls));
        for (int stop = end; stop >= 0; stop = stops[stop].Previous)
            AddCorner(path, stops[stop].Point);
        path.Corners.Reverse();
    }

    private void AddCorner(NavPath path, Vector2 point) => path.Corners.Add(point.AtHeight(surface.Height(point) ?? 0f));

    private void ListStops(Vector2 start, Vector2 goal, List<Wall> walls)
    {
        stops.Clear();
        stops.Add(new Stop(start) { Cost = 0f });
        stops.Add(new Stop(goal));
        // A clear line needs no corners: the two ends are enough.
        if (Wall.Cast(walls, start, goal - start).Wall is null)
            return;

        // Only the walls within the detour are known, so no stop may lie beyond it.
        Vector2 min = Vector2.Min(start, goal) - new Vector2(Detour);
        Vector2 max = Vector2.Max(start, goal) + new Vector2(Detour);
        foreach (Wall wall in walls)
        {
            if (wall.Corner is { } corner && Vector2.Clamp(corner, min, max) == corner && surface.IsWalkable(corner))
                stops.Add(new Stop(corner));
        }
    }

    /// <summary>Returns the goal, or else the reachable stop from which one gets nearest to it.</summary>
    private int Search(List<Wall> walls)
    {
        // The span points into the list's own storage, so no stop may be added while the search
        // runs.
        Span<Stop> all = CollectionsMarshal.AsSpan(stops);
        (int closest, float closestGap) = (Start, float.MaxValue);
        for (int current = Start; current >= 0; current = MostPromising())
        {
            if (current == Goal)
                return Goal;

            Vector2 here = all[current].Point;
            all[current].Settled = true;
            // What counts is how near one gets by walking straight at the goal from here, not how
            // near the stop itself is.
            float gap = Vector2.Distance(Approach(here, walls), all[Goal].Point);
            // A later stop must win by more than 0.05, so a tiny gain does not lengthen a partial
            // path.
            if (gap < closestGap - 0.05f)
                (closest, closestGap) = (current, gap);

            foreach (ref Stop next in all)
            {
                float cost = all[current].Cost + Vector2.Distance(here, next.Point);
                // The sight test goes through the walls, so it comes last, once the stop is known
                // to be open and the way shorter.
                if (!next.Settled && cost < next.Cost && Wall.Cast(walls, here, next.Point - here).Wall is null)
                    (next.Cost, next.Previous) = (cost, current);
            }
        }

        return closest;
    }

    private Vector2 Approach(Vector2 from, List<Wall> walls) =>
        Vector2.Lerp(from, stops[Goal].Point, Wall.Cast(walls, from, stops[Goal].Point - from).Share);

    private int MostPromising()
    {
        (int best, float lowest) = (-1, float.PositiveInfinity);
        for (int i = 0; i < stops.Count; i++)
        {
            // Cost so far plus the straight line, which never overstates the rest: 3 walked and 4
            // to go make 7. Stops not yet reached stay at infinity and are passed over, so -1
            // means that none is left.
            float estimate = stops[i].Cost + Vector2.Distance(stops[i].Point, stops[Goal].Point);
            if (!stops[i].Settled && estimate < lowest)
                (best, lowest) = (i, estimate);
        }

        return best;
    }

    private struct Stop(Vector2 point)
    {
        public readonly Vector2 Point = point;
        public float Cost = float.PositiveInfinity;
        /// <summary>
        /// Stays -1 for the start, which ends the walk back in Find.
        /// </summary>
        public int Previous = -1;
        public bool Settled;
    }
}
