namespace Morvane.Game;

// The destinations on offer. One is tried on each of the enemy's ticks, and the first that passes is kept.
public sealed partial class MoveAgentScript
{
    private const float ScreenMargin = 0.1f;

    // Only ever in use within one call, so all agents share it.
    private static readonly NavPath MeshPath = new();

    private readonly Queue<NextD> NextCurrentDestination = new(2);

    public bool HasPendingDestination() => NextCurrentDestination.Count > 0;

    public void ResetPendingPath() => NextCurrentDestination.Clear();

    /// <summary>Offers a destination, which is not worth a new path when it lies within <paramref name="minD"/>.</summary>
    public void QueueNextDestination(Vector3 p, float minD, Vector3 target, float targetRadius, DestinationRule condition) =>
        NextCurrentDestination.Enqueue(new NextD(p, target, targetRadius, minD, condition));

    /// <summary>Tries the next destination, if this is the enemy's tick. True when it was accepted.</summary>
    public bool CalculPath(float dt)
    {
        if (!GameController.AndVbl60Hz(15, OptimizationFrame, true) || !NextCurrentDestination.TryDequeue(out NextD next))
        {
            return false;
        }

        if (!FitOnScreen(next, out Vector3 destination) || !TheAgent.FindPath(destination, MeshPath) || MeshPath.Corners.Count == 0)
        {
            return false;
        }

        Vector3 end = MeshPath.Corners[^1];
        if ((next.condition & DestinationRule.ClearToTarget) != 0 && IsWalledOff(end, next))
        {
            return false;
        }

        if (Vector3.Distance(pos, end) > next.MinDistanceToChange)
        {
            if (!BuildPathSpline(MeshPath))
            {
                return false;
            }

            hasNewPath = true;
        }

        ResetPendingPath();
        return true;
    }

    private static bool IsWalledOff(Vector3 from, in NextD next)
    {
        Vector3 way = (next.Target - from).WithY(0);
        if (way.Length() > next.TargetRadius)
        {
            way -= way.Normalized * next.TargetRadius;
        }

        return NavMesh.Raycast(from, from + way, out _);
    }

    private bool FitOnScreen(in NextD next, out Vector3 destination)
    {
        Camera camera = GameController.TheCameraComponent;
        Vector3 radius = Vector3.Right * RadiusBodyCollider;
        Vector3 left = camera.WorldToScreen(next.Destination - radius);
        Vector3 right = camera.WorldToScreen(next.Destination + radius);
        float leftLimit = ScreenSpan.Width * ScreenMargin;
        float rightLimit = ScreenSpan.Width - leftLimit;

        destination = next.Destination;
        if ((next.condition & DestinationRule.PullOnScreen) == 0)
        {
            return (next.condition & DestinationRule.OnScreen) == 0 || (left.X >= leftLimit && right.X <= rightLimit);
        }

        if (right.X > rightLimit)
        {
            destination = camera.ScreenToWorld(right.WithX(rightLimit)) - radius;
        }
        else if (left.X < leftLimit)
        {
            destination = camera.ScreenToWorld(left.WithX(leftLimit)) + radius;
        }

        return true;
    }

    private readonly record struct NextD(
        Vector3 Destination, Vector3 Target, float TargetRadius, float MinDistanceToChange, DestinationRule condition);
}
