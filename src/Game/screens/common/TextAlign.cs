namespace Morvane.Game;

/// <summary>Which part of a text or number lies on its position.</summary>
public enum TextAlign
{
    Right = -1,
    Left = 0,
    Center = 1,
}
