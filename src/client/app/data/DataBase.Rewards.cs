/*
 * Keeps the player's inbox items and the rewards that open and close at set times. Inbox items are
 * found by key or type, rewards by name, and an empty key or name finds nothing. Assigning
 * RewardList refills one lasting list and raises onUpdateRewardList.
 */
using System.Diagnostics.CodeAnalysis;

namespace Talvoro.Client;

// The inbox and the timed rewards.
public sealed partial class DataBase
{
    readonly List<Reward> rewardList = [];
    List<InboxInfo> inbox = [];

    public event Action? onUpdateRewardList;

    /// <summary>A missing list leaves the old one.</summary>
    [AllowNull]
    public List<InboxInfo> InboxInfos
    {
        get => inbox;
        set => inbox = value ?? inbox;
    }

    [AllowNull]
    public IReadOnlyList<Reward> RewardList
    {
        get => rewardList;
        set
        {
            // Copied before the clearing, because the value may be this very list or a query over
            // it, which would then come out empty.
            Reward[] fresh = [.. value ?? []];
            rewardList.Clear();
            rewardList.AddRange(fresh);
            onUpdateRewardList?.Invoke();
        }
    }

    /// <summary>The items of one type, or the whole list for no type; null for a type without items.</summary>
    public List<InboxInfo>? GetInboxInfoList(string type = "")
    {
        // This is the live inbox, whereas a type gives a separate list whose changes do not reach
        // it.
        if (type == "")
            return inbox;
        return inbox.FindAll(item => item.inbox_type == type) is { Count: > 0 } items ? items : null;
    }

    public InboxInfo? GetInboxInfo(string key) => key == "" ? null : inbox.Find(item => item.key == key);

    public void RemoveInboxInfo(InboxInfo item) => RemoveInboxInfo(item.key);

    public void RemoveInboxInfo(string key)
    {
        if (GetInboxInfo(key) is { } item)
            inbox.Remove(item);
    }

    public Reward? GetReward(string name) => name == "" ? null : rewardList.Find(reward => reward.rewardName == name);

    public bool HasReward(string name) => GetReward(name) is not null;

    /// <summary>
    /// The opening second counts and the closing one does not: with 100 to 200, it is available at
    /// 100 but no longer at 200.
    /// </summary>
    public bool IsRewardAvailable(string name) =>
        GetReward(name) is { } reward && reward.openTime <= TimeUtil.CurrentTimeStamp && TimeUtil.CurrentTimeStamp < reward.closeTime;

    /// <summary>It opens later.</summary>
    public bool IsRewardReserved(string name) => GetReward(name)?.openTime > TimeUtil.CurrentTimeStamp;

    public void RemoveReward(string name) => rewardList.RemoveAll(reward => reward.rewardName == name);
}
