namespace Morvane.Engine;

/// <summary>How a full-screen pass combines with what its target already holds.</summary>
public enum ImageBlend
{
    /// <summary>Overwrites every pixel, so the target needs no clearing first.</summary>
    Replace,
    Add,
    Multiply,
    Maximum,
}
