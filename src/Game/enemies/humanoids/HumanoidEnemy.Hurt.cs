/*
 * Turns a blow into a reaction and brings the enemy back from it. ResolveDamage settles the shield
 * first, then the life, then chooses between a shield reaction, a burst, a fall and a flinch. A
 * fall ends in EndFall, which goes to etat_mort or to etat_rise, and GetUp then leads back to
 * idle. The CurrentDamage fields carry the blow through all of this, and StrikeShield rewrites
 * some of them, so the order inside ResolveDamage matters.
 */
namespace Morvane.Game;

// Blows on the body and on the shield, knock-downs, getting up, and bursting apart.
public abstract partial class HumanoidEnemy
{
    public const string ANIME_hitback1 = "HitBack1";
    public const string ANIME_hitback2 = "HitBack2";
    public const string ANIME_hitfront1 = "HitFront1";
    public const string ANIME_hitfront2 = "HitFront2";
    public const string ANIME_ejectfront1 = "EjectFront1";
    public const string ANIME_ejectfront2 = "EjectFront2";
    public const string ANIME_ejectfront3 = "EjectFront3";
    public const string ANIME_ejectback = "EjectBack";
    public const string ANIME_risefront1 = "RiseFront1";
    public const string ANIME_risefront2 = "RiseFront2";
    public const string ANIME_riseback = "RiseBack";
    public const string ANIME_shield_hit = "Shield_Hit";
    public const string ANIME_shield_break = "Shield_Break";

    private const int BlueSpark = 4;
    private const float DebrisTime = 0.5f;

    private static readonly string[] FallsOnBack = [ANIME_ejectfront1, ANIME_ejectfront2, ANIME_ejectfront3];

    public void etat_hit(float v, int orientation, Vector3 attackPos)
    {
        // A push the way it already faces means that the blow came from behind, which picks the
        // HitBack clips.
        int push = PushDirection(orientation, attackPos);
        Stagger(StateEnemy.ETAT_hit, push * v * FlinchSlide);
        (string first, string second) = push == LookDirection ? (ANIME_hitback1, ANIME_hitback2) : (ANIME_hitfront1, ANIME_hitfront2);
        play_Anime_directe(Rng.Value > 0.5f ? second : first, 0.9f, 1.1f);
    }

    public void etat_hit_shield(float v, int orientation, Vector3 attackPos, bool shieldbreak)
    {
        if (shieldbreak)
        {
            Stagger(StateEnemy.ETAT_shield_break, -FacingSign * v * 0.4f);
            play_Anime_directe(ANIME_shield_break, 0.9f, 1.1f);
        }
        else
        {
            // Slides against its own facing, wherever the attacker stands. A guard that holds has
            // cut the damage to 1, so v is 1 and the slide 0.2 when ReactBehindShield calls.
            Stagger(StateEnemy.ETAT_shield_hit, -FacingSign * v * 0.2f);
            play_Anime_directe(ANIME_shield_hit, 1, 1);
        }
    }

    public void etat_eject(float v, int orientation, Vector3 attackPos)
    {
        int push = PushDirection(orientation, attackPos);
        if (Life < 1)
        {
            // The dead always fall on their face, so a fatal blow from the front spins them round.
            LookDirection = push;
        }

        Topple(push);
        // Topple sets the state, so the clip can only be chosen after it.
        bool onFace = CurrentState == StateEnemy.ETAT_eject_back;
        play_Anime(onFace ? ANIME_ejectback : FallsOnBack[Rng.Range(0, FallsOnBack.Length)], 0.8f, 1, 0.2f);
    }

    /// <summary>Gets up from the fall that ended in state <paramref name="s"/>; the more hurt, the slower.</summary>
    public void etat_rise(StateEnemy s)
    {
        Enter(StateEnemy.ETAT_rise);
        SetAgentPriority(HardToPush);
        // Life 70 of 100 gives 0.7, while 20 of 100 is held at 0.5. The cast keeps whole-number
        // division from giving 0.
        float speed = Math.Clamp((float)Life / MaxLife, 0.5f, 0.9f);
        // The fall's state comes in as a parameter, since Enter has already replaced CurrentState.
        string clip = s == StateEnemy.ETAT_eject_back ? ANIME_riseback : Rng.Value > 0.5f ? ANIME_risefront2 : ANIME_risefront1;
        play_Anime(clip, speed, speed + 0.1f, 0.2f);
        GlisseX = 0;
    }

