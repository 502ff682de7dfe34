namespace Morvane.Game;

/// <summary>
/// The program's entry: the one component that lives for the whole run. It runs the main loop and the phase machine, and holds
/// what every part of the game shares: time steps, fade, options, cameras, renderers, effect voices and assets.
/// </summary>
public sealed partial class GameController : Component
{
    /// <summary>The bloom's intensity outside the levels and the story.</summary>
    public const float RestingBloom = 0.3f;

    private const int FrameRate = 60;
    private const float FieldOfView = 27;

    /// <summary>The one instance, through which the shared assets are reached.</summary>
    public static GameController GCO { get; private set; } = null!;

    public static Node TheCamera { get; private set; } = null!;
    public static Node TheCamera2D { get; private set; } = null!;
    public static Camera TheCameraComponent { get; private set; } = null!;
    public static CameraScript TheCameraScript { get; private set; } = null!;

    /// <summary>The screen's width in pixels, as of the last change of resolution.</summary>
    public static int TheCameraPixelWidth { get; private set; }

    /// <summary>Lights the front end; it is off while a loaded scene is up.</summary>
    public static Node MainLight { get; private set; } = null!;

    /// <summary>The pool of smoke puffs, flying debris and fading lights.</summary>
    public static StructManager myStructManager { get; private set; } = null!;

    public static bool MouseVisible { get; private set; } = true;

    public string versionTag { get; private set; } = "v2.4";

    protected override int UpdateOrder => FrameOrder.Controller;

    /// <summary>The first node of that name among <paramref name="go"/> and its descendants, inactive ones included.</summary>
    public static Node? GetChild(Node go, string name) => go.Find(name);

    /// <summary>Puts the main camera at the origin, unrotated, as the front end expects it.</summary>
    public static void ResetCameraPose()
    {
        TheCamera.Position = Vector3.Zero;
        TheCamera.Rotation = Quaternion.Identity;
    }

    public static void SetBloomIntensity(float v) => TheCamera.Require<VeskBloomScript>().bloomIntensity = v;

    public static void SetBloom(bool v) => TheCamera.Get<VeskBloomScript>()?.useBloom = v;

    public static void SetCrt(bool useCrt, bool useContrast, float density)
    {
        if (TheCamera2D.Get<VeskCrtScript>() is { } crt)
        {
            crt.useCrtShader = useCrt;
            crt.useContrastShader = useContrast;
            crt.SetDensity(density);
        }
    }

    public static void ShowCursor()
    {
        Screen.CursorLocked = false;
        Screen.CursorVisible = MouseVisible = true;
    }

    public static void HideCursor() => Screen.CursorVisible = MouseVisible = false;

    // Static state is set here and not where it is declared, so that one process can boot the game many times.
    protected override void OnCreate()
    {
        GCO = this;
        versionTag = "v" + App.Version;
        App.TargetFrameRate = FrameRate;
        App.KeepsScreenAwake = true;
        MouseVisible = true;
        DataOption = new Option_s();
        SpriteOverlay = SpriteEffect = null!;

        FindSceneObjects();
        CreateVoices();
        MusicManagerScript.Init([.. Node.GetAll<AudioSource>()]);
        ResetManagers();
        TheCameraScript.SetCameraFree(FieldOfView);
        ResetPhaseMachine();
        myStructManager = new StructManager();

        foreach (Node node in (ReadOnlySpan<Node>)[Node, TheCamera, TheCamera2D, MainLight])
        {
            node.KeepAcrossScenes();
        }
    }

    protected override void OnStart()
    {
        OriginalScreenX = Screen.MonitorWidth;
        OriginalScreenY = Screen.MonitorHeight;
        Init_Debut();
    }

    private static void FindSceneObjects()
    {
        TheCamera = Scenes.Require("Main Camera");
        TheCameraScript = TheCamera.Require<CameraScript>();
        TheCameraComponent = TheCamera.Require<Camera>();
        TheCameraPixelWidth = Screen.Width;
        TheCamera2D = Scenes.Require("Main Camera2D");
        MainLight = Scenes.Require("MainLight");
    }
}
