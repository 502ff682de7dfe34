/*
 * Picks the next phase from the one just left and does the work that goes with the step.
 * ChoosePhaseAfter settles plain cases in its switch and hands the others to helpers, which read
 * what the screens left in static state. A call can save, raise the level or quit, so it belongs
 * once to each phase left. Adverts are preloaded some phases ahead, and WayToMap tests the same
 * condition again before it routes through the advert phase.
 */
using static Morvane.Game.PHASE_GAME;

namespace Morvane.Game;

// Which phase follows which.
public sealed partial class GameController
{
    /// <summary>The phase that follows the screen-resolution phase.</summary>
    public static PHASE_GAME return_after_screen_resolution { get; private set; }

    /// <summary>Whether the autosave notice is still to be shown in this run.</summary>
    public static bool showWarningAutosave { get; set; }

    /// <summary>No game has been continued and no level left in this run yet, so there is no advert break.</summary>
    public static bool firstTimeNoAds { get; set; }

    private static bool AdvertBreakIsDue => DataOption.ShowAds && !firstTimeNoAds;

    private static PHASE_GAME WayToMap => AdvertBreakIsDue ? PHASE_show_ads_before_map : PHASE_show_map;

    private static PHASE_GAME WayOutOfGame => GameServicesScript.hasLogged >= 1 ? PHASE_enter_and_highscore : PHASE_title;

    /// <summary>Carries out what leaving a phase entails (starting a run, saving, quitting) and names the next one.</summary>
    public static PHASE_GAME ChoosePhaseAfter(PHASE_GAME left) => left switch
    {
        PHASE_screen_resolution => return_after_screen_resolution,
        PHASE_logo => DataOption.SkipLanguageSelection ? PHASE_load_intro : PHASE_language,
        PHASE_language => PHASE_load_intro,
        PHASE_title => LeaveTitle(),
        PHASE_show_steam or PHASE_how_to_play or PHASE_highscore or PHASE_enter_and_highscore or PHASE_tobe_continued => PHASE_title,
        PHASE_save_save or PHASE_load_save when HerosData.CurrentAutoSaveSlot < 0 => PHASE_title,
        PHASE_save_save => StartNewGame(),
        PHASE_load_save => ContinueSavedGame(),
        PHASE_settings => LeaveSettings(),
        PHASE_show_map => LeaveMap(),
        PHASE_unload_level => LeaveLevel(),
        PHASE_unload_shop => LeaveShop(),
        PHASE_unload_ending => WayOutOfGame,
        PHASE_show_ads_before_map => PHASE_show_map,
        PHASE_warning_autosave => PHASE_load_level,
        _ => left + 1,
    };

    private static PHASE_GAME LeaveTitle()
    {
        if (NewPauseScript.QuitApplication)
        {
            App.Quit();
            return PHASE_quitting;
        }

        // The order must match the numbers in TitleChoix: 0 gives PHASE_load_save, 1 gives
        // PHASE_save_save, and -1 or 5 falls through to PHASE_show_steam.
        ReadOnlySpan<PHASE_GAME> menu = [PHASE_load_save, PHASE_save_save, PHASE_settings, PHASE_how_to_play, PHASE_highscore];
        int choice = (int)Phase_Title.TitleChoix;
        PHASE_GAME next = choice >= 0 && choice < menu.Length ? menu[choice] : PHASE_show_steam;
        // A new game reaches WayToMap straight after its slot screen, so the advert is requested
        // before that screen opens.
        if (next == PHASE_save_save)
        {
            PrepareAdvertBreak();
        }

        return next;
    }

    private static PHASE_GAME StartNewGame()
    {
        HerosData.InitDebutGame();
        return WayToMap;
    }

    private static PHASE_GAME ContinueSavedGame()
    {
        HerosData.InitDebutGameContinue();
        // Cleared before PrepareAdvertBreak, which would otherwise find no break due and preload
        // nothing.
        firstTimeNoAds = false;
        PrepareAdvertBreak();
        return PHASE_load_shop;
    }

    private static PHASE_GAME LeaveSettings()
    {
        if (!Phase_Settings.HardResetScreenChanged)
        {
            return PHASE_title;
        }

        Phase_Settings.HardResetScreenChanged = false;
        // Set before the resolution phase is entered, because ChoosePhaseAfter reads it when that
        // phase is left.
        return_after_screen_resolution = PHASE_title;
        return PHASE_screen_resolution;
    }

    private static PHASE_GAME LeaveMap()
    {
        PHASE_GAME next = showWarningAutosave ? PHASE_warning_autosave : PHASE_load_level;
        // The choice is already held in next, so clearing the flag here makes the notice appear
        // once per setting.
        showWarningAutosave = false;
        return next;
    }

    private static PHASE_GAME LeaveLevel()
    {
        firstTimeNoAds = false;
        switch (GameScript.CurrentEndLevelPhase)
        {
            // With a LevelCount of 10, leaving level 10 leads to the ending, with no autosave or
            // shop; level 9 falls to the next case.
            case EndLevelPhase.Exit_level when HerosData.J_Level >= HerosData.LevelCount:
                return PHASE_load_ending;
            case EndLevelPhase.Exit_level:
                // J_Level still holds the finished level's number here; LeaveShop raises it later.
                HerosData.AutoSaveGame();
                PrepareAdvertBreak();
                return PHASE_load_shop;
            case EndLevelPhase.Quit_level:
                return PHASE_title;
            default:
                return WayOutOfGame;
        }
    }

    private static PHASE_GAME LeaveShop()
    {
        // A continued game also enters through the shop, so it too gets this step before its map.
        HerosData.J_Level++;
        return WayToMap;
    }

    private static void PrepareAdvertBreak()
    {
        if (AdvertBreakIsDue)
        {
            AdsManager.Instance?.PreloadInterstitial();
        }
    }
}
