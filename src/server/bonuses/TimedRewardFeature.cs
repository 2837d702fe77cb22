namespace Talvoro.Server;

/// <summary>
/// A newcomer's two join gifts, and one helping a day for a player who has run out of chips: whose chips are no more than
/// the stake of their latest paid spin, as a slot refuses a spin whose bet the chips do not exceed.
/// </summary>
public sealed class TimedRewardFeature : ServerFeature, ISlotHooks
{
    public const long FirstDayChips = 500_000;
    public const long SecondDayChips = 1_500_000;
    public const long LowChips = 500_000;

    static readonly TimeSpan JoinWindow = TimeSpan.FromDays(3);

    public override void Map(Routes routes) => routes.Post(NetworkApis.rewardGet, Claim);

    public override void FillLobbyInit(Call call, MobileLobbyInitInfo info) => info.rewardList = Remaining(call);

    public override void FillEnvelope(Call call, UserInfo user, UserVipInfo vip) =>
        user.ableToGetLowInChip = IsOutOfChips(call) && Remaining(call).Exists(reward => reward.rewardName == RewardName.LOW_COIN);

    public void OnRoundPlayed(Call call, Slot slot, Round round)
    {
        if (round.Stake > 0)
            call.State<RewardClaims>().LatestStake = round.Stake;
    }

    static RewardResult Claim(Call call)
    {
        var reward = All(call).Find(each => each.rewardName == call.Text(0)) ?? throw new Refusal("RW0001", "There is no such reward.");
        if (IsClaimed(call, reward))
            throw new Refusal("RW0002", "The reward has been claimed.");
        if (call.Timestamp < reward.openTime || call.Timestamp >= reward.closeTime)
            throw new Refusal("RW0004", "The reward is not open.");
        if (reward.rewardName == RewardName.LOW_COIN && !IsOutOfChips(call))
            throw new Refusal("RW0004", "The reward opens when the chips run out.");

        call.State<RewardClaims>().Times[reward.rewardName] = call.Timestamp;
        call.Player.Credit((long)reward.rewardChip);
        return new() { rewardList = Remaining(call) };
    }

    /// <summary>Before any paid spin, the cheapest bet of all stands for the latest stake.</summary>
    static bool IsOutOfChips(Call call) =>
        call.Player.Chips <= (call.State<RewardClaims>().LatestStake is > 0 and var stake
            ? stake
            : call.Server.Slots.Slots.Select(slot => slot.Bets[0].Total).DefaultIfEmpty().Min());

    static List<Reward> Remaining(Call call) => All(call).FindAll(reward => reward.closeTime > call.Timestamp && !IsClaimed(call, reward));

    static bool IsClaimed(Call call, Reward reward) =>
        call.State<RewardClaims>().Times.TryGetValue(reward.rewardName, out var time) && time >= reward.openTime;

    // The client hears of rewards only in the lobby, so the low-chip one is listed before the chips run out.
    static List<Reward> All(Call call) =>
    [
        Describe(RewardName.JOIN_DAY_1, FirstDayChips, call.Player.Joined, JoinWindow),
        Describe(RewardName.JOIN_DAY_2, SecondDayChips, Midnight(call.Player.Joined).AddDays(1), JoinWindow),
        Describe(RewardName.LOW_COIN, LowChips, Midnight(call.Now), TimeSpan.FromDays(1)),
    ];

    static DateTimeOffset Midnight(DateTimeOffset time) => new(time.UtcDateTime.Date, TimeSpan.Zero);

    static Reward Describe(string name, long chips, DateTimeOffset opens, TimeSpan lasts) =>
        new() { rewardName = name, rewardChip = chips, openTime = opens.ToUnixTimeSeconds(), closeTime = (opens + lasts).ToUnixTimeSeconds() };

    sealed class RewardClaims
    {
        /// <summary>When each reward was last claimed, in seconds since 1970.</summary>
        public Dictionary<string, long> Times { get; set; } = [];

        /// <summary>The chips staked on the latest paid spin.</summary>
        public long LatestStake { get; set; }
    }
}
