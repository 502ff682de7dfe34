namespace Morvane.Game;

/// <summary>How a draw list is mixed into the picture. The "NoTexture" forms use the vertex colour alone.</summary>
public enum Blending
{
    None,
    Additive,
    Subtractive,
    Alpha,
    NoTextureAlpha,
    NoTextureAdditive,
    AlphaSaturate,
}
