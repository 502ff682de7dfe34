namespace Morvane.Engine;

/// <summary>A named place in the scene tree that carries components.</summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private bool active = true;

    public Node(string name, Node? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
        Siblings.Add(this);
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>0 to 31. Decides which cameras draw the node and which colliders touch it. A new node takes its parent's.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>The topmost ancestor, or the node itself.</summary>
    public Node Root => Parent?.Root ?? this;

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch. It takes part in the frame only while all its ancestors are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value && !IsDestroyed;
            RefreshActivity();
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool SurvivesSceneLoads { get; private set; }

    private List<Node> Siblings => Parent?.children ?? Scenes.Roots;

    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        MarkMoved();
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = scale / SafeDivisor(parent?.WorldScale ?? Vector3.One);
        }

        RefreshActivity();
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (Node child in children)
            child.SetLayerRecursively(layer);
    }

    /// <summary>Lets this node's tree outlive scene loads.</summary>
    public void KeepAcrossScenes() => Root.SurvivesSceneLoads = true;

    /// <summary>The direct child of that name.</summary>
    public Node? Child(string name)
    {
        foreach (Node child in children)
        {
            if (child.Name == name)
                return child;
        }

        return null;
    }

    /// <summary>The first node of that name, depth first from this one, active or not.</summary>
    public Node? Find(string name)
    {
        if (Name == name)
            return this;

        foreach (Node child in children)
        {
            if (child.Find(name) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a node that the content must have.</summary>
    public Node Require(string name) => Find(name) ?? throw new AssetException($"\"{Name}\" has no node named \"{name}\".");

    /// <summary>This node and all below it, depth first, active or not.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants()).Prepend(this);

    /// <summary>Takes the node and all below it out of the scene at once. Their members can still be read.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        try
        {
            Active = false;
            while (components.Count > 0)
                components[^1].Destroy();
            foreach (Node child in children.ToArray())
                child.Destroy();
        }
        finally
        {
            // Even when a component throws: a destroyed node left in the scene could never be cleared out of it.
            Siblings.Remove(this);
        }
    }

    public override string ToString() => Name;

    private void RefreshActivity()
    {
        if (ActiveInHierarchy == (active && (Parent?.ActiveInHierarchy ?? true)))
            return;

        // The whole tree changes before any component hears of it, so a callback sees its children as they will be.
        SpreadActivity();
        NotifyComponents();
    }

    private void SpreadActivity()
    {
        ActiveInHierarchy = active && (Parent?.ActiveInHierarchy ?? true);
        foreach (Node child in children)
            child.SpreadActivity();
    }

    private void NotifyComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].RefreshLife();
        for (int i = 0; i < children.Count; i++)
            children[i].NotifyComponents();
    }
}
