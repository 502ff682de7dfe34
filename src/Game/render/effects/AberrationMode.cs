namespace Morvane.Game;

/// <summary>Colour fringes by a shift of one channel, or by a blur of two.</summary>
public enum AberrationMode
{
    Simple,
    Advanced,
}
