namespace Morvane.Content;

/// <summary>The invisible things in the level's pool: hit volumes, and the lights that flashes borrow.</summary>
internal static class LevelTemplates
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("VirtualCollisionPrefab", node =>
        {
            node.Layer = LAYER.NO_OFFENSIVE;
            node.Add<SphereCollider>();
            node.Add<VirtualCollisionScript>();
        });
        catalog.AddTemplate("VirtualCollisionBoxPrefab", node =>
        {
            node.Layer = LAYER.NO_OFFENSIVE;
            node.Add<BoxCollider>();
            node.Add<VirtualCollisionBoxScript>();
        });

        // Flashes are several times as strong as the sun and reach across the whole picture, which would wash out.
        catalog.AddTemplate("DynLightPrefab", node => node.Add(new Light { Kind = LightKind.Point, Gain = 0.2f, Focus = 160 }));
    }
}
