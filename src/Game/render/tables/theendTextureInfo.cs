namespace Morvane.Game;

/// <summary>The closing picture, in <c>theendScrTex0</c>.</summary>
public static class theendTextureInfo
{
    public static readonly SCRTextureFile textureInfo = SCRTextureFile.TopOfSquare(2048);
}
