/*
 * Gives one free wheel spin a day and adds bonuses for the streak, friends and VIP level. Describe
 * shows the state of the wheel, and Spin moves the streak on, draws a face and credits the sum.
 * Both take the streak day from DailyWheelState, so the day shown before a spin is the one that
 * the spin then pays for.
 */
namespace Talvoro.Server;

public sealed class DailyWheelFeature : ServerFeature
{
    const int ChipsPerFriend = 2_000;
    const int MostFriends = 100;

    /// <summary>The bonus in percent for each day of a streak; the last holds from then on.</summary>
    static readonly int[] StreakRates = [10, 20, 30, 40, 50, 70, 100];

    public override void Map(Routes routes)
    {
        routes.Post(NetworkApis.lobbyDailywheelInfo, Describe, envelope: false);
        routes.Post(NetworkApis.lobbySpinDailywheel, Spin);
    }

    public override void FillLobbyInit(Call call, MobileLobbyInitInfo info) => info.dailyWheelInfo = Describe(call);

    static DailyWheelResult Spin(Call call)
    {
        var wheel = call.State<DailyWheelState>();
        if (wheel.LastSpin >= call.Today)
            throw new Refusal("DW0001", "Today's free spin has been used.");

        (wheel.Streak, wheel.LastSpin) = (wheel.StreakDay(call.Today), call.Today);
        // The stored streak keeps growing, while the rate stops at the seventh day: a streak of 12
        // is paid as day 7, at 100%. On day 3 a win of 100,000 earns 30,000 more.
        var day = Math.Min(wheel.Streak, StreakRates.Length);
        var win = DailyWheelFaces.Free[call.Random.Next(DailyWheelFaces.Free.Count)];
        // Guests get nothing for friends, and friends past the hundredth do not count, so this
        // part is at most 200,000 chips.
        var friends = call.Player.IsGuest ? 0 : Math.Min(FriendBook.FriendsOf(call).Count, MostFriends);
        var result = new DailyWheelResult
        {
            spin_result_chip = [win],
            attendance_count = day,
            attendance_bonus_chip = win * StreakRates[day - 1] / 100,
            friend_count = friends,
            friend_bonus_chip = friends * ChipsPerFriend,
            vipBonusChip = Math.Round(win * call.State<VipStatus>().Level.dailyWheelMultiply),
        };
        result.total_chip = win + result.attendance_bonus_chip + result.friend_bonus_chip + result.vipBonusChip;
        call.Player.Credit((long)result.total_chip);
        return result;
    }

    static DailyWheelInfo Describe(Call call)
    {
        var wheel = call.State<DailyWheelState>();
        return new()
        {
            is_done_daily_wheel = wheel.LastSpin >= call.Today,
            is_done_daily_wheel_Gacha = wheel.LastPaidSpin >= call.Today,
            remain_time = call.SecondsUntilTomorrow,
            day_count = Math.Min(wheel.StreakDay(call.Today), StreakRates.Length),
            bonus_rate = [.. StreakRates.Select((rate, day) => new DailyWheelBonusRate { seq = day + 1, rate = rate })],
        };
    }
}
