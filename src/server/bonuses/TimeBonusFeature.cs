/*
 * Pays chips at most once an hour, with FillEnvelope reporting the seconds left. The wait starts
 * at the moment of collecting, so hours missed are not made up.
 */
namespace Talvoro.Server;

/// <summary>Free chips every hour, more of them with each level.</summary>
public sealed class TimeBonusFeature : ServerFeature
{
    const int BaseChips = 50_000;
    const int ChipsPerLevel = 5_000;

    static readonly TimeSpan Interval = TimeSpan.FromHours(1);

    public override void Map(Routes routes) => routes.Post(NetworkApis.collectTimeBonus, Collect);

    /// <summary>
    /// Rounded up, so 0.2 seconds left shows as 1 and zero appears only when Collect would accept.
    /// </summary>
    public override void FillEnvelope(Call call, UserInfo user, UserVipInfo vip) =>
        user.time_bouns_remain_sec = (int)Math.Ceiling(Math.Max(0, (call.State<TimeBonusWait>().Ends - call.Now).TotalSeconds));

    static void Collect(Call call)
    {
        var wait = call.State<TimeBonusWait>();
        if (wait.Ends > call.Now)
            throw new Refusal("TB0001", "The time bonus is not ready.");

        wait.Ends = call.Now + Interval;
        var factor = 1 + call.State<VipStatus>().Level.timeBonusMultiply;
        call.Player.Credit((long)Math.Round((BaseChips + ChipsPerLevel * call.Player.Level) * factor));
    }

    sealed class TimeBonusWait
    {
        /// <summary>
        /// Starts at the earliest possible time, so the first bonus is ready at once.
        /// </summary>
        public DateTimeOffset Ends { get; set; }
    }
}
