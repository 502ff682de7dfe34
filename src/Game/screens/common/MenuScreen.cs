namespace Morvane.Game;

/// <summary>How the screens between levels open, look, leave and close.</summary>
public static class MenuScreen
{
    public const string BackdropName = "howtoplayScrTex0";

    /// <summary>The gilded frames and ornaments that the menus share.</summary>
    public const string PanelTextureName = "panelTexture0";

    /// <summary>Lists of a renderer made by <see cref="CreateBackdropRenderer"/>.</summary>
    public const int PictureList = 0;
    public const int HighlightList = 2;
    public const int PanelList = 3;
    private const int BackdropList = 4;

    private const float BackdropBrightness = 0.784f;
    private const int TextCapacity = 256;

    /// <summary>Fades in on an empty, lit stage.</summary>
    public static void Open(float fadeSeconds = 1)
    {
        GameController.MainLight.Active = true;
        Open(Vector3.Zero, 0, fadeSeconds);
    }

    /// <summary>Fades in on a scene, deaf to whatever is still held from the screen before.</summary>
    public static void Open(Vector3 cameraPosition, float cameraPitch, float fadeSeconds = 1)
    {
        PlaceCamera(cameraPosition, cameraPitch);
        GameController.SpeedFade = -1 / fadeSeconds;
        TheJoyScript.LatchAll();
        NewPauseScript.ChangeMode(NewPauseScript.Mode.Nothing);
    }

    public static void PlaceCamera(Vector3 position, float pitch)
    {
        GameController.TheCamera.Position = position;
        GameController.TheCamera.Rotation = Quaternion.Euler(pitch, 0, 0);
    }

    /// <summary>Asks to leave behind a fade to black. False when the screen is already leaving.</summary>
    public static bool Leave()
    {
        if (GameController.WantExit)
            return false;
        GameController.RequestExit();
        return true;
    }

    /// <summary>Like <see cref="Leave"/>, and the music fades too.</summary>
    public static bool LeaveWithMusic()
    {
        if (!Leave())
            return false;
        FadeMusicOut();
        return true;
    }

    /// <summary>Leaves because the player said so.</summary>
    public static void ConfirmAndLeave()
    {
        if (LeaveWithMusic())
            MenuSound.Confirm();
    }

    public static void FadeMusicOut(float speed = 0.5f) => MusicManagerScript.ChangeMood(Mood.None, speed, true);

    /// <summary>Silences the screen and gives back its help line, its renderer and its textures.</summary>
    public static void Close(SpriteRendererVesk? renderer = null, params ReadOnlySpan<Texture> textures)
    {
        NewPauseScript.ChangeMode(NewPauseScript.Mode.Nothing);
        GameController.StopAllSFX();
        HelpBarScript.Free();
        renderer?.Remove();
        foreach (Texture texture in textures)
            Assets.Unload(texture);
        GameController.ReleaseResources();
    }

    /// <summary>A renderer with lists for the backdrop and for the panels, highlights and pictures in front of it.</summary>
    public static SpriteRendererVesk CreateBackdropRenderer() => SpriteRendererVesk.Create2D(128,
        new(Blending.Alpha, 4000), new(Blending.NoTextureAlpha, 4001), new(Blending.NoTextureAlpha, 3999),
        new(Blending.NoTextureAlpha, 3998), new(Blending.Alpha, 3990));

    /// <summary>Gives a renderer the menu font, with one text list at <paramref name="queue"/> and one just above.</summary>
    /// <summary>Loads the shared frames and ornaments onto a screen's renderer, and returns the number of their first sprite.</summary>
    public static int AddPanels(SpriteRendererVesk renderer, out Texture texture)
    {
        texture = Assets.Texture(PanelTextureName);
        return renderer.AddInfo(panelSpriteInfo.spriteInfo, texture);
    }

    public static void AddMenuFont(SpriteRendererVesk renderer, int queue) => renderer.InitFontSystem(
        GameController.GCO.TheFont1, [new(Blending.Alpha, queue), new(Blending.Alpha, queue + 1)], TextCapacity, TextCapacity);

    public static void DrawBackdrop(SpriteRendererVesk renderer, int picture)
    {
        renderer.On(BackdropList).InsertSCRFullScreen(picture, UiColors.Grey(BackdropBrightness));
        ShadeEdges();
    }

    /// <summary>Darkens the screen from its top edge down and from its bottom edge up.</summary>
    public static void ShadeEdges(float topHeight = 200, float bottomHeight = 205)
    {
        GameController.title_gouraud_bar(-10, -5, 1930, topHeight, 1, 0, OverlayList.Boxes);
        GameController.title_gouraud_bar(-10, 1085 - bottomHeight, 1940, bottomHeight, 0, 1, OverlayList.Boxes);
    }

    /// <summary>The slimmer shading of the screens that are mostly picture.</summary>
    public static void ShadeEdgesLightly() => ShadeEdges(50, 105);

    public static void DrawHeading(string text, float y, float scale = 1.2f) =>
        GameController.SpriteOverlay.Text(text, Painter.CenterX, y, scale, Ink.Heading);

    /// <summary>The red plate behind the button that the cursor is on.</summary>
    public static void Highlight(SpriteRendererVesk renderer, Rect button)
    {
        renderer.On(HighlightList).BoxAcross(button, new Color(1, 0, 0), new Color(0.784f, 0, 0));
        Trim(renderer, button);
    }

    /// <summary>Gold lines along the top and the bottom of a box.</summary>
    public static void Trim(SpriteRendererVesk renderer, Rect box, float alpha = 1)
    {
        const float Thickness = 3;
        renderer.Box(box with { Height = Thickness }, UiColors.Trim.WithAlpha(alpha));
        renderer.Box(box with { Y = box.Y + box.Height - Thickness, Height = Thickness }, UiColors.Trim.WithAlpha(alpha));
    }
}
