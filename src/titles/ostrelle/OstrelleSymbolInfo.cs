/*
 * Ties the game's symbol numbers to the names of their pictures. The numbers come from
 * OstrelleTables, so the enum, the sprite table and the strips speak of the same ids. When the
 * base class calls for initialization, the table is walked once and each pair is handed to Add.
 */
using static com.talvoro.protocal.slot.OstrelleTables;

namespace Talvoro.Titles.Ostrelle;

/// <summary>The symbols' pictures. There is no symbol 2.</summary>
public sealed class OstrelleSymbolInfo : HSymbolInfoBase
{
    /// <summary>
    /// Takes its values from OstrelleTables instead of counting up, so a change of number there
    /// carries over here. _NONE is the one entry without a sprite row.
    /// </summary>
    public enum SymbolInfo
    {
        _NONE = 0,
        Bonus = OstrelleTables.Bonus,
        SevenGold = OstrelleTables.SevenGold,
        SevenSilver = OstrelleTables.SevenSilver,
        Bar3 = OstrelleTables.Bar3,
        Bar2 = OstrelleTables.Bar2,
        Bar1 = OstrelleTables.Bar1,
        Cash = OstrelleTables.Cash,
        Bell = OstrelleTables.Bell,
        Cherry = OstrelleTables.Cherry,
        WildNormal = OstrelleTables.WildNormal,
        WildStack = OstrelleTables.WildStack,
        WildFreespin = OstrelleTables.WildFreespin,
        WildFreespinStack = OstrelleTables.WildFreespinStack,
        WildMystery1 = OstrelleTables.WildMystery1,
        WildMystery2 = OstrelleTables.WildMystery2,
        WildFreespinSticky = OstrelleTables.WildFreespinSticky,
        WildCombi = OstrelleTables.WildCombi,
    }

    /// <summary>Each symbol's sprite.</summary>
    public static readonly (int Id, string Sprite)[] Sprites =
    [
        (Bonus, "symbol_snowflake"), (SevenGold, "symbol_seven_gold"), (SevenSilver, "symbol_seven_silver"),
        (Bar3, "symbol_bar_3"), (Bar2, "symbol_bar_2"), (Bar1, "symbol_bar_1"), (Cash, "symbol_cash"), (Bell, "symbol_bell"),
        (Cherry, "symbol_cherry"), (WildNormal, "symbol_wild_frost"), (WildStack, "symbol_wild_stack"), (WildFreespin, "symbol_wild_aurora"),
        (WildFreespinStack, "symbol_wild_aurora_stack"), (WildMystery1, "symbol_wild_shard"), (WildMystery2, "symbol_wild_prism"),
        (WildFreespinSticky, "symbol_wild_sticky"), (WildCombi, "symbol_wild_crystal"),
    ];

    /// <summary>
    /// A symbol left out of Sprites is not registered here, even if the enum names it.
    /// </summary>
    protected override void Init()
    {
        foreach (var (id, sprite) in Sprites)
            Add(id, sprite);
    }
}
