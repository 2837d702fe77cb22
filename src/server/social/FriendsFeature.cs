namespace Talvoro.Server;

public sealed class FriendsFeature : ServerFeature
{
    public override void Map(Routes routes)
    {
        routes.Post(NetworkApis.friendsList, call => List(call, call.State<FriendBook>().Friends.Select(call.FindPlayer)));
        routes.Post(NetworkApis.friendRequestList, call => List(call, call.State<FriendBook>().Requests.Select(call.FindPlayer)));

        // On the stand-in social network, everybody knows everybody.
        routes.Post(NetworkApis.friendsRefresh, call => List(
            call, call.AllPlayers().Where(other => !call.Player.IsGuest && !other.IsGuest && other != call.Player)));
    }

    static FriendInfoList List(Call call, IEnumerable<Player?> players) =>
        new() { friendInfoList = [.. players.OfType<Player>().Select(player => Describe(call, player))] };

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
        vipLevel = call.StateOf<VipStatus>(player).Level.vipLevel,
    };
}
