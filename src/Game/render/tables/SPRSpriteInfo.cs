namespace Morvane.Game;

/// <summary>One sprite of an atlas.</summary>
/// <param name="textureIndex">Which of the textures registered with the table holds the sprite.</param>
/// <param name="palette">Palette number; always 0.</param>
/// <param name="startUV">Texture coordinates of the top-left corner. The v axis runs upward.</param>
/// <param name="endUV">Texture coordinates of the bottom-right corner.</param>
/// <param name="width">Width in pixels.</param>
/// <param name="height">Height in pixels.</param>
/// <param name="referencePixel">The pivot, in pixels from the top-left corner.</param>
public readonly record struct SPRSpriteInfo(
    ushort textureIndex, ushort palette, Vector2 startUV, Vector2 endUV, ushort width, ushort height, Vector2 referencePixel);
