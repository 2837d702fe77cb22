namespace Talvoro.Device;

/// <summary>Keeps the keyboard from the game while a stand-in's dialog is up. The back key cancels the dialog.</summary>
sealed class SheetKeys(Action cancel) : Component, ITextTarget
{
    public void OnKey(Key key)
    {
        if (key == Key.Back)
            cancel();
    }

    protected override void OnEnable() => Input.Focus = this;

    protected override void OnDisable()
    {
        if (Input.Focus == this)
            Input.Focus = null;
    }
}
