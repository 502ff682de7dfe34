using System.Runtime.InteropServices;

namespace Morvane.Engine;

/// <summary>Looks along its node's +z. Screen and viewport coordinates start at the bottom left; their z is the depth in metres.</summary>
public sealed class Camera : Component
{
    /// <summary>The live cameras in the order in which they draw.</summary>
    public static IReadOnlyList<Camera> All => Live;

    /// <summary>The first live perspective camera.</summary>
    public static Camera? Main => Live.Find(static camera => !camera.Orthographic);

    /// <summary>From the bottom of the picture to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000f;

    /// <summary>One bit for each layer that is drawn.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Cameras draw from the lowest value up, each over the last.</summary>
    public int Depth { get; init; }

    /// <summary>What the lowest camera shows where there is neither geometry nor sky.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>Whether it draws into a half-float image, in which colours may be brighter than white.</summary>
    public bool AllowsHdr { get; set; }

    /// <summary>Whether its image effects can read the depth of its picture.</summary>
    public bool KeepsDepth { get; set; }

    public int PixelWidth => Screen.Width;

    public int PixelHeight => Screen.Height;

    public float Aspect => PixelWidth / (float)PixelHeight;

    /// <summary>From the world into the camera's space, where +z is ahead.</summary>
    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Node.Rotation.Inverted);

    /// <summary>From the camera's space into clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            Vector2 zoom = Vector2.One / HalfSizeAt(1f);
            float range = Far - Near;
            return Orthographic
                ? new Matrix4x4 { M11 = zoom.X, M22 = zoom.Y, M33 = 2f / range, M43 = -(Far + Near) / range, M44 = 1f }
                : new Matrix4x4 { M11 = zoom.X, M22 = zoom.Y, M33 = (Far + Near) / range, M34 = 1f, M43 = -2f * Far * Near / range };
        }
    }

    /// <summary>What was in view when the last frame ended, in drawing order.</summary>
    public ReadOnlySpan<DrawItem> DrawList => CollectionsMarshal.AsSpan(Items);

    internal static List<Camera> Live { get; } = [];

    internal List<DrawItem> Items { get; } = [];

    private Vector3 PixelScale => new(PixelWidth, PixelHeight, 1f);

    public bool Sees(int layer) => (LayerMask >> layer & 1) != 0;

    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 local = Node.InverseTransformDirection(point - Node.Position);
        Vector2 half = HalfSizeAt(MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z);
        return new Vector3(0.5f + 0.5f * local.X / half.X, 0.5f + 0.5f * local.Y / half.Y, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        Vector2 across = (2f * point.AsVector2() - Vector2.One) * HalfSizeAt(point.Z);
        return Node.Position + Node.TransformDirection(new Vector3(across, point.Z));
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * PixelScale;

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / PixelScale);

    protected override void OnEnable() => Live.Insert(Live.FindLastIndex(other => other.Depth <= Depth) + 1, this);

    protected override void OnDisable()
    {
        Live.Remove(this);
        Items.Clear();
    }

    private Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1f) * (Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Maths.Deg2Rad / 2f));
}
