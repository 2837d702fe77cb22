namespace Talvoro.Client;

/// <summary>The errors that end a visit to a slot. However their popup is closed, the player is taken to the lobby.</summary>
public static class SlotErrors
{
    public const string StartErrorTitle = "SLOT START ERROR!";

    public static void ShowConnectionLost() => Show("Connection Lost", "Something went wrong!\nPlease try again", first: true);

    /// <summary>A later visit, perhaps on another device, has taken over the slot.</summary>
    public static void ShowPlayedElsewhere() =>
        Show("OOPS!", "You are already playing this slot elsewhere.", first: true, isErrorPop: true);

    /// <summary>The unfinished game cannot be restored.</summary>
    public static void ShowStartError() => Show(StartErrorTitle, "This Betting Level is Not Exist!", first: false);

    static void Show(string title, string text, bool first, bool isErrorPop = false)
    {
        Loading.HideLoading();
        var popup = PopupManager.Instance.CreateSimplePopup(first);
        popup.isErrorPop = isErrorPop;
        popup.ShowPopup(title, text, SimplePopupType.OK_BTN, popup.Hide, () => SceneControll.LoadScene(SceneControll.SCENE_LOBBY));
    }
}
