/*
 * Hands out gifts in two ways. The welcome and welcome-back gifts go to the inbox and are paid
 * when CollectItem takes them out, while the grand-opening gift is listed in the lobby until
 * CollectGrandOpen credits it directly, once. A failed collection of either kind ends in the same
 * refusal.
 */
namespace Talvoro.Server;

/// <summary>The welcome, welcome-back and grand-opening gifts, and the collecting of any inbox item.</summary>
public sealed class GiftFeature : ServerFeature
{
    public const long WelcomeChips = 1_000_000;
    public const long WelcomeBackChips = 2_000_000;
    const long GrandOpenChips = 500_000;
    const int GrandOpenId = 1;
    const int LongAbsenceDays = 5;

    public static Refusal NoSuchItem() => new("ITEM0002", "The item does not exist or has been collected.");

    public override void Map(Routes routes)
    {
        routes.Post(NetworkApis.lobbyInboxCollectSeq, CollectItem);
        routes.Post(NetworkApis.rewardReceive, CollectGrandOpen);
    }

    public override void OnAccountCreated(Call call) => Inbox.Send(call, InboxType.WELCOME, WelcomeChips, showAtStart: true);

    public override void OnNewDay(Call call)
    {
        // Five days away is enough. A welcome-back gift still waiting in the inbox blocks another,
        // so long absences do not pile them up.
        if (call.Player.DaysAway >= LongAbsenceDays && !Inbox.Waiting(call).Exists(item => item.inbox_type == InboxType.WELCOMEBACK))
            Inbox.Send(call, InboxType.WELCOMEBACK, WelcomeBackChips, showAtStart: true);
    }

    public override void FillLobbyInit(Call call, MobileLobbyInitInfo info)
    {
        if (!call.State<GrandOpenGift>().IsCollected)
            info.rewardInfoList = new() { rewardInfoList = [new() { id = GrandOpenId, rewardChip = GrandOpenChips }] };
    }

    static void CollectItem(Call call)
    {
        if (Inbox.Collect(call, call.Text(0)) is null)
            throw NoSuchItem();
    }

    static void CollectGrandOpen(Call call)
    {
        var gift = call.State<GrandOpenGift>();
        // An unknown id and a second collection get the same refusal, before anything changes.
        if (call.Int(0) != GrandOpenId || gift.IsCollected)
            throw NoSuchItem();

        gift.IsCollected = true;
        call.Player.Credit(GrandOpenChips);
    }

    sealed class GrandOpenGift
    {
        public bool IsCollected { get; set; }
    }
}
