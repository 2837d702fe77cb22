using static com.talvoro.protocal.slot.YssomirTables;

namespace Talvoro.Server.Titles.Yssomir;

/// <summary>
/// The coin-and-wheel game, settled whole: some boost coins raise the wheel's segments of a colour, or all of them, by
/// one; then a corvath coin doubles one colour and the wheel stops on one of that colour's segments.
/// </summary>
public static class YssomirCoinGame
{
    public const int MostBoosts = 4;

    /// <summary>How often a boost raises the blue segments, the red ones, or all.</summary>
    static readonly double[] BoostWeights = [40, 40, 20];

    public static (List<int> Coins, int Multiplier) Play(Draw draw)
    {
        var coins = Enumerable.Range(0, draw.Between(0, MostBoosts)).Select(_ => draw.Weighted(BoostWeights)).ToList();
        coins.Add(draw.Chance(0.5) ? COIN_CORVATH_RED : COIN_CORVATH_BLUE);
        var wheel = Apply(coins);
        var segments = coins[^1] == COIN_CORVATH_RED ? RedSegments : BlueSegments;
        return (coins, wheel[draw.Pick(segments)]);
    }

    /// <summary>The wheel's segments after the coins, as the client works them out.</summary>
    public static int[] Apply(IEnumerable<int> coins)
    {
        var wheel = WheelInitMultiply.ToArray();
        foreach (var coin in coins)
        {
            foreach (var segment in SegmentsOf(coin))
                wheel[segment] = coin >= COIN_CORVATH_BLUE ? wheel[segment] * 2 : wheel[segment] + 1;
        }

        return wheel;
    }
}
