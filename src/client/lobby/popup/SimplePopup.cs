namespace Talvoro.Client;

/// <summary>A title, a message and up to two buttons.</summary>
public sealed class SimplePopup : PopupBase
{
    public const float ButtonY = -280;
    public const float ButtonX = 260;

    public required Label titleLabel;
    public required Label textLabel;
    public Action? ConfirmCallBack;

    /// <summary>The emblems beside the words: a question's, when the player chooses between two buttons, or else a warning's,
    /// since every message with a single button tells of a failure, a refusal or a stop.</summary>
    public Node? questionIcon;
    public Node? warningIcon;

    /// <summary>Pictures for the messages whose title says what failed (the lost line, a slot that cannot start), in the warning's place.</summary>
    public readonly Dictionary<string, Node> picturesByTitle = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The picture of a notice that the game is closed for a while, whatever title the server gives it.</summary>
    public const string MaintenancePicture = "(maintenance)";

    string? picture;

    public string title => titleLabel.Text;

    public string text => textLabel.Text;

    /// <summary>The server's status code, or 0.</summary>
    public long responseCode { get; private set; }

    /// <param name="confirmCallBack">Has to close the popup itself, usually by Hide. Without one, confirming closes it.</param>
    /// <param name="picture">One of <see cref="picturesByTitle"/>'s keys, for a message whose title does not say what it tells of.</param>
    /// <summary>The longest line, in characters, that a message with its own line breaks keeps whole, shrunk to the width.</summary>
    const int LongestLineKeptWhole = 40;

    public void ShowPopup(
        string title, string text, SimplePopupType type, Action? confirmCallBack = null, Action? closeCallBack = null, long responseCode = 0,
        string? picture = null)
    {
        this.picture = picture;
        titleLabel.Text = title;
        textLabel.Text = text;
        // A message that breaks its own lines keeps them, shrunk to the width as one, so that no word is left on a line alone;
        // one with a line too long to shrink and still read (such as a server's notice) wraps as any other.
        textLabel.Wrap = !text.Contains('\n') || text.Split('\n').Max(line => line.Length) > LongestLineKeptWhole;
        ConfirmCallBack = confirmCallBack;
        CloseCallBack = closeCallBack ?? CloseCallBack;
        this.responseCode = responseCode;
        LayOutButtons(type);
        PopupManager.Instance.ShowPopup(this);
    }

    public override void OnConfirmBtnClick()
    {
        if (ConfirmCallBack is null)
            Close(true);
        else
            ConfirmCallBack();
    }

    protected override void SendPopupOpenAction() =>
        ActionLogManager.PopupAction(Node.Name, clickSourceType, Status.OPEN, bOpenedAtLobbyInit, title, text, responseCode);

    static void Place(Button? button, string? caption, float x)
    {
        button?.SetActive(caption is not null);
        if (caption is not null)
            button?.At(x, ButtonY).Named(caption).Node.Find<Label>()?.Text = caption;
    }

    void LayOutButtons(SimplePopupType type)
    {
        var asks = type is SimplePopupType.YES_NO_BTN or SimplePopupType.OK_CANCEL_BTN;
        var own = picturesByTitle.GetValueOrDefault(picture ?? title);
        foreach (var picture in picturesByTitle.Values)
            picture.SetActive(picture == own);
        questionIcon?.SetActive(asks && own is null);
        warningIcon?.SetActive(!asks && own is null);
        if (type == SimplePopupType.RETRY_BTN)
            return;

        var (confirm, close) = type switch
        {
            SimplePopupType.YES_BTN => ("YES", null),
            SimplePopupType.YES_NO_BTN => ("YES", "NO"),
            SimplePopupType.OK_BTN => ("OK", null),
            SimplePopupType.OK_CANCEL_BTN => ("OK", "CANCEL"),
            _ => default((string?, string?)),
        };
        Place(confirmBtn, confirm, close is null ? 0 : -ButtonX);
        Place(closeBtn, close, ButtonX);
    }
}
