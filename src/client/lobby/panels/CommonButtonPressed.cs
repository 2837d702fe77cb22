namespace Talvoro.Client;

/// <summary>Swaps two sets of objects while the button of its node is held with the pointer on it.</summary>
public sealed class CommonButtonPressed : Component
{
    public Node[] normalObjects = [];
    public Node[] pressedObjects = [];

    public void ChangeImage(bool pressed)
    {
        foreach (var look in normalObjects)
            look.SetActive(!pressed);
        foreach (var look in pressedObjects)
            look.SetActive(pressed);
    }

    protected override void OnEnable() => ChangeImage(false);

    protected override void OnStart()
    {
        if (Node.Get<Button>() is { } button)
            button.StateShown += state => ChangeImage(state == ButtonState.Pressed && button.Collider.IsHovered);
    }
}
