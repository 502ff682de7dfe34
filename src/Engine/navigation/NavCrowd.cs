/*
 * Goes through each pair of live agents once per call and moves overlapping ones apart over the
 * mesh. Moves apply at once, so later pairs see the new positions.
 */
namespace Morvane.Engine;

/// <summary>Keeps agents from standing in one another.</summary>
internal static class NavCrowd
{
    /// <summary>How fast an overlap melts away, per second. Faster would look like a collision, slower like none.</summary>
    private const float Firmness = 14f;

    public static void Separate(float dt)
    {
        if (dt <= 0f)
            return;

        List<NavAgent> agents = NavAgent.Live;
        // The exponential makes the result independent of the frame rate for a lone pair: at 60
        // frames a second about 21% of the overlap goes per frame.
        float share = 1f - MathF.Exp(-Firmness * dt);
        for (int i = 0; i < agents.Count; i++)
        {
            for (int j = i + 1; j < agents.Count; j++)
                Separate(agents[i], agents[j], share);
        }
    }

    private static void Separate(NavAgent a, NavAgent b, float share)
    {
        Vector3 apart = (a.Position - b.Position).WithY(0f);
        float overlap = a.Radius + b.Radius - apart.Length();
        if (overlap <= 0f || !a.IsOnMesh || !b.IsOnMesh)
            return;

        (bool aYields, bool bYields) = (Yields(a, b), Yields(b, a));
        // Agents on the same spot have no direction between them, so one is chosen.
        Vector3 direction = apart.Normalized == Vector3.Zero ? Vector3.Forward : apart.Normalized;
        Vector3 push = direction * overlap * share / (aYields && bYields ? 2f : 1f);
        if (aYields)
            a.Move(push);
        if (bYields)
            b.Move(-push);
    }

    /// <summary>
    /// Equal priorities make both yield, each by half; with 50 against 30 only the 50 moves.
    /// </summary>
    private static bool Yields(NavAgent agent, NavAgent other) =>
        agent.Avoidance != AvoidanceQuality.None && other.Priority < NavAgent.Yielding && other.Priority <= agent.Priority;
}
