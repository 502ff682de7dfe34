/*
 * Holds the table that links moods to pieces. Init fills it through RegisterBlocks, and QueueMood
 * looks a mood up with GetMusicBlockIndex, then takes the clip, the length and the starting volume
 * from the block found.
 */
using static Morvane.Game.GameController;

namespace Morvane.Game;

// Which piece serves which mood.
public static partial class MusicManagerScript
{
    private static readonly List<MusicBlock> TheMusicBlock = [];

    public static int TotalMusicBlock => TheMusicBlock.Count;

    /// <summary>
    /// The clip comes as a function, so registering a piece does not open it. A mood registered
    /// twice keeps its first piece, since the search stops there.
    /// </summary>
    public static void RegisterBlock(Mood m, Func<AudioClip> a, float volume = 1) => TheMusicBlock.Add(new MusicBlock(m, a, volume));

    private static void RegisterBlocks()
    {
        // Without this, a second Init would list every piece twice. It also drops blocks added
        // from outside.
        TheMusicBlock.Clear();
        RegisterBlock(Mood.Level1A, () => GCO.MusicLevel1A);
        RegisterBlock(Mood.Level1B, () => GCO.MusicLevel1B);
        RegisterBlock(Mood.Boss, () => GCO.MusicBoss1);
        RegisterBlock(Mood.IntroBoss, () => GCO.MusicIntroBoss);
        RegisterBlock(Mood.Victory, () => GCO.MusicVictory);
        RegisterBlock(Mood.ResultJingle, () => GCO.MusicPositiveJingle);
        RegisterBlock(Mood.Title, () => GCO.MusicTitle);
        RegisterBlock(Mood.ShowMap, () => GCO.MusicShowMap);
        RegisterBlock(Mood.Shop, () => GCO.MusicShop);
        // Shares the shop's piece, at a lower level.
        RegisterBlock(Mood.Intro, () => GCO.MusicShop, volume: 0.7f);
        RegisterBlock(Mood.HowToPlay, () => GCO.MusicHowToPlay);
        RegisterBlock(Mood.GameOver, () => GCO.MusicGameOver);
        RegisterBlock(Mood.Level2A, () => GCO.MusicLevel2A);
        RegisterBlock(Mood.Level2B, () => GCO.MusicLevel2B);
        RegisterBlock(Mood.Level3A, () => GCO.MusicLevel3A);
        RegisterBlock(Mood.Level3B, () => GCO.MusicLevel3B);
        RegisterBlock(Mood.Level3C, () => GCO.MusicLevel3C);
        RegisterBlock(Mood.Level4A, () => GCO.MusicLevel4A);
        RegisterBlock(Mood.Level4B, () => GCO.MusicLevel4B);
        RegisterBlock(Mood.Level5A, () => GCO.MusicLevel5A);
        RegisterBlock(Mood.Level5B, () => GCO.MusicLevel5B);
        RegisterBlock(Mood.Level6A, () => GCO.MusicLevel6A);
    }

    private static int GetMusicBlockIndex(Mood m)
    {
        for (int i = 0; i < TheMusicBlock.Count; i++)
        {
            if (TheMusicBlock[i].TheMood == m)
            {
                return i;
            }
        }

        // QueueMood takes a negative index as having nothing to play and drops the request.
        return -1;
    }
}
