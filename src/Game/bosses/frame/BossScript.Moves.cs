/*
 * Carries a boss through its runs and jumps, one call a frame from RunState. Run replans while the
 * way stays open, and otherwise tries a strike or comes to a stop. A jump begins in etat_jump,
 * which stores the destination; Jump then goes through crouch, flight and landing, with TakeOff,
 * StartLanding and Land as the passages between them. Launch and Fly can be overridden, but a
 * flight ends only through StartLanding.
 */
namespace Morvane.Game;

// Running and jumping.
public abstract partial class BossScript
{
    private const float StrongestJump = 5;

    protected Vector3 DestinationJump;

    protected enum JumpStep
    {
        Crouching,
        Flying,
        Landing,
    }

    /// <summary>
    /// The step lives in the state's counter Cpt1. etat_jump sets no step, so it relies on Cpt1
    /// being 0, which is Crouching, once Enter has run.
    /// </summary>
    protected JumpStep Jumping
    {
        get => (JumpStep)Cpt1;
        set => Cpt1 = (int)value;
    }

    public override void etat_move_runStop(float m)
    {
        base.etat_move_runStop(m);
        play_Anime(OneOf<string>(Traits.SkidClips), 0.9f, 1.1f, 0.25f);
    }

    public override void etat_jump(bool onscreen, Vector3 destination)
    {
        Enter(StateEnemy.ETAT_jump);
        play_Anime(ANIME_jumpStart, 1, 1, 0.25f);
        GlisseX = 0;
        DestinationJump = destination;
    }

    /// <summary>Sets the speeds with which it leaves the ground.</summary>
    protected virtual void Launch()
    {
        // Gravity holds the vertical speed here, and Fly reads a negative value as falling. On
        // screen a jump over a distance of 3 starts with 3, and one over 12 is held to 5.
        Gravity = IsOnScreen ? Math.Min(Vector3.Distance(pos, DestinationJump), StrongestJump) : StrongestJump;
        JumpVelocity = (DestinationJump - pos).Normalized * MaxSpeedRun;
    }

    protected virtual void Fly()
    {
        CanBeTarget = false;
        frame.Move = JumpVelocity.WithY(0);

        // Rising ground can catch it before it has begun to fall.
        if (Gravity < 0 || HasLanded)
        {
            StartLanding();
        }
    }

    protected void StartLanding()
    {
        Jumping = JumpStep.Landing;
        play_Anime(ANIME_jumpEnd, 1, 1, 0.5f);
        SetAgentPriority();
    }

    private void Run()
    {
        walkTimer -= frame.Dt;
        BlendRun();
        SearchNearby();
        CapViewWeight(0.2f);
        if (RunGoesOn(Traits.RunCorridor))
        {
            // Replanning comes first, so a strike is considered only once the run cannot go on,
            // and then in about half the cases.
            ReplanRun();
        }
        else if (!(Rng.Value > 0.5f && TryStrike()))
        {
            StopRunning();
        }
    }

    private void StopRunning()
    {
        const float FullRun = 0.8f;
        if (Traits.SkidsHard && Blender < FullRun)
        {
            etat_move_idle(0.25f);
        }
        else
        {
            // The skid grows with the blend's height above idle: 0.9 above gives 3.6, or 7.2 for a
            // boss that SkidsHard.
            etat_move_runStop((Blender - BlendTree_idle) * (Traits.SkidsHard ? 8 : 4));
        }
    }

    private void Jump()
    {
        SearchNearby();
        if (DistanceHeros.Length() > 0.5f)
        {
            OrienteEnemieToHeros();
        }

        // A crouch that has not reached TakeOffTime matches no case, so the boss stays put. The
        // guarded Landing case must stand before the plain one, which keeps it gliding until
        // LandingTime.
        switch (Jumping)
        {
            case JumpStep.Crouching when ClipReached(Traits.TakeOffTime):
                TakeOff();
                break;
            case JumpStep.Flying:
                Fly();
                break;
            case JumpStep.Landing when ClipReached(Traits.LandingTime):
                Land();
                break;
            case JumpStep.Landing:
                frame.Move = JumpVelocity.WithY(0);
                break;
        }
    }

    private void TakeOff()
    {
        Jumping = JumpStep.Flying;
        grounded = false;
        Launch();
        play_Anime(ANIME_jumpFly, 1, 1, 0.5f);
        Stomp(CameraShock.Light, volume: 0.4f, GroundDust.BossTakeOff);
        E_sound.PlayJump(pos, 1);
        if (Traits.LeavesCrowdInFlight)
        {
            LeaveCrowd();
        }
    }

    private void Land()
    {
        Stomp(CameraShock.Medium, volume: 0.8f, GroundDust.BossLanding);
        if (!TryStrike())
        {
            etat_move_idle(0.25f);
        }
    }
}
