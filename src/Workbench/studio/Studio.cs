using Morvane.Content;
using Morvane.Desktop;
using SkiaSharp;

namespace Morvane.Workbench;

/// <summary>The engine with the game's content but none of its rules, and one camera to photograph that content with.</summary>
internal sealed class Studio : IDisposable
{
    private readonly OffscreenHost host = new();

    public Studio(float bloomIntensity)
    {
        Runtime.Start(new RuntimeOptions { Catalog = GameContent.CreateCatalog() });
        Screen.Quality = new QualityLevel("Studio", AntiAliasing: 4, Detail: 1);
        var node = new Node("Main Camera");
        node.KeepAcrossScenes();
        Camera = node.Add(new Camera { FieldOfView = ToolScenes.GameFieldOfView, Background = Color.Hex(0x5A6472) });
        node.Add(new VeskBloomScript { bloomIntensity = bloomIntensity });
    }

    public Camera Camera { get; }

    /// <summary>In the last picture.</summary>
    public int Triangles => host.Triangles;

    /// <summary>Afternoon sun from over the camera's left shoulder, for what brings no light of its own.</summary>
    public static void AddSun()
    {
        var sun = new Node("Sun") { EulerAngles = new Vector3(42, 38, 0) };
        sun.Add(new Light { Kind = LightKind.Directional, Color = new Color(1, 0.9f, 0.72f), Intensity = 0.68f });
    }

    /// <summary>Makes a template without its game scripts, which cannot run outside a game.</summary>
    public static Node InstantiateBare(Template template) => new Template(template.Name, holder =>
    {
        template.Instantiate(holder).Active = true;
        RemoveGameScripts(holder);
    }).Instantiate();

    /// <inheritdoc cref="InstantiateBare"/>
    public void LoadBare(string scene)
    {
        string bare = $"{scene} (bare)";
        Assets.Catalog.AddScene(bare, () =>
        {
            Scenes.Load(scene);
            foreach (Node root in Scenes.RootNodes.Where(root => root != Camera.Node).ToList())
                RemoveGameScripts(root);
        });
        Scenes.Load(bare);
    }

    public static void Run(float seconds)
    {
        for (int frame = 0; frame < Maths.RoundToInt(seconds / Time.Tick); frame++)
            Runtime.Step(Time.Tick);
    }

    /// <summary>Points the camera along +z, tilted down by <paramref name="pitch"/>, from where the box just fills the picture.</summary>
    public void Frame(Bounds subject, float pitch, SKSizeI size)
    {
        const float Margin = 1.06f;
        float halfHeight = Margin * MathF.Max(subject.Extents.Y, subject.Extents.X * size.Height / size.Width);
        float distance = halfHeight / MathF.Tan(Camera.FieldOfView * Maths.Deg2Rad / 2) + subject.Extents.Z / 2;
        Camera.Node.EulerAngles = new Vector3(pitch, 0, 0);
        Camera.Node.Position = subject.Center - Camera.Node.Forward * distance;
        Camera.Near = distance / 10;
    }

    public SKBitmap Photograph(SKSizeI size)
    {
        Screen.SetResolution(size.Width, size.Height);
        Drawing.Cull();
        return host.Photograph();
    }

    public void Dispose()
    {
        Runtime.Stop();
        host.Dispose();
    }

    // Components are created only when the outermost builder returns, so those removed here never run.
    private static void RemoveGameScripts(Node root)
    {
        foreach (Component component in root.GetAllInChildren<Component>(includeInactive: true))
        {
            if (component.GetType().Assembly == typeof(VeskBloomScript).Assembly)
                component.Destroy();
        }
    }
}
