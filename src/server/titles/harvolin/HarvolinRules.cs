using static com.talvoro.protocal.slot.HarvolinTables;

namespace Talvoro.Server.Titles.Harvolin;

/// <summary>
/// Forty lines on five reels of four. A paid win is now and then multiplied; three nuggets or more turn a wheel of free
/// spins with one multiplier wild, or of three jackpots. In free spins the multiplier wild raises every win it takes part
/// in, and a TNT may blow cells into plain wilds before the lines are read. Every spin pays with its reply.
/// </summary>
public sealed class HarvolinRules : SlotRules<HarvolinState, HarvolinSpinResult>
{
    /// <summary>How often a paid win is multiplied, and by what.</summary>
    const double MultiplyChance = 0.03;

    /// <summary>How often a free spin brings the TNT, and how many cells it blows besides its own.</summary>
    const double TntChance = 0.3;
    const int FewestBlasts = 2, MostBlasts = 4;

    static readonly Weights<int> Multipliers = new((2, 50), (3, 25), (5, 15), (10, 7), (20, 3));

    static readonly Weights<int> WheelOutcomes = new(
        (RESULT_FREE_2X, 30), (RESULT_FREE_3X, 25), (RESULT_FREE_4X, 15), (RESULT_FREE_5X, 10),
        (RESULT_JACKPOT_MINOR, 12), (RESULT_JACKPOT_MAJOR, 6), (RESULT_JACKPOT_SUPER, 2));

    static readonly int[] Wilds = [SYMBOL_WILD_1X, SYMBOL_WILD_2X, SYMBOL_WILD_3X, SYMBOL_WILD_4X, SYMBOL_WILD_5X];

    /// <summary>Every wild counts once here: what a free wild multiplies is the whole win, not its line.</summary>
    static readonly PayTable Pays = Wilds.Aggregate(new PayTable(LinePays), (table, wild) => table.Wild(wild)).Group(SYMBOL_WILD_COMBI, Wilds);

    public override SlotListing Listing { get; } = new(Key: 36, "Harvolin", Paylines.Length)
    {
        Jackpots =
        [
            new(JackpotMinor, Seed: 20, Growth: 0.0005), new(JackpotMajor, Seed: 60, Growth: 0.001),
            new(JackpotSuper, Seed: 200, Growth: 0.002),
        ],
    };

