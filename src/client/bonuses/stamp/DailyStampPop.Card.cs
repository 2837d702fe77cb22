/*
 * Draws the attendance card from a server reply and times its effects. UpdateInfoData is the way
 * in: it draws the stage and its days, then starts sequences that raise multiplied prizes and
 * either offer today's stamp or count down to the next one. When the countdown ends it calls
 * InitShow, which fetches a new card and leads back here. The sequences and item lookups read the
 * info field, so it is set before anything is drawn.
 */
using DailyStamp = com.talvoro.protocal.lobby.DailyStampInfo.DailyStamp;

namespace Talvoro.Client;

// Drawing the card. Items 0 to 4 are the five days; on the last stage item 5 stands in for the fifth.
public sealed partial class DailyStampPop
{
    const int Days = 5;
    const int LastStage = 4;
    const int MiniSlotItem = 2;
    const int FinalItem = 5;
    const float CursorOffset = 93;
    const float CountSeconds = 0.5f;
    const float MultiplierStagger = 0.8f;
    const float MultiplierLeadIn = 0.3f;
    const float MultiplierBeat = 0.5f;
    const float ReadyAfterMultipliers = 1.8f;
    const float EventSeconds = 2;

    public required Button[] dayItems;
    public required Animator[] dayCompleteItems;
    public required Label[] rewardLabels;
    public required Node[] mulBonusItems;
    public required Node[] titles;
    public required Node[] nextStages;
    public required Label nextStageTotal;
    public required Sprite sprBadge;
    public required Label labelMul;
    public required Node btnTime;
    public required Label labelTime;
    public required Node cursor;
    public required Node todayEffect;
    public required Animator multiEffect;
    public required Node goEvent;
    public required Node goFreepass;

    static VipInfo? Vip => VipInfoData.Instance.vipInfoDic.GetValueOrDefault(DailyBonus.VipLevel);

    /// <summary>
    /// The clamp keeps the index valid when the server's day lies outside 1 to 5.
    /// </summary>
    int TodayItem => ItemOf(Math.Clamp(info.currentDay, 1, Days));

    public void UpdateInfoData(DailyStampInfo card, bool todayEff)
    {
        // Sequences of the previous card would go on writing to the same labels, and an old
        // countdown would ask for the card again.
        StopAllSequences();
        info = card;
        var stamps = User.GetStageStampList(card.currentStage);
        DrawStage(stamps.LastOrDefault());

        var multipliers = 0;
        foreach (var (index, stamp) in stamps.Take(Days).Index())
        {
            var item = ItemOf(index + 1);
            DrawDay(item, stamp, todayEff && item == TodayItem);
            // Starts are staggered: the first multiplied day gets a delay of 0.3 seconds, the
            // second 1.1, the third 1.9.
            if (stamp is { isReceive: false, isBonusMultiply: true })
                StartSequence(Multiply(item, stamp, multipliers++ * MultiplierStagger + MultiplierLeadIn));
        }

        var today = User.GetStampData(card.currentStage, card.currentDay);
        goEvent.SetActive(today?.eventBonusChip > 0);
        btnTime.SetActive(card.isReceiveTodayReward);
        if (card.isReceiveTodayReward)
            StartSequence(CountDown(TimeUtil.CurrentTimeStamp + card.nextRewardRemainTime));
        else if (today is not null)
            StartSequence(OfferToday(today, multipliers));
    }

    static string Prefix(int item) => item is MiniSlotItem or FinalItem ? "UP TO\n" : "";

    /// <summary>
    /// Turns a day counted from 1 into an item index: day 3 is item 2, and day 5 is item 4, or item
    /// 5 on the last stage.
    /// </summary>
    int ItemOf(int day) => day == Days && info.currentStage == LastStage ? FinalItem : day - 1;

