using static com.talvoro.protocal.slot.Lomarest2Tables;

namespace Talvoro.Server.Titles.Lomarest2;

/// <summary>
/// Three reels of 25 lines. Feskins add up their worth: three or four pay, five to nine win that count's jackpot. Three
/// scatters start free spins with a sticky wild jackpot, drawn on the trigger spin for the bonus wheel to show, which
/// moves to another cell on every free spin and stands there as a wild with its multiplier and its feskins.
/// </summary>
public sealed class Lomarest2Rules : SlotRules<Lomarest2State, Feskin2SpinResult>
{
    static readonly PayTable Pays = StickyIds.Aggregate(
        new PayTable(LinePays).Wild(SYMBOL_WILD).Wild(SYMBOL_FESKIN_WILD_1).Wild(SYMBOL_FESKIN_WILD_2, 2),
        (table, id) => table.Wild(id, GetWildJackpotMultiplier(id)));

    /// <summary>Where the sticky wild jackpot stands before the first free spin.</summary>
    static readonly Cell MiddleCell = new(ReelCount / 2, RowCount / 2);

    public override SlotListing Listing { get; } = new(Key: 9, "Lomarest2", Paylines.Length)
    {
        Order = 47,
        Jackpots =
        [
            new(StarCount: 5, Seed: 8, Growth: 0.002),
            new(StarCount: 6, Seed: 20, Growth: 0.002),
            new(StarCount: 7, Seed: 50, Growth: 0.001),
            new(StarCount: 8, Seed: 120, Growth: 0.001),
            new(StarCount: 9, Seed: 300, Growth: 0.001),
        ],
    };

    public override IEnumerable<SymbolPayInfo> PayInfos =>
    [
        .. Pays.ToPayInfos(),
        .. new[] { SYMBOL_FESKIN_1, SYMBOL_FESKIN_2, SYMBOL_FESKIN_3 }.Select(symbol => PayTable.PayInfo(symbol, FeskinPays, GetJackpotCount(symbol))),
    ];

    public override IEnumerable<Outcome> Outcomes =>
    [
        // Three reels seldom pay 500 line bets on a paid spin: a jackpot is the largest presentation it has.
        Named("mega-win", reply => reply is { isJackpot: true, isFreeSpin: false, scatterCount: < ScattersToTrigger }, Nearer(MinJackpotCount), Paid),
        Named("feskin-pay", reply => reply is { isJackpot: false, jackpotWinChip: > 0, isFreeSpin: false, scatterCount: < ScattersToTrigger } && reply.paylines.Count > 0,
            Nearer(MinFeskinPayCount), Paid),
        .. Enumerable.Range(MinJackpotCount, MaxJackpotCount - MinJackpotCount + 1).Select(count => Named(
            $"jackpot-{count}",
            reply => reply is { isJackpot: true, scatterCount: < ScattersToTrigger } && reply.jackpotCount == count && reply.paylines.Count > 0,
            Nearer(count))),
        Named("free-spins", reply => reply is { isFreeSpin: false, scatterCount: >= ScattersToTrigger, isJackpot: false }, reply => reply.scatterCount, Paid),
        Named("extra-spins", reply => reply.extraFreeSpinCount > 0, reply => reply.scatterCount, InFeature),
        Named("last-free-spin", reply => reply is { isFreeSpin: true, freeSpinCount: 0 }, when: state => state.FreeSpins.Left == 1),
    ];

    protected override bool InFeature(Lomarest2State state) => state.FreeSpins.IsRunning;

    protected override Feskin2SpinResult Spin(Lomarest2State state, Round round)
    {
        var isFree = state.FreeSpins.IsRunning;
        var screen = (isFree ? Lomarest2Reels.Free : Lomarest2Reels.Normal).Spin(round.Draw);
        var reply = new Feskin2SpinResult { reels = screen.ToReels(), lastBettingChip = round.Bet.Line };
        state.LastScreen = screen;

        var played = screen;
        if (isFree)
        {
            state.StickyCell = round.Draw.Pick([.. Cells().Where(cell => cell != state.StickyCell)]);
            played = screen.Copy();
            played[state.StickyCell] = state.StickyId;
        }

        Pay(played, reply, round);
        if (isFree)
            PlayFreeSpin(state, reply);
        else
            StartFreeSpins(state, reply, round.Draw);
        return reply;
    }

