using static com.talvoro.protocal.slot.CindrabelTables;

namespace Talvoro.Server.Titles.Cindrabel;

/// <summary>
/// Twenty-five lines; jackpot tokens whose values add up, paying from 3 and winning the jackpot of their sum from 5; wilds
/// that tip a jar, which a full load opens into a pick game; one scatter on each of reels 0, 2 and 4 for free spins.
/// </summary>
public sealed class CindrabelRules : SlotRules<CindrabelState, CindrabelSpinResult>
{
    static readonly PayTable Pays = new PayTable(LinePays).Wild(SYMBOL_WILD);

    /// <summary>How likely each of <see cref="PickMultipliers"/> is under a card.</summary>
    static readonly double[] PickWeights = [34, 30, 20, 11, 5];

    public override SlotListing Listing { get; } = new(Key: 2, "Cindrabel", Paylines.Length)
    {
        Jackpots =
        [
            new(StarCount: 5, Seed: 2, Growth: 0.003),
            new(StarCount: 6, Seed: 6, Growth: 0.002),
            new(StarCount: 7, Seed: 16, Growth: 0.002),
            new(StarCount: 8, Seed: 50, Growth: 0.002, FromLevel: 2),
            new(StarCount: 9, Seed: 200, Growth: 0.002, FromLevel: 3),
        ],
    };

    /// <summary>The restart reply is the client's only way to learn how full the jar is.</summary>
    public override bool AlwaysRestarts => true;

