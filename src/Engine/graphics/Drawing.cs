using System.Runtime.InteropServices;

namespace Morvane.Engine;

/// <summary>Decides, at the end of each frame, what each camera draws and in what order.</summary>
public static class Drawing
{
    private static readonly List<(DrawItem Item, int Layer)> Submitted = [];
    private static readonly List<SortKey> Keys = [];
    private static readonly List<DrawItem> Unsorted = [];

    /// <summary>Draws the mesh in this frame only, with every camera that sees the layer. It is never culled.</summary>
    public static void Submit(Mesh mesh, Matrix4x4 transform, Material material, int layer) =>
        Submitted.Add((new DrawItem(mesh, material, transform) { Bounds = mesh.Bounds.Transformed(transform) }, layer));

    /// <summary>Refills every camera's draw list. The frame does this itself; tools call it after moving a camera by hand.</summary>
    public static void Cull()
    {
        foreach (Renderer renderer in Renderer.Live)
            renderer.IsVisible = false;

        foreach (Camera camera in Camera.Live)
        {
            Gather(camera);
            Sort(camera);
        }
    }

    internal static void BeginFrame() => Submitted.Clear();

    private static void Gather(Camera camera)
    {
        Keys.Clear();
        Unsorted.Clear();
        var frustum = new Frustum(camera.View * camera.Projection);
        Vector3 eye = camera.Node.Position;
        foreach (Renderer renderer in Renderer.Live)
        {
            if (!camera.Sees(renderer.Node.Layer))
                continue;

            Bounds bounds = renderer.Bounds;
            if (!frustum.Touches(bounds))
                continue;

            renderer.IsVisible = true;
            if (renderer.MinDetail > Screen.Quality.Detail || renderer.Prepare(camera) is not { } item)
                continue;

            // Solid things go near to far, to hide as much as possible early; blended things must go far to near.
            float distance = Vector3.Distance(eye, bounds.Center);
            Add(item with { Bounds = bounds }, item.Material.Queue <= RenderQueue.LastOpaque ? distance : -distance);
        }

        foreach ((DrawItem item, int layer) in Submitted)
        {
            if (camera.Sees(layer))
                Add(item, 0f);
        }
    }

    private static void Add(in DrawItem item, float depth)
    {
        Keys.Add(new SortKey(item.Material.Queue, depth, Unsorted.Count));
        Unsorted.Add(item);
    }

    private static void Sort(Camera camera)
    {
        CollectionsMarshal.AsSpan(Keys).Sort();
        camera.Items.Clear();
        foreach (SortKey key in Keys)
            camera.Items.Add(Unsorted[key.Index]);
        Unsorted.Clear();
    }

    private readonly record struct SortKey(int Queue, float Depth, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Queue != other.Queue ? Queue.CompareTo(other.Queue) : Depth != other.Depth ? Depth.CompareTo(other.Depth) : Index - other.Index;
    }
}
