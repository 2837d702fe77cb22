namespace Talvoro.Server;

public sealed class DailyWheelFeature : ServerFeature
{
    /// <summary>The bonus in percent for each day of a streak; the last holds from then on.</summary>
    static readonly int[] StreakRates = [10, 20, 30, 40, 50, 70, 100];

    public override void Map(Routes routes) => routes.Post(NetworkApis.lobbyDailywheelInfo, Describe, envelope: false);

    public override void FillLobbyInit(Call call, MobileLobbyInitInfo info) => info.dailyWheelInfo = Describe(call);

    static DailyWheelInfo Describe(Call call)
    {
        var wheel = call.State<DailyWheelState>();
        return new()
        {
            is_done_daily_wheel = wheel.LastSpin == call.Today,
            is_done_daily_wheel_Gacha = wheel.LastPaidSpin == call.Today,
            remain_time = call.SecondsUntilTomorrow,
            day_count = Math.Min(wheel.StreakDay(call.Today), StreakRates.Length),
            bonus_rate = [.. StreakRates.Select((rate, day) => new DailyWheelBonusRate { seq = day + 1, rate = rate })],
        };
    }
}
