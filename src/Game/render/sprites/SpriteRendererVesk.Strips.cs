namespace Morvane.Game;

// Runs of sprites that travel with the camera, such as rain or dust. Their points are offsets from it along the world's axes.
// A rewrite decides how many quads its mesh shows, and stops at the mesh's end.
public sealed partial class SpriteRendererVesk
{
    private const float FarStripBrightness = 0.4f;

    /// <summary>Inserts one sprite of a run and returns its first vertex, or -1 when the mesh is full.</summary>
    public int Insert3DSpriteRelCamera(Vector3 universePosition, Vector3 scale, Color color, int spriteIndex)
    {
        int first = MeshOf(spriteIndex).currFrameQuadIndex;
        return InsertSprite(spriteIndex, SpriteCorners(spriteIndex, scale) + ToCachedAxes(universePosition), color) ? first : -1;
    }

    /// <summary>Rewrites one quad per point, dimmer with depth. Points behind the camera move <paramref name="zforw"/> ahead.</summary>
    public bool Update3DSpriteRelCamera(
        ReadOnlySpan<Vector3> positionCameraSpaceList, Vector3 scale, Color color, int spriteIndex, int vertexIndex, float zforw)
    {
        MeshListMesh mesh = MeshOf(spriteIndex);
        Quad corners = SpriteCorners(spriteIndex, scale);
        int first = vertexIndex;
        for (int i = 0; i < positionCameraSpaceList.Length && first + 4 <= mesh.verts.Length; i++, first += 4)
        {
            Vector3 point = ToCachedAxes(positionCameraSpaceList[i]);
            if (point.Z < 0)
            {
                point.Z += zforw;
            }

            mesh.SetColor(first, color * ((zforw - point.Z) / zforw + FarStripBrightness));
            mesh.SetPoints(first, corners + point);
        }

        mesh.currFrameQuadIndex = first;
        return true;
    }

    /// <summary>Rewrites one quad per pair of points, stretched from the first to the second. Colours stay as they are.</summary>
    public bool Update3DSpriteRelCameraStreched(
        ReadOnlySpan<Vector3> positionCameraSpaceList, Vector3 scale, Color color, int spriteIndex, int vertexIndex, float zforw)
    {
        MeshListMesh mesh = MeshOf(spriteIndex);
        Quad corners = SpriteCorners(spriteIndex, scale);
        int first = vertexIndex;
        for (int i = 0; i + 1 < positionCameraSpaceList.Length && first + 4 <= mesh.verts.Length; i += 2, first += 4)
        {
            Vector3 from = ToCachedAxes(positionCameraSpaceList[i]);
            Vector3 to = ToCachedAxes(positionCameraSpaceList[i + 1]);
            if (from.Z < 0 && to.Z < 0)
            {
                from.Z += zforw;
                to.Z += zforw;
            }

            var quad = new Quad(from + corners.TopLeft, from + corners.BottomLeft, to + corners.TopRight, to + corners.BottomRight);
            mesh.SetPoints(first, quad);
        }

        mesh.currFrameQuadIndex = first;
        return true;
    }

    private Vector3 ToCachedAxes(Vector3 offset) => Vector3.TransformNormal(offset, cachedCameraMatrix);
}
