/*
 * Runs the title around one switch: whether the state holds a bingo card. Spin pays its line wins
 * at once and, when scatters fill the reels, deals a card and keeps it with the screen that won
 * it. Play then marks one ball per request, and after the last one it pays and clears both values.
 * Restart rebuilds the view from the same two values, through the Describe that Spin uses.
 */
using static com.talvoro.protocal.slot.MirozanResult;
using static com.talvoro.protocal.slot.MirozanTables;

namespace Talvoro.Server.Titles.Mirozan;

/// <summary>Three mechanical reels with five lines, and a bingo that is drawn one request at a time and paid with its last ball.</summary>
public sealed class MirozanRules : SlotRules<MirozanState, MirozanResult>
{
    const int FirstDiagonal = 3;

    static readonly PayTable Pays = new PayTable(LinePays).Wild(WW, WildMultiplier).Group(AB, L1, L2, L3);

    static readonly ReelSet Reels = ReelSet.WithBlanks(RowCount, B0, Reel(scatters: 4), Reel(scatters: 3), Reel(scatters: 4));

    public override SlotListing Listing { get; } = new(Key: 48, "Mirozan", Paylines.Length) { Order = 8, Badge = SlotBadgeType.NEW };

    public override IEnumerable<SymbolPayInfo> PayInfos => Pays.ToPayInfos();

    public override bool AlwaysRestarts => true;

    /// <summary>
    /// The list pattern asks for exactly one winning line, so a diagonal that wins together with
    /// another line does not match.
    /// </summary>
    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("bingo", reply => reply.nextSpinMode == SpinMode.Bingo, reply => reply.scatterCount),
        Named("diagonal", reply => reply is { nextSpinMode: SpinMode.NormalSpin, paylines: [{ index: >= FirstDiagonal }] }),
    ];

    protected override bool InFeature(MirozanState state) => state.Card is not null;

    protected override SideGame? Awaits(MirozanState state) => InFeature(state) ? SideGame.Bingo : null;

    protected override MirozanResult Spin(MirozanState state, Round round)
    {
        var screen = Reels.Spin(round.Draw);
        var lines = Wins.OnLines(screen, Paylines, Pays, round.Bet.Line);
        // Scatters on the top and bottom rows are visible but do not count.
        var scatters = screen.Find(SC).Count(cell => cell.Row is > 0 and < RowCount - 1);
        if (scatters == screen.Columns.Length)
            (state.Trigger, state.Card) = (screen, BingoCard.Deal(round.Draw));

        // Describes the card after the deal, so the reply of the triggering spin already carries
        // the board.
        var reply = Describe(state.Card, screen, round.Bet);
        reply.paylines = lines;
        reply.scatterCount = scatters;
        reply.paylineWinChip = reply.totalWinChip = round.Pay(lines.Total());
        return reply;
    }

    protected override EmptyInfo? Play(MirozanState state, SideRequest request, Round round)
    {
        // Refused before a ball is drawn, so the card stays as it was.
        if (request.Game != SideGame.Bingo || state.Card is not { } card)
            return null;

        var (ball, bet) = (card.DrawBall(round.Draw), round.Bet.Line);
        // Computed from the whole card on each ball, so it is a running total and not this ball's
        // gain: a line pay of 10 and bonuses of 5 at a line bet of 100 give 1500.
        var win = (PayTable.PayFor(BingoPays, card.Lines()) + card.BonusWon()) * bet;
        if (card.BallsLeft == 0)
        {
            round.Pay(win);
            (state.Trigger, state.Card) = (null, null);
        }

        // Reads the local card, because the state's is gone after the last ball; InFeature then
        // turns false and finishes the game.
        return new BingoGameResult
        {
            bingoBall = ball,
            bingoBallCount = card.BallsLeft,
            bingoBoardInfo = card.ToBoard(bet),
            bingoLines = card.Lines(),
            bingoBonusChip = card.BonusWon() * bet,
            bingoWinChip = win,
            totalWinChip = win,
            isFinish = !InFeature(state),
            nextSpinMode = InFeature(state) ? SpinMode.Bingo : SpinMode.NormalSpin,
        };
    }

    protected override MirozanResult Restart(MirozanState state, Bet bet, IReadOnlyList<Bet> bets)
    {
        var screen = state.Trigger ?? new ReelScreen(FirstRows);
        var reply = Describe(state.Card, screen, bet);
        reply.lastNormalReels = screen.ToReels();
        // A card with all its balls left, or no card, gives NormalSpin, since no ball has been
        // played yet.
        reply.spinMode = state.Card?.BallsLeft < BingoBalls ? SpinMode.Bingo : SpinMode.NormalSpin;
        return reply;
    }

    /// <summary>
    /// Each scatter takes the place of one L3, so a strip keeps 24 symbols before blanks: 1 + 3 + 4
    /// + 5 + 7 + 4 with four scatters.
    /// </summary>
    static Strip Reel(int scatters) => new Strip((WW, 1), (M1, 3), (L1, 4), (L2, 5), (L3, 11 - scatters)).Spread(SC, scatters);

    static MirozanResult Describe(BingoCard? card, ReelScreen screen, Bet bet) => card is null ? new() { reels = screen.ToReels() } : new()
    {
        reels = screen.ToReels(),
        nextSpinMode = SpinMode.Bingo,
        bingoPayInfo = [.. BingoPays.Select((pay, index) => new BoardInfo { order = index + 1, chip = pay * bet.Line })],
        bingoBoardInfo = card.ToBoard(bet.Line),
        bingoBallCount = card.BallsLeft,
        bingoBonusChip = card.BonusWon() * bet.Line,
        bingoLines = card.Lines(),
        lastBettingChip = bet.Line,
    };
}
