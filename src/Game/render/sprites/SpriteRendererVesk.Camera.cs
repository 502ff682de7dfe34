namespace Morvane.Game;

// The virtual screen, and the camera pose that the 3D inserts work from.
public sealed partial class SpriteRendererVesk
{
    private Camera renderCamera = null!;
    private CameraType cameraType;
    private Matrix4x4 cachedCameraMatrix = Matrix4x4.Identity;
    private Vector3 cachedCameraPos;

    /// <summary>Takes the space that the quads are written in to the world.</summary>
    public Matrix4x4 universeToCameraCoordMatrix { get; private set; } = Matrix4x4.Identity;

    /// <summary>Frames until the virtual screen is measured once more; 0 when that has been done.</summary>
    public int cameraUpdateAfterFrames { get; set; }

    /// <summary>Where the origin of a <see cref="CameraType.CameraType3DCameraSpace"/> renderer lies from its camera.</summary>
    public Vector3 RelCameraPosOffset { get; set; }

    /// <summary>Half the width and half the height of an orthographic view, in world units.</summary>
    public Vector2 screenSize { get; private set; }

    /// <summary>The camera's width in pixels.</summary>
    public int ScreenW { get; private set; }

    /// <summary>Width in pixels of the area that the 1920 virtual units cover.</summary>
    public int MappedScreenW { get; private set; }

    /// <summary>Width in virtual units of each side band of a screen wider than 16:9.</summary>
    public int Margin { get; private set; }

    /// <summary>Virtual units per pixel.</summary>
    public float PixelW { get; private set; }

    /// <summary>Maps the virtual screen onto the centred 16:9 area of an orthographic camera, or the whole of a narrower one.</summary>
    public void SetCamera(Camera cam, CameraType type)
    {
        renderCamera = cam;
        cameraType = type;
        if (!cam.Orthographic)
        {
            universeToCameraCoordMatrix = Matrix4x4.Identity;
            return;
        }

        screenSize = new Vector2(cam.OrthographicSize * cam.Aspect, cam.OrthographicSize);
        float height = 2 * screenSize.Y;
        float width = MathF.Min(height * PROJECTION_SCREEN_ASPECT_RATIO, 2 * screenSize.X);

        // In whole numbers: a rounding error must not cost a pixel and open a margin on a 16:9 screen.
        ScreenW = cam.PixelWidth;
        MappedScreenW = Math.Min(cam.PixelHeight * 16 / 9, ScreenW);
        PixelW = PROJECTION_SCREEN_SIZE_WIDTH / MappedScreenW;
        Margin = (int)(PixelW * (ScreenW - MappedScreenW) / 2);

        universeToCameraCoordMatrix =
            Matrix4x4.CreateScale(width / PROJECTION_SCREEN_SIZE_WIDTH, -height / PROJECTION_SCREEN_SIZE_HEIGHT, 1)
            * Matrix4x4.CreateTranslation(-width / 2, screenSize.Y, 0);
    }

    /// <summary>Makes the next inserts of a 3D renderer use the camera's present pose instead of its pose at the last draw.</summary>
    public void PreUpdateCachedMatrix()
    {
        if (cameraType is CameraType.CameraType3DUniverseSpace or CameraType.CameraType3DCameraSpace)
        {
            CachePose(renderCamera.Node);
        }
    }

    protected override void OnCreate() => CachePose(Node);

    private void CachePose(Node camera)
    {
        cachedCameraMatrix = camera.WorldToLocal;
        cachedCameraPos = camera.Position;
    }

    private Vector3 ToCachedView(Vector3 world) => Vector3.TransformNormal(world - cachedCameraPos, cachedCameraMatrix);

    private Vector3 ToLiveView(Vector3 world) => ToLiveAxes(world - renderCamera.Node.Position);

    private Vector3 ToLiveAxes(Vector3 offset) => Vector3.TransformNormal(offset, renderCamera.Node.WorldToLocal);
}
