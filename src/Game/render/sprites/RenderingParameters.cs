namespace Morvane.Game;

/// <summary>One draw list of a sprite renderer.</summary>
/// <param name="blending">The list's shader.</param>
/// <param name="renderQueue">Draw order: a higher value covers a lower one.</param>
/// <param name="autoResetList">Whether the list forgets its quads after each draw.</param>
public record struct RenderingParameters(Blending blending, int renderQueue, bool autoResetList = true);
