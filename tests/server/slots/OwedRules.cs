/*
 * Gives tests a title that can owe its player free spins. A paid spin pays nothing itself but
 * starts them one time in ten, and each free spin then pays a fixed amount, so what is owed is
 * always known. Three at two line bets come to 600 for a line bet of 100.
 */
using Talvoro.Server;

namespace Talvoro.Tests;

/// <summary>A made-up title whose client restores nothing: a paid spin may start three free spins of two line bets each.</summary>
public sealed class OwedRules : SlotRules<OwedRules.State, OwedRules.Result>
{
    public const int FreeSpins = 3;
    public const int LineBetsAFreeSpin = 2;

    public override SlotListing Listing { get; } = new(Key: 5, "Owed", LineCount: 10);

    public override IEnumerable<SymbolPayInfo> PayInfos => [];

    public override IEnumerable<Outcome> Outcomes => [Named("free-spins", reply => reply.freeSpinCount > 0, when: state => !InFeature(state))];

    public override bool SettlesOnEntry => true;

    protected override bool InFeature(State state) => state.FreeSpins.IsRunning;

    protected override Result Spin(State state, Round round)
    {
        // The draw for new free spins is made only outside them, so a running series can't be
        // extended.
        if (state.FreeSpins.IsRunning)
            state.FreeSpins.Play(round.Pay(LineBetsAFreeSpin * round.Bet.Line));
        else if (round.Draw.OneIn(10))
            state.FreeSpins.Start(FreeSpins);
        // Read after the start or the play, so the starting spin reports 3 and the last free spin
        // 0.
        return new() { freeSpinCount = state.FreeSpins.Left };
    }

    protected override Result Restart(State state, Bet bet, IReadOnlyList<Bet> bets) => new() { freeSpinCount = state.FreeSpins.Left };

    public sealed class State
    {
        public FreeSpins FreeSpins { get; set; } = new();
    }

    public sealed class Result : BaseSpinResult
    {
        public int freeSpinCount;
    }
}
