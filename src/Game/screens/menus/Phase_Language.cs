/*
 * Lets the player pick one of five languages by direction, button or touch, then slides the chosen
 * flag to the middle and leaves the screen. Init loads the pictures and must come before Run,
 * which draws the row of flags and calls Choose or, once Validated is set, hands over to
 * PresentChoice. The cursor is the language option itself, so moving it changes the language at
 * once, while Free saves the options when the screen closes. lum holds the brightness of the
 * flags, and TouchRebond keeps a finger that is already down from choosing.
 */
namespace Morvane.Game;

/// <summary>The language choice of the first start. Every text follows the cursor at once.</summary>
public static class Phase_Language
{
    private const float FlagY = 440;
    private const float FlagWidth = 177;
    private const float FlagHeight = 170;
    private const float NameRoom = 220;
    private const float Dimmed = 0.5f;
    private const float ExitDelay = 1.5f;

    private static readonly Color NameOutline = new(0.1f, 0.05f, 0.03f, 0.85f);
    private static readonly Vector2[] OutlineSteps = [new(-2, 0), new(2, 0), new(0, -2), new(0, 2.5f)];

    /// <summary>
    /// An entry's place is its language number, as in lum and the flag sprites: 2 is 日本語. The loops
    /// run to lum.Length, so a further language needs a name here too, or DrawFlag would index past
    /// the end.
    /// </summary>
    private static readonly string[] NameLang = ["ENGLISH", "FRANÇAIS", "日本語", "ESPAÑOL", "中文"];

    private static readonly string[] TitleLang =
        ["Select your language", "Sélectionnez votre langue", "言語を選択してください", "Selecciona tu idioma", "选择语言"];

    private static readonly string[] ChangeSelectLang = [":Choose/Select", ":Choisir/Valider", ":選択／決定", ":Elegir/Confirmar", ":选择／确认"];

    private static readonly float[] lum = new float[Localization.LanguageCount];

    private static SpriteRendererVesk SpriteLang = null!;
    private static Texture langtex0 = null!;
    private static Texture howtoplay_scr_tex0 = null!;
    private static Texture paneltex0 = null!;
    private static int backdrop;
    private static int panel;
    private static bool Validated;
    private static float xselected;
    private static float delayexit;
    private static bool TouchRebond;

    /// <summary>The screen as the program starts, before it is first shown.</summary>
    internal static void Reset()
    {
        Array.Clear(lum);
        SpriteLang = null!;
        langtex0 = howtoplay_scr_tex0 = paneltex0 = null!;
        backdrop = panel = 0;
        Validated = TouchRebond = false;
        xselected = delayexit = 0;
    }

    private static int SelectedLanguage
    {
        get => GameController.DataOption.Language;
        set => GameController.DataOption.Language = value;
    }

    public static void Init()
    {
        MenuScreen.Open();
        langtex0 = Assets.Texture("langTexture0");
        howtoplay_scr_tex0 = Assets.Texture(MenuScreen.BackdropName);
        SpriteLang = MenuScreen.CreateBackdropRenderer();
        // DrawFlag passes the bare language number as sprite number, so the flags count on being
        // added ahead of the sheets whose first numbers are kept in backdrop and panel.
        SpriteLang.AddInfo(langSpriteInfo.spriteInfo, langtex0);
        backdrop = SpriteLang.AddInfo(howtoplayTextureInfo.textureInfo, howtoplay_scr_tex0);
        panel = MenuScreen.AddPanels(SpriteLang, out paneltex0);

        Array.Fill(lum, Dimmed);
        lum[0] = 1;
        TouchRebond = true;
        Validated = false;
        BuilHelpLine(true);
        MusicManagerScript.ChangeMood(Mood.HowToPlay, 1, true);
        GameController.InitPhaseGameDone = true;
        Phase_Settings.ApplyCrtAndContrastMode(false);
    }

    public static void Run(float dt)
    {
        HelpBarScript.Run(dt);
        MenuScreen.DrawBackdrop(SpriteLang, backdrop);
        // Turns false in the first frame without a touch, so a finger held over from the screen
        // before has to lift before a flag can be tapped.
        TouchRebond &= TheJoyScript.AnyTouch;
        // From here on Choose is skipped, which makes the choice final until Init runs again.
        if (Validated)
        {
            PresentChoice(dt);
            return;
        }

        MenuScreen.DrawHeading(TitleLang.Localized(), 220);
        for (int language = 0; language < lum.Length; language++)
        {
            DrawFlag(language, FlagX(language), lum[language]);
            // Covers 4 * dt of the remaining way per frame: at dt 0.05 that is a fifth, so the
            // selected flag goes from 0.5 to 0.6, then to 0.68.
            lum[language] = Maths.Lerp(lum[language], language == SelectedLanguage ? 1 : Dimmed, 4 * dt);
        }

        Choose();
    }

