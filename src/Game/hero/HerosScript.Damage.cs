/*
 * Collects the hits the hero receives and turns them into lost life, a reaction and its effects.
 * ApplyDamage only adds to the CurrentDamage fields; ResolveDamage later applies the sum as one
 * wound and clears the totals. Between the two, StrainShield may soften the damage, and
 * HerosData.ApplyDamage decides whether he lives, which selects the shield, hit, eject or death
 * state. Two decaying counters, one for the shield and one for open wounds, make hits in quick
 * succession break his guard or throw him.
 */
namespace Morvane.Game;

// Taking hits. They are gathered as they arrive and resolved together once a frame.
public sealed partial class HerosScript : IDamageable
{
    private const float HitMemorySeconds = 10;

    /// <summary>Both counters decay a little every frame, so it takes three hits in a row to reach this.</summary>
    private const float HitsToGiveWay = 2;
    private const float CounterDecay = 0.05f;
    private const int WhiteImpact = 2;
    private const int BlockImpact = 4;
    private const int ClawImpact = 12;

    private int CurrentDamage;
    private int CurrentDamageOrientation;
    private Vector3 CurrentDamageAttackerPos;
    private Vector3 CurrentDamagePosImpact;
    private TypeImpact CurrentDamageTypeImpact;
    private bool CurrentDamageEject;
    private bool CurrentDamageFlamme;
    private bool CurrentDamageShielded;
    private float EjectDamageCounter;
    private float ShieldDamageCounter;

    public void ApplyDamage(ColInfo data)
    {
        // Recorded before the other tests, so a refused blow cannot land a frame later.
        if (DamageNumberManager.Add(data.Number, HitMemorySeconds) || !canBeTarget || !View.BlowReaches(data, pos, RadiusBodyCollider))
        {
            return;
        }

        // These five fields are overwritten, so the reaction follows the last hit accepted, while
        // damage and flags build up over all of them.
        CurrentDamageOrientation = data.Orientation;
        CurrentDamageAttackerPos = data.PosAttacker;
        CurrentDamagePosImpact = data.PosImpact;
        CurrentDamageTypeImpact = data.TypeImpact;
        // Each force is truncated before it is added: two hits of 7.9 make 14, and a force below 1
        // adds nothing.
        CurrentDamage += (int)data.Force;
        // Must follow the assignments above, because the guard test reads the orientation and
        // attacker position just stored. A guarded hit adds neither fire nor ejection, but it
        // marks the whole gathered sum as shielded.
        bool guarded = validShieldGuard();
        CurrentDamageShielded |= guarded;
        CurrentDamageFlamme |= data.Flamme && !guarded;
        CurrentDamageEject |= data.Eject && !guarded;
        data.validApplyDamage = true;
    }

    /// <summary>Whether the raised shield faces the latest hit.</summary>
    public bool validShieldGuard() =>
        CurrentStateHeros is StateHeros.ETAT_shield_guard or StateHeros.ETAT_shield_hit
        && TravelOf(CurrentDamageOrientation, CurrentDamageAttackerPos) == -LookDirection;

    /// <summary>The way a blow travels: its own direction, else away from the attacker, and 0 from right on top of him.</summary>
    private int TravelOf(int orientation, Vector3 attacker) =>
        Math.Sign(orientation != 0 ? orientation : View.ScreenX(pos) - View.ScreenX(attacker));

    /// <summary>
    /// Unlike TravelOf this has no neutral result: a blow from right on top of him, travel 0,
    /// pushes to -1.
    /// </summary>
    private int PushOf(int orientation, Vector3 attacker) => TravelOf(orientation, attacker) > 0 ? 1 : -1;

    private void ForgetOldHits()
    {
        DamageNumberManager.Manage(dt);
        // Roughly 5% is lost per second. Two hits a second apart give about 0.95 + 1 = 1.95, just
        // short of the limit, and a prompt third passes it.
        EjectDamageCounter = Maths.Lerp(EjectDamageCounter, 0, CounterDecay * dt);
        ShieldDamageCounter = Maths.Lerp(ShieldDamageCounter, 0, CounterDecay * dt);
    }

