namespace Talvoro.Runtime;

/// <summary>A switch or a tab. It flips when the button or collider on its node is clicked.</summary>
public sealed class Toggle : Component
{
    bool isOn;

    /// <summary>Raised with the new value.</summary>
    public event Action<bool>? Changed;

    /// <summary>Active while the toggle is on.</summary>
    public Node? OnLook { get; init; }

    /// <summary>Active while it is off.</summary>
    public Node? OffLook { get; init; }

    /// <summary>Switching one of a group on switches the others off, and a click never switches one off.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    public bool Value
    {
        get => isOn;
        set => Set(value);
    }

    /// <summary>Adds a change handler, in a builder's chain.</summary>
    public Toggle OnChange(Action<bool> handler)
    {
        Changed += handler;
        return this;
    }

    public void Set(bool value, bool notify = true)
    {
        if (value == isOn)
            return;

        isOn = value;
        if (value)
            Group?.SwitchOthersOff(this, notify);
        ShowValue();
        if (notify)
            Changed?.Invoke(value);
    }

    protected override void OnWake()
    {
        if (Node.Get<Button>() is { } button)
            button.Clicked += Flip;
        else
            Node.GetOrAdd<Collider>().Clicked += Flip;
        ShowValue();
    }

    void Flip() => Set(!isOn || Group is not null);

    void ShowValue()
    {
        OnLook?.SetActive(isOn);
        OffLook?.SetActive(!isOn);
    }
}
