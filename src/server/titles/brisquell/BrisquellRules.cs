/*
 * Plays Brisquell's paid and free spins on a saved state. Spin draws the screen, has LineWins
 * price the lines with their x3 wilds, takes out a jackpot line, and pays the rest times the free
 * spin's multiplier. It then plays or starts the series, and only after that calls Describe, which
 * reads the screen, multiplier and series from the state. Restart uses the same Describe to
 * rebuild the board of an unfinished series.
 */
using static com.talvoro.protocal.slot.BrisquellTables;

namespace Talvoro.Server.Titles.Brisquell;

/// <summary>Thirty lines of sevens over rows 1 to 3, seven free spins with a multiplier each, and a jackpot for five x3 wilds on a line.</summary>
public sealed class BrisquellRules : SlotRules<BrisquellState, BrisquellSpinResult>
{
    /// <summary>
    /// Both wilds also form a group of their own, so LineWins can tell a run of wilds alone by
    /// SYMBOL_WILD_COMBI.
    /// </summary>
    static readonly PayTable Pays = new PayTable(LinePays)
        .Wild(SYMBOL_WILD)
        .Wild(SYMBOL_WILDX3)
        .Group(SYMBOL_WILD_COMBI, SYMBOL_WILD, SYMBOL_WILDX3)
        .Group(SYMBOL_ANY_7, SYMBOL_RED_777, SYMBOL_RED_77, SYMBOL_RED_7, SYMBOL_BLUE_7, SYMBOL_WHITE_7);

    public override SlotListing Listing { get; } = new(Key: 12, "Brisquell", Paylines.Length)
    {
        Order = 12,
        Jackpots = [new(JackpotStarCount, Seed: 100, Growth: 0.004)],
    };

    public override IEnumerable<SymbolPayInfo> PayInfos => Pays.ToPayInfos();

    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("free-spins", reply => reply.isStartFreeSpin, when: state => !InFeature(state)),
        Named("wild-pay", reply => !reply.isJackpot && reply.paylines.Exists(line => line.wildMultiply == WildX3Multiplier)),
        Named("scatter-tease", reply => ScattersOn(reply, 0) + ScattersOn(reply, 2) == 2 && ScattersOn(reply, 4) == 0, when: state => !InFeature(state)),
        Named("multiplied", reply => reply.winMultiply > 1 && reply.paylineWinChip > 0 && !reply.isJackpot, when: InFeature),
        Named("jackpot", reply => reply.isJackpot, reply => reply.jackpotSymbolCount),
    ];

    protected override bool InFeature(BrisquellState state) => state.FreeSpins.IsRunning;

    protected override BrisquellSpinResult Spin(BrisquellState state, Round round)
    {
        var isFree = state.FreeSpins.IsRunning;
        var screen = state.LastScreen = (isFree ? BrisquellReels.Free : BrisquellReels.Normal).Spin(round.Draw);
        var lines = LineWins(screen, round.Bet.Line);
        var jackpotLine = lines.Find(line => X3WildsOn(screen, line) == JackpotCount);
        if (jackpotLine is not null)
        {
            // Removed before the total is taken, so the jackpot replaces this line's pay instead
            // of adding to it.
            lines.Remove(jackpotLine);
            round.WinJackpot(JackpotStarCount);
        }

        // Paid spins store 0, which clears the last series' multiplier from the state; Math.Max
        // then keeps their win whole. A line win of 200 pays 200 with 0 and 600 with 3.
        var multiplier = state.Multiplier = isFree ? BrisquellReels.Multipliers.Pick(round.Draw) : 0;
        var lineWin = lines.Total();
        var won = round.Pay(lineWin * Math.Max(1, multiplier));
        var scatters = ShownCount(screen, SYMBOL_SCATTER);
        var starts = !isFree && scatters >= ScattersToTrigger;

        if (isFree)
            state.FreeSpins.Play(round.Won);
        else
            state.FreeSpins.Start(starts ? FreeSpinsAwarded : 0);

        // Has to follow the series' update, or the reply would show the count and pot from before
        // this spin.
        var reply = Describe(state, round.Bet);
        // The spin that wins the series is not yet free itself; isStartFreeSpin announces it
        // instead.
        reply.isNowFreeSpin = isFree;
        reply.isStartFreeSpin = starts;
        reply.scatterCount = scatters;
        reply.paylines = lines;
        // The line win goes out before the multiplier and totalWinChip after it, so the two differ
        // on a multiplied spin.
        reply.paylineWinChip = reply.totalPaylineWinChip = lineWin;
        reply.totalWinChip = won;
        reply.isJackpot = jackpotLine is not null;
        // Counts x3 wilds anywhere on the shown rows, whether or not they share a line.
        reply.jackpotSymbolCount = ShownCount(screen, SYMBOL_WILDX3);
        return reply;
    }

    protected override BrisquellSpinResult Restart(BrisquellState state, Bet bet, IReadOnlyList<Bet> bets)
    {
        // An empty reply stands for nothing to resume.
        if (!InFeature(state))
            return new();

        var reply = Describe(state, bet);
        reply.isNowFreeSpin = true;
        return reply;
    }

    static BrisquellSpinResult Describe(BrisquellState state, Bet bet) => new()
    {
        reels = (state.LastScreen ?? BrisquellReels.Free.Resting).ToReels(),
        freeSpinCount = state.FreeSpins.Left,
        freeSpinBonusPot = state.FreeSpins.Won,
        winMultiply = state.Multiplier,
        lastBettingChip = bet.Line,
    };

    /// <summary>An x3 wild triples its line once, however many stand on it; a run of wilds alone pays as it stands.</summary>
    static List<WinPayline> LineWins(ReelScreen screen, long lineBet)
    {
        var lines = Wins.OnLines(screen, Paylines, Pays, lineBet);
        // A line worth 40 with two x3 wilds becomes 120, not 360. The mark in wildMultiply is also
        // what the wild-pay outcome looks for.
        foreach (var line in lines.Where(line => line.lineSymbolIndex != SYMBOL_WILD_COMBI && X3WildsOn(screen, line) > 0))
            (line.chip, line.wildMultiply) = (line.chip * WildX3Multiplier, WildX3Multiplier);
        return lines;
    }

    /// <summary>
    /// Looks only at the reels of the winning run, from the left: for a run of three, an x3 wild on
    /// reel 3 or 4 of the same line does not count.
    /// </summary>
    static int X3WildsOn(ReelScreen screen, WinPayline line) =>
        Enumerable.Range(0, line.count).Count(reel => screen[reel, Paylines[line.index][reel]] == SYMBOL_WILDX3);

    static int ShownCount(ReelScreen screen, int symbol) => screen.Find(symbol).Count(cell => IsShownRow(cell.Row));

    static int ShownOn(BrisquellSpinResult reply, int reel, int symbol) =>
        reply.reels[reel].symbolIndexArray.Where((_, row) => IsShownRow(row)).Count(shown => shown == symbol);

    static int ScattersOn(BrisquellSpinResult reply, int reel) => ShownOn(reply, reel, SYMBOL_SCATTER);
}
