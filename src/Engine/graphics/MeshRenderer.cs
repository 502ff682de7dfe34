namespace Morvane.Engine;

/// <summary>Draws a rigid mesh where its node is.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Node.LocalToWorld);

    protected override DrawItem? Sample() => Mesh is null ? null : new DrawItem(Mesh, Material, Node.LocalToWorld);
}
