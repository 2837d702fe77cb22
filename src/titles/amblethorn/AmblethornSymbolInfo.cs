/*
 * Registers under each symbol id the name that its art goes by, filling the inherited table once
 * through Init. The reels and the side column then look symbols up by id, so an id they can show
 * needs its entry here.
 */
using static com.talvoro.protocal.slot.AmblethornTables;

namespace Talvoro.Titles.Amblethorn;

/// <summary>The main reels' symbols, the side reel's cells and the bonus reel's wilds. The three bonus cells share one face.</summary>
public sealed class AmblethornSymbolInfo : SymbolInfoBase
{
    public const string BONUS_CELL = "bonus_side_symbol_bonus";

    protected override void Init()
    {
        Add(SYMBOL_BLANK, "");
        Add(SYMBOL_JACKPOT, "symbol_jackpot_type0");
        Add(SYMBOL_SCATTER, "symbol_scatter_type_0");
        Add(SYMBOL_CAT, "symbol_cat_type0");
        Add(SYMBOL_DOG, "symbol_dog_type0");
        Add(SYMBOL_DOLL, "symbol_doll_type0");
        Add(SYMBOL_A, "symbol_A_type0");
        Add(SYMBOL_K, "symbol_K_type0");
        Add(SYMBOL_Q, "symbol_Q_type0");
        Add(SYMBOL_J, "symbol_J_type0");
        Add(SYMBOL_10, "symbol_10_type0");
        Add(SYMBOL_9, "symbol_9_type0");
        // AmblethornMultiReel.GetSymbolId turns a landed SYMBOL_BONUS into SYMBOL_BONUS_TOP + row,
        // so row 2 gives SYMBOL_BONUS_TOP + 2. The three ids must therefore stay consecutive, from
        // top to bottom, and each needs its own entry although the name is shared.
        Add(SYMBOL_BONUS_TOP, BONUS_CELL);
        Add(SYMBOL_BONUS_MIDDLE, BONUS_CELL);
        Add(SYMBOL_BONUS_BOTTOM, BONUS_CELL);
        Add(SYMBOL_EXTRA_1X, "bonus_side_symbol_x1");
        Add(SYMBOL_EXTRA_2X, "bonus_side_symbol_X2");
        Add(SYMBOL_EXTRA_3X, "bonus_side_symbol_X3");
        Add(SYMBOL_EXTRA_6X, "bonus_side_symbol_X6");
        Add(SYMBOL_EXTRA_8X, "bonus_side_symbol_X8");
        Add(SYMBOL_RESPIN_2X, "bonus_top_symbol_X2");
        Add(SYMBOL_RESPIN_3X, "bonus_top_symbol_X3");
        Add(SYMBOL_RESPIN_6X, "bonus_top_symbol_X6");
        Add(SYMBOL_RESPIN_8X, "bonus_top_symbol_X8");
    }
}
