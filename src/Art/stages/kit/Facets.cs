namespace Morvane.Art.Stages;

/// <summary>Chiselled shapes: what is left of a block when it is cut by planes.</summary>
internal static class Facets
{
    /// <summary>The width, in metres, of the worn edge around each face.</summary>
    private const float Bevel = 0.14f;

    /// <summary>
    /// Builds the convex shape inside some planes (an outward normal and a distance from the site), stretched by
    /// <paramref name="radii"/>. The cuts must close it on every side but the underside. What faces up is tinted by <paramref name="cap"/>.
    /// </summary>
    public static void Chiselled(this Site site, Surface stone, (Vector3 Normal, float Distance)[] cuts, Vector3 radii, Vector3? cap = null)
    {
        (Vector3 Normal, float Distance)[] bounds = [.. cuts, (Vector3.Down, 1)];
        foreach (var (index, cut) in cuts.Index())
        {
            var outline = WholePlane(cut.Normal, cut.Distance);
            foreach (var (_, other) in bounds.Index().Where(other => other.Index != index))
                outline = Clip(outline, other.Normal, other.Distance);
            if (outline.Count >= 3)
                AddFace(site, stone.Shaded(site.Dice.Range(0.9f, 1.06f)), [.. outline.Select(point => site.World(point * radii))], cap);
        }
    }

    private static List<Vector3> WholePlane(Vector3 normal, float distance)
    {
        var right = Vector3.Cross(normal, MathF.Abs(normal.Y) > 0.9f ? Vector3.Forward : Vector3.Up).Normalized * 3;
        var up = Vector3.Cross(normal, right);
        return [.. ((Vector3[])[right + up, up - right, -right - up, right - up]).Select(corner => corner + normal * distance)];
    }

    private static List<Vector3> Clip(List<Vector3> outline, Vector3 normal, float distance)
    {
        List<Vector3> kept = [];
        foreach (var (index, from) in outline.Index())
        {
            var to = outline[(index + 1) % outline.Count];
            var (before, after) = (Vector3.Dot(from, normal) - distance, Vector3.Dot(to, normal) - distance);
            if (before <= 0)
                kept.Add(from);
            if (before * after < 0)
                kept.Add(Vector3.Lerp(from, to, before / (before - after)));
        }

        return kept;
    }

    /// <summary>Rings from the outline in to the centre. The outermost is the worn edge: lighter, and lit as if rounded.</summary>
    private static void AddFace(Site site, Surface stone, Vector3[] outline, Vector3? cap)
    {
        var centre = outline.Aggregate(Vector3.Add) / outline.Length;
        var normal = outline.Select((point, index) => Vector3.Cross(point - centre, outline[(index + 1) % outline.Length] - centre))
            .Aggregate(Vector3.Add).Normalized;
        var right = Vector3.Cross(normal, MathF.Abs(normal.Y) > 0.9f ? Vector3.Forward : Vector3.Up).Normalized;
        var up = Vector3.Cross(right, normal);
        float size = outline.Max(point => Vector3.Distance(point, centre)) / site.Detail;
        float[] rings = size < 0.5f ? [1, 0] : size < 2 ? [1, 0.9f, 0] : [1, 0.95f, 0.5f, 0];

        Corner CornerAt(Vector3 rim, int ring)
        {
            var point = ring == 1 && rings.Length > 2
                ? Vector3.MoveTowards(rim, centre, Bevel)
                : Vector3.Lerp(centre, rim, rings[ring]);
            var facing = ring == 0 ? (normal + (rim - centre).Normalized * 0.35f).Normalized : normal;
            float growth = Plane2.Ease(0.5f, 0.85f, facing.Y + (Grain.At(point * 1.3f) - 0.5f) * 0.7f);
            var tint = Vector3.Lerp(new Vector3(ring == 0 ? 1.14f : 0.96f), cap ?? new Vector3(1.1f), growth);
            return new Corner(point, facing, new Vector2(Vector3.Dot(point, right), Vector3.Dot(point, up)) / stone.TileSize, tint);
        }

        var corners = Enumerable.Range(0, rings.Length)
            .SelectMany(ring => outline.Append(outline[0]).Reverse().Select(rim => CornerAt(rim, ring)));
        site.Add(stone, [.. corners], Patch.GridIndices(outline.Length, rings.Length - 1));
    }
}
