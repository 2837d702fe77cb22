using static com.talvoro.protocal.slot.HordavinTables;

namespace Talvoro.Titles.Hordavin;

/// <summary>The symbols' pictures, and the coins' values at the current bet.</summary>
public sealed class HordavinSymbolInfo : HSymbolInfoBase
{
    static readonly string[] Pictures =
        ["scatter", "wild", "long_wild", "woman", "gun", "compass", "map", "binocular", "clover", "spade", "heart", "diamond"];

    HordavinGame? hordavinGame;
    Dictionary<int, int> coinMultiples = [];

    public static new HordavinSymbolInfo Instance => (HordavinSymbolInfo)SymbolInfoBase.Instance;

    /// <summary>0 until the slot has been entered.</summary>
    public double LineBet => hordavinGame?.infoPanel.curBet ?? 0;

    public void SetSymbolPayInfo(HordavinGame game, List<SymbolPayInfo> payInfos)
    {
        hordavinGame = game;
        coinMultiples = payInfos.Where(info => IsCoin(info.symbolIndex)).DistinctBy(info => info.symbolIndex)
            .ToDictionary(info => info.symbolIndex, info => info.addtion);
    }

    /// <summary>A coin's value in chips; 0 for anything else, jackpots included.</summary>
    public double GetPayAddition(int id) => LineBet * coinMultiples.GetValueOrDefault(id);

    protected override void Init()
    {
        foreach (var (index, picture) in Pictures.Index())
            Add(Scatter + index, $"symbol_{picture}");
        for (var id = JackpotMini; id <= JackpotGrand; id++)
            Add(id, $"symbol_jackpot_{JackpotTypeOf(id)}");
        for (var id = LinebetMulti1; id <= LinebetMulti6; id++)
            Add(id, "symbol_coin");
    }
}
