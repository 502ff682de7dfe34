/*
 * Runs the werewolf's fight, in which the howl and the line of blasts can outlive the state that
 * starts them. BeforeState therefore moves both on, apart from the work of the current state, and
 * MayAttack holds back new attacks until the line is done. Roar heals through HowlAndHeal and
 * keeps the howl fed; death ends both before the base takes over.
 */
namespace Morvane.Game;

/// <summary>The werewolf of level 2. It bites and claws, sends a line of blasts from any distance, and heals while it howls.</summary>
public sealed partial class EnemyBoss2 : BossScript
{
    private const int AttackCount = 6;
    private const int GroundSlam = 4;
    private const float RoarPeriod = 10;
    private const float HealInterval = 0.25f;

    private readonly Howl howl = new();
    private bool isLongRoar;

    public EnemyBoss2() => Earth = new EarthLine(this, LAYER.ENEMY_OFFENSIVE, GameScript.Insert_Boss2EarthExplo);

    public EarthLine Earth { get; }

    protected override EnemyArrive OwnArrival => EnemyArrive.Boss2_Arrive;

    protected override BossTraits Traits { get; } = new()
    {
        RunThreshold = 0.5f,
        RunCorridor = 0.5f,
        SkidsHard = true,
        TakeOffTime = 0.2f,
    };

    protected override bool MayAttack => base.MayAttack && boss2CanAttack();

    public bool boss2CanAttack() => !Earth.IsRunning;

    protected override void BeforeState()
    {
        howl.ManageHowl(frame.Dt, pos);
        Earth.ManageEarthLineExplo(frame.Dt);
        base.BeforeState();
    }

    protected override void RunState()
    {
        switch (CurrentState)
        {
            case StateEnemy.ETAT_arrive_boss2:
                Arrive();
                break;
            case StateEnemy.ETAT_move_buff_roar:
                Roar();
                break;
            default:
                base.RunState();
                break;
        }
    }

    public override void etat_attack_attack1(float extraGlisse)
    {
        // Near the hero the slam is one of six draws; beyond reach it is the sole choice.
        int attack = BeginAttack() <= MeleeRange ? Rng.Range(1, AttackCount + 1) : GroundSlam;
        play_Anime(AttackClip(attack), 0.9f, 0.99f, 0.2f);
        if (attack == GroundSlam)
        {
            Lunge(0);
        }
        else
        {
            Lunge(1, extraGlisse);
        }

        E_sound.PlayAttack(attack - 1, pos, 1);
    }

    protected override void ShowOff()
    {
        if (FeelsLikeShowingOff(RoarPeriod))
        {
            etat_move_buff_roar();
        }
    }

    protected override void etat_boss_mort()
    {
        howl.Silence();
        Earth.FreeEarthLineExplo();
        base.etat_boss_mort();
    }

    private void etat_move_buff_roar()
    {
        Enter(StateEnemy.ETAT_move_buff_roar);
        E_sound.PlayAttack(GroundSlam - 1, pos, 1);
        // A long roar needs the last howl to have given up its voice, so that two howls don't
        // overlap.
        isLongRoar = Rng.Value > 0.6f && !howl.HoldsVoice;
        play_Anime(isLongRoar ? ANIME_buff1 : ANIME_buff2, 0.9f, 1.1f, 0.25f);
        GlisseX = 0;
        if (isLongRoar)
        {
            Cpt2F = 0;
            howl.DrawBreath();
        }
    }

    private void Roar()
    {
        SearchWithinReach();
        if (isLongRoar)
        {
            HowlAndHeal();
        }

        // A long roar runs to 0.8 of its clip. A short one also breaks off once its cross-fade is
        // over and the hero can be attacked.
        if (ClipReached(0.8f) || (!isLongRoar && !anime.InTransition && herosCanBeAttacked))
        {
            BackToIdle(0.3f);
            howl.FadeOut();
        }
    }

    private void HowlAndHeal()
    {
        if ((Cpt2F += frame.Dt) >= HealInterval)
        {
            // Subtracting keeps the surplus: at 0.27 a heal is paid and 0.02 counts towards the
            // next.
            Cpt2F -= HealInterval;
            Life = Math.Min(Life + MaxLife / 100, MaxLife);
            UIScript.RecordBossBar(Life, lifeOnly: true);
        }

        if (ClipReached(0.2f))
        {
            // Refilled to 1.25 seconds on each pass; when the refills stop, through FadeOut or a
            // change of state, ManageHowl lowers the volume over the last second.
            howl.Sustain();
        }
    }
}
