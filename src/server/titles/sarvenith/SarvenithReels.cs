using static com.talvoro.protocal.slot.SarvenithTables;

namespace Talvoro.Server.Titles.Sarvenith;

/// <summary>
/// The strips that decide Sarvenith's odds. Reel 0 never shows a wild, and the last reel seldom, on a strip four times as long,
/// as one there opens the box pick.
/// </summary>
static class SarvenithReels
{
    public static readonly ReelSet Normal = new(
        RowCount,
        Paying().Spread(Scatter, 2),
        Paying().Spread(Scatter, 2).Add(Wild, 3),
        Paying().Spread(Scatter, 2).Add(Wild, 3),
        Paying().Spread(Scatter, 2).Add(Wild, 3),
        Paying(4).Spread(Scatter, 8).Add(Wild, 1));

    /// <summary>No scatter lands in free spins; the long wilds bring the wins.</summary>
    public static readonly ReelSet Free = new(RowCount, Paying(), Paying().Add(Wild, 1), Paying().Add(Wild, 1), Paying().Add(Wild, 1), Paying());

    static Strip Paying(int times = 1) => new(
        (Man, 3 * times), (Woman, 3 * times), (Camel, 4 * times), (Cobra, 4 * times), (GemY, 5 * times),
        (GemG, 5 * times), (A, 6 * times), (K, 6 * times), (Q, 7 * times), (J, 7 * times));
}
