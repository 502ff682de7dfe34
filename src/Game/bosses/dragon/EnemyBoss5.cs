/*
 * Holds the dragon's choice of attacks, its traits and its glow. RunState sends the arrival and
 * the fire breath to their own handlers and everything else to the base. An attack is picked by
 * distance; the breath then swaps the ordinary attack state for its own. AlphaEmission follows the
 * life left and reaches the materials only through applyAlphaToDragon, so each change needs that
 * call.
 */
namespace Morvane.Game;

/// <summary>The dragon of level 5. It flies from place to place, bites, claws, spits and breathes fire, and dims as it weakens.</summary>
public sealed partial class EnemyBoss5 : SummonerBoss
{
    /// <summary>
    /// These number the attacks and their clips, not the events inside the clips: the fireball is 5
    /// here but 6 in EnemyAttackBoss5.
    /// </summary>
    private const int StandingClaw = 4;
    private const int Fireball = 5;
    private const int Breath = 6;

    protected override EnemyArrive OwnArrival => EnemyArrive.Boss5_Arrive;

    protected override BossTraits Traits { get; } = SummonerTraits with
    {
        LandingTime = 0.2f,
        Bonus = [ItemType.Gold1, ItemType.Gold2, ItemType.Gold3, ItemType.Gold4, ItemType.Gold2],
    };

    protected override ReadOnlySpan<EnemyType> SupporterKinds =>
        [EnemyType.JailKeeper1, EnemyType.Goblin3, EnemyType.Skeleton2, EnemyType.Skeleton1];

    protected override (int Lane, EnemyArrive Side)[] Entrances { get; } =
        [(3, EnemyArrive.JumpingLeft), (1, EnemyArrive.JumpingRight), (1, EnemyArrive.JumpingLeft), (2, EnemyArrive.JumpingRight)];

    /// <summary>How brightly the fire inside it glows: the alpha of its materials.</summary>
    private float AlphaEmission { get; set; } = 1;

    protected override void RunState()
    {
        switch (CurrentState)
        {
            case StateEnemy.ETAT_arrive_boss5:
                Arrive();
                break;
            case StateEnemy.ETAT_firebreath_boss5:
                BreatheFire();
                break;
            default:
                base.RunState();
                break;
        }
    }

    /// <summary>It never runs: it only turns to where it would have run.</summary>
    public override void etat_move_run()
    {
    }

    public override void etat_attack_attack1(float extraGlisse)
    {
        // Range leaves out its upper end, hence the + 1. At exactly 3 away it still bites or
        // claws.
        int attack = BeginAttack() <= MeleeRange ? Rng.Range(1, LastMeleeAttack + 1) : OneOf(Fireball, Breath);
        play_Anime(attack == Breath ? "attack6StartRM" : AttackClip(attack), 0.9f, 0.99f, 0.2f);
        if (attack == Breath)
        {
            // BeginAttack has already entered the ordinary attack state, so this must come after
            // it.
            Enter(StateEnemy.ETAT_firebreath_boss5);
        }

        if (attack == StandingClaw)
        {
            // A rate of zero gives no speed, and extraGlisse is dropped as well.
            Lunge(0);
        }
        else
        {
            Lunge(1, extraGlisse);
        }

        E_sound.PlayAttack(attack - 1, pos, 1);
    }

    protected override void OnLifeLost()
    {
        // Stays at full glow down to 80% of its life, then dims: half its life gives 0.7. The cast
        // keeps the division from rounding down to 0.
        AlphaEmission = Math.Min(1, (float)Life / MaxLife + 0.2f);
        applyAlphaToDragon();
    }

    /// <summary>
    /// Outside the breath state Exhale no longer runs, so nothing else would put out the fire.
    /// </summary>
    protected override void OnInterrupted() => StopFireBreath();

    protected override void etat_boss_mort()
    {
        base.etat_boss_mort();
        AlphaEmission = 0;
        applyAlphaToDragon();
    }

    private void applyAlphaToDragon() => cs.UpdateAndAssignOriginalAlpha(AlphaEmission);
}
