/*
 * Checks friend requests, gifts between friends and the house players' part, using two logged-in
 * devices on one server. A friendship takes a request from one side and then an acceptance from
 * the other, and sending a gift depends on it. Replies succeed even where nothing comes of them,
 * so the tests judge by the lists and chips that a later request shows.
 */
using Talvoro.Server;

namespace Talvoro.Tests;

public class FriendTests
{
    static readonly string SendBack = NetworkApis.Fill(NetworkApis.collectAndSend, "sendBack");

    readonly Caller ann = Caller.Guest();
    readonly Caller bob;

    /// <summary>
    /// A field initializer cannot read another instance field, so bob is made here, on ann's
    /// server.
    /// </summary>
    public FriendTests() => bob = new Caller(ann.Server, "device-2").LogIn();

    [Fact]
    public void AFriendshipNeedsBothSidesAndGiftsNeedAFriendship()
    {
        // Accepting where nobody asked is no error but creates no friendship, so the gift that
        // follows is refused.
        ann.Post<FriendInfoList>(NetworkApis.friendAccept, Invite(bob, InviteActionType.Accept));
        Assert.Equal("NOT_A_FRIEND", ann.Refused(NetworkApis.lobbyGiftSend, Gift(bob)));

        ann.Post<FriendInfoList>(NetworkApis.friendRequest, Invite(bob, InviteActionType.None));
        Assert.False(Lists(ann, NetworkApis.friendsRecommend, bob));
        Assert.True(Lists(bob, NetworkApis.friendRequestList, ann));

        // Declining uses the accept request with another action. It removes the request without a
        // friendship and does not bar the new request made by Befriend.
        bob.Post<FriendInfoList>(NetworkApis.friendAccept, Invite(ann, InviteActionType.Decline));
        Assert.False(Lists(bob, NetworkApis.friendRequestList, ann) || Lists(ann, NetworkApis.friendsList, bob));

        Befriend();
        Assert.True(Lists(ann, NetworkApis.friendsList, bob) && Lists(bob, NetworkApis.friendsList, ann));
    }

    [Fact]
    public void ARequestNamesNoMorePlayersThanABookHolds()
    {
        // One number over the capacity refuses the whole request; with the first one removed the
        // list holds exactly the capacity and passes.
        var many = new InviteList { userNumber = [.. Enumerable.Range(1, FriendBook.Capacity + 1).Select(number => $"{number}")] };

        Assert.Equal("BAD_REQUEST", ann.Refused(NetworkApis.friendRequest, many));
        many.userNumber.RemoveAt(0);
        ann.Post<FriendInfoList>(NetworkApis.friendRequest, many);
    }

    [Fact]
    public void AGiftIsSentOnceInTwoHoursAndPaidOnceToItsOwner()
    {
        Befriend();
        ann.Post<EmptyInfo>(NetworkApis.lobbyGiftSend, Gift(bob));
        ann.Clock.Now += TimeSpan.FromSeconds(FriendGiftFeature.SecondsBetweenGifts - 1);
        // One second too early, the request succeeds but adds nothing, so bob still holds a single
        // gift.
        ann.Post<EmptyInfo>(NetworkApis.lobbyGiftSend, Gift(bob));
        var key = Assert.Single(GiftsOf(bob, from: ann)).key;
        var (annChips, bobChips) = (ann.User.chip, bob.User.chip);

        // The key stands twice in one request, and bob sends that request twice, yet he is paid
        // once. For ann, who does not own the gift, it succeeds without paying.
        var keys = new commonStringList { values = [key, key] };
        ann.Post<EmptyInfo>(SendBack, keys);
        bob.Post<EmptyInfo>(SendBack, keys);
        bob.Post<EmptyInfo>(SendBack, keys);
        Assert.Equal((annChips, bobChips + FriendGiftFeature.Chips), (ann.User.chip, bob.User.chip));
        // Collecting with sendBack also returns one gift to the sender, despite the repeated key.
        Assert.Single(GiftsOf(ann, from: bob));

        // This completes the wait since the first gift, so the early attempt did not restart it.
        // Bob's old gift is collected, which makes the single one found here the new one.
        ann.Clock.Now += TimeSpan.FromSeconds(1);
        ann.Post<EmptyInfo>(NetworkApis.lobbyGiftSend, Gift(bob));
        Assert.Single(GiftsOf(bob, from: ann));
    }

    [Fact]
    public void HousePlayersTakeTurnsWithGiftsAndAskOnLaterDays()
    {
        ann.Clock.Now += TimeSpan.FromDays(1);
        var inbox = ann.LogIn().Post<InboxInfoList>(NetworkApis.lobbyInbox).inboxInfoList!;

        // Counts distinct senders, so several gifts from one house player count once.
        Assert.Equal(6, inbox.Where(item => item.inbox_type == InboxType.FRIEND_GIFT).DistinctBy(item => item.from_user_number).Count());
        Assert.Equal(3, ann.Post<FriendInfoList>(NetworkApis.friendRequestList).friendInfoList.Count);
    }

    /// <summary>
    /// Requests carry user numbers as text. Each call posts a request, because it reads User.
    /// </summary>
    static string Number(Caller caller) => $"{caller.User.id}";

    static InviteList Invite(Caller other, InviteActionType action) => new() { userNumber = [Number(other)], action = action };

    static ActionInfos Gift(Caller to) => new() { action_info = [new(SocialActionType.SEND) { to_user_number = Number(to) }] };

    static bool Lists(Caller caller, string path, Caller other) =>
        caller.Post<FriendInfoList>(path).friendInfoList.Exists(friend => friend.user_number == Number(other));

    static List<InboxInfo> GiftsOf(Caller caller, Caller from) =>
        caller.Post<InboxInfoList>(NetworkApis.lobbyInbox).inboxInfoList!.FindAll(item => item.from_user_number == Number(from));

    /// <summary>
    /// The request has to come first, since an acceptance without one has no effect.
    /// </summary>
    void Befriend()
    {
        ann.Post<FriendInfoList>(NetworkApis.friendRequest, Invite(bob, InviteActionType.None));
        bob.Post<FriendInfoList>(NetworkApis.friendAccept, Invite(ann, InviteActionType.Accept));
    }
}
