/*
 * Interpolates a mesh's values at one point of a triangle, mixing the entries of its three corners
 * by weights that must add up to 1. Position, Normal, Finish and Albedo are worked out anew on
 * every read.
 */
namespace Morvane.Art.Pictures;

/// <summary>A point of a triangle, given by the weights of its three corners.</summary>
internal readonly record struct Fragment(PosedSurface Surface, int Corner, Vector3 Weights, bool IsBack)
{
    public Vector3 Position => Mix(Surface.Positions);

    /// <summary>
    /// Flipped on the back, so that the side in view is the one lit.
    /// </summary>
    public Vector3 Normal => Mix(Surface.Normals).Normalized * (IsBack ? -1 : 1);

    /// <summary>Metalness and glow.</summary>
    public Vector2 Finish => Mix(Surface.Mesh.Uv2);

    public Color Albedo
    {
        get
        {
            Material material = Surface.Material;
            Color32[] colors = Surface.Mesh.Colors;
            Color color = material.Color;
            if (colors.Length > 0)
                color *= (Color)colors[Index(0)] * Weights.X + (Color)colors[Index(1)] * Weights.Y + (Color)colors[Index(2)] * Weights.Z;
            return material.Texture is { } texture ? color * Sample(texture, Mix(Surface.Mesh.Uv) * material.TextureScale) : color;
        }
    }

    private static Color Sample(Texture texture, Vector2 uv)
    {
        int x = Math.Min((int)(Maths.Repeat(uv.X, 1) * texture.Width), texture.Width - 1);
        // V runs against the row order: with height 4, v = 0.25 repeats to 0.75 and gives row 3.
        // Min catches a repeat that rounds up to 1.
        int y = Math.Min((int)(Maths.Repeat(-uv.Y, 1) * texture.Height), texture.Height - 1);
        return texture.Pixels[y * texture.Width + x];
    }

    private int Index(int offset) => Surface.Mesh.Indices[Corner + offset];

    private Vector3 Mix(Vector3[] values) => values[Index(0)] * Weights.X + values[Index(1)] * Weights.Y + values[Index(2)] * Weights.Z;

    /// <summary>
    /// A mesh without these coordinates yields zero, hence no metalness or glow.
    /// </summary>
    private Vector2 Mix(Vector2[] values) =>
        values.Length == 0 ? default : values[Index(0)] * Weights.X + values[Index(1)] * Weights.Y + values[Index(2)] * Weights.Z;
}
