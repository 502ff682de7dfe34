namespace Morvane.Content;

/// <summary>
/// The barrel, the breakable props, the traps and the jail's door. All stand on their root, which must be a root of the scene.
/// </summary>
internal static class PropTemplates
{
    /// <summary>The game tints debris 0.3 grey; resting a little above that leaves the pieces a shade darker than the whole.</summary>
    private const float RestingColor = 0.36f;

    /// <summary>Blows pass well above the ground, so even a low prop is hit up to this height.</summary>
    private const float LowestHitBox = 1.1f;

    private static readonly (string Template, string Model, bool Carriable, int Score)[] Breakables =
    [
        ("CratePrefab", "crate", true, 100),
        ("JarPrefab", "jar", true, 100),
        ("BasketPrefab", "basket", true, 50),
        ("UrnPrefab", "urn", true, 150),
        ("HayBalePrefab", "hay-bale", true, 50),
        ("BenchPrefab", "bench", false, 100),
        ("BonePilePrefab", "bone-pile", false, 50),
    ];

    public static void Register(Catalog catalog)
    {
        foreach ((string template, string model, bool carriable, int score) in Breakables)
        {
            catalog.AddTemplate(template, node => BuildBreakable(node, model, carriable, score));
        }

        catalog.AddTemplate("TonneauPrefab", BuildBarrel);
        catalog.AddTemplate("PrisonDoorPrefab", BuildPrisonDoor);
        catalog.AddTemplate("TrapAxePrefab", node => Assets.Model("props/trap-axe").Instantiate(node).Add<TrapAxeScript>());
        catalog.AddTemplate("TrapSpikePrefab", node =>
        {
            Assets.Model("props/trap-spikes").Instantiate(node);
            node.Add(new NavObstacle { Center = Vector3.Up * 0.5f, Size = new Vector3(1.5f, 1, 1.5f), Carving = true });
            node.Add<TrapSpikeScript>();
        });
    }

    private static void BuildBreakable(Node node, string model, bool carriable, int score)
    {
        Vector3 size = AddBody(node, model);
        node.Add(new BreakableScript
        {
            HerosScore = score,
            CanBeCarried = carriable,
            RadiusShadowX = 0.85f * size.X,
            RadiusShadowZ = 0.85f * size.Z,
            NbDebris = 9,
            Damage = 20,
            DestOffsetCarry = Vector3.Down * 0.05f,
            AxeZRotateFactor = 2,
        });
    }

    private static void BuildBarrel(Node node)
    {
        AddBody(node, "barrel");
        node.Add(new TonneauScript { RadiusShadow = 0.46f, Damage = 20, DestOffsetCarry = Vector3.Down * 0.05f });
    }

    /// <summary>Adds the model, turning about its middle in flight, with a trigger and an obstacle to fit, and returns its size.</summary>
    private static Vector3 AddBody(Node node, string modelName)
    {
        Model model = Assets.Model($"props/{modelName}");
        Bounds bounds = model.Nodes[0].Mesh!.Bounds;
        Vector3 middle = Vector3.Up * bounds.Center.Y;
        Node axe = model.Instantiate(new Node("axe", node) { LocalPosition = middle });
        axe.Children[0].LocalPosition = -middle;
        Tints.RestAt(axe, RestingColor);

        float height = Math.Max(bounds.Max.Y, LowestHitBox);
        node.Layer = LAYER.OBJECT_LEVEL;
        node.Add(new BoxCollider { Center = Vector3.Up * (height / 2), Size = bounds.Size.WithY(height) });
        node.Add(new NavObstacle { Center = middle, Size = bounds.Size * new Vector3(0.85f, 1, 0.85f) });
        return bounds.Size;
    }

    // The trigger reaches well out in front of the bars, because blows have little depth and the hero stands on the path.
    private static void BuildPrisonDoor(Node node)
    {
        Assets.Model("props/prison-door").Instantiate(node);
        node.Layer = LAYER.OBJECT_LEVEL;
        node.Add(new BoxCollider { Center = new Vector3(0, 1.4f, -0.5f), Size = new Vector3(2.2f, 2.8f, 1.6f) });
        node.Add(new NavObstacle { Center = Vector3.Up * 1.4f, Size = new Vector3(2.2f, 2.8f, 0.3f) });
        node.Add<PrisonDoorScript>();
    }
}
