using static com.talvoro.protocal.slot.OstrellesResult;
using static com.talvoro.protocal.slot.OstrelleTables;

namespace Talvoro.Server.Titles.Ostrelle;

/// <summary>
/// Five reels of three rows on thirty lines. A reel wholly of stacked wilds is a mystery reel that cracks cells into wilds; a
/// bonus symbol on each of reels 0, 2 and 4 turns the bonus reel (free spins, line bets or a jackpot); a rare mystery jackpot
/// may land on any spin. Free spins drop the gems of a board above the reels, and a stack wild holds its reel for three spins.
/// One feature starts a spin at most.
/// </summary>
public sealed class OstrelleRules : SlotRules<OstrelleState, OstrellesResult>
{
    static readonly PayTable Pays = WithWilds(new PayTable(LinePays));

    /// <summary>One paid spin in this many lands a mystery jackpot, and one free spin in <see cref="FreeMysteryJackpotOdds"/>.</summary>
    const double MysteryJackpotOdds = 2400, FreeMysteryJackpotOdds = 4000;

    /// <summary>Cells beside the mystery reel that may crack as well.</summary>
    const int MostMysteryCells = 3;

    /// <summary>Of a gem in the board, the chance that a free spin drops it.</summary>
    const double GemDropChance = 0.28;

    /// <summary>The bonus reel's prizes: free spins, line bets, MINOR, MAJOR.</summary>
    static ReadOnlySpan<double> BonusKindWeights => [40, 52, 6, 2];

    static ReadOnlySpan<double> BonusFreeSpinWeights => [50, 35, 15];

    static ReadOnlySpan<double> BonusLineBetWeights => [32, 26, 18, 12, 9, 2.4, 0.6];

    /// <summary>The mystery jackpot's prizes: free spins (paid spins only), then MINOR to MEGA.</summary>
    static ReadOnlySpan<double> MysteryJackpotWeights => [40, 36, 15, 7, 2];

    /// <summary>What a gem slot holds: nothing, a line-bet gem, a sticky gem, an extra-spin gem.</summary>
    static ReadOnlySpan<double> GemKindWeights => [38, 36, 13, 13];

    static readonly int[] GemMultiples = [1, 2, 3, 5, 10];

    static ReadOnlySpan<double> GemMultipleWeights => [34, 28, 20, 12, 6];

    static readonly int[] GemSpins = [1, 2];

    static ReadOnlySpan<double> GemSpinWeights => [75, 25];

    public override SlotListing Listing { get; } = new(Key: 39, "Ostrelle", Paylines.Length)
    {
        Order = 39,
        Jackpots =
        [
            new((int)JackpotTier.Minor, Seed: 10, Growth: 0.002),
            new((int)JackpotTier.Major, Seed: 30, Growth: 0.002),
            new((int)JackpotTier.Super, Seed: 100, Growth: 0.002),
            new((int)JackpotTier.Mega, Seed: 400, Growth: 0.002),
        ],
    };

    /// <summary>The four levels, from the lowest; the client knows them by these numbers.</summary>
    public enum JackpotTier
    {
        Minor = 1,
        Major,
        Super,
        Mega,
    }