    public override IEnumerable<SymbolPayInfo> PayInfos => Pays.ToPayInfos();

    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("multiplied-win", reply => reply is { winMultiply: >= 10, isStartBonusWheel: false }, reply => reply.winMultiply, when: Paid),
        Named("wheel-free-spins", reply => reply.isStartFreeSpin, reply => BonusCount(reply), when: Paid),
        Named("wheel-jackpot", reply => reply.isJackpot, reply => BonusCount(reply), when: Paid),
        Named("tnt", reply => reply.isMysteryWild && reply.paylines.Count > 0, when: InFeature),
    ];

    protected override bool InFeature(HarvolinState state) => state.FreeSpins.IsRunning;

    protected override HarvolinSpinResult Spin(HarvolinState state, Round round)
    {
        var isFree = state.FreeSpins.IsRunning;
        var screen = state.LastScreen = (isFree ? HarvolinReels.Free : HarvolinReels.Normal).Spin(round.Draw);
        var reply = new HarvolinSpinResult { spinMode = isFree ? state.FreeWild - SYMBOL_WILD_1X : 0 };
        var scored = screen;
        if (isFree)
        {
            screen.Replace(SYMBOL_WILD_1X, () => state.FreeWild);
            reply.freeWildSymbolIndex = state.FreeWild;
            scored = Blast(screen, round.Draw, reply);
        }

        var lines = reply.paylines = Score(scored, round.Bet.Line);
        reply.paylineWinChip = reply.totalPaylineWinChip = lines.Total();
        reply.winMultiply = lines.Count == 0 ? 1 : isFree ? FreeFactor(scored, lines, state.FreeWild) : PaidFactor(round.Draw);
        reply.totalWinChip = reply.lastWinChip = round.Pay((long)reply.paylineWinChip * reply.winMultiply);
        if (isFree)
            state.FreeSpins.Play((long)reply.totalWinChip);
        else if (screen.Count(SYMBOL_BONUS) >= BonusSymbolsToTrigger)
            TurnWheel(state, round, reply);

        Describe(state, round.Bet, reply);
        return reply;
    }

    /// <summary>The lines of a board as it stands after any blasts, every wild counted once.</summary>
    public static List<WinPayline> Score(ReelScreen screen, long lineBet) => Wins.OnLines(screen, Paylines, Pays, lineBet);

    /// <summary>Nothing to resume outside free spins: the client then starts afresh.</summary>
    protected override HarvolinSpinResult Restart(HarvolinState state, Bet bet, IReadOnlyList<Bet> bets)
    {
        if (!InFeature(state))
            return new();

        var reply = new HarvolinSpinResult { freeWildSymbolIndex = state.FreeWild };
        Describe(state, bet, reply);
        return reply;
    }

    /// <summary>The TNT lands on one cell of reels 1 to 3; the lines are read with it and the cells it blows as plain wilds.</summary>
    static ReelScreen Blast(ReelScreen screen, Draw draw, HarvolinSpinResult reply)
    {
        if (!draw.Chance(TntChance))
            return screen;

        var tnt = new Cell(draw.Between(1, ReelCount - 2), draw.Below(RowCount));
        screen[tnt] = SYMBOL_TNT;
        var targets = draw.Sample(screen.Find(symbol => !IsWild(symbol) && symbol != SYMBOL_TNT), draw.Between(FewestBlasts, MostBlasts));
        var scored = screen.Copy();
        foreach (var cell in targets.Append(tnt))
            scored[cell] = SYMBOL_WILD_1X;

        reply.isMysteryWild = true;
        reply.mysteryWildList = screen.ToSymbolInfos(targets);
        return scored;
    }

    /// <summary>The free wild multiplies the whole win once any winning line runs through it.</summary>
    static int FreeFactor(ReelScreen scored, List<WinPayline> lines, int freeWild) =>
        lines.Any(line => Enumerable.Range(0, line.count).Any(reel => scored[reel, Paylines[line.index][reel]] == freeWild)) ? WildFactor(freeWild) : 1;

    static int PaidFactor(Draw draw) => draw.Chance(MultiplyChance) ? Multipliers.Pick(draw) : 1;

    /// <summary>The outcome is the server's; the client's wheel only shows it landing.</summary>
    static void TurnWheel(HarvolinState state, Round round, HarvolinSpinResult reply)
    {
        var outcome = WheelOutcomes.Pick(round.Draw);
        (reply.isStartBonusWheel, reply.bonusWheelResult) = (true, outcome);
        round.PlayedFeature = true;
        if (IsJackpotOutcome(outcome))
        {
            round.WinJackpot(JackpotOf(outcome));
            (reply.isJackpot, reply.jackpotType) = (true, JackpotOf(outcome));
            return;
        }

        state.FreeSpins.Start(FreeSpinsAwarded[outcome - RESULT_FREE_2X]);
        state.FreeWild = FreeWildOf(outcome);
        (reply.isStartFreeSpin, reply.nextSpinMode, reply.freeWildSymbolIndex) = (true, outcome, state.FreeWild);
    }

    static void Describe(HarvolinState state, Bet bet, HarvolinSpinResult reply)
    {
        reply.reels = (state.LastScreen ?? HarvolinReels.Free.Resting).ToReels();
        reply.freeSpinCount = state.FreeSpins.Left;
        reply.freeSpinBonusPot = state.FreeSpins.Won;
        reply.isNowFreeSpin = state.FreeSpins.IsRunning;
        reply.lastBettingChip = bet.Line;
    }

    static bool Paid(HarvolinState state) => !state.FreeSpins.IsRunning;

    static int BonusCount(HarvolinSpinResult reply) => reply.reels.Sum(reel => reel.symbolIndexArray.Count(symbol => symbol == SYMBOL_BONUS));
}
