/*
 * Forwards its calls to SceneUnloader, which swaps the shop's scene for the empty one.
 */
namespace Morvane.Game;

/// <summary>Removes the shop.</summary>
public static class Phase_UnloadShop
{
    public static void Init() => SceneUnloader.Init();

    public static void Run(float dt) => SceneUnloader.Run();

    public static void Free() => SceneUnloader.Free();
}
