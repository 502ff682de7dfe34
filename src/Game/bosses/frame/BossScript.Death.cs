/*
 * Plays a boss's death and drives the end of the level with it. etat_boss_mort tosses the body;
 * Die, run on each update, then freezes it in the air for the result screen, lets it fall and
 * bounce, drops the bonus and sinks it. The step lives in Cpt1 and its timer in Cpt1F. On the way
 * the phases go out in the order Boss_die1, Display_result, Boss_die2, Pickup_bonus, Level_up.
 */
namespace Morvane.Game;

// The death of a boss drives the end of the level: the result screen, the bonus, the level-up.
public abstract partial class BossScript
{
    private const float BounceSpeed = 4;
    private const float InstantTurn = 100;
    private const float SinkDepth = 1;

    private enum DeathStep
    {
        Tossed,
        Frozen,
        Falling,
        Bouncing,
        Lying,
        BonusDropped,
        Sinking,
    }

    private DeathStep Dying
    {
        get => (DeathStep)Cpt1;
        // Clears the timer as well, so the one-second waits below each start from zero.
        set => (Cpt1, Cpt1F) = ((int)value, 0);
    }

    protected virtual void etat_boss_mort()
    {
        Enter(StateEnemy.ETAT_boss_mort);
        GlisseX = 0;
        ShakeCpt = 0;
        // Without a mark of its own, the boss dies at the point of the path that the camera has
        // reached.
        AutoGoPos = OnPath(Traits.DeathProgression ?? GameController.TheCameraScript.Progression);
        // Faces away from the mark: a boss to the right of it looks right.
        OrienteEnemieDirection(pos.X > AutoGoPos.X ? 1 : -1);
        isSlowMotionSuperAttack = false;
        play_Anime("DieRM", 1, 1.01f, 0.5f);
        // The clip plays at full speed while the body moves at half, which draws out the toss.
        SetPace(clip: 1, body: 0.5f);
        Gravity = Traits.DeathToss;
        GameScript.changeEndLevelPhase(EndLevelPhase.Boss_die1);
    }

    /// <summary>The body has come to rest after its bounce.</summary>
    protected virtual void OnBodyAtRest()
    {
    }

    private void Die()
    {
        BeHelpless();
        switch (Dying)
        {
            case DeathStep.Tossed:
                Toss();
                break;
            case DeathStep.Frozen:
                WaitForResultScreen();
                break;
            case DeathStep.Falling:
                FallAndBounce();
                break;
            case DeathStep.Bouncing when HasLanded:
                Stomp(CameraShock.Light, volume: 0.6f, GroundDust.BossCrash);
                Dying = DeathStep.Lying;
                // Called once per death, after the step has changed, so an override sees the body
                // already lying.
                OnBodyAtRest();
                break;
            case DeathStep.Lying when Traits.Bonus.Length > 0 && (Cpt1F += frame.RealDt) >= 1:
                // The guard adds to the timer as it tests it, and only for a boss that has a
                // bonus, since && stops at the empty list.
                DropBonus();
                Dying = DeathStep.BonusDropped;
                break;
            case DeathStep.BonusDropped when (Cpt1F += frame.RealDt) >= 1:
                LeaveCrowd();
                Dying = DeathStep.Sinking;
                break;

            // The level-up waits until nothing is left to pick up.
            case DeathStep.Sinking when Sink(frame.RealDt, SinkDepth) && GameScript.ActiveItemOnGround.Count == 0:
                // Sink comes first in the guard, so it is called on every update, even while items
                // still lie about. The body is removed only when both conditions hold.
                GameScript.changeEndLevelPhase(EndLevelPhase.Level_up);
                frame.Remove = true;
                break;
        }
    }

    private void Toss()
    {
        DriftToMark();

        // Rising ground can catch the body before it has begun to fall.
        if (Gravity < -1 || HasLanded)
        {
            // A speed below -1 means that the body is just past the top of its arc, so it hangs
            // there while the result is shown.
            Dying = DeathStep.Frozen;
            SetPace(clip: 0, body: 0);
            GameScript.changeEndLevelPhase(EndLevelPhase.Display_result);
            return;
        }

        // Only while it is tossed does the body swing round at once; frozen, it keeps its usual turning rate.
        frame.TurnRate = InstantTurn;
    }

    private void WaitForResultScreen()
    {
        GlisseX = 0;
        // A phase below zero lets the body go; until then it hangs with both paces at zero.
        if (UIScript.ResultScreenPhase < 0)
        {
            Dying = DeathStep.Falling;
            SetPace(clip: 1, body: 1);
            GameScript.changeEndLevelPhase(EndLevelPhase.Boss_die2);
        }
    }

    private void FallAndBounce()
    {
        DriftToMark();
        if (HasLanded)
        {
            Stomp(CameraShock.Heavy, volume: 0.8f, GroundDust.BossCrash);
            // The body has to leave the ground again before Bouncing looks for the next landing,
            // hence the cleared flag and the upward speed.
            grounded = false;
            Gravity = BounceSpeed;
            Dying = DeathStep.Bouncing;
        }
    }

    /// <summary>
    /// Adds a share of the remaining gap on each step, so the drift slows near the mark: 2 away
    /// with a step of 0.02 moves 0.04. Height is left to gravity.
    /// </summary>
    private void DriftToMark() => frame.Move = (RootMotionVector + (AutoGoPos - pos) * frame.RealDt).WithY(0);

    private void SetPace(float clip, float body)
    {
        anime.SetFloat(SpeedParameter, clip);
        TimeMultiplier = body;
    }

    private void DropBonus()
    {
        for (int i = 0; i < Traits.Bonus.Length; i++)
        {
            // Spreads the items evenly on a circle of radius 1 around the body, at ground height:
            // five items lie 72 degrees apart.
            Vector3 place = pos.WithY(BaseSol.Y) + Quaternion.Euler(0, i * 360f / Traits.Bonus.Length, 0) * Vector3.Forward;
            GameScript.InsertItemOnGround(
                Traits.Bonus[i], place, Quaternion.Identity, 0.5f, Rng.Range(3f, 4f), usure: -1, affectStats: false, samplePosition: true);
        }

        GameController.PlayExtra3D(pos, GameController.GCO.Fouala_wav, 1, 1);
        // Announced after all the items have been inserted, so the pickup phase does not begin
        // with an empty floor.
        GameScript.changeEndLevelPhase(EndLevelPhase.Pickup_bonus);
    }
}
