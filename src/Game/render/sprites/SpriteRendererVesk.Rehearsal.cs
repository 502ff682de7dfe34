/*
 * Lists the renderer's sprite meshes, then its text meshes, as draw items with an identity matrix.
 */
namespace Morvane.Game;

public sealed partial class SpriteRendererVesk : IRehearsable
{
    int IRehearsable.Layer => currentLayerMask;

    /// <summary>
    /// The query is lazy, so registering textures while it is being enumerated would break it.
    /// </summary>
    public IEnumerable<DrawItem> Repertoire() => meshList.SelectMany(list => list).Concat<QuadMesh>(TheFontMeshes)
        .Select(quads => new DrawItem(quads.mesh, quads.material, Matrix4x4.Identity));
}