    private void ResolveDamage()
    {
        if (CurrentDamage > 0 && canBeTarget)
        {
            TakeGatheredHits();
        }

        // Cleared even when nothing was applied, so hits gathered before he stopped being a target
        // are not kept for a later frame.
        CurrentDamage = 0;
        CurrentDamageEject = false;
        CurrentDamageFlamme = false;
        CurrentDamageShielded = false;
    }

    private void TakeGatheredHits()
    {
        PickupItem?.CancelPickupState();
        PickupItem = null;
        // Read before DropCarried, while he still holds the load: a hit taken while carrying
        // throws him.
        CurrentDamageEject |= IsCarrying;
        DropCarried();

        // Has to precede HerosData.ApplyDamage, since it may lower CurrentDamage and compares it
        // with the life left before the blow. However many hits were gathered, each counter rises
        // by at most one here.
        bool guardBreaks = CurrentDamageShielded && StrainShield();
        EjectDamageCounter += CurrentDamageShielded ? 0 : 1;
        UIScript.RecordHerosBar();
        AchievementScript.unvalidate_noDamaged();
        bool alive = HerosData.ApplyDamage(CurrentDamage);
        if (alive && CurrentDamageShielded)
        {
            ReactBehindShield(guardBreaks);
        }
        else
        {
            ReactToWound(alive);
        }

        if (CurrentDamageFlamme)
        {
            FlammeCpt = BurnSeconds;
        }
        else
        {
            Flash();
        }
    }

    /// <summary>Tells whether the guard breaks; one that holds softens the damage. It never breaks under a killing blow.</summary>
    private bool StrainShield()
    {
        ShieldDamageCounter++;
        if (ShieldDamageCounter >= HitsToGiveWay && CurrentDamage < HerosData.HerosBarLife)
        {
            ShieldDamageCounter = 0;
            return true;
        }

        int protection = LHandItem?.ShieldProtectionPercentage ?? 0;
        // Integer arithmetic rounds the protection down: 5 damage at 30% loses 1 and leaves 4. At
        // least 1 point gets through, and with no shield item the damage is unchanged.
        CurrentDamage = Math.Max(CurrentDamage - CurrentDamage * protection / 100, 1);
        return false;
    }

    private void ReactBehindShield(bool guardBreaks)
    {
        etat_shield_hit(CurrentDamage, CurrentDamageOrientation, CurrentDamageAttackerPos, guardBreaks);
        GameScript.Insert_Impact(CurrentDamagePosImpact, Rng.Range(0.2f, 0.3f), BlockImpact);
        if (guardBreaks)
        {
            GlobalSound.PlayImpactGlobal(pos, 1, CurrentDamageTypeImpact);
            GlobalSound.PlayHerosHit(pos, 1);
        }
        else
        {
            GlobalSound.PlayImpactShield(pos, 1);
        }
    }

    /// <summary>
    /// Also reached when a shielded blow kills, as the shield reaction is only for a hero still
    /// alive.
    /// </summary>
    private void ReactToWound(bool alive)
    {
        if (!alive)
        {
            etat_death();
            GlobalSound.PlayHerosDeath(pos, 1);
        }
        else if (CurrentDamageEject || EjectDamageCounter >= HitsToGiveWay)
        {
            etat_eject(CurrentDamage, CurrentDamageOrientation, CurrentDamageAttackerPos);
            // Any ejection restarts the count, including one caused by the blow itself; a plain
            // hit leaves it standing.
            EjectDamageCounter = 0;
            GlobalSound.PlayHerosEject(pos, 1);
        }
        else
        {
            etat_hit(CurrentDamage, CurrentDamageOrientation, CurrentDamageAttackerPos);
            GlobalSound.PlayHerosHit(pos, 1);
        }

        int impact = CurrentDamageTypeImpact == TypeImpact.Griffe ? ClawImpact : WhiteImpact;
        GameScript.Insert_Impact(CurrentDamagePosImpact, Rng.Range(0.4f, 0.6f), impact);
        GlobalSound.PlayImpactGlobal(pos, 1, CurrentDamageTypeImpact);
    }
}
