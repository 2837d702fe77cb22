/*
 * Plays a 40-line slot whose next step is decided by flags in EskarielState. Spin runs the due
 * lottery draw, a free spin or a paid spin, while Play handles the answer to the full pot's offer.
 * A paid spin starts a series on enough scatters or, failing that, opens the offer when the pot is
 * full; Play then empties the pot and starts free spins or leaves the lottery due. Reel spins fill
 * their wild columns before Pay reads the lines, and every spin or restart reply goes through
 * Describe, which copies the pot and the running series from the state.
 */
using static com.talvoro.protocal.slot.EskarielSpinResult;
using static com.talvoro.protocal.slot.EskarielTables;

namespace Talvoro.Server.Titles.Eskariel;

/// <summary>
/// 40 lines on five reels of four. Whole columns of wilds, which stick through free spins; scatters on the first, third and
/// fifth reels; and vials that fill a pot, whose offer of free spins or a lottery opens at the end of a paid spin.
/// </summary>
public sealed class EskarielRules : SlotRules<EskarielState, EskarielSpinResult>
{
    /// <summary>
    /// Constants, because Play matches the request's number against them in a pattern.
    /// </summary>
    const int FreeSpinChoice = (int)Mode.FreeSpin, LotteryChoice = (int)Mode.Lottery;

    static readonly PayTable Pays = new PayTable(LinePays).Wild(WILD);

    public override SlotListing Listing { get; } = new(Key: 21, "Eskariel", LineCount) { Order = 8 };

    public override IEnumerable<SymbolPayInfo> PayInfos => Pays.ToPayInfos();

    /// <summary>The pot and every restore come only through the restart reply.</summary>
    public override bool AlwaysRestarts => true;

