/*
 * Lets the player pick a save slot in two modes. ListMode moves CurrentSelected over the slots
 * that can be chosen; a press or touch leads to QuestionMode, where Yes leaves with the slot, No
 * returns to the list and Back leaves with -1. Init must run first, as it sets LoadOrChoose, which
 * decides whether empty slots may be chosen. LeaveWith stores the result, and Free reads it to
 * empty the slot of a new game.
 */
namespace Morvane.Game;

/// <summary>
/// Chooses the save slot of a new or a continued game. The result is <see cref="HerosData.CurrentAutoSaveSlot"/>, -1 for "Back".
/// </summary>
public static partial class Phase_SaveLoadSlot
{
    public const int LoadMode = 0;
    public const int NewGameMode = 1;

    private const int NoSlot = -1;
    private const int ListMode = 0;
    private const int QuestionMode = 1;
    private const int Yes = 0;
    private const int No = 1;

    /// <summary>
    /// In the order of YesNoBack: Yes is 0, No is 1 and the last one is Back.
    /// </summary>
    private static readonly Rect[] Answers = [new(440, 722, 340, 78), new(790, 722, 340, 78), new(1140, 722, 340, 78)];

    private static SpriteRendererVesk SpriteSaveLoad = null!;
    private static Texture saveload_scr_tex0 = null!;
    private static Texture paneltex0 = null!;
    /// <summary>
    /// Number of the first panel sprite in SpriteSaveLoad; it is added to each panelSpriteInfo
    /// number when drawing.
    /// </summary>
    private static int panel;
    private static int CurrentMode;
    private static int LoadOrChoose;
    private static int YesNoBack;
    /// <summary>
    /// While true, input waits for a release, so that the press that opened a view does not also
    /// act in it.
    /// </summary>
    private static bool Rebond;

    public static int CurrentSelected { get; private set; }

    /// <summary>The screen as the program starts, before it is first shown.</summary>
    internal static void Reset()
    {
        SpriteSaveLoad = null!;
        saveload_scr_tex0 = paneltex0 = null!;
        panel = 0;
        CurrentMode = LoadOrChoose = YesNoBack = 0;
        Rebond = false;
        CurrentSelected = 0;
    }

    /// <summary>
    /// Read anew on each use, so a replaced array in DataOption is picked up.
    /// </summary>
    private static SaveGame[] Slots => GameController.DataOption.TheSavedGame;

    public static void Init(int l_or_c)
    {
        LoadOrChoose = l_or_c;
        MenuScreen.Open();
        saveload_scr_tex0 = Assets.Texture(MenuScreen.BackdropName);
        SpriteSaveLoad = MenuScreen.CreateBackdropRenderer();
        SpriteSaveLoad.AddInfo(howtoplayTextureInfo.textureInfo, saveload_scr_tex0);
        panel = MenuScreen.AddPanels(SpriteSaveLoad, out paneltex0);
        MenuScreen.AddMenuFont(SpriteSaveLoad, 4002);

        CurrentMode = ListMode;
        CurrentSelected = 0;
        // When loading, the cursor moves to the first used slot. If there is none it stays on 0,
        // and Run notices this and leaves.
        if (!CanChoose(CurrentSelected))
            goDown_CurrentSelected();
        Rebond = true;
        BuildHelp(true, ListMode);
        MusicManagerScript.ChangeMood(Mood.HowToPlay, 1, true);
        GameController.InitPhaseGameDone = true;
    }

    public static void Run(float dt)
    {
        HelpBarScript.Run(dt);
        MenuScreen.DrawBackdrop(SpriteSaveLoad, 0);
        MenuScreen.DrawHeading(TitleSaveData.Localized(), 120);
        if (CurrentMode == ListMode)
        {
            for (int slot = 0; slot < Slots.Length; slot++)
                DrawSlot(slot, SlotY(slot));
            DrawRails(SlotY(0), Slots.Length);
            if (CanChoose(CurrentSelected))
                ReadListInput();
            else
                LeaveWith(NoSlot);
        }
        else
        {
            DrawQuestion();
            ReadAnswer();
        }
    }