    public static void Free()
    {
        MenuScreen.Close(SpriteLang, langtex0, howtoplay_scr_tex0, paneltex0);
        // Set before the save, so that it is written together with the chosen language.
        GameController.DataOption.SkipLanguageSelection = true;
        Phase_Settings.SaveOptions();
    }

    public static void BuilHelpLine(bool full)
    {
        HelpBarScript.Init(HelpBarScript.Centering.Right, full);
        HelpBarScript.AddHint(ChangeSelectLang,
            HelpBarScript.Control.BUTTON_A, HelpBarScript.Control.DIR_LEFT_RIGHT, HelpBarScript.Control.TOUCH);
    }

    /// <summary>
    /// The flag's left edge, from 372 for language 0 to 1372 for language 4. Drawing and touch
    /// areas share it and so stay in step.
    /// </summary>
    private static float FlagX(int language) => 372 + 250 * language;

    private static void DrawFlag(int language, float x, float light)
    {
        var ink = new Ink(UiColors.Grey(light), new Color(0, light / 2, light));
        SpriteLang.On(MenuScreen.PictureList).Sprite(language, x, FlagY, 1, UiColors.Grey(light));
        DrawNamePlate(x + 88, light);
        SpriteRendererVesk s = GameController.SpriteOverlay;
        Stretch scale = (s.ScaleToFit(NameLang[language], 0.8f, NameRoom), 0.8f);
        // The offset copies go first, so that the name drawn after them leaves just their rims
        // visible.
        foreach (Vector2 step in OutlineSteps)
            s.Text(NameLang[language], x + 88 + step.X, 680 + step.Y, scale, NameOutline);
        s.Text(NameLang[language], x + 88, 680, scale, ink);
    }

    /// <summary>
    /// A paper plate under the name, dimmed less than the name itself: a dimmed name is dark blue, which the night sky behind
    /// the flags would swallow.
    /// </summary>
    private static void DrawNamePlate(float middle, float light)
    {
        const float PlateMiddleY = 634;
        // Maps light from 0.5 to 1 onto shade from 0.7 to 1: a flag at 0.75 gets a plate at 0.85.
        float shade = Maths.Lerp(0.7f, 1, (light - Dimmed) / (1 - Dimmed));
        SpriteLang.Sprite(panel + panelSpriteInfo.NamePlate, middle, PlateMiddleY, 1, UiColors.Grey(shade));
    }

    private static void Choose()
    {
        int before = SelectedLanguage;
        // A tap selects and confirms in one go. It also sets TouchRebond, which ends the loop
        // after the first flag hit.
        for (int language = 0; language < lum.Length && !TouchRebond; language++)
        {
            if (!MenuInput.Touches(new Rect(FlagX(language), FlagY, FlagWidth, FlagHeight)))
                continue;
            SelectedLanguage = language;
            Validated = TouchRebond = true;
            MenuInput.Latch(Joy.All);
        }

        if (MenuInput.TakeAlone(Joy.JOY_LEFT, ref TouchRebond))
            SelectedLanguage = Math.Max(SelectedLanguage - 1, 0);
        // The cursor stops at both ends instead of wrapping: a step right from language 4 stays at
        // 4.
        if (MenuInput.TakeAlone(Joy.JOY_RIGHT, ref TouchRebond))
            SelectedLanguage = Math.Min(SelectedLanguage + 1, lum.Length - 1);
        Validated |= MenuInput.TakeAlone(Joy.JOY_A, ref TouchRebond);

        // Refreshed in each frame of choosing, so PresentChoice starts at the chosen flag's place
        // with its clock at zero, and Init need not set either.
        xselected = FlagX(SelectedLanguage);
        delayexit = 0;
        if (SelectedLanguage != before)
            BuilHelpLine(false);
        // A tap on another flag changes the language and confirms it in the same frame; the
        // confirming sound then takes precedence.
        if (Validated)
            MenuSound.Confirm();
        else if (SelectedLanguage != before)
            MenuSound.Browse();
    }

    private static void PresentChoice(float dt)
    {
        // Half the flag's width is taken off because x is its left edge.
        xselected = Maths.Lerp(xselected, Painter.CenterX - FlagWidth / 2, 4 * dt);
        DrawFlag(SelectedLanguage, xselected, 1);
        if ((delayexit += dt) >= ExitDelay)
            MenuScreen.LeaveWithMusic();
    }
}
