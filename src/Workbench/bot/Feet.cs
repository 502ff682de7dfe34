/*
 * Turns a goal on the ground into direction keys for one frame. GoTo steers for the next bend that
 * NextCorner finds on the navigation path, and walks, runs or waits according to the distance and
 * the axes. LookAround has to come first in each frame, as it refreshes the blades GoTo checks.
 */
namespace Morvane.Workbench;

/// <summary>Steers the hero to a place with the four directions, round whatever stands in the way.</summary>
internal sealed class Feet(Fingers fingers)
{
    private const float Tolerance = 0.12f;
    private const float CornerReached = 0.2f;
    private const float RunsFrom = 5;
    private const float StopsRunningAt = 2;

    private readonly NavPath path = new();
    private readonly AxeWatch axes = new();

    public void LookAround() => axes.Watch();

    public void GoTo(Vector3 goal, bool mayRun = false)
    {
        HerosScript hero = GameScript.TheHerosScript;
        Vector3 step = NextCorner(hero.BaseSol, goal) - hero.BaseSol;
        if (axes.Bars(hero.pos.X, hero.pos.X + step.X))
            return;

        bool clearRun = mayRun && step.X * (goal.X - hero.pos.X) > 0 && !axes.AnyAhead(hero.pos.X);
        // Zero when a run is not clear, which also ends one under way. With the goal 6 ahead and
        // the corner 3 ahead a run starts, and lasts until the goal is under 2 away.
        float distance = clearRun ? MathF.Abs(goal.X - hero.pos.X) : 0;

        if (hero.CurrentStateHeros == StateHeros.ETAT_run)
        {
            if (distance < StopsRunningAt)
                return;
            fingers.Hold(Fingers.Towards(step.X));
        }
        else if (distance > RunsFrom && MathF.Abs(step.X) > StopsRunningAt)
        {
            fingers.StartRun(step.X);
            return;
        }
        else if (MathF.Abs(step.X) > Tolerance)
        {
            fingers.Walk(step.X);
        }

        if (MathF.Abs(step.Z) > Tolerance)
            fingers.Hold(step.Z > 0 ? Key.Up : Key.Down);
    }

    private Vector3 NextCorner(Vector3 from, Vector3 goal)
    {
        if (!NavMesh.FindPath(from, goal, path) || path.Corners.Count == 0)
            return goal;
        // Corners within 0.2 are passed over, or the hero would steer for the spot he stands on.
        return path.Corners.FirstOrDefault(corner => Vector2.Distance(corner.XZ, from.XZ) > CornerReached, path.Corners[^1]);
    }
}
