namespace Talvoro.Client;

/// <summary>The inbox's row for a friend's gift.</summary>
public sealed class SocialPopupGiftItem : Component
{
    public required FriendInfoView friendView;
    public required Label lbChip;

    /// <summary>The pair that is offered while the sender may get a gift back.</summary>
    public required Button goCollectOnlyButton, goSendBackButton;
    public required Button goCollectButton;
    public required Node goCollected;

    public string Key { get; private set; } = "";

    /// <summary>The sender's user number.</summary>
    public string Sender { get; private set; } = "";

    public void SetInfo(InboxInfo item, FriendInfo? friend)
    {
        (Key, Sender) = (item.key, item.from_user_number);
        lbChip.Text = $"{item.item_count}";
        friendView.SetInfo(friend);

        var (isWaiting, isAnswerable) = (!item.is_already_receive, DataBase.Instance.IsGiftSendableFriend(friend));
        goCollectOnlyButton.SetActive(isWaiting && isAnswerable);
        goSendBackButton.SetActive(isWaiting && isAnswerable);
        goCollectButton.SetActive(isWaiting && !isAnswerable);
        goCollected.SetActive(!isWaiting);
    }
}
