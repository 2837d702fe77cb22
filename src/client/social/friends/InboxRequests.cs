namespace Talvoro.Client;

static class InboxRequests
{
    const string AlreadyCollected = "ITEM0002";

    /// <summary>Explains a failure: that the item was collected before, or else the general text.</summary>
    public static void Apologise(NetworkError error, string generalText) => PopupManager.Instance.CreateSimplePopup().ShowPopup(
        "SORRY",
        error.errorMessage.Contains(AlreadyCollected) ? "You already collected your Bonus. Please Try later" : generalText,
        SimplePopupType.OK_BTN);
}
