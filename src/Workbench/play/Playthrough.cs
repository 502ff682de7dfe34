/*
 * Runs the game frame by frame until a condition holds, and builds both kinds of play from such
 * waits. PlayLevel and PlayCampaign call WinLevel, which waits for a level to start, records it
 * and waits for it to end; each wait goes through PlayUntil, which calls PlayFrame and turns a
 * stall or an exception into false. The bot acts within PlayFrame, and the watchers look at the
 * game after the step. PrintSummary reads what the meter and the level records have gathered, so
 * it comes after the play.
 */
using System.Text.Json;
using Morvane.Content;
using static Morvane.Game.PHASE_GAME;

namespace Morvane.Workbench;

/// <summary>One headless game, played by the bot and watched from outside.</summary>
internal sealed class Playthrough(PlaySettings settings, bool refill, Shots? shots, SoundMeter? sound) : IDisposable
{
    /// <summary>The campaign is quit and taken up again from its save once this level is won.</summary>
    private const int RestartAfterLevel = 3;

    private readonly HeadlessGame game = new(settings.ToRuntimeOptions());
    private readonly FrameMeter meter = new();
    private readonly StallWatch stall = new();
    private readonly HealthCheck health = new();
    private readonly RouteRecord route = new();
    private readonly List<LevelRecord> levels = [];
    private Bot bot = new();
    private LevelRecord? current;
    private int earlierErrors;

    /// <summary>
    /// The sum of what was counted before the restart from the save and what the log counts now.
    /// </summary>
    public int Errors => earlierErrors + Log.ErrorCount;

    private static PHASE_GAME Phase => GameController.ThePhaseGame;

    /// <summary>True when the level was won and left.</summary>
    public bool PlayLevel(int level)
    {
        Shortcuts.ChooseResolution(settings);
        // The jump to a level waits for the logo phase, while the resolution has to be set before
        // the boot is over.
        if (!PlayUntil(() => Phase == PHASE_logo))
            return false;
        Shortcuts.StartLevel(level);
        return WinLevel();
    }

    /// <summary>True when the game went from its first start through the ending to the top 30.</summary>
    public bool PlayCampaign()
    {
        Shortcuts.ChooseResolution(settings);
        for (int level = 1; level <= Shortcuts.LastLevel; level++)
        {
            // The level number must match too, so a save that resumes at the wrong level fails the
            // campaign. After level 3 the game restarts, and the next level won has to be 4.
            if (!WinLevel() || HerosData.J_Level != level || (level == RestartAfterLevel && !RestartFromSave()))
                return false;
        }

        bool over = PlayUntil(() => Phase == PHASE_enter_and_highscore) && PlayUntil(() => Phase == PHASE_title);
        route.Print();
        return over && route.IsWholeGame;
    }

    public void PrintSummary(bool won) => Console.WriteLine(JsonSerializer.Serialize(new
    {
        won,
        frames = meter.Frames,
        kills = levels.Sum(level => level.Kills),
        livesLost = levels.Sum(level => level.LivesLost),
        livesLostByLevel = levels.Select(level => level.LivesLost),
        errors = Errors,
        logicMsMean = meter.Milliseconds.Mean,
        logicMsP99 = meter.Milliseconds.Percentile(99),
        allocatedBytesPerFrame = meter.AllocatedBytes.Mean,
        spawnsLost = levels.Sum(level => level.LostSpawns.Count),
    }));

    public void Dispose() => game.Dispose();

    private bool WinLevel()
    {
        if (!PlayUntil(() => GameScript.GameInitialized))
            return false;

        // The record reads the level number and attaches to the hero when it is created, so it can
        // only be made once the level has started.
        levels.Add(current = new LevelRecord());
        bool left = PlayUntil(() => !GameScript.GameInitialized);
        current.Print();
        current = null;
        // A level can also end without being won, so the end phase decides, not the end itself.
        return left && GameScript.CurrentEndLevelPhase == EndLevelPhase.Exit_level;
    }

    private bool RestartFromSave()
    {
        if (!PlayUntil(() => Phase == PHASE_load_shop))
            return false;

        Console.WriteLine("Restarting from the saved game.");
        // Taken before the restart, so that the errors of the first part stay in the total.
        earlierErrors = Errors;
        game.Restart();
        // The new bot starts without anything the old one remembered of the earlier game.
        bot = new Bot();
        return true;
    }

    /// <summary>False when the game stalled or threw first.</summary>
    private bool PlayUntil(Func<bool> condition)
    {
        try
        {
            while (!condition() && !stall.HasStalled)
                PlayFrame();
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
            StallWatch.Describe();
            return false;
        }

        if (!stall.HasStalled)
            return true;
        Console.WriteLine("The game has stalled.");
        StallWatch.Describe();
        shots?.Save("-stalled");
        return false;
    }

    private void PlayFrame()
    {
        float dt = settings.FrameSeconds;
        if (refill && GameScript.GameInitialized)
            Shortcuts.RefillLives();
        // The bot plays before the step and outside the meter, so its thinking is not measured.
        bot.Play(dt);
        meter.Step(dt);
        route.Watch();
        // The frame that starts a level ends before WinLevel has made its record, so current can
        // still be null here.
        if (GameScript.GameInitialized)
            current?.Watch(dt);
        health.Watch();
        stall.Watch(dt);
        shots?.Watch(dt);
        sound?.Listen(dt);
    }
}
