using Morvane.Content;
using static Morvane.Game.PHASE_GAME;

namespace Morvane.Workbench;

/// <summary>
/// Takes the monkey round every screen and level. In a level it takes turns with the bot, which carries it on to the later waves.
/// </summary>
internal sealed class MonkeyTour(int seed) : IDisposable
{
    private const float ScreenSeconds = 25;
    private const float LevelSeconds = 1200;
    private const float LongestTurnSeconds = 8;
    private const double MonkeysShare = 0.35;
    private const double LongFrameChance = 0.002;
    private const float LongestFrameSeconds = 2;

    private static readonly PHASE_GAME[] Screens =
    [
        PHASE_logo, PHASE_language, PHASE_load_intro, PHASE_title, PHASE_save_save, PHASE_load_save, PHASE_settings, PHASE_how_to_play,
        PHASE_highscore, PHASE_show_ads_before_map, PHASE_show_map, PHASE_warning_autosave, PHASE_load_shop, PHASE_load_ending,
    ];

    private static readonly int[] FrameRates = [20, 30, 45, 60, 60];

    private readonly HeadlessGame game = new(new PlaySettings(seed).ToRuntimeOptions());
    private readonly Random random = new(seed);
    private readonly Monkey monkey = new(new Random(~seed));
    private readonly HealthCheck health = new();
    private int earlierErrors;

    public double Seconds { get; private set; }

    public int Frames { get; private set; }

    public int Errors => earlierErrors + Log.ErrorCount;

    public void Run(double seconds)
    {
        Stay(ScreenSeconds, seconds, () => true);
        while (Seconds < seconds)
        {
            int[] stops = [.. Enumerable.Range(0, Screens.Length + Shortcuts.LastLevel)];
            random.Shuffle(stops);
            foreach (int stop in stops.TakeWhile(_ => Seconds < seconds))
            {
                if (stop < Screens.Length)
                    VisitScreen(Screens[stop], seconds);
                else
                    VisitLevel(stop - Screens.Length + 1, seconds);
            }
        }
    }

    public void Dispose() => game.Dispose();

    private void VisitScreen(PHASE_GAME screen, double end)
    {
        // As after one of the first five levels, so that the shop has something to sell and a level to lead to.
        Restart();
        Shortcuts.BeginRun(random.Next(1, Shortcuts.LastLevel));
        HerosData.AddGold(random.Next(400));
        GameController.SwitchTo(screen);
        Stay(ScreenSeconds, end, () => true);
    }

    private void VisitLevel(int level, double end)
    {
        Restart();
        Shortcuts.StartLevel(level);
        string reached = "the loading screen";
        Stay(LevelSeconds, end, () =>
        {
            reached = GameScript.GameInitialized ? $"\"{GameScript.TheStepScript.StepName}\"" : reached;
            return GameController.ThePhaseGame is PHASE_load_level or PHASE_game or PHASE_unload_level;
        });
        Console.WriteLine($"Level {level}: reached {reached}, {GameScript.CurrentEndLevelPhase}");
    }

    /// <summary>Starts the program anew on the same saves, and has the bot see it through its boot.</summary>
    private void Restart()
    {
        earlierErrors = Errors;
        game.Restart();
        var bot = new Bot();
        while (GameController.ThePhaseGame != PHASE_logo)
        {
            bot.Play(Time.Tick);
            game.Step();
        }
    }

    private void Stay(float seconds, double end, Func<bool> goesOn)
    {
        double leave = Math.Min(Seconds + seconds, end);
        bool mayQuit = random.NextDouble() < MonkeysShare;
        while (Seconds < leave && goesOn() && !App.QuitRequested)
        {
            // Left alone with the pause menu, the monkey quits every level long before its boss.
            bool MonkeyHasControls() => mayQuit || !NewPauseScript.Game_is_Paused;

            if (MonkeyHasControls() && (!GameScript.GameInitialized || random.NextDouble() < MonkeysShare))
                TakeTurn(_ => monkey.Play(), MonkeyHasControls);
            else
                TakeTurn(new Bot().Play, () => true);

            // Not always, so that the continue screen is met too.
            if (GameScript.GameInitialized && HerosData.HerosLife == 0 && !mayQuit)
                Shortcuts.RefillLives();
        }
    }

    private void TakeTurn(Action<float> player, Func<bool> goesOn)
    {
        Monkey.LetGo();
        float frame = 1f / FrameRates[random.Next(FrameRates.Length)];
        double turnEnd = Seconds + random.NextDouble() * LongestTurnSeconds;
        while (Seconds < turnEnd && goesOn() && !App.QuitRequested)
        {
            player(frame);
            Step(random.NextDouble() < LongFrameChance ? random.NextSingle() * LongestFrameSeconds : frame);
        }
    }

    private void Step(float seconds)
    {
        Runtime.Step(seconds);
        health.Watch();
        Seconds += Time.UnscaledDelta;
        Frames++;
    }
}
