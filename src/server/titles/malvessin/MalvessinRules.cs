/*
 * Plays one fall of a chain per request and keeps the chain in MalvessinState in between. Spin
 * reads the mode from the state, opens a new chain if none is falling, lets the screen fall, pays
 * its ways and marks the cells to remove. A trigger then goes to AwardFreeSpins, a screen with
 * nothing to remove goes to EndChain, and any other waits for the next request. Describe closes
 * both Spin and Restart, because the next mode can be read only once the state has settled.
 */
using static com.talvoro.protocal.slot.MalvessinTables;

namespace Talvoro.Server.Titles.Malvessin;

/// <summary>
/// 243 ways whose winners fall away, one request a fall, and a ladder that pays the chain by its count of falls: line-bet
/// multiples from three, jackpots at seven and eight. Scatters on reels 0, 2 and 4 win free spins, which interrupt a paid
/// chain; it goes on where it stood once they are over.
/// </summary>
public sealed class MalvessinRules : SlotRules<MalvessinState, MalvessinResult>
{
    static readonly PayTable Table = new PayTable(WayPays).Wild(SYMBOL_WILD);

    public override SlotListing Listing { get; } = new(Key: 55, "Malvessin", PAYLINE_TOTAL_COUNT)
    {
        Order = 12,
        Jackpots =
        [
            new(JackpotStep7, Seed: 40, Growth: 0.002),
            new(JackpotStep8, Seed: 120, Growth: 0.002),
            new(JackpotFreeStep8, Seed: 250, Growth: 0.001),
        ],
    };

    public override bool AlwaysRestarts => true;

    public override IEnumerable<SymbolPayInfo> PayInfos => Table.ToPayInfos();

