/*
 * Holds the server's VIP data across scenes and tells listeners when the player's part changes.
 * Storing a table also refreshes an index by level, which serves quick lookups such as
 * VipInfoView's. Storing the player's state copies it into one kept record, restarts the countdown
 * if the free pass is on, sends the push tags and then raises the event. The empty lists at the
 * start go straight into the backing fields, without running the setters.
 */
namespace Talvoro.Client;

/// <summary>The VIP tables, the player's VIP state and their wheel progress, as the server last sent them.</summary>
public sealed class VipInfoData : SceneSingleton<VipInfoData>
{
    readonly UserVipInfo kept = new();
    Sequence? freePassCountdown;

    public event Action? OnVipInfoUpdate;

    public event Action? OnUserVipWheelInfoUpdate;

    /// <summary>The level table, lowest level first.</summary>
    public List<VipInfo> vipInfoList
    {
        get;
        set
        {
            // VipInfoByVipPoint relies on this order, as its fallback takes the last row for the
            // highest level. The index is not emptied, so a level missing from a new table keeps
            // its old row there.
            field = [.. value.OrderBy(row => row.vipLevel)];
            field.ForEach(row => vipInfoDic[row.vipLevel] = row);
        }
    } = [];

    public Dictionary<int, VipInfo> vipInfoDic { get; } = [];

    public List<VipWheelInfo> wheelInfos
    {
        get;
        set
        {
            // The list keeps the order it came in, and VipWheelInfoByTotalBet takes the first
            // match.
            field = value;
            value.ForEach(wheel => vipWheelInfoDic[wheel.wheelLevel] = wheel);
        }
    } = [];

    public Dictionary<int, VipWheelInfo> vipWheelInfoDic { get; } = [];

    /// <summary>A wheel that is missing from a new list keeps its old entry in the index.</summary>
    public List<UserVipWheelInfo> userVipWheelInfoList
    {
        get;
        set
        {
            field = value;
            value.ForEach(progress => userVipWheelInfoDic[progress.wheelLevel] = progress);
            OnUserVipWheelInfoUpdate?.Invoke();
        }
    } = [];

    public Dictionary<int, UserVipWheelInfo> userVipWheelInfoDic { get; } = [];

    /// <summary>One record for the whole run, overwritten on every store, so whoever holds it sees the latest state.</summary>
    public UserVipInfo userVipInfo
    {
        get => kept;
        set
        {
            // Copied first, because the steps below and the listeners read the kept record.
            Json.CopyFields(value, kept);
            if (kept.isVipFreePass)
                UpdateFreePassRemainTime(kept.vipFreePassRemainTime);
            SendPushTags();
            OnVipInfoUpdate?.Invoke();
        }
    }

    /// <summary>Seconds, counted down.</summary>
    public double freepassRemainTime { get; set; }

    /// <summary>Points above every range belong to the highest level.</summary>
    public VipInfo? VipInfoByVipPoint(double point) =>
        point < 0 ? null : vipInfoList.Find(row => row.minPoint <= point && point < row.maxPoint) ?? vipInfoList.LastOrDefault();

    /// <summary>
    /// A range includes its lower end but not its upper: with 100 to 500, a bet of 100 fits and one
    /// of 500 falls to the next wheel. The lowest wheel has no lower bound and the highest no upper
    /// one. The result is null if no wheel fits.
    /// </summary>
    public VipWheelInfo? VipWheelInfoByTotalBet(double totalBet) => wheelInfos.Find(wheel =>
        (wheel.isMaxLevel && totalBet >= wheel.minTotalBet)
        || (totalBet < wheel.maxTotalBet && (wheel.isMinLevel || totalBet >= wheel.minTotalBet)));

    public UserVipWheelInfo? UserVipWheelInfoByWheelLevel(int wheelLevel) => userVipWheelInfoDic.GetValueOrDefault(wheelLevel);

    public void UpdateFreePassRemainTime(double seconds)
    {
        freepassRemainTime = seconds;
        // Without this, two countdowns would each take off a second.
        freePassCountdown?.Stop();
        freePassCountdown = StartSequence(CountFreePassDown());
    }

    protected override void Init() => Node.KeepAcrossScenes();

    Steps CountFreePassDown()
    {
        // Waits before it takes a second off, so 3 reaches 0 after three waits. It counts in the
        // property itself, so a value set meanwhile is counted down from there.
        for (; freepassRemainTime > 0; freepassRemainTime--)
            yield return Wait.Seconds(1);
    }

    void SendPushTags()
    {
        // Until the push service is ready nothing is sent or queued; the next store of the
        // player's state tries again.
        if (!NotiManager.Instance.IsPushServiceInit)
            return;

        // Zero days is sent as 0, and another number as the date that many days ahead.
        var bonusDays = kept.nextMonthlyBonusRamainDay;
        NotiManager.Instance.SendPushTags(new Dictionary<string, string>
        {
            ["vipLevel"] = $"{kept.vipLevel}",
            ["currentVipPoint"] = $"{kept.currentVipPoint}",
            ["validationDay"] = kept.validationDay,
            ["validationRemainDays"] = $"{kept.validationRemainDays}",
            ["validationRemainTimeStamp"] = $"{kept.validationUTCTimestamp}",
            ["levelDownTo"] = $"{kept.levelDownTo}",
            ["willExpirePoint"] = $"{kept.willExpirePoint}",
            ["nextMonthlyBonusRamainDay"] = bonusDays == 0 ? "0" : $"{TimeUtil.DaysFromNow(bonusDays):yyyyMMdd}",
            ["nextMonthlyBonusChip"] = $"{kept.nextMonthlyBonusChip}",
            ["validationLevelDown"] = kept.vipLevel == kept.levelDownTo ? "0" : "1",
        });
    }
}
