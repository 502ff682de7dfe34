/*
 * Supplies the foam texture, which is white all over and drawn by its alpha alone.
 */
using static Morvane.Art.Stages.Plane2;

namespace Morvane.Art.Stages;

internal sealed class SeaTextures : IAssetSource
{
    public IEnumerable<Recipe> Recipes => [Recipe.Texture("stages/foam", Foam)];

    /// <summary>One breaker, which travels down the tile and leaves a fading lace behind it.</summary>
    private static Texture Foam() => Pixels.Paint(512, 512, point =>
    {
        // Zero at the front of the breaker and rising to 1 behind it, so lines and alpha both
        // shrink as it grows.
        float behind = Fraction(point.Y + Grain.Tiling(point, 3, 1, 61, 4) * 0.4f);
        var bubble = Cell.Scattered(Grain.Wobble(point, 10, 0.05f), 12, 12, 62, 0.2f);
        float thickness = 0.036f * Ease(0.2f, 0, behind) + 0.012f * Ease(0.75f, 0.1f, behind);
        float lace = Ease(thickness, thickness - 0.005f, bubble.Inset) * Ease(0.8f, 0.1f, behind);
        // The short rise softens the front edge.
        return new Vector4(Vector3.One, lace * Ease(0, 0.015f, behind));
    });
}
