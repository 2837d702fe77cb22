namespace Talvoro.Server;

/// <summary>The bet levels. All titles cost about the same at a level, in round line bets that fit their own line count.</summary>
public static class BetLadder
{
    const int VipFactor = 10;

    static readonly (long TotalBet, int PlayerLevel)[] Rungs =
    [
        (10_000, 1), (20_000, 1), (30_000, 1), (50_000, 3), (100_000, 5), (150_000, 8),
        (250_000, 12), (500_000, 16), (1_000_000, 20), (2_000_000, 30), (5_000_000, 40), (10_000_000, 50),
    ];

    static readonly double[] RoundFigures = [1, 1.2, 1.5, 2, 2.5, 3, 4, 5, 6, 8, 10];

    public static int LevelCount => Rungs.Length;

    /// <summary>The VIP room plays for higher stakes, and its door is its only gate.</summary>
    public static IReadOnlyList<Bet> For(int lineCount, bool isVip = false) =>
    [
        .. Rungs.Select((rung, index) =>
        {
            var line = RoundFigureNear((double)rung.TotalBet / lineCount) * (isVip ? VipFactor : 1);
            return new Bet(index + 1, line, line * lineCount, isVip ? 1 : rung.PlayerLevel);
        }),
    ];

    static long RoundFigureNear(double value)
    {
        var scale = Math.Pow(10, Math.Floor(Math.Log10(value)));
        return (long)Math.Round(scale * RoundFigures.MinBy(figure => Math.Abs(figure * scale - value)));
    }
}