    /// <summary>
    /// The state conditions concern the state before the spin: a paid spin that wins free spins
    /// already has its series running afterwards. In the stacked-wild test a line of count 3 covers
    /// reels 0 to 2, so a wild column on reel 2 takes part and one on reel 3 does not.
    /// </summary>
    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("free-spins", reply => reply is { spinMode: Mode.NormalSpin, nextSpinMode: Mode.FreeSpin }, reply => reply.scatterCount, IsPaid),
        Named("stacked-wild", reply => reply.paylines.Exists(line => reply.stackWildIndexList.Exists(reel => reel < line.count)), when: IsPaid),
        Named("sticky-wild", reply => reply.isFreeSpin && reply.stackWildIndexList.Count > 0, reply => reply.stackWildIndexList.Count, InSeries),
        Named("vials", reply => FillsWell(reply) && reply.nextSpinMode != Mode.FreeSpin, reply => reply.addPotCount, IsPaid),
        Named("pot-bonus", reply => reply.nextSpinMode == Mode.PotGame, reply => reply.potCount, IsPaid),
        Named("no-scatter", reply => reply is { scatterCount: 0, nextSpinMode: Mode.NormalSpin, paylines.Count: 0 }, when: IsPaid),
    ];

    protected override bool InFeature(EskarielState state) => state.FreeSpins.IsRunning || state.IsChoosing || state.LotteryDue;

    protected override SideGame? Awaits(EskarielState state) => state.IsChoosing ? SideGame.FreeSpinMode : null;

    /// <summary>
    /// Picks either offer with equal chance, in the same form of request that Play accepts.
    /// </summary>
    protected override SideRequest Choose(EskarielState state, SideGame game, Round round) =>
        new(game, SpinMode: round.Draw.Chance(0.5) ? FreeSpinChoice : LotteryChoice);

    protected override EskarielSpinResult Spin(EskarielState state, Round round) =>
        state.LotteryDue ? DrawLottery(state, round) : state.FreeSpins.IsRunning ? FreeSpin(state, round) : PaidSpin(state, round);

    /// <summary>Either choice empties the pot; free spins follow, or the lottery's draw at the next spin request.</summary>
    protected override EmptyInfo? Play(EskarielState state, SideRequest request, Round round)
    {
        // A request for another game, without an open offer or with an unknown choice is refused
        // before the state changes, so the pot and the offer stay as they were.
        if (request.Game != SideGame.FreeSpinMode || !state.IsChoosing || request.SpinMode is not (FreeSpinChoice or LotteryChoice))
            return null;

        (state.IsChoosing, state.Pot) = (false, 0);
        var reply = new CommonFreeSpinModeResult { isSuccess = true };
        if (request.SpinMode == LotteryChoice)
        {
            // Nothing is paid here: the flag sends the next Spin to DrawLottery.
            state.LotteryDue = true;
            return reply;
        }

        // Restart reads this flag to show an unplayed series as coming from the pot rather than
        // from scatters.
        state.FromPot = true;
        state.Sticky.Clear();
        state.FreeSpins.Start(PotSpins);
        reply.freeSpinCount = PotSpins;
        return reply;
    }

    /// <summary>
    /// Rebuilds the mode pair that the client was left with, using the state alone. The first
    /// matching arm wins, so the unplayed series must stand before the general free-spin arm.
    /// </summary>
    protected override EskarielSpinResult Restart(EskarielState state, Bet bet, IReadOnlyList<Bet> bets)
    {
        var reply = Describe(state, new() { lastReels = state.Last.ToReels() }, bet);
        // With no free spin played yet, the client is still at the step that awarded the series,
        // so the current mode is the awarding one and only the next mode is free spins.
        var unplayed = state.FreeSpins.IsRunning && state.FreeSpins.Left == state.FreeSpins.Total;
        (reply.spinMode, reply.nextSpinMode) = state switch
        {
            { LotteryDue: true } => (Mode.PotGame, Mode.Lottery),
            { IsChoosing: true } => (Mode.NormalSpin, Mode.PotGame),
            { FreeSpins.IsRunning: true } when unplayed => (state.FromPot ? Mode.PotGame : Mode.NormalSpin, Mode.FreeSpin),
            { FreeSpins.IsRunning: true } => (Mode.FreeSpin, Mode.FreeSpin),
            _ => (Mode.NormalSpin, Mode.NormalSpin),
        };
        // Outside a feature the reply carries just the last reels and what Describe adds.
        if (!InFeature(state))
            return reply;

        (reply.reels, reply.lastBettingChip, reply.isFreeSpin) = (state.Last.ToReels(), bet.Line, reply.spinMode == Mode.FreeSpin);
        return reply;
    }

    /// <summary>Three vials, or the last that the reliquary has room for.</summary>
    static bool FillsWell(EskarielSpinResult reply) => reply.addPotCount >= 3 || (reply.addPotCount > 0 && reply.potCount == PotSize);

    static bool IsPaid(EskarielState state) => !state.FreeSpins.IsRunning && !state.IsChoosing && !state.LotteryDue;

    static bool InSeries(EskarielState state) => state.FreeSpins.IsRunning;

    static EskarielSpinResult PaidSpin(EskarielState state, Round round)
    {
        var screen = EskarielReels.Normal.Spin(round.Draw);
        // The columns are filled before anything is counted, so a scatter or vial that a wild
        // column covers neither triggers nor fills the pot.
        foreach (var reel in WildReels.Where(_ => round.Draw.Chance(EskarielReels.StackChance)))
            screen.Fill(reel, WILD);

        var reply = Pay(state.Last = screen, round);
        // Vials beyond the pot's room are dropped: three vials with room for two add two, and a
        // pot that is already full adds none.
        reply.addPotCount = Math.Min(screen.Count(BONUS), PotSize - state.Pot);
        state.Pot += reply.addPotCount;
        reply.normalWinChip = reply.totalNormalWinChip = reply.totalWinChip;
        // Scatters go before the pot. If one spin brings both, the pot stays full through the
        // series and the offer opens on a later paid spin without enough scatters, even if that
        // spin adds no vial.
        if (reply.scatterCount >= ScatterReels.Length)
        {
            (state.FromPot, reply.nextSpinMode) = (false, Mode.FreeSpin);
            // Cleared before Describe runs, which would otherwise replace this spin's own wild
            // columns with those of the state.
            state.Sticky.Clear();
            state.FreeSpins.Start(ScatterSpins);
            round.PlayedFeature = true;
        }
        else if (state.Pot == PotSize)
        {
            (state.IsChoosing, reply.isPotGame, reply.nextSpinMode) = (true, true, Mode.PotGame);
            round.PlayedFeature = true;
        }

        return Describe(state, reply, round.Bet);
    }

    /// <summary>A column of wilds that lands stays one on every later spin of the series.</summary>
    static EskarielSpinResult FreeSpin(EskarielState state, Round round)
    {
        var screen = EskarielReels.Free.Spin(round.Draw);
        // A reel that is already sticky takes no draw, so it cannot be added twice.
        foreach (var reel in WildReels.Where(reel => !state.Sticky.Contains(reel) && round.Draw.Chance(EskarielReels.FreeStackChance)))
            state.Sticky.Add(reel);
        state.Sticky.Sort();
        // All sticky columns, old and new, are laid over the fresh screen before Pay, so a column
        // pays on the very spin that lands it.
        state.Sticky.ForEach(reel => screen.Fill(reel, WILD));

        var reply = Pay(state.Last = screen, round);
        (reply.spinMode, reply.isFreeSpin) = (Mode.FreeSpin, true);
        state.FreeSpins.Play(round.Won);
        // The totals are copied here because Describe skips them once the last spin has ended the
        // series.
        reply.totalFreespinWinChip = state.FreeSpins.Won;
        reply.totalFreeSpinCount = state.FreeSpins.Total;
        if (state.FreeSpins.IsRunning)
        {
            reply.nextSpinMode = Mode.FreeSpin;
            return Describe(state, reply, round.Bet);
        }

        // The last reply is described before the columns are cleared, so that it still lists the
        // ones that took part in its wins.
        Describe(state, reply, round.Bet);
        state.Sticky.Clear();
        state.FromPot = false;
        return reply;
    }

    /// <summary>A whole prize between the offer's bounds, nearer the least more often; no reels turn.</summary>
    static EskarielSpinResult DrawLottery(EskarielState state, Round round)
    {
        state.LotteryDue = false;
        // The smaller of two draws leans towards the least prize: 30 and 12 give 12. The result is
        // a multiple of the total bet, turned into line bets by LineCount, and the cast makes the
        // product a long.
        var lines = LineCount * (long)Math.Min(round.Draw.Between(LotteryLeast, LotteryMost), round.Draw.Between(LotteryLeast, LotteryMost));
        var reply = new EskarielSpinResult { spinMode = Mode.Lottery, nextSpinMode = Mode.NormalSpin, totalWinChip = round.Pay(lines * round.Bet.Line) };
        round.PlayedFeature = true;
        return Describe(state, reply, round.Bet);
    }

    /// <summary>
    /// Reads the finished screen, so wild columns must be in place before the call. A column is
    /// listed when all its cells are wild, whether it was filled or landed that way.
    /// </summary>
    static EskarielSpinResult Pay(ReelScreen screen, Round round)
    {
        var lines = Wins.OnLines(screen, Paylines, Pays, round.Bet.Line);
        return new()
        {
            reels = screen.ToReels(),
            paylines = lines,
            scatterCount = ScatterReels.Count(reel => screen.Shows(reel, SCATTER)),
            stackWildIndexList = [.. WildReels.Where(reel => screen.Columns[reel].All(symbol => symbol == WILD))],
            totalWinChip = round.Pay(lines.Total()),
        };
    }

    /// <summary>What every reply carries: the pot, the offer's bounds while it is full, and the running series.</summary>
    static EskarielSpinResult Describe(EskarielState state, EskarielSpinResult reply, Bet bet)
    {
        (reply.potCount, reply.maxPotCount) = (state.Pot, PotSize);
        // The pot can be full with no offer open, when scatters took the spin that filled it; the
        // bounds are sent then too.
        if (state.Pot == PotSize || state.IsChoosing)
        {
            reply.potFreespinCount = PotSpins;
            (reply.minLotteryPrize, reply.maxLotteryPrize) = (LotteryLeast * bet.Total, LotteryMost * bet.Total);
        }

        if (state.FreeSpins.IsRunning)
        {
            (reply.freeSpinCount, reply.totalFreeSpinCount) = (state.FreeSpins.Left, state.FreeSpins.Total);
            reply.totalFreespinWinChip = state.FreeSpins.Won;
        }

        // Sticky columns are cleared when a series starts, so a trigger spin keeps its own.
        if (state.Sticky.Count > 0)
            reply.stackWildIndexList = [.. state.Sticky];

        return reply;
    }
}
