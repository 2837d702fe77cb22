/*
 * Keeps the callback given to SetInfoAndShow until the player confirms, then closes the popup
 * before running it, so the callback starts with the question already put away.
 */
namespace Talvoro.Client;

/// <summary>Asks before a slot is downloaded.</summary>
public sealed class DownloadPopup : PopupBase
{
    public required Label textLabel;
    public Action? ConfirmCallBack;

    public void SetInfoAndShow(string slotName, Action confirmCallBack)
    {
        ConfirmCallBack = confirmCallBack;
        textLabel.Text = $"Tap ‘OK’ to add and play\n{slotName}\non your device.";
        ShowPopup();
    }

    public override void OnConfirmBtnClick()
    {
        Close(true);
        ConfirmCallBack?.Invoke();
    }
}
