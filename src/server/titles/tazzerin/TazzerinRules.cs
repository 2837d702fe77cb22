/*
 * Plays a paid or a free spin, as the stored state says, and turns the number of coins in the paid
 * rows into pay, free spins or the jackpot. Spin stores the screen, pays lines and coins through
 * the round, moves the free-spin series on and only then calls Describe, which reads the reply's
 * common fields from the state. Restart uses the same Describe to show a running series again.
 */
using static com.talvoro.protocal.slot.TazzerinTables;

namespace Talvoro.Server.Titles.Tazzerin;

/// <summary>Thirty lines over the top three rows, and guilders that pay, start free spins and win the jackpot by their count.</summary>
public sealed class TazzerinRules : SlotRules<TazzerinState, TazzerinSpinResult>
{
    static readonly PayTable Pays = new PayTable(LinePays)
        .Wild(SYMBOL_WILD2X, WildMultiplier)
        .Group(SYMBOL_SEVEN_ANY, SYMBOL_SEVEN_GOLD, SYMBOL_SEVEN_SILVER)
        .Group(SYMBOL_BAR_ANY, SYMBOL_BAR3, SYMBOL_BAR2, SYMBOL_BAR1);

    public override SlotListing Listing { get; } = new(Key: 3, "Tazzerin", Paylines.Length)
    {
        Order = 30,
        Jackpots = [new(StarCount: CoinsForJackpot, Seed: 40, Growth: 0.003)],
    };

    public override IEnumerable<SymbolPayInfo> PayInfos => [.. Pays.ToPayInfos(), PayTable.PayInfo(SYMBOL_TAZZERIN, CoinPays)];

    /// <summary>
    /// A paid spin starts outside any series, so free spins left in its reply were won by that
    /// spin. The coin tease is one coin short after three reels and stays short of free spins; the
    /// sevens tease asks for fewer coins there, so the two can't both match.
    /// </summary>
    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("free-spins", reply => reply.freeSpinCount > 0 && reply.tazzerinCount < CoinsForJackpot, Coins, when: state => !InFeature(state)),
        Named("added-spins", reply => reply.tazzerinCount is >= CoinsForFreeSpins and < CoinsForJackpot, Coins, when: InFeature),
        Named("coins", reply => reply.tazzerinCount is > 0 and < CoinsForFreeSpins, when: InFeature),
        Named("coin-tease", reply => CoinsBefore(reply, 3) == CoinsForFreeSpins - 1 && reply.tazzerinCount < CoinsForFreeSpins, reply => CoinsBefore(reply, 3)),
        Named("sevens-tease", reply => SevensRow(reply) && CoinsBefore(reply, 3) < CoinsForFreeSpins - 1),
        Named("jackpot", reply => reply.tazzerinCount >= CoinsForJackpot, Coins),
    ];

    protected override bool InFeature(TazzerinState state) => state.FreeSpins.IsRunning;

    protected override TazzerinSpinResult Spin(TazzerinState state, Round round)
    {
        // Kept from before the spin, because Describe runs after Play or Start, when IsRunning may
        // have changed. The last free spin must still be reported as free.
        var isFree = state.FreeSpins.IsRunning;
        var screen = state.LastScreen = (isFree ? TazzerinReels.Free : TazzerinReels.Normal).Spin(round.Draw);
        var coins = CountCoins(screen);

        var lines = Wins.OnLines(screen, Paylines, Pays, round.Bet.Line);
        var lineWin = round.Pay(lines.Total());
        var coinWin = PayCoins(coins, isFree, round);
        var awarded = FreeSpinsFor(coins, isFree);
        // Only a free spin's win is handed to the series; a paid spin merely starts one. A jackpot
        // makes coinWin 0, so its amount is not in the win passed on.
        if (isFree)
            state.FreeSpins.Play(lineWin + coinWin, awarded);
        else
            state.FreeSpins.Start(awarded);

        var reply = Describe(state, round.Bet, isFree);
        reply.paylines = lines;
        reply.tazzerinCount = coins;
        reply.withoutNormal = coinWin;
        // The coin win is included here as well as reported alone in withoutNormal, so the two
        // must not be added together.
        reply.lastWinChip = lineWin + coinWin;
        return reply;
    }

    /// <summary>Nothing to resume outside free spins: the client then starts afresh.</summary>
    protected override TazzerinSpinResult Restart(TazzerinState state, Bet bet, IReadOnlyList<Bet> bets) =>
        InFeature(state) ? Describe(state, bet, isFree: true) : new();

    /// <summary>Returns the coins' own pay; a jackpot is told apart from the spin's win.</summary>
    static long PayCoins(int coins, bool isFree, Round round)
    {
        if (coins >= CoinsForJackpot)
        {
            round.WinJackpot(CoinsForJackpot);
            return 0;
        }

        // In free spins a count below the free-spin threshold is looked up too, while a paid spin
        // pays coins only from that threshold on. A multiple of 3 at a line bet of 20 pays 60.
        return isFree || coins >= CoinsForFreeSpins ? round.Pay(CoinPay(coins) * round.Bet.Line) : 0;
    }

    /// <summary>The bottom row lies on no line and its coins count for nothing.</summary>
    static int CountCoins(ReelScreen screen)
    {
        var coins = 0;
        foreach (var column in screen.Columns)
            coins += column.AsSpan(0, PaidRows).Count(SYMBOL_TAZZERIN);
        return coins;
    }

    static double Coins(TazzerinSpinResult reply) => reply.tazzerinCount;

    static int CoinsBefore(TazzerinSpinResult reply, int reel) =>
        reply.reels.Take(reel).Sum(column => column.symbolIndexArray.Take(PaidRows).Count(symbol => symbol == SYMBOL_TAZZERIN));

    /// <summary>
    /// The sevens must share a row on the first three reels, gold and silver mixed at will; row 0
    /// on one reel and row 1 on the next don't match.
    /// </summary>
    static bool SevensRow(TazzerinSpinResult reply) => Enumerable.Range(0, PaidRows).Any(row =>
        reply.reels.Take(3).All(column => column.symbolIndexArray[row] is SYMBOL_SEVEN_GOLD or SYMBOL_SEVEN_SILVER));

    /// <summary>
    /// Spin has set the screen by now, so the resting reels serve only a restart whose state has
    /// none; they are the free ones because Restart comes here only during a series.
    /// </summary>
    static TazzerinSpinResult Describe(TazzerinState state, Bet bet, bool isFree) => new()
    {
        reels = (state.LastScreen ?? TazzerinReels.Free.Resting).ToReels(),
        isFreeSpin = isFree,
        freeSpinCount = state.FreeSpins.Left,
        freeSpinBonusPot = state.FreeSpins.Won,
        lastBettingChip = bet.Line,
    };
}
