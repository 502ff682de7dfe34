namespace Morvane.Game;

/// <summary>The vignette of the intro and the ending, in <c>vignetteScrTex0</c>.</summary>
public static class vignetteTextureInfo
{
    public static readonly SCRTextureFile textureInfo = SCRTextureFile.TopOfSquare(1024);
}
