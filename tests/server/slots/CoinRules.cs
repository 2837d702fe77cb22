/*
 * Gives tests a small slot title with simple odds and one choice for the player. Spin tosses the
 * coins and pays for them, and exactly three coins in a paid spin leave the state choosing. Play
 * takes the answer and starts that many free spins, which later calls to Spin use up.
 */
using Talvoro.Server;

namespace Talvoro.Tests;

/// <summary>A made-up title under any listing: fifteen coin tosses, a very rare gem, and a choice of one to three free spins.</summary>
public sealed class CoinRules(SlotListing? listing = null) : SlotRules<CoinRules.State, CoinRules.Result>
{
    public override SlotListing Listing { get; } = listing ?? new(Key: 3, "Coins", LineCount: 10) { HasVipTwin = true };

    public override IEnumerable<SymbolPayInfo> PayInfos => [];

    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("full-board", reply => reply.coins == 15, reply => reply.coins),
        Named("gem", reply => reply.hasGem),
        Named("choice", reply => reply.coins == 3),
        Named("last-free-gem", reply => reply.hasGem, when: state => state.FreeSpins.Left == 1),
        Named("never", reply => reply.hasImpossible),
    ];

    /// <summary>
    /// Waiting for the choice counts as being in the feature, although no free spin runs yet.
    /// </summary>
    protected override bool InFeature(State state) => state.IsChoosing || state.FreeSpins.IsRunning;

    protected override SideGame? Awaits(State state) => state.IsChoosing ? SideGame.FreeSpinMode : null;

    protected override Result Spin(State state, Round round)
    {
        var coins = Enumerable.Range(0, 15).Count(_ => round.Draw.OneIn(30));
        // Each coin pays one line bet: 4 coins at a line bet of 100 pay 400. This must come before
        // the free spins are played, since they are handed round.Won. Three coins during free
        // spins open no new choice.
        round.Pay(coins * round.Bet.Line);
        if (state.FreeSpins.IsRunning)
            state.FreeSpins.Play(round.Won);
        else
            state.IsChoosing = coins == 3;
        return new() { coins = coins, hasGem = round.Draw.OneIn(1e9), hasImpossible = round.Draw.Chance(0) };
    }

    protected override EmptyInfo? Play(State state, SideRequest request, Round round)
    {
        // Awaits gives null when no choice is open, so any game asked for then is refused. A count
        // outside 1 to 3 or another line bet is refused too, and the state stays as it was.
        if (request.Game != Awaits(state) || request.SpinMode is < 1 or > 3 || request.LineBet != round.Bet.Line)
            return null;

        state.IsChoosing = false;
        state.FreeSpins.Start(request.SpinMode);
        return new CommonFreeSpinModeResult { freeSpinCount = request.SpinMode, isSuccess = true };
    }

    protected override Result Restart(State state, Bet bet, IReadOnlyList<Bet> bets) => new();

    public sealed class State
    {
        public bool IsChoosing { get; set; }

        public FreeSpins FreeSpins { get; set; } = new();
    }

    public sealed class Result : BaseSpinResult
    {
        public int coins;
        public bool hasGem;
        public bool hasImpossible;
    }
}
