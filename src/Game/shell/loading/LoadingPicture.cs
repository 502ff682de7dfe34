namespace Morvane.Game;

/// <summary>
/// The picture of a loading screen, over its black box and under its title card and texts. It is one of the screen overlay's
/// pictures, whose texture is loaded only while a loading screen is up: a renderer of its own would be one more component, and
/// every component made after it, the particle systems of the level among them, would be seeded otherwise.
/// </summary>
internal static class LoadingPicture
{
    private static int picture;
    private static Texture? texture;

    /// <summary>Called whenever the screen overlay is made anew.</summary>
    public static void Register(SpriteRendererVesk overlay)
    {
        picture = overlay.AddInfo(loadingTextureInfo.textureInfo);
        overlay.LendTexture(picture, texture);
    }

    public static void Open()
    {
        texture = Assets.Texture(loadingTextureInfo.TextureName);
        GameController.SpriteOverlay.LendTexture(picture, texture);
    }

    /// <summary>Drawn before the title card, which lies in a later list of the same draw order.</summary>
    public static void Draw() => GameController.SpriteOverlay.On(OverlayList.MiddleSprites).InsertSCRFullScreen(picture);

    public static void Close()
    {
        if (texture is null)
            return;
        GameController.SpriteOverlay?.LendTexture(picture, null);
        Assets.Unload(texture);
        texture = null;
    }
}
