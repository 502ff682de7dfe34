namespace Morvane.Content;

/// <summary>The scene that the program starts in: the controller, the two cameras, the front end's light and the services.</summary>
internal static class FirstScene
{
    /// <summary>A loop and a cross-fade take two each.</summary>
    private const int MusicChannels = 4;
    private const int OverlayLayers = 1 << LAYER.SPRITE2D;
    private const int WorldLayers = ~(OverlayLayers | 1 << SpriteRendererVesk.CAMERA_2DBEFORE_LAYER_MASK);

    /// <summary>The first is ours; the others stand in for it on Windows, on macOS and on a bare Linux.</summary>
    public static readonly string[] FontFamilies =
        ["Vollkorn", "Palatino Linotype", "Palatino", "Georgia", "Liberation Serif", "DejaVu Serif"];

    public static void Build()
    {
        BuildMainCamera();
        BuildOverlayCamera();
        BuildLight();
        BuildServices();
        BuildController();
    }

    private static void BuildMainCamera()
    {
        var node = new Node("Main Camera");
        node.Add(new Camera { Near = 0.3f, Far = 1000, LayerMask = WorldLayers });
        node.Add<CameraScript>();
        node.Add<VeskBloomScript>();
        node.Add<AudioListener>();
        node.Add(new VideoPlayer { Enabled = false });
    }

    private static void BuildOverlayCamera()
    {
        var node = new Node("Main Camera2D");
        node.Add(new Camera { Orthographic = true, Near = -100, Far = 100, LayerMask = OverlayLayers, Depth = 1 });
        node.Add<VeskCrtScript>();
    }

    private static void BuildLight()
    {
        var node = new Node("MainLight") { Rotation = Quaternion.Euler(35, 25, 0) };
        node.Add(new Light { Kind = LightKind.Directional, Color = Color.Hex(0xFFF0D8) });
    }

    private static void BuildServices()
    {
        new Node("Services").Add<LocalPlatform>();
        new Node("AdsManager").Add<AdsManager>();
    }

    private static void BuildController()
    {
        var node = new Node("GameController");
        for (int i = 0; i < MusicChannels; i++)
        {
            node.Add(new AudioSource { BypassReverb = true });
        }

        node.Add(Controls.Create());
        ShellShaders.GiveTo(node.Add(new GameController
        {
            TheFont0 = new Font(normalWeight: 600, boldWeight: 800, FontFamilies),
            TheFont1 = new Font(normalWeight: 600, boldWeight: 700, FontFamilies),
            QualityLevels = [new("AndroidMedium", AntiAliasing: 1, Detail: 0.6f), new("AndroidHigh", AntiAliasing: 4, Detail: 1)],
        }));
    }
}
