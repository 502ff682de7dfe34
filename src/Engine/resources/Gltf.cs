namespace Morvane.Engine;

/// <summary>
/// Where glTF differs from the engine: it is right-handed, its v runs downward and its colours are linear. The mirrorings are
/// their own inverses, so reader and writer share them.
/// </summary>
public static class Gltf
{
    /// <summary>The node whose translation track carries a clip's root motion.</summary>
    public const string RootMotionNode = "RootMotion";

    private const float Gamma = 2.2f;

    private static readonly Matrix4x4 FlipX = Matrix4x4.CreateScale(-1f, 1f, 1f);

    public static Vector3 Mirror(Vector3 v) => new(-v.X, v.Y, v.Z);

    public static Quaternion Mirror(Quaternion q) => new(q.X, -q.Y, -q.Z, q.W);

    public static Matrix4x4 Mirror(Matrix4x4 m) => FlipX * m * FlipX;

    public static Vector2 Mirror(Vector2 uv) => new(uv.X, 1f - uv.Y);

    public static void MirrorWinding(Span<int> indices)
    {
        for (int i = 0; i + 2 < indices.Length; i += 3)
            (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
    }

    public static Vector4 ToLinear(Color color) => Raise(Vector4.Clamp(color.Rgba, Vector4.Zero, Vector4.One), Gamma);

    public static Color FromLinear(Vector4 linear) => Color.From(Raise(linear, 1f / Gamma));

    private static Vector4 Raise(Vector4 c, float power) => new(MathF.Pow(c.X, power), MathF.Pow(c.Y, power), MathF.Pow(c.Z, power), c.W);
}
