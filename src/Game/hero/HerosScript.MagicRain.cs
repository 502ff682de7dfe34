/*
 * Runs the hero's larger super attacks as an invocation followed by a rain of strikes. RunRain
 * waits in Invoking until Burst lists the enemies present and takes one attack number for all the
 * strikes. In Raining, each expiry of Cpt2F sends a strike to the next listed enemy or, once the
 * list is empty, to a random point near him. The attack ends when the list is empty and the clip
 * has reached RainEnd, so strikes at random points fill the time in between.
 */
namespace Morvane.Game;

// The super attacks of four and five phials: a burst, then a strike on every enemy who was there to see it.
public sealed partial class HerosScript
{
    private const int Invoking = 0;
    private const int Raining = 1;
    private const float InvocationSeconds = 0.5f;
    private const float FirstStrikeDelay = 0.3f;
    private const float RainEnd = 0.9f;
    private const float StrikeRadius = 2;
    private const float StrayStrikeRange = 3;

    /// <summary>The slots still to be struck.</summary>
    private readonly List<int> SuperAttackEnemyTargetList = [];

    /// <summary>Shared by all the strikes, so that nobody is hurt by two of them.</summary>
    private int SuperAttackUniqueNumber;

    public void etat_super_attack2() => BeginSuperAttack(StateHeros.ETAT_super_attack2, "buff2");

    public void etat_super_attack3() => BeginSuperAttack(StateHeros.ETAT_super_attack3, "buff2");

    private static bool HoldsEnemy(int slot) => GameScript.AllTargets[slot] is { isFree: false, Type: TargetType.ENEMY };

    private static Vector3 OntoPath(Vector3 point)
    {
        GameScript.TheLevelScript.GetCachedSplinesPoints(point, out Vector3 farEdge, out Vector3 nearEdge);
        // Keeps the point between the path's edges before its height is looked up, so the ground
        // is sought on the path. With edges at 4 and -1, a z of 6 becomes 4 and a z of -3 becomes
        // -1.
        point.Z = Math.Max(Math.Min(point.Z, farEdge.Z), nearEdge.Z);
        return point.WithY(Ground.Snap(point, 2, Ground.Walkable).Y);
    }

    private void RunRain(MagicRain rain)
    {
        SustainSuperAttack();
        Cpt1F += dt;
        if (Cpt1 == Invoking)
        {
            if (Cpt1F > InvocationSeconds)
            {
                Burst(rain);
            }

            return;
        }

        // Enemies may die or leave between strikes. Pruning here, before NextStrikePoint runs,
        // means that the slot it takes still holds an enemy.
        SuperAttackEnemyTargetList.RemoveAll(static slot => !HoldsEnemy(slot));
        // The and-assignment can only clear the flag, so strikes at random points do not keep it
        // set.
        GameScript.HerosDoingSuperAttackNow &= SuperAttackEnemyTargetList.Count > 0;
        if (Cpt1F < rain.AmbienceSeconds && CountsDown(ref Cpt3F, 0.2f, 0.4f))
        {
            rain.Ambience(pos);
        }

        // The timer is tested first and so is wound up even when no hit sphere is free. That
        // strike is skipped, but its victim stays listed for the next one.
        if (CountsDown(ref Cpt2F, rain.StrikeInterval.Min, rain.StrikeInterval.Max) && HitSphere.IsAnyFree)
        {
            StrikeFromAbove(rain, OntoPath(NextStrikePoint()));
        }

        if (SuperAttackEnemyTargetList.Count == 0 && anime.HasReached(RainEnd))
        {
            EndSuperAttack();
        }
    }

    /// <summary>Runs a timer down. When it expires, it is wound up again at random and the answer is true.</summary>
    private bool CountsDown(ref float timer, float min, float max)
    {
        timer -= dt;
        bool expired = timer < 0;
        if (expired)
        {
            timer = Rng.Range(min, max);
        }

        return expired;
    }

    private void Burst(MagicRain rain)
    {
        Cpt1 = Raining;
        Cpt1F = 0;
        Cpt2F = FirstStrikeDelay;
        rain.Burst(pos);
        rain.BurstGlare.ShineAbove(pos);
        GlobalSound.PlayHerosChargeExploEarth(pos, 0.8f);
        SuperAttackUniqueNumber = GameScript.NextAttackNumber();
        SuperAttackEnemyTargetList.Clear();
        // The list is made once, so enemies who appear later are not sought out, though a strike
        // may still land near them.
        foreach (int slot in GameScript.AllActiveTargets)
        {
            if (HoldsEnemy(slot) && GameScript.AllTargets[slot].canBeTarget)
            {
                SuperAttackEnemyTargetList.Add(slot);
            }
        }
    }

    private Vector3 NextStrikePoint()
    {
        if (SuperAttackEnemyTargetList.Count > 0)
        {
            Target victim = GameScript.AllTargets[SuperAttackEnemyTargetList[0]];
            SuperAttackEnemyTargetList.RemoveAt(0);
            return victim.t!.Position;
        }

        Vector2 stray = Rng.InsideUnitCircle * StrayStrikeRange;
        return pos + new Vector3(AwayFromHim(stray.X), 0, AwayFromHim(stray.Y));

        // Moves small offsets out to one unit on each axis, so no random strike lands right on
        // him: (0.4, -2.5) becomes (1, -2.5).
        static float AwayFromHim(float offset) => Math.Abs(offset) < 1 ? Maths.Sign(offset) : offset;
    }

    private void StrikeFromAbove(MagicRain rain, Vector3 point)
    {
        rain.Strike(point);
        rain.StrikeGlare.ShineAbove(point);
        GameScript.CameraChoc(CameraShock.Heavy);
        var blow = Blow.Blast(rain.Force, point, byHero: true, rain.Burns, number: SuperAttackUniqueNumber);
        HitSphere.Place(blow, BlastSeconds, LAYER.HEROS_OFFENSIVE, StrikeRadius);
    }
}
