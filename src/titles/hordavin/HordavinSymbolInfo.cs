using static com.talvoro.protocal.slot.HordavinTables;

namespace Talvoro.Titles.Hordavin;

/// <summary>The symbols' pictures, and the coins' values at the current bet.</summary>
public sealed class HordavinSymbolInfo : HSymbolInfoBase
{
    static readonly string[] Pictures =
        ["scatter", "wild", "long_wild", "woman", "gun", "compass", "map", "binocular", "clover", "spade", "heart", "diamond"];

    HordavinGame? hordavinGame;
    List<SymbolPayInfo> symbolPayInfos = [];

    public static new HordavinSymbolInfo Instance => (HordavinSymbolInfo)SymbolInfoBase.Instance;

    /// <summary>0 until the slot has been entered.</summary>
    public double LineBet => hordavinGame?.infoPanel.curBet ?? 0;

    public void SetSymbolPayInfo(HordavinGame game, List<SymbolPayInfo> payInfos) => (hordavinGame, symbolPayInfos) = (game, payInfos);

    /// <summary>A coin's value in chips; 0 for anything else, jackpots included.</summary>
    public double GetPayAddition(int id) => IsCoin(id) ? LineBet * CoinMultiple(id) : 0;

    protected override void Init()
    {
        foreach (var (index, picture) in Pictures.Index())
            Add(Scatter + index, $"symbol_{picture}");
        for (var id = JackpotMini; id <= JackpotGrand; id++)
            Add(id, $"symbol_jackpot_{JackpotTypeOf(id)}");
        for (var id = LinebetMulti1; id <= LinebetMulti6; id++)
            Add(id, "symbol_coin");
    }

    /// <summary>The standard multiples serve only when the server sent no pays at all.</summary>
    int CoinMultiple(int id)
    {
        foreach (var info in symbolPayInfos)
        {
            if (info.symbolIndex == id)
                return info.addtion;
        }

        return symbolPayInfos.Count == 0 ? MultipleOf(id) : 0;
    }
}
