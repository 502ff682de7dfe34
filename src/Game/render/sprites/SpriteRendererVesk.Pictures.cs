/*
 * Turns a registered picture's number into one quad in the mesh of the current draw list, so
 * renderParamsIdx must be set before an insert. The full-screen forms fix the quad's size in
 * screen units, while the placed forms derive it from the picture's pixel size. Shorter overloads
 * fill in defaults and pass on to fuller ones, which end in InsertPicture, except that the
 * texture-zooming form computes its own texture window. A picture whose mesh is full is dropped,
 * and these methods return nothing to tell the caller.
 */
namespace Morvane.Game;

// Full-screen pictures, whole or placed.
public sealed partial class SpriteRendererVesk
{
    private const float PictureDepth = 1;
    /// <summary>
    /// Added on the left and top edges only, and not multiplied by the zoom.
    /// </summary>
    private const float ZoomedPictureOverlap = 4;
    /// <summary>
    /// A zoom of 1.5 makes this 1920 × 1200, enough to cover the 1920 × 1080 screen area.
    /// </summary>
    private static readonly Vector2 ZoomedPictureSize = new(1280, 800);

    public void InsertSCRFullScreen(int scrIndex) => InsertSCRFullScreen(scrIndex, whiteColor);

    /// <summary>Stretches a picture over the 16:9 area; the side bands stay uncovered.</summary>
    public void InsertSCRFullScreen(int scrIndex, Color col) =>
        InsertPicture(scrIndex, Quad.FromEdges(0, 0, PROJECTION_SCREEN_SIZE_WIDTH, PROJECTION_SCREEN_SIZE_HEIGHT, PictureDepth), col);

    public void InsertSCRFullScreenZoomRGB(float x, float y, int scrIndex, float zoom, Color col) =>
        InsertSCRFullScreenZoomRGB(x, y, scrIndex, zoom, zoom, col);

    public void InsertSCRFullScreenZoomRGB(float x, float y, int scrIndex, float zoomx, float zoomy, Color col)
    {
        // The shift comes after the scaling, so x and y are not zoomed. With zoomx 1.5 and x 10,
        // the quad runs from 6 to 1930.
        Quad quad = Quad.FromEdges(-ZoomedPictureOverlap, -ZoomedPictureOverlap, ZoomedPictureSize.X * zoomx, ZoomedPictureSize.Y * zoomy);
        InsertPicture(scrIndex, quad + new Vector3(x, y, PictureDepth), col);
    }

    public void InsertSCR(Vector3 universePosition, int scrIndex) => InsertSCR(universePosition, whiteColor, 1, 1, scrIndex);

    public void InsertSCR(Vector3 universePosition, Color color, int scrIndex) => InsertSCR(universePosition, color, 1, 1, scrIndex);

    public void InsertSCR(Vector3 universePosition, float zoomx, float zoomy, int scrIndex) =>
        InsertSCR(universePosition, whiteColor, zoomx, zoomy, scrIndex);

    /// <summary>Inserts a picture at its own size times the zoom, with its top-left corner at the position.</summary>
    public void InsertSCR(Vector3 universePosition, Color color, float zoomx, float zoomy, int scrIndex) =>
        InsertPicture(scrIndex, PictureCorners(scrIndex, zoomx, zoomy) + universePosition, color);

    /// <summary>
    /// The offset counts in texture coordinates, not pixels: 0.5 in X shifts the sampled area by
    /// half the texture's width.
    /// </summary>
    public void InsertSCR(Vector3 universePosition, Vector2 offset, int scrIndex) =>
        InsertSCR(universePosition, offset, whiteColor, 1, scrIndex);

    public void InsertSCR(Vector3 universePosition, Color color, Vector2 offset, int scrIndex) =>
        InsertSCR(universePosition, offset, color, 1, scrIndex);

    /// <summary>Inserts a placed picture with <paramref name="offset"/> added to its texture coordinates.</summary>
    public void InsertSCR(Vector3 universePosition, Vector2 offset, Color color, float zoom, int scrIndex) =>
        InsertPicture(scrIndex, PictureCorners(scrIndex, zoom, zoom) + universePosition, color, offset);

    public void InsertSCRZoomUV(Vector3 universePosition, float zoom, int scrIndex) =>
        InsertSCRZoomUV(universePosition, whiteColor, zoom, scrIndex);

    /// <summary>Inserts a placed picture that shows the middle of its texture, enlarged by <paramref name="zoom"/>.</summary>
    public void InsertSCRZoomUV(Vector3 universePosition, Color color, float zoom, int scrIndex)
    {
        // The quad keeps its size and only the sampled window shrinks. With maxUV (1, 1) and zoom
        // 2, the centre is (0.5, 0.5) and the window runs from (0.25, 0.75) at the top left to
        // (0.75, 0.25).
        Vector2 centre = drawData[scrIndex].scrInfo.maxUV / 2;
        Vector2 toBottomRight = new Vector2(centre.X, -centre.Y) / zoom;
        InsertQuad(scrIndex, PictureCorners(scrIndex, 1, 1) + universePosition, centre - toBottomRight, centre + toBottomRight, color);
    }

    private Quad PictureCorners(int scrIndex, float zoomx, float zoomy)
    {
        SCRTextureFile picture = drawData[scrIndex].scrInfo;
        return Quad.FromEdges(0, 0, picture.textureWidth * zoomx, picture.textureHeight * zoomy);
    }

    private void InsertPicture(int scrIndex, in Quad quad, Color color, Vector2 offset = default)
    {
        SCRTextureFile picture = drawData[scrIndex].scrInfo;
        // The v axis runs upward, so the top-left corner pairs the smallest u with the largest v.
        // TopOfSquare(1024) gives (0, 1) here and (1, 0.4375) for the bottom right.
        var topLeft = new Vector2(picture.minUV.X, picture.maxUV.Y);
        var bottomRight = new Vector2(picture.maxUV.X, picture.minUV.Y);
        InsertQuad(scrIndex, quad, topLeft + offset, bottomRight + offset, color);
    }
}
