namespace Morvane.Engine;

/// <summary>How a surface combines with what is behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,

    /// <summary>Weighed by its alpha.</summary>
    Additive,

    /// <summary>Takes away a share of each colour, so that one shadow suits both white sand and a dark street.</summary>
    Subtractive,

    /// <summary>Adds a share of each colour: white doubles what is behind it.</summary>
    Brightening,
}
