using static com.talvoro.protocal.slot.JastrelloTables;

namespace Talvoro.Server.Titles.Jastrello;

/// <summary>
/// Fifty lines on five reels of four, a tip drum that is wild and fills a pot for a multiplier wheel, and scatters from
/// the first reel that win free spins, in which one chosen player stands for the whole band.
/// </summary>
public sealed class JastrelloRules : SlotRules<JastrelloState, JastrelloSpinResult>
{
    /// <summary>Pot symbols that fill the meter.</summary>
    public const int PotCapacity = 40;

    /// <summary>Line bets that each pot symbol puts into the pot.</summary>
    public const int PotLineBetsPerSymbol = 2;

    static readonly PayTable Pays = new PayTable(LinePays).Wild(SYMBOL_WILD_POT);

    /// <summary>How likely each of <see cref="FreeSpinCounts"/> is for one scatter.</summary>
    static readonly double[] FreeSpinCountWeights = [30, 26, 20, 12, 8, 4];

    /// <summary>How likely one, two or three turns of the wheel are.</summary>
    static readonly double[] WheelSpinWeights = [50, 35, 15];

    /// <summary>How likely each of <see cref="WheelValues"/> is.</summary>
    static readonly double[] WheelValueWeights = [30, 25, 20, 15, 10];

    public override SlotListing Listing { get; } = new(Key: 42, "Jastrello", Lines.Length);

    /// <summary>The restart reply is the client's only way to learn how full the pot is.</summary>
    public override bool AlwaysRestarts => true;

