namespace Morvane.Game;

/// <summary>Tells the player, once per run, when his progress is saved.</summary>
public static class Phase_WarningAutosave
{
    private const float Duration = 6;

    private static readonly string[] AutoSaveWarning =
    [
        "Your progress is saved", "only after completing a level.",
        "Votre progression est sauvegardée", "uniquement à la fin d'un niveau.",
        "進行状況は", "レベルクリア時にのみ保存されます。",
        "Tu progreso se guarda", "solo al completar un nivel.",
        "游戏进度仅会在", "完成关卡后自动保存。",
    ];

    private static bool Rebond;
    private static float TimeOut;

    /// <summary>The screen as the program starts, before it is first shown.</summary>
    internal static void Reset()
    {
        Rebond = false;
        TimeOut = 0;
    }

    public static void Init()
    {
        MenuScreen.Open(fadeSeconds: 2);
        TimeOut = 0;
        Rebond = true;
        HelpBarScript.InitSkip();
        GameController.InitPhaseGameDone = true;
        Phase_Settings.ApplyCrtAndContrastMode(true);
    }

    public static void Run(float dt)
    {
        SpriteRendererVesk s = GameController.SpriteOverlay;
        s.Text(AutoSaveWarning.Localized(0), Painter.CenterX, 400, 1, Ink.Heading, style: FontStyle.Bold);
        s.Text(AutoSaveWarning.Localized(1), Painter.CenterX, 500, 1, Ink.Heading, style: FontStyle.Bold);
        HelpBarScript.Run(dt);
        TimeOut += dt;
        if (MenuInput.WantsToSkip(ref Rebond) || TimeOut > Duration)
            MenuScreen.Leave();
    }

    public static void Free() => MenuScreen.Close();
}
