using static Morvane.Workbench.Sight;

namespace Morvane.Workbench;

// Choosing a foe, lining up with it and striking.
internal sealed partial class Fighter
{
    private const float SwordReach = 1.15f;
    private const float FistReach = 0.6f;
    private const float FirearmReach = 5;
    private const float TooClose = 0.15f;

    /// <summary>How much nearer another foe must be for the bot to turn to it.</summary>
    private const float Loyalty = 0.8f;

    /// <summary>How much farther a foe seems while it cannot be hit.</summary>
    private const float OutOfReachPenalty = 4;

    private EnemyScript? quarry;

    private static float Reach => Hero.RHandItem switch
    {
        null => FistReach,
        { category: ItemCategory.WeaponRightGun or ItemCategory.WeaponRightCrossBow } => FirearmReach,
        _ => SwordReach,
    };

    /// <summary>Beside the target in its lane: on the hero's own side, unless there is no room to stand there.</summary>
    private static Vector3 PlaceToStrike(Target target)
    {
        Vector3 centre = target.t.Position;
        var gap = new Vector3(Maths.Sign(Hero.pos.X - centre.X) * (target.radius + 0.7f * MathF.Min(Reach, SwordReach)), 0, 0);
        return WithinBounds(CanStandAt(centre + gap) || !CanStandAt(centre - gap) ? centre + gap : centre - gap);

        static bool CanStandAt(Vector3 point) =>
            MathF.Abs(WithinBounds(point).X - point.X) < 0.4f && NavMesh.Sample(point.WithY(Hero.BaseSol.Y), out _, 0.6f);
    }

    private bool Fight()
    {
        // A foe that waits ahead, asleep or at a meal, is walked up to like any other once the barrels are dealt with.
        quarry = Foes.Where(foe => IsOnScreen(foe.pos) || !ThingsToBreak.Any())
            .MinBy(foe => Distance(foe.pos) + (foe.CanBeTarget ? 0 : OutOfReachPenalty) - (foe == quarry ? Loyalty : 0));
        if (quarry is null)
            return false;

        bool blocks = quarry.CurrentState is StateEnemy.ETAT_shield_guard or StateEnemy.ETAT_shield_hit;
        if (blocks && Hero.check_valid_carry())
            fingers.Tap(Fingers.Grab);
        else
            Engage(SlotOf(quarry));
        return true;
    }

    private void Engage(Target target)
    {
        Vector3 to = target.t.Position - Hero.pos;
        bool inLane = MathF.Abs(to.Z) < target.radius + 0.5f * Hero.RadiusBodyCollider;
        bool inReach = MathF.Abs(to.X) > TooClose && MathF.Abs(to.X) < target.radius + Reach;
        if (!target.canBeTarget || !inLane || !inReach || Hero.CurrentStateHeros == StateHeros.ETAT_run)
        {
            feet.GoTo(PlaceToStrike(target), mayRun: !IsOnScreen(target.t.Position));
        }
        else if (fingers.Tap(Fingers.Attack) && to.X * Hero.LookDirection < 0)
        {
            fingers.Hold(Fingers.Towards(to.X));
        }
    }
}
