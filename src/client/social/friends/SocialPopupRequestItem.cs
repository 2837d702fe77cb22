/*
 * Holds one request's player and its answer. SetInfo opens the row for an answer, and Accept or
 * Decline writes the result and sets Completed, whose setter swaps the two buttons for the label.
 */
namespace Talvoro.Client;

/// <summary>The row of a friend request. Once answered, it stays and says how.</summary>
public sealed class SocialPopupRequestItem : Component
{
    public required FriendInfoView friendView;
    public required Button btnAccept;
    public required Button btnDecline;
    public required Label lbResult;
    public required string resultAccept;
    public required string resultDecline;

    /// <summary>The requester's user number.</summary>
    public string Key { get; private set; } = "";

    public bool Completed
    {
        get;
        private set
        {
            field = value;
            btnAccept.SetActive(!value);
            btnDecline.SetActive(!value);
            lbResult.SetActive(value);
        }
    }

    public void SetInfo(FriendInfo friend, HCoroutineRunner? runner = null)
    {
        Key = friend.user_number;
        friendView.SetInfo(friend, runner);
        Completed = false;
    }

    /// <summary>
    /// The tuple assigns from left to right, so the text is in place before Completed shows the
    /// label.
    /// </summary>
    public void Accept() => (lbResult.Text, Completed) = (resultAccept, true);

    public void Decline() => (lbResult.Text, Completed) = (resultDecline, true);
}
