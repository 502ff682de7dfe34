/*
 * Keeps idle render targets for reuse by shape. A borrowed target leaves the list and belongs to
 * the borrower until GiveBack, so EndFrame and Dispose free only idle ones.
 */
namespace Morvane.Desktop;

/// <summary>Lends targets, and frees those that a whole frame did without, as after the window is resized.</summary>
internal sealed class TargetPool : IDisposable
{
    private readonly List<(GlTarget Target, bool WasUsed)> idle = [];

    public GlTarget Borrow(TargetShape shape)
    {
        shape = shape with { Width = Math.Max(1, shape.Width), Height = Math.Max(1, shape.Height) };
        for (int i = idle.Count - 1; i >= 0; i--)
        {
            GlTarget target = idle[i].Target;
            if (target.Shape != shape)
                continue;
            idle.RemoveAt(i);
            return target;
        }

        return new GlTarget(shape);
    }

    public void GiveBack(GlTarget target) => idle.Add((target, true));

    /// <summary>
    /// A target given back in frame 1 loses its mark as that frame ends, and is freed at the end of
    /// frame 2 unless borrowed again.
    /// </summary>
    public void EndFrame()
    {
        // Backwards, so a removal shifts only entries already visited.
        for (int i = idle.Count - 1; i >= 0; i--)
        {
            (GlTarget target, bool wasUsed) = idle[i];
            idle[i] = (target, false);
            if (wasUsed)
                continue;
            target.Dispose();
            idle.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach ((GlTarget target, _) in idle)
            target.Dispose();
        idle.Clear();
    }
}
