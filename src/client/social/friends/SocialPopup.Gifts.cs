/*
 * Turns taps on gift buttons into requests and, once the server agrees, records the result. Post
 * sends each one; the reply marks items collected or gifts sent in the store, and then refills the
 * rows of the tabs that are still alive. Collecting also plays a sound and flies the coins from
 * the tapped button.
 */
namespace Talvoro.Client;

// Collecting and sending. A reply may outlive the popup: the store is kept right even then.
public sealed partial class SocialPopup
{
    public void OnClickCollectSystemInboxItem(string key, Node coin) => Collect(key, coin);

    public void OnClickCollectGiftItem(string key, Node coin) => Collect(key, coin);

    public void OnClickCollectAndSendGiftItem(string key, Node coin) => CollectAndSend([key], coin);

    public void OnClickCollectAndSendAllGift(Node coin) => CollectAndSend(inbox.GetAllGifts(), coin);

    public void OnClickSendGift()
    {
        var chosen = friends.GetSelectedFriends();
        if (chosen.Count == 0)
            return;

        var gifts = chosen.ConvertAll(number => new SocialActionInfo(SocialActionType.SEND)
        {
            to_user_number = number,
            to_user_fb_id = Store.AllFriends[number].fb_number,
        });
        // The reply's body is not read: success counts for every chosen friend.
        Post(NetworkApis.lobbyGiftSend, new ActionInfos { action_info = gifts }, _ => chosen.ForEach(RecordGiftSent));
    }

    static void FlyCoins(Node coin)
    {
        CommonSound.PlaySound(CommonSound.SFX_COLLECT_COIN_SHOW);
        TopPannel.CollectCoinAndUpdateBalance(coin);
    }

    void Collect(string key, Node coin)
    {
        if (key == "")
            return;

        Post(NetworkApis.GetLobbyInboxCollectSeq(key), null, _ =>
        {
            MarkCollected(key);
            FlyCoins(coin);
        });
    }

    void CollectAndSend(List<string> keys, Node coin)
    {
        // Edits the list it was given; both callers pass a new one.
        keys.RemoveAll(key => key == "");
        if (keys.Count == 0)
            return;

        Post(NetworkApis.Fill(NetworkApis.collectAndSend, "sendBack"), new commonStringList { values = keys }, _ =>
        {
            keys.ForEach(MarkCollected);
            // Keys whose item the store no longer has give null, which OfType drops.
            foreach (var gift in keys.Select(Store.GetInboxInfo).OfType<InboxInfo>())
                RecordGiftSent(gift.from_user_number);
            FlyCoins(coin);
        });
    }

    void MarkCollected(string key)
    {
        if (Store.GetInboxInfo(key) is not { } item)
            return;

        // Set before the refills, since rows and summary both read it.
        item.is_already_receive = true;
        if (item.inbox_type == InboxType.FRIEND_GIFT)
            inbox.IfAlive()?.UpdateGiftInbox(item);
        else
            inbox.IfAlive()?.UpdateSystemInbox(item);
        UserInfoBase.Instance.UpdateInboxData(new InboxInfoList { inboxInfoList = Store.GetInboxInfoList() });
    }

    void RecordGiftSent(string userNumber)
    {
        if (Store.GetFriendInfo(userNumber) is not { } friend)
            return;

        // Stamped first, as the tabs then ask the store whether this friend may still get a gift.
        friend.gift_send_time = TimeUtil.CurrentTimeStamp;
        inbox.IfAlive()?.UpdateFriendInfo(friend);
        friends.IfAlive()?.UpdateFriend(friend);
    }
}
