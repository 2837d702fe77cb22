/*
 * Answers the client's friend calls from the FriendBook of each account. The read routes turn
 * players into rows through List and Describe. Ask and Answer change the books: both resolve the
 * body's numbers with Named, check HasRoom and call Join, which records a friendship. A request
 * lives in the book of the player who was asked, so Strangers and Ask look into the other
 * account's book too. House players keep no book and agree at once.
 */
namespace Talvoro.Server;

/// <summary>Friend lists, recommendations and requests, and the bonus for connecting to the social network.</summary>
public sealed class FriendsFeature : ServerFeature
{
    public const long ConnectBonus = 1_000_000;

    const int Recommended = 12;

    public override void Map(Routes routes)
    {
        routes.Post(NetworkApis.friendsList, call => List(call, FriendBook.InGame(call)));
        routes.Post(NetworkApis.friendsRefresh, call => List(call, FriendBook.OnSocialNetwork(call)));
        routes.Post(NetworkApis.friendRequestList, call => List(call, Players(call, call.State<FriendBook>().Requests)));
        routes.Post(NetworkApis.friendsRecommend, call => List(call, Strangers(call).Take(Recommended)));
        routes.Post(NetworkApis.friendRequest, Ask);
        routes.Post(NetworkApis.friendAccept, Answer);
    }

    public override void OnSocialConnected(Call call) => Inbox.Send(call, InboxType.FB_FIRST_CONNECT, ConnectBonus, showAtStart: true);

    /// <summary>Accounts and then house players, with whom the caller has neither a friendship nor an open request.</summary>
    internal static IEnumerable<Player> Strangers(Call call)
    {
        HashSet<long> known = [call.Player.Id, .. call.State<FriendBook>().Requests, .. FriendBook.FriendsOf(call).Select(friend => friend.Id)];
        // Accounts that hold a request from the caller are dropped here, since the caller's own
        // book shows only requests received. House players join after this test because they have
        // no book to look into.
        return call.AllPlayers().Where(other => !call.StateOf<FriendBook>(other).Requests.Contains(call.Player.Id))
            .Concat(HousePlayers.All).Where(other => !known.Contains(other.Id));
    }

    /// <summary>The reply leaves out those who could not be asked.</summary>
    static FriendInfoList Ask(Call call)
    {
        var book = call.State<FriendBook>();
        List<Player> asked = [];
        foreach (var other in Named(call, call.Body<InviteList>()).Where(other => other != call.Player))
        {
            if (book.Friends.Contains(other.Id) || !HasRoom(call, other))
                continue;

            asked.Add(other);
            // If the other player had already asked the caller, asking back counts as acceptance.
            // Otherwise the caller's id goes into the other's book once, however often the request
            // is repeated.
            if (HousePlayers.Has(other.Id) || book.Requests.Contains(other.Id))
                Join(call, other);
            else if (call.StateOf<FriendBook>(other).Requests is var requests && !requests.Contains(call.Player.Id))
                requests.Add(call.Player.Id);
        }

        return List(call, asked);
    }

    /// <summary>The reply lists the requests that were answered; one that a full book cannot take stays open.</summary>
    static FriendInfoList Answer(Call call)
    {
        var body = call.Body<InviteList>();
        if (body.action is not (InviteActionType.Accept or InviteActionType.Decline))
            throw Refusal.BadRequest("A request is accepted or declined.");

        var book = call.State<FriendBook>();
        List<Player> answered = [];
        // The loop walks the numbers of the body, not Requests, so entries can be removed from
        // Requests on the way. Players without an open request are ignored.
        foreach (var other in Named(call, body).Where(other => book.Requests.Contains(other.Id)))
        {
            if (body.action == InviteActionType.Decline)
                book.Requests.Remove(other.Id);
            else if (HasRoom(call, other))
                Join(call, other);
            else
                continue;

            answered.Add(other);
        }

        return List(call, answered);
    }

    /// <summary>
    /// Asked anew for each player, because every Join fills the books: with 99 friends, the first
    /// to join takes the last place and the next is refused.
    /// </summary>
    static bool HasRoom(Call call, Player other) =>
        !call.State<FriendBook>().IsFull && (HousePlayers.Has(other.Id) || !call.StateOf<FriendBook>(other).IsFull);

    /// <summary>A house player greets a new friend with a gift.</summary>
    static void Join(Call call, Player other)
    {
        // Befriend also removes a pending request, here and in the other account's book below, so
        // a friendship leaves none open in either direction.
        call.State<FriendBook>().Befriend(other.Id);
        if (HousePlayers.Has(other.Id))
            FriendGiftFeature.Deliver(call, other, call.Player);
        else
            call.StateOf<FriendBook>(other).Befriend(call.Player.Id);
    }

    /// <summary>No more than a friend book holds, so that one request cannot keep the other players waiting.</summary>
    static IEnumerable<Player> Named(Call call, InviteList body) =>
        body.userNumber.Count <= FriendBook.Capacity
            ? Players(call, body.userNumber.Select(
                text => long.TryParse(text, out var number) ? number : throw Refusal.BadRequest("That is no user number.")).Distinct())
            : throw Refusal.BadRequest($"A request names at most {FriendBook.Capacity} players.");

    /// <summary>
    /// A number with no player behind it gives null, which OfType drops.
    /// </summary>
    static IEnumerable<Player> Players(Call call, IEnumerable<long> numbers) =>
        numbers.Select(number => FriendBook.Find(call, number)).OfType<Player>();

    static FriendInfoList List(Call call, IEnumerable<Player> players) =>
        new() { friendInfoList = [.. players.Select(player => Describe(call, player))] };

    /// <summary>
    /// A gift time of 0 means that the caller has no gift to this player on record. House players
    /// have no VipStatus, so their rank comes from the level: house player 1 has level 39, and 39 /
    /// 15 gives 2.
    /// </summary>
    static FriendInfo Describe(Call call, Player player) => new()
    {
        user_number = player.Number,
        fb_number = player.SocialId,
        name = player.Name,
        image = player.Image,
        level = player.Level,
        chip = player.Chips,
        bestwin = player.BestWin,
        bestchip = player.BestChips,
        gift_send_time = call.State<FriendBook>().GiftSentAt.GetValueOrDefault(player.Id),
        vipLevel = HousePlayers.Has(player.Id) ? HousePlayers.VipLevel(player) : call.StateOf<VipStatus>(player).Level.vipLevel,
    };
}
