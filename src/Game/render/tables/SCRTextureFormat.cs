namespace Morvane.Game;

/// <summary>Pixel format of a picture's texture.</summary>
public enum SCRTextureFormat
{
    PVRT4,
    PVRT4Alt,
    PVRT2,
    PVRT2Alt,
    RGBA32,
    RGBA24,
    Palette256,
    ATIMobileNoAlpha,
    ATIMobileAlpha,
    DXT1NoAlpha,
    DXT1Alpha,
    DXT3,
    DXT5,
}
