/*
 * Runs a card of 20 daily stamps in four stages of five days. Describe derives the whole card from
 * two stored facts, the count of stamps taken and the date of the last one, and marks one stamp as
 * today's. Receive takes its figures from that same description, so what is paid matches what was
 * shown, then advances the card and credits the chips. After the twentieth stamp a new card
 * starts, without the newcomer factors.
 */
namespace Talvoro.Server;

public sealed class DailyStampFeature : ServerFeature
{
    const int DaysInStage = 5;
    const int MiniSlotDay = 3;
    const double LeastMiniSlotShare = 0.4;

    /// <summary>A chip stamp taken on this day pays double.</summary>
    const DayOfWeek EventDay = DayOfWeek.Sunday;

    /// <summary>Four stages. A mini-slot day's figure is its top prize.</summary>
    static readonly int[] Chips =
    [
        100_000, 150_000, 400_000, 200_000, 300_000,
        150_000, 200_000, 600_000, 300_000, 450_000,
        200_000, 300_000, 900_000, 400_000, 600_000,
        300_000, 400_000, 1_200_000, 600_000, 1_900_000,
    ];

    public override void Map(Routes routes)
    {
        routes.Post(NetworkApis.dailyStampInfo, Describe);
        routes.Post(NetworkApis.dailyStampReceive, Receive);
    }

    public override void FillLobbyInit(Call call, MobileLobbyInitInfo info) => info.dailyStampInfo = Describe(call);

    static DailyStampResult Receive(Call call)
    {
        var (index, card) = (call.Int(0), call.State<StampCard>());
        if (card.LastTaken >= call.Today)
            throw new Refusal("DS0001", "Today's stamp has been taken.");

        // Read before the card is advanced. Describe marks exactly one stamp as today's, which
        // Single relies on.
        var stamp = Describe(call).dailyStampList.Single(each => each.isTodayReward);
        if (index != stamp.index)
            throw new Refusal("DS0002", "That is not today's stamp.");

        // On a mini-slot day totalRewardChip is only the ceiling of the spin; on a chip day it is
        // the payment itself.
        var total = stamp.rewardType == DailyStampRewardType.CHIP ? stamp.totalRewardChip : SpinMiniSlot(call, stamp.totalRewardChip);
        (card.Taken, card.LastTaken) = (card.Taken + 1, call.Today);
        call.Player.Credit((long)total);
        if (stamp.isVipFreePass)
            call.State<VipStatus>().AddFreePass(call.Now, stamp.vipFreePass);

        // The VIP share shrinks with the spin: a top prize of 440,000 with 40,000 from VIP, spun
        // to 220,000, reports 20,000. On a chip day the ratio is 1 and the bonus stays whole.
        return new()
        {
            index = index,
            stage = stamp.stage,
            day = stamp.day,
            rewardType = stamp.rewardType,
            totalRewardChip = total,
            vipBonusChip = Math.Round(stamp.vipBonusChip * total / stamp.totalRewardChip),
            eventBonusChip = stamp.eventBonusChip,
            isGetVipFreePass = stamp.isVipFreePass,
            vipFreePassDay = stamp.vipFreePass,
            nextRewardRemainTime = call.SecondsUntilTomorrow,
        };
    }

    /// <summary>The reels show two digits, times 10,000 or times 100,000.</summary>
    static double SpinMiniSlot(Call call, double topPrize)
    {
        // Draws evenly between 40% and 100% of the top prize, so 400,000 gives 160,000 to 400,000
        // before rounding.
        var chips = topPrize * double.Lerp(LeastMiniSlotShare, 1, call.Random.NextDouble());
        var step = chips < 1_000_000 ? 10_000 : 100_000;
        // Rounding to the nearest step could pass the top prize, so the result is capped at the
        // last whole step below it. With a top of 1,260,000, a draw of 1,255,000 rounds to 13
        // steps but pays 12, or 1,200,000.
        return Math.Min(Math.Round(chips / step), Math.Floor(topPrize / step)) * step;
    }

    static DailyStampInfo Describe(Call call)
    {
        var card = call.State<StampCard>();
        var isTaken = card.LastTaken >= call.Today;
        // Once today's stamp is taken, Taken already counts it, so one is subtracted to stay on
        // today's place. With 22 taken, the last of them today, 21 divided by 20 gives one full
        // card and place 1, the second stamp.
        var (cardsFilled, today) = Math.DivRem(card.Taken - (isTaken ? 1 : 0), Chips.Length);
        var vipRate = call.State<VipStatus>().Level.dailyStampMultiply;
        // The list must be built here, as a lazy sequence would make new stamps on each pass and
        // lose the marks set below.
        var stamps = Enumerable.Range(0, Chips.Length).Select(place => Stamp(place, vipRate, isFirstCard: cardsFilled == 0)).ToList();
        stamps.Take(today + (isTaken ? 1 : 0)).ToList().ForEach(stamp => stamp.isReceive = true);

        var current = stamps[today];
        current.isTodayReward = true;
        // The Sunday double leaves out mini-slot days and stamps that already have a newcomer
        // factor, so the two never multiply each other.
        if (call.Today.DayOfWeek == EventDay && current is { rewardType: DailyStampRewardType.CHIP, isBonusMultiply: false })
            (current.eventBonusChip, current.totalRewardChip) = (current.totalRewardChip, current.totalRewardChip * 2);

        return new()
        {
            currentStage = current.stage,
            currentDay = current.day,
            isReceiveTodayReward = isTaken,
            nextRewardRemainTime = isTaken ? call.SecondsUntilTomorrow : 0,
            isDailyStampEvent = current.eventBonusChip > 0,
            dailyStampList = stamps,
        };
    }

    static DailyStampInfo.DailyStamp Stamp(int place, double vipRate, bool isFirstCard)
    {
        var (stage, day) = (place / DaysInStage + 1, place % DaysInStage + 1);
        var vipBonus = Math.Round(Chips[place] * vipRate);
        // Only the first card has these: without a VIP bonus, day 2 of stage 1 pays 150,000 twice
        // over, 300,000, and day 5 pays 300,000 three times over, 900,000.
        var newcomerFactor = (isFirstCard, stage, day) switch
        {
            (true, 1, 2) => 2,
            (true, 1, 5) => 3,
            _ => 1,
        };
        // The last day of stage 2 brings a pass of 2 days and that of stage 3 one of 3 days; other
        // stamps bring none.
        var passDays = day == DaysInStage && stage is 2 or 3 ? stage : 0;
        return new()
        {
            index = place + 1,
            stage = stage,
            day = day,
            rewardType = day == MiniSlotDay || place == Chips.Length - 1 ? DailyStampRewardType.MINI_SLOT : DailyStampRewardType.CHIP,
            maxRewardChip = Chips[place],
            vipBonusChip = vipBonus,
            totalRewardChip = (Chips[place] + vipBonus) * newcomerFactor,
            isBonusMultiply = newcomerFactor > 1,
            bonusMultiply = newcomerFactor,
            isVipFreePass = passDays > 0,
            vipFreePass = passDays,
        };
    }
}
