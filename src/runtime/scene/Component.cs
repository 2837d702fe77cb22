using System.Diagnostics.CodeAnalysis;

namespace Talvoro.Runtime;

/// <summary>One behaviour of a node. It stands in for its node wherever a node is expected.</summary>
public abstract partial class Component : SceneObject
{
    Node? node;
    bool enabled = true;
    bool retiring;

    /// <summary>The node that carries this. A component that was given none gets one of its own on first use.</summary>
    public Node Node => node ?? new Node(GetType().Name).With(this);

    /// <summary>Switches the per-frame hooks; running sequences go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsAwake)
                SyncRunning();
        }
    }

    /// <summary>Enabled, and on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAwake { get; private set; }

    public bool HasStarted { get; private set; }

    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>Activates or deactivates the whole node.</summary>
    public void SetActive(bool active) => Node.SetActive(active);

    public sealed override void DestroyImmediately()
    {
        if (IsDestroyed)
            return;

        Retire();
        node?.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {node?.Path ?? "no node"}";

    internal void AttachTo(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"{this} cannot be added to {owner.Path} too.");
        node = owner;
    }

    internal void WakeIfDue()
    {
        if (IsAwake || retiring || !Node.ActiveInScene)
            return;

        IsAwake = true;
        Call(Hook.Wake);
    }

    internal void SyncRunning()
    {
        var run = enabled && IsAwake && !retiring && Node.ActiveInScene;
        if (run == IsRunning)
            return;

        IsRunning = run;
        if (run)
            Game.Current.Enlist(this);
        Call(run ? Hook.Enable : Hook.Disable);
    }

    internal void StartIfDue()
    {
        if (HasStarted || !IsRunning)
            return;

        HasStarted = true;
        Call(Hook.Start);
    }

    internal void Retire()
    {
        if (retiring)
            return;

        retiring = true;
        StopAllSequences();
        SyncRunning();
        if (IsAwake)
            Call(Hook.Destroy);
        IsDestroyed = true;
    }
}
