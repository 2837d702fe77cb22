namespace Talvoro.Server;

/// <summary>A title's jackpots at one bet level, with the chips staked there since each was last won.</summary>
public sealed class JackpotPools(IReadOnlyList<Jackpot> jackpots, Bet bet, Dictionary<int, long>? staked = null)
{
    /// <summary>By star count.</summary>
    public Dictionary<int, long> Staked { get; } = staked ?? [];

    public Bet Bet => bet;

    public JackpotPools Copy() => new(jackpots, bet, new(Staked));

    public bool IsOpen(int starCount) => Find(starCount).IsOpenAt(bet);

    /// <summary>The highest jackpot up to <paramref name="starCount"/> that this bet can win, if there is one.</summary>
    public int? HighestOpen(int starCount) =>
        jackpots.Where(jackpot => jackpot.StarCount <= starCount && jackpot.IsOpenAt(bet)).Max(jackpot => (int?)jackpot.StarCount);

    public long Worth(int starCount) => Find(starCount).Worth(bet, Staked.GetValueOrDefault(starCount));

    /// <summary>Sets a jackpot back to its seed and returns what it was worth. Paying that is up to the caller.</summary>
    public long Take(int starCount)
    {
        var worth = Worth(starCount);
        Staked[starCount] = 0;
        return worth;
    }

    /// <summary>Lets the open progressive jackpots grow by one paid spin.</summary>
    internal void Feed()
    {
        foreach (var jackpot in jackpots.Where(jackpot => jackpot.Growth > 0 && jackpot.IsOpenAt(bet)))
            Staked[jackpot.StarCount] = Staked.GetValueOrDefault(jackpot.StarCount) + bet.Total;
    }

    Jackpot Find(int starCount) => jackpots.First(jackpot => jackpot.StarCount == starCount);
}
