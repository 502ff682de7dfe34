namespace Morvane.Engine;

/// <summary>Something that cameras draw. Its bounds and visibility are computed with or without a window.</summary>
public abstract class Renderer : Component, IRehearsable
{
    public Material Material { get; set; } = null!;

    /// <summary>Marks mere dressing, which is drawn only at quality levels with at least this <see cref="QualityLevel.Detail"/>.</summary>
    public float MinDetail { get; set; }

    /// <summary>The box in world space around what is drawn, as it is posed now.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether a camera had it in view when the last frame ended.</summary>
    public bool IsVisible { get; internal set; }

    internal static List<Renderer> Live { get; } = [];

    int IRehearsable.Layer => Node.Layer;

    public IEnumerable<DrawItem> Repertoire() => Material is not null && Sample() is { } item ? [item] : [];

    /// <summary>What to draw for this camera, if anything.</summary>
    protected internal virtual DrawItem? Prepare(Camera camera) => Sample();

    /// <summary>Its mesh and material, whatever the camera.</summary>
    protected abstract DrawItem? Sample();

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable()
    {
        Live.Remove(this);
        IsVisible = false;
    }
}
