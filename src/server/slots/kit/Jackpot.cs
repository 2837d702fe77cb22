namespace Talvoro.Server;

/// <summary>One of a title's jackpots. Every bet level has its own amount.</summary>
/// <param name="StarCount">The number by which the client knows it: a count of symbols, or a tier from 1.</param>
/// <param name="Seed">Total bets that it is worth when it starts.</param>
/// <param name="Growth">The share of each stake that it grows by until it is won; 0 for a fixed jackpot.</param>
/// <param name="FromLevel">The lowest bet level that can win it.</param>
/// <param name="VipFromLevel">The same in the VIP room, where it is <paramref name="FromLevel"/> unless given.</param>
public sealed record Jackpot(int StarCount, double Seed, double Growth = 0, int FromLevel = 1, int? VipFromLevel = null)
{
    public bool IsOpenAt(Bet bet) => bet.Level >= (bet.IsVip ? VipFromLevel ?? FromLevel : FromLevel);

    /// <summary>Its worth after <paramref name="staked"/> chips have been bet at a level since it was last won there.</summary>
    public long Worth(Bet bet, long staked) => (long)Math.Round(Seed * bet.Total + Growth * staked);
}
