namespace Morvane.Game;

/// <summary>A parchment that a local provider lays over whatever is on screen, the fade included.</summary>
internal abstract class Notice
{
    public const string TextureName = "noticeTexture0";

    protected static readonly Color TextInk = Color.Hex(0x33200F);

    private const int ShadeList = 0;
    private const int SpriteList = 1;
    private const int BackdropList = 2;
    private const int AboveFade = 4020;
    private const int TextCapacity = 768;
    private const float FadeSpeed = 5;

    private static readonly Ink TitleInk = new(Color.Hex(0xA8231B), Color.Hex(0x5E0F0C));

    private readonly Texture texture = Assets.Texture(TextureName);
    private readonly Texture? backdrop;
    private readonly int backdropPicture;
    private float opacity;
    private bool isAnswered;

    /// <param name="withBackdrop">Lays the menus' dusk painting under the shade, for a notice that may come while the screen is bare.</param>
    protected Notice(bool withBackdrop = false)
    {
        Sheet = SpriteRendererVesk.Create2D(16, new(Blending.NoTextureAlpha, AboveFade), new(Blending.Alpha, AboveFade + 1),
            new(Blending.Alpha, AboveFade - 1));
        Sheet.AddInfo(noticeSpriteInfo.spriteInfo, texture);
        if (withBackdrop)
        {
            backdrop = Assets.Texture(MenuScreen.BackdropName);
            backdropPicture = Sheet.AddInfo(howtoplayTextureInfo.textureInfo, backdrop);
        }

        Sheet.InitFontSystem(GameController.GCO.TheFont1.Plain, [new(Blending.Alpha, AboveFade + 2)], TextCapacity, TextCapacity);
    }

    protected SpriteRendererVesk Sheet { get; }

    /// <summary>Runs and draws one frame. False once the notice has faded away and reported its answer.</summary>
    public bool Run(float dt)
    {
        opacity = Maths.MoveTowards(opacity, isAnswered ? 0 : 1, FadeSpeed * dt);
        if (isAnswered && opacity == 0)
        {
            Close();
            return false;
        }

        // The screen underneath would take the back button as a wish to quit.
        MenuInput.Latch(Joy.JOY_BACK);
        if (opacity < 1)
            TheJoyScript.LatchAll();
        else if (!isAnswered)
            isAnswered = ReadInput(dt);

        if (backdrop is not null)
            Sheet.On(BackdropList).InsertSCRFullScreen(backdropPicture, Color.White.WithAlpha(opacity));
        Sheet.On(ShadeList).Insert2DCover(Color.Black.WithAlpha(0.75f * opacity));
        Sheet.On(SpriteList).Sprite(noticeSpriteInfo.Parchment, Painter.CenterX, 540, 1, Color.White.WithAlpha(opacity));
        Draw(opacity);
        return true;
    }

    public void Close()
    {
        Sheet.Remove();
        Assets.Unload(texture);
        if (backdrop is not null)
            Assets.Unload(backdrop);
        Report();
    }

    /// <summary>True when the player is done with the notice.</summary>
    protected abstract bool ReadInput(float dt);

    protected abstract void Draw(float opacity);

    protected abstract void Report();

    protected void DrawTitle(string title, float opacity) =>
        Sheet.Text(title, Painter.CenterX, 300, 1.15f, TitleInk.WithAlpha(opacity), style: FontStyle.Bold);

    protected void DrawLine(string line, float y, float opacity, float scale = 0.62f) =>
        Sheet.Text(line, Painter.CenterX, y, (Sheet.ScaleToFit(line, scale, 1260), scale), TextInk.WithAlpha(opacity));
}
