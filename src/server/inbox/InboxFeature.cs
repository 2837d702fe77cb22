namespace Talvoro.Server;

public sealed class InboxFeature : ServerFeature
{
    /// <summary>Late, so that the lobby's reply holds what other features have just sent.</summary>
    public override int Order => 100;

    public override void Map(Routes routes) =>
        routes.Post(NetworkApis.lobbyInbox, call => new InboxInfoList { inboxInfoList = Inbox.Waiting(call) });

    public override void OnNewDay(Call call)
    {
        var inbox = call.State<Inbox>();
        foreach (var expired in inbox.Items.Except(Inbox.Waiting(call)).ToList())
            inbox.Remove(expired);
    }

    public override void FillEnvelope(Call call, UserInfo user, UserVipInfo vip) => user.inbox_count = Inbox.Waiting(call).Count;

    // The client stops reading this list at the first welcome or monthly item, so those go last.
    public override void FillLobbyInit(Call call, MobileLobbyInitInfo info) => info.rewardPopupInfo.AddRange(
        Inbox.Waiting(call)
            .Where(item => call.State<Inbox>().ShownAtStart.Contains(item.key))
            .OrderBy(item => item.inbox_type is InboxType.WELCOME or InboxType.WELCOMEBACK or InboxType.MONTHLY_BONUS));
}
