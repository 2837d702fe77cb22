using static com.talvoro.protocal.slot.BrunnelisTables;

namespace Talvoro.Titles.Brunnelis;

public sealed class OkkamorSymbolInfo : HSymbolInfoBase
{
    static readonly string[] Names =
        ["scatter", "wild", "shark", "turtle", "blowfish", "seahorse", "shell", "starfish", "seaanemone", "coral", "seamushroom"];

    /// <summary>The order in which the pay table is filled: the wild, then the reef from the best.</summary>
    public static int[] PayOrder => [.. Enumerable.Range(WILD, SEAMUSHROOM - WILD + 1)];

    /// <summary>An id outside the table is written as its number.</summary>
    public static string NameOf(int symbol) => symbol is >= SCATTER and <= SEAMUSHROOM ? Names[symbol - 1] : $"{symbol}";

    public static string SpriteOf(int symbol) => $"symbol_{NameOf(symbol)}";

    protected override void Init()
    {
        foreach (var symbol in Enumerable.Range(SCATTER, Names.Length))
            Add(symbol, SpriteOf(symbol));
    }
}
