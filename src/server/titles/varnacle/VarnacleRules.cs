/*
 * Runs Varnacle's normal spins and hands over to the bonus methods while state.Bonus is set. Spin
 * notes the mode, plays one step and lets Describe add what comes next. SpinNormal either opens
 * the bonus or feeds the gauge, whose filling drops mystery wilds before the lines are paid.
 * Restart rebuilds the same picture from the stored state without drawing or paying anything.
 * ModeOf alone decides the mode, so no separate mode field has to be kept in step.
 */
using static com.talvoro.protocal.slot.VarnacleResult;
using static com.talvoro.protocal.slot.VarnacleTables;

namespace Talvoro.Server.Titles.Varnacle;

/// <summary>Nine lines, a gauge of mystery wilds, and a nine-cell lock and spin that leads to the Mr and Miss games.</summary>
public sealed partial class VarnacleRules : SlotRules<VarnacleState, VarnacleResult>
{
    /// <summary>
    /// These tiers link the listing, the pay infos and the calls to round.Jackpots, and JackpotTier
    /// uses 0 for none, so they have to start above 0.
    /// </summary>
    const int Mini = 1, Minor = 2, Major = 3, Grand = 4;

    static readonly PayTable Table = new PayTable(LinePays)
        .Wild(SYMBOL_WILD)
        .Wild(SYMBOL_WILD_2X, multiplier: 2)
        .Group(SYMBOL_WILD_COMBI, SYMBOL_WILD, SYMBOL_WILD_2X)
        .Group(SYMBOL_BAR_ANY, SYMBOL_BAR1, SYMBOL_BAR2, SYMBOL_BAR3);

    /// <summary>In reel-then-row order.</summary>
    static readonly Cell[] CellsInPlay =
        [.. from reel in Enumerable.Range(0, REEL_COUNT) from row in Enumerable.Range(0, ROW_COUNT) where IsValidRow(row) select new Cell(reel, row)];

    public override SlotListing Listing { get; } = new(Key: 53, "Varnacle", Lines.Length)
    {
        Order = 5,
        Jackpots = [new(Mini, MiniJackpotBets), new(Minor, MinorJackpotBets), new(Major, 100, 0.005), new(Grand, 500, 0.003)],
    };

    /// <summary>
    /// Mini, minor and the multiples are listed with no line pays, only their tier or multiple.
    /// </summary>
    public override IEnumerable<SymbolPayInfo> PayInfos =>
    [
        .. Table.ToPayInfos(),
        PayTable.PayInfo(SYMBOL_TOBRUUN_MINI, [], Mini),
        PayTable.PayInfo(SYMBOL_TOBRUUN_MINOR, [], Minor),
        .. LockMultiples.Select((multiple, index) => PayTable.PayInfo(SYMBOL_TOBRUUN_MULTI_1 + index, [], multiple)),
    ];

