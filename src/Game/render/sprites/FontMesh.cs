namespace Morvane.Game;

/// <summary>The glyph quads of one text list.</summary>
public sealed class FontMesh(Material material, int quadCount, int[] indices) : QuadMesh(material, quadCount, indices)
{
    public int MaxQuads { get; } = quadCount;

    /// <summary>Quads built for the coming draw.</summary>
    public int CurrentQuads { get; private set; }

    /// <summary>Quads shown by the last draw.</summary>
    public int LastCurrentQuads { get; private set; }

    /// <summary>Adds a glyph of <paramref name="text"/> with the pen on the baseline. False when the list is full.</summary>
    internal bool Add(in Glyph glyph, Vector3 pen, in FontRecord text)
    {
        if (CurrentQuads == MaxQuads)
        {
            return false;
        }

        int first = 4 * CurrentQuads++;
        Vector3 scale = text.scale;
        SetPoints(first, Quad.FromEdges(scale.X * glyph.Left, -scale.Y * glyph.Top, scale.X * glyph.Right, -scale.Y * glyph.Bottom) + pen);
        SetUv(first, new Vector2(glyph.Uv.X, glyph.Uv.Y + glyph.Uv.Height), new Vector2(glyph.Uv.X + glyph.Uv.Width, glyph.Uv.Y));
        SetColors(first, [text.color1, text.color2, text.color1, text.color2]);
        return true;
    }

    internal void Draw(in Matrix4x4 matrix, int layer)
    {
        Submit(CurrentQuads, matrix, layer);
        LastCurrentQuads = CurrentQuads;
        CurrentQuads = 0;
    }
}
