/*
 * Turns a control into a glyph or text item and adds it to a row that ControlRow measures and
 * draws; Look sets the sizes special to this table and leaves the rest to the help line's Look.
 */
namespace Morvane.Game;

/// <summary>The glyphs in one cell of the controls table. They are a little larger than on the help line.</summary>
public sealed class howtoLINE(SpriteRendererVesk font) : ControlRow(font)
{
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
        DPAD_UP,
        DPAD_RIGHT,
        DPAD_DOWN,
        DPAD_LEFT,
        TOUCH,
        KEY,
        KEY_ESCAPE,
        KEY_SPACE,
        TEXT,
        SEPARATOR,
    }

    public void AddControl(Control c, string text) => Add(Look(c) with { text = text });

    /// <summary>Draws the row centred on <paramref name="xt"/>.</summary>
    public void Run(float xt, float yt, float dt) => Draw(xt - TheControlSize / 2, yt);

    /// <summary>
    /// The fallback converts by name because the two enums number their members differently: KEY is
    /// 18 here and 14 on the help line, where 18 is SEPARATOR. A control missing from the help
    /// line's enum needs a case of its own, as the DPAD ones have, or Enum.Parse throws.
    /// </summary>
    private static SingleControl Look(Control c) => c switch
    {
        <= Control.BUTTON_Y => new(UiSprite.ButtonA + (int)c, 0.6f),
        Control.DPAD_UP => new(UiSprite.DpadUp, 0.9f),
        Control.DPAD_RIGHT => new(UiSprite.DpadRight, 0.9f),
        Control.DPAD_DOWN => new(UiSprite.DpadDown, 0.9f),
        Control.DPAD_LEFT => new(UiSprite.DpadLeft, 0.9f),
        Control.KEY_ESCAPE => new(UiSprite.KeyEscape, 0.8f, OffsetY: 3),
        Control.KEY_SPACE => new(UiSprite.KeySpace, 1.1f, OffsetY: 3),
        _ => HelpBarScript.Look(Enum.Parse<HelpBarScript.Control>(c.ToString())),
    };
}
