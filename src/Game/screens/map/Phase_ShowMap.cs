/*
 * Shows the world map with a hand that flies to the start of the level's route, rests, traces it,
 * rests again and starts over. Init loads the map and picks the route, Run advances and draws one
 * frame, and Free releases what Init created. MoveHand steps through the phases; SetOut builds a
 * spline from the hand's present position and Travel follows it. Positions are kept in map pixels
 * and scaled to the screen only for drawing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Game;

/// <summary>The world map before a level. A hand traces the level's route again and again until the player skips.</summary>
public static class Phase_ShowMap
{
    /// <summary>
    /// Indexed by GameController.Language, so the order must be that of the languages: English,
    /// French, Japanese, Spanish, Chinese.
    /// </summary>
    public static readonly IReadOnlyList<string> FileMap = ["mapScrTex0", "mapfrScrTex0", "mapjpScrTex0", "mapesScrTex0", "mapcnScrTex0"];

    private const float MapToScreen = (float)Painter.ScreenWidth / MapRoutes.MapWidth;
    private const float FlightHeight = 24;
    private const float ApproachSpeed = 2;
    /// <summary>
    /// At speed 1 a path takes 1 / 0.4 = 2.5 seconds whatever its length. The approach, at speed 2,
    /// takes 1.25.
    /// </summary>
    private const float PathsPerSecond = 0.4f;

    /// <summary>The speed along each level's route. The last one is a single point.</summary>
    private static readonly float[] levelSpeed = [1, 1, 1, 1, 1, 8];

    private static readonly Color MapColor = UiColors.Grey(0.9f);
    private static readonly Color HandColor = new(1, 0.97f, 0.87f);
    private static readonly Spline Trajectory = new();

    private static SpriteRendererVesk SpriteMap = null!;
    private static Texture mapScrTex0 = null!;
    private static Vector3[] pointLevel;
    private static Step ThePhase;
    private static float TrajectoryPos;
    private static float TrajectorySpeed;
    private static float pause;
    private static bool FingerRaised;
    private static bool ShowMapRebond;

    static Phase_ShowMap() => Reset();

    /// <summary>The screen as the program starts, before it is first shown.</summary>
    [MemberNotNull(nameof(pointLevel))]
    internal static void Reset()
    {
        Trajectory.Clear();
        SpriteMap = null!;
        mapScrTex0 = null!;
        pointLevel = [];
        (ThePhase, TrajectoryPos, TrajectorySpeed, pause) = (default, 0, 0, 0);
        FingerRaised = ShowMapRebond = false;
        PositionHand = default;
    }

    /// <summary>
    /// The order matters, because SetOut and Travel move to the next step by adding one. Only the
    /// return from RestAtEnd to TakeOff is set by name.
    /// </summary>
    private enum Step
    {
        TakeOff,
        Approach,
        RestAtStart,
        Trace,
        RestAtEnd,
    }

    public static Vector3 PositionHand { get; private set; }

    public static void Init()
    {
        MenuScreen.Open(fadeSeconds: 2);
        mapScrTex0 = Assets.Texture(FileMap[GameController.Language]);
        SpriteMap = SpriteRendererVesk.Create2D(128, new RenderingParameters(Blending.Alpha, 3998));
        SpriteMap.AddInfo(mapTextureInfo.textureInfo, mapScrTex0);

        // Levels count from 1, so J_Level must lie between 1 and 6 here and for levelSpeed.
        pointLevel = MapRoutes.allpointlevel[HerosData.J_Level - 1];
        // The hand starts over the middle of the map at height 20. That counts as raised, so its
        // first landing makes a sound.
        PositionHand = new Vector3(MapRoutes.MapWidth / 2, MapRoutes.MapHeight / 2, 20);
        ShowMapRebond = FingerRaised = true;
        ThePhase = Step.TakeOff;
        HelpBarScript.InitSkip();
        MusicManagerScript.ChangeMood(Mood.ShowMap, 2, true);
        GameController.InitPhaseGameDone = true;
        Phase_Settings.ApplyCrtAndContrastMode(true);
    }

    public static void Run(float dt)
    {
        MenuScreen.ShadeEdgesLightly();
        // Moving comes before drawing and tapping, so the picture and the sound both use this
        // frame's position.
        MoveHand(dt);
        SpriteMap.On(0).InsertSCRFullScreen(0, MapColor);
        DrawMain(PositionHand.X * MapToScreen, PositionHand.Y * MapToScreen, PositionHand.Z);
        TapOnLanding();
        HelpBarScript.Run(dt);
        if (MenuInput.WantsToSkip(ref ShowMapRebond))
            MenuScreen.ConfirmAndLeave();
    }

    public static void Free() => MenuScreen.Close(SpriteMap, mapScrTex0);

    /// <summary>Draws the hand pointing at a place on the screen from height <paramref name="h"/>, over its shadow.</summary>
    public static void DrawMain(float x, float y, float h)
    {
        SpriteRendererVesk s = GameController.SpriteOverlay.On(OverlayList.Sprites);
        x -= 8;
        // Runs from about -1 at the left edge through 0 in the middle to about 1 at the right, and
        // so tilts the hand and throws its shadow away from the centre.
        float outward = (x - Painter.CenterX) / Painter.CenterX;
        Stretch scale = 1 + 0.01f * h;
        float light = MathF.Min(1, 0.9f + 0.1f * h / FlightHeight);
        // The shadow drifts off as the hand rises: 8 pixels down at height 0, but 8 + 4 * 24 = 104
        // at the full flight height.
        s.Sprite(UiSprite.MapHand, x + outward * (h + 48), y + 8 + 4 * h, scale, Color.Black.WithAlpha(0.3f));
        s.Insert2DSprite(new Vector3(x, y - h / 2, 1), scale.Vector, (HandColor * light).WithAlpha(1), 15 * outward, UiSprite.MapHand);
    }

    private static void MoveHand(float dt)
    {
        switch (ThePhase)
        {
            case Step.TakeOff:
                // The midpoint at height 24 bends the path into an arc. For level 1 the first
                // flight goes from (1024, 576, 20) over (763.5, 462.5, 24) to (503, 349, 0).
                SetOut([((PositionHand + pointLevel[0]) / 2).WithZ(FlightHeight), pointLevel[0]], ApproachSpeed);
                break;
            case Step.Approach or Step.Trace:
                Travel(dt);
                break;
            // The guard itself counts the pause down, and is evaluated only while this step is the
            // current one.
            case Step.RestAtStart when (pause -= dt) <= 0:
                // The first point is left out because the hand already rests there and SetOut adds
                // its position. For level 6 that leaves no further point, and speed 8 cuts the
                // wait on the spot to about 0.3 seconds.
                SetOut(pointLevel.AsSpan(1), levelSpeed[HerosData.J_Level - 1]);
                break;
            case Step.RestAtEnd when (pause -= dt) <= 0:
                ThePhase = Step.TakeOff;
                break;
        }
    }

    private static void SetOut(ReadOnlySpan<Vector3> via, float speed)
    {
        Trajectory.Clear();
        Trajectory.Add(PositionHand);
        foreach (Vector3 point in via)
            Trajectory.Add(point);
        TrajectoryPos = 0;
        TrajectorySpeed = speed;
        ThePhase++;
    }

    private static void Travel(float dt)
    {
        // The position is read before the advance, so the first frame shows the path's start. Time
        // beyond the end is dropped, not carried into the rest.
        PositionHand = Trajectory.Position(TrajectoryPos);
        TrajectoryPos += dt * PathsPerSecond * TrajectorySpeed;
        if (TrajectoryPos < 1)
            return;
        pause = ThePhase == Step.Approach ? 0.5f : 0.75f;
        ThePhase++;
    }

    private static void TapOnLanding()
    {
        if (!FingerRaised)
        {
            // Two thresholds keep the tap from repeating: the hand must rise above 3 to be armed
            // and sink below 2 to sound, so small changes between them do nothing. On level 3 the
            // route itself lifts to 24, which arms a second tap at its end.
            FingerRaised = PositionHand.Z > 3;
        }
        else if (PositionHand.Z < 2 && !GameController.WantExit)
        {
            MenuSound.Play(GameController.GCO.BodyFall1_wav, 0.7f, 0.4f);
            FingerRaised = false;
        }
    }
}
