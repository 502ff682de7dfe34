namespace Morvane.Game;

// Resolving blows, reeling from them, and sinking away.
public abstract partial class FightingEnemy
{
    protected const int HitScore = 50;

    /// <summary>How soon the slide from a blow dies down.</summary>
    protected const float ReelFriction = 6;

    private const float SinkSpeed = 0.5f;

    protected virtual float DeathCryPitch => 1;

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
            E_sound.PlayDeath(pos, 1, DeathCryPitch);
        }
        else
        {
            E_sound.PlayEject(pos, 1, 1);
        }

        return true;
    }

    /// <summary>The sliding speed from a blow that knocks back. Even a feeble one counts as 10 points.</summary>
    protected static float StrongBlowSlide(float damage) => Math.Max(damage, 10) * 0.7f;

    /// <summary>It has reeled long enough.</summary>
    protected abstract void Recover();

    /// <summary>A frame in which it can neither act nor be hit.</summary>
    protected void BeHelpless()
    {
        StayOutOfReach();
        looseTargetNow();
    }

    /// <summary>The corpse sinks, blackens and flickers. True once it is deeper than <paramref name="depth"/>.</summary>
    protected bool Sink(float dt, float depth)
    {
        Cpt1F += SinkSpeed * dt;
        frame.GroundOffset = -Cpt1F;
        if (Cpt1F > depth)
        {
            return true;
        }

        bool flicker = GameController.VblCounter60hz % 4 == 0;
        Shade(flicker ? 1 : Maths.Clamp01(1 - 3 * Cpt1F));
        return false;
    }

    private void Reel()
    {
        CanBeAgressorRole = false;
        looseTargetNow();
        if (ClipReached(0.7f))
        {
            Recover();
        }
        else if (IsSliding)
        {
            // It drifts into its attacker's lane, where his next blow will find it.
            frame.Move.Z = (CurrentDamageAttackerPos.Z - pos.Z) * 0.5f;
        }
    }
}