    /// <summary>
    /// The conditions look at the state before the spin: "lock" needs Bonus to be null although the
    /// matching reply opens one.
    /// </summary>
    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("wilds", reply => !reply.isStartLockSpin && WildsShown(reply) >= 7, WildsShown, state => state.Bonus is null),
        Named("lock", reply => PlainLocks(reply) == LocksToTrigger, PlainLocks, state => state.Bonus is null),
        Named("respin-blank", reply => !reply.hasNewLockSymbol, when: InRespins),
        Named("respin-fill", reply => reply.lockSymbolCount == GRAND_JACKPOT_COUNT, reply => reply.lockSymbolCount, InRespins),
        Landing("respin-mr", SYMBOL_MR_TOBRUUN),
        Landing("respin-miss", SYMBOL_MISS_TOBRUUN),
        Landing("respin-mini", SYMBOL_TOBRUUN_MINI),
        Landing("respin-major", SYMBOL_TOBRUUN_MAJOR),
        Named("game-goes-on", reply => reply.paylines.Count == 0, when: state => state.Bonus is { Games.Count: > 0 }),
    ];

    /// <summary>The gauge comes with the restart reply.</summary>
    public override bool AlwaysRestarts => true;

    protected override bool InFeature(VarnacleState state) => state.Bonus is not null;

    protected override VarnacleResult Spin(VarnacleState state, Round round)
    {
        // Read before the spin, because the step may open or end the bonus; Describe reads the
        // mode again afterwards for nextSpinMode.
        var reply = new VarnacleResult { spinMode = ModeOf(state.Bonus) };
        if (state.Bonus is { } bonus)
            SpinBonus(state, bonus, round, reply);
        else
            SpinNormal(state, round, reply);

        // Jackpot chips are left out of the total, as they go through PayJackpot and
        // jackpotResult.
        reply.totalWinChip = round.Won - round.JackpotWon;
        Describe(state, round.Bet, reply);
        return reply;
    }

    protected override VarnacleResult Restart(VarnacleState state, Bet bet, IReadOnlyList<Bet> bets)
    {
        // A player with no normal spin stored gets an empty list of reels.
        var reply = new VarnacleResult { spinMode = ModeOf(state.Bonus), lastNormalReels = state.LastNormal?.ToReels() ?? [] };
        Describe(state, bet, reply);
        if (state.Bonus is not { } bonus)
            return reply;

        DescribeBonus(bonus, reply);
        reply.slotSpinResult.jackpotResult = new() { chip = bonus.JackpotChips };
        // Rebuilt from the held locks over blanks, as the bonus keeps no respin screen of its own.
        reply.lastLockSpinReels = bonus.Locks.Cover(Blanks()).ToReels();
        reply.lastMRSTobruunSpinReels = bonus.LastGameScreen?.ToReels() ?? [];
        // The first waiting game is the one being played; with none waiting this takes the
        // default.
        reply.minigameInfo = HeldCells.ToSymbolInfos(bonus.Games).FirstOrDefault();
        reply.lastMinigameWinChip = bonus.GamesWin;
        return reply;
    }

    static void SpinNormal(VarnacleState state, Round round, VarnacleResult reply)
    {
        // Each SYMBOL_VARNACLE draws its own face, so two on one screen can turn into different
        // symbols. LastNormal shares this screen, so mystery wilds dropped later are in it at a
        // restart.
        var screen = state.LastNormal = VarnacleReels.Normal.Spin(round.Draw).Replace(SYMBOL_VARNACLE, () => VarnacleReels.Faces.Pick(round.Draw));
        reply.reels = screen.ToReels();

        // The client presents mystery wilds or a trigger, never both, so a trigger leaves the gauge alone.
        if (CellsInPlay.Count(cell => IsLockSymbol(screen[cell])) >= LocksToTrigger)
            state.Bonus = StartBonus(screen, reply);
        else if (state.Gauge.Add(CellsInPlay.Count(cell => IsWildSymbol(screen[cell])), GaugeCapacity))
            DropMysteryWilds(screen, round, reply);

        // Evaluated after the mystery wilds have dropped, so they count in the wins. A spin that
        // triggers the bonus still has its lines paid at once.
        reply.paylines = Wins.OnLines(screen, Lines, Table, round.Bet.Line);
        reply.paylineWinChip = round.Pay(reply.paylines.Total());
    }

    static void DropMysteryWilds(ReelScreen screen, Round round, VarnacleResult reply)
    {
        var count = round.Draw.Between(LeastMysteryWilds, MostMysteryWilds);
        // Cells that are already wild are left out, so no drop is spent on one and a doubled wild
        // is not turned into a plain one.
        var cells = round.Draw.Sample(CellsInPlay.Where(cell => !IsWildSymbol(screen[cell])), count);
        cells.ForEach(cell => screen[cell] = SYMBOL_WILD);
        // Built after the cells are overwritten, so the list carries the wild and not the symbol
        // it replaced.
        reply.mysteryWildList = screen.ToSymbolInfos(cells);
        reply.isMysteryWild = round.PlayedFeature = true;
    }

    /// <summary>
    /// Shared by Spin and Restart, and has to come after any change to state.Bonus or the gauge.
    /// </summary>
    static void Describe(VarnacleState state, Bet bet, VarnacleResult reply)
    {
        reply.nextSpinMode = ModeOf(state.Bonus);
        reply.lastBettingChip = bet.Line;
        (reply.mysteryWildCount, reply.mysteryWildMaxCount) = (state.Gauge.Count, GaugeCapacity);
    }

    /// <summary>
    /// Respins come first, then the front of Games; a null or finished bonus falls through to
    /// NormalSpin. With no respins left and a Miss ahead of a Mr, the mode is MsTobruunSpin until
    /// the Miss is removed.
    /// </summary>
    static SpinMode ModeOf(VarnacleBonus? bonus) => bonus switch
    {
        { Locks.RespinsLeft: > 0 } => SpinMode.LockSpin,
        { Games: [var game, ..] } => game.Symbol == SYMBOL_MR_TOBRUUN ? SpinMode.MrTobruunSpin : SpinMode.MsTobruunSpin,
        _ => SpinMode.NormalSpin,
    };

    static bool InRespins(VarnacleState state) => ModeOf(state.Bonus) == SpinMode.LockSpin;

    static IEnumerable<int> Shown(VarnacleResult reply) => CellsInPlay.Select(cell => reply.reels[cell.Reel].symbolIndexArray[cell.Row]);

    static double WildsShown(VarnacleResult reply) => Shown(reply).Count(IsWildSymbol);

    /// <summary>
    /// Reaches LocksToTrigger only when exactly that many locks show and all are multiples. One
    /// lock too many, or one of them being another kind, brings it down by one.
    /// </summary>
    static double PlainLocks(VarnacleResult reply) =>
        Math.Min(LocksToTrigger, Shown(reply).Count(IsLockMultiSymbol)) - Math.Max(0, reply.lockSymbolCount - LocksToTrigger);

    /// <summary>
    /// Matches a respin that lands this symbol and nothing else. The score is 0 for a single new
    /// lock and -1 for none or two.
    /// </summary>
    static Outcome Landing(string name, int symbol) => Named(
        name,
        reply => reply.newLockSymbolList is [var only] && only.symbolIndex == symbol,
        reply => -Math.Abs(reply.newLockSymbolList.Count - 1),
        InRespins);
}
