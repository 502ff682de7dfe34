/*
 * Ties the warrior's states to the shared humanoid state machine. Each frame BeforeState reads the
 * end-of-level phase and may kill him along with the boss, and RunState then runs taunts and
 * throws, next his own arrivals and ambushes, and last the base states. The weapon in his right
 * hand decides his locomotion blend, his attack clips and whether he taunts at all. A carried rock
 * is let go as soon as he takes damage or dies with the boss.
 */
namespace Morvane.Game;

/// <summary>Every armed foot soldier: goblins, orcs, skeletons, catfish men, pirates, jail keepers and mummies.</summary>
public sealed partial class EnemyWarrior : HumanoidEnemy
{
    public const string ANIME_locomotionLanceRM = "LocomotionLanceRM";
    public const string ANIME_attack1 = "attack1";
    public const string ANIME_attack2 = "attack2";
    public const string ANIME_attack3 = "attack3";
    public const string ANIME_attack_lance1 = "attack_lance1";
    public const string ANIME_attack_lance2 = "attack_lance2";
    public const string ANIME_attack_lance3 = "attack_lance3";
    public const string ANIME_buff1 = "buff1";
    public const string ANIME_buff2 = "buff2";
    public const string ANIME_buff3 = "buff3";
    public const string ANIME_buff4 = "buff4";
    public const string ANIME_stun1 = "Stun1";

    private const float TauntPeriod = 15;
    private const int CastleLevel = 6;

    private static readonly string[] Swings = [ANIME_attack1, ANIME_attack2, ANIME_attack3];
    private static readonly string[] Thrusts = [ANIME_attack_lance1, ANIME_attack_lance2, ANIME_attack_lance3];

    /// <summary>
    /// The position in this table is the number that etat_move_buff takes and the index into knows
    /// in ShowOff, so all three must keep the same order.
    /// </summary>
    private static readonly (StateEnemy State, string Clip)[] Taunts =
    [
        (StateEnemy.ETAT_move_buff_roar, ANIME_buff1),
        (StateEnemy.ETAT_move_buff_shieldtaps, ANIME_buff2),
        (StateEnemy.ETAT_move_buff_lookaround, ANIME_buff3),
        (StateEnemy.ETAT_move_buff_showpecs, ANIME_buff4),
    ];

    private static readonly (Color Tint, Color Start) BoneDebris = (new Color32(120, 120, 120, 255), new Color32(157, 128, 64, 255));
    private static readonly (Color Tint, Color Start) FrostDebris = (new Color32(140, 140, 140, 255), new Color32(64, 64, 157, 255));

    protected override string LocomotionClip => checkDoubleHandWeapon() ? ANIME_locomotionLanceRM : ANIME_locomotionRM;
    /// <summary>
    /// The empty hand is tested first; only an armed warrior chooses between thrusts and swings.
    /// </summary>
    protected override string[] AttackClips => RHandItem is null ? BareHandedAttacks : checkDoubleHandWeapon() ? Thrusts : Swings;
    protected override float TentStride => 4;

    /// <summary>The right hand holds a sword or a club.</summary>
    public bool checkWeapon() => HoldsLightWeapon;

    /// <summary>Starts a taunt: 0 roars, 1 taps the shield, 2 looks around, 3 flexes.</summary>
    public void etat_move_buff(int type) => StartTaunt(Taunts[type].State, Taunts[type].Clip);

    public void etat_stun()
    {
        Enter(StateEnemy.ETAT_stun);
        // This and the Cpt1F draw below must follow Enter, which resets the priority and zeroes
        // Cpt1F.
        SetAgentPriority(HardToPush);
        play_Anime(ANIME_stun1, 1, 1.2f, 0.5f);
        GlisseX = 0;
        Cpt1F = Rng.Range(8, 12);
    }

    public override void etat_mort_explode()
    {
        play_Anime_directe(ANIME_locomotionRM, 1, 1);
        base.etat_mort_explode();
        // Skeletons also burst into bones, with frost colours for Skeleton3 and bone colours for
        // the others.
        if (Type is EnemyType.Skeleton1 or EnemyType.Skeleton2 or EnemyType.Skeleton3 or EnemyType.Skeleton4)
        {
            (Color tint, Color start) = Type == EnemyType.Skeleton3 ? FrostDebris : BoneDebris;
            ExplodeParts?.ExplodeMe(2, BaseSol, tint, start, true);
        }
    }

