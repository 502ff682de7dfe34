namespace Morvane.Game;

// Arriving, standing, walking and running.
public sealed partial class HerosScript
{
    private const int Arriving = 0;
    private const int Cheering = 1;
    private const float ArrivalWalkSeconds = 2;
    private const float ArrivalCheerSeconds = 1.5f;

    /// <summary>The fade into the cheer, as a share of the clip that it interrupts.</summary>
    private const float CheerFadeShare = 0.2f;

    /// <summary>The camera's progression at which its fly-by of the ship has reached him.</summary>
    private const int ShipCameraArrived = 284;
    private const float DepthWalkTurn = 30;

    /// <summary>Units a second along the level, for a clip without root motion.</summary>
    public float playerSpeedX { get; set; } = 1.5f;

    /// <summary>Units a second in depth. With root motion only its ratio to <see cref="playerSpeedX"/> counts.</summary>
    public float playerSpeedZ { get; set; } = 2.5f;

    /// <summary>+1 when he faces +x, -1 when he faces -x.</summary>
    public int LookDirection { get; private set; } = 1;

    private float DepthRatio => playerSpeedZ / playerSpeedX;

    public void etat_idle(float ts)
    {
        PlayStance(ts);
        Enter(StateHeros.ETAT_idle);
    }

    public void etat_walk() => Begin(StateHeros.ETAT_walk, ForHands("walkRM", "walk_poingRM", "walk_porteRM"));

    public void etat_walkLeft() => Begin(StateHeros.ETAT_walkLeft, ForHands("walkLeftRM", "walkLeft_poingRM", "walkLeft_porteRM"));

    public void etat_walkRight() => Begin(StateHeros.ETAT_walkRight, ForHands("walkRightRM", "walkRight_poingRM", "walkRight_porteRM"));

    public void etat_run() => Begin(StateHeros.ETAT_run, "runRM");

    public void etat_runStop()
    {
        if (Begin(StateHeros.ETAT_runStop, "runStop"))
        {
            Slide(5 * LookDirection, friction: 3);
        }
    }

    public void etat_arrive() => BeginArrival(StateHeros.ETAT_arrive, "walkRM");

    public void etat_arrive_level3() => BeginArrival(StateHeros.ETAT_arrive_level3, "idle");

    public void setLookDirection(int n)
    {
        LookDirection = n;
        LookDirectionRot = Facing.Rotation(n);
    }

    private string ForHands(string armed, string bareHanded, string carrying) =>
        IsCarrying ? carrying : RHandItem is null or { IsFirearm: true } ? bareHanded : armed;

    private void PlayStance(float fade) => play_Anime(ForHands("idle", "idle_poing", "idle_porte"), fade, 0);

    /// <summary>Takes the side of a horizontal command, if there is one. A target behind him is no target.</summary>
    private void TurnToward(int side)
    {
        if (side != 0 && side != LookDirection)
        {
            LookDirection = side;
            looseTargetNow();
        }
    }

    private void FaceForward() => LookDirectionRot = Facing.Rotation(LookDirection);

    // The degree of jitter keeps a half turn from always going round the same way.
    private void FaceLoosely(float turn = 0) =>
        LookDirectionRot = Quaternion.Euler(0, Facing.Yaw(LookDirection) + turn + Rng.Range(-1f, 1f), 0);

    private void FaceCamera() => LookDirectionRot = Quaternion.Euler(0, 180, 0);

    private void BeginArrival(StateHeros state, string clip)
    {
        if (Begin(state, clip))
        {
            LookAway();
        }
    }

    private void RunArrival()
    {
        StayOutOfTheFight();
        Cpt1F += dt;
        if (Cpt1 == Arriving)
        {
            bool onFoot = CurrentStateHeros == StateHeros.ETAT_arrive;
            setLookDirection(1);
            plan.X = onFoot ? Stride(playerSpeedX) : 0;
            if (onFoot ? Cpt1F >= ArrivalWalkSeconds : GameController.TheCameraScript.Progression <= ShipCameraArrived)
            {
                Cheer();
            }
        }
        else if (Cpt1F >= ArrivalCheerSeconds)
        {
            etat_idle(IdleFade);
        }
    }

    private void Cheer()
    {
        RestartAnimation("buff", CheerFadeShare * anime.StateLength);
        GlobalSound.PlayHerosCharge(pos, 0.8f);
        Cpt1 = Cheering;
        Cpt1F = 0;
    }

    private void RunIdle()
    {
        searchBestTarget(minx);
        if (!StartsAction())
        {
            StartWalking();
        }
    }

    private void RunWalk()
    {
        searchBestTarget(minx);
        GlisseX = 0;
        if (StartsAction())
        {
            return;
        }

        if (!StartWalking())
        {
            etat_idle(IdleFade);
            FaceForward();
            return;
        }

        TurnToward(Horizontal);
        float stride = Stride(playerSpeedX);
        plan.X = Horizontal * stride;
        plan.Depth = depthDirection * (Vertical * stride * DepthRatio);
        FaceLoosely(-Vertical * LookDirection * DepthWalkTurn);
    }

    /// <summary>Obeys any command other than a plain direction, and tells whether there was one.</summary>
    private bool StartsAction() =>
        (!LevelIsEnding && check_Attack(Horizontal, LocalJoy)) || check_pickup_and_carry(LocalJoy, !LevelIsEnding) || StartsRun();

    private bool StartsRun()
    {
        if (!DirectionsCount || IsCarrying || !Wants(Joy.JOY_DOUBLE_LEFT | Joy.JOY_DOUBLE_RIGHT))
        {
            return false;
        }

        setLookDirection(Wants(Joy.JOY_DOUBLE_LEFT) ? -1 : 1);
        etat_run();
        return true;
    }

    /// <summary>Enters the walk that the held directions ask for, and tells whether any is held.</summary>
    private bool StartWalking()
    {
        if (Horizontal != 0)
        {
            etat_walk();
        }
        else if (Vertical == LookDirection)
        {
            etat_walkLeft();
        }
        else if (Vertical == -LookDirection)
        {
            etat_walkRight();
        }

        return Horizontal != 0 || Vertical != 0;
    }

    private void RunSprint()
    {
        looseTargetNow();
        if (Horizontal == -LookDirection || (Horizontal == 0 && Vertical == 0))
        {
            etat_runStop();
            return;
        }

        float stride = Stride(2 * playerSpeedX);
        plan.X = LookDirection * stride;
        plan.Depth = depthDirection * (Vertical * stride * DepthRatio / 2);
    }

    private void RunSkid()
    {
        searchBestTarget(minx);
        if (anime.HasReached(ClipEnd))
        {
            etat_idle(IdleFade);
        }
        else if (!LevelIsEnding)
        {
            check_Attack(0, LocalJoy);
        }
    }
}
