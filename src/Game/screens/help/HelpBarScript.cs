namespace Morvane.Game;

/// <summary>The help line at the bottom of the menus. The current screen fills it, draws it every frame and frees it.</summary>
public static class HelpBarScript
{
    private const float SideMargin = 48;

    private static SpriteRendererVesk? SpriteFont;
    private static ControlRow? row;
    private static Centering TheCentering;

    static HelpBarScript() => Reset();

    /// <summary>No help line, as the program starts.</summary>
    internal static void Reset() => (SpriteFont, row, TheCentering) = (null, null, Centering.Center);

    public enum Control
    {
        BUTTON_A,
        BUTTON_B,
        BUTTON_X,
        BUTTON_Y,
        BUTTON_ESCAPE,
        BUTTON_ANDROID_BACK,
        MOUSE_LEFT,
        MOUSE_RIGHT,
        BUTTON_START,
        BUTTON_BACK,
        DIR_ALL,
        DIR_UP_DOWN,
        DIR_LEFT_RIGHT,
        TOUCH,
        KEY,
        KEY_ESCAPE,
        KEY_SPACE,
        TEXT,
        SEPARATOR,
    }

    public enum Centering
    {
        Left,
        Right,
        Center,
    }

    private static ControlRow Row => row ?? throw new InvalidOperationException("The help line is used before its Init.");

    /// <summary>Empties the line. A screen passes <paramref name="full"/> when it opens, to have the line's renderer made.</summary>
    public static void Init(Centering c, bool full)
    {
        if (full || SpriteFont is null)
        {
            SpriteFont = SpriteRendererVesk.Create2D(32, new RenderingParameters(Blending.Alpha, 4000));
            SpriteFont.AddInfo();
            MenuScreen.AddMenuFont(SpriteFont, 4004);
        }

        row = new ControlRow(SpriteFont);
        TheCentering = c;
    }

    /// <summary>Opens the line of a screen that can only be skipped.</summary>
    public static void InitSkip()
    {
        Init(Centering.Right, true);
        AddHint(MenuTexts.TextSkip, Control.BUTTON_A, Control.TOUCH);
    }

    /// <summary>Appends an item. Only <see cref="Control.TEXT"/> and <see cref="Control.KEY"/> show the text.</summary>
    public static void AddControl(Control c, string text = "") => Row.Add(Look(c) with { text = text });

    /// <summary>Appends glyphs and what they do, set apart from the hint before.</summary>
    public static void AddHint(string[] meaning, params ReadOnlySpan<Control> glyphs)
    {
        if (Row.TheControlSize > 0)
            AddControl(Control.SEPARATOR);
        foreach (Control glyph in glyphs)
            AddControl(glyph);
        AddControl(Control.TEXT, meaning.Localized());
    }

    public static void AddSelectHint() => AddHint(MenuTexts.TextSelect, Control.BUTTON_A, Control.TOUCH);

    public static float calculWidth() => Row.calculWidth();

    public static void Run(float dt)
    {
        GameController.SpriteOverlay.On(OverlayList.FrontSprites).Sprite(UiSprite.HelpStrip, -16, 1005, 1.5f);
        float left = TheCentering switch
        {
            Centering.Left => SideMargin,
            Centering.Right => Painter.ScreenWidth - SideMargin - Row.TheControlSize,
            _ => Painter.CenterX - Row.TheControlSize / 2,
        };
        Row.Draw(left, Painter.ScreenHeight);
    }

    public static void Free()
    {
        SpriteFont?.Remove();
        SpriteFont = null;
        row = null;
    }

    /// <summary>How an item is drawn on the help line.</summary>
    public static SingleControl Look(Control c) => c switch
    {
        <= Control.BUTTON_Y => new(UiSprite.ButtonA + (int)c, 0.5f),
        Control.BUTTON_ESCAPE => new(UiSprite.ButtonEscape, 1, OffsetY: 3),
        Control.BUTTON_ANDROID_BACK => new(UiSprite.SystemBack, 0.65f),
        Control.MOUSE_LEFT => new(UiSprite.MouseLeft, 0.45f),
        Control.MOUSE_RIGHT => new(UiSprite.MouseRight, 0.45f),
        Control.BUTTON_START => new(UiSprite.ButtonStart, 1.1f),
        Control.BUTTON_BACK => new(UiSprite.ButtonBack, 1.1f),
        Control.DIR_ALL => new(UiSprite.AllDirections, 0.6f, RemoveWidth: 10),
        Control.DIR_UP_DOWN => new(UiSprite.UpDown, 0.6f, RemoveWidth: 10),
        Control.DIR_LEFT_RIGHT => new(UiSprite.LeftRight, 0.6f, RemoveWidth: 10),
        Control.TOUCH => new(UiSprite.Finger, 0.6f, OffsetY: 3),
        Control.KEY => new(UiSprite.KeyCap, 0.7f, OffsetY: 3),
        Control.KEY_ESCAPE => new(UiSprite.KeyEscape, 0.7f, OffsetY: 3),
        Control.KEY_SPACE => new(UiSprite.KeySpace, 1, OffsetY: 3),
        Control.TEXT => SingleControl.Label,
        _ => SingleControl.Separator,
    };
}
