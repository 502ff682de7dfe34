using Morvane.Game;

namespace Morvane.Content;

/// <summary>The scenes of the levels. Their layout is in their models; here they get the scripts of their set pieces.</summary>
internal static class StageScenes
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene("SceneLevel1", () => StageScene.Load("level1"));
        catalog.AddScene("SceneLevel2", HarbourTown);
    }

    private static void HarbourTown()
    {
        StageScene.Load("level2");
        Scenes.Require("Boat").Add(new Level2BoatScript { AmplitudeY = 0.08f, RotZ = 1.2f, SpeedZ = 0.8f });
        Scenes.Require("Fountain").Add<Level2FontaineScript>();
    }
}
