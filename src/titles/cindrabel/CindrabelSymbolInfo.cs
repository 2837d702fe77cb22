/*
 * Sorts symbol ids into kinds and registers the template names for each symbol's normal and lit
 * look. CindrabelSymbolItem takes its tint from GetSymbolType, and the reels compare effects with
 * the registered templates to know which to remove.
 */
using static com.talvoro.protocal.slot.CindrabelTables;

namespace Talvoro.Titles.Cindrabel;

/// <summary>The diner's symbols. The tokens show their own face when lit, and the wild turns into a dollar.</summary>
public sealed class CindrabelSymbolInfo : SymbolInfoBase
{
    public enum SymbolType
    {
        TYPE_NONE = 0,
        TYPE_SCATTER = 1,
        TYPE_JACKPOT = 2,
        TYPE_WILD = 3,
        TYPE_NORMAL = 4,
    }

    /// <summary>
    /// The class name is needed: a bare IsJackpot would find this method first and call itself
    /// without end.
    /// </summary>
    public static bool IsJackpot(int symbol) => CindrabelTables.IsJackpot(symbol);

    public static int GetJackpotSymbolCount(int symbol) => JackpotValue(symbol);

    /// <summary>
    /// An id that no earlier case claims counts as normal, so a new special symbol needs its own
    /// case.
    /// </summary>
    public static SymbolType GetSymbolType(int symbol) => symbol switch
    {
        SYMBOL_BLANK => SymbolType.TYPE_NONE,
        SYMBOL_SCATTER => SymbolType.TYPE_SCATTER,
        _ when IsJackpot(symbol) => SymbolType.TYPE_JACKPOT,
        SYMBOL_WILD => SymbolType.TYPE_WILD,
        _ => SymbolType.TYPE_NORMAL,
    };

    protected override void Init()
    {
        Add(SYMBOL_BLANK, "");
        Add(SYMBOL_SCATTER, "scatter_type_0");
        // Tokens name their own face as the lit one, so lighting them keeps their value readable.
        Add(SYMBOL_JACKPOT_3, "jackpot_three_type_0", on: "jackpot_three_type_0");
        Add(SYMBOL_JACKPOT_2, "jackpot_two_type_0", on: "jackpot_two_type_0");
        Add(SYMBOL_JACKPOT_1, "jackpot_one_type_0", on: "jackpot_one_type_0");
        Add(SYMBOL_SEVEN_GOLD, "seven_yellow_type_0");
        Add(SYMBOL_SEVEN_BLUE, "seven_blue_type_0");
        Add(SYMBOL_BAR_3, "bar_three_type_0");
        Add(SYMBOL_BAR_2, "bar_two_type_0");
        Add(SYMBOL_BAR_1, "bar_one_type_0");
        Add(SYMBOL_LOW_BELL, "bell_pay_type_0");
        Add(SYMBOL_LOW_LEMON, "lemon_type_0");
        Add(SYMBOL_LOW_WATER_MELON, "melon_type_0");
        Add(SYMBOL_WILD, "wild_type_0", on: "dollor_wild_type_0");
    }
}