    void DrawStage(DailyStamp? lastStamp)
    {
        var stage = info.currentStage;
        foreach (var (index, node) in titles.Index().Concat(nextStages.Index()))
            node.SetActive(index == stage - 1);
        dayItems[Days - 1].SetActive(stage != LastStage);
        dayItems[FinalItem].SetActive(stage == LastStage);
        nextStageTotal.SetActive(stage != LastStage);
        nextStageTotal.ShowChips(User.GetStageTotal(stage + 1));

        goFreepass.SetActive(lastStamp is { isVipFreePass: true });
        goFreepass.Children[0].Get<Label>()?.Text = $"{lastStamp?.vipFreePass} days";
        // The stored multiplier is the extra part, so 0.5 shows as "1.5X"; a level without VIP
        // data shows "1X".
        labelMul.SetNumber((Vip?.dailyStampMultiply ?? 0) + 1, "0.#", suffix: "X");
        sprBadge.SpriteName = $"badge_{DailyBonus.VipLevel}";
    }

    void DrawDay(int item, DailyStamp stamp, bool isFresh)
    {
        // Each drawn day starts untouchable, and OfferToday enables today's item alone.
        dayItems[item].Collider.Enabled = false;
        mulBonusItems[item].SetActive(false);
        dayCompleteItems[item].SetActive(stamp.isReceive);
        rewardLabels[item].Text = "";
        if (stamp.isReceive)
            ShowMark(item, isFresh);
        else
            rewardLabels[item].ShowChips(stamp.maxRewardChip + stamp.vipBonusChip, Prefix(item));
    }

    void ShowMark(int item, bool isFresh)
    {
        // Repeated from DrawDay because OnStamped calls this directly, before a new card is drawn.
        dayCompleteItems[item].SetActive(true);
        dayCompleteItems[item].Play(isFresh ? "stamp_today_off" : "stamp_today_off_idle");
    }

    Steps Multiply(int item, DailyStamp stamp, float delay)
    {
        yield return Wait.Seconds(delay + MultiplierBeat);
        mulBonusItems[item].SetActive(true);
        mulBonusItems[item].Find<Label>()?.Text = $"X{stamp.bonusMultiply}";
        yield return Wait.Seconds(MultiplierBeat);
        CountUp(item, stamp);
    }

    /// <summary>
    /// Counts from the amount DrawDay showed up to the full total, keeping the same prefix so that
    /// the text does not jump.
    /// </summary>
    Sequence? CountUp(int item, DailyStamp stamp) => RollingInt.StartRolling(
        this, stamp.maxRewardChip + stamp.vipBonusChip, stamp.totalRewardChip, CountSeconds, chips => rewardLabels[item].ShowChips(chips, Prefix(item)));

    /// <summary>
    /// Points at today's item at once but makes it clickable last, when its amount has settled. An
    /// event bonus plays its effect and is counted up first.
    /// </summary>
    Steps OfferToday(DailyStamp stamp, int multipliers)
    {
        var item = dayItems[TodayItem];
        cursor.Position = item.Node.Position + new Vector2(CursorOffset, 0);
        cursor.SetActive(true);
        if (stamp.eventBonusChip > 0)
        {
            multiEffect.SetActive(true);
            multiEffect.Play($"stamp_class_multi_effect_{info.currentDay}");
            yield return Wait.Seconds(EventSeconds);
            yield return CountUp(TodayItem, stamp);
            multiEffect.SetActive(false);
        }
        else if (multipliers > 0)
            yield return Wait.Seconds(multipliers * MultiplierStagger + ReadyAfterMultipliers);

        item.Collider.Enabled = true;
        todayEffect.X = item.Node.X;
        todayEffect.SetActive(true);
    }

    /// <summary>
    /// Measures against a fixed end time, so late ticks do not add up. The text is written at least
    /// once, even if no time remains.
    /// </summary>
    Steps CountDown(double end)
    {
        do
        {
            labelTime.Text = NumberConverter.GetHMSTimeFormat(Math.Max(0, end - TimeUtil.CurrentTimeStamp));
            yield return Wait.Seconds(1);
        }
        while (TimeUtil.CurrentTimeStamp < end);

        InitShow(miniSlotComp: false);
    }
}
