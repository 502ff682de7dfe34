namespace Morvane.Game;

/// <summary>The settings page. A change applies at once, and is saved a second later and again on leaving.</summary>
public static partial class Phase_Settings
{
    private const float SaveDelay = 1;
    private const int BackdropPicture = 6;
    private const float BackdropGrey = 200f / 255;

    private static readonly RenderingParameters[] Lists =
    [
        new(Blending.Alpha, 4000),
        new(Blending.NoTextureAlpha, 4001),
        new(Blending.NoTextureAlpha, 3999),
        new(Blending.NoTextureAlpha, 3998),
        new(Blending.Alpha, 3990),
    ];

    private static readonly RenderingParameters[] TextLists = [new(Blending.Alpha, 4002), new(Blending.Alpha, 4003)];

    private static SingleSetting[] ThePage = [];
    private static Texture? settingstex0;
    private static Texture? setting_scr_tex0;
    private static int PreviousSelected;
    private static (int Width, int Height) CurrentResolution;

    /// <summary>Seconds since the last change; at <see cref="SaveDelay"/> no save is pending.</summary>
    private static float SaveCpt;
    private static bool leaving;

    public static int CurrentSelected { get; private set; }

    /// <summary>Whether the chosen resolution differs from the screen's, so that the screen-resolution phase must follow.</summary>
    public static bool HardResetScreenChanged { get; set; }

    internal static SpriteRendererVesk SpriteSettings { get; private set; } = null!;

    /// <summary>The language changed, so the help line must be built again.</summary>
    internal static bool rebuildSettingsFlag { get; set; }

    private static int BackRow => ThePage.Length - 1;

    public static void Init()
    {
        GameController.SpeedFade = -1;
        GameController.MainLight.Active = true;
        GameController.ResetCameraPose();
        TheJoyScript.LatchAll();
        NewPauseScript.ChangeMode(NewPauseScript.Mode.Nothing);
        CreateRenderer();

        ThePage =
        [
            new GraphicQualityAndroid(), new ScreenResolutionAndroid(), new CrtShader(), new SfxVolume(),
            new MusicVolume(), new Language(), new VirtualPAD(), new BackToTitle(),
        ];
        CurrentSelected = 0;
        PreviousSelected = -1;
        SettingRebond = true;
        leaving = false;
        SaveCpt = SaveDelay;
        CurrentResolution = (Screen.Width, Screen.Height);
        HardResetScreenChanged = false;
        BuildHelp(full: true);
        GameController.InitPhaseGameDone = true;
    }

    public static void Run(float dt)
    {
        if (rebuildSettingsFlag)
        {
            BuildHelp(full: false);
        }

        HelpBarScript.Run(dt);
        Draw(dt);

        if (!leaving)
        {
            HardResetScreenChanged = CurrentResolution != (GameController.DataOption.ResolutionX, GameController.DataOption.ResolutionY);
            ReadInput();
        }
        else if (!GameController.WantExit)
        {
            GameController.RequestExit();
            SaveOptions();
            SaveCpt = SaveDelay;
        }

        FollowSelection();
        SaveAfterDelay(dt);
    }

    public static void Free()
    {
        NewPauseScript.ChangeMode(NewPauseScript.Mode.Nothing);
        GameController.StopAllSFX();
        SpriteSettings.Remove();
        SpriteSettings = null!;
        Assets.Unload(settingstex0!);
        Assets.Unload(setting_scr_tex0!);
        settingstex0 = setting_scr_tex0 = null;
        HelpBarScript.Free();
        GameController.ReleaseResources();
    }

    private static void CreateRenderer()
    {
        settingstex0 = Assets.Texture("titleTexture0");
        setting_scr_tex0 = Assets.Texture("howtoplayScrTex0");
        SpriteSettings = SpriteRendererVesk.Create2D(maxQuads: 128, Lists);
        SpriteSettings.AddInfo(titleSpriteInfo.spriteInfo, settingstex0);
        SpriteSettings.AddInfo(howtoplayTextureInfo.textureInfo, setting_scr_tex0);
        SpriteSettings.InitFontSystem(GameController.GCO.TheFont1, TextLists, maxfontrecord: 256, quadcount: 256);
    }

    private static void BuildHelp(bool full)
    {
        HelpBarScript.Init(HelpBarScript.Centering.Center, full);
        HelpBarScript.AddControl(HelpBarScript.Control.DIR_UP_DOWN, "");
        HelpBarScript.AddControl(HelpBarScript.Control.TOUCH, "");
        HelpBarScript.AddControl(HelpBarScript.Control.TEXT, SettingsTexts.TextChoose[GameController.Language]);
        HelpBarScript.AddControl(HelpBarScript.Control.SEPARATOR, "");
        HelpBarScript.AddControl(HelpBarScript.Control.BUTTON_A, "");
        HelpBarScript.AddControl(HelpBarScript.Control.DIR_LEFT_RIGHT, "");
        HelpBarScript.AddControl(HelpBarScript.Control.TOUCH, "");
        HelpBarScript.AddControl(HelpBarScript.Control.TEXT, SettingsTexts.TextSelect[GameController.Language]);
        rebuildSettingsFlag = false;
    }

    private static void Draw(float dt)
    {
        SpriteSettings.renderParamsIdx = Lists.Length - 1;
        SpriteSettings.InsertSCRFullScreen(BackdropPicture, new Color(BackdropGrey, BackdropGrey, BackdropGrey));
        GameController.title_gouraud_bar(-10, -5, 1930, 200, 1, 0, OverlayList.Boxes);
        GameController.title_gouraud_bar(-10, 880, 1940, 205, 0, 1, OverlayList.Boxes);

        if (!leaving)
        {
            GameController.SpriteOverlay.Insert2DFont32(
                0, new Vector3(960, 120, 0), new Vector3(1.2f, 1.2f, 1), new Color32(255, 255, 128, 255), new Color32(255, 128, 0, 255),
                SettingsTexts.TextGameSettings[GameController.Language], FontStyle.Normal, xcentered: 1);
        }

        for (int row = leaving ? BackRow : 0; row < ThePage.Length; row++)
        {
            ThePage[row].Draw(row, dt, RowTop(row), row == CurrentSelected);
        }
    }

    private static void FollowSelection()
    {
        if (CurrentSelected == PreviousSelected)
        {
            return;
        }

        if (PreviousSelected >= 0)
        {
            GameController.PlayExtra2D(GameController.GCO.UI_sound1, 1, 1, 0);
            ThePage[PreviousSelected].Exit();
        }

        ThePage[CurrentSelected].Enter();
        PreviousSelected = CurrentSelected;
    }

    private static void SaveAfterDelay(float dt)
    {
        if (SaveCpt < SaveDelay)
        {
            SaveCpt += dt;
            if (SaveCpt >= SaveDelay)
            {
                SaveOptions();
            }
        }
    }
}
