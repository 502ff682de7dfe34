namespace Morvane.Game;

// Sprites in the world. One sprite pixel is one world unit times the scale. Every insert tells whether it queued its quad:
// it does not when the quad is behind the camera or its mesh is full.
public sealed partial class SpriteRendererVesk
{
    public Color fadeOverlayColor { get; private set; }
    public float fadeOverlayAlphaIncrement { get; private set; }
    public int fadeOverlayIndex { get; private set; }

    public bool Insert3DSprite(Vector3 universePosition, int spriteIndex) =>
        Insert3DSprite(universePosition, Vector3.One, whiteColor, 0, spriteIndex);

    public bool Insert3DSprite(Vector3 universePosition, float zRot, int spriteIndex) =>
        Insert3DSprite(universePosition, Vector3.One, whiteColor, zRot, spriteIndex);

    public bool Insert3DSprite(Vector3 universePosition, Color color, int spriteIndex) =>
        Insert3DSprite(universePosition, Vector3.One, color, 0, spriteIndex);

    public bool Insert3DSprite(Vector3 universePosition, Vector3 scale, int spriteIndex) =>
        Insert3DSprite(universePosition, scale, whiteColor, 0, spriteIndex);

    public bool Insert3DSprite(Vector3 universePosition, Vector3 scale, Color color, int spriteIndex) =>
        Insert3DSprite(universePosition, scale, color, 0, spriteIndex);

    public bool Insert3DSprite(Vector3 universePosition, float scale, Color color, float zRot, int spriteIndex) =>
        Insert3DSprite(universePosition, new Vector3(scale), color, zRot, spriteIndex);

    /// <summary>Inserts a sprite parallel to the view, turned counter-clockwise by <paramref name="zRot"/> degrees.</summary>
    public bool Insert3DSprite(Vector3 universePosition, Vector3 scale, Color color, float zRot, int spriteIndex)
    {
        Vector3 point = ToCachedView(universePosition);
        return point.Z >= 0 && InsertSprite(spriteIndex, SpriteCorners(spriteIndex, scale).Turned(zRot) + point, color);
    }

    /// <summary>Inserts a sprite mirrored left to right about its pivot.</summary>
    public bool Insert3DSpriteFlipped(Vector3 universePosition, Vector3 scale, Color color, int spriteIndex)
    {
        Vector3 point = ToCachedView(universePosition);
        SPRSpriteInfo sprite = Sprite(spriteIndex);
        Quad mirrored = SpriteCorners(spriteIndex, scale with { X = -scale.X }) + point;
        var quad = new Quad(mirrored.TopRight, mirrored.BottomRight, mirrored.TopLeft, mirrored.BottomLeft);
        return point.Z >= 0
            && InsertQuad(spriteIndex, quad, sprite.startUV with { X = sprite.endUV.X }, sprite.endUV with { X = sprite.startUV.X }, color);
    }

    /// <summary>Inserts a sprite on four points of the drawing space: top left, bottom left, top right, bottom right.</summary>
    public bool Insert3DSprite(ReadOnlySpan<Vector3> box, Color color, int spriteIndex) =>
        InsertSprite(spriteIndex, Quad.FromCorners(box), color);

    /// <summary>Lays a sprite of grey level <paramref name="l"/> on the ground, as a diamond around a centre.</summary>
    public bool Insert3DSpriteShadow(Vector3 universePosition, float rayon, int spriteIndex, float l, float oy, float scalez)
    {
        var across = new Vector3(rayon, 0, 0);
        var deep = new Vector3(0, 0, rayon * scalez);
        Vector3 centre = universePosition;
        return Insert3DSpriteShadow([centre + deep, centre + across, centre - deep, centre - across], spriteIndex, l, oy, scalez);
    }

    /// <summary>Lays a sprite of grey level <paramref name="l"/> on four world points, given in order around the quad.</summary>
    public bool Insert3DSpriteShadow(ReadOnlySpan<Vector3> shadowpos, int spriteIndex, float l, float oy, float scalez)
    {
        var quad = new Quad(ToCachedView(shadowpos[0]), ToCachedView(shadowpos[3]), ToCachedView(shadowpos[1]), ToCachedView(shadowpos[2]));
        bool behind = quad.TopLeft.Z < 0 && quad.BottomLeft.Z < 0 && quad.TopRight.Z < 0 && quad.BottomRight.Z < 0;
        return !behind && InsertSprite(spriteIndex, quad, new Color(l, l, l));
    }

    public void SetFadeOverlay(Color fadeColor, float alphaIncrement, int renderParamsIndex)
    {
        fadeOverlayColor = fadeColor;
        fadeOverlayAlphaIncrement = alphaIncrement;
        fadeOverlayIndex = renderParamsIndex;
    }
}