    public override IEnumerable<SymbolPayInfo> PayInfos => Pays.ToPayInfos();

    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("free-spins", reply => reply.isStartFreeSpin && !reply.isStartPotGame, ScatterReels, state => !InFeature(state)),
        Named("extra-spins", reply => reply.isExtraSpin && !reply.isStartPotGame, ScatterReels, InFeature),
        Named("free-plain", reply => reply is { isExtraSpin: false, isStartPotGame: false }, when: InFeature),
        Named("pot-symbols", reply => reply is { addPotCount: >= 4, isStartPotGame: false, scatterReelCount: < ScatterReelsToTrigger },
            reply => reply.addPotCount, state => !InFeature(state)),
        Named("pot-bonus", reply => reply.isStartPotGame && reply.scatterReelCount < ScatterReelsToTrigger,
            reply => reply.addPotCount, state => PotCapacity - state.Pot.Count <= 4),
    ];

    protected override bool InFeature(JastrelloState state) => state.FreeSpins.IsRunning;

    protected override JastrelloSpinResult Spin(JastrelloState state, Round round)
    {
        var isFree = state.FreeSpins.IsRunning;
        var screen = state.LastScreen = (isFree ? JastrelloReels.Free : JastrelloReels.Normal).Spin(round.Draw);
        if (isFree)
            SwapBand(screen, state.SelectedSymbol);

        var reply = new JastrelloSpinResult { isNowFreeSpin = isFree, maxPotCount = PotCapacity };
        reply.paylines = Wins.OnLines(screen, Lines, Pays, round.Bet.Line);
        reply.paylineWinChip = round.Pay(reply.paylines.Total());
        CountScatters(screen, round, reply);
        FillPot(screen.Count(SYMBOL_WILD_POT), state, round, reply);
        PlayFreeSpins(state, round, reply);

        reply.reels = screen.ToReels();
        reply.totalWinChip = round.Won;
        reply.freeSpinBonusPot = state.FreeSpins.IsRunning ? state.FreeSpins.Won : 0;
        reply.lastBettingChip = round.Bet.Line;
        return reply;
    }

    protected override JastrelloSpinResult Restart(JastrelloState state, Bet bet, IReadOnlyList<Bet> bets)
    {
        var running = state.FreeSpins.IsRunning;
        return new()
        {
            isNowFreeSpin = running,
            freeSpinCount = state.FreeSpins.Left,
            freeSpinSelectSymbol = running ? state.SelectedSymbol : 0,
            freeSpinBonusPot = running ? state.FreeSpins.Won : 0,
            lastBettingChip = bet.Line,
            totalPotCount = state.Pot.Count,
            maxPotCount = PotCapacity,
            totalPotChip = state.PotChips,
            reels = (state.LastScreen ?? (running ? JastrelloReels.Free.Resting : null))?.ToReels() ?? [],
        };
    }

    /// <summary>Every high symbol becomes the chosen one.</summary>
    static void SwapBand(ReelScreen screen, int selected)
    {
        foreach (var cell in screen.Find(IsHigh))
            screen[cell] = selected;
    }

    /// <summary>Scatters count on the reels from the first for as long as each shows one; each counted one wins spins of its own.</summary>
    static void CountScatters(ReelScreen screen, Round round, JastrelloSpinResult reply)
    {
        reply.scatterReelCount = Enumerable.Range(0, ReelCount).TakeWhile(reel => screen.Shows(reel, SYMBOL_SCATTER)).Count();
        var counted = screen.Find(SYMBOL_SCATTER).Where(cell => cell.Reel < reply.scatterReelCount).ToList();
        reply.scatterCount = counted.Count;
        if (reply.scatterReelCount < ScatterReelsToTrigger)
            return;

        reply.scatterSpinCountList = [.. counted.Select(_ => FreeSpinCounts[round.Draw.Weighted(FreeSpinCountWeights)])];
        reply.totalScatterSpinCount = reply.scatterSpinCountList.Sum();
    }

    static void FillPot(int pots, JastrelloState state, Round round, JastrelloSpinResult reply)
    {
        (reply.hasPotSymbol, reply.addPotCount, reply.addPotChip) = (pots > 0, pots, pots * PotLineBetsPerSymbol * round.Bet.Line);
        state.PotChips += (long)reply.addPotChip;
        if (state.Pot.Add(pots, PotCapacity))
            PlayPotGame(state, round, reply);

        (reply.totalPotCount, reply.totalPotChip) = reply.isStartPotGame ? (PotCapacity, reply.totalPotChip) : (state.Pot.Count, state.PotChips);
    }

    /// <summary>A full pot is paid at once: its chips times the base and every segment that the wheel lands on.</summary>
    static void PlayPotGame(JastrelloState state, Round round, JastrelloSpinResult reply)
    {
        reply.isStartPotGame = true;
        reply.totalPotChip = state.PotChips;
        reply.potGameSpinCount = round.Draw.Weighted(WheelSpinWeights) + 1;
        reply.potGameWheelResultList = [.. Enumerable.Range(0, reply.potGameSpinCount).Select(_ => WheelValues[round.Draw.Weighted(WheelValueWeights)])];
        reply.potGameBaseMultiply = PotBaseMultiply;
        reply.potGameTotalMultiply = PotBaseMultiply + reply.potGameWheelResultList.Sum();
        reply.potGameWinChip = round.Pay(state.PotChips * reply.potGameTotalMultiply);
        round.PlayedFeature = true;
        state.PotChips = 0;
    }

    static void PlayFreeSpins(JastrelloState state, Round round, JastrelloSpinResult reply)
    {
        var won = reply.scatterReelCount >= ScatterReelsToTrigger ? reply.totalScatterSpinCount : 0;
        if (reply.isNowFreeSpin)
        {
            (reply.isExtraSpin, reply.extraSpinCount) = (won > 0, won);
            state.FreeSpins.Play((long)reply.paylineWinChip, won);
            reply.totalFreeSpinCount = state.FreeSpins.Total;
        }
        else if (won > 0)
        {
            reply.isStartFreeSpin = true;
            state.FreeSpins.Start(won);
            state.SelectedSymbol = SYMBOL_HIGH_1 + round.Draw.Below(SYMBOL_HIGH_5 - SYMBOL_HIGH_1 + 1);
            reply.totalFreeSpinCount = won;
        }

        reply.freeSpinCount = state.FreeSpins.Left;
        reply.freeSpinSelectSymbol = state.FreeSpins.IsRunning ? state.SelectedSymbol : 0;
    }

    static double ScatterReels(JastrelloSpinResult reply) => reply.scatterReelCount;
}
