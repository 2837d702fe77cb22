using static com.talvoro.protocal.slot.ZevraniTables;

namespace Talvoro.Server.Titles.Zevrani;

/// <summary>
/// The pay reels of one grade. A blank stands between any two symbols of a strip, and a stop puts either a symbol or a blank
/// on the line; higher grades, whose wins are multiplied, put a symbol there less often.
/// </summary>
public sealed class ZevraniReels(double symbolOnLine, Strip strip)
{
    const int FirstSeed = 11;

    readonly int[][] strips = [.. Enumerable.Range(0, PayReelCount).Select(reel => strip.Build(seed: FirstSeed + reel))];

    /// <summary>By grade.</summary>
    public static readonly ZevraniReels[] ByGrade =
    [
        new(0.663, new((SYMBOL_WILD, 2), (SYMBOL_SEVEN3, 1), (SYMBOL_SEVEN2, 2), (SYMBOL_SEVEN1, 3), (SYMBOL_BAR3, 5), (SYMBOL_BAR2, 7), (SYMBOL_BAR1, 10))),
        new(0.53, new((SYMBOL_WILD, 2), (SYMBOL_SEVEN3, 1), (SYMBOL_SEVEN2, 1), (SYMBOL_SEVEN1, 2), (SYMBOL_BAR3, 6), (SYMBOL_BAR2, 8), (SYMBOL_BAR1, 13))),
        new(0.485, new((SYMBOL_WILD, 1), (SYMBOL_SEVEN3, 1), (SYMBOL_SEVEN2, 1), (SYMBOL_SEVEN1, 1), (SYMBOL_BAR3, 5), (SYMBOL_BAR2, 9), (SYMBOL_BAR1, 16))),
    ];

    /// <summary>A line win of this many total bets or more, a seven's or the wilds', is multiplied a little only.</summary>
    public const int BigLineWin = 25;

    /// <summary>The first multiplier reel; the second lands on a 2x still more often.</summary>
    static readonly Weights<int> FirstMultiplier = new(Tokens(80, 10, 4, 2.5, 1.5, 1, 0.6, 0.4));

    static readonly Weights<int> SecondMultiplier = new(Tokens(90, 5.5, 2, 1.2, 0.7, 0.35, 0.15, 0.1));

    /// <summary>Keeps the rarest prizes within reach of the return, which they would otherwise swing by many points.</summary>
    static readonly Weights<int> ModestMultiplier = new(Tokens(85, 15, 0, 0, 0, 0, 0, 0));

    /// <summary>The token that a multiplier reel lands on: 0 is the first.</summary>
    public static int Multiplier(Draw draw, int reel, bool isBigLineWin) =>
        (isBigLineWin ? ModestMultiplier : reel == 0 ? FirstMultiplier : SecondMultiplier).Pick(draw);

    /// <summary>A pay reel's column, top row first.</summary>
    public int[] Spin(Draw draw, int reel)
    {
        var symbols = strips[reel];
        var stop = draw.Below(symbols.Length);
        return draw.Chance(symbolOnLine)
            ? [SYMBOL_BLANK, symbols[stop], SYMBOL_BLANK]
            : [symbols[stop], SYMBOL_BLANK, symbols[(stop + 1) % symbols.Length]];
    }

    static (int, double)[] Tokens(params double[] weights) => [.. Multipliers.Select((token, index) => (token.Symbol, weights[index]))];
}