    /// <summary>Dies by vanishing rather than falling.</summary>
    public virtual void etat_mort_explode()
    {
        EnterDeath(StateEnemy.ETAT_mort_explode);
        Shade(1);
        cs.SetVisible(false);

        // Or they would hang in the air where its hands were.
        RemoveAllItems();
    }

    protected override void ResolveDamage()
    {
        GiveUpItem();
        // Has to run before LoseLife, since a guard that holds lowers CurrentDamage.
        bool shieldBreaks = CurrentDamageShielded && StrikeShield();
        if (!CurrentDamageShielded)
        {
            EjectDamageCounter += CurrentDamage;
        }

        LoseLife();
        bool heavy = WeighBlow();
        // A heavy blow gets past the shield reaction: it is handled below like an unshielded one,
        // and shows a wound.
        if (CurrentDamageShielded && !heavy)
        {
            ReactBehindShield(shieldBreaks);
            return;
        }

        if (Life < 1 && ExplodeParts is not null)
        {
            etat_mort_explode();
        }
        else if (heavy)
        {
            etat_eject(CurrentDamage, CurrentDamageOrientation, CurrentDamageAttackerPos);
        }
        else
        {
            etat_hit(CurrentDamage, CurrentDamageOrientation, CurrentDamageAttackerPos);
        }

        ShowWound(CurrentDamagePosImpact, CurrentDamageTypeImpact);
    }

    protected override void Recover()
    {
        if (CurrentState == StateEnemy.ETAT_shield_hit && Rng.Value < GameDifficulty.ShieldBlockingProbability)
        {
            etat_shield_guard();
        }
        else
        {
            base.Recover();
        }
    }

    protected override void EndFall()
    {
        if (Life < 1)
        {
            etat_mort();
        }
        else
        {
            // CurrentState is still the fall, or the throw, that brought it here; etat_rise needs
            // it to pick the clip.
            etat_rise(CurrentState);
        }
    }

    /// <summary>It is back on its feet.</summary>
    protected virtual void EndRise() => BackToIdle(0.5f);

    /// <summary>Some of a generous outline of the body is on screen.</summary>
    protected bool IsNearScreen() => posOnScreen(pos, 2 * RadiusBodyCollider, 0, 0);

    /// <summary>True when the guard breaks. One that holds lets a single point through, and a fatal blow never breaks it.</summary>
    private bool StrikeShield()
    {
        CurrentDamageEject = false;
        ShieldDamageCounter += CurrentDamage;
        // With a trigger of 10, a counter at 8 and a blow of 3, the sum of 11 breaks the guard if
        // Life is over 3, and the full 3 goes through. At Life 3 the guard holds, the blow counts
        // 1, and the counter keeps its 11 for the next blow.
        if (ShieldDamageCounter >= ShieldDamageTrigger && CurrentDamage < Life)
        {
            ShieldDamageCounter = 0;
            return true;
        }

        CurrentDamage = 1;
        return false;
    }

    private void ReactBehindShield(bool broken)
    {
        etat_hit_shield(CurrentDamage, CurrentDamageOrientation, CurrentDamageAttackerPos, broken);
        if (broken)
        {
            E_sound.PlayImpact(pos, 1, CurrentDamageTypeImpact);
        }
        else
        {
            GlobalSound.PlayImpactShield(pos, 1);
        }

        GameScript.Insert_Impact(CurrentDamagePosImpact, Rng.Range(0.2f, 0.3f), BlueSpark);
    }

    private void GetUp()
    {
        looseTargetNow();
        // It cannot be targeted through the first half of the clip, and it is released at 80%, not
        // at the end.
        CanBeTarget = ClipReached(0.5f);
        if (ClipReached(0.8f))
        {
            EndRise();
        }
    }

    private void BeStunned()
    {
        PossibleBeCarried = CanBeCarried;
        CanBeAgressorRole = false;
        looseTargetNow();
        Cpt1F -= frame.Dt;
        // Leaving the screen ends the stun early, whatever time is left.
        if (Cpt1F <= 0 || !IsNearScreen())
        {
            BackToIdle(1);
        }
    }

    private void WaitForDebris()
    {
        BeHelpless();
        CanBlockGo = false;
        // Counts up here, where BeStunned counts the same field down.
        Cpt1F += frame.Dt;
        frame.Remove = Cpt1F > DebrisTime;
    }
}
