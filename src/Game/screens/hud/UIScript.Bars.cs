/*
 * Keeps and draws the life bars of the hero, the enemy last hit and the boss. The Record and Init
 * methods store new values and set timers, and the Manage methods draw from that state and run the
 * timers down by dt. The enemy and the boss share one place on screen: ManageFoeBar shows the
 * enemy while his timer is above zero, otherwise the boss while he has life left. The timers also
 * drive the shake and the red face, through LifeBar.
 */
namespace Morvane.Game;

public static partial class UIScript
{
    private const float FoeBarX = 1215;
    private const int LongestBar = 530;
    private const int ShortestBar = 130;
    /// <summary>
    /// Each frame sprite after the first is this much shorter. A lifeMax of 300 gives (530 - 300) /
    /// 100 = 2 sizes down and a frame of 330, while 130 or less gives 4 and the shortest frame.
    /// </summary>
    private const int BarLengthStep = 100;

    private static readonly Stretch FoeNameScale = (0.65f, 0.7f);
    private static readonly Color FoeNameShadow = Color.Black.WithAlpha(150 / 255f);

    private static float HerosBarDisplayCpt;

    private static string EnemyName;
    private static int EnemyBarLife;
    private static int EnemyBarLifeMax;
    private static int EnemyFaceIndex;

    private static string BossName;
    private static int BossBarLifeMax;
    private static int BossFaceIndex;
    private static float BossBarDisplayCpt;

    /// <summary>Seconds for which the bar of the enemy last hit stays up. It hides the boss's.</summary>
    public static float EnemyBarDisplayCpt { get; private set; }

    public static int BossBarLife { get; private set; }

    public static void RecordHerosBar() => HerosBarDisplayCpt = LifeBar.HitTime;

    public static void RecordEnemyBar(int faceindex, int life, int maxlife, string name)
    {
        (EnemyFaceIndex, EnemyBarLife, EnemyBarLifeMax, EnemyName) = (faceindex, life, maxlife, name);
        EnemyBarDisplayCpt = LifeBar.HitTime;
        BossBarDisplayCpt = 0;
    }

    /// <summary>
    /// Leaves both timers at zero, so the boss's bar can show at once, still and untinted, even if
    /// an enemy's bar was up.
    /// </summary>
    public static void InitBossBar(int faceindex, int life, int maxlife, string name)
    {
        (BossFaceIndex, BossBarLife, BossBarLifeMax, BossName) = (faceindex, life, maxlife, name);
        EnemyBarDisplayCpt = BossBarDisplayCpt = 0;
    }

    /// <summary>Updates the boss's life. Unless <paramref name="lifeOnly"/>, his bar comes to the front and shakes.</summary>
    public static void RecordBossBar(int life, bool lifeOnly)
    {
        BossBarLife = life;
        if (lifeOnly)
            return;
        BossBarDisplayCpt = LifeBar.HitTime;
        EnemyBarDisplayCpt = 0;
    }

    public static void AfficheHerosBar(SpriteRendererVesk s, float x, float y)
    {
        HeroPanel hero = HeroPanel.OfCurrentGame;
        // At the blow the timer is 2, which gives an offset of 2 pixels and a fully red face. At
        // 1.5 the face has its own colours again, and the offset then shrinks to nothing with the
        // timer. With no life left there is no shake and the face stays red.
        hero.Draw(s, x, y + LifeBar.Shake(HerosBarDisplayCpt, hero.Life), LifeBar.FaceTint(HerosBarDisplayCpt, hero.Life));
    }

    public static void AfficheEnemiBar(SpriteRendererVesk s, float x, float y) =>
        DrawFoeBar(s, x, y, EnemyName, EnemyFaceIndex, EnemyBarLife, EnemyBarLifeMax, EnemyBarDisplayCpt);

    public static void AfficheBossBar(SpriteRendererVesk s, float x, float y) =>
        DrawFoeBar(s, x, y, BossName, BossFaceIndex, BossBarLife, BossBarLifeMax, BossBarDisplayCpt);

    private static void ManageHerosBar(SpriteRendererVesk s, float dt)
    {
        HerosBarDisplayCpt = MathF.Max(HerosBarDisplayCpt - dt, 0);
        AfficheHerosBar(s, HeroPanel.X, HeroPanel.Y);
    }

    private static void ManageFoeBar(SpriteRendererVesk s, float dt)
    {
        if (EnemyBarDisplayCpt > 0)
        {
            AfficheEnemiBar(s, FoeBarX, HeroPanel.Y);
            // A dead enemy's timer runs twice as fast, so his bar gives way after one second
            // instead of two. It may end below zero, which the test above takes as expired.
            EnemyBarDisplayCpt -= EnemyBarLife > 0 ? dt : 2 * dt;
        }
        else if (BossBarLife > 0)
        {
            AfficheBossBar(s, FoeBarX, HeroPanel.Y);
            BossBarDisplayCpt = MathF.Max(BossBarDisplayCpt - dt, 0);
        }
    }

    private static void DrawFoeBar(SpriteRendererVesk s, float x, float y, string name, int face, int life, int lifeMax, float hitTimer)
    {
        y += LifeBar.Shake(hitTimer, life);
        s.Text(name, x + 21, y + 25, FoeNameScale, FoeNameShadow, TextAlign.Left, FontStyle.Bold);
        s.Text(name, x + 26, y + 20, FoeNameScale, FoeNameShadow, TextAlign.Left, FontStyle.Bold);
        s.Text(name, x + 24, y + 22, FoeNameScale, Color.White, TextAlign.Left, FontStyle.Bold);

        // The shortest frame that holds the foe's whole life.
        int sizesDown = (LongestBar - Math.Clamp(lifeMax, ShortestBar, LongestBar)) / BarLengthStep;
        // The defeated face shows for two ticks out of four, so at 60 Hz it flickers 15 times a
        // second.
        bool showsDefeat = life <= 0 && GameController.VblCounter60hz % 4 < 2;
        s.On(OverlayList.Sprites).Sprite(UiSprite.BarFrames + sizesDown, x, y);
        LifeBar.DrawPortrait(s, x, y, -73, showsDefeat ? UiSprite.DefeatedFace : face, LifeBar.FaceTint(hitTimer, life));
        LifeBar.DrawGauge(s, x, y, LongestBar - sizesDown * BarLengthStep, life, LifeBar.FoeColor);
    }
}
