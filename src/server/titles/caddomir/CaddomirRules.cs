using static com.talvoro.protocal.slot.CaddomirTables;

namespace Talvoro.Server.Titles.Caddomir;

/// <summary>
/// 80 lines on six reels of four. Flasks fill a pocket watch, whose full face opens a pick bonus paid on the spin; a run
/// of scatters from the first reel starts free spins, in which every second-kind scatter of the run becomes a wild that
/// glides to new cells before each spin and stays until the feature ends.
/// </summary>
public sealed class CaddomirRules : SlotRules<CaddomirState, CaddomirSpinResult>
{
    const int NormalMode = (int)CaddomirSpinResult.Mode.NormalSpin, FreeMode = (int)CaddomirSpinResult.Mode.FreeSpin;

    /// <summary>No feature holds more scatter wilds than this; a run's later second kinds land as plain scatters.</summary>
    const int MaxWilds = 8;

    static readonly PayTable Pays = new PayTable(LinePays).Wild(WILD).Wild(WILD2);

    static readonly ReelSet Normal = new(RowCount, NormalStrips), Free = new(RowCount, FreeStrips);

    public override SlotListing Listing { get; } = new(Key: 31, "Caddomir", LineCount) { Order = 31 };

    public override IEnumerable<SymbolPayInfo> PayInfos => Pays.ToPayInfos();

