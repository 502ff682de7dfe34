namespace Morvane.Game;

// The state machine's frame: entering a state, starting its animation and running it.
public sealed partial class HerosScript
{
    /// <summary>The cross-fade into most states, in seconds.</summary>
    private const float StateFade = 0.2f;

    /// <summary>The cross-fade back to the stance.</summary>
    private const float IdleFade = 0.25f;

    /// <summary>The share of its clip after which a timed state lets go.</summary>
    private const float ClipEnd = 0.8f;

    private const string RootMotionSuffix = "RM";

    private float Cpt1F;
    private float Cpt2F;
    private float Cpt3F;
    private bool animeUseRootMotion;

    /// <summary>How far below the base avoidance priority a state puts him; the lower number pushes the higher aside.</summary>
    private enum Footing
    {
        Normal = 0,
        Fallen = 2,
        Firm = 10,
        Rooted = 20,
    }

    public StateHeros CurrentStateHeros { get; private set; } = StateHeros.ETAT_idle;

    /// <summary>The step within the current state.</summary>
    public int Cpt1 { get; private set; }

    /// <summary>The animator state last started.</summary>
    public string currentAnime { get; private set; } = "";

    public AvoidanceQuality AvoidanceType { get; set; } = AvoidanceQuality.High;

    public int BasePriorityAgent { get; set; } = 50;

    /// <summary>Ends any blow, then fades to a state, <paramref name="starttime"/> seconds in, unless it is already playing.</summary>
    public void play_Anime(string a, float ts, float starttime)
    {
        EndBlows();
        if (a != currentAnime)
        {
            NoteAnimation(a);
            anime.CrossFade(a, ts, starttime);
        }
    }

    /// <summary>Ends any blow, then cuts to a state at the normalized time <paramref name="starttime"/>.</summary>
    public void play_Anime_directe(string a, float starttime)
    {
        EndBlows();
        NoteAnimation(a);
        anime.Play(a, starttime);
    }

    private void RestartAnimation(string state, float fade, float startTime = 0)
    {
        currentAnime = "";
        play_Anime(state, fade, startTime);
    }

    private void EndBlows()
    {
        StopCollidersAttack(true);
        CanAcceptAttackEvent = false;
    }

    private void NoteAnimation(string state)
    {
        currentAnime = state;
        animeUseRootMotion = state.EndsWith(RootMotionSuffix, StringComparison.Ordinal);
    }

    /// <summary>Enters a state from a standstill with its clip, and tells whether he was not in it already.</summary>
    private bool Begin(StateHeros state, string clip, Footing footing = Footing.Normal)
    {
        if (CurrentStateHeros == state)
        {
            return false;
        }

        play_Anime(clip, StateFade, 0);
        Enter(state, footing);
        GlisseX = 0;
        return true;
    }

    private void Enter(StateHeros state, Footing footing = Footing.Normal)
    {
        TheAgent.Avoidance = AvoidanceType;
        TheAgent.Priority = BasePriorityAgent - (int)footing;
        SetState(state);
    }

    private void SetState(StateHeros state)
    {
        // However a super attack ends, the enemies get their speed back.
        if (IsSuperAttack(CurrentStateHeros) && !IsSuperAttack(state))
        {
            GameScript.HerosDoingSuperAttackNow = false;
        }

        CurrentStateHeros = state;
        Cpt1 = 0;
        Cpt1F = 0;
        Cpt2F = 0;
        Cpt3F = 0;
    }

    /// <summary>True in the one frame in which a state's clip first reaches the moment of its action.</summary>
    private bool ReachesAction(float normalizedTime)
    {
        bool reached = Cpt1 == 0 && anime.HasReached(normalizedTime);
        if (reached)
        {
            Cpt1 = 1;
        }

        return reached;
    }

    private void IdleAt(float normalizedTime)
    {
        if (anime.HasReached(normalizedTime))
        {
            etat_idle(IdleFade);
        }
    }

    private void RunState()
    {
        switch (CurrentStateHeros)
        {
            case StateHeros.ETAT_arrive or StateHeros.ETAT_arrive_level3:
                RunArrival();
                break;
            case StateHeros.ETAT_idle:
                RunIdle();
                break;
            case StateHeros.ETAT_walk or StateHeros.ETAT_walkLeft or StateHeros.ETAT_walkRight:
                RunWalk();
                break;
            case StateHeros.ETAT_run:
                RunSprint();
                break;
            case StateHeros.ETAT_runStop:
                RunSkid();
                break;
            case StateHeros.ETAT_hit or StateHeros.ETAT_shield_hit or StateHeros.ETAT_shield_break:
                RunFlinch();
                break;
            case StateHeros.ETAT_eject_front or StateHeros.ETAT_eject_back:
                RunKnockBack();
                break;
            case StateHeros.ETAT_rise:
                RunRise();
                break;
            case StateHeros.ETAT_death:
                RunDeath();
                break;
            case StateHeros.ETAT_rebirth:
                RunRebirth();
                break;
            case StateHeros.ETAT_drop_3_phials:
                RunPhialDrop();
                break;
            case StateHeros.ETAT_super_attack1:
                RunEarthSlam();
                break;
            case StateHeros.ETAT_super_attack2:
                RunRain(MagicRain.Swords);
                break;
            case StateHeros.ETAT_super_attack3:
                RunRain(MagicRain.Ice);
                break;
            case StateHeros.ETAT_attack_combo:
                RunCombo();
                break;
            case StateHeros.ETAT_gun_crossbow_shoot:
                RunShot();
                break;
            case StateHeros.ETAT_shield_guard:
                RunGuard();
                break;
            case StateHeros.ETAT_pickup:
                RunPickup();
                break;
            case StateHeros.ETAT_take:
                RunTake();
                break;
            case StateHeros.ETAT_throw:
                RunThrow();
                break;
            case StateHeros.ETAT_throw_weapon:
                RunWeaponThrow();
                break;
            case StateHeros.ETAT_equip:
                RunEquip();
                break;
            case StateHeros.ETAT_auto_go_walk or StateHeros.ETAT_auto_go_run:
                RunScriptedWalk();
                break;
            case StateHeros.ETAT_auto_go_arrived:
                RunArrived();
                break;
            case StateHeros.ETAT_auto_go_warp:
                RunWarp();
                break;
            case StateHeros.ETAT_auto_go_jump:
                RunJump();
                break;
            case StateHeros.ETAT_auto_go_jump_and_go_level3:
                RunShipExit();
                break;
            case StateHeros.ETAT_level2_boat_quit_port:
                RideBoat();
                break;
            case StateHeros.ETAT_level_up:
                RunLevelUp();
                break;
        }
    }
}
