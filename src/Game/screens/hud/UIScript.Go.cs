namespace Morvane.Game;

public static partial class UIScript
{
    private const float GoPatience = 2;
    private const float GoCycle = 2.5f;

    private static float CameraGoCpt;
    private static float GoCpt;
    private static bool GoSound;

    /// <summary>The level allows the arrow that urges the player on.</summary>
    public static bool GoEnabled { get; private set; }

    private static bool IsWayClear =>
        GoEnabled && CameraGoCpt > GoPatience && EnemyBarDisplayCpt <= 0 && MessageState == BandHidden
        && !GameScript.HerosDoingSuperAttackNow;

    public static void EnableGo()
    {
        if (GoEnabled)
            return;
        GoEnabled = true;
        CameraGoCpt = GoCpt = 0;
        GoSound = false;
    }

    public static void DisableGo() => GoEnabled = GoSound = false;

    /// <summary>Hides the arrow and restarts its wait. The camera calls it in every frame in which it cannot advance.</summary>
    public static void PreventGo()
    {
        if (GoEnabled)
            CameraGoCpt = 0;
    }

    private static void ManageGo(SpriteRendererVesk s, float dt)
    {
        CameraGoCpt += dt;
        if (!IsWayClear)
        {
            GoCpt = 0;
            GoSound = false;
            return;
        }

        GoCpt = (GoCpt + dt) % GoCycle;
        bool isLit = GoCpt is <= 0.5f or (>= 0.8f and <= 1.3f);
        if (isLit)
            s.On(OverlayList.Sprites).Sprite(UiSprite.GoArrow, 1720, 140, 0.9f);
        if (isLit && !GoSound)
            MenuSound.Play(GameController.GCO.Go_wav, 0.8f);
        GoSound = isLit;
    }
}
