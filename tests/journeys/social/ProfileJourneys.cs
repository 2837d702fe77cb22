/*
 * Edits the player's name and picture and then reads the rankings, checking the card on screen
 * against the server's record. Requests are counted as well, because an edit that changes nothing
 * should not always reach the server. The ranking part sets a best win on the server and
 * relaunches, so that the client loads it.
 */
using Talvoro.Client;
using Talvoro.Server;

namespace Talvoro.Pilot;

static class ProfileJourneys
{
    [Journey("social-profile-edit-ranking")]
    static void TheProfileIsEditedAndRanked(Player player)
    {
        const string Name = "[b]Lucky";
        player.ToLobby().Tap("Profile").Wait(2).Shot("card");
        var card = player.Find<ProfilePopup>();
        Assert.Equal(("-", $"{player.Control.Player.Chips:N0}"), (card.bestBigWin.Text, card.balance.Text));

        // Two edits that must leave the name alone: one confirmed unchanged, one confirmed with
        // only a space.
        player.Tap("CHANGE NAME").Press(Key.Enter).Tap("CHANGE NAME").Press(Key.SelectAll).Type(" ").Press(Key.Enter).Wait(1);
        Assert.Equal(player.Control.Player.Name, card.nickname.Text);
        player.Tap("CHANGE NAME").Press(Key.SelectAll).Type(Name).Shot("typing").TapAt(new(200, 100)).Wait(1);
        // Tapping elsewhere saves as Enter does, and the brackets are shown as typed. Of the three
        // edits so far, two reached the server.
        Assert.Equal((Name, Name, 2), (player.Control.Player.Name, card.nickname.ShownText, player.Network.RequestsTo(NetworkApis.userNickSet).Count));

        player.Tap("EditPicture").Tap("icon_next").Tap("picture_hank").Wait(1).Shot("pictures").Tap("SAVE").WaitUntilGone("SAVE");
        // Saving the picture already in use closes the chooser but sends no second request.
        player.Tap("EditPicture").Tap("picture_hank").Tap("SAVE").WaitUntilGone("SAVE").Wait(1).Shot("edited");
        Assert.Equal(("hank", "hank"), (player.Control.Player.Image, card.profileImage.Image));
        Assert.Single(player.Network.RequestsTo(NetworkApis.userImageSet));

        var best = player.Control.Read(call => FriendBook.FriendsOf(call).Max(friend => friend.BestWin));
        // Ties the player with the best friend: both take rank 1 and the next row is 3, not 2.
        player.Control.Change(call => call.Player.BestWin = best);
        player.Relaunch().ToLobby().Tap("Profile").Tap("RANKING TAB").Wait(1).Shot("ranking");
        var ranking = player.Find<ProfilePopupRank>();
        Assert.Equal([1, 1, 3], ranking.showList.Take(3).Select(row => row.Rank));

        player.Tap("LEVEL").Tap("icon_next").Wait(1.5).Shot("by-level");
        Assert.Equal(UserInfoBase.Instance.userId, ranking.showList[^1].Id);
        player.Tap("SOCIAL").WaitUntilShown("SEE HOW YOU COMPARE").Wait(1).Shot("guest").Tap("ALL").WaitUntilGone("SEE HOW YOU COMPARE");
        player.Tap("PROFILE TAB").Tap("ADD").WaitUntilShown("ACCEPT ALL");
    }
}
