namespace Morvane.Game;

/// <summary>The state of the game in progress. It outlives every scene and is what a save slot holds.</summary>
public static partial class HerosData
{
    public const int MaxScore = 999999;
    public const int MaxGold = 999;
    public const int MaxPhials = 99;
    public const int MaxLives = 9;
    public const int MaxLevelUps = 5;
    public const int LevelCount = 6;
    public const int BaseLifeBar = 230;
    public const int LifeBarPerLevelUp = 60;

    private const int StartingLives = 3;
    private const int WeakestSuperAttack = 3;
    private const int StrongestSuperAttack = 5;

    static HerosData() => Reset();

    public static int HerosScore { get; set; }

    public static int HerosGold { get; set; }

    public static int HerosPhials { get; set; }

    /// <summary>Lives in reserve, not counting the one being played.</summary>
    public static int HerosLife { get; set; }

    public static int HerosBarLife { get; set; }

    public static int HerosBarLifeMax { get; set; }

    public static int HerosLevelUpLevel { get; set; }

    /// <summary>The level being played or last won, 1 to 6.</summary>
    public static int J_Level { get; set; }

    /// <summary>The firearms carried from one level to the next.</summary>
    public static ItemType[] WeaponSlot { get; } = new ItemType[2];

    /// <summary>The ammunition of each <see cref="WeaponSlot"/>.</summary>
    public static int[] WeaponSlotUsure { get; } = new int[2];

    /// <summary>The save slot of this game; -1 when the player backed out of choosing one.</summary>
    public static int CurrentAutoSaveSlot { get; set; }

    /// <summary>Per level, non-zero while its advert continue is unused.</summary>
    public static byte[] AllowedVideoContinue { get; } = new byte[LevelCount];

    /// <summary>What the program starts with, before any game is begun or loaded.</summary>
    internal static void Reset()
    {
        (HerosScore, HerosGold, HerosPhials) = (0, 0, 0);
        HerosLife = 4;
        HerosBarLife = 0;
        HerosBarLifeMax = BaseLifeBar;
        HerosLevelUpLevel = 0;
        J_Level = 1;
        (WeaponSlot[0], WeaponSlot[1]) = (ItemType.PiratePistol, ItemType.CrossBow);
        (WeaponSlotUsure[0], WeaponSlotUsure[1]) = (4, 6);
        CurrentAutoSaveSlot = 0;
        Array.Clear(AllowedVideoContinue);
    }

    /// <summary>Starts a new game in the save slot already chosen.</summary>
    public static void InitDebutGame()
    {
        J_Level = 1;
        HerosScore = 0;
        HerosGold = 0;
        HerosPhials = 0;
        HerosLife = StartingLives;
        Array.Fill(WeaponSlot, ItemType.Nothing);
        Array.Clear(WeaponSlotUsure);
        InitDebutLevel();
        HerosBarLife = HerosBarLifeMax;
        Array.Fill(AllowedVideoContinue, (byte)1);
    }

    /// <summary>Derives the level-ups and the bar's maximum from the level. The bar itself keeps its value.</summary>
    public static void InitDebutLevel()
    {
        HerosLevelUpLevel = J_Level - 1;
        CalculLifeBar();
    }

    public static void CalculLifeBar() => HerosBarLifeMax = BaseLifeBar + LifeBarPerLevelUp * HerosLevelUpLevel;

    public static bool canLevelUp() => HerosLevelUpLevel < MaxLevelUps;

    public static void doLevelUp()
    {
        HerosLevelUpLevel++;
        CalculLifeBar();
    }

    public static void AddScore(int n) => HerosScore = Math.Min(HerosScore + n, MaxScore);

    public static void AddGold(int n) => HerosGold = Math.Min(HerosGold + n, MaxGold);

    public static bool CanAddPhial() => HerosPhials < MaxPhials;

    public static void AddPhial(int n) => HerosPhials = Math.Min(HerosPhials + n, MaxPhials);

    public static bool canUse3Phials() => HerosPhials >= WeakestSuperAttack;

    /// <summary>Spends the phials of the strongest affordable super attack and returns how many that took.</summary>
    public static byte consumeSuperAttackPhials()
    {
        int spent = Math.Clamp(HerosPhials, WeakestSuperAttack, StrongestSuperAttack);
        HerosPhials -= spent;
        return (byte)spent;
    }

    public static bool CanAddLife() => HerosBarLife < HerosBarLifeMax;

    /// <summary>Refills a share of the whole bar, and always at least one point.</summary>
    public static void AddLife(int percentage)
    {
        int amount = Math.Max(percentage * HerosBarLifeMax / 100, 1);
        HerosBarLife = Math.Min(HerosBarLife + amount, HerosBarLifeMax);
    }

    /// <summary>Takes damage off the bar and tells whether the hero lives. He cannot die once the boss is beaten.</summary>
    public static bool ApplyDamage(int d)
    {
        int floor = GameScript.TheBossScript is { Life: <= 0 } ? 1 : 0;
        HerosBarLife = Math.Max(HerosBarLife - d, floor);
        return HerosBarLife > 0;
    }

    public static bool CheckRebirth() => HerosLife > 0;

    /// <summary>Spends a life in reserve, if there is one, for a full bar.</summary>
    public static void Rebirth()
    {
        if (!CheckRebirth())
        {
            return;
        }

        HerosLife--;
        HerosBarLife = HerosBarLifeMax;

        // The next death opens the continue screen, which needs its advert ready.
        if (HerosLife == 0 && canWatchVideo() && !AdsManager.Instance.isRewardedAdReady())
        {
            AdsManager.Instance.PreloadRewarded();
        }
    }

    public static bool canWatchVideo() => AllowedVideoContinue[J_Level - 1] != 0;

    public static void consumeWatchVideo()
    {
        if (canWatchVideo())
        {
            AllowedVideoContinue[J_Level - 1]--;
        }
    }

    /// <summary>Goes on with a full bar and no life in reserve.</summary>
    public static void ContinueRebirthExtraLife()
    {
        HerosLife = 1;
        Rebirth();
    }

    public static bool CanGetExtraLife() => HerosLife < MaxLives;

    public static void AddExtraLife() => HerosLife = Math.Min(HerosLife + 1, MaxLives);
}
