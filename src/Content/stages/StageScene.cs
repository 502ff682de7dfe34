/*
 * Builds a stage from one model file, which carries the layout, the light and the settings of the
 * level. Load makes a copy of the model, pairs its top nodes with their sources, takes the tagged
 * ones out of the stage and passes each to SetUp. There the tag decides whether the node gets
 * components, changes the global Lighting or navigation, or is replaced by a template. Numbers
 * come from the source node's Values, looked up by name. Scripts that look for set pieces by name
 * must run after Load.
 */
using Morvane.Game.Tools;

namespace Morvane.Content;

/// <summary>Turns a stage's model into the scene. The model's top nodes say by their tags what they are.</summary>
internal static class StageScene
{
    /// <summary>Creates everything that <c>models/stages/NAME.glb</c> holds. Its objects are then found by name among the roots.</summary>
    public static void Load(string name)
    {
        var model = Assets.Model($"stages/{name}");
        var stage = model.Instantiate(new Node("Stage") { Layer = LAYER.LEVEL });
        var markers = new Node("AllMarkers");
        // This has to come before the loop below, which clears tags and moves nodes out of the
        // stage, where Descendants would no longer meet them.
        foreach (var dressing in stage.Descendants().Where(node => node.Tag == "dressing"))
            dressing.Require<Renderer>().MinDetail = 1;

        // The copies are made in the model's order, and names need not be unique.
        var tops = model.Nodes.Where(source => source.Parent == null).Zip(stage.Children).ToArray();
        // The pairs were put into an array first, since SetParent takes nodes out of the very list
        // of children that was zipped. Tops without a tag stay under the stage node.
        foreach (var (source, node) in tops.Where(top => top.First.Tag != null))
        {
            node.Tag = null;
            // A null parent makes the node a root. Markers are gathered under AllMarkers instead.
            node.SetParent(source.Tag == "marker" ? markers : null);
            SetUp(source, node);
        }

        Rehearsal.Request();
    }

    /// <summary>
    /// The source supplies the tag, name, mesh and values; the node is the copy in the scene,
    /// already moved to its new parent. A tag without a case leaves the node as a plain root.
    /// </summary>
    private static void SetUp(ModelNode source, Node node)
    {
        switch (source.Tag)
        {
            case "level":
                AddPath(source, node);
                // LevelCast uses this number less one as an index into its six lists, so it must
                // be from 1 to 6.
                node.Add(new LevelCast((int)source.Values[nameof(LevelScript.NumeroLevel)]));
                break;
            case "marker":
                node.Add(new MarkerScript { id = source.Name });
                break;
            case "navigation":
                NavMesh.Load(source.Mesh!);
                break;
            case "ground":
                node.Layer = LAYER.LEVEL_TERRAIN;
                node.Add(new MeshCollider { Mesh = source.Mesh! });
                break;
            case "atmosphere":
                AddAtmosphere(source.Values, node);
                break;
            case "sky":
                Lighting.Sky = source.Material;
                // The node served only to bring the material, which Lighting now holds.
                node.Destroy();
                break;
            case "template":
                // The node is a placeholder: its position, rotation and scale pass to the new
                // instance before it is destroyed. The scales multiply, so a template of scale 2
                // at a placeholder of scale 1.5 ends at 3.
                Assets.Template(source.Name).Instantiate(node.Position, node.Rotation).LocalScale *= node.LocalScale;
                node.Destroy();
                break;
            case "exhibit":
                // Here the node stays and becomes the parent of the model, whose asset path is the
                // source's own name.
                Assets.Model(source.Name).Instantiate(node);
                break;
            case "light":
                AddFirelight(source.Values, node);
                break;
            case "object":
                AddMotion(source.Values, node);
                break;
        }
    }

    /// <summary>
    /// The keys are the names of LevelScript's properties, so renaming one of those also changes
    /// the key that the model must hold. A flag is stored as a number, and anything above 0 is
    /// true.
    /// </summary>
    private static void AddPath(ModelNode source, Node level) => level.Add(new LevelScript
    {
        NumeroLevel = (int)source.Values[nameof(LevelScript.NumeroLevel)],
        CameraUseOnlySplineData = source.Values[nameof(LevelScript.CameraUseOnlySplineData)] > 0,
        gauchePathSpline = ThreadKnots(level.Require(LevelScript.LeftEdgeName)),
        droitePathSpline = ThreadKnots(level.Require(LevelScript.RightEdgeName)),
    });

    /// <summary>
    /// Turns the children of an edge into the points of its path, in the order of the children.
    /// They are copied to an array because they are destroyed during the loop.
    /// </summary>
    private static SplinePath ThreadKnots(Node edge)
    {
        var path = edge.Add<SplinePath>();
        foreach (var knot in edge.Children.ToArray())
        {
            path.Spline.Add(knot.LocalPosition);
            knot.Destroy();
        }

        return path;
    }

    /// <summary>
    /// All these values are required: a missing key throws.
    /// </summary>
    private static void AddAtmosphere(Dictionary<string, float> values, Node light)
    {
        light.Add(new Light { Kind = LightKind.Directional, Color = ColorOf(values, "Key") });
        Lighting.AmbientSky = ColorOf(values, "AmbientSky");
        Lighting.AmbientGround = ColorOf(values, "AmbientGround");
        Lighting.Fog = true;
        Lighting.FogColor = ColorOf(values, "Fog");
        Lighting.FogStart = values["FogStart"];
        Lighting.FogEnd = values["FogEnd"];
    }

    private static void AddFirelight(Dictionary<string, float> values, Node node)
    {
        float intensity = values["Intensity"];
        node.Add(new Light { Color = ColorOf(values, "Color"), Range = values["Range"], Intensity = intensity });
        // Both swings are shares of the intensity, so strong and weak fires waver alike: an
        // intensity of 2 gives 0.24 and 0.12. The random tempo keeps neighbouring fires out of
        // step.
        node.Add(new LightTilt { Tempo = Rng.Range(7f, 11f), Fluctuation = 0.12f * intensity, RandomIntensity = 0.06f * intensity });
    }

    private static void AddMotion(Dictionary<string, float> values, Node node)
    {
        // Both values are optional, and a node may have the two together.
        if (values.TryGetValue("Spin", out float degrees))
            node.Add(new constant_rotate { rotate_z = degrees });
        if (values.TryGetValue("Flow", out float repeats))
            node.Add(new TextureFlow { Speed = repeats });
    }

    /// <summary>
    /// A colour is stored as one number. A float holds whole numbers exactly up to 16777216, so
    /// every value up to 0xFFFFFF survives the cast.
    /// </summary>
    private static Color ColorOf(Dictionary<string, float> values, string name) => Color.Hex((int)values[name]);
}
