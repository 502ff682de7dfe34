namespace Morvane.Game;

// The item on the ground: dropping, lying, being reserved by a taker and blinking out.
public sealed partial class ItemScript
{
    private const float DropSpin = 450;
    private const float SpinFadeHeight = 0.5f;
    private const float FlashStart = 11f / 12;
    private const float UnseenLimit = 5;
    private const float ReservationLimit = 2;
    private const float BlinkSeconds = 1.5f;

    private float Gravity;

    /// <summary>The phase of the one-second cycle that ends in a white flash.</summary>
    private float flatCpt;

    /// <summary>The spin angle while dropping; the seconds spent while blinking out.</summary>
    private float CptF;
    private float TimeOnGroundCpt;
    private float TimeoutPickUpState;

    /// <summary>An enemy is walking to the item, so the others leave it alone.</summary>
    public bool EnemyHasALockOnIt { get; private set; }

    /// <summary>Seconds spent on the ground out of view; 0 while it is seen.</summary>
    public float visibleCpt { get; private set; }

    /// <summary>
    /// Pops the item up from <paramref name="ajout_h"/> above <paramref name="p"/> with the upward speed <paramref name="startg"/>.
    /// </summary>
    public bool InsertOnGround(Vector3 p, Quaternion r, float ajout_h, float startg, bool sampleposition)
    {
        Vector3 ground = sampleposition ? Ground.Snap(p, 1, Ground.Walkable) : p;
        BaseSol = ground + Vector3.Down * Ground.Sink;
        pos = p.WithY(ground.Y + ajout_h);
        rot = r;
        Node.Position = pos;
        Node.Rotation = rot;
        axeTransform?.LocalRotation = Quaternion.Euler(0, 90, 0);
        Gravity = startg;
        CurrentState = ItemState.Flying;
        EnemyHasALockOnIt = false;
        setNormalShader();
        CptF = 0;
        CptArrowHidden = 0;
        UpdateCrossBowState(0);
        return true;
    }

    public void RemoveFromGround()
    {
        StopCollider(true);
        CurrentState = ItemState.None;
        EnemyHasALockOnIt = false;
        setNormalShader();
    }

    public void SetPickedUpState() => Reserve(ItemState.PickedUp);

    public void SetPickedUpStateEnemy() => Reserve(ItemState.PickedUpEnemy);

    /// <summary>Renews the reservation, which lapses after two seconds without this call.</summary>
    public void WatchDogResetPickedUpTimeout() => TimeoutPickUpState = 0;

    public void CancelPickupState() => CancelReservation(ItemState.PickedUp);

    public void CancelPickupStateEnemy() => CancelReservation(ItemState.PickedUpEnemy);

    public void SetEnemyLock() => EnemyHasALockOnIt = true;

    public void ReleaseEnemyLock() => EnemyHasALockOnIt = false;

    private void Reserve(ItemState reservation)
    {
        CurrentState = reservation;
        EnemyHasALockOnIt = false;
        TimeoutPickUpState = 0;
        EndFlash();
    }

    private void CancelReservation(ItemState reservation)
    {
        EnemyHasALockOnIt = false;
        if (CurrentState == reservation)
        {
            CurrentState = ItemState.Grounded;
        }
    }

    private void WaitForTaker(float dt)
    {
        TimeoutPickUpState += dt;
        if (TimeoutPickUpState >= ReservationLimit)
        {
            CancelReservation(CurrentState);
        }
    }

    private void Drop(float dt)
    {
        float restHeight = BaseSol.Y + OffsetYAtRest;
        Gravity += dt * Ground.Gravity;
        pos += Vector3.Up * (dt * Gravity);
        CptF += dt * DropSpin;
        float spinShare = Maths.Clamp01(Math.Abs(pos.Y - restHeight) / SpinFadeHeight);
        axeTransform?.Rotation = Quaternion.Euler(RotAtRest.X + CptF * spinShare, RotAtRest.Y, RotAtRest.Z);
        if (pos.Y <= restHeight && Gravity < 0)
        {
            ComeToRest(restHeight);
        }
    }

    private void ComeToRest(float restHeight)
    {
        Gravity = 0;
        pos = pos.WithY(restHeight);
        flatCpt = 0;
        visibleCpt = 0;
        axeTransform?.Rotation = Quaternion.Euler(RotAtRest);
        if (UsureCompteur < 1)
        {
            StartBlinking();
            return;
        }

        CurrentState = ItemState.Grounded;
        TimeOnGroundCpt = 2 * TimeOnGround;
    }

    private void LieOnGround(float dt)
    {
        TimeOnGroundCpt -= dt;
        if (TimeOnGroundCpt <= 0)
        {
            setNormalShader();
            StartBlinking();
            return;
        }

        visibleCpt = isVisible() ? 0 : visibleCpt + dt;
        flatCpt += dt;
        if (flatCpt >= FlashStart && !isflat)
        {
            setFlatWhiteShader();
        }

        if (flatCpt > 1)
        {
            flatCpt = 0;
            EndFlash();
            if (visibleCpt >= UnseenLimit)
            {
                GameScript.RemoveItemFromGround(this, true);
            }
        }
    }

    private void EndFlash()
    {
        if (isflat)
        {
            setNormalShader();
        }
    }

    private void StartBlinking()
    {
        CptF = 0;
        CurrentState = ItemState.DisapearingOnGround;
    }

    private void BlinkOut(float dt)
    {
        CptF += dt;
        cs.SetVisible(Blink.IsOn);

        // Only on a shown tick, so that the next user of the pooled object gets it visible.
        if (Blink.IsOn && CptF >= BlinkSeconds)
        {
            GameScript.RemoveItemFromGround(this, true);
        }
    }
}
