namespace Morvane.Art.Stages;

/// <summary>Cuts a landscape into square chunks, coarser with distance. Vertex colours hold the weights of the four textures.</summary>
internal sealed class GroundMesher
{
    private const int ChunkColumns = 12;

    /// <summary>
    /// Each band's squares are twice those of the band before it. Any finer, and rows seen at so grazing an angle become
    /// slivers, which cost a software renderer several times their area.
    /// </summary>
    private static readonly (float Near, float Far, float Square)[] Bands =
        [(22, 38, 0.5f), (38, 52, 1), (52, 76, 2), (76, 124, 4), (124, 212, 8)];

    private readonly Stage stage;
    private readonly Landscape land;
    private readonly GroundLightMap lightMap;
    private readonly Mesh[] chunks;

    public GroundMesher(Stage stage, Landscape land)
    {
        (this.stage, this.land) = (stage, land);
        float reach = (land.Depth - Stage.CameraZ) * 0.45f + 8;
        lightMap = new GroundLightMap(stage, land,
            new Area(stage.CameraTravel.From - reach, stage.CameraTravel.To + reach, Bands[0].Near, land.Depth));
        chunks = [.. Bands.Where(band => band.Near < land.Depth)
            .SelectMany(band => CutBand(band.Near, MathF.Min(band.Far, land.Depth), band.Square))];
    }

    public IEnumerable<Patch> AsOccluders() =>
        chunks.Select(mesh => new Patch(Surface.Dirt, [.. mesh.Positions.Select(place => new Corner { Position = place })], mesh.Indices));

    /// <summary>The chunks, split by the layers that show on each triangle, since every layer costs a look-up in each pixel.</summary>
    public IEnumerable<(Mesh Mesh, Material Material)> Bake(LightBaker baker)
    {
        var light = lightMap.Bake(baker);
        Dictionary<GroundLayers, Material> materials = [];
        foreach (var chunk in chunks)
        {
            foreach (var triangles in chunk.Indices.Chunk(3).GroupBy(triangle => GroundLayers.On(chunk, triangle)))
            {
                var layers = triangles.Key;
                materials.TryAdd(layers, layers.ToMaterial(land, light));
                yield return (layers.Extract(chunk, [.. triangles.SelectMany(triangle => triangle)]), materials[layers]);
            }
        }
    }

    private IEnumerable<Mesh> CutBand(float near, float far, float square)
    {
        float width = ChunkColumns * square;
        for (float left = -192; left < 384; left += width)
        {
            if (stage.CanSee(left + width / 2, far, margin: width / 2 + 2))
                yield return Chunk(new Vector2(left, near), square, (int)MathF.Ceiling((far - near) / square));
        }
    }

    private Mesh Chunk(Vector2 corner, float square, int rows)
    {
        const int Stride = ChunkColumns + 1;
        var places = Enumerable.Range(0, Stride * (rows + 1))
            .Select(index => corner + new Vector2(index % Stride, index / Stride) * square).ToArray();
        var positions = Array.ConvertAll(places, place => new Vector3(place.X, land.HeightAt(place.X, place.Y), place.Y));

        // The next band has only every other vertex of the last row, so that row must run straight between them.
        for (int index = Stride * rows + 1; index < positions.Length; index += 2)
            positions[index].Y = (positions[index - 1].Y + positions[index + 1].Y) / 2;

        return new Mesh
        {
            Positions = positions,
            Uv = Array.ConvertAll(places, place => lightMap.UvAt(place.X, place.Y)),
            Colors = Array.ConvertAll(places, place => (Color32)Color.From(land.WeightsAt(place.X, place.Y))),
            Indices = Patch.GridIndices(ChunkColumns, rows),
        };
    }
}
