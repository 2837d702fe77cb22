/*
 * Gives tests a title with a timed pot, a side game and a gamble that follow one another. Spin
 * collects potions and, with the third, empties the pot and starts the dice board. Play moves on
 * that board until it finishes, which opens the double-up on the board's win, and the next Spin
 * closes that offer.
 */
using Talvoro.Server;

namespace Talvoro.Tests;

/// <summary>
/// A made-up title with a pot of three potions that empties ten minutes after its first, a dice board when it fills, and
/// double or nothing on the board's win. The client is sent for the restart reply while the pot holds anything.
/// </summary>
public sealed class PotRules : SlotRules<PotRules.State, PotRules.Result>
{
    public const int PotSize = 3;
    public const int MostPicks = 3;
    public static readonly TimeSpan PotTime = TimeSpan.FromMinutes(10);

    public override SlotListing Listing { get; } = new(Key: 6, "Pot", LineCount: 10);

    public override IEnumerable<SymbolPayInfo> PayInfos => [];

    /// <summary>
    /// Exactly one of these fits each spin: the one that fills the pot is a pot-game, not a potion.
    /// </summary>
    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("potion", reply => reply.potions > 0 && reply.potCount < PotSize),
        Named("dry", reply => reply.potions == 0),
        Named("pot-game", reply => reply.isStartPotGame),
    ];

    protected override bool InFeature(State state) => state.Board.IsRunning;

    protected override bool HasRestartInfo(State state) => state.Potions > 0 || InFeature(state);

    protected override SideGame? Awaits(State state) => state.Board.IsRunning ? SideGame.PotGame : null;

    protected override Result Spin(State state, Round round)
    {
        state.Gamble.Close();
        // An expired pot is emptied before the new potion is counted, so that potion becomes the
        // first of a new pot and sets a new end. Later potions do not move the end.
        if (round.Timestamp >= state.PotEnds)
            state.Potions = 0;

        var potions = round.Draw.OneIn(3) ? 1 : 0;
        if (potions > 0 && state.Potions == 0)
            state.PotEnds = (round.Now + PotTime).ToUnixTimeSeconds();
        state.Potions += potions;
        // Takes the count before the pot is emptied, so the filling spin reports 3 while the state
        // goes back to 0.
        var reply = new Result { potions = potions, potCount = state.Potions, potEndTime = state.PotEnds };
        if (state.Potions < PotSize)
            return reply;

        state.Potions = 0;
        // Eight tiles worth one to eight line bets: at 50 they run from 50 to 400.
        state.Board.Start(Enumerable.Range(1, 8).Select(tile => tile * round.Bet.Line));
        reply.isStartPotGame = true;
        return reply;
    }

    protected override EmptyInfo? Play(State state, SideRequest request, Round round) => request.Game switch
    {
        SideGame.PotGame when state.Board.IsRunning => Move(state, round),
        SideGame.DoubleUp => state.Gamble.Pick(request.Select, round),
        _ => null,
    };

    protected override Result Restart(State state, Bet bet, IReadOnlyList<Bet> bets) => new() { potCount = state.Potions };

    static PotGameResult Move(State state, Round round)
    {
        var reply = state.Board.Move(round);
        // Only the finishing move opens the double-up, because the board's whole win is the stake.
        if (reply.isFinish)
            state.Gamble.Offer(state.Board.Won, MostPicks);
        return reply;
    }

    public sealed class State
    {
        public int Potions { get; set; }

        public long PotEnds { get; set; }

        public DiceBoard Board { get; set; } = new();

        public Gamble Gamble { get; set; } = new();
    }

    public sealed class Result : BaseSpinResult
    {
        public int potions;
        public int potCount;
        public long potEndTime;
        public bool isStartPotGame;
    }
}
