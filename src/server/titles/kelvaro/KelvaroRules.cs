/*
 * Plays one spin of a three-reel game and carries its respins and free spins from one call to the
 * next. Spin reads the mode, the held wild reels and the strips from KelvaroState, draws a screen,
 * pays its lines through the round, and only then works out what comes next. PlayFreeSpin settles
 * the free-spin counts, ModeOf turns the two state flags into the next mode, and Keep stores the
 * screen that the next respin will hold from. The order matters, since the same state is read for
 * this spin and rewritten for the next. Restart rebuilds a reply from that state without playing
 * or paying.
 */
using static com.talvoro.protocal.slot.KelvaroTables;
using static com.talvoro.protocal.slot.RundevikSpinResult;

namespace Talvoro.Server.Titles.Kelvaro;

/// <summary>
/// Three reels of sevens and bars on nine lines. A wild in view holds its reel while the others respin for free, as long as each
/// respin brings a wild to another reel; a scatter in view on every reel wins free spins, in which every scatter adds one; three
/// jackpot sevens on a line win the jackpot of the bet level.
/// </summary>
public sealed class KelvaroRules : SlotRules<KelvaroState, RundevikSpinResult>
{
    static readonly PayTable Pays = new(LinePays);

    public override SlotListing Listing { get; } = new(Key: 37, "Kelvaro", Paylines.Length)
    {
        Order = 37,
        Jackpots = [new(JackpotStarCount, Seed: 120, Growth: 0.004)],
        OneJackpotPerLevel = true,
    };

    public override IEnumerable<SymbolPayInfo> PayInfos => Pays.ToPayInfos();

    public override bool AlwaysRestarts => true;

