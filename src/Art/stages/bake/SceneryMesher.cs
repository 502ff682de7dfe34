namespace Morvane.Art.Stages;

/// <summary>Merges patches by material into chunks along x, leaves out what no camera can see, and bakes the light into the rest.</summary>
internal sealed class SceneryMesher(Stage stage, LightBaker baker)
{
    /// <summary>The view widens with distance, and so do the chunks.</summary>
    private static readonly (float Far, float Width)[] Bands = [(52, 6), (90, 14), (float.MaxValue, 32)];

    /// <summary>The meshes of a part in its own space, nearest first so that what they hide costs nothing to draw.</summary>
    public IEnumerable<(Patch Sample, Mesh Mesh)> Merge(Part part)
    {
        bool isStill = part == stage.Scenery;
        Matrix4x4.Invert(part.Node.LocalToModel, out var toPart);
        return part.Patches
            .Where(patch => patch.IsSeen)
            .OrderBy(patch => patch.Corners[0].Position.Z)
            .GroupBy(patch => (patch.Surface.MaterialKey, patch.IsDressing, isStill ? ChunkOf(patch) : default))
            .AsParallel().AsOrdered()
            .Select(chunk => (chunk.First(), Mesh: Join(chunk, toPart, isStill && stage.SeenFromFrontOnly)))
            .Where(chunk => chunk.Mesh.Indices.Length > 0);
    }

    private static (int Band, int Column) ChunkOf(Patch patch)
    {
        var place = patch.Corners[patch.Corners.Length / 2].Position;
        int band = Array.FindIndex(Bands, band => place.Z < band.Far);
        return (band, (int)MathF.Floor(place.X / Bands[band].Width));
    }

    private Mesh Join(IEnumerable<Patch> patches, Matrix4x4 toPart, bool dropsHiddenFaces)
    {
        List<(Corner Corner, Surface Surface)> vertices = [];
        List<int> indices = [];
        foreach (var patch in patches.First().Surface.Shader.DepthWrite ? patches : patches.Reverse())
        {
            var numbers = new int?[patch.Corners.Length];
            foreach (int[] triangle in patch.Indices.Chunk(3))
            {
                if (dropsHiddenFaces && patch.Surface.Shader == Shader.Baked && !CanBeSeen(patch, triangle))
                    continue;

                foreach (int corner in triangle)
                {
                    if (numbers[corner] == null)
                        vertices.Add((patch.Corners[corner], patch.Surface));
                    indices.Add(numbers[corner] ??= vertices.Count - 1);
                }
            }
        }

        return new Mesh
        {
            Positions = [.. vertices.Select(vertex => Vector3.Transform(vertex.Corner.Position, toPart))],
            Uv = [.. vertices.Select(vertex => vertex.Corner.Uv)],
            Uv2 = [.. vertices.Select(vertex => new Vector2(vertex.Corner.Sway, vertex.Surface.Glow))],
            Colors = [.. vertices.Select(vertex => ColourOf(vertex.Corner, vertex.Surface))],
            Indices = [.. indices],
        };
    }

    private Color32 ColourOf(in Corner corner, Surface surface)
    {
        var tint = corner.Tint * surface.Tint;
        if (!surface.TakesLight)
            return Color.From(tint, surface.Opacity);

        // The shader doubles the colour, which leaves room for light brighter than the texture.
        var light = Vector3.Lerp(baker.OnCorner(corner, surface.Shader == Shader.BakedCutout), new Vector3(1.3f), surface.Glow);
        return Color.From(tint * light / 2);
    }

    /// <summary>Whether a triangle is above ground and faces the camera from any place that has it in view.</summary>
    private bool CanBeSeen(Patch patch, int[] triangle)
    {
        var (a, b, c) = (patch.Corners[triangle[0]].Position, patch.Corners[triangle[1]].Position, patch.Corners[triangle[2]].Position);
        if (IsBuried(a) && IsBuried(b) && IsBuried(c))
            return false;

        var normal = Vector3.Cross(b - a, c - a);
        float eyeHeight = stage.HeightAt(a.X, Stage.NearEdge) + (normal.Y > 0 ? 3.5f : 1);
        float distance = MathF.Max(a.Z - Stage.CameraZ, 1);
        float towardsEye = MathF.Abs(normal.X) * (distance * 0.5f + 1) + normal.Y * (eyeHeight - a.Y);
        return towardsEye - normal.Z * distance * (normal.Z > 0 ? 0.8f : 1) > 0;
    }

    private bool IsBuried(Vector3 point) => stage.Landscape is { } land && point.Y < land.HeightAt(point.X, point.Z) - 0.3f;
}
