namespace Morvane.Game;

/// <summary>How many of the bloom's values an editor would show. The pass does not read it.</summary>
public enum TweakMode
{
    Basic,
    Complex,
}
