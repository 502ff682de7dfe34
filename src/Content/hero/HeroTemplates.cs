/*
 * Registers two template names that share one build, so both give the same king. Build
 * instantiates the model first, since the layer, the animator and the script all depend on its
 * nodes.
 */
namespace Morvane.Content;

/// <summary>The king as the player leads him.</summary>
internal static class HeroTemplates
{
    /// <summary>It also sets the depth of his blows, and his reach for items and enemies.</summary>
    private const float BodyRadius = 0.35f;
    private const float BodyHeight = 1.8f;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("Heros1Prefab", Build);
        catalog.AddTemplate("Heros2Prefab", Build);
    }

    private static void Build(Node node)
    {
        Model king = Assets.Model("figures/king");
        king.Instantiate(node);
        // Set after the model is in place, so that the figure's nodes get the layer too, and not
        // the root alone.
        node.SetLayerRecursively(LAYER.HEROS);
        // The centre is at half the height, 0.9, which puts the capsule's foot at the node's
        // origin.
        node.Add(new CapsuleCollider { Radius = BodyRadius, Height = BodyHeight, Center = Vector3.Up * (BodyHeight / 2) });
        node.Add(new NavAgent { Radius = BodyRadius, Height = BodyHeight, UpdatesNode = false });
        AnimatorController states = AnimatorController.From(king);
        states.DefaultState = "idle";
        node.Add(new Animator(states) { Head = node.Require("Head"), Chest = node.Require("Chest"), RightHand = node.Require("HandR") });
        node.Add(new HerosScript
        {
            Rhand = node.Require("Rhand"),
            Lhand = node.Require("Lhand"),
            Head = node.Require("Head"),
            Rfoot = node.Require("Rfoot"),
            Lfoot = node.Require("Lfoot"),
        });
    }
}