    protected override void BeforeState()
    {
        // In cases not listed, such as a boss or a warrior already dead, nothing is done and
        // CanBeTarget keeps its value. DieWithBoss sets Life to 0, so the Life test lets it run
        // once. RunLogic reads the state after this, so the ejection already runs in the same
        // frame.
        switch (GameScript.CurrentEndLevelPhase)
        {
            case EndLevelPhase.Nothing:
                base.BeforeState();
                break;
            case EndLevelPhase.Boss_die1 or EndLevelPhase.Boss_die2 when !isBoss && Life > 0:
                DieWithBoss();
                break;
        }
    }

    protected override void RunState()
    {
        switch (CurrentState)
        {
            case StateEnemy.ETAT_move_buff_roar or StateEnemy.ETAT_move_buff_shieldtaps:
            case StateEnemy.ETAT_move_buff_lookaround or StateEnemy.ETAT_move_buff_showpecs:
                Taunt(0.5f);
                break;
            case StateEnemy.ETAT_throw_weapon:
                ThrowWeapon();
                break;
            default:
                // The base comes last because RunOwnArrival, which also tries the ambushes,
                // reports false only when none of them owns the state.
                if (!RunOwnArrival())
                {
                    base.RunState();
                }

                break;
        }
    }

    protected override void ShoutLeap() => Shout();

    protected override void ShowOff()
    {
        // The timer is tested first, so a chance ruled out by the level phase or a two-handed
        // weapon still costs a full TauntPeriod.
        if (!FeelsLikeShowingOff(TauntPeriod) || GameScript.CurrentEndLevelPhase != EndLevelPhase.Nothing
            || checkDoubleHandWeapon())
        {
            return;
        }

        ReadOnlySpan<bool> knows = [canRoar, canShieldTaps && HasShield && checkWeapon(), canLookAround, canShowPecs];
        Span<int> choices = stackalloc int[knows.Length];
        int count = 0;
        for (int taunt = 0; taunt < knows.Length; taunt++)
        {
            if (knows[taunt])
            {
                // Packs the numbers of the allowed taunts together so that each is equally likely.
                // If he can do all but the shield taps, choices holds 0, 2, 3 and count is 3;
                // drawing index 1 makes him look around.
                choices[count++] = taunt;
            }
        }

        if (count > 0)
        {
            etat_move_buff(choices[Rng.Range(0, count)]);
        }
    }

    protected override void StopRunning(float momentum)
    {
        if (Type is EnemyType.Mummy1 or EnemyType.Mummy2)
        {
            // Mummies skid while already idle. Going idle zeroes GlisseX and the frame's move, so
            // the skid is started after it.
            BackToIdle(0.3f);
            StartSkid(momentum);
        }
        else
        {
            base.StopRunning(momentum);
        }
    }

    protected override void ResolveDamage()
    {
        // Must come before ThrowCarry, which clears CarryObjScript. The |= only ever adds an
        // ejection and keeps one already asked for.
        CurrentDamageEject |= CurrentState == StateEnemy.ETAT_arrive_acheval || CarryObjScript is not null;
        ThrowCarry(1, false);
        if (Type == EnemyType.Skeleton4 && HerosData.J_Level == CastleLevel)
        {
            // Hitting a Skeleton4 in the castle sets the flag that StandInRank watches, so the
            // waiting ranks march.
            Level6CastleScript.MoveArmy = true;
        }

        base.ResolveDamage();
    }

    protected override void EndRise()
    {
        // He is stunned below a tenth of his life: with MaxLife 200, at 19 but not at 20. The
        // current aggressor gets up as usual.
        if (CurrentRole != EnemyRole.Agressor && Life * 10 < MaxLife && IsNearScreen())
        {
            etat_stun();
        }
        else
        {
            base.EndRise();
        }
    }

    private void Shout() => E_sound.PlayAttack(Rng.Range(0, 3), pos, 0.8f);

    private void DieWithBoss()
    {
        // The rock is burst where it is, before the ejection.
        ThrowCarry(1, true);
        Life = 0;
        CurrentDamage = 0;
        etat_eject(0, 0, herosT.Position);
    }
}
