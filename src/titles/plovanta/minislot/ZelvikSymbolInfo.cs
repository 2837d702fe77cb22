using static com.talvoro.protocal.slot.PlovantaTables;

namespace Talvoro.Titles.Plovanta;

/// <summary>The mini slot's symbols: the tortoise, and coins in three sizes by value, each size with effects of its own.</summary>
public sealed class ZelvikSymbolInfo : SymbolInfoBase
{
    public const int SYMBOL_PLOVANTA = MINI_TORTOISE;
    public const int SmallCoins = 10, MiddleCoins = 40, LargeCoins = 80;

    /// <summary>The scene's mini-slot table. The shared lookup finds the main reels' table, which stands before it.</summary>
    public static new ZelvikSymbolInfo Instance => Scenes.Find<ZelvikSymbolInfo>() ?? throw new InvalidOperationException("The scene has no mini-slot symbols.");

    /// <summary>The coin group whose effects a value takes.</summary>
    public static int GetMinCoinId(int value) => value switch
    {
        SYMBOL_PLOVANTA => SYMBOL_PLOVANTA,
        < 31 => SmallCoins,
        <= 70 => MiddleCoins,
        _ => LargeCoins,
    };

    public static string SpriteOf(int value) => GetMinCoinId(value) switch
    {
        SYMBOL_PLOVANTA => "symbol_level00_01",
        SmallCoins => "symbol_Bonus_coin_02",
        MiddleCoins => "symbol_Bonus_coin_01",
        _ => "symbol_Bonus_coin_00",
    };

    public override Template? GetOn(int type) => base.GetOn(GetMinCoinId(type));

    public override Template? GetShow(int type) => base.GetShow(GetMinCoinId(type));

    protected override void Init()
    {
        Add(SYMBOL_PLOVANTA, SpriteOf(SYMBOL_PLOVANTA), special: true);
        foreach (var value in CoinValues)
            Add(value, SpriteOf(value), special: true);
    }
}
