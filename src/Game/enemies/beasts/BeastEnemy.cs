namespace Morvane.Game;

/// <summary>What spiders, crabs and bats share: they bite, hold nothing, and are knocked down only by a fatal blow.</summary>
public abstract class BeastEnemy : RegularEnemy
{
    protected BeastEnemy()
    {
        // They have no state for it.
        CanBeCarried = false;
        isHumanoid = false;
    }

    /// <summary>The most damage that counts towards the slide of one blow.</summary>
    protected virtual float MostKnockback => float.MaxValue;

    /// <param name="v">The damage taken.</param>
    /// <param name="orientation">The way the blow pushes, or 0.</param>
    /// <param name="attackPos">Where it came from.</param>
    /// <param name="strong">It hops and slides far.</param>
    public void etat_hit(float v, int orientation, Vector3 attackPos, bool strong)
    {
        int push = PushDirection(orientation, attackPos);
        float force = Math.Min(v, MostKnockback);
        Stagger(StateEnemy.ETAT_hit, push * (strong ? StrongBlowSlide(force) : force * FlinchSlide));
        play_Anime_directe(ChooseFlinch(fromBehind: push == LookDirection), 0.9f, 1.1f);
        if (strong)
        {
            Gravity = 1.5f;
        }
    }

    public void etat_eject_dead(float v, int orientation, Vector3 attackPos)
    {
        Topple(PushDirection(orientation, attackPos));
        PlayDeathFall();
    }

    protected abstract string ChooseFlinch(bool fromBehind);

    protected abstract void PlayDeathFall();

    protected override void StopRunning(float momentum) => BackToIdle(0.3f);

    // They have no clip for a skid.
    protected override bool HasSkidEnded() => !IsSliding;

    protected override void ResolveDamage()
    {
        EjectDamageCounter += CurrentDamage;
        LoseLife();
        bool heavy = WeighBlow();
        if (Life < 1)
        {
            etat_eject_dead(CurrentDamage, CurrentDamageOrientation, CurrentDamageAttackerPos);
        }
        else
        {
            etat_hit(CurrentDamage, CurrentDamageOrientation, CurrentDamageAttackerPos, heavy);
        }

        ShowWound(CurrentDamagePosImpact, CurrentDamageTypeImpact);
    }

    /// <summary>Puts the ground point at the height of the mesh, if that is within a metre.</summary>
    protected void FindGround()
    {
        if (NavMesh.Sample(BaseSol, out NavHit ground, 1))
        {
            BaseSol.Y = ground.Position.Y;
        }
    }
}
