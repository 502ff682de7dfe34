/*
 * Decides which enemies attack and which side of the hero they prefer. ManageAgressor resets the
 * roles of the fighting enemies, gathers those able to attack, and promotes the best of them up to
 * the limit set by the difficulty. RebalanceAgressor works on the preferred sides instead, using
 * the sign of a side as its direction and its size as seniority. Both read the scene's list of
 * active enemies and leave alone any whose role is neither Normal nor Agressor.
 */
namespace Morvane.Game;

// Who may attack, and from which side: a crowd takes turns and surrounds the hero instead of piling on him.
public static partial class GameScript
{
    /// <summary>
    /// Scratch space for one run of ManageAgressor, kept between calls to avoid a new list each
    /// time.
    /// </summary>
    private static readonly List<Candidate> Candidates = [];

    /// <summary>Whether the hero, at screen point <paramref name="pixel1"/>, holds his shield up towards an enemy.</summary>
    public static bool validShieldGuard(Vector3 pixel1, Vector3 enemyPos)
    {
        if (TheHerosScript.CurrentStateHeros is not (StateHeros.ETAT_shield_guard or StateHeros.ETAT_shield_hit))
        {
            return false;
        }

        var enemyX = GameController.TheCameraComponent.WorldToScreen(enemyPos).X;
        // The comparison is made in screen x. A hero at 400 who looks left guards against an enemy
        // at 300, not one at 500; a look direction of 0 counts as left.
        return TheHerosScript.LookDirection <= 0 ? pixel1.X > enemyX : pixel1.X < enemyX;
    }

    /// <summary>Names the nearest enemies as aggressors, preferring those that the hero's shield does not face.</summary>
    public static void ManageAgressor()
    {
        ListCandidates();
        // Each round takes out the best one left, so the loop ends early when there are fewer
        // candidates than places.
        for (var named = 0; named < GameDifficulty.AgressorMax && Candidates.Count > 0; named++)
        {
            var best = 0;
            for (var i = 1; i < Candidates.Count; i++)
            {
                if (Candidates[i].IsBetterThan(Candidates[best]))
                {
                    best = i;
                }
            }

            Candidates[best].Enemy.CurrentRole = EnemyRole.Agressor;
            Candidates.RemoveAt(best);
        }

        // Drops the candidates that were not chosen, so the static list holds no enemies between
        // calls.
        Candidates.Clear();
    }

    /// <summary>Sends enemies round the hero while too many of them prefer the same side.</summary>
    public static void RebalanceAgressor()
    {
        var excess = CountSideExcess();
        var crowded = Math.Sign(excess);
        // First come those who already stand on the other side: they only adopt the side they are
        // on. Each changed enemy stops matching the crowded side, so it can't be picked twice.
        while (Math.Abs(excess) >= 2 && NewestOnFarSide(crowded) is { } enemy)
        {
            enemy.EnemyPreferedSide = enemy.EnemySide;
            excess -= crowded;
        }

        // Only then are enemies told to cross over, beginning with the one longest on the crowded
        // side.
        while (Math.Abs(excess) >= 2 && OldestOnSide(crowded) is { } enemy)
        {
            enemy.EnemyPreferedSide = -crowded;
            excess -= crowded;
        }
    }

    private static bool Fights(EnemyScript enemy) => enemy.CurrentRole is EnemyRole.Normal or EnemyRole.Agressor;

    private static void ListCandidates()
    {
        var hero = TheHeros.Position;
        var heroPixel = GameController.TheCameraComponent.WorldToScreen(hero);
        foreach (var enemy in ActiveEnemiesScriptInScene)
        {
            if (!Fights(enemy))
            {
                continue;
            }

            // Takes back the role given by the previous call, so that the aggressors are chosen
            // afresh.
            enemy.CurrentRole = EnemyRole.Normal;
            if (enemy.CanBeAgressorRole)
            {
                Candidates.Add(new Candidate(enemy, Vector3.DistanceSquared(enemy.pos, hero), validShieldGuard(heroPixel, enemy.pos)));
            }
        }
    }

    private static int CountSideExcess()
    {
        var excess = 0;
        foreach (var enemy in ActiveEnemiesScriptInScene)
        {
            if (!Fights(enemy))
            {
                continue;
            }

            // An enemy without a preference takes the side it stands on. If that is 0 too, it adds
            // nothing to the excess.
            if (enemy.EnemyPreferedSide == 0)
            {
                enemy.EnemyPreferedSide = enemy.EnemySide;
            }

            excess += Math.Sign(enemy.EnemyPreferedSide);
        }

        return excess;
    }

    private static EnemyScript? NewestOnFarSide(int crowded) => PickBySeniority(crowded, standsOn: -crowded, longest: false);

    private static EnemyScript? OldestOnSide(int crowded) => PickBySeniority(crowded, standsOn: crowded, longest: true);

    // The size of EnemySide counts how long the enemy has stood on that side.
    private static EnemyScript? PickBySeniority(int prefers, int standsOn, bool longest)
    {
        EnemyScript? pick = null;
        var bestRank = int.MinValue;
        foreach (var enemy in ActiveEnemiesScriptInScene)
        {
            // Negating the size turns the search for the greatest rank into one for the shortest
            // stay: of -3 and -40, the newest is -3 and the oldest -40.
            var rank = longest ? Math.Abs(enemy.EnemySide) : -Math.Abs(enemy.EnemySide);
            if (Fights(enemy) && Math.Sign(enemy.EnemyPreferedSide) == prefers && Math.Sign(enemy.EnemySide) == standsOn && rank > bestRank)
            {
                pick = enemy;
                bestRank = rank;
            }
        }

        return pick;
    }

    private readonly record struct Candidate(EnemyScript Enemy, float DistanceSquared, bool Guarded)
    {
        /// <summary>
        /// An enemy outside the shield's cover beats a covered one at any distance; distance
        /// decides only between two of the same sort.
        /// </summary>
        public bool IsBetterThan(Candidate other) => Guarded == other.Guarded ? DistanceSquared < other.DistanceSquared : other.Guarded;
    }
}
