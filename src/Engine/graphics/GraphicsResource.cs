namespace Morvane.Engine;

/// <summary>Data of which a renderer keeps a copy on the graphics card.</summary>
public abstract class GraphicsResource : IDisposable
{
    /// <summary>Rises with every change, which is how the renderer knows that its copy is old.</summary>
    public int Version { get; private set; }

    /// <summary>The renderer's copy. It must free itself when it is disposed, and when it is collected.</summary>
    public IDisposable? DeviceCopy { get; set; }

    public void MarkChanged() => Version++;

    /// <summary>Frees the card's copy. A resource that is drawn again gets a new one.</summary>
    public virtual void Dispose()
    {
        DeviceCopy?.Dispose();
        DeviceCopy = null;
        GC.SuppressFinalize(this);
    }
}
