/*
 * Plays Bartolane one spin at a time on a saved state. Spin draws a screen from the free or the
 * normal strips and pays its lines, then either pays diamonds and books a free spin, or turns the
 * wheel when enough scatters show. TurnWheel may start the series, win a jackpot or pay coins, so
 * it has to run before the totals are read from the round. Describe copies the saved screen and
 * series into the replies of both Spin and Restart, while Outcomes recognises results by testing a
 * finished reply.
 */
using static com.talvoro.protocal.slot.BartolaneTables;

namespace Talvoro.Server.Titles.Bartolane;

/// <summary>
/// Thirty lines over rows 1 to 3 of blank-spaced reels. Three scatters start a wheel of coins, four jackpots and free
/// spins, whose strips carry diamonds that pay by their count. Every spin pays with its reply.
/// </summary>
public sealed class BartolaneRules : SlotRules<BartolaneState, BartolaneSpinResult>
{
    static readonly PayTable Pays = new PayTable(LinePays)
        .Wild(SYMBOL_WILD)
        .Group(SYMBOL_ANY_SEVEN, SYMBOL_PELLOR_SEVEN, SYMBOL_SEVEN);

    public override SlotListing Listing { get; } = new(Key: 23, "Bartolane", Paylines.Length)
    {
        Order = 14,
        Jackpots =
        [
            new(JackpotMinor, Seed: 25, Growth: 0.0005), new(JackpotMajor, Seed: 60, Growth: 0.001),
            new(JackpotSuper, Seed: 150, Growth: 0.002), new(JackpotMega, Seed: 400, Growth: 0.003),
        ],
    };

    public override IEnumerable<SymbolPayInfo> PayInfos => Pays.ToPayInfos();

    /// <summary>
    /// The tests may overlap: a free spin with many diamonds and a winning line can meet both
    /// diamond entries.
    /// </summary>
    public override IEnumerable<Outcome> Outcomes =>
    [
        Wheel("wheel-free-spins", WheelPrizeKind.FreeSpins),
        Wheel("wheel-coins", WheelPrizeKind.Coins),
        Wheel("wheel-jackpot", WheelPrizeKind.Jackpot),
        Named("tease-win", reply => IsFailedTease(reply) && reply.paylines.Count > 0, when: state => !InFeature(state)),
        Named("big-diamonds", reply => reply.diamondCount is >= BigDiamondFrom and <= BigDiamondTo, reply => reply.diamondCount, InFeature),
        Named("diamonds", reply => reply.diamondCount > 0 && reply.paylines.Count > 0, when: InFeature),
    ];

    protected override bool InFeature(BartolaneState state) => state.FreeSpins.IsRunning;

    protected override BartolaneSpinResult Spin(BartolaneState state, Round round)
    {
        // Read before the series moves on, so that the last free spin still counts as free after
        // Play has ended the series.
        var isFree = state.FreeSpins.IsRunning;
        var screen = state.LastScreen = (isFree ? BartolaneReels.Free : BartolaneReels.Normal).Spin(round.Draw);
        var lines = Wins.OnLines(screen, Paylines, Pays, round.Bet.Line);
        var reply = new BartolaneSpinResult { paylines = lines, paylineWinChip = round.Pay(lines.Total()) };
        reply.scatterCount = ShownCount(screen, SYMBOL_SCATTER);

        if (isFree)
        {
            reply.diamondCount = ShownCount(screen, SYMBOL_DIAMOND);
            // Diamonds pay by the line bet, while the wheel's coins pay by the total bet.
            reply.diamondWinChip = round.Pay(DiamondPay(reply.diamondCount) * round.Bet.Line);
            state.FreeSpins.Play((long)(reply.paylineWinChip + reply.diamondWinChip));
        }
        else if (reply.scatterCount >= ScattersToTrigger)
        {
            TurnWheel(state, round, reply);
        }

        // Wheel coins were paid into the round by TurnWheel and so count here; a jackpot is taken
        // out, as the reply flags it separately.
        reply.totalWinChip = round.Won - round.JackpotWon;
        reply.lastWinChip = reply.totalWinChip;
        Describe(state, round.Bet, reply);
        // True on the spin that wins the series as well as on its last one, when the state has
        // already left the feature.
        reply.isNowFreeSpin = isFree || InFeature(state);
        return reply;
    }

    /// <summary>Nothing to resume outside free spins: the client then starts afresh.</summary>
    protected override BartolaneSpinResult Restart(BartolaneState state, Bet bet, IReadOnlyList<Bet> bets)
    {
        if (!InFeature(state))
            return new();

        var reply = new BartolaneSpinResult { isNowFreeSpin = true };
        Describe(state, bet, reply);
        return reply;
    }

    /// <summary>The segment is the server's; the client's wheel only shows it landing.</summary>
    static void TurnWheel(BartolaneState state, Round round, BartolaneSpinResult reply)
    {
        // Segments are numbered from 1, since the weights pair each prize with its index plus one;
        // PrizeOf turns the number back into the prize.
        var segment = BartolaneReels.Segments.Pick(round.Draw);
        var prize = PrizeOf(segment)!;
        (reply.isStartBonusWheel, reply.bonusWheelResult) = (true, segment);
        round.PlayedFeature = true;
        switch (prize.Kind)
        {
            case WheelPrizeKind.FreeSpins:
                state.FreeSpins.Start(prize.Value);
                reply.isStartFreeSpin = true;
                break;
            case WheelPrizeKind.Jackpot:
                round.WinJackpot(prize.Value);
                (reply.isJackpot, reply.jackpotType) = (true, prize.Value);
                break;
            default:
                // A coin prize of 10 at a total bet of 300 pays 3,000 chips.
                round.Pay(prize.Value * round.Bet.Total);
                break;
        }
    }

    static void Describe(BartolaneState state, Bet bet, BartolaneSpinResult reply)
    {
        // Before any spin there is no saved screen, so the resting position of the free strips
        // stands in.
        reply.reels = (state.LastScreen ?? BartolaneReels.Free.Resting).ToReels();
        reply.freeSpinCount = state.FreeSpins.Left;
        reply.freeSpinBonusPot = state.FreeSpins.Won;
        reply.lastBettingChip = bet.Line;
    }

    /// <summary>
    /// The wheel flag is tested first because bonusWheelResult means a segment only when the wheel
    /// has turned.
    /// </summary>
    Outcome Wheel(string name, WheelPrizeKind kind) =>
        Named(name, reply => reply.isStartBonusWheel && PrizeOf(reply.bonusWheelResult)?.Kind == kind, reply => reply.scatterCount, state => !InFeature(state));

    static int ShownCount(ReelScreen screen, int symbol) => screen.Find(symbol).Count(cell => IsShownRow(cell.Row));

    /// <summary>
    /// Counts from the reply, as an outcome's test gets no screen, and skips the rows outside the
    /// lines just as ShownCount does.
    /// </summary>
    static int ScattersOn(BartolaneSpinResult reply, int reel) =>
        reply.reels[reel].symbolIndexArray.Where((_, row) => IsShownRow(row)).Count(shown => shown == SYMBOL_SCATTER);

    /// <summary>Two scatters by reel 3 hold the last reel back; it then brings none.</summary>
    static bool IsFailedTease(BartolaneSpinResult reply) => ScattersOn(reply, 0) + ScattersOn(reply, 2) == 2 && ScattersOn(reply, 4) == 0;
}
