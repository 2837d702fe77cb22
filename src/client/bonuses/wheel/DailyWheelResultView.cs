/*
 * Shows one DailyWheelResult as five amounts that count up from zero, one step method for each.
 * InitControls fills the tables and SetResult stores the reply, so both belong before the steps.
 * With the skip flag off, OnStart only passes it to the animator and the steps wait to be called.
 * With it on, OnStart runs them all at once, and the same flag picks the durations, so SetSkip has
 * to come before the start.
 */
namespace Talvoro.Client;

/// <summary>How the day's total is made up. Its animation calls the five steps; after a skip they run together.</summary>
public sealed class DailyWheelResultView : Component
{
    public required Toggle isFBLogin;
    public required Label lbWinChip;
    public required Label lbFriendBonus;
    public required Label lbDayBonus;
    public required Label lbVipBonusChip;
    public required Label lbTotalBonus;
    public required Label lbFriendCount;
    public required List<VipInfoView> vipItems;
    public required Node goMyVipLevel;
    public required List<Label> dayBonuses;
    public required Node goToday;
    public Times rewardUpdateTime;
    public Times selectTime;

    /// <summary>
    /// Starts as an empty result, so a step that runs before SetResult has an object to read.
    /// </summary>
    DailyWheelResult result = new();
    bool isSkipped;

    public void InitControls()
    {
        foreach (var (level, row) in vipItems.Index())
            VipInfoView.SetVipInfoView(row, level);
        // Zip stops at the shorter list, and a missing dailyWheelInfo gives no pairs, so labels
        // without a rate keep their text.
        foreach (var (label, day) in dayBonuses.Zip(UserInfoBase.Instance.dailyWheelInfo?.bonus_rate ?? []))
            label.Text = $"{day.rate}%";

        (goMyVipLevel.Y, goToday.Y) = (vipItems[0].Node.Y, dayBonuses[0].Node.Y);
        isFBLogin.Value = UserInfoBase.Instance.isFBLogedIn;
    }

    public void SetResult(DailyWheelResult reply)
    {
        result = reply;
        lbFriendCount.ShowChips(reply.friend_count);
    }

    public void SetSkip(bool skipped) => isSkipped = skipped;

    public void OnDailyWheel() => Count(lbWinChip, result.spin_result_chip.FirstOrDefault());

    public void OnFriendBonus() => Count(lbFriendBonus, result.friend_bonus_chip);

    public void OnStreakBonus()
    {
        Count(lbDayBonus, result.attendance_bonus_chip);
        // attendance_count starts from 1: day 3 reads index 2. A count of 0 gives index -1, hence
        // null, and Select leaves the marker where it is.
        Select(goToday, dayBonuses.ElementAtOrDefault(result.attendance_count - 1));
    }

    public void OnVipBonus()
    {
        Count(lbVipBonusChip, result.vipBonusChip);
        Select(goMyVipLevel, vipItems.ElementAtOrDefault(DailyBonus.VipLevel));
    }

    public void OnTotalWinChip() => Count(lbTotalBonus, result.total_chip);

    protected override void OnStart()
    {
        Node.Get<Animator>()?.SetBool("skip", isSkipped);
        if (!isSkipped)
            return;

        OnDailyWheel();
        OnFriendBonus();
        OnStreakBonus();
        OnVipBonus();
        OnTotalWinChip();
    }

    void Count(Label label, double chips) => label.CountChips(0, chips, rewardUpdateTime.GetValue(isSkipped));

    void Select(Node marker, Component? row)
    {
        if (row is not null)
            Tween.MoveY(marker, row.Node.Y, selectTime.GetValue(isSkipped));
    }
}
