namespace Morvane.Game;

// Taking blows.
public abstract partial class BossScript
{
    /// <summary>With this little life left it no longer calls for help.</summary>
    private const int LastGasp = 10;

    /// <summary>The most damage that counts towards the slide of one blow.</summary>
    private const float MostKnockback = 30;

    protected sealed override void ResolveDamage()
    {
        LoseLife();
        CreditHero();
        bool heavy = WeighBlow();
        if (heavy)
        {
            OnInterrupted();
        }

        if (Life > 0)
        {
            etat_hit(CurrentDamage, CurrentDamageOrientation, CurrentDamageAttackerPos, heavy);
        }
        else
        {
            etat_boss_mort();
            StatScript.AddTotalEnemyKilled();
        }

        ShowWound(CurrentDamagePosImpact, CurrentDamageTypeImpact);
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

        float force = Math.Min(v, MostKnockback);
        StartSlide(push * (strong ? StrongBlowSlide(force) : 0.35f * force), ReelFriction);
        ShakeCpt = FullShake;
    }

    protected override void Recover() => BackToIdle(0.5f);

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
            HerosData.AddScore(HitScore);
            UIScript.RecordBossBar(Life, false);
            UIScript.AddHitPoints();
            herosS.HerosResultAttackHit();
        }
    }
}
