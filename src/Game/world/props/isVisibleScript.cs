namespace Morvane.Game;

/// <summary>Tells whether any part of an object is in view.</summary>
public sealed class isVisibleScript(Node g)
{
    private readonly List<Renderer> AllRenderer = g.GetAllInChildren<Renderer>();

    public bool IsVisible() => AllRenderer.Exists(static renderer => renderer.IsVisible);
}
