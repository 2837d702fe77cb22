namespace Talvoro.Client;

/// <summary>
/// A panel laid over the screen without being a popup, such as a slot's pay pages or its auto-spin menu. While it is
/// open it sits on top of the back-key stack, so the key puts it away before it reaches the slot behind.
/// </summary>
public class BackKeyPanel : Component, IBackKeyResponse
{
    public void PushStack() => BackKeyManager.Instance.PushPopup(this);

    public void RemoveStack()
    {
        if (BackKeyManager.IsInit)
            BackKeyManager.Instance.RemovePopup(this);
    }

    public virtual void BackKeyResponse() => SetActive(false);

    protected override void OnEnable() => PushStack();

    protected override void OnDisable() => RemoveStack();
}
