namespace Morvane.Game;

/// <summary>
/// Tells the player, once per run, when his progress is saved. The notice is set like the loading screen that follows it: on the
/// kingdom by night, between the gilded rules of a title card.
/// </summary>
public static class Phase_WarningAutosave
{
    private const float Duration = 6;
    private const float FirstLineY = 400;
    private const float SecondLineY = 500;

    /// <summary>A line's height above the y at which it is drawn, which is its foot.</summary>
    private const float LineHeight = 66;

    /// <summary>The room between the lines and the title card's rules.</summary>
    private const float CardMargin = 46;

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
        LoadingPicture.Open();
    }

    public static void Run(float dt)
    {
        SpriteRendererVesk s = GameController.SpriteOverlay;
        LoadingPicture.Draw();
        TitleCard.Draw(FirstLineY - LineHeight - CardMargin, SecondLineY + CardMargin);
        s.Text(AutoSaveWarning.Localized(0), Painter.CenterX, FirstLineY, 1, Ink.Heading, style: FontStyle.Bold);
        s.Text(AutoSaveWarning.Localized(1), Painter.CenterX, SecondLineY, 1, Ink.Heading, style: FontStyle.Bold);
        HelpBarScript.Run(dt);
        TimeOut += dt;
        if (MenuInput.WantsToSkip(ref Rebond) || TimeOut > Duration)
            MenuScreen.Leave();
    }

    public static void Free()
    {
        LoadingPicture.Close();
        MenuScreen.Close();
    }
}
