namespace Morvane.Engine;

/// <summary>The one loaded scene. Each load replaces it, sparing only the nodes that were kept across scenes.</summary>
public static class Scenes
{
    public static string? Current { get; private set; }

    public static IReadOnlyList<Node> RootNodes => Roots;

    internal static List<Node> Roots { get; } = [];

    /// <summary>The first active node of that name.</summary>
    public static Node? Find(string name) => Find(Roots, name);

    /// <summary>Like <see cref="Find(string)"/>, for a node that the scene must have.</summary>
    public static Node Require(string name) =>
        Find(name) ?? throw new AssetException($"The scene \"{Current}\" has no object named \"{name}\".");

    public static void Load(string name)
    {
        Action build = Assets.Catalog.Scene(name);
        foreach (Node root in Roots.ToArray())
        {
            if (!root.SurvivesSceneLoads)
                root.Destroy();
        }

        Lighting.Reset();
        NavMesh.Unload();
        Current = name;
        Lifecycle.Build(build);
        Log.Info($"Loaded the scene {name}.");
    }

    /// <summary>Loads between two frames, once the screen that asked has been drawn.</summary>
    public static AsyncJob LoadAsync(string name) => AsyncJob.Start(() => Load(name));

    internal static void Reset()
    {
        while (Roots.Count > 0)
            Roots[^1].Destroy();
        Current = null;
    }

    private static Node? Find(IReadOnlyList<Node> nodes, string name)
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].Active && (nodes[i].Name == name ? nodes[i] : Find(nodes[i].Children, name)) is { } found)
                return found;
        }

        return null;
    }
}
