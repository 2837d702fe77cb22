using static com.talvoro.protocal.slot.HordavinTables;

namespace Talvoro.Server.Titles.Hordavin;

/// <summary>The strips and weights that decide Hordavin's odds. A strip's coins all get their values when they land.</summary>
static class HordavinReels
{
    public const int AnyCoin = LinebetMulti1;

    /// <summary>For each free cell of a respin.</summary>
    public const double CoinChance = 0.065;

    public static readonly ReelSet Normal = new(RowCount, Plain(), Middle(), Middle(), Middle(), Plain());

    public static readonly ReelSet Free = new(RowCount, Plain(), Wilder(), Wilder(), Wilder(), Plain());

    public static readonly Weights<int> Coins = new((111, 30), (112, 28), (113, 18), (114, 12), (115, 7), (116, 5));

    /// <summary>0 for a plain coin.</summary>
    public static readonly Weights<int> JackpotCoins =
        new((0, 100), (JackpotMini, 4), (JackpotMinor, 1.5), (JackpotMajor, 0.2), (JackpotGrand, 0.005));

    static Strip Middle() => Plain().Add(Wild, 1).Spread(LongWild, 1).Spread(Scatter, 5);

    static Strip Wilder() => Plain().Add(Wild, 1).Spread(LongWild, 5);

    static Strip Plain() => new(
        (Woman, 4), (Gun, 5), (Compass, 5), (Map, 6), (Binocular, 6), (Clover, 8), (Spade, 8), (Heart, 8), (Diamond, 8), (AnyCoin, 5));
}