    /// <summary>
    /// Each test reads the finished reply, while a when filter reads the state. The dry respin is a
    /// narrower case of the respin: it also demands that no line has won.
    /// </summary>
    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("free-spins", reply => reply.isStartFreeSpin, when: state => !InFeature(state)),
        Named("respin", reply => reply is { IsRespinDue: true, isStartFreeSpin: false, isJackpot: false }),
        Named("dry-respin", reply => reply is { IsRespinDue: true, isStartFreeSpin: false, paylines: [] }, when: state => !InFeature(state)),
        Named("no-respin", reply => reply is { IsRespinDue: false, isStartFreeSpin: false, addFreeSpinCount: 0, isJackpot: false }),
        Named("added-spins", reply => reply is { addFreeSpinCount: > 0, IsRespinDue: false }, when: state => state is { InFreeSeries: true, RespinDue: false }),
        Named("jackpot", reply => reply.isJackpot, reply => JackpotSevensOn(reply, 0) + JackpotSevensOn(reply, 1) + JackpotSevensOn(reply, 2)),
        Named("jackpot-tease", reply => !reply.isJackpot && !reply.IsRespinDue && JackpotSevensOn(reply, 0) > 0 && JackpotSevensOn(reply, 1) > 0),
        Named("held-scatter", reply => HeldScatter(reply) == 4 && reply is { IsRespinDue: true, isStartFreeSpin: false }, HeldScatter, when: state => !InFeature(state)),
        Named(
            "respin-scatter-tease",
            reply => reply.spinMode == (int)SpinMode.RespinNormal && ShowsScatter(reply, 0) && ShowsScatter(reply, 1),
            reply => (ShowsScatter(reply, 0) ? 1 : 0) + (ShowsScatter(reply, 1) ? 1 : 0),
            when: state => state is { RespinDue: true, InFreeSeries: false }),
        Named("board-line", reply => !reply.IsRespinDue && !reply.isJackpot && reply.paylines.Exists(line => line.lineSymbolIndex is Red7 or Blue7 or Wild)),
    ];

    protected override bool InFeature(KelvaroState state) => state.InFreeSeries || state.RespinDue;

    protected override RundevikSpinResult Spin(KelvaroState state, Round round)
    {
        // Read before the flags change, so the reply reports the mode this spin was played in;
        // ModeOf is asked again below for the next one.
        var mode = ModeOf(state);
        // A stored game that kept no screen restarted on the first rows, and its respin holds what they show.
        var last = state.LastScreen ?? new ReelScreen(FirstRows);
        // Empty unless a respin is due, even if the last screen shows wilds, as it does when a
        // respin brought no new one.
        var held = state.RespinDue ? WildReels(last) : [];
        var reels = state.InFreeSeries ? KelvaroReels.Free : KelvaroReels.Normal;
        // A held reel is copied cell by cell and uses no draw; only the other reels turn.
        var screen = new ReelScreen([.. Enumerable.Range(0, ReelCount).Select(reel => held.Contains(reel) ? [.. last.Columns[reel]] : reels.Spin(round.Draw, reel))]);

        var lines = LineWins(screen, round.Bet.Line);
        var isJackpot = lines.Exists(line => IsJackpotLine(screen, line));
        // Asked once for the whole screen, so several jackpot lines still win one jackpot. Its
        // chips go to jackpotWinChip, apart from the line wins in totalWinChip.
        if (isJackpot)
            round.WinJackpot(JackpotStarCount);
        var won = round.Pay(lines.Total());

        var wilds = WildReels(screen);
        // Held reels keep their wilds, so a higher count means that a turned reel brought one.
        // With one reel held, a second wild reel gives 2 > 1 and another respin; if none comes, 1
        // > 1 ends the chain. Wilds on all three reels leave nothing to turn.
        var respins = wilds.Count is > 0 and < ReelCount && wilds.Count > held.Count;
        // Only a normal spin can start the series: scatters on every reel during a respin do not.
        // A start also cancels the respin that wilds on the same screen would bring.
        var starts = mode == SpinMode.NormalSpin && Enumerable.Range(0, ReelCount).All(reel => ShowsInWindow(screen.Columns[reel], Scatter));
        var reply = new RundevikSpinResult
        {
            spinMode = (int)mode,
            isNowFreeSpin = state.InFreeSeries,
            isStartFreeSpin = starts,
            scatterCount = ScattersInView(screen, []),
            paylines = lines,
            paylineWinChip = won,
            totalWinChip = won,
            isJackpot = isJackpot,
            maxJackpotType = isJackpot ? JackpotStarCount : 0,
            jackpotWinChip = round.JackpotWon,
        };

        // The spin that starts the series takes the second branch, so it is not itself counted as
        // a free spin.
        if (state.InFreeSeries)
            PlayFreeSpin(state, reply, screen, held, won, respins && !starts);
        else if (starts)
            (state.InFreeSeries, reply.freeSpinCount, reply.totalFreeSpinCount) = (true, FreeSpinsAwarded, FreeSpinsAwarded);

        if (starts)
            state.FreeSpins.Start(FreeSpinsAwarded);
        state.RespinDue = respins && !starts;
        // Must follow every change to InFreeSeries and RespinDue, because the mode is worked out
        // from those two flags.
        reply.nextSpinMode = (int)ModeOf(state);
        // Keep relies on PlayFreeSpin having already closed a finished series.
        Keep(state, screen, mode);
        reply.reels = screen.ToReels();
        reply.lastBettingChip = round.Bet.Line;
        return reply;
    }

    protected override RundevikSpinResult Restart(KelvaroState state, Bet bet, IReadOnlyList<Bet> bets)
    {
        var reply = new RundevikSpinResult
        {
            reels = (state.LastScreen ?? new ReelScreen(FirstRows)).ToReels(),
            lastBettingChip = bet.Line,
        };
        // Outside a feature the reels and the line bet are enough, and the mode and free-spin
        // fields keep their defaults.
        if (!InFeature(state))
            return reply;

        // spinMode names only the kind of game, free or normal; the respin that may be waiting
        // shows in nextSpinMode.
        var mode = ModeOf(state);
        (reply.spinMode, reply.nextSpinMode) = ((int)(state.InFreeSeries ? SpinMode.FreeSpin : SpinMode.NormalSpin), (int)mode);
        reply.isNowFreeSpin = state.InFreeSeries;
        reply.freeSpinCount = state.FreeSpins.Left;
        reply.totalFreeSpinCount = state.FreeSpins.Total;
        reply.lastNormalReels = (state.LastNormal ?? new ReelScreen(FirstRows)).ToReels();
        if (state.InFreeSeries && state.LastFree is { } free)
            reply.lastFreeSpinReels = free.ToReels();
        return reply;
    }

    /// <summary>A respin costs no free spin; each scatter that comes into view on a reel that turned adds one.</summary>
    static void PlayFreeSpin(KelvaroState state, RundevikSpinResult reply, ReelScreen screen, List<int> held, long won, bool respins)
    {
        // Scatters on held reels were counted when they landed, so they are left out. With one on
        // a held reel and one on a turned reel, only the second adds SpinsAddedPerScatter.
        var added = ScattersInView(screen, held) * SpinsAddedPerScatter;
        var free = state.FreeSpins;
        if (held.Count > 0)
            (free.Left, free.Total, free.Won) = (free.Left + added, free.Total + added, free.Won + won);
        else
            free.Play(won, added);

        (reply.addFreeSpinCount, reply.freeSpinCount, reply.totalFreeSpinCount) = (added, free.Left, free.Total);
        // A respin keeps the series open even with no spins left, so the last free spin can finish
        // its chain before the total is reported.
        if (respins || free.IsRunning)
            return;

        state.InFreeSeries = false;
        reply.freespinWinChip = free.Won;
    }

    static SpinMode ModeOf(KelvaroState state) => (state.InFreeSeries, state.RespinDue) switch
    {
        (false, false) => SpinMode.NormalSpin,
        (true, false) => SpinMode.FreeSpin,
        (false, true) => SpinMode.RespinNormal,
        (true, true) => SpinMode.RespinFree,
    };

    /// <summary>
    /// A normal result clears the last free screen. The free result that ends a series is not
    /// stored as LastFree, though it is still LastScreen.
    /// </summary>
    static void Keep(KelvaroState state, ReelScreen screen, SpinMode mode)
    {
        state.LastScreen = screen;
        if (mode is SpinMode.NormalSpin or SpinMode.RespinNormal)
            (state.LastNormal, state.LastFree) = (screen, null);
        else if (state.InFreeSeries)
            state.LastFree = screen;
    }

    /// <summary>
    /// A line wins only with all three cells, so the count is always ReelCount; LineEntry names the
    /// pay entry, or gives null for no win.
    /// </summary>
    static List<WinPayline> LineWins(ReelScreen screen, long lineBet)
    {
        var wins = new List<WinPayline>();
        foreach (var (index, rows) in Paylines.Index())
        {
            Span<int> line = [screen[0, rows[0]], screen[1, rows[1]], screen[2, rows[2]]];
            if (LineEntry(line) is not { } entry)
                continue;

            var pays = Array.Find(LinePays, pay => pay.Symbol == entry).Pays;
            wins.Add(new() { index = index, chip = PayTable.PayFor(pays, ReelCount) * lineBet, count = ReelCount, wildMultiply = 1, lineSymbolIndex = entry });
        }

        return wins;
    }

    /// <summary>
    /// Compares the cells themselves, so a wild that helps a line to win does not make it a jackpot
    /// line.
    /// </summary>
    static bool IsJackpotLine(ReelScreen screen, WinPayline line) =>
        Enumerable.Range(0, ReelCount).All(reel => screen[reel, Paylines[line.index][reel]] == Jackpot7);

    static List<int> WildReels(ReelScreen screen) => [.. Enumerable.Range(0, ReelCount).Where(reel => ShowsInWindow(screen.Columns[reel], Wild))];

    static int ScattersInView(ReelScreen screen, List<int> held) =>
        screen.Find(Scatter).Count(cell => IsShownRow(cell.Row) && !held.Contains(cell.Reel));

    /// <summary>How near the reply is to a respin that holds a wild and a scatter on the second reel alone.</summary>
    static double HeldScatter(RundevikSpinResult reply)
    {
        // One point for each condition met. A wild and a scatter on the second reel score 4, but
        // only 3 if the first reel shows a wild too.
        bool Shows(int reel, int symbol) => ShowsInWindow(reply.reels[reel].symbolIndexArray, symbol);
        bool[] met = [Shows(1, Wild), Shows(1, Scatter), !Shows(0, Wild), !Shows(2, Wild)];
        return met.Count(holds => holds);
    }

    static bool ShowsScatter(RundevikSpinResult reply, int reel) => ShowsInWindow(reply.reels[reel].symbolIndexArray, Scatter);

    /// <summary>
    /// Rows outside the visible window are skipped, so a seven there does not count.
    /// </summary>
    static int JackpotSevensOn(RundevikSpinResult reply, int reel) =>
        reply.reels[reel].symbolIndexArray.Where((_, row) => IsShownRow(row)).Count(symbol => symbol == Jackpot7);
}
