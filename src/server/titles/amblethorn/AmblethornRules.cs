/*
 * Plays one spin of the slot and keeps the free-spin series in its state. Spin draws the screen
 * and the side cells, pays the lines, may call PlayBonus for a second screen with wild reels, and
 * may award the jackpot. It then pays the sum and either starts a series or lets PlayFreeSpin
 * record a spin of the running one. The order matters, since the series needs the total that was
 * paid. Restart describes a running series from the same state.
 */
using static com.talvoro.protocal.slot.AmblethornTables;

namespace Talvoro.Server.Titles.Amblethorn;

/// <summary>
/// Twenty lines under a side reel of multipliers, whose bonus cell spins a reel of wilds above the main reels; a jackpot
/// symbol on every reel wins the jackpot, and three scatters start or extend free spins.
/// </summary>
public sealed class AmblethornRules : SlotRules<AmblethornState, AmblethornSpinResult>
{
    /// <summary>Stands for a main reel that the bonus reel has turned wild; never sent.</summary>
    const int WildReel = 40;

    static readonly PayTable Pays = new(LinePays);

    /// <summary>A wild reel stands in for every paying symbol but the jackpot symbol.</summary>
    static readonly PayTable BonusPays = new PayTable([.. LinePays.Where(entry => entry.Symbol != SYMBOL_JACKPOT)]).Wild(WildReel);

    public override SlotListing Listing { get; } = new(Key: 25, "Amblethorn", Paylines.Length)
    {
        Order = 20,
        Jackpots = [new(StarCount: ReelCount, Seed: 40, Growth: 0.003, FromLevel: 3)],
    };

    public override IEnumerable<SymbolPayInfo> PayInfos => Pays.ToPayInfos();

