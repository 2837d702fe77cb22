/*
 * Keeps a gauge of staked points per player and wheel, and pays it out on request. OnRoundPlayed
 * adds VIP stakes to it, and Progress turns its points into the fill, readiness and multiplier
 * that replies carry. Spin checks that progress, draws a prize, takes the full fillings off the
 * gauge, credits the player and passes the result to KeepIfBest. A wheel's best win is a world
 * record, which BestWin fills with a house player on first read, so the route and KeepIfBest both
 * go through it.
 */
namespace Talvoro.Server;

/// <summary>
/// The VIP wheels. Stakes in VIP slots fill the wheel of their size, each filling adds one to its multiplier, and a spin
/// spends them all.
/// </summary>
public sealed class VipWheelFeature : ServerFeature, ISlotHooks
{
    const double JackpotChance = 1.0 / 200;
    const int HouseMultiplier = 2;

    /// <summary>Set by a test: the next spin's draw, from 0 to 1. The lowest draws win the jackpot.</summary>
    internal double? ForcedDraw { get; set; }

    public override void Map(Routes routes)
    {
        routes.Post(NetworkApis.userVipWheelInfo, call => new UserVipWheelInfoList { userVipWheelInfoList = Progress(call) });
        routes.Post(NetworkApis.vipWheelHighWin, call => BestWin(call, NamedWheel(call)), envelope: false);
        routes.Post(NetworkApis.vipWheelResult, Spin);
    }

    public void OnSlotEntered(Call call, Slot slot, SlotEnter reply)
    {
        if (slot.IsVip)
            reply.userVipWheelInfoList = Progress(call);
    }

    public void OnRoundPlayed(Call call, Slot slot, Round round)
    {
        if (!slot.IsVip)
            return;

        // Last picks the largest minimum that the stake reaches only while the table runs from the
        // smallest minimum up. It throws when nothing matches, so the first minimum must not
        // exceed a VIP stake.
        var wheel = VipTable.Wheels.Last(wheel => wheel.minTotalBet <= round.Stake);
        var gauge = VipWheelGauge.Of(call, wheel.wheelLevel);
        // The gauge stops at maxMultiply fillings: with 1000 points a filling and at most 5, a
        // stake of 300 on 4900 leaves 5000.
        gauge.Points = Math.Min(gauge.Points + round.Stake, (long)wheel.maxWheelPoint * wheel.maxMultiply);
        round.Reply.userVipWheelInfoList = Progress(call);
    }

    static VipWheelInfo NamedWheel(Call call) =>
        VipTable.Wheels.FirstOrDefault(wheel => wheel.wheelLevel == call.Int(0)) ?? throw Refusal.BadRequest("There is no such wheel.");

    /// <summary>A house player holds the record, with twice the wheel's middle prize, until someone beats it.</summary>
    static VipWheelHighWinInfo BestWin(Call call, VipWheelInfo wheel)
    {
        var best = call.World<VipWheelHighWinInfo>($"{wheel.wheelLevel}");
        // Record sets this flag, so the house win below is written only while the record is still
        // blank.
        if (best.isExistUser)
            return best;

        var (house, prizes) = (HousePlayers.Find(wheel.wheelLevel)!, VipWheelFaces.Of(wheel.wheelLevel).ToList());
        var win = new VipWheelSpinResult
        {
            wheelLevel = wheel.wheelLevel,
            winMultiply = HouseMultiplier,
            totalSpinWinChip = prizes[prizes.Count / 2].Chips * HouseMultiplier,
        };
        Record(best, win, house, HousePlayers.VipLevel(house), call.Now.AddDays(-wheel.wheelLevel));
        return best;
    }

    static List<UserVipWheelInfo> Progress(Call call) => [.. VipTable.Wheels.Select(wheel => Progress(call, wheel))];

    static UserVipWheelInfo Progress(Call call, VipWheelInfo wheel)
    {
        var points = VipWheelGauge.Of(call, wheel.wheelLevel).Points;
        // The points are the whole total, not the part of the current filling: 2500 points at 1000
        // a filling give multiplier 2.
        return new()
        {
            wheelLevel = wheel.wheelLevel,
            currentWheelPoint = points,
            maxWheelPoint = wheel.maxWheelPoint,
            isAbleSpinWheel = points >= wheel.maxWheelPoint,
            winMultiply = (int)(points / wheel.maxWheelPoint),
        };
    }

    /// <summary>The largest prize has one lot, the next two, and so on.</summary>
    static long DrawPrize(Call call, VipWheelInfo wheel)
    {
        // The faces must run from the smallest prize up, since the reversed rank sets the lots:
        // four faces make 1 + 2 + 3 + 4 = 10 lots, so the largest comes up one time in ten.
        var lots = VipWheelFaces.Of(wheel.wheelLevel).Reverse().SelectMany((prize, rank) => Enumerable.Repeat(prize.Chips, rank + 1)).ToList();
        return lots[call.Random.Next(lots.Count)];
    }

    static void KeepIfBest(Call call, VipWheelInfo wheel, VipWheelSpinResult result)
    {
        // An equal win leaves the earlier holder in place.
        var best = BestWin(call, wheel);
        if (result.totalSpinWinChip > best.winChip)
            Record(best, result, call.Player, call.State<VipStatus>().Level.vipLevel, call.Now);
    }

    static void Record(VipWheelHighWinInfo best, VipWheelSpinResult result, Player winner, int vipLevel, DateTimeOffset when)
    {
        best.isExistUser = true;
        best.fbId = winner.SocialId;
        best.wheelLevel = result.wheelLevel;
        best.winChip = result.totalSpinWinChip;
        best.winMultiply = result.winMultiply;
        best.vipLevel = vipLevel;
        best.regDay = int.Parse($"{when.UtcDateTime:yyyyMMdd}");
        best.regDate = $"{when.UtcDateTime:yyyy-MM-dd HH:mm:ss}";
    }

    VipWheelSpinResult Spin(Call call)
    {
        var wheel = NamedWheel(call);
        // Taken before the gauge is drained, because the credit and the result below still need
        // the multiplier that the full gauge had.
        var progress = Progress(call, wheel);
        if (!progress.isAbleSpinWheel)
            throw new Refusal("VIP0002", "The wheel is not full.");

        var isJackpot = (ForcedDraw ?? call.Random.NextDouble()) < JackpotChance;
        // A forced draw serves one spin; a refusal above leaves it waiting for the next.
        ForcedDraw = null;

        // The jackpot pays the top of its counter's range, so never less than the player saw.
        var prize = isJackpot ? (long)wheel.maxViewJackpotChip : DrawPrize(call, wheel);
        // Only whole fillings are spent: 2500 points at 1000 a filling pay double and leave 500.
        VipWheelGauge.Of(call, wheel.wheelLevel).Points %= (long)wheel.maxWheelPoint;
        call.Player.Credit(prize * progress.winMultiply);

        var result = new VipWheelSpinResult
        {
            wheelLevel = wheel.wheelLevel,
            wheelSpinResult = prize,
            isJackpot = isJackpot,
            jackpotWinChip = isJackpot ? prize : 0,
            winMultiply = progress.winMultiply,
            totalSpinWinChip = prize * progress.winMultiply,
            userVipWheelInfoList = Progress(call),
        };
        KeepIfBest(call, wheel, result);
        return result;
    }
}
