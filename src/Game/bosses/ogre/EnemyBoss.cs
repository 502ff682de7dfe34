/*
 * Runs the ogre's fight, which hangs on the hammer in RHandItem. His entrance takes two states: he
 * walks to his mark and waits there until etat_buff1_boss1 is called, and the taunt then leads
 * into the fight. Afterwards MayAttack holds him back while the hammer is out of his hand, which
 * it leaves in EnemyAttackBoss1 when the throw clip sends its code.
 */
namespace Morvane.Game;

/// <summary>The ogre of level 1. He punches, swings his hammer and throws it, and does nothing until it has come back.</summary>
public sealed class EnemyBoss : BossScript
{
    private const int MarkProgression = 750;
    private const int Punch = 1;
    private const int Throw = 2;
    private const int Swing = 3;

    // Cpt1 during the arrival.
    private const int WalkingIn = 0;
    private const int AtMark = 1;

    // Cpt1 during the taunt.
    private const int Listening = 0;
    private const int Taunting = 1;
    private const int Ready = 2;

    protected override EnemyArrive OwnArrival => EnemyArrive.Boss1_Arrive;

    protected override BossTraits Traits { get; } = new();

    protected override bool MayAttack => base.MayAttack && boss1CanAttack();

    /// <summary>
    /// An empty hand gives null, which doesn't equal Attached, so a missing hammer and one in
    /// another state both answer false.
    /// </summary>
    public bool boss1CanAttack() => RHandItem?.CurrentState == ItemState.Attached;

    /// <summary>The taunt that ends his arrival. The level's script calls for it.</summary>
    public void etat_buff1_boss1()
    {
        // Cpt1 has to be 0 when the taunt begins: at the mark it was 1, which Taunt would read as
        // Taunting and so skip the wait and the shout.
        Enter(StateEnemy.ETAT_buff1_boss1);
        GlisseX = 0;
    }

    protected override void StartArrival() => etat_arrive_boss1();

    protected override void RunState()
    {
        switch (CurrentState)
        {
            case StateEnemy.ETAT_arrive_boss1:
                Arrive();
                break;
            case StateEnemy.ETAT_buff1_boss1:
                Taunt();
                break;
            default:
                base.RunState();
                break;
        }
    }

    public override void etat_attack_attack1(float extraGlisse)
    {
        // The arms are tried from the top: up to CloseRange he punches or swings, from there to
        // MeleeRange he swings, and beyond it he throws.
        int attack = BeginAttack() switch
        {
            <= CloseRange => OneOf(Punch, Swing),
            <= MeleeRange => Swing,
            _ => Throw,
        };
        play_Anime(AttackClip(attack), 0.7f, 0.8f, 0.2f);
        GlisseX = 0;
    }

    protected override void etat_boss_mort()
    {
        RHandItem?.CancelThrowHammer();
        base.etat_boss_mort();
    }

    private void etat_arrive_boss1()
    {
        ActivateTheMoveAgent(1);
        EnterArrival(StateEnemy.ETAT_arrive_boss1, LocomotionClip, facing: -1, BlendTree_walk);
        AutoGoPos = OnPath(MarkProgression);
    }

    private void Arrive()
    {
        StayUntouchable();
        WatchHero(-1);
        // Once Cpt1 is AtMark nothing here ends the state; he stays at his mark until the taunt is
        // called for.
        if (Cpt1 == WalkingIn && WalkToMark())
        {
            Cpt1 = AtMark;
            BlenderD = BlendTree_idle;
        }
    }

    private void Taunt()
    {
        StayUntouchable();
        WatchHero(-1);
        switch (Cpt1)
        {
            case Listening when HasWaited(2):
                play_Anime(ANIME_buff1, 0.9f, 1, 0.5f);
                E_sound.PlayTaunt(pos, 1, 0);
                Cpt1 = Taunting;
                break;
            case Taunting when ClipReached(0.8f):
                PlayLocomotion(1);
                BlenderD = BlendTree_idle;
                Cpt1 = Ready;
                break;
            case Ready:
                FightOnceTalkEnds();
                break;
        }
    }
}
