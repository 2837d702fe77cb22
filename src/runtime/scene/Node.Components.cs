namespace Talvoro.Runtime;

public sealed partial class Node
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component. On a node that is active in the scene it wakes and is enabled inside this call.</summary>
    public Node With(Component component)
    {
        component.AttachTo(this);
        components.Add(component);
        component.WakeIfDue();
        component.SyncRunning();
        return this;
    }

    /// <summary>The first component of that type or interface on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new()
    {
        if (Get<T>() is { } present)
            return present;

        var added = new T();
        With(added);
        return added;
    }

    /// <summary>The first match on this node or below it; inactive children are passed over unless asked for.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.Active) && child.Find<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every match on this node and below it, parents first.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest match on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? parent?.FindAbove<T>();

    internal void Detach(Component component) => components.Remove(component);

    void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }
}
