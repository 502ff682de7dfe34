namespace Morvane.Art.Stages;

/// <summary>Some of a landscape's four textures. A mesh that is drawn with them has their weights in its first colour channels.</summary>
/// <param name="Mask">One bit for each layer.</param>
internal readonly record struct GroundLayers(int Mask)
{
    private const int Most = 4;

    /// <summary>The terrain shader shows nothing of a layer that is painted more thinly than this.</summary>
    private const float FaintestWeight = 0.03f;

    private int[] Numbers => [.. Enumerable.Range(0, Most).Where(Has)];

    /// <summary>Those that show on a triangle of a mesh that has all four weights.</summary>
    public static GroundLayers On(Mesh mesh, int[] triangle)
    {
        var heaviest = triangle.Select(vertex => WeightsOf(mesh, vertex)).Aggregate(Vector4.Max);
        return new GroundLayers(Enumerable.Range(0, Most).Where(layer => heaviest[layer] > FaintestWeight).Sum(layer => 1 << layer));
    }

    public Material ToMaterial(Landscape land, Texture lightMap)
    {
        var material = new Material(Shader.Terrain) { Name = "ground" };
        var tileSizes = new Vector4([.. land.Layers.Select(layer => layer.TileSize)]);
        material.SetTexture("_LightMap", lightMap);
        material.SetColor("_TileSizes", Color.From(Pick(tileSizes, rest: 1)));
        foreach (var (slot, layer) in Numbers.Index())
            material.SetTexture($"_Layer{slot}", Texture.Named($"stages/{land.Layers[layer].Texture}"));
        return material;
    }

    /// <summary>Makes a mesh of some triangles of one that has all four weights.</summary>
    public Mesh Extract(Mesh mesh, int[] indices)
    {
        var layers = this;
        int[] vertices = [.. indices.Distinct()];
        return new Mesh
        {
            Positions = Array.ConvertAll(vertices, vertex => mesh.Positions[vertex]),
            Uv = Array.ConvertAll(vertices, vertex => mesh.Uv[vertex]),
            Colors = Array.ConvertAll(vertices, vertex => (Color32)Color.From(layers.Pick(WeightsOf(mesh, vertex), rest: 0))),
            Indices = Array.ConvertAll(indices, vertex => Array.IndexOf(vertices, vertex)),
        };
    }

    private static Vector4 WeightsOf(Mesh mesh, int vertex) => ((Color)mesh.Colors[vertex]).Rgba;

    private bool Has(int layer) => (Mask >> layer & 1) != 0;

    private Vector4 Pick(Vector4 ofAll, float rest)
    {
        var picked = new Vector4(rest);
        foreach (var (slot, layer) in Numbers.Index())
            picked[slot] = ofAll[layer];
        return picked;
    }
}
