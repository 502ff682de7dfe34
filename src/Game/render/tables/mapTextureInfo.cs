namespace Morvane.Game;

/// <summary>The world map, in one texture per language.</summary>
public static class mapTextureInfo
{
    public static readonly SCRTextureFile textureInfo = SCRTextureFile.TopOfSquare(2048);
}
