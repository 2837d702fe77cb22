namespace Talvoro.Server;

public sealed class DailyStampFeature : ServerFeature
{
    const int DaysInStage = 5;
    const int MiniSlotDay = 3;

    /// <summary>Four stages. A mini-slot day's figure is its top prize.</summary>
    static readonly int[] Chips =
    [
        100_000, 150_000, 400_000, 200_000, 300_000,
        150_000, 200_000, 600_000, 300_000, 450_000,
        200_000, 300_000, 900_000, 400_000, 600_000,
        300_000, 400_000, 1_200_000, 600_000, 1_900_000,
    ];

    public override void Map(Routes routes) => routes.Post(NetworkApis.dailyStampInfo, Describe);

    public override void FillLobbyInit(Call call, MobileLobbyInitInfo info) => info.dailyStampInfo = Describe(call);

    static DailyStampInfo Describe(Call call)
    {
        var card = call.State<StampCard>();
        var isTaken = card.LastTaken == call.Today;
        var today = (card.Taken - (isTaken ? 1 : 0)) % Chips.Length;
        var vipRate = call.State<VipStatus>().Level.dailyStampMultiply;
        var stamps = Enumerable.Range(0, Chips.Length).Select(place => Stamp(place, today, isTaken, vipRate)).ToList();
        return new()
        {
            currentStage = stamps[today].stage,
            currentDay = stamps[today].day,
            isReceiveTodayReward = isTaken,
            nextRewardRemainTime = isTaken ? call.SecondsUntilTomorrow : 0,
            dailyStampList = stamps,
        };
    }

    static DailyStampInfo.DailyStamp Stamp(int place, int today, bool isTodayTaken, double vipRate)
    {
        var day = place % DaysInStage + 1;
        var vipBonus = Math.Round(Chips[place] * vipRate);
        return new()
        {
            index = place + 1,
            stage = place / DaysInStage + 1,
            day = day,
            rewardType = day == MiniSlotDay || place == Chips.Length - 1 ? "MINI_SLOT" : "CHIP",
            maxRewardChip = Chips[place],
            vipBonusChip = vipBonus,
            totalRewardChip = Chips[place] + vipBonus,
            isTodayReward = place == today,
            isReceive = place < today || (place == today && isTodayTaken),
        };
    }
}
