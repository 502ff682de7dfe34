/*
 * Registers what flies through the air. Bolt, bullet and cannon ball each get a wake and a script,
 * while the rock is built to be carried and broken, with a collider and a list of its pieces.
 */
namespace Morvane.Content;

/// <summary>The bolt, the bullet, the cannon ball and the thrown rock.</summary>
internal static class ProjectileTemplates
{
    /// <summary>The grey that the game paints a rock's flying pieces, so the one at which the whole rock rests.</summary>
    private const float RockRestingColor = 0.4f;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("ArrowProjectilePrefab", node =>
        {
            Assets.Model("items/bolt").Instantiate(node);
            node.Add(Trails.Wake(Color.Hex(0xD8ECFF), width: 0.14f, seconds: 0.16f));
            node.Add<ArrowProjectileScript>();
        });
        catalog.AddTemplate("BulletPrefab", node =>
        {
            // No model is instantiated for the bullet, only this ribbon, 0.24 wide.
            node.Add(Trails.Wake(Color.Hex(0xFFB850), width: 0.24f, seconds: 0.25f));
            node.Add(new BulletScript { Scale = new Vector3(0.004f) });
        });
        catalog.AddTemplate("CannonBallPrefab", node =>
        {
            Assets.Model("items/cannon-ball").Instantiate(node);
            // The ribbon spans left to right, as an upright one would be seen edge on when the
            // ball nears the camera.
            node.Add(Trails.OncomingWake(Color.Hex(0xFFA050), width: 0.7f, seconds: 0.3f));
            node.Add<CannonBallScript>();
        });
        catalog.AddTemplate("Rock5Prefab", BuildRock);
    }

    private static void BuildRock(Node node)
    {
        Node axe = Assets.Model("props/rock").Instantiate(new Node("axe", node));
        Tints.RestAt(axe, RockRestingColor);
        // The pieces are the rock's own renderers, so they can be gathered only after the model is
        // instantiated. It must have at least one, since the first supplies the material.
        List<MeshRenderer> chunks = axe.GetAllInChildren<MeshRenderer>();
        node.Layer = LAYER.NO_OFFENSIVE;
        node.Add(new BoxCollider { Size = new Vector3(0.7f) });
        List<SinglePart> parts = chunks.ConvertAll(chunk => new SinglePart(chunk.Node, chunk.Mesh!));
        node.Add(new ExplodePartsScript { m = chunks[0].Material, AllParts = parts });
        node.Add(new FracturedScript
        {
            DestOffsetCarry = Vector3.Up * 0.28f,
            AxeZRotateFactor = 2.5f,
            RadiusShadow = 0.6f,
            ScaleImpact = 1.6f,
        });
    }
}
