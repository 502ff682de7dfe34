namespace Morvane.Game;

// Taking blows.
public abstract partial class BossScript
{
    private const int ScorePerHit = 50;

    /// <summary>With this little life left it no longer calls for help.</summary>
    private const int LastGasp = 10;

    protected sealed override void ManageDamage(float dt)
    {
        if (CurrentDamage <= 0)
        {
            return;
        }

        if (CanBeTarget)
        {
            LoseLife();
            CreditHero();
            React();
            ShowWound(CurrentDamagePosImpact, CurrentDamageTypeImpact);
            BurnOrFlash();
        }

        ClearDamage();
    }

    protected virtual void OnLifeLost()
    {
    }

    /// <summary>A strong blow or its death is about to cut short whatever it is doing.</summary>
    protected virtual void OnInterrupted()
    {
    }

    /// <summary>A weak blow only shakes and nudges it; a strong one makes it reel.</summary>
    protected virtual void etat_hit(float v, int orientation, Vector3 attackPos, bool strong)
    {
        BlenderD = BlendTree_idle;
        int push = PushDirection(orientation, attackPos);
        if (strong)
        {
            Enter(StateEnemy.ETAT_hit);
            OrienteEnemieDirection(LookDirection);
            play_Anime(push == FacingSign ? OneOf("HitBack1", "HitBack2") : OneOf("HitFront1", "HitFront2"), 0.9f, 1.1f, 0.25f);
        }

        StartSlide(push * (strong ? 0.7f * Math.Clamp(v, 10, 30) : 0.35f * Math.Min(v, 30)), 6);
        ShakeCpt = FullShake;
    }

    protected virtual void Recover() => BackToIdle(0.5f);

    private void LoseLife()
    {
        // It cannot die while the hero lies dead: the level would be won and lost at once.
        Life = Math.Max(Life - CurrentDamage, HerosData.HerosBarLife <= 0 ? 1 : 0);
        EjectDamageCounter += CurrentDamage;
        PossibleBeCarried = false;
        OnLifeLost();
        if (Traits.HasSupporters && (BossSubDamage += CurrentDamage) > MaxLife / 4)
        {
            BossSubDamage = 0;
            BossShouldCallSupporters |= Life > LastGasp;
        }
    }

    private void CreditHero()
    {
        if (CurrentDamageAttackerIsHeros)
        {
            HerosData.AddScore(ScorePerHit);
            UIScript.RecordBossBar(Life, false);
            UIScript.AddHitPoints();
            herosS.HerosResultAttackHit();
        }
    }

    private void React()
    {
        if (Life > 0 && !CurrentDamageEject && EjectDamageCounter < EjectDamageTrigger)
        {
            if (CurrentDamageAttackerIsHeros)
            {
                herosS.HerosResultAttackHitCombo();
            }

            etat_hit(CurrentDamage, CurrentDamageOrientation, CurrentDamageAttackerPos, strong: false);
            return;
        }

        OnInterrupted();
        EjectDamageCounter = 0;
        if (Life > 0)
        {
            etat_hit(CurrentDamage, CurrentDamageOrientation, CurrentDamageAttackerPos, strong: true);
            E_sound.PlayEject(pos, 1, 1);
        }
        else
        {
            etat_boss_mort();
            StatScript.AddTotalEnemyKilled();
            E_sound.PlayDeath(pos, 1, Traits.DeathCryPitch);
        }
    }

    private void Reel()
    {
        CanBeAgressorRole = false;
        looseTargetNow();
        frame.Move.Z = DriftToAttacker();
        if (ClipReached(0.7f))
        {
            Recover();
        }
    }
}
