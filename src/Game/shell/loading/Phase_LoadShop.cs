/*
 * Gives SceneLoader the shop's scene name and a localized heading; the drawing, the minimum wait
 * and the exit request all happen there.
 */
namespace Morvane.Game;

/// <summary>Loads the shop.</summary>
public static class Phase_LoadShop
{
    public static readonly string[] shopText =
    [
        "Entering shop...",
        "Entrée dans la boutique...",
        "ショップへ移動中...",
        "Entrando en la tienda...",
        "正在进入商店...",
    ];

    public static void Init() => SceneLoader.Init("SceneShop");

    public static void Run(float dt) => SceneLoader.Run(dt, shopText.Localized());

    public static void Free() => SceneLoader.Free();
}
