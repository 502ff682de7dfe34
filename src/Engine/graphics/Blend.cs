namespace Morvane.Engine;

/// <summary>How a surface combines with what is behind it. All but <see cref="Opaque"/> are weighed by its alpha.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
    Subtractive,
}
