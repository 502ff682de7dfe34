namespace Morvane.Engine;

/// <summary>
/// Drivers compile a shader, and take a mesh or a texture, only when it is first drawn, which stalls that frame. A rehearsal has the
/// host draw everything in the scene once, unseen, inactive nodes included. Without a window it costs nothing.
/// </summary>
public static class Rehearsal
{
    private static readonly HashSet<Camera> Waiting = [];
    private static Shader[] litStandIns = [];

    /// <summary>Asks for one in the next frame that is drawn.</summary>
    /// <param name="standIns">Shaders that lit things may be switched to, as for a flash or a fade.</param>
    public static void Request(params Shader[] standIns)
    {
        litStandIns = standIns;
        Waiting.Clear();
        Waiting.UnionWith(Camera.All);
    }

    /// <summary>Forgets a request whose cameras an earlier run made.</summary>
    internal static void Reset()
    {
        litStandIns = [];
        Waiting.Clear();
    }

    /// <summary>What the host must now rehearse with this camera, which is usually nothing.</summary>
    public static DrawItem[] Take(Camera camera) => Waiting.Remove(camera) ? Gather(camera) : [];

    private static DrawItem[] Gather(Camera camera) =>
    [
        .. Scenes.RootNodes
            .SelectMany(root => root.GetAllInChildren<IRehearsable>(includeInactive: true))
            .Where(performer => camera.Sees(performer.Layer))
            .SelectMany(performer => performer.Repertoire())
            .DistinctBy(item => (item.Mesh, item.Material.Shader, item.Material.Texture))
            .SelectMany(WithStandIns),
    ];

    private static IEnumerable<DrawItem> WithStandIns(DrawItem item)
    {
        yield return item;
        foreach (Shader shader in item.Material.Shader.Shading == Shading.Lit ? litStandIns : [])
            yield return item with { Material = new Material(shader) { Texture = item.Material.Texture } };
    }
}
