namespace Morvane.Game;

// Reeling, falling and dying.
public abstract partial class RegularEnemy
{
    private const int HitScore = 50;
    private const int BlockedHitScore = 5;
    private const float SinkSpeed = 0.5f;
    private const int Airborne = 0;
    private const int Lying = 1;

    /// <summary>How deep the corpse sinks before it leaves the stage.</summary>
    protected virtual float GraveDepth => 0.5f;

    /// <summary>A fallen body has come to rest.</summary>
    protected virtual bool IsAtRest => Math.Abs(GlisseX) < 0.05f && ClipReached(0.8f);

    /// <summary>The body stays as it fell, and sinks.</summary>
    public void etat_mort() => EnterDeath(StateEnemy.ETAT_mort);

    protected sealed override void ManageDamage(float dt)
    {
        if (CurrentDamage < 1)
        {
            return;
        }

        if (CanBeTarget)
        {
            ResolveDamage();
            BurnOrFlash();
        }

        ClearDamage();
    }

    /// <summary>Turns the damage of the frame into lost life and a reaction.</summary>
    protected abstract void ResolveDamage();

    /// <summary>A fallen body at rest gets up, or dies.</summary>
    protected virtual void EndFall() => etat_mort();

    protected virtual void Recover() => BackToIdle(0.25f);

    protected void LoseLife()
    {
        PossibleBeCarried = false;
        Life = Math.Max(Life - CurrentDamage, 0);
        if (CurrentDamageAttackerIsHeros)
        {
            CreditHero(CurrentDamageShielded ? BlockedHitScore : HitScore);
            UIScript.AddHitPoints();
        }

        if (Life < 1)
        {
            DropItems();
            StatScript.AddTotalEnemyKilled();
        }
    }

    protected void CreditHero(int score)
    {
        HerosData.AddScore(score);
        UIScript.RecordEnemyBar(FaceIndex, Life, MaxLife, Name);
        herosS.HerosResultAttackHit();
    }

    /// <summary>
    /// Sorts the blow just taken. A heavy one (fatal, ejecting, or one too many) gets its cry; a plain one lets the hero's combo go on.
    /// </summary>
    protected bool WeighBlow()
    {
        if (Life >= 1 && !CurrentDamageEject && EjectDamageCounter < EjectDamageTrigger)
        {
            if (CurrentDamageAttackerIsHeros)
            {
                herosS.HerosResultAttackHitCombo();
            }

            return false;
        }

        EjectDamageCounter = 0;
        if (Life < 1)
        {
            E_sound.PlayDeath(pos, 1, 1);
        }
        else
        {
            E_sound.PlayEject(pos, 1, 1);
        }

        return true;
    }

    /// <summary>Enters a state in which it staggers from a blow.</summary>
    protected void Stagger(StateEnemy state, float slideSpeed)
    {
        Enter(state);
        OrienteEnemieDirection(LookDirection);
        StartSlide(slideSpeed, 6);
        ShakeCpt = FullShake;
    }

    /// <summary>Knocks it off its feet, the way <paramref name="push"/> points.</summary>
    protected void Topple(int push)
    {
        OrienteEnemieDirection(LookDirection);
        Enter(push == LookDirection ? StateEnemy.ETAT_eject_back : StateEnemy.ETAT_eject_front);
        int speed = Rng.Range(2, 4);
        JumpVelocity = new Vector3(push * speed, 0, 0);
        Gravity = 1.5f * speed;
        Cpt1 = Airborne;
        Cpt1F = 0;
    }

    /// <summary>A flying body hits the ground and slides on.</summary>
    protected void Crash(GroundDust dust)
    {
        StartSlide(JumpVelocity.X, 4);
        Thud();
        dust.Raise(pos, RadiusShadow * 0.5f);
    }

    /// <summary>A frame in which it can neither act nor be hit.</summary>
    protected void BeHelpless()
    {
        StayOutOfReach();
        looseTargetNow();
    }

    protected void EnterDeath(StateEnemy state)
    {
        Enter(state);
        LeaveCrowd();
        GlisseX = 0;
        Cpt1F = 0;
    }

    private void Reel()
    {
        CanBeAgressorRole = false;
        looseTargetNow();
        frame.Move.Z = DriftToAttacker();
        if (ClipReached(0.7f))
        {
            frame.Move = Vector3.Zero;
            Recover();
        }
    }

    private void KnockedDown()
    {
        BeHelpless();
        if (Cpt1 == Airborne)
        {
            frame.Move = JumpVelocity;
            if (HasLanded)
            {
                Cpt1 = Lying;
                Crash(GroundDust.Body);
            }
        }
        else if (IsAtRest)
        {
            EndFall();
        }
    }

    private void Sink()
    {
        BeHelpless();
        CanBlockGo = false;
        Cpt1F += frame.Dt * SinkSpeed;
        frame.GroundOffset = -Cpt1F;
        frame.Remove = Cpt1F > GraveDepth;
        if (!frame.Remove)
        {
            bool flicker = GameController.VblCounter60hz % 4 == 0;
            Shade(flicker ? 1 : Maths.Clamp01(1 - 3 * Cpt1F));
        }
    }
}
