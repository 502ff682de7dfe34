namespace Morvane.Game;

/// <summary>What a sprite or picture number stands for, and the first mesh that its registration added to every list.</summary>
public readonly record struct DrawData(SPRSpriteInfo sprInfo, SCRTextureFile scrInfo, int meshIndex);
