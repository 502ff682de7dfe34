namespace Morvane.Game;

/// <summary>The short hops of a goal by which animals and villagers feel their way along the path.</summary>
public static class Wander
{
    /// <summary>How near the mesh a creature must be put down, and the length of one hop.</summary>
    public const float Hop = 0.5f;

    /// <summary>How quickly a creature turns to a new heading, as a share of the turn a second.</summary>
    public const float TurnRate = 4;

    public static bool HasArrived(Vector3 position, Vector3 goal) => Vector3.Distance(position, goal) < Hop / 2;

    /// <summary>Tries ahead with a little stray, then ahead to either side. Fails when all three are walled off.</summary>
    public static bool TryNextGoal(Vector3 from, int direction, float stray, out Vector3 goal)
    {
        foreach (float side in (ReadOnlySpan<float>)[Rng.Range(-stray, stray), Hop, -Hop])
        {
            if (NavMesh.Sample(from + new Vector3(direction * Hop, 0, side), out NavHit hit, Hop) && !HasArrived(from, hit.Position))
            {
                goal = hit.Position;
                return true;
            }
        }

        goal = from;
        return false;
    }
}
