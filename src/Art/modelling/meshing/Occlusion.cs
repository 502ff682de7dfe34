namespace Morvane.Art;

/// <summary>Darkens a sculpture's creases and hollows, and finds what cannot be seen at all.</summary>
internal sealed class Occlusion(Layer[] layers, float reach)
{
    private const float Strength = 1.15f;

    /// <summary>What is left of each channel in the deepest shade: a little more red and blue, so that shade is rich, not grey.</summary>
    private static readonly Vector3 DeepestShade = new(0.40f, 0.32f, 0.40f);

    /// <summary>How far out each sample lies, as a share of the reach.</summary>
    private static readonly float[] Samples = [0.12f, 0.4f, 1];

    private readonly Dictionary<(int, int, int), Layer[]> neighbourhoods = [];

    public Vertex Shade(Vertex vertex)
    {
        float blocked = 0;
        foreach (float share in Samples)
        {
            float height = share * reach;
            blocked += Maths.Clamp01(1 - Distance(vertex.Position + vertex.Normal * height, height) / height) / Samples.Length;
        }

        Vector3 light = Vector3.Lerp(
            Vector3.One, DeepestShade, Maths.Clamp01(blocked * Strength) * (1 - Maths.Clamp01(vertex.Paint.Glow)));
        Color color = vertex.Paint.Color;
        return vertex with { Paint = vertex.Paint with { Color = new(color.R * light.X, color.G * light.Y, color.B * light.Z) } };
    }

    /// <summary>Whether the vertex lies inside another layer that moves with it, so that no pose uncovers it.</summary>
    public bool IsBuried(Vertex vertex, Layer own)
    {
        float depth = own.Cell * 0.3f;
        foreach (Layer layer in Near(vertex.Position))
        {
            if (layer.Distance(vertex.Position, depth) < -depth && layer.BindingAt(vertex.Position).Strongest == vertex.Binding!.Strongest)
                return true;
        }

        return false;
    }

    /// <summary>Whether the middles of a triangle's edges lie well inside some layer.</summary>
    public bool IsInside(Vector3[] corners) =>
        Enumerable.Range(0, 3).All(i => Distance((corners[i] + corners[(i + 1) % 3]) / 2, reach) < -reach / 30);

    private float Distance(Vector3 point, float limit)
    {
        foreach (Layer layer in Near(point))
        {
            limit = layer.Distance(point, limit);
            if (limit <= -reach / 30)
                break;

            limit = MathF.Max(limit, 1e-5f);
        }

        return limit;
    }

    private Layer[] Near(Vector3 point)
    {
        Vector3 cell = Vector3.Round(point / reach);
        (int, int, int) key = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        if (!neighbourhoods.TryGetValue(key, out Layer[]? near))
            neighbourhoods[key] = near = Gather(cell * reach);

        return near;
    }

    private Layer[] Gather(Vector3 centre) => [.. layers.Select(layer => layer.Around(centre, reach * 1.5f)).Where(part => !part.IsEmpty)];
}
