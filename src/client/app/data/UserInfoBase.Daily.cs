/*
 * Keeps the player's daily wheel and daily stamp state as the server last sent it. A wheel record
 * goes through UpdateDailyWheelInfo, which stores it and, while the wheel is used up, books the
 * next request for the moment it comes free. A stamp record is split into one day-sorted list per
 * stage, which the lookups then read by stage and day. Stamp updates raise InfoUpdatedCallback;
 * wheel updates raise no event here.
 */
namespace Talvoro.Client;

public sealed partial class UserInfoBase
{
    const int StampStages = 4;

    public bool isDailyWheelDone;
    public bool isDailyWheelGachaDone;
    public int attendanceCount;

    /// <summary>Seconds until the wheel is free again, counted from <see cref="dailyStateUpdateTime"/>.</summary>
    public int dailyWheelRemainTime;

    /// <summary>Game time of the latest wheel record.</summary>
    public double dailyStateUpdateTime;
    public DailyWheelInfo? dailyWheelInfo;

    public int dailyStampCurrentDay;
    public int dailyStampCurrentStage;
    public bool isReceiveDailyStampReward;
    public double dailyStampRemainTime;

    List<DailyStampInfo.DailyStamp>[] dailyStampDatas = [];
    Sequence? dailyWheelWait;

    public void UpdateDailyWheelInfo(DailyWheelInfo info)
    {
        // Drops the wait booked by the previous record first, so two records in a row leave one
        // pending request, not two.
        dailyWheelWait?.Stop();
        isDailyWheelDone = info.is_done_daily_wheel;
        isDailyWheelGachaDone = info.is_done_daily_wheel_Gacha;
        attendanceCount = info.day_count;
        dailyWheelRemainTime = info.remain_time;
        dailyStateUpdateTime = Time.Now;
        dailyWheelInfo = info;

        // With the wheel done and 90 seconds remaining, the request goes out 90 seconds later, and
        // its reply comes back through this method.
        if (isDailyWheelDone && dailyWheelRemainTime > 0)
            dailyWheelWait = After(dailyWheelRemainTime, RequestDailyWheelInfo);
    }

    public void UpdateDailyStampInfo(DailyStampInfo info)
    {
        dailyStampCurrentDay = info.currentDay;
        dailyStampCurrentStage = info.currentStage;
        isReceiveDailyStampReward = info.isReceiveTodayReward;
        dailyStampRemainTime = info.nextRewardRemainTime;

        var byStage = info.dailyStampList.OrderBy(stamp => stamp.day).ToLookup(stamp => stamp.stage);
        // Slot 0 holds stage 1 and slot 3 holds stage 4. A stage without stamps gets an empty
        // list; stamps of a stage outside 1 to 4 are dropped.
        dailyStampDatas = [.. Enumerable.Range(1, StampStages).Select(stage => byStage[stage].ToList())];
        InfoUpdatedCallback?.Invoke();
    }

    /// <summary>Stages and days count from 1. An unknown stage has no stamps.</summary>
    public List<DailyStampInfo.DailyStamp> GetStageStampList(int stage) => dailyStampDatas.ElementAtOrDefault(stage - 1) ?? [];

    /// <summary>
    /// The day is a position in the sorted list: day 3 reads the third stamp, whatever its own day
    /// number says.
    /// </summary>
    public DailyStampInfo.DailyStamp? GetStampData(int stage, int day) => GetStageStampList(stage).ElementAtOrDefault(day - 1);

    public double GetStageTotal(int stage) => GetStageStampList(stage).Sum(stamp => stamp.maxRewardChip);

    public void RequestDailyWheelInfo() => NetworkManager.Instance.Request(NetworkApis.lobbyDailywheelInfo, reply =>
    {
        if (CommonUtil.FromJson<DailyWheelInfo>(reply) is { } info)
            UpdateDailyWheelInfo(info);
    });
}
