using static com.talvoro.protocal.slot.OrrinelTables;

namespace Talvoro.Server.Titles.Orrinel;

/// <summary>
/// Forty lines on five reels of four. Full stacks of the goddess raise a paid spin's line win; wilds of reels 1 to 3 may
/// multiply their lines; five jackpot symbols on a line win the jackpot; three scatters start seven free spins, whose full
/// stacks raise an end multiplier and whose pot is paid once, by the last spin.
/// </summary>
public sealed class OrrinelRules : SlotRules<OrrinelState, OrrinelSpinResult>
{
    /// <summary>The jackpot's star count: the title has one.</summary>
    public const int JackpotStars = 1;

    /// <summary>How often a plain wild that lands turns into a multiplier wild, in normal play and in free spins.</summary>
    const double MultiplierChance = 0.3, FreeMultiplierChance = 0.4;

    /// <summary>The win in line bets from which a full stack's win is big enough for the big-win popup.</summary>
    const int SuperWinLineBets = 300;

    /// <summary>Of the multiplier wilds, how often each of x2, x3 and x4 comes.</summary>
    static readonly Weights<int> Multipliers = new((SYMBOL_WILD_2X, 60), (SYMBOL_WILD_3X, 28), (SYMBOL_WILD_4X, 12));

    public override SlotListing Listing { get; } = new(Key: 45, "Orrinel", Paylines.Length)
    {
        Jackpots = [new(StarCount: JackpotStars, Seed: 500, Growth: 0.004)],
    };

    public override IEnumerable<SymbolPayInfo> PayInfos => LinePays.Select(entry => PayTable.PayInfo(entry.Symbol, entry.Pays));

    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("free-spins", reply => reply is { isFreeSpin: false, freeSpinCount: > 0 }, when: state => !InFeature(state)),
        Named("multiplier-wild", reply => IsPlainPaid(reply) && reply.paylines.Any(line => line.wildMultiply > 1) && FullStacks(reply) == 0, when: Paid),
        Named("full-stack", reply => IsPlainPaid(reply) && reply.paylines.Count > 0 && FullStacks(reply) > 0, when: Paid),
        Named(
            "full-stack-big-win",
            reply => IsPlainPaid(reply) && FullStacks(reply) > 0 && reply.slotSpinResult.common.chip >= SuperWinLineBets * LineBet(reply),
            reply => FullStacks(reply) * 1000 + reply.slotSpinResult.common.chip / Math.Max(1, LineBet(reply)),
            when: Paid),
        Named("jackpot", reply => reply.slotSpinResult.common.isJackpot, reply => LongestRun(reply), when: Paid),
        Named("free-full-stack", reply => reply.isFreeSpin && FullStacks(reply) > 0 && reply.freeSpinCount > 0, when: InFeature),
    ];

    protected override bool InFeature(OrrinelState state) => state.FreeSpins.IsRunning;

    protected override OrrinelSpinResult Spin(OrrinelState state, Round round)
    {
        var isFree = state.FreeSpins.IsRunning;
        var screen = state.LastScreen = (isFree ? OrrinelReels.Free : OrrinelReels.Normal).Spin(round.Draw);
        MultiplyWilds(screen, round.Draw, isFree ? FreeMultiplierChance : MultiplierChance);

        var lines = OrrinelLines.Score(screen, round.Bet.Line);
        if (lines.Any(OrrinelLines.IsJackpotLine) && round.Jackpots.IsOpen(JackpotStars))
            round.WinJackpot(JackpotStars);
        else
            lines.RemoveAll(OrrinelLines.IsJackpotLine);

        var (lineWin, fullStacks) = (OrrinelLines.Multiplied(lines), OrrinelLines.FullStacks(screen));
        if (isFree)
            PlayFree(state, round, lineWin, fullStacks);
        else
            PlayPaid(state, round, screen, lines.Count > 0 ? lineWin : 0, fullStacks);

        var reply = Describe(state, round.Bet, isFree);
        reply.paylines = lines;
        return reply;
    }

    protected override OrrinelSpinResult Restart(OrrinelState state, Bet bet, IReadOnlyList<Bet> bets) =>
        InFeature(state) ? Describe(state, bet, isFree: true) : new();

    /// <summary>Full stacks raise the line win to its bonus multiple; three scatters start the free spins.</summary>
    static void PlayPaid(OrrinelState state, Round round, ReelScreen screen, long lineWin, int fullStacks)
    {
        round.Pay(fullStacks > 0 ? lineWin * BonusMuls[fullStacks - 1] : lineWin);
        state.FullMultiplay = 0;
        state.FreeSpins.Start(screen.Count(SYMBOL_SCATTER) >= ScattersToTrigger ? FreeSpinsAwarded : 0);
    }

    /// <summary>Nothing is paid until the last spin, which pays the pot times the end multiplier.</summary>
    static void PlayFree(OrrinelState state, Round round, long lineWin, int fullStacks)
    {
        state.FullMultiplay += FreeSpinMulPerStack * fullStacks;
        state.FreeSpins.Play(lineWin);
        if (!state.FreeSpins.IsRunning)
            round.Pay(state.FreeSpins.Won * Math.Max(1, state.FullMultiplay));
    }

    /// <summary>Some plain wilds that land carry a multiplier; they never lie on a strip.</summary>
    static void MultiplyWilds(ReelScreen screen, Draw draw, double chance)
    {
        foreach (var cell in screen.Find(SYMBOL_WILD_1X))
        {
            if (draw.Chance(chance))
                screen[cell] = Multipliers.Pick(draw);
        }
    }

    static OrrinelSpinResult Describe(OrrinelState state, Bet bet, bool isFree) => new()
    {
        reels = (state.LastScreen ?? OrrinelReels.Free.Resting).ToReels(),
        isFreeSpin = isFree,
        freeSpinCount = state.FreeSpins.Left,
        freeSpinBonusPot = isFree ? state.FreeSpins.Won : 0,
        fullMultiplay = isFree ? state.FullMultiplay : 0,
        lastBettingChip = bet.Line,
    };

    static bool Paid(OrrinelState state) => !state.FreeSpins.IsRunning;

    static bool IsPlainPaid(OrrinelSpinResult reply) => !reply.isFreeSpin && reply.freeSpinCount == 0 && !reply.slotSpinResult.common.isJackpot;

    static int FullStacks(OrrinelSpinResult reply) =>
        reply.reels.Count(reel => reel.symbolIndexArray.All(symbol => symbol == SYMBOL_ORRINEL));

    static int LongestRun(OrrinelSpinResult reply) =>
        OrrinelLines.LongestJackpotRun(new ReelScreen([.. reply.reels.Select(reel => reel.symbolIndexArray.ToArray())]));

    /// <summary>Every reply carries the line bet it was played at.</summary>
    static double LineBet(OrrinelSpinResult reply) => reply.lastBettingChip;
}