    public override IEnumerable<SymbolPayInfo> PayInfos => [.. Pays.ToPayInfos(), PayTable.PayInfo(SYMBOL_JACKPOT_1, JackpotSymbolPays)];

    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("free-spins", reply => reply is { isStartFreeSpin: true, isStartPotGame: false, isJackpot: false }, Scatters, state => !InFeature(state)),
        Named("extra-spins", reply => reply is { isExtraSpin: true, isStartPotGame: false, isJackpot: false }, Scatters, InFeature),
        Named("symbol-pay", reply => reply is { jackpotCount: >= JackpotPayMinCount and < JackpotMinCount, paylines.Count: > 0 } && Plain(reply),
            reply => -Math.Abs(reply.jackpotCount - 4)),
        Named("jar", reply => reply is { addPotCount: >= 2, isStartPotGame: false } && Plain(reply), reply => reply.addPotCount, state => !InFeature(state)),
        Named("pot-game", reply => reply.isStartPotGame && !reply.isStartFreeSpin && !reply.isJackpot, reply => reply.addPotCount,
            state => PotCapacity - state.Pot.Count <= 3),
        .. Enumerable.Range(JackpotMinCount, JackpotMaxCount - JackpotMinCount + 1).Select(sum => Named(
            $"jackpot-{sum}",
            reply => reply.jackpotCount == sum && !reply.isStartFreeSpin && !reply.isStartPotGame,
            reply => -Math.Abs(reply.jackpotCount - sum))),
    ];

    protected override bool InFeature(CindrabelState state) => state.FreeSpins.IsRunning;

    protected override CindrabelSpinResult Spin(CindrabelState state, Round round)
    {
        var isFree = state.FreeSpins.IsRunning;
        var screen = state.LastScreen = (isFree ? CindrabelReels.Free : CindrabelReels.Normal).Spin(round.Draw);
        var reply = new CindrabelSpinResult { isNowFreeSpin = isFree, maxPotCount = PotCapacity, lastBettingChip = round.Bet.Line };

        reply.paylines = Wins.OnLines(screen, Paylines, Pays, round.Bet.Line);
        reply.paylineWinChip = round.Pay(reply.paylines.Total());
        PayTokens(screen, round, reply);
        FillPot(screen.Count(SYMBOL_WILD), state, round, reply);
        reply.totalWinChip = round.Won - round.JackpotWon;
        PlayFreeSpins(screen, state, reply);

        reply.reels = screen.ToReels();
        return reply;
    }

    protected override CindrabelSpinResult Restart(CindrabelState state, Bet bet, IReadOnlyList<Bet> bets)
    {
        var running = state.FreeSpins.IsRunning;
        return new()
        {
            isNowFreeSpin = running,
            freeSpinCount = state.FreeSpins.Left,
            totalFreeSpinCount = running ? state.FreeSpins.Total : 0,
            freeSpinBonusPot = running ? state.FreeSpins.Won : 0,
            lastBettingChip = bet.Line,
            totalPotCount = state.Pot.Count,
            maxPotCount = PotCapacity,
            totalPotChip = state.PotChips,
            reels = (state.LastScreen ?? (running ? CindrabelReels.Free.Resting : null))?.ToReels() ?? [],
        };
    }

    /// <summary>A sum of 5 or more wins the jackpot of that sum, at most the top one; a locked one pays the tokens instead.</summary>
    static void PayTokens(ReelScreen screen, Round round, CindrabelSpinResult reply)
    {
        var sum = reply.jackpotCount = screen.Columns.Sum(column => column.Sum(JackpotValue));
        if (sum < JackpotPayMinCount)
            return;

        var jackpot = Math.Min(sum, JackpotMaxCount);
        if (sum >= JackpotMinCount && round.Jackpots.IsOpen(jackpot))
        {
            round.WinJackpot(jackpot);
            reply.isJackpot = true;
            return;
        }

        reply.jackpotWinChip = round.Pay(PayTable.PayFor(JackpotSymbolPays, jackpot) * round.Bet.Line);
    }

    static void FillPot(int wilds, CindrabelState state, Round round, CindrabelSpinResult reply)
    {
        var units = wilds * PotUnitsPerWild;
        (reply.prevPotCount, reply.prevPotChip) = (state.Pot.Count, state.PotChips);
        (reply.hasPotSymbol, reply.addPotCount, reply.addPotChip) = (units > 0, units, units * PotLineBetsPerUnit * round.Bet.Line);
        state.PotChips += (long)reply.addPotChip;
        if (state.Pot.Add(units, PotCapacity))
        {
            PlayPotGame(state, round, reply);
            return;
        }

        (reply.totalPotCount, reply.totalPotChip) = (state.Pot.Count, state.PotChips);
    }

    /// <summary>The full jar is told as full; the cards are dealt, and the jar pays at the best of the picks.</summary>
    static void PlayPotGame(CindrabelState state, Round round, CindrabelSpinResult reply)
    {
        reply.isStartPotGame = true;
        (reply.totalPotCount, reply.totalPotChip) = (PotCapacity, state.PotChips);
        reply.potGameSelectCount = PickCount;
        reply.potGameSelectList = [.. Enumerable.Range(0, PickItemCount).Select(_ => PickMultipliers[round.Draw.Weighted(PickWeights)])];
        reply.potGameResult = reply.potGameSelectList.Take(PickCount).Max();
        reply.potGameWinChip = round.Pay(state.PotChips * reply.potGameResult);
        round.PlayedFeature = true;
        state.PotChips = 0;
    }

    static void PlayFreeSpins(ReelScreen screen, CindrabelState state, CindrabelSpinResult reply)
    {
        var triggered = (reply.scatterCount = screen.Count(SYMBOL_SCATTER)) >= ScattersToTrigger;
        if (reply.isNowFreeSpin)
        {
            (reply.isExtraSpin, reply.extraSpinCount) = (triggered, triggered ? ExtraSpinsAwarded : 0);
            state.FreeSpins.Play((long)reply.totalWinChip, reply.extraSpinCount);
            if (!state.FreeSpins.IsRunning && state.TriggerScreen is { } trigger)
            {
                // The reels go back to the screen that started the run, so a later entry shows that one too.
                reply.lastNormalReels = trigger.ToReels();
                state.LastScreen = trigger;
            }
        }
        else if (triggered)
        {
            reply.isStartFreeSpin = true;
            state.FreeSpins.Start(FreeSpinsAwarded);
            state.TriggerScreen = screen;
        }

        reply.freeSpinCount = state.FreeSpins.Left;
        reply.totalFreeSpinCount = state.FreeSpins.Total;
        reply.freeSpinBonusPot = state.FreeSpins.IsRunning || reply.isNowFreeSpin ? state.FreeSpins.Won : 0;
    }

    /// <summary>Nothing but lines and tokens: no feature that would take the journey elsewhere.</summary>
    static bool Plain(CindrabelSpinResult reply) => !reply.isStartFreeSpin && !reply.isStartPotGame && !reply.isJackpot && !reply.isExtraSpin;

    static double Scatters(CindrabelSpinResult reply) => reply.scatterCount;
}
