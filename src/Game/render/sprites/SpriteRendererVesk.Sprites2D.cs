namespace Morvane.Game;

// Sprites on the virtual screen: origin at the top left, y downward. A sprite's pivot lands on the position.
public sealed partial class SpriteRendererVesk
{
    private const float FaceSize = 124;
    private const float FaceCell = 1f / 8;
    private const float HelpButtonSize = 128;
    private const float HelpButtonCell = 127f / 512;

    public void Insert2DSprite(Vector3 universePosition, int spriteIndex) =>
        Insert2DSprite(universePosition, Vector3.One, whiteColor, 0, spriteIndex);

    public void Insert2DSprite(Vector3 universePosition, Color color, int spriteIndex) =>
        Insert2DSprite(universePosition, Vector3.One, color, 0, spriteIndex);

    public void Insert2DSprite(Vector3 universePosition, float zRot, int spriteIndex) =>
        Insert2DSprite(universePosition, Vector3.One, whiteColor, zRot, spriteIndex);

    public void Insert2DSprite(Vector3 universePosition, Vector3 scale, int spriteIndex) =>
        Insert2DSprite(universePosition, scale, whiteColor, 0, spriteIndex);

    public void Insert2DSprite(Vector3 universePosition, Vector3 scale, Color color, int spriteIndex) =>
        Insert2DSprite(universePosition, scale, color, 0, spriteIndex);

    /// <summary>Inserts a sprite turned clockwise about its pivot by <paramref name="zRot"/> degrees.</summary>
    public void Insert2DSprite(Vector3 universePosition, Vector3 scale, Color color, float zRot, int spriteIndex)
    {
        Quad corners = SpriteCorners(spriteIndex, scale with { Y = -scale.Y });
        InsertSprite(spriteIndex, corners.Turned(zRot) + universePosition, color);
    }

    /// <summary>Inserts a cell of an 8 × 8 portrait grid whose rows count from the top, centred on the position.</summary>
    public void Insert2DFace32(Vector3 universePosition, Vector3 scale, Color32 c32, int spriteIndex, int faceid)
    {
        var start = new Vector2((faceid & 7) * FaceCell, 1 - (faceid >> 3) * FaceCell);
        InsertQuad(spriteIndex, Square(universePosition, scale, FaceSize), start, start + new Vector2(FaceCell, -FaceCell), c32);
    }

    /// <summary>As <see cref="Insert2DFace32"/>, for a grid that is stored upside down.</summary>
    public void Insert2DAvatar32(Vector3 universePosition, Vector3 scale, Color32 c32, int spriteIndex, int faceid)
    {
        var start = new Vector2((faceid & 7) * FaceCell, (faceid >> 3) * FaceCell);
        InsertQuad(spriteIndex, Square(universePosition, scale, FaceSize), start, start + new Vector2(FaceCell), c32);
    }

    /// <summary>Inserts a cell of a 4 × 4 grid in the first registered texture, centred on the position.</summary>
    public void InsertHelpButton(Vector3 universePosition, Vector3 scale, Color color, int buttonIndex)
    {
        var start = new Vector2((buttonIndex & 3) / 4f, 1 - buttonIndex / 4 / 4f);
        InsertQuad(0, Square(universePosition, scale, HelpButtonSize), start, start + new Vector2(HelpButtonCell, -HelpButtonCell), color);
    }

    private static Quad Square(Vector3 centre, Vector3 scale, float size)
    {
        Vector3 half = scale * (size / 2);
        return Quad.FromEdges(-half.X, -half.Y, half.X, half.Y) + centre;
    }

    /// <summary>A sprite's corners around its pivot, with y upward.</summary>
    private Quad SpriteCorners(int spriteIndex, Vector3 scale)
    {
        SPRSpriteInfo sprite = Sprite(spriteIndex);
        Vector2 pivot = sprite.referencePixel;
        return Quad.FromEdges(
            -pivot.X * scale.X, pivot.Y * scale.Y, (sprite.width - pivot.X) * scale.X, (pivot.Y - sprite.height) * scale.Y);
    }
}
