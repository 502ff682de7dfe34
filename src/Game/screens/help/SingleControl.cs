namespace Morvane.Game;

/// <summary>One item of a <see cref="ControlRow"/>: a glyph, a key cap with its letter, a text or a gap.</summary>
/// <param name="sprite">The overlay sprite, or <see cref="NoSprite"/>.</param>
/// <param name="scale">The scale of the glyph and of the text.</param>
/// <param name="OffsetY">Pixels below the row's line.</param>
/// <param name="RemoveWidth">Blank pixels at the sprite's right edge that the next item may overlap.</param>
public readonly record struct SingleControl(int sprite, float scale, float OffsetY = 2, float RemoveWidth = 0)
{
    public const int NoSprite = -1;

    public static readonly SingleControl Label = new(NoSprite, 0.6f);
    public static readonly SingleControl Separator = new(NoSprite, 0, 0);

    public string text { get; init; } = "";

    /// <summary>The scaled pivot (X, Y), width (Z) and height (W), measured when the item joins a row. A text has only a width.</summary>
    public Vector4 infosize { get; init; }

    public bool IsGlyph => sprite != NoSprite;

    public bool IsText => !IsGlyph && scale > 0;
}
