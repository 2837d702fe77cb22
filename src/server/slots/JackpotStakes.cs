namespace Talvoro.Server;

/// <summary>What all players have staked towards one slot's jackpots: by bet level, then by star count.</summary>
public sealed class JackpotStakes
{
    public Dictionary<int, Dictionary<int, long>> ByLevel { get; set; } = [];

    public JackpotPools PoolsAt(Slot slot, Bet bet) => new(slot.Listing.Jackpots, bet, ByLevel.GetValueOrDefault(bet.Level));

    public void Keep(JackpotPools pools) => ByLevel[pools.Bet.Level] = pools.Staked;
}
