/*
 * Mends a deserialised options record in place before Phase_Settings.Parse returns it. Numbers go
 * through UpTo, which keeps a value within its range and otherwise takes a fallback, not the
 * nearest bound. Slot arrays are first brought to their fixed length and then mended item by item.
 * Fallbacks other than zero mostly come from newly built records, so they follow the initialisers
 * of Option_s and SaveGame.
 */
using static Morvane.Game.HerosData;

namespace Morvane.Game;

/// <summary>Makes a record that came from a file safe to index tables with: a bad field is reset, everything else is kept.</summary>
internal static class OptionsRepair
{
    private const int SmallestSide = 64;
    private const int LargestSide = 16384;
    private const int LongestLifeBar = BaseLifeBar + MaxLevelUps * LifeBarPerLevelUp;

    public static void Repair(Option_s options)
    {
        var fresh = new Option_s();
        options.MusicVol = UpTo(Option_s.MaxVolume, options.MusicVol, fresh.MusicVol);
        options.SfxVol = UpTo(Option_s.MaxVolume, options.SfxVol, fresh.SfxVol);
        options.Language = UpTo(Option_s.LanguageCount - 1, options.Language);
        options.GraphicMode = UpTo(Option_s.GraphicModeCount - 1, options.GraphicMode, fresh.GraphicMode);
        options.useCrtShader = UpTo(Option_s.CrtModeCount - 1, options.useCrtShader);
        // A size out of range follows the pad's switch: 7 becomes 1 with the pad on and 0 with it
        // off.
        options.VirtualDPADMode = UpTo(Option_s.LargestPadMode, options.VirtualDPADMode, options.VirtualDPAD ? 1 : 0);
        options.ScoreToUpload = UpTo(MaxScore, options.ScoreToUpload);
        options.MetadataToUpload = UpTo(LevelCount, options.MetadataToUpload);

        // One bad side resets both, so 1280 by 20 becomes 1920 by 1080 and not 1280 by 1080.
        if (!IsSide(options.ResolutionX) || !IsSide(options.ResolutionY))
        {
            (options.ResolutionX, options.ResolutionY) = (fresh.ResolutionX, fresh.ResolutionY);
        }

        // The controller lists the resolutions anew when it finds none.
        if (options.AndroidPossibleResolution is not { } sizes || sizes.Count % 2 != 0 || !sizes.TrueForAll(IsSide))
        {
            options.AndroidPossibleResolution = [];
        }

        // The remap must hold the four default buttons, in any order; a null list, a duplicate or
        // a missing button fails the comparison.
        if (options.GameButtonRemap?.Order().SequenceEqual(fresh.GameButtonRemap) != true)
        {
            options.GameButtonRemap = fresh.GameButtonRemap;
        }

        options.TheSavedGame = [.. Resized(options.TheSavedGame, Option_s.SlotCount).Select(slot => Repaired(slot ?? new SaveGame()))];
    }

    private static SaveGame Repaired(SaveGame slot)
    {
        var fresh = new SaveGame();
        slot.HerosScore = UpTo(MaxScore, slot.HerosScore);
        slot.HerosGold = UpTo(MaxGold, slot.HerosGold);
        slot.HerosPhials = UpTo(MaxPhials, slot.HerosPhials);
        slot.HerosLife = UpTo(MaxLives, slot.HerosLife, fresh.HerosLife);
        slot.HerosBarLifeMax = slot.HerosBarLifeMax is > 0 and <= LongestLifeBar ? slot.HerosBarLifeMax : fresh.HerosBarLifeMax;
        // Needs HerosBarLifeMax mended first: a life below zero or above that maximum is refilled
        // to it.
        slot.HerosBarLife = UpTo(slot.HerosBarLifeMax, slot.HerosBarLife, slot.HerosBarLifeMax);
        slot.HerosLevelUpLevel = UpTo(MaxLevelUps, slot.HerosLevelUpLevel);
        slot.J_Level = UpTo(LevelCount - 1, slot.J_Level);
        slot.WeaponSlot = [.. Resized(slot.WeaponSlot, fresh.WeaponSlot.Length).Select(item => Enum.IsDefined(item) ? item : default)];
        slot.WeaponSlotUsure = [.. Resized(slot.WeaponSlotUsure, fresh.WeaponSlotUsure.Length).Select(shots => Math.Max(shots, 0))];
        slot.AllowedVideoContinue = Resized(slot.AllowedVideoContinue, LevelCount);
        return slot;
    }

    private static int UpTo(int highest, int value, int fallback = 0) => value >= 0 && value <= highest ? value : fallback;

    private static bool IsSide(int pixels) => pixels is >= SmallestSide and <= LargestSide;

    private static T[] Resized<T>(T[]? items, int length)
    {
        // Null becomes a new array; a short one gains default items, which are null for save
        // slots, and a long one loses its tail.
        Array.Resize(ref items, length);
        return items;
    }
}
