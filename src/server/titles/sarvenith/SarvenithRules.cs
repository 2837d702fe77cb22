/*
 * Runs a small state machine held in SarvenithState: paid play, a box pick that waits for a side,
 * and a series of free spins with walking wilds. Spin plays a paid or a free spin according to
 * whether spins are running, and Play answers the pick. All three ways into a series go through
 * StartSeries, which sets the wilds and the spin count together. Each reply's next mode is read
 * from the state after the spin, and Restart describes that same state to a returning client
 * without changing it.
 */
using static com.talvoro.protocal.slot.SarvenithResult;
using static com.talvoro.protocal.slot.SarvenithTables;
using Walker = Talvoro.Server.Titles.Sarvenith.SarvenithState.Walker;

namespace Talvoro.Server.Titles.Sarvenith;

/// <summary>
/// Twenty lines on a spice road. Three scatters start free spins in which two long wilds walk in from the outer reels, one reel
/// a spin, turn back at the ends and double a line where they meet; four or more place them on reels 1 and 3 heading out. A wild
/// on the last reel opens a box pick, whose side starts one walking wild. The walk is the client's: the first free spin of a
/// series leaves the wilds where they started, and every later one moves them first.
/// </summary>
public sealed class SarvenithRules : SlotRules<SarvenithState, SarvenithResult>
{
    /// <summary>
    /// Serves both as the index of the last reel and as the number of reels before it.
    /// </summary>
    const int LastReel = ReelCount - 1;

    public override SlotListing Listing { get; } = new(Key: 14, "Sarvenith", Paylines.Length) { Order = 14 };

    public override IEnumerable<SymbolPayInfo> PayInfos => LinePays.Select(pay => PayTable.PayInfo(pay.Symbol, pay.Pays));

    public override bool AlwaysRestarts => true;

