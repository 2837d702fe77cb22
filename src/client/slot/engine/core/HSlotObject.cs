namespace Talvoro.Client;

/// <summary>Base of the engine's scene objects: showing and hiding one runs a callback.</summary>
public class HSlotObject : Component
{
    Action? activeCallback;
    Action? inactiveCallback;

    /// <summary>When a show or a hide runs its callback.</summary>
    public enum Callback
    {
        OnChange,
        Forced,
    }

    public virtual void SetActive(Callback callback = Callback.OnChange) => Switch(true, callback, activeCallback);

    public virtual void SetInactive(Callback callback = Callback.OnChange) => Switch(false, callback, inactiveCallback);

    /// <summary>Closed off, because it would pass by the callbacks and the overrides.</summary>
    [Obsolete("Use SetActive() and SetInactive(), or Node.SetActive.", error: true)]
    public new void SetActive(bool active) => Node.SetActive(active);

    public virtual void SetActiveCallback(Action? callback) => activeCallback = callback;

    public virtual void SetInactiveCallback(Action? callback) => inactiveCallback = callback;

    void Switch(bool active, Callback when, Action? callback)
    {
        if (Node.Active == active && when != Callback.Forced)
            return;

        Node.SetActive(active);
        callback?.Invoke();
    }
}
