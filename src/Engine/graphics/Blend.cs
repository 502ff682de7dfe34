namespace Morvane.Engine;

/// <summary>How a surface combines with what is behind it. Alpha weighs all but the first and the last.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,

    /// <summary>Takes away a share of each colour, so that one shadow suits both white sand and a dark street.</summary>
    Subtractive,
}
