namespace Talvoro.Client;

/// <summary>Relays the presses and clicks of its node's collider, with an index that tells it from its neighbours.</summary>
public sealed class SimpleButton : Component
{
    public int index;
    public bool btnEnable = true;
    public Action? ClickCallback;
    public Action<int>? ClickIdxCallback;
    public Action<bool>? PressCallback;

    public void SetEnabled(bool enabled) => btnEnable = enabled;

    protected override void OnStart()
    {
        var collider = Node.GetOrAdd<Collider>();
        collider.Pressed += () => PressCallback?.Invoke(true);
        collider.Released += () => PressCallback?.Invoke(false);
        collider.Clicked += OnClick;
    }

    void OnClick()
    {
        if (btnEnable)
            ClickCallback?.Invoke();

        // The first callback may have switched the button off.
        if (btnEnable)
            ClickIdxCallback?.Invoke(index);
    }
}
