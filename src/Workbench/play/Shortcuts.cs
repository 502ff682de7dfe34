namespace Morvane.Workbench;

/// <summary>The few things that the tools do to a game behind the player's back.</summary>
internal static class Shortcuts
{
    public const int LastLevel = 6;

    private const int StartingLives = 3;

    /// <summary>Call it before the boot is over, as if the player had chosen the resolution in an earlier game.</summary>
    public static void ChooseResolution(PlaySettings settings)
    {
        GameController.DataOption.ResolutionX = settings.Width;
        GameController.DataOption.ResolutionY = settings.Height;
    }

    public static void StartLevel(int level)
    {
        GameController.SwitchTo(PHASE_GAME.PHASE_load_level);
        BeginRun(level);
    }

    /// <summary>Begins a new game at a level, with the level-ups that lead up to it and a full life bar.</summary>
    public static void BeginRun(int level)
    {
        HerosData.CurrentAutoSaveSlot = 0;
        HerosData.InitDebutGame();
        HerosData.J_Level = level;
        HerosData.InitDebutLevel();
        HerosData.HerosBarLife = HerosData.HerosBarLifeMax;
    }

    public static void RefillLives() => HerosData.HerosLife = Math.Max(HerosData.HerosLife, StartingLives);
}
