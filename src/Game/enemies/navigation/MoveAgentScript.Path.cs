/*
 * Turns the corners of a navigation path into short straight pieces and keeps track of how far
 * along them the agent is. BuildPathSpline lays a spline through the corners, samples it into a
 * second one that ends before a nearer enemy, and cuts that into ThePath. CalculateProgression
 * then moves the progress along those pieces, and EvaluatePosRot gives the pose at a share of the
 * length. Both need a path of at least one piece, since they index ThePath without a test.
 */
using System.Runtime.InteropServices;

namespace Morvane.Game;

// The smoothed path, as a chain of short straight pieces.
public sealed partial class MoveAgentScript
{
    private const float SampleSpacing = 0.1f;

    // Only ever in use while one path is built, so all agents share them.
    private static readonly Spline SplinePath1 = new();
    private static readonly Spline SplinePath2 = new();

    private readonly List<WayPoint> ThePath = new(128);

    public bool isPathMode { get; private set; }
    public bool hasNewPath { get; private set; }
    public float ThePathLenght { get; private set; }
    public float ThePathProgressionNormalized { get; private set; }
    public int ThePathProgressionNode { get; private set; }

    /// <summary>The point it heads for now.</summary>
    public Vector3 ThePathTarget { get; private set; }

    /// <summary>The end of the path.</summary>
    public Vector3 ThePathDestination { get; private set; }

    /// <summary>Turns path following on or off. A change drops the path and the queue.</summary>
    public void setNavAutoPilot(bool m)
    {
        if (m != isPathMode)
        {
            isPathMode = m;
            ResetPath();
        }
    }

    public void ResetPath()
    {
        ResetPendingPath();
        ThePath.Clear();
        ThePathDestination = pos;
        // A point ahead of it rather than pos itself, so there is still a direction to head in.
        ThePathTarget = pos + rot * Vector3.Forward;
        rotNavigation = rot;
    }

    public bool HasPath() => isPathMode && ThePath.Count > 0;

    public bool HasReachedEndPath() => HasPath() && Vector3.Distance(pos, ThePathDestination) < TheAgent.StoppingDistance;

    /// <summary>
    /// HasNewPath(true) answers true once for each new path; HasNewPath(false) only looks.
    /// </summary>
    public bool HasNewPath(bool clear_it)
    {
        if (!HasPath() || !hasNewPath)
        {
            return false;
        }

        hasNewPath = !clear_it;
        return true;
    }

    private static Vector3 FindNearestPointOnLine(Vector3 origin, Vector3 end, Vector3 point)
    {
        Vector3 direction = (end - origin).Normalized;
        return origin + direction * Math.Clamp(Vector3.Dot(point - origin, direction), 0, Vector3.Distance(origin, end));
    }

    private bool BuildPathSpline(NavPath path)
    {
        if (path.Corners.Count < 2)
        {
            return false;
        }

        SplinePath1.Clear();
        for (int i = 0; i < path.Corners.Count; i++)
        {
            SplinePath1.Add(path.Corners[i]);
        }

        ResampleUpToFrontRow();
        // Only one sample is left when an enemy blocks the second. Giving up here, before ThePath
        // is cleared, keeps the old path in force.
        if (SplinePath2.Count < 2)
        {
            return false;
        }

        CutIntoWayPoints();
        ThePathProgressionNormalized = 0;
        ThePathProgressionNode = 0;
        ThePathTarget = ThePath[0].Position_B;
        ThePathDestination = ThePath[^1].Position_B;
        rotNavigation = rot;
        return true;
    }

    // The path stops short of any enemy that is nearer the hero, so that a crowd does not walk through its front row.
    private void ResampleUpToFrontRow()
    {
        // A length of 1.05 gives 10 + 2 = 12 samples, at shares 0 to 11/12. Adding 2 leaves two
        // points even for a length of 0.
        int samples = (int)(SplinePath1.Length / SampleSpacing) + 2;
        SplinePath2.Clear();
        for (int i = 0; i < samples; i++)
        {
            Vector3 point = SplinePath1.Position((float)i / samples);
            if (i > 0 && IsInsideNearerEnemy(point))
            {
                break;
            }

            SplinePath2.Add(point);
        }
    }

