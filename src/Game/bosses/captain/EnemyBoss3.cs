/*
 * Runs the captain's fight: attacks chosen by distance, and two taunts. RunState sends his own
 * states to Arrive, CallCrew and Mock and leaves the others to the base. A taunt starts in an
 * etat_move method, which enters the state and plays the clip; its handler then runs on each
 * update until the clip is nearly over. Only the first taunt can bring in supporters, and only at
 * its end.
 */
namespace Morvane.Game;

/// <summary>The pirate captain of level 3: saber, boot and pistol, and a crew that answers his call.</summary>
public sealed partial class EnemyBoss3 : BossScript
{
    /// <summary>
    /// These equal the codes in EnemyAttackBoss3, and also pick the clip and the attack cry.
    /// </summary>
    private const int Slash = 1;
    private const int Backhand = 2;
    private const int Kick = 3;
    private const int Shot = 4;
    private const float ShootingRange = 2.5f;
    private const float LongestMockery = 3;

    // His taunts.
    private const int Sneer = 2;
    private const int Rage = 3;

    protected override EnemyArrive OwnArrival => EnemyArrive.Boss3_Arrive;

    protected override BossTraits Traits { get; } = new()
    {
        JumpsReadily = true,
        HasSupporters = true,
        DeathProgression = 299,
    };

    protected override float DeathCryPitch => 0.9f;

    // A lunge or a recoil goes on sliding.
    public override void etat_move_idle(float ts)
    {
        // Saved and put back around the base call, so that the slide survives whatever the base
        // does to it.
        float slide = GlisseX;
        base.etat_move_idle(ts);
        GlisseX = slide;
    }

    protected override void RunState()
    {
        switch (CurrentState)
        {
            case StateEnemy.ETAT_arrive_boss3:
                Arrive();
                break;
            case StateEnemy.ETAT_buff1_boss3:
                CallCrew();
                break;
            case StateEnemy.ETAT_buff2_boss3:
                Mock();
                break;
            default:
                base.RunState();
                break;
        }
    }

    public override void etat_attack_attack1(float extraGlisse)
    {
        // The arms are tried from the top. At 2.5 or more he shoots half the time, as Shot is
        // listed twice; at 2 or less the kick joins in; at 2.2, say, only the two saber blows are
        // left.
        int attack = BeginAttack() switch
        {
            >= ShootingRange => OneOf(Slash, Backhand, Shot, Shot),
            <= CloseRange => OneOf(Kick, Slash, Backhand),
            _ => OneOf(Slash, Backhand),
        };
        play_Anime(attack == Shot ? "attackSHOTRM" : AttackClip(attack), 0.9f, 0.91f, 0.25f);
        // A shot gets no lunge, since its own slide is the recoil that Shoot gives him when the
        // bullet leaves.
        if (attack != Shot)
        {
            Lunge(2, extraGlisse);
        }

        // Attacks count from 1 but the cries from 0, so the kick, 3, asks for cry 2.
        E_sound.PlayAttack(attack - 1, pos, 1);
    }

    protected override void Laugh()
    {
        base.Laugh();
        // About half of his laughs turn into the mocking taunt, which replaces the state that the
        // base has just set.
        if (Rng.Value > 0.5f)
        {
            etat_move_buff2();
        }
    }

    protected override void ShowOff()
    {
        if (FeelsLikeShowingOff(CallPeriod))
        {
            etat_move_buff1();
        }
    }

    private static void SendCrew()
    {
        if (Rng.Value > 0.5f)
        {
            Supporters.ComeFrom("BOAT_L1", EnemyType.CreepyPirate2, EnemyArrive.Jump_Direct_Side);
            Supporters.ComeFrom("BOAT_MAT", EnemyType.CreepyPirate1, EnemyArrive.Climb_Mat);
        }
        else
        {
            Supporters.ComeFrom("BOAT_L2", EnemyType.CreepyPirate1, EnemyArrive.Jump_Direct_Side);
            Supporters.ComeFrom("BOAT_R2", EnemyType.CreepyPirate2, EnemyArrive.Jump_Direct_Side);
        }
    }

    private void etat_move_buff1()
    {
        EnterTaunt(StateEnemy.ETAT_buff1_boss3, ANIME_buff1);
        E_sound.PlayTaunt(pos, 1, Rage);
    }

    private void etat_move_buff2() => EnterTaunt(StateEnemy.ETAT_buff2_boss3, ANIME_buff2);

    private void EnterTaunt(StateEnemy state, string clip)
    {
        Enter(state);
        // A taunt stands still, so a slide carried over from idle ends here.
        GlisseX = 0;
        play_Anime(clip, 0.9f, 1, 0.25f);
    }

    private void CallCrew()
    {
        SearchWithinReach();
        if (!ClipReached(0.9f))
        {
            return;
        }

        // He goes back to idle whether or not a crew comes.
        BackToIdle(0.25f);
        if (Life > 1)
        {
            // The request is cleared only when the taunt gets this far; a taunt cut short before
            // 90% of its clip leaves it standing.
            BossShouldCallSupporters = false;
            if (Supporters.OnStage == 1)
            {
                SendCrew();
            }
        }
    }

    private void Mock()
    {
        SearchWithinReach();
        // Whichever comes first ends it, so a slow clip cannot hold him for more than three
        // seconds.
        if (HasWaited(LongestMockery) || ClipReached(0.9f))
        {
            BackToIdle(0.25f);
        }
    }
}
