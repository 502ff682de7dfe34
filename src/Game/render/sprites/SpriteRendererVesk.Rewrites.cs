/*
 * Overwrites the points, colours or texture coordinates of existing quads, so that a sprite can
 * move, turn or change frame without reserving another quad. Two parallel families differ in how
 * they place the sprite: one goes through LiveBillboard, the CameraSpace one through FacingQuad.
 * Both find their mesh with MeshOf, which reads renderParamsIdx, so the list that was current at
 * the insert must be current again. Otherwise the same quad number addresses a different mesh.
 */
namespace Morvane.Game;

// Rewrites of quads that an earlier insert reserved, for lists that keep their quads. A quad's number is its rank in its mesh.
// Only the forms that take a scale or an angle write the sprite's texture coordinates again.
public sealed partial class SpriteRendererVesk
{
    /// <summary>
    /// A quad has four vertices, so quad 3 starts at vertex 12. GetVertexIndex returns a first
    /// vertex, which must be divided by 4 to serve as quadId here.
    /// </summary>
    public void Update3DSprite(int quadId, Vector3 universePosition, int spriteIndex) =>
        MeshOf(spriteIndex).SetPoints(4 * quadId, LiveBillboard(universePosition, Vector3.One, 0, spriteIndex));

    public void Update3DSprite(int quadId, Vector3 universePosition, float zRot, int spriteIndex) =>
        RewriteSprite(quadId, LiveBillboard(universePosition, Vector3.One, zRot, spriteIndex), spriteIndex);

    public void Update3DSprite(int quadId, Vector3 universePosition, Color color, int spriteIndex)
    {
        Update3DSprite(quadId, universePosition, spriteIndex);
        Update3DSprite(quadId, color, spriteIndex);
    }

    /// <summary>
    /// The box's corners are written as given, with no pivot, scale or camera conversion. The
    /// sprite number only selects the mesh.
    /// </summary>
    public void Update3DSprite(int quadId, ReadOnlySpan<Vector3> box, Color color, int spriteIndex)
    {
        MeshOf(spriteIndex).SetPoints(4 * quadId, Quad.FromCorners(box));
        Update3DSprite(quadId, color, spriteIndex);
    }

    public void Update3DSprite(int quadId, Color color, int spriteIndex) => MeshOf(spriteIndex).SetColor(4 * quadId, color);

    public void Update3DSprite(int quadId, Vector3 universePosition, Vector3 scale, int spriteIndex) =>
        RewriteSprite(quadId, LiveBillboard(universePosition, scale, 0, spriteIndex), spriteIndex);

    public void Update3DSprite(int quadId, Vector3 universePosition, Vector3 scale, Color color, int spriteIndex) =>
        Update3DSprite(quadId, universePosition, scale, color, 0, spriteIndex);

    public void Update3DSprite(int quadId, Vector3 universePosition, Vector3 scale, Color color, float zRot, int spriteIndex)
    {
        RewriteSprite(quadId, LiveBillboard(universePosition, scale, zRot, spriteIndex), spriteIndex);
        Update3DSprite(quadId, color, spriteIndex);
    }

    public void Update3DSpriteCameraSpace(int quadId, Vector3 universePosition, int spriteIndex) =>
        MeshOf(spriteIndex).SetPoints(4 * quadId, FacingQuad(universePosition, Vector3.One, 0, spriteIndex));

    public void Update3DSpriteCameraSpace(int quadId, Vector3 universePosition, float zRot, int spriteIndex) =>
        RewriteSprite(quadId, FacingQuad(universePosition, Vector3.One, zRot, spriteIndex), spriteIndex);

    public void Update3DSpriteCameraSpace(int quadId, Vector3 universePosition, Color color, int spriteIndex)
    {
        Update3DSpriteCameraSpace(quadId, universePosition, spriteIndex);
        Update3DSprite(quadId, color, spriteIndex);
    }

    /// <summary>
    /// Colour does not depend on how the quad is placed, so both families share one write.
    /// </summary>
    public void Update3DSpriteCameraSpace(int quadId, Color color, int spriteIndex) => Update3DSprite(quadId, color, spriteIndex);

    public void Update3DSpriteCameraSpace(int quadId, Vector3 universePosition, Vector3 scale, int spriteIndex) =>
        RewriteSprite(quadId, FacingQuad(universePosition, scale, 0, spriteIndex), spriteIndex);

    public void Update3DSpriteCameraSpace(int quadId, Vector3 universePosition, Vector3 scale, Color color, int spriteIndex) =>
        Update3DSpriteCameraSpace(quadId, universePosition, scale, color, 0, spriteIndex);

    public void Update3DSpriteCameraSpace(int quadId, Vector3 universePosition, Vector3 scale, Color color, float zRot, int spriteIndex)
    {
        RewriteSprite(quadId, FacingQuad(universePosition, scale, zRot, spriteIndex), spriteIndex);
        Update3DSprite(quadId, color, spriteIndex);
    }

    /// <summary>
    /// Turning must precede the move, while the pivot is still at the origin; afterwards the sprite
    /// would swing around the view's origin. Only X and Y of the scale count. A 49 × 49 sprite with
    /// its pivot at (24, 24) spans -24 to 25 across and 24 down to -25 before turning.
    /// </summary>
    private Quad LiveBillboard(Vector3 position, Vector3 scale, float zRot, int spriteIndex) =>
        SpriteCorners(spriteIndex, scale).Turned(zRot) + ToLiveView(position);

    /// <summary>
    /// Renewing the texture coordinates lets a quad switch to another animation frame, such as
    /// effect sprites 3 to 10. The new sprite must use the same texture as the old one, because its
    /// texture index also selects the mesh that is written.
    /// </summary>
    private void RewriteSprite(int quadId, in Quad quad, int spriteIndex)
    {
        MeshListMesh mesh = MeshOf(spriteIndex);
        mesh.SetPoints(4 * quadId, quad);
        mesh.SetUv(4 * quadId, Sprite(spriteIndex).startUV, Sprite(spriteIndex).endUV);
    }
}
