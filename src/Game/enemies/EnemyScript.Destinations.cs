namespace Morvane.Game;

// Choosing where to stand, and testing the way there.
public partial class EnemyScript
{
    private const float OnlookerDistance = 2;

    /// <summary>How many destinations in a row it chose from the hero's left (negative) or right (positive).</summary>
    public int EnemySide;

    /// <summary>The side of the hero that it keeps to. The level rewrites it to even the sides.</summary>
    public int EnemyPreferedSide;

    /// <summary>Queues a destination that suits its role and, if it may reverse, the same on the hero's other side.</summary>
    public void calculDestionationPath(bool canreverse, bool currentlyVisible)
    {
        if (CurrentRole == EnemyRole.SeekingItems)
        {
            if (CurrentSeekingItem is not null)
            {
                TheMoveAgent.QueueNextDestination(CurrentSeekingItemPos, StoppingDistance, Vector3.Zero, 0, DestinationRule.OnScreen);
            }

            return;
        }

        bool attacks = CurrentRole == EnemyRole.Agressor;
        Vector3 hero = herosT.Position;
        Vector3 offset = attacks ? AttackerOffset() : OnlookerOffset();
        offset.Z *= pos.Z < hero.Z ? -1 : 1;
        offset.X *= KeepSide(hero);

        float worthMoving = !attacks && currentlyVisible ? RadiusBodyCollider * 8 : StoppingDistance;
        DestinationRule rule = DestinationRule.OnScreen | (attacks ? DestinationRule.ClearToTarget : DestinationRule.PullOnScreen);
        TheMoveAgent.QueueNextDestination(hero + offset, worthMoving, hero, HerosRadiusBodyCollider, rule);
        if (canreverse)
        {
            Vector3 mirrored = hero + offset.WithX(-offset.X);
            TheMoveAgent.QueueNextDestination(mirrored, worthMoving, hero, HerosRadiusBodyCollider, rule | DestinationRule.PullOnScreen);
        }
    }

    /// <summary>The straight way to a point is free of walls and fighters for its first <paramref name="zoneSafe"/> metres.</summary>
    public bool validateZoneRangeTarget(Vector3 dest, float zoneSafe)
    {
        if (TheAgent.Raycast(dest, out NavHit wall) && wall.Distance <= zoneSafe)
        {
            return false;
        }

        var way = new Corridor(pos, dest - pos, Math.Min(zoneSafe, Vector3.Distance(pos, dest)));
        return !IsCrowded(way, 1) && !way.Holds(herosT.Position, TouchingDistance);
    }

    /// <summary>Hands the body over to the navigation mesh. With an <paramref name="initsmooth"/> of 0 it glides onto it.</summary>
    public void ActivateTheMoveAgent(float initsmooth)
    {
        TheMoveAgent.Init(TheAgent, pos, OptimizationFrame, RadiusBodyCollider, HerosRadiusBodyCollider, rot, initsmooth, TheSlotTarget);
        TheMoveAgentEnabled = true;
    }

    /// <summary>As <see cref="ActivateTheMoveAgent"/>, for a body above its ground point.</summary>
    public void ActivateTheMoveAgentFlying(float initsmooth)
    {
        TheMoveAgent.InitFlying(
            TheAgent, pos, BaseSol, OptimizationFrame, RadiusBodyCollider, HerosRadiusBodyCollider, rot, initsmooth, TheSlotTarget);
        TheMoveAgentEnabled = true;
    }

    /// <summary>Avoids the others as usual, giving way to fewer of them the more negative <paramref name="shift"/> is.</summary>
    protected void SetAgentPriority(int shift = 0)
    {
        TheAgent.Priority = BasePriorityAgent + shift;
        TheAgent.Avoidance = AvoidanceType;
    }

    /// <summary>Neither pushes nor avoids anybody.</summary>
    protected void LeaveCrowd()
    {
        TheAgent.Priority = BasePriorityAgent + 1000;
        TheAgent.Avoidance = AvoidanceQuality.None;
    }

    private Vector3 OnlookerOffset() =>
        new(Rng.Range(minAttack, maxAttack) + OnlookerDistance - StoppingDistance, 0, DrawLaneOffset() + OnlookerDistance);

    private Vector3 AttackerOffset()
    {
        float reach = herosCanBeTargetOriginal ? Rng.Range(minAttack, maxAttack) : Maths.Lerp(minAttack, maxAttack, 0.75f);
        return new Vector3(Math.Max(reach - StoppingDistance, 0), 0, DrawLaneOffset());
    }

    private float DrawLaneOffset() => Rng.Range(0, TouchingDistance * 0.9f);

    /// <summary>Counts one more choice from the side it is on, and gives the side to go to.</summary>
    private int KeepSide(Vector3 hero)
    {
        int side = ScreenSpan.X(hero) > ScreenSpan.X(pos) ? -1 : 1;
        if (Math.Sign(EnemySide) == side)
        {
            EnemySide += side;
        }
        else
        {
            EnemySide = EnemyPreferedSide = side;
        }

        return EnemyPreferedSide == 0 ? side : Math.Sign(EnemyPreferedSide);
    }

    /// <summary>Another target stands in the corridor, counting the given share of both bodies' width.</summary>
    private bool IsCrowded(in Corridor way, float widthShare)
    {
        foreach (int index in GameScript.AllActiveTargets)
        {
            Target other = GameScript.AllTargets[index];
            if (index != TheSlotTarget && !other.isFree && way.Holds(other.t!.Position, (other.radius + RadiusBodyCollider) * widthShare))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A straight strip of ground that a run, a leap or a thrown weapon would cross.</summary>
    private readonly struct Corridor(Vector3 start, Vector3 direction, float length)
    {
        private readonly Quaternion toLocal = Quaternion.LookRotation(direction).Inverted;

        public bool Holds(Vector3 point, float halfWidth)
        {
            Vector3 local = toLocal * (point - start);
            return local.Z > 0 && local.Z < length && Math.Abs(local.X) <= halfWidth;
        }
    }
}
