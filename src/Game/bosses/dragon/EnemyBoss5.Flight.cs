/*
 * Replaces the boss's jump with a winged flight. Launch sets the first lift, and Fly then steers
 * on each update, beating the wings whenever the dragon sinks low, until it is close or blocked
 * and starts to land. A hit in mid-air is noted by etat_hit before the state changes, and Recover
 * uses that note to resume the flight. Gravity serves as the vertical speed: above zero it rises.
 */
namespace Morvane.Game;

// Its jump is a flight: it steers, beats its wings until it is nearly there, can be hit, and flies on afterwards.
public sealed partial class EnemyBoss5
{
    private const float LowestFlight = 3;
    private const float WingBeatLift = 1.5f;

    /// <summary>Less headway than this between two wing beats means that something is in the way.</summary>
    private const float LeastHeadway = 0.05f;

    private bool wasFlyingDuringHit;
    private Vector3 backupDestinationJump;
    private float jumpTalkDelay;
    private float gapAtLastBeat;

    private Vector3 ToDestination => (DestinationJump - pos).WithY(0);

    protected override void Launch()
    {
        // Longer jumps start with more lift, within limits: a distance of 3 gives 5 and one of 10
        // gives 7.
        Gravity = IsOnScreen ? Math.Clamp(Vector3.Distance(pos, DestinationJump), 5, 7) : 8;
        JumpVelocity = ToDestination.Normalized * MaxSpeedRun;
        jumpTalkDelay = Rng.Range(1f, 3f);
        // Infinite, so that the first wing beat never counts as blocked.
        gapAtLastBeat = float.PositiveInfinity;
    }

    protected override void Fly()
    {
        TalkInFlight();
        // Full speed until the gap is shorter than MaxSpeedRun, then slower in step with it.
        JumpVelocity = Vector3.ClampLength(ToDestination, MaxSpeedRun);
        frame.Move = 0.75f * JumpVelocity;
        // Goes on only when the dragon is sinking or has landed, and is less than 3 above the
        // ground.
        if ((Gravity >= 0 && !HasLanded) || pos.Y - BaseSol.Y >= LowestFlight)
        {
            return;
        }

        float gap = ToDestination.Length();
        // Lands when near, or when stuck: with 6 left at the last beat and 5.97 now, it gained
        // only 0.03 and gives up.
        if (gap < 0.5f * MaxSpeedRun || gap > gapAtLastBeat - LeastHeadway)
        {
            StartLanding();
        }
        else
        {
            Gravity = WingBeatLift;
            gapAtLastBeat = gap;
        }
    }

    protected override void etat_hit(float v, int orientation, Vector3 attackPos, bool strong)
    {
        // Must come before the base call, which changes the state that this check reads.
        checkwasFlyingDuringHit();
        base.etat_hit(v, orientation, attackPos, strong);
    }

    protected override void Recover()
    {
        if (wasFlyingDuringHit)
        {
            etat_continue_jump();
        }
        else
        {
            base.Recover();
        }
    }

    private void checkwasFlyingDuringHit()
    {
        // A second hit during the first must not overwrite the note, or the flight would be
        // forgotten.
        if (CurrentState != StateEnemy.ETAT_hit)
        {
            wasFlyingDuringHit = CurrentState == StateEnemy.ETAT_jump && Jumping != JumpStep.Landing;
            backupDestinationJump = DestinationJump;
        }
    }

    private void etat_continue_jump()
    {
        play_Anime(ANIME_jumpFly, 1, 1, 0.5f);
        CurrentState = StateEnemy.ETAT_jump;
        DestinationJump = backupDestinationJump;
        Jumping = JumpStep.Flying;
        // Ensures some lift, so that a dragon that was falling when hit climbs again.
        Gravity = Math.Max(Gravity, 1);
        // The hit may have thrown it back, and the old gap would then look like an obstacle.
        gapAtLastBeat = float.PositiveInfinity;
    }

    private void TalkInFlight()
    {
        if (jumpTalkDelay <= 0)
        {
            return;
        }

        jumpTalkDelay = Math.Max(jumpTalkDelay - frame.Dt, 0);
        // Reaches zero once per flight; if the dragon is sinking at that moment, it stays silent
        // until the next launch.
        if (jumpTalkDelay == 0 && Gravity > 0)
        {
            E_sound.PlayCustom(pos, 0.8f, 1, EnemySoundBoss5.Talk);
        }
    }
}
