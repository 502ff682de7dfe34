namespace Morvane.Game;

/// <summary>Removes the scene of the ending.</summary>
public static class Phase_UnloadEnding
{
    public static void Init() => SceneUnloader.Init();

    public static void Run(float dt) => SceneUnloader.Run();

    public static void Free() => SceneUnloader.Free();
}
