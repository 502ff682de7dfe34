using Morvane.Game;

namespace Morvane.Content;

/// <summary>The scenes of the levels. Their layout is in their models; here they get the scripts of their set pieces.</summary>
internal static class StageScenes
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene("SceneLevel1", () => StageScene.Load("level1"));
        catalog.AddScene("SceneLevel2", HarbourTown);
        catalog.AddScene("SceneLevel3", Crossing);
        catalog.AddScene("SceneLevel4", Island);
        catalog.AddScene("SceneLevel5", Underworld);
        catalog.AddScene("SceneLevel6", Citadel);
    }

    private static void HarbourTown()
    {
        StageScene.Load("level2");
        Scenes.Require("Boat").Add(new Level2BoatScript { AmplitudeY = 0.08f, RotZ = 1.2f, SpeedZ = 0.8f });
        Scenes.Require("Fountain").Add<Level2FontaineScript>();
    }

    private static void Crossing()
    {
        StageScene.Load("level3");
        Scenes.Require("Mast").Add(new NavObstacle { Center = Vector3.Up, Size = new Vector3(0.7f, 2, 0.7f) });
        Scenes.Require("Wake").Require<TextureFlow>().Pace = () => Level3SeaTerrainScript.BoatSpeed;
        foreach (var islet in Scenes.Require("Islets").Children)
            islet.Add<PassingLand>();
    }

    private static void Island()
    {
        StageScene.Load("level4");
        new Node("JungleAir").Add(new ThickeningFog { FromX = 70, ToX = 88, Color = Color.Hex(0x58B8A0), Start = 15, End = 95 });
    }

    private static void Underworld()
    {
        StageScene.Load("level5");
        for (int jail = 1; jail <= 4; jail++)
        {
            var doorway = Scenes.Require($"PrisonDoor{jail}");
            Assets.Template("PrisonDoorPrefab").Instantiate(doorway.Position, doorway.Rotation).Name = $"PrisonDoor{jail}Prefab";
        }
    }

    private static void Citadel()
    {
        StageScene.Load("level6");
        Scenes.Require("Lightning").Add<Thunderstorm>();

        // The throne's block runs on behind it to the end of the hall. Its back stands near the right edge of the screen at the
        // arena's end, and a strip of floor there would lie past where enemies may be sent: a hero in it could not be reached.
        const float Seat = 1, Behind = 12;
        Scenes.Require("Throne").Add(new NavObstacle
        {
            Center = new Vector3((Behind - Seat / 2) / 2, 1, 0), Size = new Vector3(Seat / 2 + Behind, 2, 1.5f),
        });
    }
}
