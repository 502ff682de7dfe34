namespace Morvane.Game;

// Untextured quads. Corners and their colours come in the order bottom left, bottom right, top left, top right.
public sealed partial class SpriteRendererVesk
{
    /// <summary>How far a box that covers the screen reaches past its edges.</summary>
    private const float CoverOverlap = 10;

    public void Insert2DBox(ReadOnlySpan<Vector3> corners, Color color) => Insert2DBox(corners, [color, color, color, color]);

    public void Insert2DBox(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> colors)
    {
        MeshListMesh mesh = MeshOf(drawBoxDataIdx);
        int first = mesh.Reserve();
        if (first >= 0)
        {
            mesh.SetPoints(first, Quad.FromCorners(corners));
            mesh.SetColors(first, [colors[0], colors[1], colors[2], colors[3]]);
        }
    }

    public void Insert2DBox(float x, float y, float z, float width, float height, Color color) =>
        Insert2DBox(x, y, z, width, height, [color, color, color, color]);

    public void Insert2DBox(float x, float y, float z, float width, float height, ReadOnlySpan<Color> colors) =>
        Insert2DBox([new(x, y + height, z), new(x + width, y + height, z), new(x, y, z), new(x + width, y, z)], colors);

    public void Insert2DBox(Vector3 upperLeftCorner, float width, float height, Color color) =>
        Insert2DBox(upperLeftCorner.X, upperLeftCorner.Y, upperLeftCorner.Z, width, height, color);

    public void Insert2DBox(Vector3 upperLeftCorner, float width, float height, ReadOnlySpan<Color> colors) =>
        Insert2DBox(upperLeftCorner.X, upperLeftCorner.Y, upperLeftCorner.Z, width, height, colors);

    /// <summary>Inserts a box over the whole screen, side bands included.</summary>
    public void Insert2DCover(Color color) => Insert2DBand(-CoverOverlap, PROJECTION_SCREEN_SIZE_HEIGHT + 2 * CoverOverlap, color);

    /// <summary>Inserts a box across the whole width of the screen, side bands included.</summary>
    public void Insert2DBand(float y, float height, Color color)
    {
        float reach = Margin + CoverOverlap;
        Insert2DBox(-reach, y, 0, PROJECTION_SCREEN_SIZE_WIDTH + 2 * reach, height, color);
    }

    public void Insert3DBox(ReadOnlySpan<Vector3> corners, Color color) => Insert3DBox(corners, [color, color, color, color]);

    /// <summary>Inserts a box whose corners are offsets from the camera along the world's axes.</summary>
    public void Insert3DBox(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> colors)
    {
        if (cameraType == CameraType.CameraType3DUniverseSpace)
        {
            Insert2DBox([ToLiveAxes(corners[0]), ToLiveAxes(corners[1]), ToLiveAxes(corners[2]), ToLiveAxes(corners[3])], colors);
        }
        else
        {
            Insert2DBox(corners, colors);
        }
    }

    public void Insert3DBox(Vector3 upperLeftCorner, float width, float height, Color color) =>
        Insert3DBox(upperLeftCorner, width, height, [color, color, color, color]);

    public void Insert3DBox(Vector3 upperLeftCorner, float width, float height, ReadOnlySpan<Color> colors)
    {
        Quad box = Quad.FromEdges(0, 0, width, -height) + upperLeftCorner;
        if (cameraType == CameraType.CameraType3DCameraSpace)
        {
            box = box.Rotated(Quaternion.LookRotation(upperLeftCorner));
        }

        Insert3DBox([box.BottomLeft, box.BottomRight, box.TopLeft, box.TopRight], colors);
    }
}
