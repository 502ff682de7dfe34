namespace Morvane.Game;

/// <summary>A full-screen picture: its size in pixels and the part of its texture that it fills.</summary>
public readonly struct SCRTextureFile(
    SCRTextureFormat format, uint textureWidth, uint textureHeight, float minU, float minV, float maxU, float maxV)
{
    public readonly SCRTextureFormat format = format;
    public readonly uint textureWidth = textureWidth;
    public readonly uint textureHeight = textureHeight;

    /// <summary>Texture coordinates of the bottom-left corner.</summary>
    public readonly Vector2 minUV = new(minU, minV);

    /// <summary>Texture coordinates of the top-right corner.</summary>
    public readonly Vector2 maxUV = new(maxU, maxV);

    /// <summary>The 16:9 picture that fills the top rows of a square texture.</summary>
    public static SCRTextureFile TopOfSquare(uint size) => new(SCRTextureFormat.RGBA32, size, size * 9 / 16, 0, 1 - 9f / 16, 1, 1);
}
