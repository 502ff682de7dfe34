namespace Morvane.Game;

// The one target he keeps: the nearest thing in front of him. It turns his head and draws his blows to its depth.
public sealed partial class HerosScript : IPoseListener
{
    private const int NoSlot = -1;
    private const float MaxLookWeight = 0.25f;
    private const float AimWeight = 0.3f;
    private const float DepthPullRate = 2;

    /// <summary>The slot that the head looks at, which lags behind the target while it turns.</summary>
    private int PreviousSlotBestTarget = NoSlot;

    /// <summary>From him to the target.</summary>
    private Vector3 DistanceBestTarget;
    private Vector3 viewTarget;
    private float viewTargetWeight;
    private float viewTargetSpeed;
    private Vector3 handTarget;
    private float handTargetWeight;

    /// <summary>The target's slot, or -1.</summary>
    public int SlotBestTarget { get; private set; } = NoSlot;

    /// <summary>A smoothed position of his head, for enemies to look at.</summary>
    public Vector3 HeadTarget { get; private set; }

    private Target? CurrentTarget => SlotBestTarget == NoSlot ? null : GameScript.AllTargets[SlotBestTarget];

    /// <summary>How far ahead he looks for a target: as far as what he holds can hurt.</summary>
    private float minx => RHandItem switch
    {
        null => 4,
        { IsFirearm: true } => 8,
        { IsFoundWeapon: true } => 6,
        _ => IsCarrying ? 6 : 4,
    };

    /// <summary>Keeps, replaces or finds the target, and steers the head toward it.</summary>
    public void searchBestTarget(float minx)
    {
        checkValideCurrentBestTarget(minx);
        List<int> slots = GameScript.AllActiveTargets;
        if (SlotBestTarget == NoSlot)
        {
            foreach (int slot in slots)
            {
                Consider(slot, minx);
            }
        }
        else if (slots.Count > 0)
        {
            // One challenger a frame is enough, and keeps the choice from flickering.
            Consider(slots[GameController.VblCounter60hz % slots.Count], minx);
        }

        SteerHead();
    }

    public void checkValideCurrentBestTarget(float minx)
    {
        if (CurrentTarget is { } target && !IsInReach(target, minx, out DistanceBestTarget))
        {
            SlotBestTarget = NoSlot;
        }
    }

    public void looseTargetNow()
    {
        if (SlotBestTarget != NoSlot)
        {
            viewTargetWeight = 0;
            viewTargetSpeed = 0;
            SlotBestTarget = NoSlot;
            PreviousSlotBestTarget = NoSlot;
        }
    }

    /// <summary>The move along <paramref name="ajup"/> toward the target's depth: per frame with root motion, else per second.</summary>
    public Vector3 Reduce_Z_target(Vector3 ajup, float multiplier, float dt)
    {
        if (dt <= 0)
        {
            return Vector3.Zero;
        }

        float step = DistanceBestTarget.Z * Math.Min(multiplier * dt, 1);
        return ajup * (animeUseRootMotion ? step : step / dt);
    }

    public void OnPose()
    {
        if (cs is null)
        {
            return;
        }

        if (viewTargetSpeed < 0 && viewTargetWeight <= 0)
        {
            viewTargetSpeed = 0;
        }

        viewTargetWeight = Math.Clamp(viewTargetWeight, 0, MaxLookWeight);
        anime.SetLookAt(viewTarget, viewTargetWeight);
        anime.SetHandTarget(handTarget, handTargetWeight > 0.001f ? handTargetWeight : 0);
    }

    private bool IsInReach(Target target, float reach, out Vector3 offset)
    {
        offset = Vector3.Zero;
        if (target is not { isFree: false, canBeTarget: true, t: { } body })
        {
            return false;
        }

        offset = body.Position - pos;
        float ahead = offset.X * LookDirection;
        return ahead > 0 && ahead - target.radius < reach && Math.Abs(offset.Z) <= target.radius + RadiusBodyCollider;
    }

    private void Consider(int slot, float reach)
    {
        if (IsInReach(GameScript.AllTargets[slot], reach, out Vector3 offset)
            && (SlotBestTarget == NoSlot || offset.XZ.LengthSquared() < DistanceBestTarget.XZ.LengthSquared()))
        {
            SlotBestTarget = slot;
            DistanceBestTarget = offset;
        }
    }

    private void SteerHead()
    {
        if (CurrentTarget is not { t: { } body } target)
        {
            viewTargetSpeed = viewTargetSpeed > 0 ? -0.5f : viewTargetSpeed;
        }
        else if (SlotBestTarget == PreviousSlotBestTarget)
        {
            viewTarget = body.TransformPoint(Vector3.Up * target.height);
            viewTargetSpeed = 1;
        }
        else
        {
            // The head first lets go of the old target, so that it never snaps.
            viewTargetSpeed = -1;
            PreviousSlotBestTarget = viewTargetWeight <= 0.1f ? SlotBestTarget : PreviousSlotBestTarget;
        }
    }

    private void LookAway()
    {
        viewTargetWeight = 0;
        viewTargetSpeed = -1;
    }

    private void EaseHead()
    {
        viewTargetWeight += dt * viewTargetSpeed;
        HeadTarget = Vector3.Mix(HeadTarget, Head.Position, 4 * dt);
    }

    private void EaseHand() => handTargetWeight = Maths.Lerp(handTargetWeight, plan.Aims ? AimWeight : 0, 3 * dt);

    /// <summary>For states in which he neither hits nor can be hit.</summary>
    private void StayOutOfTheFight()
    {
        looseTargetNow();
        canBeTarget = false;
    }

    /// <summary>What every attacking state does: follow the clip's lunge and line up with the target.</summary>
    private void PressTheAttack()
    {
        HerosOffensive = true;
        searchBestTarget(minx);
        PlanLunge();
        if (SlotBestTarget != NoSlot)
        {
            plan.Depth = Reduce_Z_target(depthDirection, DepthPullRate, dt) * (animeUseRootMotion ? 1 : dt);
        }
    }
}
