/*
 * Runs the hero's combo counter and its bonus points. AddHitPoints extends the combo and restarts
 * its two-second window, and ManageHit counts the window down and, once it is over, calls StopHit,
 * which pays the bonus into the score. The counter slides in from the right and out again, while
 * the paid bonus has a display and a clock of its own.
 */
namespace Morvane.Game;

public static partial class UIScript
{
    private const float ComboWindow = 2;
    private const int PointsPerHit = 10;
    private const int MaxComboBonus = 99999;
    private const int MaxHitsShown = 999;

    private const float HitZoom = 1.2f;
    private const float CounterShownX = 1620;
    private const float CounterOutOfSightX = 3000;
    /// <summary>
    /// The slide aims well past CounterOutOfSightX because Lerp slows down near its target. If it
    /// aimed at 3000 itself, the counter would creep towards that limit and go on being drawn.
    /// </summary>
    private const float CounterParkedX = 4000;
    private const float CounterY = 320;

    private const float BonusFadeIn = 0.6f;
    private const float BonusLeavesAt = 1.2f;
    private const float BonusFadeOut = 0.3f;
    private const float BonusLifetime = 1.8f;

    private static readonly DigitSet ComboDigits = new(UiSprite.ComboDigits, Shadowed: true);

    private static float Delay_Hit;
    private static int TotalScore_Hit;
    private static int TotalScore_Hit_Display;
    private static float TotalScore_Hit_Display_Cpt;
    private static float Zoom_Hit;
    private static float X_Hit;

    public static int Total_Hit { get; private set; }

    /// <summary>Counts one hit of the hero's combo. Each hit from the second on is worth more than the one before.</summary>
    public static void AddHitPoints()
    {
        // Delay_Hit runs out only in ManageHit or StopHit, where the old bonus is banked too, so a
        // combo that restarts at 1 begins with TotalScore_Hit at zero.
        Total_Hit = Delay_Hit > 0 ? Total_Hit + 1 : 1;
        Delay_Hit = ComboWindow;
        Zoom_Hit = HitZoom;
        if (Total_Hit == 1)
            return;

        if (Total_Hit == 2)
        {
            GlobalSound.PlayWhoosh2D(1, 1, 1, 0.7f);
            ShowBonus(0);
        }

        // A hit is worth its rank times ten: a combo of four earns 20 + 30 + 40 = 90, the first
        // hit nothing.
        TotalScore_Hit = Math.Min(TotalScore_Hit + Total_Hit * PointsPerHit, MaxComboBonus);
    }

    /// <summary>Ends the combo and banks its bonus. With <paramref name="immediate"/> nothing of it stays on screen.</summary>
    public static void StopHit(bool immediate)
    {
        // ManageHit comes here on each frame without a running combo, so this test makes a bonus
        // count once and keeps a single hit silent.
        if (TotalScore_Hit > 0)
        {
            HerosData.AddScore(TotalScore_Hit);
            ShowBonus(TotalScore_Hit);
            TotalScore_Hit = 0;
            GlobalSound.PlayWhoosh2D(0, 1, 1, 0.7f);
        }

        Delay_Hit = 0;
        // Total_Hit keeps its value here, so the counter still shows the final count while it
        // slides out.
        if (!immediate)
            return;
        ShowBonus(0);
        X_Hit = CounterParkedX;
        Total_Hit = 0;
        Zoom_Hit = 1;
    }

    public static void ManageHit(SpriteRendererVesk s, float dt)
    {
        Delay_Hit -= dt;
        Zoom_Hit = Maths.Lerp(Zoom_Hit, 1, 5 * dt);
        if (Delay_Hit <= 0)
            StopHit(false);

        bool isRunning = Delay_Hit > 0 && Total_Hit > 1;
        X_Hit = isRunning ? Maths.Lerp(X_Hit, CounterShownX, 7 * dt) : Maths.Lerp(X_Hit, CounterParkedX, 4 * dt);
        s.On(OverlayList.Sprites);
        if (X_Hit < CounterOutOfSightX)
            AfficheHits(s, new Vector3(X_Hit, CounterY, 1), new Vector3(Zoom_Hit, Zoom_Hit, 1), Color.White, JustifyRight);

        if (TotalScore_Hit_Display <= 0)
            return;
        TotalScore_Hit_Display_Cpt += dt;
        AfficheTotalScoreHit(s, new Vector3(1860, CounterY, 1), new Vector3(0.6f, 0.7f, 1));
        if (TotalScore_Hit_Display_Cpt > BonusLifetime)
            ShowBonus(0);
    }

    public static void AfficheHits(SpriteRendererVesk s, Vector3 pos, Vector3 scale, Color col, int justification)
    {
        float end = ComboDigits.Draw(s, Math.Min(Total_Hit, MaxHitsShown), pos.X, pos.Y, scale, col, AlignOf(justification));
        s.ShadowedSprite(UiSprite.HitsLabel, end, pos.Y, scale, col);
    }

    public static void AfficheTotalScoreHit(SpriteRendererVesk s, Vector3 pos, Vector3 scale)
    {
        float leaving = MathF.Max(TotalScore_Hit_Display_Cpt - BonusLeavesAt, 0);
        // Opacity rises until 0.6 s, holds until 1.2 s and reaches zero at 1.5 s. At 1.35 s
        // leaving is 0.15, which gives 1 - 0.15 / 0.3 = 0.5 and lifts the text by 12 pixels.
        float opacity = Maths.Clamp01(MathF.Min(TotalScore_Hit_Display_Cpt / BonusFadeIn, 1 - leaving / BonusFadeOut));
        var green = new Color(0.3f, 1, 0.3f, opacity);
        float y = pos.Y - leaving * 80;
        float width = (s.SpriteSize(UiSprite.Plus).Z + ComboDigits.Width(s, TotalScore_Hit_Display)) * scale.X;
        s.ShadowedSprite(UiSprite.Plus, pos.X - width, y, scale, green);
        ComboDigits.Draw(s, TotalScore_Hit_Display, pos.X, y, scale, green, TextAlign.Right);
    }

    private static void ShowBonus(int bonus)
    {
        TotalScore_Hit_Display = bonus;
        TotalScore_Hit_Display_Cpt = 0;
    }
}
