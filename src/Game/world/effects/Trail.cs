namespace Morvane.Game;

/// <summary>
/// A short ribbon behind a moving thing: the history of a cross-section, sampled 60 times a second and smoothed between samples.
/// It runs on the unscaled clock, so it shrinks away during a pause.
/// </summary>
public sealed partial class Trail : Component
{
    private const float SampleSeconds = 1f / 60;

    /// <summary>A root of its own, because the vertices lie in world space.</summary>
    private Node trailGo = null!;
    private Vector3[] points = [new(0, 0, -1), new(0, 0, 1)];
    private bool useUpdate;
    private float dt60hz;

    public Material material { get; set; } = null!;

    /// <summary>The length of the history, in seconds.</summary>
    public float duration { get; set; } = 0.1f;

    /// <summary>How many interpolated rows lie between two samples.</summary>
    public int corner { get; set; } = 1;

    /// <summary>Closes the cross-section into a ring.</summary>
    public bool loop { get; set; }

    /// <summary>The cross-section, in the owner's space.</summary>
    public Vector3[] Points
    {
        get => points;
        set => points = value;
    }

    public bool Loop => loop && points.Length > 2;

    public Mesh mesh { get; } = new() { Name = "Trail Effect" };

    public bool IsShowing => trailGo.Active;

    /// <summary>Shows the ribbon, growing from the owner's present pose. A running one is left alone.</summary>
    public void StartTrail()
    {
        if (!IsShowing)
        {
            trailGo.Active = true;
            Initialize((int)(duration / SampleSeconds));
        }
    }

    /// <summary>Hides the ribbon at once.</summary>
    public void StopTrail()
    {
        trailGo.Active = false;
        useUpdate = false;
    }

    /// <summary>Prepares a history of so many samples, collapsed onto the present pose. Too small a ribbon stays idle.</summary>
    public void Initialize(int segment)
    {
        int corners = segment < 3 ? 0 : corner;
        if (segment != lastSegmentCount || corners != lastCorner || points.Length != pointCount)
        {
            BuildLayout(segment, corners);
        }

        useUpdate = vertices.Length > 0;
        dt60hz = 0;
        if (useUpdate)
        {
            ClearVertices();
            Publish();
        }
    }

    protected override void OnCreate()
    {
        trailGo = new Node(Node.Name + "Trail") { Layer = Node.Layer, Active = false };
        trailGo.Add(new MeshRenderer { Mesh = mesh, Material = material });
    }

    protected override void OnLateUpdate()
    {
        if (!useUpdate)
        {
            return;
        }

        // A frame of exactly one tick counts, or a steady 60 Hz would be sampled at half its rate.
        dt60hz += GameController.UnscaledDeltaTime;
        if (dt60hz >= SampleSeconds)
        {
            dt60hz = 0;
            NewPhysicsUpdate();
        }

        TransformVertices();
        Publish();
    }

    protected override void OnDestroy()
    {
        mesh.Dispose();
        trailGo.Destroy();
    }

    private void Publish()
    {
        mesh.RecalculateBounds();
        mesh.MarkChanged();
    }
}
