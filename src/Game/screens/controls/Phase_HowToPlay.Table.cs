/*
 * Builds and draws the controls table, one row per action with a gamepad cell and a keyboard cell.
 * BuildMatrix reads the current bindings and fills AllInfo through AddAction; Draw then walks that
 * list two cells at a time and pairs each row with a name from textActions by index. SpriteHowto
 * must exist before BuildMatrix runs, because the cells keep it and measure their texts with it.
 * After a change of bindings the table stays as it was until BuildMatrix runs again.
 */
using static Morvane.Game.howtoLINE.Control;

namespace Morvane.Game;

public static partial class Phase_HowToPlay
{
    /// <summary>
    /// Midpoint of the column between the vertical rules at 1210 and 1550.
    /// </summary>
    private const float PadColumn = 1380;
    private const float KeyboardColumn = 1720;
    private const float ActionRoom = 350;

    private static readonly Color RuleStart = UiColors.Grey(0.882f);
    private static readonly Color RuleEnd = UiColors.Grey(0.784f);

    /// <summary>For each action, the cell of the pad and then that of the keyboard.</summary>
    private static readonly List<howtoLINE> AllInfo = [];

    /// <summary>Rebuilds the table from the current button bindings.</summary>
    public static void BuildMatrix()
    {
        Glyph[] run = [DPAD_LEFT, DPAD_LEFT, "/", DPAD_RIGHT, DPAD_RIGHT];
        AllInfo.Clear();
        // Rows must come in the order of the names in textActions: row 2 is attack, which shows
        // binding 0, and row 6 is super attack, which pairs binding 1 with down.
        AddAction([DIR_ALL], [DIR_ALL]);
        AddAction(run, run);
        AddAction([Bound(0)], [KEY_SPACE]);
        AddAction([Bound(1)], [new(KEY, "B")]);
        AddAction([Bound(2)], [new(KEY, "X")]);
        AddAction([Bound(3)], [new(KEY, "Y")]);
        AddAction([Bound(1), "+", DPAD_DOWN], [new(KEY, "B"), "+", DPAD_DOWN]);
        AddAction([BUTTON_BACK, "/", BUTTON_START, "/", BUTTON_ANDROID_BACK], [KEY_ESCAPE]);
    }

    /// <summary>
    /// A value other than A, B or X shows as Y.
    /// </summary>
    private static Glyph Bound(int action) => Bindings[action] switch
    {
        Joy.JOY_A => BUTTON_A,
        Joy.JOY_B => BUTTON_B,
        Joy.JOY_X => BUTTON_X,
        _ => BUTTON_Y,
    };

    private static void AddAction(Glyph[] pad, Glyph[] keyboard)
    {
        // The pad cell goes in first, so action n has its pad cell at 2n and its keyboard cell at
        // 2n + 1.
        foreach (Glyph[] glyphs in (Glyph[][])[pad, keyboard])
        {
            var cell = new howtoLINE(SpriteHowto);
            foreach (Glyph glyph in glyphs)
                cell.AddControl(glyph.Kind, glyph.Text);
            AllInfo.Add(cell);
        }
    }

    private static void Draw(float dt)
    {
        SpriteRendererVesk s = SpriteHowto;
        MenuScreen.DrawBackdrop(s, backdrop);
        MenuScreen.DrawHeading(textHowToPlay.Localized(), 160);
        s.On(MenuScreen.PanelList).Box(new Rect(0, 164, Painter.ScreenWidth, 752), new Color(0, 0, 0.251f, 0.502f));
        s.On(MenuScreen.PictureList).Sprite(0, 420, 520, 0.8f);

        for (int action = 0; action < AllInfo.Count / 2; action++)
        {
            // Eight rows run from 282 to 842, and the last cells sit at 903, inside the panel,
            // which ends at 916.
            float y = 282 + 80 * action;
            string name = textActions.Localized(action);
            s.Text(name, 1020, y + 58, (s.ScaleToFit(name, 0.45f, ActionRoom), 0.5f), Ink.Heading);
            DrawRule(850, y - 12, 1030, 2);
            AllInfo[2 * action].Run(PadColumn, y + 61, dt);
            AllInfo[2 * action + 1].Run(KeyboardColumn, y + 61, dt);
        }

        s.Text(textGamepad.Localized(), PadColumn, 232, (0.5f, 0.6f), Ink.Steel);
        s.Text(textVirtualpad.Localized(), PadColumn, 272, (0.5f, 0.6f), Ink.Steel);
        s.Text(textKeyboard.Localized(), KeyboardColumn, 252, (0.5f, 0.6f), Ink.Steel);
        DrawRule(1210, 180, 2, 720);
        DrawRule(1550, 180, 2, 720);

        MenuScreen.Highlight(s, Buttons[HowToChoix]);
        DrawButtonLabel(Buttons[PresetButton], localizeGamePadPreset());
        DrawButtonLabel(Buttons[BackButton], MenuTexts.TextBack.Localized());
    }

    private static void DrawButtonLabel(Rect button, string label) =>
        SpriteHowto.Text(label, button.X + button.Width / 2, 1000,
            (SpriteHowto.ScaleToFit(label, 0.7f, button.Width - 20), 0.7f), Ink.Steel);

    private static void DrawRule(float x, float y, float width, float height) =>
        UIScript.affiche_gouraud_line(SpriteHowto, MenuScreen.PanelList, x, y, width, height, RuleStart, RuleEnd);

    /// <summary>
    /// Lets BuildMatrix mix controls and plain strings in one array. A bare string becomes a TEXT
    /// item, so a key cap with its letter has to be written out as new(KEY, "B").
    /// </summary>
    private readonly record struct Glyph(howtoLINE.Control Kind, string Text)
    {
        public static implicit operator Glyph(howtoLINE.Control kind) => new(kind, "");

        public static implicit operator Glyph(string text) => new(TEXT, text);
    }
}
