namespace Morvane.Game;

// The ogre's hammer: it flies straight out, slows down and returns to his hand by itself.
public sealed partial class ItemScript
{
    private const float HammerSpeed = 5;
    private const float HammerSpin = 720;
    private const float HammerTurningSpeed = 0.2f;

    private EnemyScript? ThorHammerBoss1;
    private Node? ThorHammerSourceHand;

    /// <summary>The direction of the flight, scaled by the share of the speed that is left.</summary>
    private Vector3 ThorHammerVelocity;

    /// <summary>Where the hammer turned back.</summary>
    private Vector3 ThorHammerDistanceHand;

    /// <summary>The progress of the return, 1 at the hand.</summary>
    private float ThorHammerAccelerator;

    /// <summary>Hurls the hammer along the forward direction of <paramref name="qui"/>; it comes back to <paramref name="hand"/>.</summary>
    public void ThrowThorHammer(
        EnemyScript boss1, Vector3 agentBaseSol, Node qui, Node hand, float force, int orientation, bool eject, bool flamme, Vector3 pa,
        bool attackerisheros, float dz, TypeImpact typeimpact)
    {
        LeaveHandArmed(force, eject, flamme, pa, attackerisheros, dz, typeimpact);
        rot = Quaternion.LookRotation((GameScript.TheHeros.Position - pos).WithY(0));
        ThorHammerBoss1 = boss1;
        ThorHammerSourceHand = hand;
        ThorHammerVelocity = qui.Forward;
        BaseSol = agentBaseSol;
        CurrentState = ItemState.ThorHammerGo;
        GameController.PlayExtra3D(pos, GameController.GCO.Magic2_wav, 1, 1);
    }

    /// <summary>Puts a flying hammer straight back into its owner's hand, and ends any blow.</summary>
    public void CancelThrowHammer()
    {
        if (CurrentState is ItemState.ThorHammerGo or ItemState.ThorHammerBack)
        {
            ReturnToHand();
        }

        StopCollider(true);
    }

    private void FlyOut(float dt)
    {
        pos += ThorHammerVelocity * (HammerSpeed * dt);
        BaseSol = pos.WithY(BaseSol.Y);
        ThorHammerVelocity *= 1 - Maths.Clamp01(dt);
        Spin(dt * HammerSpin);
        Vbox?.UpdateCollider();
        if (ThorHammerVelocity.Length() < HammerTurningSpeed)
        {
            ThorHammerAccelerator = 0;
            ThorHammerDistanceHand = pos;
            CurrentState = ItemState.ThorHammerBack;
            StopCollider(true);
            GameController.PlayExtra3D(pos, GameController.GCO.Magic1_wav, 1, 1);
        }
    }

    private void FlyBackToHand(float dt)
    {
        Node hand = ThorHammerSourceHand!;
        float progress = Maths.Clamp01(ThorHammerAccelerator);
        pos = Vector3.Mix(ThorHammerDistanceHand, hand.TransformPoint(Attachoffset), progress);
        BaseSol = pos.WithY(BaseSol.Y);
        rot = Quaternion.Lerp(rot, hand.Rotation * Attachprerot, progress);
        axeTransform?.LocalRotation = Quaternion.Lerp(axeTransform.LocalRotation, Quaternion.Identity, progress);
        ThorHammerAccelerator += dt * (ThorHammerAccelerator * 4 + 0.1f);
        if (ThorHammerAccelerator >= 1)
        {
            ReturnToHand();
        }
    }

    private void ReturnToHand()
    {
        Attach(ThorHammerSourceHand!, Attachoffset, Attachprerot, OwnerLayer);
        ThorHammerBoss1!.RHandItem = this;
        ThorHammerSourceHand = null;
        ThorHammerBoss1 = null;
    }
}
