/*
 * Runs the hero's death and his return, whether on a reserve life or through the continue screen.
 * RunDeath waits for the fallen body to settle, then either spends a life and calls
 * RiseWithBattleCry or opens the game-over phase. Both ways back go through etat_rebirth, which
 * releases the fire wave, and RunRebirth then hands him over to idle.
 */
namespace Morvane.Game;

// Dying and coming back.
public sealed partial class HerosScript
{
    private const float DeathToss = 4;
    private const float MourningSeconds = 2;
    private const float ShortestRebirth = 0.5f;
    private const float RebirthWaveRadius = 3;

    private static readonly Glare RebirthGlare = new(Glare.Orange, Intensity: 3, Range: 20, FadeSpeed: 1);

    public void etat_death()
    {
        if (Begin(StateHeros.ETAT_death, Rng.Value > 0.5f ? "Death2" : "Death1", Footing.Fallen))
        {
            Gravity = DeathToss;
            AchievementScript.unvalidate_noLostLife();
        }
    }

    /// <summary>Rises in a wave of fire that clears the ground around him.</summary>
    public void etat_rebirth()
    {
        // Entering twice would release a second wave and restart the clip.
        if (CurrentStateHeros == StateHeros.ETAT_rebirth)
        {
            return;
        }

        RaiseSwordAtOnce(StateHeros.ETAT_rebirth);
        // Strain from before his death must not count towards the next ejection or broken guard.
        EjectDamageCounter = 0;
        ShieldDamageCounter = 0;
        var wave = Blow.Blast(1, pos, byHero: true, burns: true);
        // If no sphere can be placed he still rises, but without shake, glare or sound.
        if (HitSphere.Place(wave, BlastSeconds, LAYER.HEROS_OFFENSIVE, RebirthWaveRadius) is not null)
        {
            GameScript.CameraChoc(CameraShock.Heavy);
            RebirthGlare.ShineAbove(pos);
            GameController.PlayExtra3D(pos, GameController.GCO.LevelUp_wav, 1, 1);
        }
    }

    /// <summary>The rebirth granted by the continue screen, with his own sword back in his hand.</summary>
    public void continue_etat_rebirth()
    {
        RiseWithBattleCry();
        // The count bounds the search, so it ends even if his sword never comes up: with 2 weapons
        // in EquipWeapon, at most 3 swaps.
        for (int swaps = EquipWeapon.Count + 1; swaps > 0 && !HoldsOwnSword; swaps--)
        {
            SwapEquipWeapon();
        }
    }

    private void RaiseSwordAtOnce(StateHeros state)
    {
        play_Anime_directe("buff", 0);
        Enter(state, Footing.Firm);
        GlisseX = 0;
    }

    private void RiseWithBattleCry()
    {
        etat_rebirth();
        GlobalSound.PlayHerosCharge(pos, 0.9f);
        var cry = new m1m2_message();
        LocalizeTheyGonnaPayForThis(cry);
        Say(cry, secondLine: FirstLineColor, friendly: true);
    }

    private void RunDeath()
    {
        StayOutOfTheFight();
        if (Cpt1 == InTheAir && HasLanded)
        {
            HitTheGround();
        }

        // Mourning time runs only once the death clip has played to its end.
        Cpt1F += anime.HasReached(1) ? dt : 0;
        // While the level is ending he stays down, and no life is spent.
        if (Cpt1F <= MourningSeconds || LevelIsEnding)
        {
            return;
        }

        if (HerosData.CheckRebirth())
        {
            HerosData.Rebirth();
            RiseWithBattleCry();
        }
        else
        {
            GameScript.changeEndLevelPhase(EndLevelPhase.GameOverContinue);
        }
    }

    private void RunRebirth()
    {
        StayOutOfTheFight();
        FaceCamera();
        Cpt1F += dt;
        // Both conditions must hold, so a clip that ends early still leaves him half a second in
        // this state.
        if (Cpt1F > ShortestRebirth && anime.HasReached(ClipEnd))
        {
            FaceForward();
            etat_idle(IdleFade);
        }
    }
}