    private bool IsInsideNearerEnemy(Vector3 point)
    {
        // A lower value is nearer to the hero. The test below is strict, so the agent's own slot
        // and others at the same distance never stop it.
        float ownDistance = GameScript.AllTargets[TheSlotTarget].enemyPathPriority;
        foreach (int index in GameScript.AllActiveTargets)
        {
            Target other = GameScript.AllTargets[index];
            if (!other.isFree && other.Type == TargetType.ENEMY && other.enemyPathPriority < ownDistance
                && (other.t!.Position - point).XZ.LengthSquared() < other.radius * other.radius)
            {
                return true;
            }
        }

        return false;
    }

    private void CutIntoWayPoints()
    {
        // As many pieces as points, so 12 points are cut at steps of 1/12; each piece starts where
        // the last one ended, without gaps.
        int pieces = SplinePath2.Count;
        ThePath.Clear();
        ThePathLenght = 0;
        Vector3 from = SplinePath2.Position(0);
        for (int i = 1; i <= pieces; i++)
        {
            ThePath.Add(new WayPoint(from, SplinePath2.Position((float)i / pieces)));
            ThePathLenght += ThePath[^1].Distance;
            from = ThePath[^1].Position_B;
        }

        float share = 0;
        // Needs the whole length, hence a second loop. The pieces are structs, so they are changed
        // through the span; the list must not grow or shrink meanwhile. Lengths 1 and 3 give
        // shares 0 to 0.25 and 0.25 to 1.
        foreach (ref WayPoint piece in CollectionsMarshal.AsSpan(ThePath))
        {
            piece.PositionNormalized_A = share;
            share += ThePathLenght > 0 ? piece.Distance / ThePathLenght : 0;
            piece.PositionNormalized_B = share;
        }

        // Rounding could leave the sum just off 1.
        ThePath[^1] = ThePath[^1] with { PositionNormalized_B = 1 };
    }

    /// <summary>Moves the progress to the nearest point of the current piece or of one next to it, and gives that point.</summary>
    private Vector3 CalculateProgression(Vector3 p)
    {
        int current = ThePathProgressionNode;
        Vector3 nearest = FindNearestPointOnLine(ThePath[current].Position_A, ThePath[current].Position_B, p);
        // Visits the piece before and the piece after, so the progress moves by at most one piece
        // a call. On a tie the current piece stays.
        for (int neighbour = current - 1; neighbour <= current + 1; neighbour += 2)
        {
            if (neighbour < 0 || neighbour >= ThePath.Count)
            {
                continue;
            }

            Vector3 point = FindNearestPointOnLine(ThePath[neighbour].Position_A, ThePath[neighbour].Position_B, p);
            if (Vector3.DistanceSquared(point, p) < Vector3.DistanceSquared(nearest, p))
            {
                nearest = point;
                ThePathProgressionNode = neighbour;
            }
        }

        WayPoint piece = ThePath[ThePathProgressionNode];
        // Halfway along a piece that spans 0.25 to 1 gives a progress of 0.625. A piece without
        // length counts as its start.
        float along = piece.Distance > 0 ? Vector3.Distance(nearest, piece.Position_A) / piece.Distance : 0;
        ThePathProgressionNormalized = Maths.Lerp(piece.PositionNormalized_A, piece.PositionNormalized_B, along);
        return nearest;
    }

    /// <summary>The pose at a share of the path's length. Beyond 1 the last piece is carried on.</summary>
    private void EvaluatePosRot(float pn, out Vector3 position, out Quaternion rotation)
    {
        int index = 0;
        while (index < ThePath.Count - 1 && ThePath[index].PositionNormalized_B < pn)
        {
            index++;
        }

        WayPoint piece = ThePath[index];
        float span = piece.PositionNormalized_B - piece.PositionNormalized_A;
        // A pn of 1.25 on a last piece from 0.25 to 1 gives 1 / 0.75 = 1.33, past its end. A pn of
        // 0 or less gives the start of the path.
        float along = span > 0 && pn > 0 ? (pn - piece.PositionNormalized_A) / span : 0;
        position = Vector3.Lerp(piece.Position_A, piece.Position_B, along);
        rotation = piece.Rotation;
    }

    /// <summary>One straight piece, with the share of the path's length at each of its ends.</summary>
    private record struct WayPoint(Vector3 Position_A, Vector3 Position_B)
    {
        /// <summary>
        /// Worked out once, when the piece is made; a copy by "with" that changed a position would
        /// keep the old length.
        /// </summary>
        public float Distance { get; } = Vector3.Distance(Position_A, Position_B);
        public float PositionNormalized_A { get; set; }
        public float PositionNormalized_B { get; set; }
        public readonly Quaternion Rotation => Quaternion.LookRotation(Position_B - Position_A);
    }
}
