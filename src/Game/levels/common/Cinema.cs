using static Morvane.Game.Acts;

namespace Morvane.Game;

/// <summary>The acts with which the level scripts stage their cut-scenes.</summary>
internal static class Cinema
{
    private const float ExitFadeSpeed = 0.5f;

    private static readonly Color MessageColor = new(0.8f, 0.9f, 1f, 1f);

    /// <summary>Hands the hero to the player after his entrance, with his battle cry.</summary>
    public static Beat BeginPlay { get; } = All(
        Do(UIScript.EnableGo),
        Do(UIScript.EnableTime),
        Do(UIScript.DisableCinema),
        Show(HerosScript.LocalizeTheyGonnaPayForThis, Voice.Friend, seconds: 2f, skippable: false));

    public static Beat BeginBossScene { get; } = All(
        Music(Mood.IntroBoss), Do(UIScript.DisableGo), Do(UIScript.DisableTime), Do(UIScript.EnableCinema));

    /// <summary>Ends the talk. It is leaving the cinema mode that sets the boss fighting.</summary>
    public static Beat BeginBossFight { get; } = All(
        Do(() => GameCamera.SetCameraBackToGame(false)), Do(UIScript.EnableTime), Do(UIScript.DisableCinema), Music(Mood.Boss));

    public static Beat BeginEpilogue { get; } = Do(UIScript.EnableCinema);

    public static Beat LeaveLevel { get; } = All(Music(Mood.None, Slowly), Do(() =>
    {
        GameController.WantExit = true;
        GameController.SpeedFade = ExitFadeSpeed;
    }));

    public static Beat ForbidPause { get; } = Do(() => NewPauseScript.ChangeMode(NewPauseScript.Mode.Nothing));

    public static Beat AllowPause { get; } = Do(() => NewPauseScript.ChangeMode(NewPauseScript.Mode.Back_is_Pause));

    public static Beat FadeToBlack { get; } = Fade(from: 0f, speed: 2f);

    public static Beat FadeFromBlack { get; } = Fade(from: 1f, speed: -2f);

    /// <summary>Cuts to the boss's face behind a flash of black.</summary>
    public static Beat CutToBossFace { get; } = All(
        Fade(from: 1f, speed: -4f), Do(() => GameCamera.SetCameraCloseBoss2Transformation(new Vector3(-3.25f, 1f, -2f), true)));

    public static CameraScript GameCamera => GameController.TheCameraScript;

    public static Beat RunTo(int progression, int facing = 1) => Do(() => LScript.setHerosAutoGo(progression, facing, true));

    public static Beat WalkTo(int progression) => Do(() => LScript.setHerosAutoGo(progression, 1, false));

    /// <summary>Puts the hero a share <paramref name="across"/> of the way from the path's far edge to its near one.</summary>
    public static Beat WarpTo(int progression, float across, int facing) =>
        Do(() => LScript.setHerosAutoGoWarp(progression, across, facing));

    /// <summary>Frames the hero and the boss from an offset of the point between them.</summary>
    public static Beat CloseUp(Vector3 offset, bool direct = false) => Do(() => GameCamera.SetCameraCloseUpHerosBoss(offset, direct));

    /// <summary>Moves the boss's entrance on to a stage that he waits to be given.</summary>
    public static Beat CueBoss(int stage) => Do(() => LScript.setBossCpt1(stage));

    public static Beat Show(Action<m1m2_message> localize, Voice voice, float seconds, bool skippable) => Do(() =>
    {
        var message = new m1m2_message();
        localize(message);
        UIScript.SetMessages(message.m1, MessageColor, message.m2, MessageColor, seconds, voice == Voice.Friend, skippable);
    });

    private static Beat Fade(float from, float speed) => Do(() =>
    {
        GameController.FadeOpacity = from;
        GameController.SpeedFade = speed;
    });
}
