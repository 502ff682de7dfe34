namespace Morvane.Art.Stages;

/// <summary>Lights a laid-out stage and completes its model, which holds the ground's light map and the sky too.</summary>
internal static class StageBaker
{
    public static Model Bake(Stage stage)
    {
        var ground = stage.Landscape is { } land ? new GroundMesher(stage, land) : null;
        var patches = stage.Parts.SelectMany(part => part.Patches).Concat(ground?.AsOccluders() ?? []);
        var baker = new LightBaker(stage, new Occluders(patches));

        stage.Atmosphere.AddTo(stage);
        AddScenery(stage, new SceneryMesher(stage, baker));
        foreach (var (mesh, material) in ground?.Bake(baker) ?? [])
            AddMesh(stage, stage.Scenery, mesh, material);
        return stage.Model;
    }

    private static void AddScenery(Stage stage, SceneryMesher mesher)
    {
        foreach (var part in stage.Parts)
        {
            // Each part has materials of its own, so that the game can tint or scroll one thing alone.
            Dictionary<object, Material> materials = [];
            foreach (var (sample, mesh) in mesher.Merge(part))
            {
                var surface = sample.Surface;
                materials.TryAdd(surface.MaterialKey, surface.ToMaterial());
                AddMesh(stage, part, mesh, materials[surface.MaterialKey]).Tag = sample.IsDressing ? "dressing" : null;
            }
        }
    }

    private static ModelNode AddMesh(Stage stage, Part part, Mesh mesh, Material material) =>
        stage.Model.Add(new ModelNode($"{material.Name}{stage.Model.Nodes.Count}", part.Node) { Mesh = mesh, Material = material });
}
