namespace Morvane.Game;

/// <summary>The waits from which the level scripts are written.</summary>
internal static class Until
{
    public static Beat HeroIdle { get; } = That(() => LScript.checkStateHeros(StateHeros.ETAT_idle));

    /// <summary>A scripted walk, warp or jump has ended. The hero stays in that state only in cinema mode.</summary>
    public static Beat HeroArrived { get; } = That(() => LScript.checkStateHeros(StateHeros.ETAT_auto_go_arrived));

    /// <summary>Runs the active wave to its end.</summary>
    public static Beat WaveOver { get; } = dt => !LScript.RunActiveWave(dt);

    public static Beat PlaceCleared { get; } = That(LScript.checkPlaceCleared);

    public static Beat MessageClosed { get; } = That(() => UIScript.MessageState <= 0);

    public static Beat BossPresent { get; } = That(() => GameScript.TheBossScript is not null);

    public static Beat FadeFinished { get; } = That(() => GameController.SpeedFade <= 0f);

    public static Beat LevelWon { get; } = That(() => GameScript.CurrentEndLevelPhase == EndLevelPhase.Exit_level);

    public static Beat AchievementsShown { get; } = That(() => !AchievementScript.RunAchievementLoop());

    public static Beat That(Func<bool> condition) => _ => condition();

    public static Beat CameraAt(int progression) => That(() => LScript.getCameraProgression() >= progression);

    public static Beat CameraPast(int progression) => CameraAt(progression + 1);

    public static Beat HeroAt(int progression) => That(() => LScript.getHerosProgression() >= progression);

    /// <summary>The boss's entrance is at exactly this stage.</summary>
    public static Beat BossAt(int stage) => That(() => LScript.getBossCpt1() == stage);

    public static Beat BossReached(int stage) => That(() => LScript.getBossCpt1() >= stage);
}
