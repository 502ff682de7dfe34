namespace Morvane.Game;

public static partial class UIScript
{
    private const int NoResultScreen = -1;
    private const int NoChannel = -1;
    private const float ResultLinger = 2;
    private const float ResultLeft = 480;
    private const float ResultRight = 1440;

    private static readonly ResultRow Result_TotalEnemyKilled = new(15, "");
    private static readonly ResultRow Result_AttackAccuracy = new(15, "%");
    private static readonly ResultRow Result_ItemsPickedUpAccuracy = new(15, "%");
    private static readonly ResultRow Result_TimeBonus = new(10, "");

    private static readonly ResultRow[] ResultRows =
        [Result_TotalEnemyKilled, Result_AttackAccuracy, Result_ItemsPickedUpAccuracy, Result_TimeBonus];

    private static int Result_AudioChannel;
    private static float Result_Cpt1f;
    private static string defeatedBoss;

    /// <summary>-1 without a result screen; 1 to 4 while that row counts; 5 once all have.</summary>
    public static int ResultScreenPhase { get; private set; }

    public static void StartResultScreen()
    {
        ResultScreenPhase = 1;
        Result_TotalEnemyKilled.Start(StatScript.TotalEnemyKilled);
        Result_AttackAccuracy.Start(Percentage(StatScript.TotalHits, StatScript.TotalAttack));
        Result_ItemsPickedUpAccuracy.Start(Percentage(StatScript.TotalItemsPickedUp, StatScript.TotalItems));
        Result_TimeBonus.Start(GameTime);
        Result_AudioChannel = NoChannel;
        Result_Cpt1f = 0;
        defeatedBoss = $"« {GameScript.TheBossScript?.Name}»";
    }

    public static void DrawResultScreen(SpriteRendererVesk s, float dt)
    {
        s.On(OverlayList.Boxes).Insert2DCover(new Color32(0, 0, 32, 128));
        s.Text(LocalizeStatScreen(VictoryRow), Painter.CenterX, 150, 1, Ink.Ice);
        s.Text(LocalizeStatScreen(YouDefeatedRow), Painter.CenterX, 230, 1, Ink.Ice);
        s.Text(defeatedBoss, Painter.CenterX, 310, 1, Ink.Ice);
        DrawGoldLine(s, 322, 1, height: 8);
        DrawGoldLine(s, 866, 1, height: 8);

        for (int i = 0; i < Math.Min(ResultScreenPhase, ResultRows.Length); i++)
        {
            ResultRow row = ResultRows[i];
            AdvanceResultRow(row, ResultScreenPhase == i + 1, dt);
            float y = 462 + 120 * i;
            s.Text(LocalizeStatScreen(FirstStatisticRow + i), ResultLeft, y, 1, Ink.Ice.WithAlpha(row.Alpha), TextAlign.Left);
            s.Text(row.Text, ResultRight, y, 1, Color.Green.WithAlpha(row.Alpha), TextAlign.Right);
        }

        s.Text(LocalizeStatScreen(ResultTotalRow), ResultLeft, 1018, (1.2f, 1.3f), Ink.Ice, TextAlign.Left);
        s.Text(ScoreLabel.Of(HerosData.HerosScore), ResultRight, 1018, (1.2f, 1.3f), Ink.Fire, TextAlign.Right);

        if (ResultScreenPhase > ResultRows.Length && (Result_Cpt1f += dt) >= ResultLinger)
            ResultScreenPhase = NoResultScreen;
    }

    private static int Percentage(int part, int whole) => whole > 0 ? part * 100 / whole : 0;

    private static void AdvanceResultRow(ResultRow row, bool isCurrent, float dt)
    {
        if (row.Alpha == 0)
            MenuSound.Play(GameController.GCO.Fouala_wav, 0.8f, 0.7f);
        row.Alpha = MathF.Min(row.Alpha + dt, 1);
        if (!isCurrent || row.Alpha < 1 || !GameController.AndVbl60Hz(3, 0, true))
            return;

        if (!row.IsCounted)
        {
            StartCountingBeep();
            HerosData.AddScore(row.CountOneStep());
        }

        if (row.IsCounted)
        {
            StopCountingBeep();
            ResultScreenPhase++;
        }
    }

    private static void StartCountingBeep()
    {
        if (Result_AudioChannel != NoChannel)
            return;
        Result_AudioChannel = GameController.GetAudioChannelLocked();
        if (Result_AudioChannel != NoChannel)
            GameController.PlayExtra2D(Result_AudioChannel, GameController.GCO.Beep_wav, 0.4f, 1, true, 0);
    }

    private static void StopCountingBeep()
    {
        if (Result_AudioChannel != NoChannel)
            GameController.StopAudioChannelLocked(Result_AudioChannel);
        Result_AudioChannel = NoChannel;
    }
}
