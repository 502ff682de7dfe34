namespace Morvane.Game;

/// <summary>How the bloom meets the picture. Each value is the number of its pass.</summary>
public enum BloomScreenBlendMode
{
    Screen,
    Add,
}
