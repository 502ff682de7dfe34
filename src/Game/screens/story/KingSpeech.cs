namespace Morvane.Game;

/// <summary>The king by his fire, who speaks with subtitles while the camera drifts toward him. Opens and closes the story.</summary>
/// <param name="subtitles">A text table with one row more than there are marks.</param>
/// <param name="timeMarks">Seconds into the speech at which the next subtitle replaces the last.</param>
/// <param name="volume">The volume of the speech.</param>
internal sealed class KingSpeech(string[] subtitles, float[] timeMarks, float volume)
{
    public const string VignetteName = "vignetteScrTex0";
    public const float CameraPitch = 2.3f;

    public static readonly Color VignetteColor = Color.Black.WithAlpha(0.7f);

    private const float OpeningPause = 0.5f;
    private const float DriftSpeed = 0.02f;

    private Node TheKing = null!;
    private AudioClip IntroVoice = null!;
    private Vector3 CameraPos;
    private float fogNear;
    private float fogFar;
    private float pause;
    private bool hasBegun;
    private int indexIntroKingText;
    private float indexIntroKingTextCptf;

    public SpeakerVoice Voice { get; } = new();
    public Node SceneKing { get; private set; } = null!;
    public ReverbZone Reverb { get; private set; } = null!;

    public static void SetFog(float start, float end) => (Lighting.FogStart, Lighting.FogEnd) = (start, end);

    /// <summary>Opens the phase on the king's room.</summary>
    public void Open(AudioClip clip)
    {
        CameraPos = new Vector3(0, 1.47f, 8);
        MenuScreen.Open(CameraPos, CameraPitch);
        MusicManagerScript.ChangeMood(Mood.Intro, 2, true);
        SceneKing = Scenes.Require("SceneKing");
        TheKing = Scenes.Require("HerosIntroPrefab");
        Reverb = Scenes.Require("Reverb").Require<ReverbZone>();
        Reverb.Preset = ReverbPreset.StoneRoom;

        IntroVoice = clip;
        Voice.Reserve();
        TheKing.Require<Storyteller>().Begin(Voice);
        hasBegun = false;
        indexIntroKingText = 0;
        pause = indexIntroKingTextCptf = 0;

        (fogNear, fogFar) = (Lighting.FogStart, Lighting.FogEnd);
        SetFog(2, 12);
        GameController.SetBloomIntensity(0.5f);
        Phase_Settings.ApplyCrtAndContrastMode(true);
    }

    public void Drift(float dt)
    {
        CameraPos.Z += DriftSpeed * dt;
        GameController.TheCamera.Position = CameraPos;
    }

    /// <summary>Runs the speech for a frame. True once it has been over for a second.</summary>
    public bool Speak(float dt)
    {
        if (hasBegun)
        {
            DrawSubtitle(dt);
            return Voice.HasRested(ref pause, dt);
        }

        if ((pause += dt) > OpeningPause)
        {
            Voice.Say(IntroVoice, TheKing.Position, volume);
            (hasBegun, pause) = (true, 0);
        }

        return false;
    }

    public void RestoreFog() => SetFog(fogNear, fogFar);

    public void Close()
    {
        Voice.Release();
        Assets.Unload(IntroVoice);
        GameController.SetBloomIntensity(GameController.RestingBloom);
        RestoreFog();
        (SceneKing, TheKing, Reverb, IntroVoice) = (null!, null!, null!, null!);
    }

    private void DrawSubtitle(float dt)
    {
        indexIntroKingTextCptf += dt;
        if (indexIntroKingText < timeMarks.Length && indexIntroKingTextCptf >= timeMarks[indexIntroKingText])
            indexIntroKingText++;

        SpriteRendererVesk s = GameController.SpriteOverlay;
        string line = subtitles.Localized(indexIntroKingText);
        s.Text(line, Painter.CenterX, 1014, (s.ScaleToFit(line, 0.9f, Painter.LineRoom), 1f), Ink.Amber.WithAlpha(UiColors.Discreet));
    }
}
