namespace Morvane.Game;

// Guarding, flinching, being knocked down and getting up.
public sealed partial class HerosScript
{
    private const float ShortestFlinch = 0.5f;
    private const float ShortestGuard = 0.3f;

    /// <summary>How long the shield must be up before down calls on the phials.</summary>
    private const float SummonDelay = 0.1f;

    /// <summary>The sliding speed under which a fallen hero may get up.</summary>
    private const float SlideRest = 0.05f;
    private const int InTheAir = 0;
    private const int OnTheGround = 1;

    /// <summary>The speed of a knock-back's flight, which becomes a slide on landing.</summary>
    private Vector3 EjectVelocity;

    public void etat_shield_guard() => Begin(StateHeros.ETAT_shield_guard, "Shield_Guard");

    /// <summary>Flinches from a hit of <paramref name="v"/> points.</summary>
    public void etat_hit(float v, int orientation, Vector3 attackPos)
    {
        int push = PushOf(orientation, attackPos);
        bool second = Rng.Value > 0.5f;
        string clip = push == LookDirection ? (second ? "HitBack2" : "HitBack1") : (second ? "HitFront2" : "HitFront1");
        Flinch(StateHeros.ETAT_hit, clip, v * 0.5f * push);
    }

    public void etat_shield_hit(float v, int orientation, Vector3 attackPos, bool shieldbreak)
    {
        if (shieldbreak)
        {
            Latch(PickupCommand);
            Flinch(StateHeros.ETAT_shield_break, "Shield_Break", v * 0.4f * -LookDirection);
        }
        else
        {
            Flinch(StateHeros.ETAT_shield_hit, "Shield_Hit", v * 0.1f * -LookDirection);
        }
    }

    /// <summary>Knocks him off his feet. How far he flies is a matter of luck, not of <paramref name="v"/>.</summary>
    public void etat_eject(float v, int orientation, Vector3 attackPos)
    {
        if (CurrentStateHeros is StateHeros.ETAT_eject_front or StateHeros.ETAT_eject_back)
        {
            return;
        }

        int push = PushOf(orientation, attackPos);
        bool fromBehind = push == LookDirection;
        play_Anime(fromBehind ? "EjectBack" : "EjectFront", StateFade, 0);
        Enter(fromBehind ? StateHeros.ETAT_eject_back : StateHeros.ETAT_eject_front, Footing.Rooted);
        int speed = Rng.Range(2, 4);
        EjectVelocity = Vector3.Right * (push * speed);
        Gravity = 1.5f * speed;
    }

    public void etat_rise() =>
        Begin(StateHeros.ETAT_rise, CurrentStateHeros == StateHeros.ETAT_eject_back ? "RiseBack" : "RiseFront", Footing.Rooted);

    // Up and down are latched, so that a direction still held from walking does not spend the phials.
    private void RaiseShield()
    {
        Latch(Joy.JOY_UP | Joy.JOY_DOWN);
        etat_shield_guard();
    }

    private void RunGuard()
    {
        searchBestTarget(minx);
        FaceForward();
        Cpt1F += dt;
        Cpt2F += dt;
        if (!LevelIsEnding && Wants(GuardCommand))
        {
            Cpt1F = 0;
            if (Cpt2F > SummonDelay && Wants(Joy.JOY_DOWN))
            {
                Latch(Joy.JOY_DOWN);
                CallOnPhials();
            }
        }
        else if (Cpt1F > 0.01f && Cpt2F >= ShortestGuard)
        {
            etat_idle(IdleFade);
        }

        canBeTarget = CurrentStateHeros != StateHeros.ETAT_drop_3_phials;
    }

    private void Flinch(StateHeros state, string clip, float slide)
    {
        RestartAnimation(clip, StateFade);
        Enter(state);
        Slide(slide, friction: 6);
        ShakeCpt = ShakeStart;
    }

    private void RunFlinch()
    {
        searchBestTarget(minx);
        Cpt1F += dt;
        plan.Depth = depthDirection * ((CurrentDamageAttackerPos.Z - pos.Z) * Math.Abs(GlisseX) * dt);
        if (Cpt1F <= ShortestFlinch || !anime.HasReached(ClipEnd))
        {
            return;
        }

        if (CurrentStateHeros == StateHeros.ETAT_shield_hit)
        {
            etat_shield_guard();
        }
        else
        {
            etat_idle(IdleFade);
        }
    }

    private void RunKnockBack()
    {
        StayOutOfTheFight();
        switch (Cpt1)
        {
            case InTheAir when HasLanded:
                Slide(EjectVelocity.X, friction: 4);
                HitTheGround();
                break;
            case InTheAir:
                plan.X = EjectVelocity.X * dt;
                break;
            case OnTheGround when Math.Abs(GlisseX) < SlideRest && anime.HasReached(ClipEnd):
                etat_rise();
                break;
        }
    }

    private void HitTheGround()
    {
        Cpt1 = OnTheGround;
        GameScript.CameraChoc(CameraShock.Light);
        GlobalSound.PlayBodyGround(pos, 0.3f, 0.8f);
    }

    private void RunRise()
    {
        StayOutOfTheFight();
        IdleAt(ClipEnd);
    }
}
