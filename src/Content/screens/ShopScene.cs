using Morvane.Game;

namespace Morvane.Content;

/// <summary>The shop and its keeper, whom the room's model stands behind the counter.</summary>
internal static class ShopScene
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("ShopKeeperPrefab", root => root.Embody("shopkeeper").Add<ShopKeeperScript>());
        catalog.AddScene("SceneShop", () =>
        {
            StageScene.Load("shop");
            foreach (Node flame in Scenes.RootNodes.Where(node => node.Name == "CandleFlame").ToArray())
                flame.Add<CandleFlame>();
        });
    }
}
