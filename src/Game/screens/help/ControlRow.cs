namespace Morvane.Game;

/// <summary>A row of control glyphs and short texts. Glyphs go to the screen overlay, texts to the given renderer.</summary>
public class ControlRow(SpriteRendererVesk font)
{
    private const float Gap = 4;
    private const float SeparatorWidth = 48;
    private const float GlyphLift = 35;
    private const float KeyLetterDrop = 5;

    private static readonly Color Faint = Color.White.WithAlpha(UiColors.Discreet);
    private static readonly Color KeyLetter = Color.Black.WithAlpha(220 / 255f);

    private readonly List<SingleControl> TheControls = [];

    public float TheControlSize { get; private set; }

    private static SpriteRendererVesk SR => GameController.SpriteOverlay;

    public void Add(SingleControl control)
    {
        TheControls.Add(control with { infosize = Measure(control) });
        TheControlSize = calculWidth();
    }

    /// <summary>The row's width. Texts are measured again, since the font may have been rebuilt since they were added.</summary>
    public float calculWidth()
    {
        for (int i = 0; i < TheControls.Count; i++)
        {
            if (TheControls[i].IsText)
                TheControls[i] = TheControls[i] with { infosize = Measure(TheControls[i]) };
        }

        return TheControls.Sum(control => control.infosize.Z) + Gap * Math.Max(TheControls.Count - 1, 0);
    }

    /// <summary>Draws the row from <paramref name="x"/> to the right, with its texts at <paramref name="y"/>.</summary>
    public void Draw(float x, float y)
    {
        SR.On(OverlayList.FrontSprites);
        foreach (SingleControl control in TheControls)
        {
            if (control.IsGlyph)
                DrawGlyph(control, x, y + control.OffsetY);
            else if (control.IsText)
                font.Text(control.text, x, y + control.OffsetY, control.scale, Faint, TextAlign.Left);
            x += control.infosize.Z + Gap;
        }
    }

    private void DrawGlyph(SingleControl control, float left, float y)
    {
        float x = left + control.infosize.X;
        bool isKey = control.sprite == UiSprite.KeyCap;
        SR.Sprite(control.sprite, x, y - GlyphLift, control.scale, isKey ? Color.White : Faint);
        if (isKey)
            font.Text(control.text, x, y + KeyLetterDrop, control.scale, KeyLetter);
    }

    private Vector4 Measure(SingleControl control)
    {
        if (control.IsGlyph)
            return (SR.SpriteSize(control.sprite) - control.RemoveWidth * Vector4.UnitZ) * control.scale;
        return (control.IsText ? font.TextWidth(control.text) * control.scale : SeparatorWidth) * Vector4.UnitZ;
    }
}
