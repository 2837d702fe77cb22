/*
 * Keeps a player supplied with friends, requests and gifts from house players. A new account gets
 * its first friends and requests, and a new day may add one request. Sign-ins and ticks both call
 * SendDueGifts, which does nothing until the time kept in HouseGiftRounds has come.
 */
namespace Talvoro.Server;

/// <summary>House players as friends: some from the first day, a new request each day, and a few gifts every two hours.</summary>
public sealed class HouseFriendsFeature : ServerFeature
{
    const int FirstFriends = 7;
    const int FirstRequests = 2;
    const int MostRequests = 5;
    const int GiftsEachRound = 3;

    public override void OnAccountCreated(Call call)
    {
        var book = call.State<FriendBook>();
        var company = HousePlayers.All.Where(house => house.IsGuest).Select(house => house.Id).ToList();
        book.Friends.AddRange(company.Take(FirstFriends));
        // Skipping those taken as friends keeps a house player from being both friend and request.
        book.Requests.AddRange(company.Skip(FirstFriends).Take(FirstRequests));
    }

    public override void OnNewDay(Call call)
    {
        var requests = call.State<FriendBook>().Requests;
        if (call.Player.DaysAway == 0 || requests.Count >= MostRequests)
            return;

        // The pattern also guards the remainder against an empty list. The day picks the stranger:
        // with 10 left, day 739,004 takes index 4.
        if (FriendsFeature.Strangers(call).Where(other => HousePlayers.Has(other.Id)).ToList() is [_, ..] strangers)
            requests.Add(strangers[call.Today.DayNumber % strangers.Count].Id);
    }

    public override void OnSignIn(Call call) => SendDueGifts(call);

    public override void OnTick(Call call) => SendDueGifts(call);

    /// <summary>The friends take turns, and none sends a second gift while the first still waits.</summary>
    static void SendDueGifts(Call call)
    {
        var rounds = call.State<HouseGiftRounds>();
        if (call.Timestamp < rounds.NextAt)
            return;

        // The next round is set even if nobody can send in this one.
        rounds.NextAt = call.Timestamp + FriendGiftFeature.SecondsBetweenGifts;
        var waiting = Inbox.Waiting(call).Select(item => item.from_user_number).ToHashSet();
        // False sorts before true, so ids above the last sender come first and the order then
        // wraps round: after 9, friends 3, 5, 12 and 14 send as 12, 14, 3.
        var senders = FriendBook.FriendsOf(call).Where(friend => HousePlayers.Has(friend.Id) && !waiting.Contains(friend.Number))
            .OrderBy(friend => friend.Id <= rounds.LastSender).ThenBy(friend => friend.Id).Take(GiftsEachRound).ToList();
        foreach (var sender in senders)
        {
            FriendGiftFeature.Deliver(call, sender, call.Player);
            rounds.LastSender = sender.Id;
        }
    }

    sealed class HouseGiftRounds
    {
        public long NextAt { get; set; }

        public long LastSender { get; set; }
    }
}
