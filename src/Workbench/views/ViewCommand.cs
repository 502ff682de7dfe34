using System.CommandLine;
using Morvane.Content;
using SkiaSharp;

namespace Morvane.Workbench;

/// <summary>Photographs a scene, or a model of scenery, as the game's camera would see it.</summary>
internal sealed class ViewCommand : Command
{
    /// <summary>
    /// The camera's height is measured from the ground at this z, not at its own.
    /// </summary>
    private const float NearEdgeZ = 29;
    private const float LaneZ = 32;
    private const float FigureSpacing = 1.8f;
    private const int MontageColumns = 2;

    private static readonly SKSizeI MontageTile = new(800, 450);

    private readonly Argument<string> subject = new("name") { Description = "A scene, a template or a model." };
    private readonly Argument<string> folder = new("folder") { Description = "Where to write the pictures." };

    private readonly Option<float[]> places = new("--x")
    {
        Description = "The camera's places along the level: one picture each.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [0],
    };

    private readonly Option<string[]> figures = new("--figures")
    {
        Description = "Templates or models to stand on the path, for scale.",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<float?> ground = new("--ground") { Description = "The path's height. [default: the ground collider's, or 0]" };
    private readonly Option<float?> sky = new("--sky") { Description = "The sky's rotation in degrees." };
    private readonly Option<bool> montage = new("--montage") { Description = "Put all the pictures on one page, at half size." };
    private readonly Option<float> z = Number("--z", 21, "The camera's z.");
    private readonly Option<float> height = Number("--height", 2.31f, "The camera's height above the path.");
    private readonly Option<float> pitch = Number("--pitch", 3, "Degrees that the camera looks down.");
    private readonly Option<float> yaw = Number("--yaw", 0, "Degrees that the camera turns to the right.");
    private readonly Option<float> fieldOfView = Number("--fov", ToolScenes.GameFieldOfView, "The vertical field of view.");
    private readonly Option<float> bloom = Number("--bloom", 0.3f, "The bloom's intensity.");
    private readonly Option<float> time = Number("--time", 1, "Seconds that particles and water run first.");
    private readonly Option<int> width = new("--width") { Description = "Of each picture, in pixels.", DefaultValueFactory = _ => 1600 };

    public ViewCommand()
        : base("view", "Photograph a scene or a model through the game's camera.")
    {
        Add(subject);
        Add(folder);
        Option[] options = [places, figures, montage, ground, z, height, pitch, yaw, fieldOfView, sky, bloom, time, width];
        foreach (Option option in options)
            Add(option);
        SetAction(Run);
    }

    private static Option<float> Number(string name, float fallback, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => fallback };

    /// <summary>
    /// A scene name wins over a template or model of the same name. Only the latter two get a sun
    /// and a sky here. The puppet needs no reference, as its node stands in the world once made.
    /// </summary>
    private static void Load(Studio studio, string name)
    {
        if (Assets.Catalog.SceneNames.Contains(name))
        {
            studio.LoadBare(name);
            return;
        }

        _ = new Puppet(name);
        Studio.AddSun();
        Lighting.Sky = new Material(Shader.Sky);
    }

    private void Run(ParseResult line)
    {
        string name = line.GetRequiredValue(subject);
        string stem = Path.Combine(line.GetRequiredValue(folder), Path.GetFileName(name));
        float[] xs = line.GetRequiredValue(places);
        using var studio = new Studio(line.GetValue(bloom));
        Load(studio, name);
        if (line.GetValue(sky) is { } rotation)
            Lighting.Sky?.SetFloat("_Rotation", rotation);
        Puppet[] standIns = [.. (line.GetValue(figures) ?? []).Select(figure => new Puppet(figure))];

        bool together = line.GetValue(montage);
        // Height is 9/16 of the width, rounded down: 1600 gives 900, 1000 gives 562. A montage
        // ignores --width.
        SKSizeI size = together ? MontageTile : new SKSizeI(line.GetValue(width), line.GetValue(width) * 9 / 16);
        // A montage is one group of all places; otherwise each place is its own group, page and
        // file.
        foreach (float[] group in xs.Chunk(together ? xs.Length : 1))
        {
            int columns = Math.Min(group.Length, MontageColumns);
            // Rows are rounded up: five pictures in two columns take (5 + 2 - 1) / 2 = 3. A lone
            // picture gets one column, so no blank tile stands beside it.
            using var page = new Page(columns * size.Width, (group.Length + columns - 1) / columns * size.Height);
            foreach ((int i, float x) in group.Index())
            {
                Arrange(studio, standIns, x, line);
                SKBitmap picture = studio.Photograph(size);
                // Triangles counts the last picture taken, so this must follow Photograph.
                string label = $"x {x}: {studio.Triangles} triangles";
                Console.WriteLine(label);
                page.Paste(picture, i % columns * size.Width, i / columns * size.Height, label);
            }

            page.Save(together ? $"{stem}.png" : $"{stem}-x{group[0]}.png");
        }
    }

    private void Arrange(Studio studio, Puppet[] standIns, float x, ParseResult line)
    {
        studio.Camera.FieldOfView = line.GetValue(fieldOfView);
        studio.Camera.Node.Position = new Vector3(x, GroundAt(x, NearEdgeZ, line) + line.GetValue(height), line.GetValue(z));
        studio.Camera.Node.EulerAngles = new Vector3(line.GetValue(pitch), line.GetValue(yaw), 0);

        // The first faces the others, as the hero would.
        foreach ((int i, Puppet figure) in standIns.Index())
        {
            // Centres the row on the camera's x: three figures stand at -1.8, 0 and 1.8 from it,
            // two at -0.9 and 0.9. Lanes alternate between z 32 and 33.
            float along = x + (i - (standIns.Length - 1) / 2f) * FigureSpacing;
            float lane = LaneZ + i % 2;
            figure.Root.Position = new Vector3(along, GroundAt(along, lane, line), lane);
            figure.Turn(i == 0 ? 110 : 250);
            figure.Pose(figure.Idle);
        }

        // Runs on from the previous place, so the clock adds up: with --time 1 the third picture
        // is 3 s in.
        Studio.Run(line.GetValue(time));
    }

    /// <summary>
    /// Casts a ray from 300 down to -300 that sees only the terrain layer. A typed --ground wins
    /// over what the ray hits, and a miss counts as 0.
    /// </summary>
    private float GroundAt(float x, float depth, ParseResult line)
    {
        const float Above = 300;
        bool found = Physics.Raycast(new Vector3(x, Above, depth), Vector3.Down, out RaycastHit hit, 2 * Above, 1 << LAYER.LEVEL_TERRAIN);
        return line.GetValue(ground) ?? (found ? hit.Point.Y : 0);
    }
}
