namespace Morvane.Game;

/// <summary>
/// The picture of a loading screen, over its black box and under its texts, with the title card in front of it. The card is drawn
/// by the same renderer, so that it always lands on the picture and never beneath it.
/// </summary>
internal static class LoadingPicture
{
    private const int PictureList = 0;
    private const int CardList = 1;

    /// <summary>Between the black box and the texts of the screen overlay.</summary>
    private const int Queue = 4001;

    private static SpriteRendererVesk? renderer;
    private static Texture? texture;
    private static int picture;

    public static SpriteRendererVesk Card => renderer!.On(CardList);

    public static void Open()
    {
        texture = Assets.Texture(loadingTextureInfo.TextureName);
        renderer = SpriteRendererVesk.Create2D(16, new(Blending.Alpha, Queue), new(Blending.NoTextureAlpha, Queue));
        picture = renderer.AddInfo(loadingTextureInfo.textureInfo, texture);
    }

    public static void Draw() => renderer!.On(PictureList).InsertSCRFullScreen(picture);

    public static void Close()
    {
        renderer?.Remove();
        if (texture is not null)
            Assets.Unload(texture);
        (renderer, texture) = (null, null);
    }
}
