/*
 * Turns phials into a super attack: first the phial drop, then the slam or one of the two rains.
 * CallOnPhials stores the number spent in SuperAttackPhialUsed, which etat_drop_3_phials uses to
 * scatter the empties and RunPhialDrop to choose the attack. BeginSuperAttack, SustainSuperAttack
 * and EndSuperAttack carry the steps of an attack from entry to idle. Two values on GameScript
 * outlive the single methods: HerosDoingSuperAttackNow for the slow-down, and
 * HerosDoingSuperAttackAfterDelay for the immunity still left.
 */
namespace Morvane.Game;

// Spending the phials, and the earth slam that three of them buy. Enemies are slowed while he casts, and he cannot be hit.
public sealed partial class HerosScript
{
    private const float ImmunitySeconds = 3;
    private const float PhialDropEnd = 0.7f;
    private const float SlamSlowMotionEnd = 0.3f;
    private const float SlamForce = 60;
    private const float SlamRadius = 8;
    private const float BlastSeconds = 0.25f;

    /// <summary>Where the empty phials fall, as x and z from his feet, by how many were spent.</summary>
    private static readonly Dictionary<int, Vector2[]> PhialSpots = new()
    {
        [3] = [new(-0.25f, -0.2f), new(0, -0.3f), new(0.25f, -0.2f)],
        [4] = [new(-0.35f, -0.2f), new(-0.12f, -0.3f), new(0.12f, -0.3f), new(0.35f, -0.2f)],
        [5] = [new(-0.35f, -0.2f), new(-0.2f, -0.2f), new(0, -0.3f), new(0.2f, -0.2f), new(0.35f, -0.2f)],
    };

    private static readonly Glare PhialGlare = new(new Color(1, 0.2f, 0.2f), Intensity: 2, Range: 7, FadeSpeed: 1);
    private static readonly Glare SlamGlare = new(Glare.Orange, Intensity: 2, Range: 40, FadeSpeed: 1);

    /// <summary>
    /// Has to be a key of PhialSpots (3, 4 or 5) when the drop begins, or the lookup throws.
    /// </summary>
    private byte SuperAttackPhialUsed = 3;

    public void etat_drop_3_phials()
    {
        // A second call during the drop would toss the phials again and restart the effects.
        if (CurrentStateHeros == StateHeros.ETAT_drop_3_phials)
        {
            return;
        }

        Grunt(Effort.Summon, 0.8f);
        RaiseSwordAtOnce(StateHeros.ETAT_drop_3_phials);
        canBeTarget = false;
        foreach (Vector2 spot in PhialSpots[SuperAttackPhialUsed])
        {
            TossAway(ItemType.Phial, spot.X, spot.Y);
        }

        GameController.PlayExtra3D(pos, GameController.GCO.Fouala_wav, 1, 0.9f);
        PhialGlare.Shine(pos + new Vector3(0, 1, -0.5f));
        GameScript.HerosDoingSuperAttackNow = true;
        GameScript.HerosDoingSuperAttackAfterDelay = ImmunitySeconds;
    }

    public void etat_super_attack1()
    {
        if (BeginSuperAttack(StateHeros.ETAT_super_attack1, "SuperAttackRM"))
        {
            GlobalSound.PlayHerosChargeExploEarth(pos, 0.8f);
        }
    }

    /// <summary>
    /// SetState ends the slow-down when he goes from a state in this set to one outside it, so the
    /// step from drop to attack keeps it. The range relies on the enum's order: a state declared
    /// between the first and third attack would count as one.
    /// </summary>
    private static bool IsSuperAttack(StateHeros state) =>
        state is StateHeros.ETAT_drop_3_phials or (>= StateHeros.ETAT_super_attack1 and <= StateHeros.ETAT_super_attack3);

    /// <summary>Throws up a worn-out copy of an item, which vanishes where it lands.</summary>
    private void TossAway(ItemType item, float offsetX, float offsetZ) =>
        GameScript.InsertItemOnGround(item, AtFeet(offsetX, offsetZ), Quaternion.Identity, 1.2f, Rng.Range(4f, 6.5f), 0, false, false);

