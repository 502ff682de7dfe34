/*
 * Plays the hero's level-up at the end of a level and swaps his gear for the next level's.
 * etat_level_up raises the level at once and keeps in CanLevelUp whether there was one to gain;
 * RunLevelUp then works from its timers through the label, a single change of gear and the move to
 * the Exit_level phase. With no level to gain, the pose and the exit still run, without label or
 * new gear. The old weapons must be dropped before the new gear is attached, because
 * SaveAndDropAllWeapons clears his hand and his equipment.
 */
namespace Morvane.Game;

// The level-up that ends a won level, with the next level's sword and shield.
public sealed partial class HerosScript
{
    /// <summary>
    /// At 0.6 a second the label is gone after 1 / 0.6, about 1.67 seconds, and only then can
    /// ExitDelay begin to count.
    /// </summary>
    private const float LabelFadeRate = 0.6f;
    private const float LabelScale = 0.008f;
    private const float GearChangeDelay = 0.05f;
    private const float ExitDelay = 1;

    private static readonly Glare LevelUpGlare = new(new Color(0.5f, 1, 1), Intensity: 1, Range: 3, FadeSpeed: 0.5f);

    private bool CanLevelUp;
    private bool LevelUpChangeWeapon;

    public void etat_level_up()
    {
        if (!Begin(StateHeros.ETAT_level_up, "buff", Footing.Firm))
        {
            return;
        }

        GlobalSound.PlayHerosCharge(pos, 0.8f);
        UIScript.ClearMessage();
        FaceCamera();
        LevelUpChangeWeapon = false;
        // Asked before doLevelUp and remembered, because later frames need this answer and asking
        // again after the change could give another.
        CanLevelUp = HerosData.canLevelUp();
        if (CanLevelUp)
        {
            HerosData.doLevelUp();
            GameScript.Insert_LevelUp(pos + Vector3.Up * 0.4f, new Vector3(0.3f, 0.4f, 0.3f));
            LevelUpGlare.Shine(pos + new Vector3(0, 1, -1));
            GameController.PlayExtra3D(pos, GameController.GCO.LevelUp_wav, 1, 1);
        }
    }

    /// <summary>Puts his firearms into the run state and throws every other weapon away.</summary>
    public void SaveAndDropAllWeapons()
    {
        // The loop walks a copy, since EquipWeapon is emptied before it starts.
        List<ItemScript> weapons = RHandItem is null ? [.. EquipWeapon] : [.. EquipWeapon, RHandItem];
        EquipWeapon.Clear();
        RHandItem = null;
        Array.Fill(HerosData.WeaponSlot, ItemType.Nothing);

        // Firearms fill the slots from 0 without gaps, and the slots after them keep the Nothing
        // written above. With a gun, an axe and a second gun, the guns take slots 0 and 1 and the
        // axe is tossed.
        int kept = 0;
        float side = -0.25f;
        foreach (ItemScript weapon in weapons)
        {
            weapon.Detach(true);
            weapon.Node.Active = weapon.category == ItemCategory.WeaponRightSwordHeros;
            if (weapon.Node.Active)
            {
                GameScript.InsertItemOnGroundSelf(weapon, AtFeet(0, -0.3f), Quaternion.Identity, 1.2f, Rng.Range(4f, 6.5f), false, false);
                weapon.SetUsure(0);
            }
            else if (weapon.IsFirearm)
            {
                HerosData.WeaponSlot[kept] = weapon.type;
                // For a firearm this is the count that the messages show as ammunition left, so it
                // is saved beside the type.
                HerosData.WeaponSlotUsure[kept] = weapon.UsureCompteur;
                kept++;
            }
            else
            {
                TossAway(weapon.type, side, -0.2f);
                side = -side;
            }
        }
    }

    private void RunLevelUp()
    {
        StayOutOfTheFight();
        float labelOpacity = Math.Max(1 - LabelFadeRate * Cpt1F, 0);
        if (CanLevelUp)
        {
            DrawLevelUpLabel(labelOpacity);
            Cpt3F += dt;
            if (Cpt3F >= GearChangeDelay && !LevelUpChangeWeapon)
            {
                TakeNextLevelGear();
            }
        }

        Cpt1F += dt;
        if (Cpt1F > 0.5f && ReachesAction(ClipEnd))
        {
            PlayStance(IdleFade);
            TheAgent.Priority = BasePriorityAgent;
            // Restarts the wait, so the exit comes a full ExitDelay after the later of clip end
            // and label fade. A clip ending at 2.2 seconds gives 3.2; one ending at 1.2 gives
            // about 2.67.
            Cpt2F = 0;
        }
        else if (labelOpacity <= 0)
        {
            Cpt2F += dt;
            if (Cpt2F >= ExitDelay && GameScript.CurrentEndLevelPhase == EndLevelPhase.Level_up)
            {
                GameScript.changeEndLevelPhase(EndLevelPhase.Exit_level);
            }
        }
    }

    private void DrawLevelUpLabel(float opacity) =>
        EffectSprites.On(EffectList.Alpha).Insert3DSprite(
            pos + new Vector3(0, 0.5f + Cpt1F, -1), new Vector3(LabelScale), Color.White.WithAlpha(opacity), EffectSprites.LevelUpLabel);

    private void TakeNextLevelGear()
    {
        // RunLevelUp tests this flag in each frame; without it the new gear would be dropped and
        // attached again and again.
        LevelUpChangeWeapon = true;
        SaveAndDropAllWeapons();
        EmptyHands();
        foreach (Node? gear in (ReadOnlySpan<Node?>)[GameScript.GetHerosSword(1), GameScript.GetHerosShield(1)])
        {
            if (gear is not null)
            {
                gear.Active = true;
                AttachItem(gear);
            }
        }
    }
}
