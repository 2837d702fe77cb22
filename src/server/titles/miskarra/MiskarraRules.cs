/*
 * Supplies the reels, pays and odds that the lock-and-spin base class works with, and plays the
 * spins outside the bonus. SpinMainReels lands a screen and then splits: a free spin pays its gold
 * bars and adds its win to the series, while a normal spin checks for scatters and coins. Free
 * spins and the bonus can both be open in the state, so the checks below look at each.
 */
using Talvoro.Server.Titles.Shared;
using static com.talvoro.protocal.slot.LockTables;
using static com.talvoro.protocal.slot.MiskarraTables;

namespace Talvoro.Server.Titles.Miskarra;

/// <summary>Twenty-five lines, free spins that pay for gold bars, and a lock-and-spin bonus of coins with four jackpots.</summary>
public sealed class MiskarraRules : LockRules<LockState, MiskarraSpinResult>
{
    /// <summary>
    /// Shared by the jackpot and GoldBarPayList, which shows it as 50 * 25 = 1250 line bets.
    /// </summary>
    const int MajorSeed = 50;

    static readonly PayTable Table = new PayTable(LinePays).Wild(SYMBOL_WILD);

    /// <summary>The counts that win the jackpot are listed at the least that it is worth.</summary>
    static readonly int[] GoldBarPayList =
        [.. GoldBarPays, .. Enumerable.Repeat(MajorSeed * Lines.Length, CellCount + 1 - GoldBarsForJackpot)];

    public override SlotListing Listing { get; } = new(Key: 49, "Miskarra", Lines.Length)
    {
        Order = 2,
        HasVipTwin = true,
        Jackpots = FourJackpots(CoinPays, Lines.Length, major: (MajorSeed, 0.005), grand: (500, 0.003)),
    };

    public override IEnumerable<SymbolPayInfo> PayInfos => [.. Table.ToPayInfos(), .. LockPayInfos];

    /// <summary>
    /// The first two each demand that the other feature did not start, because one spin can start
    /// both.
    /// </summary>
    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("free-spins", reply => reply is { isStartFreeSpin: true, isStartLockSpin: false }, when: state => !InFeature(state)),
        Named("lock", reply => reply is { lockSymbolCount: CoinsToTrigger, isStartFreeSpin: false }, Coins, state => !InFeature(state)),
        Named("gold-bars", reply => reply.goldBarSymbolCount == 5, when: InFreeSpins),
        Named("gold-bar-jackpot", reply => reply.isGoldBarJackpot, reply => reply.goldBarSymbolCount, InFreeSpins),
        .. RespinOutcomes,
    ];

    protected override LockPays Pays => CoinPays;

    /// <summary>
    /// The jackpot entries weigh 5.8 of 99.8 in all, about one in 17. Fillers follow LinePays, so a
    /// symbol added there becomes a filler too.
    /// </summary>
    protected override LockOdds Odds { get; } = new(
        new(
            (111, 14), (112, 20), (113, 16), (114, 13), (115, 10), (116, 8), (117, 5), (118, 4), (119, 2), (120, 2),
            (LOCK_JACKPOT_1, 4), (LOCK_JACKPOT_2, 1.5), (LOCK_JACKPOT_3, 0.3)),
        LandingChance: 0.06,
        Fillers: [.. LinePays.Select(entry => entry.Symbol), SYMBOL_WILD]);

    protected override ReelSet MainReels(bool isFree) => isFree ? MiskarraReels.Free : MiskarraReels.Normal;

    /// <summary>
    /// Needs isNowFreeSpin set beforehand, as it picks both the strips and the branch.
    /// </summary>
    protected override void SpinMainReels(LockState state, Round round, MiskarraSpinResult reply)
    {
        var screen = Land(MainReels(reply.isNowFreeSpin), Lines, Table, state, round, reply);
        if (reply.isNowFreeSpin)
        {
            // Paid before FreeSpins.Play, so that round.Won includes the gold bars when it goes
            // into the series.
            PayGoldBars(screen.Count(SYMBOL_GOLD_BAR), round, reply);
            state.FreeSpins.Play(round.Won);
            return;
        }

        reply.isStartFreeSpin = reply.scatterSymbolCount >= ScattersToTrigger;
        if (reply.isStartFreeSpin)
            state.FreeSpins.Start(FreeSpinsAwarded);

        // Not an else: a spin with enough scatters and coins starts both features.
        if (screen.Find(IsLockSymbol).Count >= CoinsToTrigger)
            StartBonus(state, reply);
    }

    protected override void Describe(LockState state, Bet bet, MiskarraSpinResult reply)
    {
        base.Describe(state, bet, reply);
        if (reply.isNowFreeSpin)
            reply.goldBarPayList = [.. GoldBarPayList];
    }

    /// <summary>
    /// Free spins may still be running while the bonus is played, and those spins do not count
    /// here.
    /// </summary>
    static bool InFreeSpins(LockState state) => state.FreeSpins.IsRunning && !state.InBonus;

    /// <summary>
    /// Highest, at 0, for exactly the triggering number of coins; two too many or too few give -2.
    /// </summary>
    static double Coins(MiskarraSpinResult reply) => -Math.Abs(reply.reels.Sum(reel => reel.symbolIndexArray.Count(IsLockSymbol)) - CoinsToTrigger);

    static void PayGoldBars(int count, Round round, MiskarraSpinResult reply)
    {
        (reply.goldBarSymbolCount, reply.hasGoldBarSymbol, reply.isGoldBarJackpot) = (count, count > 0, count >= GoldBarsForJackpot);
        // The jackpot replaces the listed pay. Below it the count is the index, so GoldBarPays
        // needs an entry for zero bars too.
        var chips = reply.isGoldBarJackpot ? round.WinJackpot(TierOf(LOCK_JACKPOT_3)) : round.Pay(GoldBarPays[count] * round.Bet.Line);
        // Turns the chips back into line bets and drops the fraction: 125,050 chips at a line bet
        // of 100 give 1250.
        reply.goldBarMuliply = (int)(chips / round.Bet.Line);
    }
}
