/*
 * Runs the controls screen and steps through the possible orders of the four face buttons. Init
 * loads the textures, builds the renderer and the table, and looks up which preset matches the
 * current bindings. Run draws first and then reads the two buttons: one leaves, the other copies
 * the next preset into Bindings and rebuilds the table. The options are saved in Free, when the
 * screen closes, and not at each change.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Game;

/// <summary>The controls screen: what each button does, and the choice among the 24 ways to bind a gamepad's face buttons.</summary>
public static partial class Phase_HowToPlay
{
    private const int PresetButton = 0;
    private const int BackButton = 1;

    private static readonly Rect[] Buttons = [new(910, 922, 440, 78), new(1410, 922, 440, 78)];

    /// <summary>Every order of the face buttons. Entry k of a preset is the button for attack, block, pick up or change weapon.</summary>
    private static readonly int[][] GamePadButtonPreset = [.. Orders([Joy.JOY_A, Joy.JOY_B, Joy.JOY_X, Joy.JOY_Y])];

    private static NumberLabel presetLabel;

    private static SpriteRendererVesk SpriteHowto = null!;
    private static Texture howtotex0 = null!;
    private static Texture howtoplay_scr_tex0 = null!;
    private static int backdrop;
    private static bool HowtoRebond;
    private static int GamePadPresetNumber;
    private static int HowToChoix;

    /// <summary>
    /// Field initialisers run before this body, so AllInfo already exists when Reset clears it.
    /// </summary>
    static Phase_HowToPlay() => Reset();

    /// <summary>The screen as the program starts, before it is first shown.</summary>
    [MemberNotNull(nameof(presetLabel))]
    internal static void Reset()
    {
        presetLabel = new();
        AllInfo.Clear();
        SpriteHowto = null!;
        howtotex0 = howtoplay_scr_tex0 = null!;
        backdrop = 0;
        HowtoRebond = true;
        GamePadPresetNumber = HowToChoix = 0;
    }

    /// <summary>
    /// Run copies presets into this array, so it has to be the one the options hold, with room for
    /// four buttons.
    /// </summary>
    private static int[] Bindings => GameController.DataOption.GameButtonRemap;

    public static void Init()
    {
        MenuScreen.Open();
        HowtoRebond = true;
        HowToChoix = BackButton;
        howtotex0 = Assets.Texture("howtoTexture0");
        howtoplay_scr_tex0 = Assets.Texture(MenuScreen.BackdropName);
        SpriteHowto = MenuScreen.CreateBackdropRenderer();
        SpriteHowto.AddInfo(howtoSpriteInfo.spriteInfo, howtotex0);
        backdrop = SpriteHowto.AddInfo(howtoplayTextureInfo.textureInfo, howtoplay_scr_tex0);
        MenuScreen.AddMenuFont(SpriteHowto, 4003);

        HelpBarScript.Init(HelpBarScript.Centering.Right, true);
        HelpBarScript.AddHint(MenuTexts.TextChoose, HelpBarScript.Control.DIR_LEFT_RIGHT);
        HelpBarScript.AddSelectHint();
        BuildMatrix();
        // Bindings that match no preset leave the number as it was, which is 0 at first.
        if (Array.FindIndex(GamePadButtonPreset, preset => preset.SequenceEqual(Bindings)) is var current and >= 0)
            GamePadPresetNumber = current;

        MusicManagerScript.ChangeMood(Mood.HowToPlay, 1, true);
        GameController.InitPhaseGameDone = true;
    }

    public static void Run(float dt)
    {
        HelpBarScript.Run(dt);
        Draw(dt);
        // The order of the tests matters: while AwaitsRelease is true the buttons are not read, so
        // a press still held from the previous screen does not trigger one.
        if (MenuInput.AwaitsRelease(ref HowtoRebond) || GameController.WantExit
            || !ButtonRow.Read(Buttons, ref HowToChoix, ref HowtoRebond))
            return;

        MenuSound.Click();
        if (HowToChoix == BackButton)
        {
            MenuScreen.ConfirmAndLeave();
            return;
        }

        // Preset 23 is followed by 0. Draw has already run, so the new table shows from the next
        // frame.
        GamePadPresetNumber = (GamePadPresetNumber + 1) % GamePadButtonPreset.Length;
        GamePadButtonPreset[GamePadPresetNumber].CopyTo(Bindings, 0);
        BuildMatrix();
    }

    public static void Free()
    {
        // The cells hold SpriteHowto, which is closed below.
        AllInfo.Clear();
        Phase_Settings.SaveOptions();
        MenuScreen.Close(SpriteHowto, howtotex0, howtoplay_scr_tex0);
    }

    public static string localizeGamePadPreset() => presetLabel.Of(textGamePadPreset.Localized(), GamePadPresetNumber + 1);

    /// <summary>
    /// Puts each button first in turn and appends every order of the others, so four buttons give 4
    /// × 6 = 24. Preset 0 is A, B, X, Y and preset 1 is A, B, Y, X. The values must differ, since
    /// the filter drops all that equal the first.
    /// </summary>
    private static IEnumerable<int[]> Orders(int[] buttons) => buttons.Length == 1
        ? [buttons]
        : buttons.SelectMany(first => Orders([.. buttons.Where(other => other != first)]).Select(rest => (int[])[first, .. rest]));
}
