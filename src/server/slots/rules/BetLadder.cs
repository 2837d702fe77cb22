namespace Talvoro.Server;

/// <summary>
/// A title's bet levels: total bets with the player level that opens each. All titles on one ladder cost about the same
/// at a level, in round line bets that fit their own line count.
/// </summary>
public sealed class BetLadder
{
    const int VipFactor = 10;

    static readonly double[] RoundFigures = [1, 1.2, 1.5, 2, 2.5, 3, 4, 5, 6, 8, 10];

    readonly (long TotalBet, int PlayerLevel)[] rungs;

    /// <param name="rungs">Ascending in both figures.</param>
    public BetLadder(params (long TotalBet, int PlayerLevel)[] rungs)
    {
        for (var i = 1; i < rungs.Length; i++)
        {
            if (rungs[i].TotalBet <= rungs[i - 1].TotalBet || rungs[i].PlayerLevel < rungs[i - 1].PlayerLevel)
                throw new ArgumentException($"Rung {i + 1} of a bet ladder is below the one before it.", nameof(rungs));
        }

        this.rungs = rungs.Length > 0 ? rungs : throw new ArgumentException("A bet ladder needs a rung.", nameof(rungs));
    }

    /// <summary>The twelve levels of most titles.</summary>
    public static BetLadder Standard { get; } = new(
        (10_000, 1), (20_000, 1), (30_000, 1), (50_000, 3), (100_000, 5), (150_000, 8),
        (250_000, 12), (500_000, 16), (1_000_000, 20), (2_000_000, 30), (5_000_000, 40), (10_000_000, 50));

    public int LevelCount => rungs.Length;

    /// <summary>The VIP room plays for higher stakes, and its door is its only gate.</summary>
    public IReadOnlyList<Bet> For(int lineCount, bool isVip = false) =>
    [
        .. rungs.Select((rung, index) =>
        {
            var line = RoundFigureNear((double)rung.TotalBet / lineCount) * (isVip ? VipFactor : 1);
            return new Bet(index + 1, line, line * lineCount, isVip ? 1 : rung.PlayerLevel, isVip);
        }),
    ];

    static long RoundFigureNear(double value)
    {
        var scale = Math.Pow(10, Math.Floor(Math.Log10(value)));
        return (long)Math.Round(scale * RoundFigures.MinBy(figure => Math.Abs(figure * scale - value)));
    }
}
