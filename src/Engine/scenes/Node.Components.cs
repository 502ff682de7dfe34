namespace Morvane.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    /// <summary>Indexable, so that a callback may add or destroy components while the list is walked.</summary>
    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches the component. It is created at once, or when the template or scene being built is complete.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        Lifecycle.Adopt(component);
        return component;
    }

    /// <summary>The first component of that class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the content must have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new AssetException($"\"{Name}\" has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first such component, depth first from this node, which is searched even when inactive.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (Node child in children)
        {
            if ((includeInactive || child.active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every such component, depth first from this node, which is searched even when inactive.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    internal void Remove(Component component) => components.Remove(component);

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        found.AddRange(components.OfType<T>());
        foreach (Node child in children)
        {
            if (includeInactive || child.active)
                child.Collect(found, includeInactive);
        }
    }
}
