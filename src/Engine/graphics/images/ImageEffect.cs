namespace Morvane.Engine;

/// <summary>A full-screen pass on a camera's node. A camera's live effects run in the order in which they were added.</summary>
public abstract class ImageEffect : Component
{
    /// <summary>True while <see cref="Render"/> would only copy, which lets the host spare that copy.</summary>
    public virtual bool IsPassThrough => false;

    /// <summary>What passes are drawn with.</summary>
    protected static IImageDevice Device => ImageDevice.Current;

    /// <summary>Writes the whole of <paramref name="destination"/> from the camera's picture.</summary>
    public abstract void Render(RenderImage source, RenderImage destination);
}