    /// <summary>The watch shows on entry only through the restart reply.</summary>
    public override bool AlwaysRestarts => true;

    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("free-spins", reply => reply.isStartFreeSpin, reply => ScatterRunOf(reply), IsPaid),
        Named("scatter-wilds", reply => reply.isStartFreeSpin && HasScatterWild(reply), reply => ScatterRunOf(reply) + Seconds(reply), IsPaid),
        Named("extra-spins", reply => reply.extraSpinCount > 0, reply => ScatterRunOf(reply), InSeries),
        Named("extra-wilds", reply => reply.extraSpinCount > 0 && HasScatterWild(reply), reply => ScatterRunOf(reply) + Seconds(reply), InSeries),
        Named("last-free-spin", reply => reply.isNowFreeSpin && reply.freeSpinCount == 0, when: InSeries),
        Named("flasks", reply => reply is { addedPotCount: >= 2, isStartPotGame: false, isStartFreeSpin: false }, reply => reply.addedPotCount, IsPaid),
        Named("pot-bonus", reply => reply.isStartPotGame, reply => reply.addedPotCount, IsPaid),
        Named("line-win", reply => reply is { paylines.Count: > 0, isStartFreeSpin: false, isStartPotGame: false }, when: IsPaid),
        Named("wild-line-win", reply => reply.paylines.Exists(line => line.count >= 3) && reply.lastFreespinWildList.Count > 0, when: InSeries),
    ];

    protected override bool InFeature(CaddomirState state) => state.FreeSpins.IsRunning;

    protected override CaddomirSpinResult Spin(CaddomirState state, Round round) =>
        state.FreeSpins.IsRunning ? FreeSpin(state, round) : PaidSpin(state, round);

    /// <summary>Sent at every entry: the watch, the last reels and, inside free spins, the spins left and every wild.</summary>
    protected override CaddomirSpinResult Restart(CaddomirState state, Bet bet, IReadOnlyList<Bet> bets)
    {
        var inSeries = state.FreeSpins.IsRunning;
        var reply = new CaddomirSpinResult
        {
            spinMode = inSeries ? FreeMode : NormalMode,
            nextSpinMode = inSeries ? FreeMode : NormalMode,
            potCount = state.Pot,
            maxPotCount = PotCapacity,
            lastBettingChip = bet.Line,
            reels = inSeries ? state.LastFree.ToReels() : state.LastNormal.ToReels(),
            lastNormalReels = state.LastNormal.ToReels(),
            lastFreeSpinReels = state.LastFree.ToReels(),
        };
        if (!inSeries)
            return reply;

        reply.freeSpinCount = state.FreeSpins.Left;
        reply.totalFreeSpinCount = state.FreeSpins.Total - state.FreeSpins.Left;
        reply.freespinWinChip = state.FreeSpins.Won;
        reply.lastFreespinWildList = WildInfos(state.Wilds);
        return reply;
    }

    static bool IsPaid(CaddomirState state) => !state.FreeSpins.IsRunning;

    static bool InSeries(CaddomirState state) => state.FreeSpins.IsRunning;

    static int ScatterRunOf(CaddomirSpinResult reply) => ScatterRun(Columns(reply));

    static int Seconds(CaddomirSpinResult reply) => ScatterWildCells(Columns(reply)).Count;

    static bool HasScatterWild(CaddomirSpinResult reply) => Seconds(reply) > 0;

    static List<int[]> Columns(CaddomirSpinResult reply) => [.. reply.reels.Select(reel => reel.symbolIndexArray.ToArray())];

    /// <summary>Every second-kind scatter of the run from the first reel, reel by reel, row by row.</summary>
    static List<Cell> ScatterWildCells(IReadOnlyList<int[]> columns)
    {
        var cells = new List<Cell>();
        for (var reel = 0; reel < ScatterRun(columns); reel++)
        {
            for (var row = 0; row < columns[reel].Length; row++)
            {
                if (columns[reel][row] == SCATTER2)
                    cells.Add(new(reel, row));
            }
        }

        return cells;
    }

    static CaddomirSpinResult PaidSpin(CaddomirState state, Round round)
    {
        var screen = Normal.Spin(round.Draw);
        var run = ScatterRun(screen.Columns);
        if (run >= ScatterRunToTrigger)
            KeepScatterWildsWithin(screen, MaxWilds);
        var reply = Pay(state.LastNormal = screen, round);
        reply.addedPotCount = screen.Count(FLASK_GREEN) + screen.Count(FLASK_RED);

        if (run >= ScatterRunToTrigger)
        {
            // One feature a spin: the watch may fill to one short of full, and opens on a later spin.
            reply.addedPotCount = Math.Min(reply.addedPotCount, PotCapacity - 1 - state.Pot);
            state.Pot += reply.addedPotCount;
            state.FreeSpins.Start(FreeSpinsAwarded);
            state.Wilds = ScatterWildCells(screen.Columns);
            state.LastFree = screen.Copy();
            (reply.isStartFreeSpin, reply.nextSpinMode, reply.scatterCount) = (true, FreeMode, run);
            reply.freeSpinCount = FreeSpinsAwarded;
            round.PlayedFeature = true;
        }
        else if (state.Pot + reply.addedPotCount >= PotCapacity)
        {
            state.Pot = 0;
            reply.isStartPotGame = true;
            reply.pickList = [.. Enumerable.Range(0, 3).Select(order => new PickInfo { order = order, pay = round.Draw.Pick(PickPays) })];
            reply.potGameWinChip = round.Pay(reply.pickList.Sum(pick => pick.pay) * round.Bet.Line);
            reply.totalWinChip += reply.potGameWinChip;
            reply.potCount = PotCapacity;
            round.PlayedFeature = true;
        }
        else
        {
            state.Pot += reply.addedPotCount;
        }

        if (!reply.isStartPotGame)
            reply.potCount = state.Pot;
        reply.maxPotCount = PotCapacity;
        return reply;
    }

    /// <summary>The wilds glide to new cells first; a new run of scatters adds spins, and its second kinds join next spin.</summary>
    static CaddomirSpinResult FreeSpin(CaddomirState state, Round round)
    {
        var screen = Free.Spin(round.Draw);
        var cells = round.Draw.Sample(
            Enumerable.Range(0, ReelCount * RowCount).Select(index => new Cell(index / RowCount, index % RowCount)), state.Wilds.Count);
        state.Wilds = cells;
        foreach (var cell in cells)
            screen[cell] = WILD2;

        var run = ScatterRun(screen.Columns);
        var extra = run >= ScatterRunToTrigger ? ExtraSpinsAwarded : 0;
        if (extra > 0)
            KeepScatterWildsWithin(screen, MaxWilds - state.Wilds.Count);
        var reply = Pay(state.LastFree = screen, round);
        (reply.spinMode, reply.isNowFreeSpin) = (FreeMode, true);
        reply.lastFreespinWildList = WildInfos(cells);

        state.FreeSpins.Play(round.Won, extra);
        if (extra > 0)
        {
            (reply.extraSpinCount, reply.scatterCount) = (extra, run);
            state.Wilds.AddRange(ScatterWildCells(screen.Columns));
        }

        reply.freeSpinCount = state.FreeSpins.Left;
        reply.totalFreeSpinCount = state.FreeSpins.Total - state.FreeSpins.Left;
        reply.freespinWinChip = state.FreeSpins.Won;
        reply.nextSpinMode = state.FreeSpins.IsRunning ? FreeMode : NormalMode;
        (reply.potCount, reply.maxPotCount) = (state.Pot, PotCapacity);
        if (!state.FreeSpins.IsRunning)
            state.Wilds = [];
        return reply;
    }

    /// <summary>
    /// The player sees every second-kind scatter of a run become a wild, so those beyond the room left land as plain scatters:
    /// the run and the pays stay as they are.
    /// </summary>
    static void KeepScatterWildsWithin(ReelScreen screen, int room)
    {
        foreach (var cell in ScatterWildCells(screen.Columns).Skip(Math.Max(room, 0)))
            screen[cell] = SCATTER;
    }

    static CaddomirSpinResult Pay(ReelScreen screen, Round round)
    {
        var lines = Wins.OnLines(screen, Paylines, Pays, round.Bet.Line);
        var won = round.Pay(lines.Total());
        return new() { reels = screen.ToReels(), paylines = lines, paylineWinChip = won, totalWinChip = won };
    }

    static List<CommonSymbolInfo> WildInfos(IEnumerable<Cell> cells) =>
        [.. cells.Select(cell => new CommonSymbolInfo { symbolIndex = WILD2, reel = cell.Reel, row = cell.Row, symbolName = "WILD2" })];
}