    /// <summary>
    /// The when conditions look at the state before the spin, the first test at its reply. So
    /// chain-end needs a chain that was already falling; a paid first screen without a win is lose.
    /// </summary>
    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("lose", reply => reply is { hasReSpin: false, isNextFreeSpin: false, sumWinChip: 0 }, when: state => !InFeature(state)),
        .. ChainStarts(),
        Named("falls", reply => reply is { hasReSpin: true, isNextFreeSpin: false, isExtraSpin: false }, when: state => state.Chain.IsFalling),
        Named("chain-end", reply => !reply.hasReSpin, when: state => state.Chain.IsFalling),
        Named("free-spins", reply => reply.isNextFreeSpin, ScattersOnTheirReels, state => !state.IsFree),
        Named("extra-spins", reply => reply.isExtraSpin, ScattersOnTheirReels, state => state.IsFree),
    ];

    protected override bool InFeature(MalvessinState state) => state.Chain.IsFalling || state.IsFree;

    protected override MalvessinResult Spin(MalvessinState state, Round round)
    {
        // Read before the chain moves: the reply names the mode this request was played in, and
        // Describe reads the next one afterwards.
        var mode = ModeOf(state);
        if (mode is CommonSpinMode.NORMAL_SPIN or CommonSpinMode.FREE_SPIN)
            StartChain(state, mode);

        var added = state.Chain.Fall(state.IsFree ? MalvessinReels.Free : MalvessinReels.Normal, round.Draw);
        var screen = state.Chain.Screen;
        var reply = new MalvessinResult
        {
            spinMode = mode,
            isFirstSpin = state.Chain.Falls == 0,
            reSpinIndex = state.Chain.Falls,
            resultReel = screen.ToReels(),
            addSymbolList = state.Chain.Falls == 0 ? [] : screen.ToSymbolInfos(added),
        };

        PayWays(state, round, screen, reply);
        var scatters = screen.Find(SYMBOL_SCATTER);
        reply.scatterSymbolList = screen.ToSymbolInfos(scatters);
        reply.scatterCount = scatters.Count;
        var triggers = ScatterReels.All(reel => scatters.Exists(cell => cell.Reel == reel));
        // Triggering scatters go with the winning cells. That keeps the chain falling even when no
        // way has paid, and the same scatters cannot trigger again on the next fall. Scatters that
        // do not trigger are left standing, so a later fall can complete the set.
        state.Chain.Remove(triggers ? [.. WinningCells(screen, reply), .. scatters] : WinningCells(screen, reply));
        reply.removeSymbolList = screen.ToSymbolInfos(state.Chain.Removing);
        // Taken before AwardFreeSpins, which puts a new chain in place of a paid one.
        reply.hasReSpin = state.Chain.IsFalling;
        reply.sumWinChip = state.ChainWon;

        if (triggers)
            AwardFreeSpins(state, reply);
        else if (!state.Chain.IsFalling)
            EndChain(state, round, reply);

        return Describe(state, round.Bet, reply);
    }

    /// <summary>
    /// Rebuilds the view from the state and changes nothing in it. Without a falling chain the reel
    /// stays empty.
    /// </summary>
    protected override MalvessinResult Restart(MalvessinState state, Bet bet, IReadOnlyList<Bet> bets)
    {
        var reply = new MalvessinResult { resultReel = [] };
        if (state.Chain.IsFalling)
        {
            var screen = state.Chain.Screen;
            reply.resultReel = screen.ToReels();
            reply.removeSymbolList = screen.ToSymbolInfos(state.Chain.Removing);
            reply.reSpinIndex = state.Chain.Falls;
            reply.sumWinChip = state.ChainWon;
        }

        reply.spinMode = (state.IsFree, state.Chain.IsFalling) switch
        {
            (true, true) => CommonSpinMode.FREE_RE_SPIN,
            (true, false) => CommonSpinMode.FREE_SPIN,
            (false, true) => CommonSpinMode.NORMAL_RE_SPIN,
            _ => CommonSpinMode.NORMAL_SPIN,
        };
        return Describe(state, bet, reply);
    }

    static CommonSpinMode ModeOf(MalvessinState state) => (state.IsFree, state.Chain.IsFalling) switch
    {
        (true, true) => CommonSpinMode.FREE_RE_SPIN,
        (false, true) => CommonSpinMode.NORMAL_RE_SPIN,
        (true, false) => CommonSpinMode.FREE_SPIN,
        _ => CommonSpinMode.NORMAL_SPIN,
    };

    /// <summary>
    /// A free spin is spent when its chain starts, not at each fall, and with nothing won, because
    /// PayWays and PayReward add to the pot as they pay. The last spin is therefore used up while
    /// its chain still falls, which is why IsFree is needed beside IsRunning.
    /// </summary>
    static void StartChain(MalvessinState state, CommonSpinMode mode)
    {
        state.ChainWon = 0;
        if (mode == CommonSpinMode.FREE_SPIN)
            state.FreeSpins.Play(won: 0);
    }

    static void PayWays(MalvessinState state, Round round, ReelScreen screen, MalvessinResult reply)
    {
        var wins = Wins.OnWays(screen, Table, round.Bet.Line);
        reply.paylineList = [.. wins.Select(win => Describe(screen, win, round.Bet.Line))];
        reply.hasPayline = wins.Count > 0;
        reply.paylineWinChip = reply.eachSpinWinChip = round.Pay(wins.Total());
        state.ChainWon += (long)reply.paylineWinChip;
        if (state.IsFree)
            state.FreeSpins.Won += (long)reply.paylineWinChip;
    }

    /// <summary>
    /// The number of ways is worked back from the win: with a pay of 5 and a line bet of 10, a win
    /// of 300 makes 300 / 50 = 6 ways.
    /// </summary>
    static MalvessinResult.MalvessinPayline Describe(ReelScreen screen, WinPayline win, long lineBet)
    {
        var pay = PayTable.PayFor(PaysOf(win.lineSymbolIndex), win.count);
        return new()
        {
            symbolIndex = win.lineSymbolIndex,
            symbolCount = win.count,
            paylineCount = (int)(win.chip / (pay * lineBet)),
            symbolPay = pay,
            winChip = win.chip,
            totalWinChip = win.chip,
            paylineSymbolList = screen.ToSymbolInfos(WayCells(screen, win.lineSymbolIndex, win.count)),
        };
    }

    static int[] PaysOf(int symbol) => WayPays.First(entry => entry.Symbol == symbol).Pays;

    /// <summary>The symbol and the wilds on each of the first reels of a win.</summary>
    static List<Cell> WayCells(ReelScreen screen, int symbol, int reels) =>
        screen.Find(shown => shown == symbol || shown == SYMBOL_WILD).Where(cell => cell.Reel < reels).ToList();

    /// <summary>
    /// A wild that serves two winning symbols comes up once for each, so the sequence can hold a
    /// cell twice.
    /// </summary>
    static IEnumerable<Cell> WinningCells(ReelScreen screen, MalvessinResult reply) =>
        reply.paylineList.SelectMany(win => WayCells(screen, win.symbolIndex, win.symbolCount));

    /// <summary>A paid chain waits for the free spins; inside them, they are lengthened and the chain falls on.</summary>
    static void AwardFreeSpins(MalvessinState state, MalvessinResult reply)
    {
        if (state.IsFree)
        {
            reply.isExtraSpin = true;
            reply.extraSpinCount = ExtraSpinsAwarded;
            state.FreeSpins.Left += ExtraSpinsAwarded;
            state.FreeSpins.Total += ExtraSpinsAwarded;
            return;
        }

        reply.isNextFreeSpin = true;
        // The chain and its win are put aside before a new chain takes their place; otherwise the
        // first free spin would go on with the paid screen. The fall count is kept with them, so a
        // chain stopped at fall 2 goes on to fall 3 and can still reach a reward.
        state.Suspended = new() { Chain = state.Chain, Won = state.ChainWon };
        state.Chain = new();
        state.IsFree = true;
        state.FreeSpins.Start(FreeSpinsAwarded);
    }

    /// <summary>
    /// The order matters: the reward must be in ChainWon and in the pot before they are reported,
    /// and sumWinChip must be copied before EndFreeSpins puts the paid chain's win into ChainWon.
    /// </summary>
    static void EndChain(MalvessinState state, Round round, MalvessinResult reply)
    {
        PayReward(state, round, reply);
        reply.sumWinChip = state.ChainWon;
        if (state.IsFree && !state.FreeSpins.IsRunning)
            EndFreeSpins(state, reply);
    }

    /// <summary>Steps 3 to 6 pay line bets; 7 wins the first jackpot, and more the second, or in free spins the third.</summary>
    static void PayReward(MalvessinState state, Round round, MalvessinResult reply)
    {
        // Falls is 0 on the first screen, so four screens make step 3.
        var step = state.Chain.Falls;
        if (step < FirstRewardStep)
            return;

        reply.isReSpinReward = true;
        if (step < FirstJackpotStep)
        {
            // Indexed by the step itself, so both tables need an entry for each step below
            // FirstJackpotStep that pays.
            var rewards = state.IsFree ? FreeSpinModeRewards : NormalModeRewards;
            reply.reSpinRewardChip = round.Pay(rewards[step] * round.Bet.Line);
            state.ChainWon += (long)reply.reSpinRewardChip;
            if (state.IsFree)
                state.FreeSpins.Won += (long)reply.reSpinRewardChip;
            return;
        }

        reply.jackpotType = step == FirstJackpotStep ? 1 : 2;
        reply.isJackpot = true;
        // The jackpot goes through the round alone and is added neither to ChainWon nor to the
        // free spins' pot.
        round.WinJackpot(step == FirstJackpotStep ? JackpotStep7 : state.IsFree ? JackpotFreeStep8 : JackpotStep8);
    }

    /// <summary>The last free chain hands back the paid chain that the free spins interrupted.</summary>
    static void EndFreeSpins(MalvessinState state, MalvessinResult reply)
    {
        reply.isFreeSpinEnd = true;
        reply.totalFreeSpinCount = state.FreeSpins.Total;
        // From here on Describe goes by isFreeSpinEnd to report the final pot.
        state.IsFree = false;
        if (state.Suspended is not { } suspended)
            return;

        // The paid chain returns with its marked cells, so the next mode is NORMAL_RE_SPIN. Its
        // win returns too: 500 before the free spins and 200 on the next fall make 700.
        var screen = suspended.Chain.Screen;
        reply.lastNormalPage = screen.ToReels();
        reply.lastNormalRemoveSymbolList = screen.ToSymbolInfos(suspended.Chain.Removing);
        reply.lastNormalReSpinIndex = suspended.Chain.Falls;
        reply.lastNormalSumWinChip = suspended.Won;
        (state.Chain, state.ChainWon, state.Suspended) = (suspended.Chain, suspended.Won, null);
    }

    static MalvessinResult Describe(MalvessinState state, Bet bet, MalvessinResult reply)
    {
        reply.nextSpinMode = ModeOf(state);
        reply.lastBettingChip = bet.Line;
        if (state.IsFree || reply.isFreeSpinEnd)
        {
            reply.freeSpinCount = state.FreeSpins.Left;
            reply.totalFreeSpinBonusPot = state.FreeSpins.Won;
        }

        return reply;
    }

    /// <summary>How near a screen is to free spins: the scatter reels that show one.</summary>
    static double ScattersOnTheirReels(MalvessinResult reply) => reply.scatterSymbolList.Select(cell => cell.reel).Distinct().Count();

    /// <summary>Chains that start with a ways win of this size in line bets; the falls that follow may add to it.</summary>
    static IEnumerable<Outcome> ChainStarts()
    {
        (string Name, long From, long To)[] bands = [("win", 1, 299), ("super-win", 300, 500), ("mega-win", 501, 1500), ("epic-win", 1501, long.MaxValue)];
        // A screen that triggers free spins ranks below the others, at -1, since its chain stops
        // instead of falling on.
        return bands.Select(band => Named(
            band.Name,
            reply => reply is { isFirstSpin: true, hasReSpin: true, isNextFreeSpin: false } && InBand(reply, band.From, band.To),
            reply => reply.isNextFreeSpin ? -1 : reply.paylineWinChip,
            state => !state.Chain.IsFalling && !state.IsFree));
    }

    /// <summary>
    /// Needs a reply that Describe has filled, as it divides by lastBettingChip. At a line bet of
    /// 20 a win of 6,000 is 300 line bets, the lowest super-win.
    /// </summary>
    static bool InBand(MalvessinResult reply, long from, long to)
    {
        var lineBets = reply.paylineWinChip / reply.lastBettingChip;
        return lineBets >= from && lineBets <= to;
    }
}
