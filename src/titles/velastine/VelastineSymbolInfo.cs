/*
 * Ties each symbol id of the tables to the name of its art. The reels look symbols up here by id
 * for their cells and effects, and the pay pages take the same names for their cards and rules.
 */
using static com.talvoro.protocal.slot.VelastineTables;

namespace Talvoro.Titles.Velastine;

/// <summary>A bonus wild that is turned on shows the tripling wild.</summary>
public sealed class VelastineSymbolInfo : SymbolInfoBase
{
    public const string WILD = "symbol_wild_type_0", BONUS_WILD = "symbol_bonus_wild_type_0", WILD_X3 = "symbol_wild_X3_type_0";

    protected override void Init()
    {
        Add(SYMBOL_FREESPIN, "symbol_freespin_type_0");
        Add(SYMBOL_BONUS, "symbol_bonus_type_0");
        Add(SYMBOL_OMBRISEL, "symbol_ombrisel");
        Add(SYMBOL_CROWN, "symbol_mid_1_type_0");
        Add(SYMBOL_RING, "symbol_mid_2_type_0");
        Add(SYMBOL_FLOWER, "symbol_mid_3_type_0");
        Add(SYMBOL_TEA, "symbol_mid_4_type_0");
        Add(SYMBOL_LOW_A, "symbol_low_1_type_0");
        Add(SYMBOL_LOW_K, "symbol_low_2_type_0");
        Add(SYMBOL_LOW_Q, "symbol_low_3_type_0");
        Add(SYMBOL_LOW_J, "symbol_low_4_type_0");
        Add(SYMBOL_LOW_10, "symbol_low_5_type_0");
        Add(SYMBOL_LOW_9, "symbol_low_6_type_0");
        Add(SYMBOL_WILD, WILD);
        // VelastineReel.SymbolPay calls SetOnState(true) for this symbol alone, before its win
        // effect, and that is when the on art is wanted.
        Add(SYMBOL_BONUS_WILD, BONUS_WILD, on: WILD_X3);
    }
}