    public static void Free()
    {
        // LeaveWith has set the slot by now. The test for -1 comes before the slot is used as an
        // index, and a loaded game is left untouched.
        if (LoadOrChoose == NewGameMode && HerosData.CurrentAutoSaveSlot != NoSlot)
        {
            // Level 0 marks the slot as empty, so the old game no longer counts as used;
            // SaveOptions then stores that.
            Slots[HerosData.CurrentAutoSaveSlot].J_Level = 0;
            Phase_Settings.SaveOptions();
        }

        MenuScreen.Close(SpriteSaveLoad, saveload_scr_tex0, paneltex0);
    }

    public static void BuildHelp(bool full, int mode)
    {
        HelpBarScript.Control directions = mode == ListMode ? HelpBarScript.Control.DIR_UP_DOWN : HelpBarScript.Control.DIR_LEFT_RIGHT;
        HelpBarScript.Init(HelpBarScript.Centering.Center, full);
        HelpBarScript.AddHint(MenuTexts.TextChoose, directions, HelpBarScript.Control.TOUCH);
        HelpBarScript.AddSelectHint();
    }

    public static void goUp_CurrentSelected() => MoveCursor(-1);

    public static void goDown_CurrentSelected() => MoveCursor(1);

    private static bool IsUsed(int slot) => Slots[slot].J_Level > 0;

    private static bool CanChoose(int slot) => LoadOrChoose == NewGameMode || IsUsed(slot);

    private static void MoveCursor(int direction)
    {
        // Goes past slots that cannot be chosen and does not wrap. With only slots 0 and 3 used,
        // down from 0 lands on 3; down from 3 finds nothing and leaves the cursor there.
        for (int slot = CurrentSelected + direction; slot >= 0 && slot < Slots.Length; slot += direction)
        {
            if (!CanChoose(slot))
                continue;
            CurrentSelected = slot;
            return;
        }
    }

    private static void ReadListInput()
    {
        int PreviousSelected = CurrentSelected;
        bool touched = false;
        if (!MenuInput.AwaitsRelease(ref Rebond))
        {
            touched = ReadSlotTouch();
            if (TheJoyScript.TakePress(Joy.JOY_UP))
                goUp_CurrentSelected();
            if (TheJoyScript.TakePress(Joy.JOY_DOWN))
                goDown_CurrentSelected();
        }

        if (CurrentSelected != PreviousSelected)
            MenuSound.Play(GameController.GCO.UI_sound1);
        // A touch on a usable slot selects and confirms in one go, while the direction buttons
        // only move the cursor.
        if (!TheJoyScript.TakePress(Joy.JOY_A) && !touched)
            return;
        SwitchTo(QuestionMode);
        MenuSound.Move();
        // Starting on No means that pressing again without moving just returns to the list.
        YesNoBack = No;
    }

    private static bool ReadSlotTouch()
    {
        for (int slot = 0; slot < Slots.Length; slot++)
        {
            if (!TheJoyScript.TouchZone(0, SlotY(slot), Painter.ScreenWidth, SlotHeight))
                continue;
            // Latched even when the slot cannot be chosen, so a held finger is handled once. Such
            // a touch returns false and moves nothing.
            Rebond = true;
            if (CanChoose(slot))
                CurrentSelected = slot;
            return CanChoose(slot);
        }

        return false;
    }

    private static void ReadAnswer()
    {
        // The order matters: the answers are read only after the old press is released and while
        // no exit is wanted.
        if (MenuInput.AwaitsRelease(ref Rebond) || GameController.WantExit || !ButtonRow.Read(Answers, ref YesNoBack, ref Rebond))
            return;

        MenuSound.Click();
        if (YesNoBack == No)
            SwitchTo(ListMode);
        else
            LeaveWith(YesNoBack == Yes ? CurrentSelected : NoSlot);
    }

    private static void SwitchTo(int mode)
    {
        // Both the touch and the buttons are latched, or the press that switched the mode would
        // also answer in the new one.
        Rebond = true;
        TheJoyScript.LatchAll();
        CurrentMode = mode;
        BuildHelp(false, mode);
    }

    private static void LeaveWith(int slot)
    {
        // Stored before leaving, because Free depends on it.
        HerosData.CurrentAutoSaveSlot = slot;
        MenuScreen.ConfirmAndLeave();
    }
}
