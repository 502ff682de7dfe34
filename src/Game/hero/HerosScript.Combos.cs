namespace Morvane.Game;

// Starting attacks and chaining a combo. A step follows only when attack was pressed during the last one and that one hit.
public sealed partial class HerosScript
{
    /// <summary>A found weapon is thrown rather than swung at a target from this far away.</summary>
    private const float ThrowDistance = 2;
    private const float OpeningFade = 0.1f;
    private const float ChainFade = 0.25f;
    private const float CancelFade = 0.5f;
    private const float UncancellableSeconds = 0.2f;
    private const float CancelHoldSeconds = 0.25f;

    private string[] Current_Anime_Combo = [];
    private float[] Current_start_time_Combo = [];

    /// <summary>The next step of the combo.</summary>
    private int SubCombo_index;
    private int ComboNumber = -1;
    private int PreviousComboNumber = -1;
    private Chain ComboEnchaine;
    private float StartCancelTimer;
    private float ComboCancelTimer;

    /// <summary>The direction he faces, which never cancels.</summary>
    private int ComboDirectionPressed;

    /// <summary>A direction held since before the attack, which must be let go before it can cancel.</summary>
    private bool ComboRebond = true;
    private bool CanAcceptAttackEvent;
    private bool ResultAttackHitCombo;
    private bool ResultAttackHit;

    /// <summary>What has happened during the current step.</summary>
    [Flags]
    private enum Chain
    {
        None = 0,
        PointReached = 1,
        Ended = 2,
        ShotFired = 4,
        Requested = 0x80,
    }

    /// <summary>
    /// Obeys an attack, guard or weapon-switch command, and tells whether there was one. <paramref name="bx2"/> is the held side.
    /// </summary>
    public bool check_Attack(float bx2, int joy)
    {
        if ((joy & AttackCommand) != 0)
        {
            Latch(AttackCommand);
            TurnToward(Math.Sign(bx2));
            FaceLoosely();
            StartAttack();
        }
        else if ((joy & GuardCommand) != 0 && !IsCarrying)
        {
            RaiseShield();
        }
        else if ((joy & SwitchCommand) != 0 && !IsCarrying)
        {
            Latch(SwitchCommand);
            etat_equip();
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>Starts one of the combos of what he holds, never the same number twice running where there is a choice.</summary>
    public void etat_attack_combo()
    {
        Combo[] choices = RHandItem?.category switch
        {
            null => BareHandCombos,
            ItemCategory.WeaponRightSword => KnifeCombos,
            ItemCategory.WeaponRightObject => ClubCombos,
            _ => SwordCombos,
        };

        PreviousComboNumber = ComboNumber;
        int draw = Rng.Range(0, choices.Length);
        ComboNumber = draw == PreviousComboNumber ? (draw + 1) % choices.Length : draw;
        (Current_Anime_Combo, Current_start_time_Combo) = choices[ComboNumber];
        SubCombo_index = 0;
        PlayNextStep(OpeningFade);
        BeginAttack(StateHeros.ETAT_attack_combo);
    }

    /// <summary>A victim took damage from him.</summary>
    public void HerosResultAttackHit()
    {
        StatScript.AddTotalHits();
        ResultAttackHit = true;
    }

    /// <summary>A victim took a plain hit and still stands, so the combo may go on.</summary>
    public void HerosResultAttackHitCombo()
    {
        ResultAttackHitCombo = true;
        EtatDeGrace = GameDifficulty.EtatDeGrace;
    }

    private void StartAttack()
    {
        bool targetIsFar = SlotBestTarget != NoSlot && Math.Abs(DistanceBestTarget.X) >= ThrowDistance;
        switch (RHandItem)
        {
            case var _ when IsCarrying:
                etat_throw();
                StatScript.AddTotalAttack();
                break;
            case { IsFirearm: true, UsureCompteur: > 0 }:
                etat_gun_crossbow_shoot();
                break;
            case { IsFirearm: true }:
            case { IsFoundWeapon: true } when RHandItem.UsureCompteur <= 0 || targetIsFar:
                ThrowLockOnTarget = SlotBestTarget;
                etat_throw_weapon();
                StatScript.AddTotalAttack();
                break;
            default:
                etat_attack_combo();
                break;
        }
    }

    private void BeginAttack(StateHeros state)
    {
        Enter(state);
        GlisseX = 0;
        ComboRebond = true;
        StartCancelTimer = 0;
        ComboDirectionPressed = LookDirection > 0 ? Joy.JOY_RIGHT : Joy.JOY_LEFT;
    }

    private void PlayNextStep(float fade)
    {
        play_Anime(Current_Anime_Combo[SubCombo_index], fade, Current_start_time_Combo[SubCombo_index]);
        SubCombo_index++;
        OpenAttackClip();
    }

    /// <summary>Makes the events of the clip just started count as a new attack.</summary>
    private void OpenAttackClip()
    {
        CanAcceptAttackEvent = true;
        ComboEnchaine = Chain.None;
        ForgetResults();
        StatScript.AddTotalAttack();
    }

    private void ForgetResults()
    {
        ResultAttackHitCombo = false;
        ResultAttackHit = false;
    }

    private bool Passed(Chain marks) => (ComboEnchaine & marks) == marks;

    private void RunCombo()
    {
        PressTheAttack();
        if (LeavesAttack(mayCancelAtOnce: SubCombo_index > 1))
        {
            return;
        }

        NoteChainRequest();
        if (!Passed(Chain.PointReached))
        {
            return;
        }

        if (!Passed(Chain.Requested) || !ResultAttackHitCombo)
        {
            LocalJoyRebond &= ~DirectionCommands;
            etat_idle(IdleFade);
            return;
        }

        FaceLoosely();
        if (SubCombo_index < Current_Anime_Combo.Length)
        {
            PlayNextStep(ChainFade);
        }
        else
        {
            etat_idle(IdleFade);
        }
    }

    /// <summary>Handles every way out of a combo or a shot, and tells whether one was taken.</summary>
    private bool LeavesAttack(bool mayCancelAtOnce)
    {
        if (IsSteeredAway(mayCancelAtOnce))
        {
            etat_idle(CancelFade);
        }
        else if (Passed(Chain.Ended))
        {
            etat_idle(IdleFade);
        }
        else if (Wants(GuardCommand))
        {
            RaiseShield();
        }
        else
        {
            return check_pickup_and_carry(LocalJoy, !LevelIsEnding);
        }

        return true;
    }

    /// <summary>Whether a freshly pressed direction, other than forward, has been held long enough to call the attack off.</summary>
    private bool IsSteeredAway(bool mayCancelAtOnce)
    {
        StartCancelTimer += dt;
        bool steersAway = Wants(DirectionCommands) && !Wants(ComboDirectionPressed);
        if (!mayCancelAtOnce && StartCancelTimer <= UncancellableSeconds)
        {
            ComboRebond = true;
        }
        else if (!steersAway)
        {
            ComboRebond = false;
        }

        ComboCancelTimer = steersAway && !ComboRebond ? ComboCancelTimer + dt : 0;
        return ComboCancelTimer > CancelHoldSeconds;
    }

    private void NoteChainRequest()
    {
        if (!LevelIsEnding && Wants(AttackCommand))
        {
            Latch(AttackCommand);

            // The fired shot is forgotten, so nothing can call off the next one once it has been asked for.
            ComboEnchaine = (ComboEnchaine & ~Chain.ShotFired) | Chain.Requested;
        }
    }
}
