namespace Morvane.Content;

internal static class ShellTemplates
{
    /// <summary>The camera follows the hero from about this far, and what happens around him should be heard in full.</summary>
    private const float FullVolumeDistance = 11;

    public static void Register(Catalog catalog)
    {
        ShellShaders.Register(catalog);
        catalog.AddScene(GameContent.FirstScene, FirstScene.Build);
        catalog.AddScene("SceneEmpty", static () => { });
        catalog.AddTemplate("AudioSourcePrefab", node => node.Add(new AudioSource { MinDistance = FullVolumeDistance }));
        catalog.AddTemplate("logo", node => node.Add<LogoClip>());
    }
}
