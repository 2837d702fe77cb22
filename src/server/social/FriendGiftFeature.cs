namespace Talvoro.Server;

/// <summary>Free gifts between friends. They cost the sender nothing, and the VIP ranks of both raise them.</summary>
public sealed class FriendGiftFeature : ServerFeature
{
    public const long Chips = 10_000;
    public const int SecondsBetweenGifts = 7200;

    const int RememberedSenders = 200;

    public override void Map(Routes routes)
    {
        routes.Post(NetworkApis.lobbyGiftSend, Send);
        routes.Post(NetworkApis.collectAndSend, CollectAndSendBack);
    }

    /// <summary>It takes the place of the banner that asks a guest to connect.</summary>
    public override IEnumerable<BannerInfo> Banners(Call call) =>
        call.Player.IsGuest ? [] : [Banner.InCarousel(30, "gifts", "FEATURE", "SEND_GIFT")];

    internal static void Deliver(Call call, Player from, Player to)
    {
        var sendRate = HousePlayers.Has(from.Id) ? 0 : call.StateOf<VipStatus>(from).Level.sendGiftMultiply;
        var chips = (long)Math.Round(Chips * (1 + sendRate) * (1 + call.StateOf<VipStatus>(to).Level.receiveGiftMultiply));
        var gift = Inbox.Send(call, InboxType.FRIEND_GIFT, chips, to: to);
        (gift.from_user_number, gift.from_user_name, gift.from_user_fb_id) = (from.Number, from.Name, from.SocialId);

        var received = call.StateOf<ReceivedGifts>(to).Latest;
        received.Add(new(gift.key, from.Id));
        if (received.Count > RememberedSenders)
            received.RemoveAt(0);
    }

    static void Send(Call call)
    {
        var friends = FriendBook.FriendsOf(call);
        foreach (var entry in call.Body<ActionInfos>().action_info)
        {
            if (entry?.action_type != SocialActionType.SEND)
                throw Refusal.BadRequest("That is not a gift.");

            SendIfDue(call, friends.Find(friend => friend.Number == entry.to_user_number)
                ?? throw new Refusal("NOT_A_FRIEND", "Gifts go to friends only."));
        }
    }

    /// <summary>A gift that was collected earlier pays nothing more, but can still be answered.</summary>
    static void CollectAndSendBack(Call call)
    {
        if (call.Text(0) != "sendBack")
            throw Refusal.NotFound();

        var keys = call.Body<commonStringList>().values.ToHashSet();
        var gifts = Inbox.Waiting(call).FindAll(item => item.inbox_type == InboxType.FRIEND_GIFT && keys.Contains(item.key));
        gifts.ForEach(gift => Inbox.Collect(call, gift.key));

        var senders = call.State<ReceivedGifts>().Latest.Where(gift => keys.Contains(gift.Key)).Select(gift => gift.Sender).ToHashSet();
        foreach (var friend in FriendBook.FriendsOf(call).Where(friend => senders.Contains(friend.Id)))
            SendIfDue(call, friend);
    }

    /// <summary>A gift that comes too early is passed over, so that a request that is sent twice does no harm.</summary>
    static void SendIfDue(Call call, Player friend)
    {
        var sentAt = call.State<FriendBook>().GiftSentAt;
        if (call.Timestamp - sentAt.GetValueOrDefault(friend.Id) < SecondsBetweenGifts)
            return;

        sentAt[friend.Id] = call.Timestamp;
        if (!HousePlayers.Has(friend.Id))
            Deliver(call, call.Player, friend);
    }

    sealed class ReceivedGifts
    {
        public List<ReceivedGift> Latest { get; set; } = [];
    }

    sealed record ReceivedGift(string Key, long Sender);
}
