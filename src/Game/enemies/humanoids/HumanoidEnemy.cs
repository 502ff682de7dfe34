/*
 * Runs the per-frame states of a humanoid enemy through the hooks of its base class. BeforeState
 * turns a grab by the hero into the carried state, RunState sends the current state to its step
 * method, and AfterState turns a two-handed weapon towards the left hand. States not listed in
 * RunState go first to the shared arrivals and then to the base class. While idle, ReactWhileIdle
 * tries the shield before the search for items.
 */
namespace Morvane.Game;

/// <summary>What warriors and creepies share: they guard, get back up, fetch items, and can be grabbed and thrown.</summary>
public abstract partial class HumanoidEnemy : RegularEnemy
{
    public const string ANIME_runStopL = "runStopL";
    public const string ANIME_runStopR = "runStopR";
    public const string ANIME_attack_poing1 = "attack_poing1";
    public const string ANIME_attack_poing2 = "attack_poing2";
    public const string ANIME_attack_poing3 = "attack_poing3";
    public const string ANIME_shield_guard = "Shield_Guard";

    protected static readonly string[] BareHandedAttacks = [ANIME_attack_poing1, ANIME_attack_poing2, ANIME_attack_poing3];

    /// <summary>The three attack clips that suit what it holds.</summary>
    protected virtual string[] AttackClips => BareHandedAttacks;

    /// <summary>The right hand holds a weapon that takes both hands.</summary>
    public bool checkDoubleHandWeapon() => RHandItem?.category == ItemCategory.WeaponRightLance;

    public override void etat_move_runStop(float m)
    {
        base.etat_move_runStop(m);
        play_Anime(Rng.Value > 0.5f ? ANIME_runStopL : ANIME_runStopR, 0.9f, 1.1f, 0.25f);
    }

    public override void etat_attack_attack1(float extraGlisse)
    {
        // One index picks both the clip and the sound, so the order of AttackClips matters to
        // PlayAttack.
        int attack = Rng.Range(0, AttackClips.Length);
        Lunge(AttackClips[attack], rate: 2.5f, extraGlisse);
        E_sound.PlayAttack(attack, pos, 0.8f);
    }

    public override void etat_jump(bool onscreen, Vector3 destination)
    {
        TakeOff(onscreen, destination, mostLift: 5);
        play_Anime(ANIME_jump, 1, 1, 0.25f);
        ShoutLeap();
    }

    /// <summary>
    /// Entered from idle by TryRaiseShield and, after a blow on the shield, by Recover.
    /// </summary>
    public void etat_shield_guard()
    {
        Enter(StateEnemy.ETAT_shield_guard);
        SetAgentPriority(-1);
        OrienteEnemieDirection(LookDirection);
        play_Anime(ANIME_shield_guard, 0.9f, 1.1f, 0.25f);
        GlisseX = 0;
    }

    protected virtual void ShoutLeap()
    {
    }

    protected override void BeforeState()
    {
        // The index is tested first, so that Slot is only read when there is one.
        if (TheSlotTarget >= 0 && Slot.canBeCarried && Slot.Command == CarryCommand.Taken)
        {
            etat_carried();
        }

        base.BeforeState();
    }

    protected override void RunState()
    {
        switch (CurrentState)
        {
            case StateEnemy.ETAT_wait_trigger:
                StayOutOfReach();
                BlenderD = BlendTree_idle;
                SearchNearby();
                break;
            case StateEnemy.ETAT_shield_guard:
                Guard();
                break;
            case StateEnemy.ETAT_rise:
                GetUp();
                break;
            case StateEnemy.ETAT_stun:
                BeStunned();
                break;
            case StateEnemy.ETAT_mort_explode:
                WaitForDebris();
                break;
            case StateEnemy.ETAT_pickup:
                PickUp();
                break;
            case StateEnemy.ETAT_carried:
                FollowHerosHands();
                break;
            case StateEnemy.ETAT_thrown:
                BeThrown();
                break;
            case StateEnemy.ETAT_thrown_evade:
                BeDropped();
                break;
            default:
                // The base runs only when no shared arrival has handled the frame.
                if (!RunArrival())
                {
                    base.RunState();
                }

                break;
        }
    }

    protected override void AfterState(StateEnemy ran)
    {
        // Looks at the state that ran, not at CurrentState, which the step may have changed.
        bool carriesAtEase = ran is StateEnemy.ETAT_move_idle or StateEnemy.ETAT_move_run or StateEnemy.ETAT_move_runStop
            or StateEnemy.ETAT_arrive_run or StateEnemy.ETAT_arrive_standing_army;
        if (carriesAtEase && checkDoubleHandWeapon())
        {
            // checkDoubleHandWeapon is false with an empty hand, so RHandItem is not null here.
            AimAtLeftHand(RHandItem!.Node);
        }

        base.AfterState(ran);
    }

    protected override bool ReactWhileIdle() => TryRaiseShield() || TrySeekItems();

    protected override void StopRunning(float momentum) => etat_move_runStop(4 * momentum);

    /// <summary>Enters a taunt.</summary>
    protected void StartTaunt(StateEnemy state, string clip)
    {
        Enter(state);
        play_Anime(clip, 0.9f, 1.1f, 0.25f);
        GlisseX = 0;
        Cpt1F = 1.5f;
    }

    // A weapon's shaft runs along its own y.
    private void AimAtLeftHand(Node weapon) =>
        weapon.Rotation = Quaternion.LookRotation(Lhand.TransformPoint(OffsetHandWeaponL) - weapon.Position) * Quaternion.Euler(90, 0, 0);

    private bool TryRaiseShield()
    {
        // Runs down on each call, even with no shield or no threat, so after a calm second the
        // next threat gets its roll at once.
        ShieldBlockingCpt -= frame.Dt;
        if (!HasShield || !HerosOffensiveInRangeShield || ShieldBlockingCpt > 0)
        {
            return false;
        }

        // Set before the roll, so a failed roll costs a second too. With a probability of 0.3 the
        // enemy gets one chance of 3 in 10 each second, not each frame.
        ShieldBlockingCpt = 1;
        if (Rng.Value >= GameDifficulty.ShieldBlockingProbability)
        {
            return false;
        }

        etat_shield_guard();
        PossibleBeCarried = false;
        return true;
    }

    private void Guard()
    {
        CanBeAgressorRole = false;
        SearchNearby();
        OrienteEnemieToHeros();
        // Calm has to last more than a second without a break: 0.8 seconds of it followed by a new
        // threat starts again from 0.
        Cpt1F = HerosOffensiveInRangeShield ? 0 : Cpt1F + frame.Dt;
        if (Cpt1F > 1)
        {
            BackToIdle(0.25f);
        }
    }
}
