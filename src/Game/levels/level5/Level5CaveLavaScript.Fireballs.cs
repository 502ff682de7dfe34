/*
 * Counts down to the next fireball and picks the lava point that spits it. The level's steps fill
 * the list with addFireball and empty it with clearFireball, while Run calls ManageFireball each
 * frame until the level is ending. With an empty list the countdown stands still.
 */
namespace Morvane.Game;

// Now and then the lava point abreast of the hero spits a fireball at him.
public static partial class Level5CaveLavaScript
{
    private const float FirstFireballDelay = 4f;
    private const float FireballReachX = 3f;
    private const float FireballFlightSeconds = 3f;

    private static readonly List<Vector3> FireballPos = [];

    private static float FireballDelay;

    public static void clearFireball()
    {
        FireballPos.Clear();
        FireballDelay = FirstFireballDelay;
    }

    public static void addFireball(Vector3 p) => FireballPos.Add(p);

    public static void ManageFireball(float dt)
    {
        if (FireballPos.Count == 0)
        {
            return;
        }

        FireballDelay -= dt;
        if (FireballDelay < 0f)
        {
            LaunchFireball();
        }
    }

    public static void LaunchFireball()
    {
        // Drawn anew even when no point turns out to be in reach, so a miss also costs the full
        // wait.
        FireballDelay = Rng.Range(10, 15);
        var hero = GameScript.TheHeros.Position;
        Vector3? nearest = null;
        var best = FireballReachX;
        foreach (var point in FireballPos)
        {
            // Only X counts. With the hero at 50 and points at 48.5, 52 and 56 the gaps are 1.5, 2
            // and 6, and the first is chosen. A gap of exactly 3 is out of reach.
            var gap = MathF.Abs(point.X - hero.X);
            if (gap < best)
            {
                nearest = point;
                best = gap;
            }
        }

        if (nearest is { } vent)
        {
            GameScript.InsertFireball(vent, hero, FireballFlightSeconds);
        }
    }
}
