/*
 * Chooses what is drawn over the level in each frame and holds the state changes that concern the
 * whole display. drawUI takes exactly one of five branches: pause, results, time-out, game over or
 * play. Reset gives the fields their values at program start, Init prepares them for a level, and
 * the cinema switches decide how much of the play display appears. The sibling parts of the class
 * own their counters and advance them only when their branch is taken, so a branch that is not
 * drawn also stands still.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Game;

/// <summary>Everything drawn over a level: the head-up display and the pause, result and continue screens.</summary>
public static partial class UIScript
{
    private const float CinemaBarHeight = 145;

    /// <summary>
    /// Runs before the class is first used, so the non-nullable strings are set by the time
    /// anything reads them.
    /// </summary>
    static UIScript() => Reset();

    /// <summary>A cut-scene is playing: only messages and the black bars are drawn.</summary>
    public static bool cinemaMode { get; private set; }

    /// <summary>The display as the program starts, before any level.</summary>
    [MemberNotNull(nameof(EnemyName), nameof(BossName), nameof(defeatedBoss), nameof(Message1), nameof(Message2), nameof(AchievementTitle))]
    internal static void Reset()
    {
        // A new static field that changes during play needs a line here too, or it keeps its old
        // value when Reset is called again.
        HerosBarDisplayCpt = 0;
        EnemyName = "";
        EnemyBarLife = 200;
        EnemyBarLifeMax = 330;
        EnemyFaceIndex = 2;
        EnemyBarDisplayCpt = 0;
        BossName = "";
        BossBarLife = 200;
        BossBarLifeMax = 330;
        BossFaceIndex = 2;
        BossBarDisplayCpt = 0;
        Delay_Hit = 0;
        TotalScore_Hit = 0;
        TotalScore_Hit_Display = 0;
        TotalScore_Hit_Display_Cpt = 0;
        Zoom_Hit = 1;
        X_Hit = CounterParkedX;
        Total_Hit = 0;
        ContinueCpt = 0;
        ContinueExtraY = 0;
        ContinueRebond = false;
        ContinueCurrentChoice = 0;
        ContinueWaitingAnime = 0;
        ContinueRewardedReady = false;
        ContinueRewardedReadyCpt = 0;
        ContinuePhase = default;
        ContinueCountdown = 0;
        countdownLabel = (-1, 0, "");
        cinemaMode = false;
        CameraGoCpt = 0;
        GoCpt = 0;
        GoSound = false;
        GoEnabled = false;
        MessageState = 0;
        AchievementState = 0;
        Message1Color = Color.White;
        Message2Color = Color.White;
        MessageCpt = 0;
        MessageDelay = 0;
        MessageSkippable = false;
        MessageFriendly = false;
        MessageFromPlay = false;
        MessageVeil = 1;
        MessageOpacity = 0;
        Message1Size = 0;
        Message1 = "";
        Message2 = "";
        AchievementColor = Color.White;
        AchievementCpt = 0;
        AchievementDelay = 0;
        AchievementSize = 0;
        AchievementTitle = "";
        PauseRebond = true;
        // Only forgets the channel; a beep that is still playing is stopped by StopCountingBeep,
        // not here.
        Result_AudioChannel = NoChannel;
        Result_Cpt1f = 0;
        defeatedBoss = "";
        ResultScreenPhase = NoResultScreen;
        TimeCpt = 0;
        GameTime = 200;
        OriginalGameTime = 200;
        Array.Clear(Dpad_pressed);
    }

    /// <summary>Resets the display for a level that lasts <paramref name="nbsec"/> timer steps.</summary>
    public static void Init(int nbsec)
    {
        // OriginalGameTime keeps the full length while GameTime counts down. Cinema mode and the
        // go arrow are not set here; they have their own switches.
        GameTime = OriginalGameTime = nbsec;
        TimeCpt = 0;
        EnemyBarDisplayCpt = BossBarDisplayCpt = HerosBarDisplayCpt = 0;
        BossBarLife = 0;
        ClearMessage();
        ClearAchievement();
        Array.Clear(Dpad_pressed);
        // Closes a result screen left from the level before, which would otherwise take precedence
        // over play in drawUI.
        ResultScreenPhase = NoResultScreen;
        TotalScore_Hit = 0;
        StopHit(true);
    }

    public static void EnableCinema()
    {
        cinemaMode = true;
        // The flag hides the touch pad for the length of the scene, and DisableCinema sets it
        // again. Whether the pad is then drawn also depends on the player's VirtualDPAD option.
        TheJoyScript.virtualPadActivated = false;
    }

    public static void DisableCinema()
    {
        cinemaMode = false;
        TheJoyScript.virtualPadActivated = true;
    }

    /// <summary>Runs and draws one frame. <paramref name="dt"/> is game time, <paramref name="dtu"/> real time.</summary>
    public static void drawUI(float dt, float dtu)
    {
        SpriteRendererVesk s = GameController.SpriteOverlay;
        // The order of the tests is the order of precedence. Pause comes first, so it can
        // interrupt the results or a continue screen, which resume where they stood because their
        // counters were not advanced.
        if (NewPauseScript.Game_is_Paused)
        {
            DrawManagePause(s, dt, dtu);
            DrawCinemaBars();
        }
        else if (ResultScreenPhase >= 0)
        {
            // Repeated in each frame, so a hit count cannot stay up behind the results.
            StopHit(true);
            DrawResultScreen(s, dt);
        }
        else if (GameScript.CurrentEndLevelPhase == EndLevelPhase.TimeOutContinue)
        {
            DrawDefeat(s, dt, TimeOutRow, GameController.GCO.TimeOutVoice_wav);
        }
        else if (GameScript.CurrentEndLevelPhase == EndLevelPhase.GameOverContinue)
        {
            DrawDefeat(s, dt, GameOverRow, GameController.GCO.GameOverVoice_wav);
        }
        else
        {
            DrawPlay(s, dt);
        }
    }

    private static void DrawDefeat(SpriteRendererVesk s, float dt, int title, AudioClip voice)
    {
        StopHit(true);
        DrawManageGameOverTimeOutContinue(s, dt, title, voice);
        // The bars frame the defeat screens whether or not a cut-scene is playing, and are drawn
        // last.
        DrawCinemaBars();
    }

    private static void DrawPlay(SpriteRendererVesk s, float dt)
    {
        // Messages and achievements run before the cinema test, because they must go on during
        // cut-scenes, whose scripts wait for a message to close.
        ManageMessage(s, dt);
        ManageAchievement(s, dt);
        // Leaving here also freezes the timer, the wait for the go arrow and the life bars, since
        // their methods both advance and draw.
        if (cinemaMode)
        {
            StopHit(true);
            DrawCinemaBars();
            return;
        }

        ManageTimer(s, dt);
        ManageGo(s, dt);
        ManageHerosBar(s, dt);
        ManageFoeBar(s, dt);
        ManageHit(s, dt);
        if (GameController.DataOption.VirtualDPAD && TheJoyScript.virtualPadActivated)
            draw_DPAD(s);
    }

    private static void DrawCinemaBars()
    {
        affiche_cinema(-16);
        affiche_cinema(951);
    }
}
