namespace Talvoro.Client;

/// <summary>The button sets of a <see cref="SimplePopup"/>.</summary>
public enum SimplePopupType
{
    NONE_BTN,
    YES_BTN,
    YES_NO_BTN,
    OK_BTN,
    OK_CANCEL_BTN,
    RETRY_BTN,
}
