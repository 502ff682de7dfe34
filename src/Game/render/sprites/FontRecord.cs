namespace Morvane.Game;

/// <summary>One queued line of text.</summary>
/// <param name="str">The text.</param>
/// <param name="listnumber">The text list that draws it.</param>
/// <param name="pos">Position on the virtual screen; the baseline lies half the font's size above it.</param>
/// <param name="scale">Virtual units per font pixel.</param>
/// <param name="color1">Colour at the top of the glyphs.</param>
/// <param name="color2">Colour at the bottom of the glyphs.</param>
/// <param name="fontstyle">Normal or bold.</param>
/// <param name="XCentered">-1: the text ends at the position; 1: it is centred on it; otherwise it starts there.</param>
public readonly record struct FontRecord(
    string str, byte listnumber, Vector3 pos, Vector3 scale, Color32 color1, Color32 color2, FontStyle fontstyle, int XCentered);
