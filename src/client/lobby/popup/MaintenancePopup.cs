namespace Talvoro.Client;

/// <summary>The start scene's maintenance notice. It is a part of that scene, and no business of the popup manager.</summary>
public sealed class MaintenancePopup : Component
{
    public required Button btnOK;
    public required Label labelTitle;
    public required Label labelMessage;

    Action? clickCallback;

    public void SetData(string title, string message, Action? onOk)
    {
        labelTitle.Text = title;
        labelMessage.Text = message;
        clickCallback = onOk;
        btnOK.SetClick(OnClickOK);
    }

    public void OnClickOK() => clickCallback?.Invoke();
}
