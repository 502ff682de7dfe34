namespace Morvane.Game;

/// <summary>Removes the story book of the intro.</summary>
public static class Phase_UnloadIntro
{
    public static void Init() => SceneUnloader.Init();

    public static void Run(float dt) => SceneUnloader.Run();

    public static void Free() => SceneUnloader.Free();
}
