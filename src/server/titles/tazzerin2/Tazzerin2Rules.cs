/*
 * Plays a paid or a free spin, as the stored state says, and pays lines and jackpot symbols apart
 * from each other. Spin draws and stores the screen, counts the three special symbols, pays
 * through the round, moves the series on and then fills the reply. Describe reads the state, so it
 * must come after that move; Restart calls it too, to show a running series.
 */
using static com.talvoro.protocal.slot.Tazzerin2Tables;

namespace Talvoro.Server.Titles.Tazzerin2;

/// <summary>Thirty lines, five jackpots won by the count of jackpot symbols, and free spins with extra spins.</summary>
public sealed class Tazzerin2Rules : SlotRules<Tazzerin2State, Tazzerin2SpinResult>
{
    static readonly PayTable Pays = new PayTable(LinePays).Wild(SYMBOL_WILD).Group(SYMBOL_SEVEN_ANY, SYMBOL_SEVEN1, SYMBOL_SEVEN2);

    public override SlotListing Listing { get; } = new(Key: 40, "Tazzerin2", Paylines.Length)
    {
        Order = 1,
        Badge = SlotBadgeType.HOT,
        HasVipTwin = true,
        Jackpots =
        [
            new(StarCount: 5, Seed: 10, Growth: 0.004),
            new(StarCount: 6, Seed: 25, Growth: 0.003),
            new(StarCount: 7, Seed: 80, Growth: 0.002),
            new(StarCount: 8, Seed: 300, Growth: 0.002, FromLevel: 2),
            new(StarCount: 9, Seed: 1500, Growth: 0.002, FromLevel: 3),
        ],
    };

    public override IEnumerable<SymbolPayInfo> PayInfos => [.. Pays.ToPayInfos(), PayTable.PayInfo(SYMBOL_JACKPOT, JackpotSymbolPays)];

    /// <summary>
    /// Each jackpot in the listing gets an outcome of its own, so a new one needs no entry here.
    /// Its score is 0 at the exact count and falls with the distance: five symbols score -2 for the
    /// jackpot of seven. The tease has all its four symbols on the first three reels.
    /// </summary>
    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("free-spins", reply => reply.freeSpinCount > 0 && reply.tazzerinCount < MinJackpotCount, when: state => !InFeature(state)),
        Named("extra-spins", reply => reply.extraSpinCount > 0, when: InFeature),
        Named("tease", reply => reply.tazzerinCount == 4 && reply.reels[3..].All(reel => !reel.symbolIndexArray.Contains(SYMBOL_JACKPOT))),
        .. Listing.Jackpots.Select(jackpot => Named(
            $"jackpot-{jackpot.StarCount}",
            reply => reply.tazzerinCount == jackpot.StarCount && reply.scatterCount < ScattersToTrigger,
            reply => -Math.Abs(reply.tazzerinCount - jackpot.StarCount))),
    ];

    protected override bool InFeature(Tazzerin2State state) => state.FreeSpins.IsRunning;

    protected override Tazzerin2SpinResult Spin(Tazzerin2State state, Round round)
    {
        // Remembered from before the series moves on, since the last free spin must still be
        // described as free.
        var isFree = state.FreeSpins.IsRunning;
        var screen = state.LastScreen = (isFree ? Tazzerin2Reels.Free : Tazzerin2Reels.Normal).Spin(round.Draw);
        // The paid strips hold no SYMBOL_SCATTER_EXTRA and the free ones no SYMBOL_SCATTER, so at
        // least one of the first two counts is 0.
        var (scatters, extraSpins, jackpotSymbols) = (screen.Count(SYMBOL_SCATTER), screen.Count(SYMBOL_SCATTER_EXTRA), screen.Count(SYMBOL_JACKPOT));

        var lines = Wins.OnLines(screen, Paylines, Pays, round.Bet.Line);
        var lineWin = round.Pay(lines.Total());
        var symbolWin = PayJackpotSymbols(jackpotSymbols, round);

        // Must follow both payments, because the series is given round.Won. Each extra scatter
        // adds one spin, and a paid spin short of scatters passes 0 to Start.
        if (isFree)
            state.FreeSpins.Play(round.Won, extraSpins);
        else
            state.FreeSpins.Start(scatters >= ScattersToTrigger ? FreeSpinsAwarded : 0);

        var reply = Describe(state, round.Bet, isFree);
        reply.paylines = lines;
        reply.tazzerinCount = jackpotSymbols;
        // With one of the two kinds absent, the sum is simply the number of scatters of the kind
        // in play.
        reply.scatterCount = scatters + extraSpins;
        reply.extraSpinCount = extraSpins;
        reply.normalWinChip = lineWin;
        reply.tazzerinWinChip = symbolWin;
        reply.totalWinChip = lineWin + symbolWin;
        return reply;
    }

    /// <summary>
    /// Outside a series an empty reply is returned, even if the state still has a last screen.
    /// </summary>
    protected override Tazzerin2SpinResult Restart(Tazzerin2State state, Bet bet, IReadOnlyList<Bet> bets) =>
        InFeature(state) ? Describe(state, bet, isFree: true) : new();

    /// <summary>Returns the plain pay only: a jackpot is told apart from the spin's win.</summary>
    static long PayJackpotSymbols(int count, Round round)
    {
        // The symbols pay by their count only if no open jackpot is found for it. Otherwise the
        // jackpot is won under the star count found, not under the count of symbols, and 0 is
        // returned in place of the plain pay.
        if (round.Jackpots.HighestOpen(count) is not { } starCount)
            return round.Pay(PayTable.PayFor(JackpotSymbolPays, count) * round.Bet.Line);

        round.WinJackpot(starCount);
        return 0;
    }

    /// <summary>
    /// The resting free reels stand in only when the state has no screen, which can happen on a
    /// restart but not after a spin.
    /// </summary>
    static Tazzerin2SpinResult Describe(Tazzerin2State state, Bet bet, bool isFree) => new()
    {
        reels = (state.LastScreen ?? Tazzerin2Reels.Free.Resting).ToReels(),
        isFreeSpin = isFree,
        freeSpinCount = state.FreeSpins.Left,
        totalFreeSpinCount = state.FreeSpins.Total,
        freeSpinBonusPot = state.FreeSpins.Won,
        lastBettingChip = bet.Line,
    };
}
