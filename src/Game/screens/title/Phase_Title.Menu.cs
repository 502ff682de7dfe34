namespace Morvane.Game;

public static partial class Phase_Title
{
    public const int NoChoice = -1;
    public const int ContinueLine = 0;
    public const int NewGameLine = 1;
    public const int SettingsLine = 2;
    public const int HowToPlayLine = 3;
    public const int Top30Line = 4;
    public const int PrivacyLine = 5;

    private const int LineSpacing = 110;
    private const float Greyed = 0.25f;
    private const float PulsePeriod = 1.4f;

    private static readonly Color EngravedRim = new(0.95f, 0.86f, 0.68f);

    // Four copies are all that the text list has room for, with every line of the menu beside them.
    private static readonly Vector2[] RimSteps = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];

    private static readonly string[] TheText =
    [
        "Continue", "New Game", "Settings", "How to Play", "TOP 30", "Privacy Settings",
        "Continuer", "Nouvelle partie", "Options", "Comment jouer", "TOP 30", "Confidentialité",
        "つづきから", "ニューゲーム", "設定", "操作方法", "TOP 30", "プライバシー設定",
        "Continuar", "Nueva partida", "Opciones", "Cómo jugar", "TOP 30", "Privacidad",
        "继续", "新游戏", "设置", "操作说明", "TOP 30", "隐私设置",
    ];

    private static readonly float[] TitleAlpha = new float[TheText.Length / Localization.LanguageCount];

    private static int TitleCurrentAppear;
    private static float TitleCpt;
    private static bool HasContinue;
    private static bool HasGameServices;

    /// <summary>The line that the player chose, read when the phase ends.</summary>
    public static int TitleChoix { get; private set; } = NoChoice;

    /// <summary>The highlighted line.</summary>
    public static int TitleLine { get; private set; }

    private static int LineCount => AdsManager.Instance.userHasPrivacyForm ? PrivacyLine + 1 : PrivacyLine;

    /// <summary>A red glow behind a line, <paramref name="tx"/> to either side of the centre and <paramref name="ty"/> around y.</summary>
    public static void title_option_bar(float y, float tx, float ty, float c1) =>
        SpriteTitle.On(ShadeList).Band(y - ty, 2 * tx, 2 * ty, Color.Red.WithAlpha(0), Color.Red.WithAlpha(c1));

    private static int LineY(int line) => (AdsManager.Instance.userHasPrivacyForm ? 485 : 540) + LineSpacing * line;

    private static void InitMenu()
    {
        HasContinue = HerosData.HasContinueGame();
        HasGameServices = GameServicesScript.IsSignedIn;
        TitleLine = HasContinue ? ContinueLine : NewGameLine;
        TitleChoix = NoChoice;
        Array.Clear(TitleAlpha);
        TitleCurrentAppear = 0;
        TitleCpt = GooglePlayManualLoginCpt = GooglePlayAdsPrivacyCpt = 0;
        TitleRebond = true;
    }

    private static void RunMenu(float dt)
    {
        FadeNextLineIn(dt);
        HelpBarScript.Run(dt);
        WatchSignIn(dt);
        WatchPrivacyForm(dt);
        for (int line = 0; line < LineCount; line++)
        {
            if (IsShown(line))
                DrawLine(line);
        }

        if (TitleCurrentAppear < LineCount)
            return;

        TitleCpt += dt;
        float pulse = Maths.PingPong(TitleCpt, PulsePeriod / 2) / (PulsePeriod / 2);
        if (!GameController.WantExit)
            title_option_bar(LineY(TitleLine) - 75, 400, 50, Maths.Lerp(0.25f, 1, pulse));

        bool isDecided = TitleChoix != NoChoice || NewPauseScript.QuitApplication;
        if (isDecided && TitleCpt > 1)
            MenuScreen.LeaveWithMusic();
        else if (!isDecided && !BlockAllChoice)
            ReadMenuInput();
    }

    private static void FadeNextLineIn(float dt)
    {
        if (TitleCurrentAppear >= LineCount)
            return;
        ref float alpha = ref TitleAlpha[TitleCurrentAppear];
        alpha = MathF.Min(alpha + 4 * dt, 1);
        if (alpha >= 1)
            TitleCurrentAppear++;
    }

    /// <summary>Once a line is chosen the others vanish, and it blinks until the fade begins.</summary>
    private static bool IsShown(int line) => TitleChoix == NoChoice
        ? TitleAlpha[line] > 0
        : line == TitleChoix && GameController.VblCounter60hz % 2 == 1 && !GameController.WantExit;

    private static float OpacityOf(int line) => line switch
    {
        ContinueLine when !HasContinue => Greyed,
        Top30Line when !HasGameServices =>
            GameServicesScript.hasLogged == GameServicesScript.SignInFailed && GooglePlayManualLoginCpt <= 0 ? 1 : Greyed,
        PrivacyLine => GooglePlayAdsPrivacyCpt > 0 ? Greyed : 1,
        _ => TitleAlpha[line],
    };

    private static bool IsGreyed(int line) => line switch
    {
        ContinueLine => !HasContinue,
        PrivacyLine => GooglePlayAdsPrivacyCpt > 0,
        _ => false,
    };

    private static void DrawLine(int line)
    {
        SpriteRendererVesk s = GameController.SpriteOverlay;
        float y = LineY(line);
        float alpha = OpacityOf(line);
        float light = line == TitleLine ? 1 : 0.85f;
        if (line == Top30Line && !HasGameServices)
        {
            s.On(OverlayList.Sprites).Sprite(UiSprite.SignInBadge, Painter.CenterX, y - 72, 0.4f, Color.Black.WithAlpha(alpha));
            s.Sprite(UiSprite.SignInBadge, Painter.CenterX, y - 80, 0.4f, UiColors.Grey(light, alpha));
            return;
        }

        var ink = new Ink(new Color(light, light, light / 2, alpha), new Color(light, light / 2, 0, alpha));
        if (IsGreyed(line))
            Engrave(TheText.Localized(line), y - 8, TitleAlpha[line]);
        s.Text(TheText.Localized(line), Painter.CenterX, y, 1.3f, Color.Black.WithAlpha(alpha));
        s.Text(TheText.Localized(line), Painter.CenterX, y - 8, 1.3f, ink);
    }

    /// <summary>
    /// A pale rim around a line that cannot be chosen, as if cut into stone: at a quarter of its strength the line alone would
    /// vanish into the dark castle behind it.
    /// </summary>
    private static void Engrave(string text, float y, float appeared)
    {
        const float Rim = 2.5f;
        Color rim = EngravedRim.WithAlpha(0.45f * appeared);
        foreach (Vector2 step in RimSteps)
            GameController.SpriteOverlay.Text(text, Painter.CenterX + Rim * step.X, y + Rim * step.Y, 1.3f, rim);
    }
}
