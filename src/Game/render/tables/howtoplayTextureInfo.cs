namespace Morvane.Game;

/// <summary>The backdrop that the menus share, in <c>howtoplayScrTex0</c>.</summary>
public static class howtoplayTextureInfo
{
    public static readonly SCRTextureFile textureInfo = SCRTextureFile.TopOfSquare(2048);
}
