/*
 * Prepares a clip on the camera's video player, plays it with shading bars at the top and bottom,
 * and fades its sound before asking for the exit. Init loads the clip and must come before Run,
 * which moves from Preparing to Playing to FadingOut and never back. Free stops the player and
 * unloads the clip. Volume is the fade level from 1 to 0, and ApplyVolume scales it by the effects
 * volume before the player gets it.
 */
namespace Morvane.Game;

/// <summary>The logo phase: plays a clip to its end, or until the player skips it.</summary>
public static class VideoPlayerScript
{
    /// <summary>The sound fades for two seconds and the picture for one, so that both end with the clip.</summary>
    private const float ClosingTime = 3;
    private const float VolumeFadeSpeed = 0.5f;
    private const float BarHeight = 80;
    private const float BarOverlap = 8;
    private const float BarOpacity = 0.2f;

    private static VideoPlayer ThePlayer = null!;
    private static VideoClip? TheClip;
    private static Step State;
    private static float Volume;
    private static bool TouchRebond;

    /// <summary>The screen as the program starts, before it is first shown.</summary>
    internal static void Reset()
    {
        ThePlayer = null!;
        TheClip = null;
        State = default;
        Volume = 0;
        TouchRebond = false;
    }

    private enum Step
    {
        Preparing,
        Playing,
        FadingOut,
    }

    public static void Init(string name)
    {
        NewPauseScript.ChangeMode(NewPauseScript.Mode.Nothing);
        GameController.SpeedFade = -1;
        GameController.ResetCameraPose();
        TouchRebond = true;
        TheJoyScript.LatchAll();

        TheClip = VideoClip.Load(name);
        ThePlayer = GameController.TheCamera.Require<VideoPlayer>();
        ThePlayer.Enabled = true;
        ThePlayer.Clip = TheClip;
        ThePlayer.Prepare();
        Volume = 1;
        State = Step.Preparing;
        GameController.InitPhaseGameDone = true;
    }

    public static void Run(float dt)
    {
        // Read in every step, though only Playing uses the result: a skip reported while the clip
        // is still preparing is dropped.
        bool skip = MenuInput.WantsToSkip(ref TouchRebond);
        DrawShadingBars();

        switch (State)
        {
            case Step.Preparing when ThePlayer.IsPrepared:
                GameController.SpeedFade = -1;
                ApplyVolume();
                ThePlayer.Play();
                State = Step.Playing;
                break;
            // A clip of 10 seconds starts to fade at 7; one shorter than ClosingTime starts in the
            // first frame after Play.
            case Step.Playing when skip || ThePlayer.Time >= TheClip!.Length - ClosingTime:
                State = Step.FadingOut;
                break;
            case Step.FadingOut:
                FadeOut(dt);
                break;
        }
    }

    public static void Free()
    {
        NewPauseScript.ChangeMode(NewPauseScript.Mode.Nothing);
        GameController.StopAllSFX();
        ThePlayer.Stop();
        // The player lets go of the clip before it is unloaded.
        ThePlayer.Clip = null;
        ThePlayer.Enabled = false;
        TheClip?.Unload();
        TheClip = null;
        GameController.ReleaseResources();
    }

    private static void FadeOut(float dt)
    {
        Volume = MathF.Max(0, Volume - VolumeFadeSpeed * dt);
        ApplyVolume();
        // Max stops the fall at exactly 0, so the equality holds from then on and the exit is
        // requested in each later frame.
        if (Volume == 0)
        {
            GameController.RequestExit();
        }
    }

    private static void ApplyVolume() => ThePlayer.Volume = GameController.ScaleBySfxVolume(Volume);

    private static void DrawShadingBars()
    {
        SpriteRendererVesk overlay = GameController.SpriteOverlay;
        float reach = overlay.Margin + BarOverlap;
        float width = SpriteRendererVesk.PROJECTION_SCREEN_SIZE_WIDTH + 2 * reach;
        // The lower bar mirrors the upper one: each runs 8 units past its edge and so covers 72 of
        // its 80 units inside the screen.
        float lowerTop = SpriteRendererVesk.PROJECTION_SCREEN_SIZE_HEIGHT + BarOverlap - BarHeight;
        Color shade = Color.Black.WithAlpha(BarOpacity);

        overlay.renderParamsIdx = OverlayList.Boxes;
        overlay.Insert2DBox(-reach, -BarOverlap, 1, width, BarHeight, [Color.Clear, Color.Clear, shade, shade]);
        overlay.Insert2DBox(-reach, lowerTop, 1, width, BarHeight, [shade, shade, Color.Clear, Color.Clear]);
    }
}
