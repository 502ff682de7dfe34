/*
 * Draws a cube or the node's own mesh again in each late update, from a pose built in the node's
 * space and then carried into the world by LocalToWorld.
 */
namespace Morvane.Game.Tools;

/// <summary>Shows where an unseen object is, while gizmos are on.</summary>
public sealed class gizmosCube : Component
{
    public enum MeshType
    {
        Cube,
        OwnMesh,
    }

    public Color GizmoColor { get; init; } = new(0, 0.9f, 1, 0.5f);

    public MeshType meshType { get; init; }

    public Vector3 customScale { get; init; } = Vector3.One;

    public Vector3 customPosition { get; init; }

    protected override void OnLateUpdate()
    {
        if (!Gizmos.Shown)
        {
            return;
        }

        // customPosition moves only the cube. The node's own mesh is raised along y by the local
        // scale instead.
        Vector3 offset = meshType == MeshType.Cube ? customPosition : Vector3.Up * Node.LocalScale.Y;
        Matrix4x4 pose = Matrices.Pose(offset, Quaternion.Identity, customScale) * Node.LocalToWorld;
        if (meshType == MeshType.Cube)
        {
            Gizmos.Cube(pose, GizmoColor);
        }
        else if (Node.Get<MeshRenderer>()?.Mesh is { } mesh)
        {
            Gizmos.Solid(mesh, pose, GizmoColor);
        }
    }
}
