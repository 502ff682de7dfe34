namespace Morvane.Art.Figures;

public enum ChannelKind
{
    Turn,
    Shift,
    Grow,
    Step,
    Loose,

    /// <summary>A named value that a kind of rig gives its own meaning.</summary>
    Control,
}

/// <summary>One of the values that make up a pose.</summary>
public readonly record struct Channel(ChannelKind Kind, string Target);