    /// <summary>
    /// "anticipation" needs a scatter on each of the first four reels, which is why a count of
    /// reels is compared with LastReel.
    /// </summary>
    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("free-spins", reply => reply is { isStartFreeSpin: true, NextSpinMode: SpinMode.FreeSpin }, when: state => !InFeature(state)),
        Named("placed-wilds", reply => reply is { isStartFreeSpin: true, NextSpinMode: SpinMode.FreeSpinWild }, ScattersSeen, state => !InFeature(state)),
        Named("box-pick", reply => reply.NextSpinMode == SpinMode.SelectFreeSpin, when: state => !InFeature(state)),
        Named("anticipation", reply => ScattersOnFirstReels(reply) == LastReel && reply.paylines.Count > 0, ScattersSeen, state => !InFeature(state)),
        Named("no-feature", reply => reply is { NextSpinMode: SpinMode.NormalSpin, paylines: [_, ..] }, when: state => !InFeature(state)),
    ];

    /// <summary>
    /// A waiting pick counts as a feature although its free spins have not started yet.
    /// </summary>
    protected override bool InFeature(SarvenithState state) => state.IsChoosing || state.FreeSpins.IsRunning;

    protected override SideGame? Awaits(SarvenithState state) => state.IsChoosing ? SideGame.FreeSpinMode : null;

    /// <summary>
    /// Draws from the two outer reels only, as Play refuses any other side.
    /// </summary>
    protected override SideRequest Choose(SarvenithState state, SideGame game, Round round) => new(game, Select: round.Draw.Pick([0, LastReel]));

    protected override SarvenithResult Spin(SarvenithState state, Round round)
    {
        // Taken before the spin is played, so the last free spin still reports its series here
        // while nextSpinMode below already says normal play.
        var reply = new SarvenithResult { spinMode = (int)(state.FreeSpins.IsRunning ? state.Series : SpinMode.NormalSpin) };
        if (state.FreeSpins.IsRunning)
            PlayFreeSpin(state, round, reply);
        else
            PlayPaidSpin(state, round, reply);

        reply.totalWinChip = state.LastWin = round.Won;
        reply.lastWinChip = state.LastWin;
        reply.nextSpinMode = (int)state.Next;
        return reply;
    }

    /// <summary>The box pick's side: 0 starts a wild on the first reel heading right, 4 one on the last reel heading left.</summary>
    protected override EmptyInfo? Play(SarvenithState state, SideRequest request, Round round)
    {
        // A refused request changes nothing, so a waiting pick goes on waiting.
        if (request.Game != SideGame.FreeSpinMode || !state.IsChoosing || request.Select is not (0 or LastReel))
            return null;

        // Next checks this flag before the running spins; left set, it would keep asking for a
        // pick during the series.
        state.IsChoosing = false;
        StartSeries(state, SpinMode.FreeSpin, PickSpins, [new(request.Select, request.Select == 0 ? Right : Left)]);
        return new CommonFreeSpinModeResult { isSuccess = true, freeSpinCount = state.FreeSpins.Left };
    }

    protected override SarvenithResult Restart(SarvenithState state, Bet bet, IReadOnlyList<Bet> bets)
    {
        // Outside a feature the last paid screen is the whole answer.
        var reply = new SarvenithResult { reels = state.Normal.ToReels() };
        if (!InFeature(state))
            return reply;

        (reply.lastNormalReels, reply.lastBettingChip, reply.nextSpinMode) = (state.Normal.ToReels(), bet.Line, (int)state.Next);
        // While the pick waits, FreeSpins has not been started for it, so the counts come from the
        // constant the pick will award.
        reply.freeSpinCount = state.IsChoosing ? PickSpins : state.FreeSpins.Left;
        reply.totalFreeSpinCount = state.IsChoosing ? PickSpins : state.FreeSpins.Total;
        if (state.IsChoosing)
            return reply;

        // With no free spin played yet, the reply poses as the spin that started the series. The
        // client then leaves the wilds in place on the first free spin instead of moving them.
        var started = state.Played == 0;
        reply.spinMode = (int)(started ? SpinMode.NormalSpin : state.Series);
        (reply.isStartFreeSpin, reply.isNowFreeSpin) = (started, !started);
        reply.longwildInfo = Describe(state.Wilds);
        // Null until the first free spin of a series, in which case the paid screen set above
        // stays.
        if (state.Free is { } free)
        {
            reply.reels = free.ToReels();
            reply.lastFreeSpinReels = free.ToReels();
        }

        reply.freespinWinChip = state.FreeSpins.Won;
        return reply;
    }

    static void PlayPaidSpin(SarvenithState state, Round round, SarvenithResult reply)
    {
        var screen = state.Normal = SarvenithReels.Normal.Spin(round.Draw);
        Show(screen, round, reply);
        reply.scatterCount = screen.Count(Scatter);
        // Four is tested before three, as four scatters would pass the lower test too. Both come
        // before the wild on the pick reel, so a screen with three scatters and that wild starts
        // the walk and offers no pick.
        if (reply.scatterCount >= ScattersForPlaced)
        {
            // Heading outwards, these wilds stand on reels 1 and 3 for the first free spin, on 0
            // and 4 for the second, on 1 and 3 again for the third, and meet on reel 2 in the
            // fourth.
            StartSeries(state, SpinMode.FreeSpinWild, PlacedSpins, [new(1, Left), new(3, Right)]);
            reply.longwildInfo = Describe(state.Wilds);
        }
        else if (reply.scatterCount >= ScattersForWalk)
        {
            // The client makes the two outer wilds itself.
            StartSeries(state, SpinMode.FreeSpin, WalkSpins, [new(0, Right), new(LastReel, Left)]);
            reply.longwildInfo = [];
        }
        else if (screen.Shows(PickReel, Wild))
        {
            (state.IsChoosing, state.Free) = (true, null);
            // Announces the spins but starts no series; returning here keeps isStartFreeSpin unset
            // until a side is chosen.
            reply.freeSpinCount = reply.totalFreeSpinCount = PickSpins;
            return;
        }
        else
        {
            return;
        }

        // Reached only by the two scatter starts, whose counts StartSeries has just set.
        reply.isStartFreeSpin = true;
        (reply.freeSpinCount, reply.totalFreeSpinCount) = (state.FreeSpins.Left, state.FreeSpins.Total);
    }

    static void PlayFreeSpin(SarvenithState state, Round round, SarvenithResult reply)
    {
        // Tested before Play below changes the number of spins left. The first spin uses the
        // starting reels: wilds on 0 and 4 move to 1 and 3 on the second and meet on 2 on the
        // third.
        if (state.Played > 0)
            state.Wilds = [.. state.Wilds.Select(wild => Step(wild.Reel, wild.Direction)).Select(step => new Walker(step.Reel, step.Direction))];

        var screen = SarvenithReels.Free.Spin(round.Draw);
        // The wilds must cover their reels before Show, which works out the line wins from the
        // screen. Two on the same reel become one doubled symbol.
        foreach (var reel in state.Wilds.GroupBy(wild => wild.Reel))
            screen.Fill(reel.Key, reel.Count() > 1 ? LongWildx2 : LongWild);
        state.Free = screen;
        Show(screen, round, reply);

        var free = state.FreeSpins;
        // Follows Show, since it books what the round has won.
        free.Play(round.Won);
        (reply.isNowFreeSpin, reply.freeSpinCount, reply.totalFreeSpinCount) = (true, free.Left, free.Total);
        // Described before the closing step empties the list, so the last reply still shows where
        // the wilds stood.
        reply.longwildInfo = Describe(state.Wilds);
        if (free.IsRunning)
            return;

        // Only the last spin of a series gets here: it reports the series' whole win, gives the
        // client the paid screen to return to, and clears what belonged to the series.
        reply.freespinWinChip = free.Won;
        reply.lastNormalReels = state.Normal.ToReels();
        (state.Wilds, state.Free) = ([], null);
    }

    /// <summary>
    /// Dropping the old free screen makes Restart show the paid reels until the new series has
    /// played a spin.
    /// </summary>
    static void StartSeries(SarvenithState state, SpinMode series, int spins, List<Walker> wilds)
    {
        (state.Series, state.Wilds, state.Free) = (series, wilds, null);
        state.FreeSpins.Start(spins);
        state.Wilds = wilds;
    }

    /// <summary>
    /// Fills in the reels and line wins and pays them at once, so callers must have finished
    /// changing the screen and must read round.Won afterwards.
    /// </summary>
    static void Show(ReelScreen screen, Round round, SarvenithResult reply)
    {
        reply.reels = screen.ToReels();
        reply.paylines = LineWins(screen, round.Bet.Line);
        reply.paylineWinChip = round.Pay((long)reply.paylines.Sum(line => line.chip));
    }

    /// <summary>One entry for each reel with a long wild; two that have met are one doubled entry.</summary>
    static List<LongWildInfo> Describe(List<Walker> wilds) =>
    [
        .. wilds.GroupBy(wild => wild.Reel).Select(reel => reel.Count() > 1
            ? new LongWildInfo { reel = reel.Key, direction = Left, symbolIndex = LongWildx2, multi = MeetingMultiplier }
            : new LongWildInfo { reel = reel.Key, direction = reel.First().Direction, symbolIndex = LongWild, multi = 1 }),
    ];

    /// <summary>
    /// Each payline lists one row per reel, and the symbols along it are judged from reel 0 on. A
    /// line gives at most one win, or no entry when BestOnLine finds none. The chips come from
    /// best.Pay times the line bet; the multiplier is only reported.
    /// </summary>
    static List<WinPayline> LineWins(ReelScreen screen, long lineBet)
    {
        var wins = new List<WinPayline>();
        foreach (var (index, rows) in Paylines.Index())
        {
            if (BestOnLine([.. rows.Select((row, reel) => screen[reel, row])]) is { } best)
                wins.Add(new() { index = index, chip = best.Pay * lineBet, count = best.Count, wildMultiply = best.Multiplier, lineSymbolIndex = best.Symbol });
        }

        return wins;
    }

    /// <summary>
    /// Counts reels and not symbols, so two scatters on one reel count once, and the last reel is
    /// left out.
    /// </summary>
    static int ScattersOnFirstReels(SarvenithResult reply) =>
        reply.reels.Take(LastReel).Count(reel => reel.symbolIndexArray.Contains(Scatter));

    static double ScattersSeen(SarvenithResult reply) => ScattersOnFirstReels(reply);
}
