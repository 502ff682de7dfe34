/*
 * Runs the shop screen as a small state machine. Init loads the pictures, stocks the shelves and
 * puts the cursor on the food; Run then moves the timers and draws before it reads input, so a
 * choice shows one frame later. While Shopping, input acts on the selected item or moves
 * SelectedItem, and a set numeroError blocks both until RunTimers clears it. StartLeaving switches
 * to Leaving, after which AwaitFarewell alone decides when the screen ends. TouchRebond is shared
 * by all input paths and keeps one touch from acting twice.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Game;

/// <summary>The shop between two levels. It changes only the running game: purchases are saved after the next won level.</summary>
public static partial class Phase_Shop
{
    /// <summary>
    /// Lies outside the text rows, which count from 0.
    /// </summary>
    private const int NoError = -1;
    private const float ErrorSeconds = 2;
    private const float FarewellSeconds = 3;

    private static SpriteRendererVesk SpriteShop = null!;
    private static Texture shoptex0 = null!;
    private static float SelectedItemLight;
    private static Step ThePhase;
    private static float ThePhaseCpt;
    /// <summary>
    /// True from a handled touch until no touch is left. Meanwhile ReadInput ignores touches and
    /// JOY_A for the item's action.
    /// </summary>
    private static bool TouchRebond;
    private static float ActionZoomCpt;
    /// <summary>
    /// Seconds until the error is cleared; 0 when none is counting down.
    /// </summary>
    private static float cptError;

    private enum Step
    {
        Shopping,
        Leaving,
    }

    public static int SelectedItem { get; private set; }

    /// <summary>The row of the error text on show, or -1. An error freezes the shop for a moment.</summary>
    public static int numeroError { get; private set; }

    /// <summary>
    /// Gives voice and priceLabel their first values; MemberNotNull on Reset lets the compiler rely
    /// on that.
    /// </summary>
    static Phase_Shop() => Reset();

    /// <summary>The screen as the program starts, before it is first shown.</summary>
    [MemberNotNull(nameof(voice), nameof(priceLabel))]
    internal static void Reset()
    {
        SpriteShop = null!;
        shoptex0 = null!;
        (SelectedItemLight, ThePhase, ThePhaseCpt, TouchRebond, ActionZoomCpt, cptError) = (0, default, 0, true, 0, 0);
        (SelectedItem, numeroError) = (0, NoError);
        priceLabel = new();
        TheItems.Clear();
        ResetKeeper();
    }

    public static void Init()
    {
        MenuScreen.Open(new Vector3(-0.06f, 1.45f, -2.756f), cameraPitch: 5);
        shoptex0 = Assets.Texture("shopTexture0");
        SpriteShop = SpriteRendererVesk.Create2D(128, new(Blending.Alpha, 4000), new(Blending.NoTextureAlpha, 3000));
        SpriteShop.AddInfo(shopSpriteInfo.spriteInfo, shoptex0);
        MusicManagerScript.ChangeMood(Mood.Shop, 2, true);

        HelpBarScript.Init(HelpBarScript.Centering.Center, true);
        HelpBarScript.AddHint(MenuTexts.TextChoose, HelpBarScript.Control.DIR_LEFT_RIGHT, HelpBarScript.Control.TOUCH);
        HelpBarScript.AddHint(TextBuySellExit, HelpBarScript.Control.BUTTON_A, HelpBarScript.Control.TOUCH);

        // The shelves must be filled before the first Run, since ReadInput uses SelectedItem as an
        // index into TheItems.
        StockShelves();
        SelectedItem = FoodItem;
        ThePhase = Step.Shopping;
        SelectedItemLight = ThePhaseCpt = ActionZoomCpt = cptError = 0;
        // A touch still held from the screen before must end before it can count here.
        TouchRebond = true;
        numeroError = NoError;
        InitShopKeeper();
        GameController.InitPhaseGameDone = true;
        Phase_Settings.ApplyCrtAndContrastMode(true);
    }

    public static void Run(float dt)
    {
        HelpBarScript.Run(dt);
        ManageShopKeeper(dt);
        RunTimers(dt);
        Draw();
        if (ThePhase == Step.Leaving)
            AwaitFarewell(dt);
        else if (numeroError == NoError)
            ReadInput();
        // This can only clear the latch, never set it, and comes last so that a touch handled in
        // this frame stays latched while the finger is down.
        TouchRebond &= TheJoyScript.AnyTouch;
    }

    public static void Free()
    {
        FreeShopKeeper();
        TransferWeaponSlotHeros();
        MenuScreen.Close(SpriteShop, shoptex0);
    }

    private static void RunTimers(float dt)
    {
        // Both effects last half a second: the light climbs from 0 to 1 and the zoom falls from 1
        // to 0 at a rate of 2 per second.
        SelectedItemLight = MathF.Min(SelectedItemLight + 2 * dt, 1);
        ActionZoomCpt = MathF.Max(ActionZoomCpt - 2 * dt, 0);
        // With no countdown the first test returns at once; otherwise the time is taken off here,
        // and only the frame that reaches 0 goes on to clear the error.
        if (cptError <= 0 || (cptError -= dt) > 0)
            return;
        numeroError = NoError;
        cptError = SelectedItemLight = 0;
    }

    private static void ReadInput()
    {
        SingleItem item = TheItems[SelectedItem];
        // An item for which ActionOf gives null cannot be acted on, only browsed past.
        if (ActionOf(item) is { } action && !TouchRebond && (MenuInput.Touches(item.ActionZone) || MenuInput.IsPressed(Joy.JOY_A)))
        {
            LatchInput();
            ActionZoomCpt = 1;
            Perform(action, item);
        }

        // Checked afresh, because the action just performed may have begun the farewell or raised
        // an error.
        if (ThePhase == Step.Shopping && numeroError == NoError)
            Browse();
    }

    private static void Browse()
    {
        int before = SelectedItem;
        // LatchInput sets TouchRebond, which ends the loop at the first touched picture. The
        // selected item is skipped, so touching it again changes nothing.
        for (int i = 0; i < TheItems.Count && !TouchRebond; i++)
        {
            if (i == before || !MenuInput.Touches(TheItems[i].PictureZone))
                continue;
            SelectedItem = i;
            LatchInput();
        }

        if (MenuInput.TakeAlone(Joy.JOY_LEFT, ref TouchRebond))
            SelectedItem = (SelectedItem + TheItems.Count - 1) % TheItems.Count;
        if (MenuInput.TakeAlone(Joy.JOY_RIGHT, ref TouchRebond))
            SelectedItem = (SelectedItem + 1) % TheItems.Count;

        if (SelectedItem == before)
            return;
        SelectedItemLight = 0;
        MenuSound.Browse();
    }

    private static void LatchInput()
    {
        MenuInput.Latch(Joy.All);
        TouchRebond = true;
    }

    private static void StartLeaving()
    {
        MenuSound.Confirm();
        ThePhase = Step.Leaving;
        ThePhaseCpt = 0;
        MenuScreen.FadeMusicOut(0.25f);
        shopKeeper_byebye();
    }

    private static void AwaitFarewell(float dt)
    {
        ThePhaseCpt += dt;
        // The farewell must last its 3 seconds, and both the fading music and the keeper's voice
        // must have ended.
        if (ThePhaseCpt >= FarewellSeconds && !MusicManagerScript.MusicPlaying && !voice.IsSpeaking)
            MenuScreen.Leave();
    }
}
