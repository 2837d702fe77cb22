namespace Talvoro.Client;

public sealed partial class UserInfoBase
{
    public int inboxFriendCount;
    public int inboxSystemCount;

    /// <summary>A house player has sent a gift in this run.</summary>
    public bool hasAIFriend;

    public event Action? InboxUpdateCallback;

    /// <summary>Asks the server for the inbox, and recounts it.</summary>
    public void UpdateInboxData() =>
        NetworkManager.Instance.Request(NetworkApis.lobbyInbox, reply => UpdateInboxData(CommonUtil.FromJson<InboxInfoList>(reply)));

    public void UpdateInboxData(InboxInfoList? inbox)
    {
        var waiting = inbox?.inboxInfoList?.FindAll(item => !item.is_already_receive) ?? [];
        var gifts = waiting.FindAll(item => item.inbox_type == InboxType.FRIEND_GIFT);

        hasAIFriend |= gifts.Exists(gift => DataUtil.IsAIUser(gift.from_user_number));
        inboxFriendCount = gifts.Count;
        inboxSystemCount = waiting.Count - gifts.Count;
        InboxUpdateCallback?.Invoke();
    }
}
