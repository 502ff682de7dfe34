namespace Morvane.Game;

/// <summary>The blob shadow under an enemy, a horse or an egg.</summary>
internal static class EnemyShadow
{
    private const int ShadowList = 2;
    private const int BlobSprite = 0;
    private const float DepthScale = 0.8f;

    public static void Draw(Vector3 ground, float radius, float strength)
    {
        GameController.SpriteEffect.renderParamsIdx = ShadowList;
        GameController.SpriteEffect.Insert3DSpriteShadow(ground, radius, BlobSprite, strength, 0, DepthScale);
    }
}
