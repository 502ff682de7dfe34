namespace Morvane.Game;

/// <summary>How sun shafts meet the picture.</summary>
public enum ShaftsScreenBlendMode
{
    Screen,
    Add,
}
