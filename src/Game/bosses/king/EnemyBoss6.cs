/*
 * Drives the king's fight on top of SummonerBoss. BeforeState moves the earth line on ahead of the
 * base work, and RunState handles his own arrival state and passes the rest to the base. An attack
 * starts from the distance that BeginAttack returns: the number drawn from it then settles the
 * clip, the stop time and the sound.
 */
namespace Morvane.Game;

/// <summary>The enemy king of level 6: sword, boot, fireballs and a line of blasts. He leaves no bonus, and his body stays.</summary>
public sealed partial class EnemyBoss6 : SummonerBoss
{
    private const int QuickSlash = 1;
    private const int Fireball = 5;
    private const int GroundStrike = 6;

    public EnemyBoss6() => Earth = new EarthLine(this, LAYER.ALL_OFFENSIVE, GameScript.Insert_Boss6EarthExplo);

    public EarthLine Earth { get; }

    protected override EnemyArrive OwnArrival => EnemyArrive.Boss6_Arrive;

    protected override BossTraits Traits { get; } = SummonerTraits with
    {
        SkidClips = ["RunStop"],
        RunCorridor = 0.5f,
        SkidsHard = true,
        Bonus = [],
    };

    protected override ReadOnlySpan<EnemyType> SupporterKinds =>
        [EnemyType.Skeleton4, EnemyType.Skeleton3, EnemyType.Goblin3, EnemyType.Creepy1];

    protected override (int Lane, EnemyArrive Side)[] Entrances { get; } =
        [(1, EnemyArrive.JumpingLeft), (2, EnemyArrive.JumpingLeft), (3, EnemyArrive.JumpingLeft), (4, EnemyArrive.JumpingLeft)];

    protected override void BeforeState()
    {
        Earth.ManageEarthLineExplo(frame.Dt);
        base.BeforeState();
    }

    protected override void RunState()
    {
        if (CurrentState == StateEnemy.ETAT_arrive_boss6)
        {
            Arrive();
        }
        else
        {
            base.RunState();
        }
    }

    public override void etat_attack_attack1(float extraGlisse)
    {
        bool isNear = BeginAttack() <= MeleeRange;
        // Beyond MeleeRange the choice is between 5 and 6, and the Lunge below then gets zeros, so
        // extraGlisse counts for near attacks alone.
        int attack = isNear ? Rng.Range(1, LastMeleeAttack + 1) : OneOf(Fireball, GroundStrike);
        play_Anime(AttackClip(attack), 0.9f, 0.99f, 0.2f);
        CustomStopAttackTime = attack == QuickSlash ? 0.6f : UsualAttackEnd;
        Lunge(isNear ? 1 : 0, isNear ? extraGlisse : 0);
        // Attacks count from 1 and sounds from 0, so the fireball, 5, asks for sound 4.
        E_sound.PlayAttack(attack - 1, pos, 1);
    }

    protected override void etat_boss_mort()
    {
        Earth.FreeEarthLineExplo();
        base.etat_boss_mort();
    }

    protected override void OnBodyAtRest()
    {
        LeaveCrowd();
        GameScript.changeEndLevelPhase(EndLevelPhase.Level_up);
        MusicManagerScript.ChangeMood(Mood.Victory, 1, repeat: true);
    }
}
