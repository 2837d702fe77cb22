namespace Talvoro.Runtime;

/// <summary>
/// An object of the scene graph. A new node is in no scene and runs no hooks, so a builder can assemble a tree
/// at leisure; it comes alive when it is put under a live node, or added to the scene.
/// </summary>
public sealed partial class Node : SceneObject
{
    readonly List<Node> children = [];
    Node? parent;
    bool isStage;
    bool dying;

    public Node(string name = "Node", params ReadOnlySpan<Node> children)
    {
        Name = name;
        Add(children);
    }

    public string Name { get; set; }

    /// <summary>Null for a top-level node.</summary>
    public Node? Parent => parent is { isStage: false } ? parent : null;

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch.</summary>
    public bool Active { get; private set; } = true;

    /// <summary>In the scene, and active with all its ancestors.</summary>
    public bool ActiveInScene { get; private set; }

    public bool OutlivesScenes { get; private set; }

    /// <summary>The builder that made this node, if it came from a template: running it again makes a copy.</summary>
    public Template? Origin { get; internal set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            parent?.children.Remove(this);
            parent?.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
        }
    }

    public void SetActive(bool active)
    {
        if (active == Active)
            return;

        Active = active;
        RefreshActivity();
    }

    /// <summary>Appends children; later ones draw over earlier ones of the same depth.</summary>
    public Node Add(params ReadOnlySpan<Node> nodes)
    {
        foreach (var child in nodes)
            child.SetParent(this);
        return this;
    }

    /// <inheritdoc cref="Add(ReadOnlySpan{Node})"/>
    public Node AddRange(IEnumerable<Node> nodes) => Add([.. nodes]);

    /// <summary>Moves the node under another, or with null to the top level of the scene. Its local transform stays unless told otherwise.</summary>
    public void SetParent(Node? newParent, bool keepWorldPosition = false)
    {
        newParent ??= Game.Current.Stage;
        if (dying || newParent.dying)
            throw new InvalidOperationException($"{Path} cannot go under {newParent.Path}: one of them is destroyed.");
        if (newParent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot go under itself.");

        var place = keepWorldPosition ? WorldPosition : default;
        parent?.children.Remove(this);
        parent = newParent;
        newParent.children.Add(this);
        if (keepWorldPosition)
            WorldPosition = place;
        RefreshActivity();
    }

    /// <summary>Moves the node to the top level, where a scene switch leaves it alone.</summary>
    public void KeepAcrossScenes()
    {
        OutlivesScenes = true;
        if (parent is not { isStage: true })
            SetParent(null, keepWorldPosition: true);
    }

    /// <summary>True for the ancestor itself and for everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    /// <summary>The first node of that name below this one, active or not.</summary>
    public Node? Child(string name) => Descendants().FirstOrDefault(node => node.Name == name);

    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public void DestroyChildrenImmediately()
    {
        foreach (var child in children.ToArray())
            child.DestroyImmediately();
    }

    /// <summary>Destroys the node after a while, whether or not it stays active.</summary>
    public void Destroy(float afterSeconds) => Game.Current.Stage.Require<StageHost>().After(afterSeconds, Destroy);

    public override void DestroyImmediately()
    {
        if (dying)
            return;

        dying = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.Retire();
        DestroyChildrenImmediately();
        parent?.children.Remove(this);
        parent = null;
        IsDestroyed = true;
    }

    public override string ToString() => Path;

    internal static Node CreateStage() => new Node("Stage") { isStage = true, ActiveInScene = true }.With(new StageHost());

    /// <summary>Flags first, hooks after: a hook sees the whole subtree in its new state, and may change it again.</summary>
    void RefreshActivity()
    {
        if (ActiveInScene == ShouldBeActive)
            return;

        var affected = Game.Current.Activating;
        var first = affected.Count;
        SpreadActivity(affected);
        var end = affected.Count;
        var leaving = !ActiveInScene && !dying;

        for (var i = first; i < end; i++)
            affected[i].WakeIfDue();
        for (var i = first; i < end; i++)
        {
            affected[i].SyncRunning();
            if (leaving)
                affected[i].OnDeactivated();
        }

        affected.RemoveRange(first, end - first);
    }

    bool ShouldBeActive => Active && !dying && parent is { ActiveInScene: true };

    void SpreadActivity(List<Component> affected)
    {
        if (ActiveInScene == ShouldBeActive)
            return;

        ActiveInScene = !ActiveInScene;
        foreach (var component in components)
        {
            affected.Add(component);
            if (!ActiveInScene)
                component.StopAllSequences();
        }

        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    sealed class StageHost : Component;
}
