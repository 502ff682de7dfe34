/*
 * Runs the minotaur's fight around one extra hit box. Near the hero he plays a limb clip, whose
 * codes bring EnemyAttackBoss4 to call ArmLimb; from afar etat_attack_rame arms his mouth itself
 * and Charge carries him forward. Enter and etat_hit stop the box, so a blow can't outlast its
 * state. Now and then ShowOff starts a roar, at whose end Roar may bring in two supporters.
 */
namespace Morvane.Game;

/// <summary>The minotaur of level 4. Every limb is a weapon, and from afar he charges head first.</summary>
public sealed partial class EnemyBoss4 : BossScript
{
    private const float ChargeTime = 1;
    private const int ChargeDamage = 15;

    /// <summary>Longer than any blow: the clip, or the next state, stops the box first.</summary>
    private const float UntilStopped = 10;

    protected override EnemyArrive OwnArrival => EnemyArrive.Boss4_Arrive;

    protected override BossTraits Traits { get; } = new()
    {
        JumpsReadily = true,
        IgnoresSlideAfterAttack = true,
        HasSupporters = true,
        DeathToss = 5,
    };

    /// <summary>Makes a bone hurt until the blow, or the state, ends.</summary>
    public void ArmLimb(Node bone, float force, bool eject, bool withTrail, int number) => StartExtraCollider(
        go, bone, LAYER.ENEMY_OFFENSIVE, RadiusBodyCollider, ItemType.Nothing, force, LookDirection, eject, flamme: false, number,
        attackerisheros: false, TypeImpact.Poing, UntilStopped, RadiusBodyCollider, withTrail);

    public void etat_move_buff1()
    {
        Enter(StateEnemy.ETAT_buff1_boss4);
        GlisseX = 0;
        Bellow();
    }

    protected override void AddSceneLocal(EnemyArrive arriveMode)
    {
        TheExtraTrailScript?.StopTrail();
        base.AddSceneLocal(arriveMode);
    }

    protected override void Enter(StateEnemy state, bool followsPath = false)
    {
        // Stopped on the way into a state, so whoever arms a box for the new state must do it
        // after calling Enter, as etat_attack_rame does.
        StopExtraCollider();
        base.Enter(state, followsPath);
    }

    protected override void RunState()
    {
        switch (CurrentState)
        {
            case StateEnemy.ETAT_arrive_boss4:
                Arrive();
                break;
            case StateEnemy.ETAT_buff1_boss4:
                Roar();
                break;
            case StateEnemy.ETAT_rame_boss4:
                Charge();
                break;
            default:
                base.RunState();
                break;
        }
    }

    public override void etat_attack_attack1(float extraGlisse)
    {
        float distance = BeginAttack();
        if (distance > MeleeRange)
        {
            // The charge enters a state of its own, and the return keeps a limb clip from
            // replacing the charge clip.
            etat_attack_rame();
            return;
        }

        // 2 to 4 are swings of the right arm; the left fist and the two kicks reach less far.
        play_Anime(AttackClip(distance <= CloseRange ? OneOf(1, 5, 6, 2, 3, 4) : OneOf(2, 3, 4)), 1.2f, 1.4f, 0.25f);
    }

    protected override void etat_hit(float v, int orientation, Vector3 attackPos, bool strong)
    {
        StopExtraCollider();
        base.etat_hit(v, orientation, attackPos, strong);
    }

    protected override void Laugh() => Snort();

    protected override void ShowOff()
    {
        if (FeelsLikeShowingOff(CallPeriod))
        {
            etat_move_buff1();
        }
    }

    private void etat_attack_rame()
    {
        Enter(StateEnemy.ETAT_rame_boss4);
        SetAgentPriority(HardToPush);
        play_Anime("attackRameRM", 0.9f, 1.1f, 0.25f);
        float force = GameDifficulty.ApplyGlobalAttackMultiplier(multiplierDamage, ChargeDamage);
        // Armed at once rather than by a code in the clip, so it hurts for the whole charge: its
        // limit of 10 seconds is far above the 1 second of ChargeTime.
        ArmLimb(Mouth, force, eject: true, withTrail: false, GameScript.NextAttackNumber());
        Snort();
        E_sound.PlayCustom(pos, 0.4f, 0.8f, EnemySoundBoss4.Roar2);
    }

    private void Charge()
    {
        SearchNearby();
        CapViewWeight(0.2f);
        // The clip's own root motion moves him, so another clip would change how far one charge
        // goes.
        frame.Move = RootMotionVector;
        if (HasWaited(ChargeTime))
        {
            etat_move_runStop(4);
        }
    }

    private void Roar()
    {
        SearchWithinReach();
        if (!ClipReached(0.8f))
        {
            return;
        }

        BackToIdle(0.5f);
        // Cleared even when the test below fails, so a roar that brings nobody still uses up the
        // call.
        BossShouldCallSupporters = false;
        if (Life > 1 && Supporters.OnStage == 1)
        {
            // One draw settles both, so the pair is goblins 3 and 4 or skeletons 2 and 1, never
            // one of each.
            bool goblins = Rng.Value > 0.5f;
            Supporters.JumpIn(goblins ? EnemyType.Goblin3 : EnemyType.Skeleton2, lane: 3, EnemyArrive.JumpingLeft);
            Supporters.JumpIn(goblins ? EnemyType.Goblin4 : EnemyType.Skeleton1, lane: 1, EnemyArrive.JumpingRight);
        }
    }

    private void Snort() => E_sound.PlayCustom(pos, 1, 0.7f, EnemySoundBoss4.Roar1);

    private void Bellow()
    {
        play_Anime(ANIME_buff1, 0.7f, 0.7f, 0.25f);
        E_sound.PlayCustom(pos, 1, 0.8f, EnemySoundBoss4.Roar2);
    }
}