    public override IEnumerable<SymbolPayInfo> PayInfos => [.. Pays.ToPayInfos(), PayTable.PayInfo(Bonus, [0, 0, 0, 0, 0])];

    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("mystery-wild", reply => reply.isMysteryWild && reply.paylines.Count > 0, when: NotInFeature),
        Named("free-spins", reply => reply is { isBonusGame: true, BonusGameResultType: VantreySymbolType.FREESPIN }, Bonuses, NotInFeature),
        Named("bonus-chips", reply => reply is { isBonusGame: true, BonusGameResultType: VantreySymbolType.LINEBET }, Bonuses, NotInFeature),
        Named("bonus-jackpot", reply => reply is { isBonusGame: true, BonusGameResultType: VantreySymbolType.JACKPOT_MINOR or VantreySymbolType.JACKPOT_MAJOR }, Bonuses, NotInFeature),
        Named("mystery-jackpot", reply => reply is { isMysteryJackpot: true, MysteryJackpotResultType: not VantreySymbolType.FREESPIN }),
        Named("mystery-jackpot-free-spins", reply => reply is { isMysteryJackpot: true, MysteryJackpotResultType: VantreySymbolType.FREESPIN }, when: NotInFeature),
        Named("gems", reply => reply.freeSpinVesmarApplyList.Count >= 2 && reply.freeSpinVesmarChip > 0 && reply.freeSpinCount > 0, when: state => BoardHolds(state, VantreySymbolType.LINEBET, 2)),
        Named("sticky-gem", reply => reply.freeSpinVesmarApplyList.Any(gem => gem.SymbolType == VantreySymbolType.STICKY_WILD) && reply.freeSpinCount > 0, when: state => BoardHolds(state, VantreySymbolType.STICKY_WILD)),
        Named("extra-spins", reply => reply.freeSpinVesmarApplyList.Any(gem => gem.SymbolType == VantreySymbolType.EXTRASPIN), when: state => BoardHolds(state, VantreySymbolType.EXTRASPIN)),
        Named("stack-wild", reply => reply.freeSpinStackWildList.Count > 0 && reply.freeSpinCount >= StackWildSpins, when: InFeature),
    ];

    protected override bool InFeature(OstrelleState state) => state.FreeSpins.IsRunning;

    protected override OstrellesResult Spin(OstrelleState state, Round round) =>
        state.FreeSpins.IsRunning ? FreeSpin(state, round) : NormalSpin(state, round);

    /// <summary>Only with free spins left: their bet, the board's gems, the sticky wilds and every held reel.</summary>
    protected override OstrellesResult Restart(OstrelleState state, Bet bet, IReadOnlyList<Bet> bets)
    {
        if (!InFeature(state))
            return new() { lastBettingChip = bet.Line };

        var screen = state.LastScreen ?? OstrelleReels.Free.Resting;
        var reply = new OstrellesResult
        {
            isFreeSpin = true,
            freeSpinCount = state.FreeSpins.Left,
            lastBettingChip = bet.Line,
            reels = screen.ToReels(),
            freeSpinVesmarChip = state.FreeSpins.Won,
            nextFreeSpinVesmarList = BoardList(state.Board),
            stickyWildList = StickyList(state),
            freeSpinStackWildReelList = [.. state.WasHeld],
        };
        for (var reel = 0; reel < ReelCount; reel++)
        {
            if (state.WasHeld[reel])
                reply.freeSpinStackWildList.AddRange(ReelCells(reel, WildFreespinStack));
        }

        return reply;
    }

    static OstrellesResult NormalSpin(OstrelleState state, Round round)
    {
        var draw = round.Draw;
        var screen = state.LastScreen = OstrelleReels.Normal.Spin(draw);
        var reply = new OstrellesResult { reels = screen.ToReels(), lastBettingChip = round.Bet.Line };
        var paying = screen.Copy();

        var mysteryReels = Enumerable.Range(0, ReelCount).Where(reel => screen.Columns[reel].All(symbol => symbol == WildStack)).ToList();
        if (mysteryReels.Count > 0)
        {
            reply.isMysteryWild = round.PlayedFeature = true;
            reply.mysteryWildList = MysteryCells(screen, mysteryReels, draw);
            foreach (var cell in reply.mysteryWildList)
                paying[cell.reel, cell.row] = cell.symbolIndex;
        }

        var lines = Wins.OnLines(paying, Paylines, Pays, round.Bet.Line);
        var lineWin = round.Pay(lines.Total());
        reply.paylines = lines;
        reply.normalTotalWinChip = reply.normalWinChip = lineWin;

        if (BonusReels.All(reel => screen.Shows(reel, Bonus)))
            PlayBonus(state, round, reply);
        else if (draw.OneIn(MysteryJackpotOdds))
            PlayMysteryJackpot(state, round, reply, allowFreeSpins: true);

        reply.freeSpinCount = state.FreeSpins.Left;
        if (state.FreeSpins.IsRunning)
            StartFeature(state, draw, reply);
        reply.totalSpinWinChip = round.Won;
        return reply;
    }

    static OstrellesResult FreeSpin(OstrelleState state, Round round)
    {
        var draw = round.Draw;
        var screen = state.LastScreen = OstrelleReels.Free.Spin(draw);
        var reply = new OstrellesResult { isFreeSpin = true, lastBettingChip = round.Bet.Line };

        // Held reels stand wild; a reel that lands wholly on the stacked wild is held for the next two as well.
        for (var reel = 0; reel < ReelCount; reel++)
        {
            var held = state.Held[reel] > 0;
            if (held)
            {
                state.Held[reel]--;
                screen.Fill(reel, WildFreespinStack);
            }
            else if (screen.Columns[reel].All(symbol => symbol == WildFreespinStack))
            {
                state.Held[reel] = StackWildSpins - 1;
                reply.freeSpinStackWildList.AddRange(ReelCells(reel, WildFreespinStack));
                held = true;
            }

            state.WasHeld[reel] = held;
            reply.freeSpinStackWildReelList.Add(held);
        }

        var paying = screen.Copy();
        foreach (var cell in state.Sticky)
            paying[cell] = WildFreespinSticky;

        var (gemChips, extraSpins) = DropGems(state, round, screen, reply);
        foreach (var gem in reply.freeSpinVesmarApplyList)
            paying[gem.reel, gem.row] = WildCombi;

        var lines = Wins.OnLines(paying, Paylines, Pays, round.Bet.Line);
        var lineWin = round.Pay(lines.Total());
        reply.reels = screen.ToReels();
        reply.paylines = lines;
        reply.normalTotalWinChip = reply.normalWinChip = lineWin;
        reply.freeSpinVesmarChip = round.Pay(gemChips);
        if (draw.OneIn(FreeMysteryJackpotOdds))
            PlayMysteryJackpot(state, round, reply, allowFreeSpins: false);

        state.FreeSpins.Play(round.Won, extraSpins);
        reply.freeSpinCount = state.FreeSpins.Left;
        reply.stickyWildList = StickyList(state);
        state.Board = DrawBoard(draw);
        reply.nextFreeSpinVesmarList = BoardList(state.Board);
        reply.totalSpinWinChip = round.Won;
        if (!state.FreeSpins.IsRunning)
            EndFeature(state);
        return reply;
    }

    /// <summary>The bonus reel's prize: free spins, a multiple of the line bet, or the MINOR or MAJOR jackpot.</summary>
    static void PlayBonus(OstrelleState state, Round round, OstrellesResult reply)
    {
        var draw = round.Draw;
        reply.isBonusGame = round.PlayedFeature = true;
        reply.bonusCount = BonusReels.Length;
        switch (draw.Weighted(BonusKindWeights))
        {
            case 0:
                reply.bonusGameResultType = (int)VantreySymbolType.FREESPIN;
                reply.bonusGameResult = BonusFreeSpins[draw.Weighted(BonusFreeSpinWeights)];
                state.FreeSpins.Start(reply.bonusGameResult);
                break;
            case 1:
                reply.bonusGameResultType = (int)VantreySymbolType.LINEBET;
                reply.bonusGameResult = BonusLineBets[draw.Weighted(BonusLineBetWeights)];
                reply.bonusGameWinChip = round.Pay(reply.bonusGameResult * round.Bet.Line);
                break;
            case var level:
                var tier = level == 2 ? JackpotTier.Minor : JackpotTier.Major;
                reply.bonusGameResultType = (int)(tier == JackpotTier.Minor ? VantreySymbolType.JACKPOT_MINOR : VantreySymbolType.JACKPOT_MAJOR);
                round.WinJackpot((int)tier);
                break;
        }
    }

    /// <summary>A jackpot level, or free spins outside free spins, where they would wipe the running total.</summary>
    static void PlayMysteryJackpot(OstrelleState state, Round round, OstrellesResult reply, bool allowFreeSpins)
    {
        var draw = round.Draw;
        var weights = MysteryJackpotWeights.ToArray();
        if (!allowFreeSpins)
            weights[0] = 0;

        reply.isMysteryJackpot = round.PlayedFeature = true;
        var prize = draw.Weighted(weights);
        if (prize == 0)
        {
            reply.mysteryJackpotResultType = (int)VantreySymbolType.FREESPIN;
            reply.mysteryJackpotResult = BonusFreeSpins[draw.Weighted(BonusFreeSpinWeights)];
            state.FreeSpins.Start(reply.mysteryJackpotResult);
            return;
        }

        reply.mysteryJackpotResultType = (int)VantreySymbolType.JACKPOT_MINOR + prize - 1;
        round.WinJackpot(prize);
    }

    /// <summary>Clears what a series left and draws the board that its first spin drops from.</summary>
    static void StartFeature(OstrelleState state, Draw draw, OstrellesResult reply)
    {
        EndFeature(state);
        state.Board = DrawBoard(draw);
        reply.nextFreeSpinVesmarList = BoardList(state.Board);
    }

    static void EndFeature(OstrelleState state)
    {
        state.Sticky.Clear();
        Array.Clear(state.Held);
        Array.Clear(state.WasHeld);
    }

    /// <summary>
    /// Each gem of the board may drop onto a cell of its own reel that no stack wild holds and no sticky wild covers. Line-bet gems
    /// pay, sticky gems stay, extra-spin gems add spins.
    /// </summary>
    static (long Chips, int ExtraSpins) DropGems(OstrelleState state, Round round, ReelScreen screen, OstrellesResult reply)
    {
        var (chips, spins) = (0L, 0);
        foreach (var (reel, gem) in state.Board.Index())
        {
            if (gem.Kind == (int)VantreySymbolType.NONE || state.WasHeld[reel] || !round.Draw.Chance(GemDropChance))
                continue;

            var rows = Enumerable.Range(0, RowCount).Where(row => !state.Sticky.Contains(new(reel, row)) && screen[reel, row] != Bonus).ToList();
            if (rows.Count == 0)
                continue;

            var row = round.Draw.Pick(rows);
            reply.freeSpinVesmarApplyList.Add(new() { symbolType = gem.Kind, symbolIndex = WildCombi, reel = reel, row = row, extraValue = gem.Value });
            switch ((VantreySymbolType)gem.Kind)
            {
                case VantreySymbolType.LINEBET:
                    chips += (long)gem.Value * round.Bet.Line;
                    break;
                case VantreySymbolType.STICKY_WILD:
                    state.Sticky.Add(new(reel, row));
                    break;
                case VantreySymbolType.EXTRASPIN:
                    spins += (int)gem.Value;
                    break;
            }
        }

        return (chips, spins);
    }

    static List<OstrelleGem> DrawBoard(Draw draw) =>
        [.. Enumerable.Range(0, GemSlots).Select(_ => draw.Weighted(GemKindWeights) switch
        {
            1 => new OstrelleGem((int)VantreySymbolType.LINEBET, GemMultiples[draw.Weighted(GemMultipleWeights)]),
            2 => new OstrelleGem((int)VantreySymbolType.STICKY_WILD, 0),
            3 => new OstrelleGem((int)VantreySymbolType.EXTRASPIN, GemSpins[draw.Weighted(GemSpinWeights)]),
            _ => new OstrelleGem((int)VantreySymbolType.NONE, 0),
        })];

    static List<VantreySymbolInfo> BoardList(List<OstrelleGem> board) =>
        [.. board.Select((gem, reel) => new VantreySymbolInfo { symbolType = gem.Kind, reel = reel, extraValue = gem.Value })];

    static List<VantreySymbolInfo> StickyList(OstrelleState state) =>
        [.. state.Sticky.Select(cell => new VantreySymbolInfo { symbolType = (int)VantreySymbolType.STICKY_WILD, symbolIndex = WildFreespinSticky, reel = cell.Reel, row = cell.Row })];

    static IEnumerable<VantreySymbolInfo> ReelCells(int reel, int symbol) =>
        Enumerable.Range(0, RowCount).Select(row => new VantreySymbolInfo { symbolType = (int)VantreySymbolType.FREESPIN_STACKWILD, symbolIndex = symbol, reel = reel, row = row });

    /// <summary>Every cell of the mystery reels, and up to three others that hold no bonus symbol, each of one of two kinds.</summary>
    static List<VantreySymbolInfo> MysteryCells(ReelScreen screen, List<int> mysteryReels, Draw draw)
    {
        var kind = draw.Chance(0.5) ? WildMystery1 : WildMystery2;
        var cells = mysteryReels.SelectMany(reel => Enumerable.Range(0, RowCount).Select(row => new Cell(reel, row))).ToList();
        var others = screen.Find(symbol => symbol != Bonus && !IsWild(symbol)).Where(cell => !mysteryReels.Contains(cell.Reel));
        cells.AddRange(draw.Sample(others, draw.Between(0, MostMysteryCells)));
        return [.. cells.OrderBy(cell => cell.Reel).ThenBy(cell => cell.Row).Select(cell => new VantreySymbolInfo
        {
            symbolType = (int)VantreySymbolType.MYSTERY_WILD,
            symbolIndex = kind,
            reel = cell.Reel,
            row = cell.Row,
        })];
    }

    static double Bonuses(OstrellesResult reply) => reply.reels.Count(reel => reel.symbolIndexArray.Contains(Bonus));

    static bool NotInFeature(OstrelleState state) => !state.FreeSpins.IsRunning;

    /// <summary>Whether the gems that the next free spin may drop hold a kind, on reels that no stack wild holds.</summary>
    static bool BoardHolds(OstrelleState state, VantreySymbolType kind, int count = 1) =>
        state.FreeSpins.Left > 1 && state.Board.Where((gem, reel) => gem.Kind == (int)kind && !state.WasHeld[reel] && state.Held[reel] == 0).Count() >= count;

    static PayTable WithWilds(PayTable table)
    {
        foreach (var wild in Wilds)
            table.Wild(wild);
        return table.Group(WildCombi, [.. Wilds.Where(wild => wild != WildCombi)]);
    }
}