    /// <summary>
    /// The side multiplier and the wild reels are recognised by a win larger than the plain sum of
    /// their lines. Jackpot symbols on all reels are an outcome apart from a paid jackpot, since
    /// the jackpot may not be open.
    /// </summary>
    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("free-spins", reply => reply is { isFreeSpin: false, freeSpinCount: > 0 }, reply => reply.scatterCount, when: state => !InFeature(state)),
        Named("extra-spins", reply => reply.extraSpinCount > 0, reply => reply.scatterCount, when: InFeature),
        Named("side-multiplier", reply => reply is { bonusPaylines.Count: 0, freeSpinCount: 0 } && reply.normalWinChip > reply.paylines.Total()),
        Named("wild-reels", reply => reply.bonusWinChip > reply.bonusPaylines.Total() && reply.slotSpinResult.jackpotResult?.chip is null or 0),
        Named("jackpot", reply => reply.slotSpinResult.jackpotResult?.chip > 0, JackpotReels),
        Named("jackpot-symbols", reply => JackpotReels(reply) == ReelCount, JackpotReels),
    ];

    protected override bool InFeature(AmblethornState state) => state.FreeSpins.IsRunning;

    protected override AmblethornSpinResult Spin(AmblethornState state, Round round)
    {
        // Read before the series moves on, so that the rest of the method judges this spin by how
        // it began.
        var isFree = state.FreeSpins.IsRunning;
        var screen = state.LastScreen = AmblethornReels.Main.Spin(round.Draw);
        var scatters = screen.Count(SYMBOL_SCATTER);
        var startsFreeSpins = !isFree && scatters >= ScattersToTrigger;
        int[] side = [.. Enumerable.Range(0, RowCount).Select(_ => AmblethornReels.SideCells.Pick(round.Draw))];

        var reply = new AmblethornSpinResult
        {
            isFreeSpin = isFree,
            scatterCount = scatters,
            reels = screen.ToReels(),
            paylines = Wins.OnLines(screen, Paylines, Pays, round.Bet.Line),
            multiReel = new() { symbolIndexArray = [.. side] },
            lastBettingChip = round.Bet.Line,
        };
        // Each line is multiplied by the side cell in the row where it crosses the last reel, even
        // if its win ends earlier: 200 chips beside a cell worth 3 pay 600.
        reply.normalWinChip = reply.paylines.Sum(line => line.chip * MultiplierOf(side[LastReelRow(line)]));
        // A spin that starts free spins plays no bonus, whatever the side cells show; one within
        // free spins may.
        if (!startsFreeSpins && reply.paylines.Any(line => side[LastReelRow(line)] == SYMBOL_BONUS))
            PlayBonus(screen, round, reply);
        // The symbols may be in any row, since this is no line win.
        if (Enumerable.Range(0, ReelCount).All(reel => screen.Shows(reel, SYMBOL_JACKPOT)) && round.Jackpots.IsOpen(ReelCount))
            round.WinJackpot(ReelCount);

        reply.totalWinChip = round.Pay((long)(reply.normalWinChip + reply.bonusWinChip));
        state.LastWin = (long)reply.totalWinChip;
        if (isFree)
            PlayFreeSpin(state, reply);
        else
            state.FreeSpins.Start(startsFreeSpins ? FreeSpinsFor(scatters) : 0);

        reply.freeSpinCount = state.FreeSpins.Left;
        return reply;
    }

    /// <summary>
    /// Outside a series the reply is empty. If no screen has been kept, the resting one takes its
    /// place.
    /// </summary>
    protected override AmblethornSpinResult Restart(AmblethornState state, Bet bet, IReadOnlyList<Bet> bets) => !InFeature(state) ? new() : new()
    {
        isFreeSpin = true,
        reels = (state.LastScreen ?? AmblethornReels.Main.Resting).ToReels(),
        freeSpinCount = state.FreeSpins.Left,
        freeSpinBonusPot = state.FreeSpins.Won,
        totalFreeSpinCount = state.FreeSpins.Total,
        lastWinChip = state.LastWin,
        lastBettingChip = bet.Line,
    };

    static int LastReelRow(WinPayline line) => Paylines[line.index][ReelCount - 1];

    /// <summary>The wilds above the reels turn them wild; each bonus line takes the largest wild that it crosses.</summary>
    static void PlayBonus(ReelScreen screen, Round round, AmblethornSpinResult reply)
    {
        var wilds = DrawBonusReel(round.Draw);
        // Works on a copy, because the same screen is kept as LastScreen and is still to be
        // searched for jackpot symbols.
        var wildScreen = screen.Copy();
        foreach (var (reel, wild) in wilds.Index())
        {
            if (wild > 0)
                wildScreen.Fill(reel, WildReel);
        }

        reply.bonusRowIndexs = [.. wilds];
        reply.bonusPaylines = Wins.OnLines(wildScreen, Paylines, BonusPays, round.Bet.Line);
        // Only the reels that the line covers count. With wilds worth 2 on the second reel and 6
        // on the fourth, a line of three for 100 pays 200, and a line of five for 100 pays 600.
        reply.bonusWinChip = reply.bonusPaylines.Sum(line => line.chip * wilds.Take(line.count).Select(MultiplierOf).DefaultIfEmpty(1).Max());
        round.PlayedFeature = true;
    }

    static int[] DrawBonusReel(Draw draw)
    {
        // Each entry belongs to the reel of the same index; reels not drawn keep the blank.
        var wilds = Enumerable.Repeat(SYMBOL_BLANK, ReelCount).ToArray();
        foreach (var reel in draw.Sample(Enumerable.Range(0, ReelCount), AmblethornReels.WildReelCount.Pick(draw)))
            wilds[reel] = AmblethornReels.Wilds.Pick(draw);
        return wilds;
    }

    /// <summary>Three scatters in free spins always add spins; the last spin tells the series' length.</summary>
    static void PlayFreeSpin(AmblethornState state, AmblethornSpinResult reply)
    {
        reply.extraSpinCount = FreeSpinsFor(reply.scatterCount);
        reply.isExtraSpin = reply.extraSpinCount > 0;
        // Comes before the reads of Won and Total, so that the reply tells the series as it stands
        // after this spin.
        state.FreeSpins.Play((long)reply.totalWinChip, reply.extraSpinCount);
        reply.freeSpinBonusPot = state.FreeSpins.Won;
        reply.totalFreeSpinCount = state.FreeSpins.Total;
    }

    /// <summary>
    /// Counts reels, not symbols, so a reel adds 1 at most.
    /// </summary>
    static double JackpotReels(AmblethornSpinResult reply) =>
        reply.reels.Count(reel => reel.symbolIndexArray.Contains(SYMBOL_JACKPOT));
}
