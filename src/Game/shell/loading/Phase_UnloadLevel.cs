/*
 * Runs the shared unloading and, in Free, ends the debris generator made by Phase_LoadLevel.Init
 * before the shared cleanup releases resources.
 */
namespace Morvane.Game;

/// <summary>Removes the level's scene and its debris.</summary>
public static class Phase_UnloadLevel
{
    public static void Init() => SceneUnloader.Init();

    public static void Run(float dt) => SceneUnloader.Run();

    public static void Free()
    {
        GameScript.TheDMG?.DoneWithAllDebris();
        GameScript.TheDMG = null;
        SceneUnloader.Free();
    }
}