    private Vector3 AtFeet(float offsetX, float offsetZ) => new(pos.X + offsetX, BaseSol.Y, pos.Z + offsetZ);

    private void CallOnPhials()
    {
        if (HerosData.canUse3Phials())
        {
            // The count must be stored before the drop begins, since the drop reads it at once.
            SuperAttackPhialUsed = HerosData.consumeSuperAttackPhials();
            etat_drop_3_phials();
            return;
        }

        var reminder = new m1m2_message();
        LocalizeNotEnoughPhials(reminder);
        Say(reminder, SecondLineColor, friendly: false);
    }

    private void RunPhialDrop()
    {
        StayOutOfTheFight();
        FaceCamera();
        if (!anime.HasReached(PhialDropEnd))
        {
            return;
        }

        // Three phials buy the earth slam, four the rain of swords, and any other count the rain
        // of ice.
        switch (SuperAttackPhialUsed)
        {
            case 3:
                FaceForward();
                etat_super_attack1();
                break;
            case 4:
                etat_super_attack2();
                break;
            default:
                etat_super_attack3();
                break;
        }
    }

    private bool BeginSuperAttack(StateHeros state, string clip)
    {
        // False when he is already in the state, so a repeated call neither reopens the attack nor
        // replays the caller's sound.
        bool begun = Begin(state, clip);
        if (begun)
        {
            OpenAttackClip();
            canBeTarget = false;
        }

        return begun;
    }

    private void SustainSuperAttack()
    {
        canBeTarget = false;
        // Refilled while the attack runs, so the 3 seconds count from its last frame and not from
        // its start.
        GameScript.HerosDoingSuperAttackAfterDelay = ImmunitySeconds;
        searchBestTarget(minx);
        PlanLunge();
    }

    private void EndSuperAttack()
    {
        FaceForward();
        etat_idle(IdleFade);
        if (ResultAttackHit)
        {
            GlobalSound.PlayHerosLaugh(pos, 0.9f);
            // Cleared so that one hit does not earn a laugh after a later attack that misses.
            ResultAttackHit = false;
        }
    }

    private void StayImmuneAfterSuperAttack()
    {
        // The last step may end just below zero, as 0.01 less a dt of 0.016 does; the test takes
        // that as over.
        if (GameScript.HerosDoingSuperAttackAfterDelay > 0)
        {
            canBeTarget = false;
            GameScript.HerosDoingSuperAttackAfterDelay -= dt;
        }
    }

    private void RunEarthSlam()
    {
        SustainSuperAttack();
        // ReachesAction is true for one frame, so enemies regain their speed at 0.3 of the clip
        // while he stays in the attack until 0.8. If the state ends sooner, SetState restores it.
        if (ReachesAction(SlamSlowMotionEnd))
        {
            GameScript.HerosDoingSuperAttackNow = false;
        }

        if (anime.HasReached(ClipEnd))
        {
            EndSuperAttack();
        }
    }

    private void SlamGround(int number)
    {
        GlobalSound.PlayElementEarth(pos, 1);
        var wave = Blow.Blast(SlamForce, pos, byHero: true, burns: true, number: number);
        // Without a hit sphere the sound has played, but the shake, dust and glare are left out.
        if (HitSphere.Place(wave, BlastSeconds, LAYER.HEROS_OFFENSIVE, SlamRadius) is null)
        {
            return;
        }

        // Centres the burst below the item in his left hand, or on him when that hand is empty,
        // always at the height of his own position.
        Vector3 underShield = (LHandItem?.Node.Position ?? pos).WithY(pos.Y);
        GameScript.CameraChoc(CameraShock.Heavy);
        Dust.Puffs(8, pos, RadiusShadow, 0.01f, 0.01f, rise: 0.4f, DustColors.Earth);
        GameScript.Insert_ExploEarth(underShield, 1);
        SlamGlare.ShineAbove(underShield);
    }
}
