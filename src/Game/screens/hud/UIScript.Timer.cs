/*
 * Counts the level timer down and draws it, one step for every 1.5 seconds of game time, so 200
 * steps last about 300 seconds. ManageTimer is reached only in normal play, so the count stands
 * still during pauses and cut-scenes.
 */
namespace Morvane.Game;

public static partial class UIScript
{
    private const float TimerX = 940;
    private const float TimerStep = 1.5f;
    private const int TimerWarning = 10;

    /// <summary>Time gathered toward the next step of the timer; negative while the timer is stopped and hidden.</summary>
    private static float TimeCpt;

    /// <summary>The number on the level timer.</summary>
    public static int GameTime { get; set; }

    public static int OriginalGameTime { get; private set; }

    /// <summary>
    /// A super attack holds the time-out back; the timer stays at 0 and asks again a step later.
    /// </summary>
    private static bool CanTimeOut =>
        GameScript.CurrentEndLevelPhase == EndLevelPhase.Nothing
        && GameScript.TheHerosScript.CurrentStateHeros is < StateHeros.ETAT_super_attack1 or > StateHeros.ETAT_super_attack3;

    /// <summary>
    /// Taking the maximum lets a repeated call keep the time already gathered, while -1 becomes 0.
    /// </summary>
    public static void EnableTime() => TimeCpt = MathF.Max(TimeCpt, 0);

    public static void DisableTime() => TimeCpt = -1;

    private static void ManageTimer(SpriteRendererVesk s, float dt)
    {
        if (TimeCpt < 0)
            return;

        TimeCpt += dt;
        if (TimeCpt >= TimerStep)
        {
            TimeCpt = 0;
            // The step that reaches 0 does not end the level. One more full step must pass first.
            if (GameTime > 0)
                GameTime--;
            else if (CanTimeOut)
                GameScript.changeEndLevelPhase(EndLevelPhase.TimeOutContinue);
        }

        s.On(OverlayList.Sprites).Sprite(UiSprite.TimerFrame, TimerX, 64, 0.7f);
        Color color = GameTime > TimerWarning ? UiColors.Gold : Color.Red;
        AfficheDigit(s, new Vector3(TimerX, 134, 1), GameTime, new Vector3(0.7f, 0.8f, 1), color, JustifyCenter, UiSprite.ScoreDigits);
    }
}
