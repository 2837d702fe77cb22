using static com.talvoro.protocal.slot.KuravethTables;

namespace Talvoro.Titles.Kuraveth;

public sealed class KuravethSymbolInfo : HSymbolInfoBase
{
    static readonly string[] Names =
        ["scatter", "wild", "geisha", "man", "helmet", "shoes", "coin", "a", "k", "q", "j", "10", "9", "jackpot"];

    /// <summary>The order in which the pay table is filled.</summary>
    public static int[] PayOrder => [Scatter, Geisha, Man, Coin, Shoes, Helmet, A, K, Q, J, N10, N9];

    /// <summary>The word by which a plain or gold symbol's sprites go.</summary>
    public static string NameOf(int symbol) => symbol > GoldOffset ? $"{NameOf(symbol - GoldOffset)}_gold" : Names[symbol - 1];

    public static string SpriteOf(int symbol) => $"symbol_{NameOf(symbol)}";

    /// <summary>A picture symbol as it looks in the play types that offer it.</summary>
    public static string BestSpriteOf(int picture) => SpriteOf(GetGoldType(picture, PlayType.Type_Geisha));

    protected override void Init()
    {
        var golden = Pictures.Select(picture => GetGoldType(picture, PlayType.Type_Geisha));
        foreach (var symbol in Enumerable.Range(1, Names.Length).Union(golden))
            Add(symbol, SpriteOf(symbol));
    }
}
