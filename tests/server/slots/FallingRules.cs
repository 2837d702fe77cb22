/*
 * Gives tests a small title whose wins run over several requests. Each Spin lets the cascade fall,
 * finds the winning symbols, marks their cells for removal and pays for them. As long as something
 * is marked the title counts as in its feature, and the next Spin continues the same chain from
 * the stored Cascade.
 */
using Talvoro.Server;

namespace Talvoro.Tests;

/// <summary>A made-up title that pays five or more of a symbol anywhere, and lets those winners fall away one request a fall.</summary>
public sealed class FallingRules : SlotRules<FallingRules.State, FallingRules.Result>
{
    const int LeastToPay = 5;
    /// <summary>Symbol 4 never pays, so that a chain ends.</summary>
    /// <summary>Symbol 4 never pays, so that a chain ends.</summary>
    static readonly int[] Symbols = [1, 2, 3];
    /// <summary>
    /// Five equal strips with three rows show 15 cells, so at most three symbols can reach five at
    /// once.
    /// </summary>
    static readonly ReelSet Reels = new(rows: 3, [.. Enumerable.Range(0, 5).Select(_ => new Strip((1, 4), (2, 4), (3, 4), (4, 4)))]);

    public override SlotListing Listing { get; } = new(Key: 4, "Falls", LineCount: 10);

    public override IEnumerable<SymbolPayInfo> PayInfos => [];

    public override IEnumerable<Outcome> Outcomes => [Named("falls", reply => reply.hasReSpin, when: state => !InFeature(state))];

    protected override bool InFeature(State state) => state.Cascade.IsFalling;

    protected override Result Spin(State state, Round round)
    {
        // The fall comes first, so that the screen searched below already holds the newly added
        // symbols.
        var added = state.Cascade.Fall(Reels, round.Draw);
        var screen = state.Cascade.Screen;
        // Five of symbol 1, six of symbol 2 and four of symbol 3 give 11 winning cells and pay 11
        // line bets. The query runs only when Remove goes through it.
        var winners = Symbols.Select(symbol => screen.Find(symbol)).Where(cells => cells.Count >= LeastToPay).SelectMany(cells => cells);
        state.Cascade.Remove(winners);
        round.Pay(state.Cascade.Removing.Count * round.Bet.Line);
        // Built after Remove, so hasReSpin tells whether another request must follow this one.
        return new()
        {
            isFirstSpin = state.Cascade.Falls == 0,
            reSpinIndex = state.Cascade.Falls,
            hasReSpin = state.Cascade.IsFalling,
            resultReel = screen.ToReels(),
            addSymbolList = screen.ToSymbolInfos(added),
            removeSymbolList = screen.ToSymbolInfos(state.Cascade.Removing),
        };
    }

    protected override Result Restart(State state, Bet bet, IReadOnlyList<Bet> bets) => new();

    public sealed class State
    {
        public Cascade Cascade { get; set; } = new();
    }

    public sealed class Result : BaseSpinResult
    {
        public bool isFirstSpin;
        public int reSpinIndex;
        public bool hasReSpin;
        public List<SpinResultReel> resultReel = [];
        public List<CommonSymbolInfo> addSymbolList = [];
        public List<CommonSymbolInfo> removeSymbolList = [];
    }
}
