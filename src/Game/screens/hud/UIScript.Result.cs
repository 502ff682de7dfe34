/*
 * Shows the victory statistics, which fade in and count up one after another while each counted
 * step is added to the score. StartResultScreen loads the four rows and sets the phase to 1; from
 * then on drawUI calls DrawResultScreen in each unpaused frame until the phase turns negative
 * again. AdvanceResultRow moves the phase on as rows finish, and the screen closes itself after a
 * short linger. The rows share one looping beep, whose channel is taken when counting starts and
 * given up when a row is done.
 */
namespace Morvane.Game;

public static partial class UIScript
{
    private const int NoResultScreen = -1;
    private const int NoChannel = -1;
    private const float ResultLinger = 2;
    private const float ResultLeft = 480;
    private const float ResultRight = 1440;

    /// <summary>How far the backdrops run solid past the rows' edges, and how far beyond that they fade out.</summary>
    private const float BackdropOverhang = 120;
    private const float BackdropFade = 320;

    /// <summary>
    /// The backdrops behind the title lines, the rows and the total meet under the gold lines. The first fades in from above the
    /// title, the last fades out below the total.
    /// </summary>
    private const float TitleBackdropTop = 40;
    private const float TitleBackdropSolid = 100;
    private const float RowsBackdropTop = 326;
    private const float TotalBackdropTop = 870;
    private const float TotalBackdropSolid = 1035;
    private const float TotalBackdropBottom = 1080;

    /// <summary>Night blue, dark enough for the white title lines to stand out over the brightest sky.</summary>
    private static readonly Color TitleBackdrop = new(0, 0, 0.09f, 0.62f);
    private static readonly Color RowsBackdrop = new(0, 0, 0.09f, 0.42f);
    private static readonly Color TitleShadow = Color.Black.WithAlpha(0.75f);

    private static readonly ResultRow Result_TotalEnemyKilled = new(15, "");
    private static readonly ResultRow Result_AttackAccuracy = new(15, "%");
    private static readonly ResultRow Result_ItemsPickedUpAccuracy = new(15, "%");
    private static readonly ResultRow Result_TimeBonus = new(10, "");

    /// <summary>
    /// The order is binding: row i is drawn with text row FirstStatisticRow + i and counts while
    /// the phase is i + 1.
    /// </summary>
    private static readonly ResultRow[] ResultRows =
        [Result_TotalEnemyKilled, Result_AttackAccuracy, Result_ItemsPickedUpAccuracy, Result_TimeBonus];

    /// <summary>
    /// The channel of the looping beep, or NoChannel while none is held.
    /// </summary>
    private static int Result_AudioChannel;
    /// <summary>
    /// Seconds gathered since the last row finished counting.
    /// </summary>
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
        // Without a boss the null name is formatted as nothing, which leaves an empty pair of
        // quotation marks.
        defeatedBoss = $"« {GameScript.TheBossScript?.Name}»";
    }

    public static void DrawResultScreen(SpriteRendererVesk s, float dt)
    {
        s.On(OverlayList.Boxes).Insert2DCover(new Color32(0, 0, 32, 128));
        DrawResultBackdrop(s, TitleBackdropTop, TitleBackdropSolid, TitleBackdrop.WithAlpha(0), TitleBackdrop);
        DrawResultBackdrop(s, TitleBackdropSolid, RowsBackdropTop, TitleBackdrop, TitleBackdrop);
        DrawResultBackdrop(s, RowsBackdropTop, TotalBackdropTop, RowsBackdrop, RowsBackdrop);
        DrawResultBackdrop(s, TotalBackdropTop, TotalBackdropSolid, TitleBackdrop, TitleBackdrop);
        DrawResultBackdrop(s, TotalBackdropSolid, TotalBackdropBottom, TitleBackdrop, TitleBackdrop.WithAlpha(0));
        s.ShadowedText(LocalizeStatScreen(VictoryRow), Painter.CenterX, 150, 1, Ink.Ice, TitleShadow);
        s.ShadowedText(LocalizeStatScreen(YouDefeatedRow), Painter.CenterX, 230, 1, Ink.Ice, TitleShadow);
        s.ShadowedText(defeatedBoss, Painter.CenterX, 310, 1, Ink.Ice, TitleShadow);
        DrawGoldLine(s, 322, 1, height: 8);
        DrawGoldLine(s, 866, 1, height: 8);

        // Phase 3 draws the first three rows; phase 5 is capped at four. The bound is tested again
        // on each pass, so when a row finishes and raises the phase, the next row begins its fade
        // in the same frame.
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

        // The phase reaches 5 only after the fourth row, so the linger of two seconds starts
        // there. Setting NoResultScreen makes drawUI choose another branch from the next frame.
        if (ResultScreenPhase > ResultRows.Length && (Result_Cpt1f += dt) >= ResultLinger)
            ResultScreenPhase = NoResultScreen;
    }

    /// <summary>A band across the rows, shaded from <paramref name="top"/> to <paramref name="bottom"/>, solid a little past the rows'
    /// edges and fading out to either side.</summary>
    private static void DrawResultBackdrop(SpriteRendererVesk s, float y, float end, Color top, Color bottom)
    {
        // The solid part runs from 480 - 120 = 360 over 960 + 240 = 1200 pixels to 1560. With the
        // fades of 320 on both sides, the band spans 40 to 1880.
        const float SolidLeft = ResultLeft - BackdropOverhang;
        const float SolidWidth = ResultRight - ResultLeft + 2 * BackdropOverhang;
        Color topClear = top.WithAlpha(0);
        Color bottomClear = bottom.WithAlpha(0);
        float height = end - y;
        s.On(OverlayList.Boxes);
        // The four colours are given bottom left, bottom right, top left, top right. Neighbouring
        // boxes must carry equal colours on their shared edge, or a seam shows.
        s.Insert2DBox(SolidLeft - BackdropFade, y, 0, BackdropFade, height, [bottomClear, bottom, topClear, top]);
        s.Insert2DBox(SolidLeft, y, 0, SolidWidth, height, [bottom, bottom, top, top]);
        s.Insert2DBox(SolidLeft + SolidWidth, y, 0, BackdropFade, height, [bottom, bottomClear, top, topClear]);
    }

    /// <summary>
    /// Integer division drops the fraction, so 2 of 3 gives 200 / 3 = 66. A whole of zero, as when
    /// no attack was made, gives 0 instead of dividing by zero.
    /// </summary>
    private static int Percentage(int part, int whole) => whole > 0 ? part * 100 / whole : 0;

    private static void AdvanceResultRow(ResultRow row, bool isCurrent, float dt)
    {
        // Played before the opacity is first raised, so it marks the row's appearance and stays
        // silent once the fade has begun.
        if (row.Alpha == 0)
            MenuSound.Play(GameController.GCO.Fouala_wav, 0.8f, 0.7f);
        row.Alpha = MathF.Min(row.Alpha + dt, 1);
        // Finished rows stop here because they are no longer current. The current one must be
        // fully opaque, which takes a second, and then counts only on frames that AndVbl60Hz lets
        // through.
        if (!isCurrent || row.Alpha < 1 || !GameController.AndVbl60Hz(3, 0, true))
            return;

        // IsCounted is tested twice on purpose. A row that has nothing left to count starts no
        // beep and adds no score, and a row that takes its last step here moves the phase on in
        // the same call.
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
        // The sound loops, so it is started once per row and left running through the later steps.
        // If no channel could be had, the field stays at NoChannel and the next step tries again.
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
        // Cleared so that the next row asks for a channel of its own rather than reusing one
        // already stopped.
        Result_AudioChannel = NoChannel;
    }
}
