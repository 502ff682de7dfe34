/*
 * Binds each phase to the three operations that start it, advance it by a time step and release
 * it. Of looks the phase up in Table and hands back the record, whose delegates the caller then
 * invokes. Most entries point straight at a screen's static methods, while the phases without a
 * screen share the single Passage record. The records hold no progress of their own; that lives in
 * the classes they point to. A new phase needs an entry here, or Of returns null for it.
 */
using static Morvane.Game.PHASE_GAME;

namespace Morvane.Game;

/// <summary>The three operations through which the controller drives a phase.</summary>
internal sealed record Phase(Action Init, Action<float> Run, Action Free)
{
    /// <summary>
    /// Both slot screens run the same Phase_SaveLoadSlot code; the number given to Init is all that
    /// tells them apart in the table.
    /// </summary>
    private const int SlotToContinue = 0;
    private const int SlotForNewGame = 1;

    /// <summary>For the phases that have no screen in this edition of the game: it leaves at once, still black.</summary>
    private static readonly Phase Passage =
        new(() => GameController.InitPhaseGameDone = true, _ => GameController.RequestExit(), GameController.ReleaseResources);

    /// <summary>
    /// Must stay below Passage: static fields are initialised in textual order, so a table built
    /// first would store null for the phases that use it. Setting a key twice raises no error, as
    /// the later entry silently replaces the earlier. Lambdas adapt operations whose parameters
    /// differ; the one for PHASE_game reads UnscaledDeltaTime anew on each call, not once when the
    /// table is built.
    /// </summary>
    private static readonly Dictionary<PHASE_GAME, Phase> Table = new()
    {
        [PHASE_boot] = new(GameController.init_boot, GameController.Run_boot, GameController.free_boot),
        [PHASE_screen_resolution] = new(
            GameController.init_screen_resolution, GameController.Run_screen_resolution, GameController.free_screen_resolution),
        [PHASE_logo] = new(() => VideoPlayerScript.Init("logo"), VideoPlayerScript.Run, VideoPlayerScript.Free),
        [PHASE_language] = new(Phase_Language.Init, Phase_Language.Run, Phase_Language.Free),
        [PHASE_welcome] = Passage,
        [PHASE_load_intro] = new(Phase_LoadIntro.Init, Phase_LoadIntro.Run, Phase_LoadIntro.Free),
        [PHASE_intro] = new(Phase_Intro.Init, Phase_Intro.Run, Phase_Intro.Free),
        [PHASE_unload_intro] = new(Phase_UnloadIntro.Init, Phase_UnloadIntro.Run, Phase_UnloadIntro.Free),
        [PHASE_title] = new(Phase_Title.Init, Phase_Title.Run, Phase_Title.Free),
        [PHASE_show_steam] = Passage,
        [PHASE_save_save] = new(() => Phase_SaveLoadSlot.Init(SlotForNewGame), Phase_SaveLoadSlot.Run, Phase_SaveLoadSlot.Free),
        [PHASE_load_save] = new(() => Phase_SaveLoadSlot.Init(SlotToContinue), Phase_SaveLoadSlot.Run, Phase_SaveLoadSlot.Free),
        [PHASE_settings] = new(Phase_Settings.Init, Phase_Settings.Run, Phase_Settings.Free),
        [PHASE_how_to_play] = new(Phase_HowToPlay.Init, Phase_HowToPlay.Run, Phase_HowToPlay.Free),
        [PHASE_highscore] = new(Phase_Highscore.Init, Phase_Highscore.Run, Phase_Highscore.Free),
        [PHASE_show_map] = new(Phase_ShowMap.Init, Phase_ShowMap.Run, Phase_ShowMap.Free),
        [PHASE_load_level] = new(Phase_LoadLevel.Init, Phase_LoadLevel.Run, Phase_LoadLevel.Free),
        [PHASE_game] = new(GameScript.Init, dt => GameScript.Run(dt, GameController.UnscaledDeltaTime), GameScript.Free),
        [PHASE_unload_level] = new(Phase_UnloadLevel.Init, Phase_UnloadLevel.Run, Phase_UnloadLevel.Free),
        [PHASE_load_shop] = new(Phase_LoadShop.Init, Phase_LoadShop.Run, Phase_LoadShop.Free),
        [PHASE_shop] = new(Phase_Shop.Init, Phase_Shop.Run, Phase_Shop.Free),
        [PHASE_unload_shop] = new(Phase_UnloadShop.Init, Phase_UnloadShop.Run, Phase_UnloadShop.Free),
        [PHASE_enter_and_highscore] = new(Phase_Highscore.Init, Phase_Highscore.Run, Phase_Highscore.Free),
        [PHASE_tobe_continued] = Passage,
        [PHASE_load_ending] = new(Phase_LoadEnding.Init, Phase_LoadEnding.Run, Phase_LoadEnding.Free),
        [PHASE_ending] = new(Phase_Ending.Init, Phase_Ending.Run, Phase_Ending.Free),
        [PHASE_unload_ending] = new(Phase_UnloadEnding.Init, Phase_UnloadEnding.Run, Phase_UnloadEnding.Free),
        [PHASE_shader] = Passage,
        [PHASE_show_ads_before_map] = new(Phase_ShowAds.Init, Phase_ShowAds.Run, Phase_ShowAds.Free),
        [PHASE_warning_autosave] = new(Phase_WarningAutosave.Init, Phase_WarningAutosave.Run, Phase_WarningAutosave.Free),
    };

    /// <summary>The operations of a phase; null for <see cref="PHASE_quitting"/>, in which the loop idles.</summary>
    public static Phase? Of(PHASE_GAME phase) => Table.GetValueOrDefault(phase);
}
