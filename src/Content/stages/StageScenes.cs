namespace Morvane.Content;

/// <summary>The scenes of the levels. Their layout is in their models; here they get the scripts of their set pieces.</summary>
internal static class StageScenes
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene("SceneLevel1", () => StageScene.Load("level1"));
        catalog.AddScene("SceneLevel2", () => StageScene.Load("level2"));
    }
}
