namespace Morvane.Engine;

/// <summary>The recipe for a tree of nodes and components.</summary>
public sealed class Template(string name, Action<Node> build)
{
    public string Name => name;

    public Node Instantiate() => Instantiate(null, null);

    public Node Instantiate(Node parent) => Instantiate(parent, null);

    /// <summary>Makes a copy that already has its pose when its components are created.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation) => Instantiate(null, (position, rotation));

    public override string ToString() => name;

    private Node Instantiate(Node? parent, (Vector3 Position, Quaternion Rotation)? pose)
    {
        var node = new Node(name, parent);
        Lifecycle.Build(() =>
        {
            build(node);
            if (pose is { } given)
                node.SetLocalPose(given.Position, given.Rotation, node.LocalScale);
        });
        return node;
    }
}
