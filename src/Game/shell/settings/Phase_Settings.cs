/*
 * Builds the rows of the settings page, draws them, and saves the options after changes. Init
 * loads the textures and creates the rows, Run does the work of each frame, and Free gives the
 * renderer and textures back. Within a frame, drawing comes first, then input or the exit, then
 * FollowSelection, which tells the rows that they gained or lost the selection. Input compares
 * CurrentSelected with PreviousSelected, so FollowSelection must stay after it. Rows reset SaveCpt
 * through a change, and a positive ExitCpt switches the page from input to leaving.
 */
using System.Diagnostics.CodeAnalysis;

using static Morvane.Game.HelpBarScript.Control;

namespace Morvane.Game;

/// <summary>The settings page. A change applies at once, and is saved a second later and again on leaving.</summary>
public static partial class Phase_Settings
{
    private const float SaveDelay = 1;
    private const int BackdropPicture = 6;

    private static SingleSetting[] ThePage;
    private static Texture? settingstex0;
    private static Texture? setting_scr_tex0;
    private static int PreviousSelected;
    private static (int Width, int Height) CurrentResolution;

    /// <summary>Seconds since the last change; at <see cref="SaveDelay"/> no save is pending.</summary>
    private static float SaveCpt;

    /// <summary>0 while the page is in use; grows from the moment the player asks to leave.</summary>
    private static float ExitCpt;

    public static int CurrentSelected { get; private set; }

    /// <summary>Whether the chosen resolution differs from the screen's, so that the screen-resolution phase must follow.</summary>
    public static bool HardResetScreenChanged { get; set; }

    internal static SpriteRendererVesk SpriteSettings { get; private set; }

    /// <summary>The language changed, so the help line must be built again.</summary>
    internal static bool rebuildSettingsFlag { get; set; }

    /// <summary>
    /// Gives the fields that cannot be null their first values through the same code that resets
    /// the page later.
    /// </summary>
    static Phase_Settings() => Reset();

    /// <summary>The screen as the program starts, before it is first shown.</summary>
    [MemberNotNull(nameof(ThePage), nameof(SpriteSettings))]
    internal static void Reset()
    {
        ThePage = [];
        settingstex0 = setting_scr_tex0 = null;
        (PreviousSelected, CurrentResolution, SaveCpt, ExitCpt) = (0, default, 0, 0);
        (CurrentSelected, HardResetScreenChanged, SpriteSettings, rebuildSettingsFlag) = (0, false, null!, false);
        SettingRebond = false;
        (unreadableFileInPlace, keptAs) = (false, null);
    }

    private static bool IsLeaving => ExitCpt > 0;

    /// <summary>
    /// Drawing, selection and leaving all rely on the back row being the last in ThePage.
    /// </summary>
    private static int BackRow => ThePage.Length - 1;

    public static void Init()
    {
        MenuScreen.Open();
        CreateRenderer();

        ThePage =
        [
            new GraphicQualityAndroid(), new ScreenResolutionAndroid(), new CrtShader(), new SfxVolume(),
            new MusicVolume(), new Language(), new VirtualPAD(), new BackToTitle(),
        ];
        CurrentSelected = 0;
        // No row is -1, so the first FollowSelection enters row 0 without a sound or an Exit call,
        // and no row can be used in the first frame.
        PreviousSelected = -1;
        SettingRebond = true;
        ExitCpt = 0;
        SaveCpt = SaveDelay;
        CurrentResolution = (Screen.Width, Screen.Height);
        HardResetScreenChanged = false;
        BuildHelp(full: true);
        GameController.InitPhaseGameDone = true;
    }

    public static void Run(float dt)
    {
        // A language change is made in ReadInput, after drawing, so the help line follows at the
        // start of the next frame.
        if (rebuildSettingsFlag)
        {
            BuildHelp(full: false);
        }

        HelpBarScript.Run(dt);
        Draw(dt);

        if (!IsLeaving)
        {
            // Compared anew in each frame, so going back to the starting resolution clears the
            // flag again. A change made by ReadInput below is seen in the next frame.
            HardResetScreenChanged = CurrentResolution != (GameController.DataOption.ResolutionX, GameController.DataOption.ResolutionY);
            ReadInput();
        }
        else
        {
            Leave(dt);
        }

        FollowSelection();
        SaveAfterDelay(dt);
    }

    public static void Free()
    {
        MenuScreen.Close(SpriteSettings, settingstex0!, setting_scr_tex0!);
        SpriteSettings = null!;
        settingstex0 = setting_scr_tex0 = null;
    }

    public static void BuildHelp(bool full)
    {
        HelpBarScript.Init(HelpBarScript.Centering.Center, full);
        HelpBarScript.AddHint(MenuTexts.TextChoose, DIR_UP_DOWN, TOUCH);
        HelpBarScript.AddHint(MenuTexts.TextSelect, BUTTON_A, DIR_LEFT_RIGHT, TOUCH);
        rebuildSettingsFlag = false;
    }

    private static void CreateRenderer()
    {
        settingstex0 = Assets.Texture(Phase_Title.TextureName);
        setting_scr_tex0 = Assets.Texture(MenuScreen.BackdropName);
        SpriteSettings = MenuScreen.CreateBackdropRenderer();
        SpriteSettings.AddInfo(titleSpriteInfo.spriteInfo, settingstex0);
        SpriteSettings.AddInfo(howtoplayTextureInfo.textureInfo, setting_scr_tex0);
        MenuScreen.AddMenuFont(SpriteSettings, queue: 4002);
    }

    private static void Draw(float dt)
    {
        MenuScreen.DrawBackdrop(SpriteSettings, BackdropPicture);
        if (!IsLeaving)
        {
            MenuScreen.DrawHeading(SettingsTexts.TextGameSettings.Localized(), FirstRowTop);
        }

        // While the page is leaving, only the back row is still drawn.
        for (int row = IsLeaving ? BackRow : 0; row < ThePage.Length; row++)
        {
            ThePage[row].Draw(row, dt, RowTop(row), row == CurrentSelected);
        }
    }

    private static void Leave(float dt)
    {
        ExitCpt += dt;
        if (MenuScreen.Leave())
        {
            SaveOptions();
            // Marks the pending save as done, or SaveAfterDelay could write the same options a
            // second time.
            SaveCpt = SaveDelay;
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
            MenuSound.Play(GameController.GCO.UI_sound1);
            ThePage[PreviousSelected].Exit();
        }

        ThePage[CurrentSelected].Enter();
        PreviousSelected = CurrentSelected;
    }

    private static void SaveAfterDelay(float dt)
    {
        // Each change puts SaveCpt back to 0, so quick steps end in one save: changes at 0 and 0.6
        // seconds are saved at about 1.6. Reaching SaveDelay also ends the count, so the save runs
        // once.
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
