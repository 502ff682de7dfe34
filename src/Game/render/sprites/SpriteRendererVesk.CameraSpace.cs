namespace Morvane.Game;

// Sprites placed relative to the camera, which turn to face it from wherever they stand.
public sealed partial class SpriteRendererVesk
{
    public bool Insert3DSpriteCameraSpace(Vector3 universePosition, int spriteIndex) =>
        Insert3DSpriteCameraSpace(universePosition, Vector3.One, whiteColor, 0, spriteIndex);

    public bool Insert3DSpriteCameraSpace(Vector3 universePosition, float zRot, int spriteIndex) =>
        Insert3DSpriteCameraSpace(universePosition, Vector3.One, whiteColor, zRot, spriteIndex);

    public bool Insert3DSpriteCameraSpace(Vector3 universePosition, Color color, int spriteIndex) =>
        Insert3DSpriteCameraSpace(universePosition, Vector3.One, color, 0, spriteIndex);

    public bool Insert3DSpriteCameraSpace(Vector3 universePosition, Vector3 scale, int spriteIndex) =>
        Insert3DSpriteCameraSpace(universePosition, scale, whiteColor, 0, spriteIndex);

    public bool Insert3DSpriteCameraSpace(Vector3 universePosition, Vector3 scale, Color color, int spriteIndex) =>
        Insert3DSpriteCameraSpace(universePosition, scale, color, 0, spriteIndex);

    /// <summary>Inserts a sprite that faces the origin of the drawing space. False when its mesh is full.</summary>
    public bool Insert3DSpriteCameraSpace(Vector3 universePosition, Vector3 scale, Color color, float zRot, int spriteIndex) =>
        InsertSprite(spriteIndex, FacingQuad(universePosition, scale, zRot, spriteIndex), color);

    private Quad FacingQuad(Vector3 position, Vector3 scale, float zRot, int spriteIndex) =>
        SpriteCorners(spriteIndex, scale).Turned(zRot).Rotated(Quaternion.LookRotation(position)) + position;
}
