/*
 * Sends friend requests and the answers to them, then moves the players between the lists of the
 * store and the tabs. Asking and accepting go through Send, which runs the given step for each
 * player in the reply. Declining posts directly and finds its player in the store instead.
 */
namespace Talvoro.Client;

// Making friends.
public sealed partial class SocialPopup
{
    public void OnClickRequestFriend() =>
        Send(NetworkApis.friendRequest, InviteActionType.None, invite.GetSelectedRecommendedFriends(), asked =>
        {
            Store.RemoveRecommendFriend(asked);
            invite.IfAlive()?.RemoveRecommendedFriend(asked);
        });

    public void OnClickAcceptFriend(string userNumber) => Accept([userNumber]);

    public void OnClickAcceptAllFriend() => Accept(invite.GetAllRequestedFriends());

    public void OnClickDeclineFriend(string userNumber) =>
        Post(NetworkApis.friendAccept, new InviteList { userNumber = [userNumber], action = InviteActionType.Decline }, _ =>
        {
            // The request may have left the store while the reply was under way.
            if (Store.GetRequestFriendInfo(userNumber) is not { } declined)
                return;

            Store.RemoveRequestFriend(declined);
            invite.IfAlive()?.DeclineRequestFriend(declined);
        });

    public void OnClickInvite()
    {
        Hide();
        SocialManager.Instance.InviteFriends(_ => { });
    }

    void Accept(List<string> userNumbers) => Send(NetworkApis.friendAccept, InviteActionType.Accept, userNumbers, friend =>
    {
        // The store changes first, since the friends tab looks players up in it.
        Store.AddInGameFriend(friend);
        Store.RemoveRequestFriend(friend);
        invite.IfAlive()?.AcceptRequestFriend(friend);
        friends.IfAlive()?.UpdateFriend(friend);
    });

    /// <summary>The reply lists the players on whom the server acted; fewer than were sent means that a friend list is full.</summary>
    void Send(string path, InviteActionType action, List<string> userNumbers, Action<FriendInfo> actedOn)
    {
        if (userNumbers.Count == 0)
            return;

        Post(path, new InviteList { userNumber = userNumbers, action = action }, reply =>
        {
            // A reply without a list changes nothing.
            if (CommonUtil.FromJson<FriendInfoList>(reply)?.friendInfoList is not { } players)
                return;

            // With 5 sent and 3 returned, the notice appears and those 3 are still handled.
            if (players.Count < userNumbers.Count)
                invite.IfAlive()?.ShowFriendsFull();
            players.ForEach(actedOn);
        });
    }
}
