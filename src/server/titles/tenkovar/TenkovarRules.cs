/*
 * Settles a Tenkovar spin on the main reels and sets the odds for the lock bonus. SpinMainReels
 * lands and pays the lines, FillPot turns the wilds into pot progress, and only then are free
 * spins counted or started and the lock bonus opened. The pot and its chips stay in TenkovarState
 * between spins, and Describe copies them into the reply.
 */
using Talvoro.Server.Titles.Shared;
using static com.talvoro.protocal.slot.LockTables;
using static com.talvoro.protocal.slot.TenkovarTables;

namespace Talvoro.Server.Titles.Tenkovar;

/// <summary>Twenty-five lines, a pot that wilds fill, free spins with extra spins, and a lock-and-spin bonus in either mode.</summary>
public sealed class TenkovarRules : LockRules<TenkovarState, TenkovarSpinResult>
{
    static readonly PayTable Table = new PayTable(LinePays).Wild(SYMBOL_WILD);

    public override SlotListing Listing { get; } = new(Key: 51, "Tenkovar", Lines.Length)
    {
        Order = 4,
        HasVipTwin = true,
        Jackpots = FourJackpots(PearlPays, Lines.Length, major: (200, 0.005), grand: (1000, 0.003)),
    };

    /// <summary>The restart reply is the client's only way to learn how full the pot is.</summary>
    public override bool AlwaysRestarts => true;

    public override IEnumerable<SymbolPayInfo> PayInfos => [.. Table.ToPayInfos(), .. LockPayInfos];

    /// <summary>
    /// One screen can bring both scatters and pearls, since SpinMainReels checks them separately,
    /// so the two scatter outcomes rule out a lock start.
    /// </summary>
    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("free-spins", reply => reply is { isStartFreeSpin: true, isStartLockSpin: false }, Scatters, state => !InFeature(state)),
        Named("extra-spins", reply => reply is { isExtraSpin: true, isStartLockSpin: false }, Scatters, InFreeSpins),
        Named("free-plain", reply => IsPlain(reply) && reply.paylineWinChip > 0, when: InFreeSpins),
        Named("six-wilds", reply => IsPlain(reply) && reply is { addPotCount: 6, paylineWinChip: 0 }, when: state => !InFeature(state)),
        Named("lock", reply => reply is { lockSymbolCount: PearlsToTrigger, scatterSymbolCount: 0, jackpot3Count: 0 },
            Pearls, state => !state.InBonus),
        .. RespinOutcomes,
    ];

    protected override LockPays Pays => PearlPays;

    protected override int BonusInFreeSpinsMode => LockInFreeSpinMode;

    /// <summary>
    /// The weights are relative and add up to 99.78, so LOCK_JACKPOT_3 is picked about once in
    /// 1,250 faces.
    /// </summary>
    protected override LockOdds Odds { get; } = new(
        new(
            (111, 42), (112, 27), (113, 12), (114, 7), (115, 4), (116, 3), (117, 2), (118, 1), (119, 0.5), (120, 0.3),
            (LOCK_JACKPOT_1, 0.7), (LOCK_JACKPOT_2, 0.2), (LOCK_JACKPOT_3, 0.08)),
        LandingChance: 0.05,
        Fillers: [.. LinePays.Select(entry => entry.Symbol)]);

    protected override ReelSet MainReels(bool isFree) => isFree ? TenkovarReels.Free : TenkovarReels.Normal;

    /// <summary>
    /// Needs reply.isNowFreeSpin set beforehand: it picks the reels and decides whether scatters
    /// extend the free spins or start them.
    /// </summary>
    protected override void SpinMainReels(TenkovarState state, Round round, TenkovarSpinResult reply)
    {
        var screen = Land(MainReels(reply.isNowFreeSpin), Lines, Table, state, round, reply);
        FillPot(screen.Count(SYMBOL_WILD), state, round, reply);

        var hasScatters = reply.scatterSymbolCount >= ScattersToTrigger;
        if (reply.isNowFreeSpin)
        {
            (reply.isExtraSpin, reply.extraSpinCount) = (hasScatters, hasScatters ? ExtraSpinsAwarded : 0);
            // Takes round.Won as it stands, so the line and pot wins have to be paid before this
            // call.
            state.FreeSpins.Play(round.Won, reply.extraSpinCount);
        }
        else if (hasScatters)
        {
            reply.isStartFreeSpin = true;
            state.FreeSpins.Start(FreeSpinsAwarded);
        }

        // Checked apart from the scatters, so the same spin can start or extend free spins and
        // open the bonus too.
        if (screen.Find(IsLockSymbol).Count >= PearlsToTrigger)
            StartBonus(state, reply);
    }

    /// <summary>
    /// Leaves the pot totals alone when the pot game has started, because FillPot has already
    /// reported the full pot and then set the stored chips to 0.
    /// </summary>
    protected override void Describe(TenkovarState state, Bet bet, TenkovarSpinResult reply)
    {
        base.Describe(state, bet, reply);
        reply.maxPotCount = PotCapacity;
        if (!reply.isStartPotGame)
            (reply.totalPotCount, reply.totalPotChip) = (state.Pot.Count, state.PotChips);
    }

    static void FillPot(int wilds, TenkovarState state, Round round, TenkovarSpinResult reply)
    {
        // Divides last, so only the total is rounded down; at a line bet of 100 each wild adds
        // exactly PotPercentPerWild chips.
        var chips = wilds * round.Bet.Line * PotPercentPerWild / 100;
        (reply.hasPotSymbol, reply.addPotCount, reply.addPotChip) = (wilds > 0, wilds, chips);
        // Added before the check for a full pot, so the wilds that fill it raise its payout too.
        state.PotChips += chips;
        if (!state.Pot.Add(wilds, PotCapacity))
            return;

        (reply.isStartPotGame, reply.totalPotCount, reply.totalPotChip) = (true, PotCapacity, state.PotChips);
        reply.potGameResult = round.Draw.Pick(PotMultipliers);
        reply.potGameWinChip = round.Pay(state.PotChips * reply.potGameResult);
        round.PlayedFeature = true;
        state.PotChips = 0;
    }

    static bool InFreeSpins(TenkovarState state) => state.FreeSpins.IsRunning && !state.InBonus;

    static bool IsPlain(TenkovarSpinResult reply) => reply is { scatterSymbolCount: < ScattersToTrigger, isStartLockSpin: false };

    static double Scatters(TenkovarSpinResult reply) => reply.scatterSymbolCount;

    /// <summary>
    /// Peaks at 0 with exactly PearlsToTrigger pearls on the reels and drops by one for each pearl
    /// over or short, so two too many score -2.
    /// </summary>
    static double Pearls(TenkovarSpinResult reply) =>
        -Math.Abs(reply.reels.Sum(reel => reel.symbolIndexArray.Count(IsLockSymbol)) - PearlsToTrigger);
}