    protected override Feskin2SpinResult Restart(Lomarest2State state, Bet bet, IReadOnlyList<Bet> bets) =>
        InFeature(state)
            ? new()
            {
                isFreeSpin = true,
                reels = (state.LastScreen ?? Lomarest2Reels.Free.Resting).ToReels(),
                freeSpinCount = state.FreeSpins.Left,
                freeSpinBonusPot = state.FreeSpins.Won,
                freeSpinWildJackpot = Sticky(state.StickyId, state.StickyCell),
                lastBettingChip = bet.Line,
            }
            : new();

    /// <summary>Pays a screen's lines and its feskins; from five feskins the spin wins their jackpot in place of a feskin pay.</summary>
    static void Pay(ReelScreen screen, Feskin2SpinResult reply, Round round)
    {
        reply.paylines = Wins.OnLines(screen, Paylines, Pays, round.Bet.Line);
        reply.paylineWinChip = round.Pay(reply.paylines.Total());
        reply.scatterCount = screen.Count(SYMBOL_SCATTER);
        reply.jackpotCount = screen.Columns.Sum(column => column.Sum(GetJackpotCount));
        if (reply.jackpotCount >= MinJackpotCount)
        {
            reply.isJackpot = true;
            round.WinJackpot(Math.Min(reply.jackpotCount, MaxJackpotCount));
        }
        else
        {
            reply.jackpotWinChip = round.Pay(PayTable.PayFor(FeskinPays, reply.jackpotCount) * round.Bet.Total);
        }

        reply.totalWinChip = reply.paylineWinChip + reply.jackpotWinChip;
    }

    static void StartFreeSpins(Lomarest2State state, Feskin2SpinResult reply, Draw draw)
    {
        if (reply.scatterCount < ScattersToTrigger)
            return;

        (state.StickyId, state.StickyCell) = (Lomarest2Reels.Sticky.Pick(draw), MiddleCell);
        state.FreeSpins.Start(FreeSpinsAwarded);
        reply.freeSpinCount = state.FreeSpins.Left;
        reply.isNextFreeSpin = true;
        reply.freeSpinWildJackpot = Sticky(state.StickyId, state.StickyCell);
    }

    /// <summary>Three scatters add spins; every win of the spin goes into the series' total.</summary>
    static void PlayFreeSpin(Lomarest2State state, Feskin2SpinResult reply)
    {
        reply.isFreeSpin = true;
        reply.isFirstFreeSpin = state.FreeSpins.Left == state.FreeSpins.Total;
        reply.extraFreeSpinCount = reply.scatterCount >= ScattersToTrigger ? ExtraFreeSpins : 0;
        reply.freeSpinWildJackpot = Sticky(state.StickyId, state.StickyCell);
        state.FreeSpins.Play((long)reply.totalWinChip, reply.extraFreeSpinCount);
        reply.freeSpinCount = state.FreeSpins.Left;
        reply.isNextFreeSpin = state.FreeSpins.IsRunning;
        reply.freeSpinBonusPot = state.FreeSpins.Won;
    }

    static CommonSymbolInfo Sticky(int id, Cell cell) => new() { symbolIndex = id, reel = cell.Reel, row = cell.Row };

    static IEnumerable<Cell> Cells() =>
        Enumerable.Range(0, ReelCount).SelectMany(reel => Enumerable.Range(0, RowCount).Select(row => new Cell(reel, row)));

    static Func<Feskin2SpinResult, double> Nearer(int count) => reply => -Math.Abs(reply.jackpotCount - count);

    bool Paid(Lomarest2State state) => !InFeature(state);
}
