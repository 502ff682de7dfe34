namespace Morvane.Engine;

/// <summary>One character of a font. Its box is in pixels from the pen on the baseline, with y upward.</summary>
/// <param name="Advance">How far the pen moves on.</param>
/// <param name="Uv">Its rectangle in the font's texture.</param>
public readonly record struct Glyph(float Advance, float Left, float Right, float Bottom, float Top, Rect Uv)
{
    public int WholeAdvance => Maths.RoundToInt(Advance);
}
