namespace Morvane.Game;

/// <summary>The picture behind the loading screens' titles, in <c>loadingScrTex0</c>.</summary>
public static class loadingTextureInfo
{
    public const string TextureName = "loadingScrTex0";

    public static readonly SCRTextureFile textureInfo = SCRTextureFile.TopOfSquare(2048);
}
