/*
 * Turns the player's pending rewards into scheduled notifications, each given as a delay from now.
 * Pausing, resuming and a change of the reward list all rebuild the plan through
 * ResetNotification; pausing then adds the friend gift reminders. The reminders pass through
 * SendNotification, which drops delays that are past or too long, so the methods above it compute
 * without checking. SendPushTags stands apart: it describes the player to the push service after
 * each user record.
 */
namespace Talvoro.Client;

// The reminders for when the game is closed. The plan is never edited: it is cleared and made again.
public sealed partial class UserInfoBase
{
    const int Hour = 3600;
    const double LongestDelay = int.MaxValue;

    static readonly int[] FriendGiftReminderHours = [6, 18, 42];

    /// <summary>
    /// SecondsBeforeClose counts back from the gift's closeTime; 84600 is 23.5 hours. A gift with 2
    /// hours left gets only the 1 hour and 10 minute reminders, since the other two moments have
    /// passed.
    /// </summary>
    static readonly (double SecondsBeforeClose, string Title, string Text)[] WelcomeGiftReminders =
    [
        (600, "{0} Welcome Gift Reminder", "Your welcome gift will expire soon!\nDon't forget to collect it now!"),
        (Hour, "{0} Welcome Gift Reminder", "Your welcome gift will expire in 1 hour!\nDon't forget to collect it now!"),
        (12 * Hour, "{0} Welcome Gift Awaits", "You forgot your welcome gift!\nCollect your FREE COINS now!"),
        (84600, "{0} Welcome Gift", "Your welcome gift is waiting.\nCollect your FREE COINS now!"),
    ];

    public void ResetNotification()
    {
        ClearNotifications();
        SetNotifications();
    }

    public void ClearNotifications() => NotiManager.Instance.ClearNotifications();

    public void SetNotifications()
    {
        // The test reads the stored seconds, but the delay takes off the time since the record
        // came: 600 stored 200 seconds ago gives 400.
        if (timeBonusRemainTime > 0 && Settings.IsTimeBonusNotiOn)
            SendNotification(TimeBonusSecondsLeft, "Timebonus Available", "Come And Receive your bonus.");
        // Guards only the welcome gifts below; the time bonus above has a switch of its own.
        if (!Settings.IsNotiOn)
            return;

        var store = DataBase.Instance;
        if (store.GetReward(RewardName.JOIN_DAY_1) is { } first && store.IsRewardAvailable(RewardName.JOIN_DAY_1))
            RemindOfExpiry(first);

        // Unlike day 1, this gift may still be reserved, so its opening is announced too. Once
        // openTime has passed, that delay is negative and nothing is scheduled for it.
        if (store.GetReward(RewardName.JOIN_DAY_2) is { } second
            && (store.IsRewardReserved(RewardName.JOIN_DAY_2) || store.IsRewardAvailable(RewardName.JOIN_DAY_2)))
        {
            RemindOf(second, second.openTime, "{0} Welcome Gift", "Your welcome gift is ready.\nCollect your FREE COINS now!");
            RemindOfExpiry(second);
        }
    }

    public void SetPauseNotification()
    {
        if (!hasAIFriend)
            return;

        // Delays of 21600, 64800 and 151200 seconds, counted from the pause.
        foreach (var hours in FriendGiftReminderHours)
            SendNotification(hours * Hour, "GIFT FROM YOUR FRIENDS!", "Wow! your friends sent you FREE GIFTS! Collect them now ⌯'▾'⌯");
    }

    /// <summary>A delay, in seconds, that has already run out or would last a lifetime schedules nothing.</summary>
    public void SendNotification(double delay, string title, string text)
    {
        if (delay is > 0 and < LongestDelay)
            NotiManager.Instance.SendNotification(TimeSpan.FromSeconds(delay), title, text);
    }

    protected override void OnAppPause()
    {
        ResetNotification();
        SetPauseNotification();
    }

    protected override void OnAppResume()
    {
        if (TokenManager.IsInit)
            TokenManager.Instance.RefreshToken();
        ResetNotification();
    }

    void RemindOfExpiry(Reward gift)
    {
        foreach (var (secondsBeforeClose, title, text) in WelcomeGiftReminders)
            RemindOf(gift, gift.closeTime - secondsBeforeClose, title, text);
    }

    /// <summary>
    /// timeStamp must be in seconds on the same clock as CurrentTimeStamp: for a gift closing in
    /// 5000 seconds, the 1 hour reminder gets a delay of 1400. Only the title is formatted, with
    /// the chip amount.
    /// </summary>
    void RemindOf(Reward gift, double timeStamp, string title, string text) => SendNotification(
        timeStamp - TimeUtil.CurrentTimeStamp, string.Format(title, NumberConverter.GetNumberFormatCustomString(gift.rewardChip)), text);

    /// <summary>
    /// Does nothing until the push service is up; the next user record tries again. joinDay is the
    /// first eight characters of userCreateTime as text, and the yyyyMMdd string serves only for
    /// its length.
    /// </summary>
    void SendPushTags()
    {
        if (!NotiManager.Instance.IsPushServiceInit)
            return;

        NotiManager.Instance.SendPushTags(new Dictionary<string, string>
        {
            ["userNumber"] = userId,
            ["userName"] = userName,
            ["joinDay"] = string.Concat($"{userCreateTime}".Take("yyyyMMdd".Length)),
            ["joinAfter"] = $"{joinAfter}",
            ["puType"] = puType,
            ["totalPayAmount"] = $"{payTotalAmount}",
            ["appVer"] = Settings.Version,
        });
    }
}
