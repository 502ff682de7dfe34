namespace Morvane.Game;

/// <summary>One save slot: the state of a run after a won level.</summary>
public sealed class SaveGame
{
    public int HerosScore { get; set; }
    public int HerosGold { get; set; }
    public int HerosPhials { get; set; }
    public int HerosLife { get; set; } = 4;
    public int HerosBarLife { get; set; }
    public int HerosBarLifeMax { get; set; } = HerosData.BaseLifeBar;
    public int HerosLevelUpLevel { get; set; }

    /// <summary>The last level won, 1 to 5; 0 marks an empty slot.</summary>
    public int J_Level { get; set; }

    /// <summary>The two kept weapons.</summary>
    public ItemType[] WeaponSlot { get; set; } = new ItemType[2];

    /// <summary>Their ammunition.</summary>
    public int[] WeaponSlotUsure { get; set; } = new int[2];

    /// <summary>Per level: 1 while its advert continue is still available.</summary>
    public byte[] AllowedVideoContinue { get; set; } = new byte[HerosData.LevelCount];
}
