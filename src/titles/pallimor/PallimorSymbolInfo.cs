/*
 * Registers a sprite name for each symbol id listed in Init, so that a reel can draw the ids it is
 * given. Several ids may share one picture.
 */
using static com.talvoro.protocal.slot.PallimorTables;

namespace Talvoro.Titles.Pallimor;

/// <summary>A wild wolf is drawn as the plain wolf of its colour; only its effects tell it apart.</summary>
public sealed class PallimorSymbolInfo : SymbolInfoBase
{
    /// <summary>
    /// Shared by the plain and wild entries of a colour, so a renamed sprite changes both together.
    /// </summary>
    public const string RED = "symbol_red_type_0", BLUE = "symbol_blue_type_0", GREEN = "symbol_green_type_0", WILD = "symbol_wild";

    protected override void Init()
    {
        Add(SYMBOL_SCATTER, "symbol_scatter_type_0");
        Add(SYMBOL_EXTRA_SPIN, "symbol_extra_spin_type_0");
        Add(SYMBOL_QUORRIN_RED, RED);
        Add(SYMBOL_QUORRIN_BLUE, BLUE);
        Add(SYMBOL_QUORRIN_GREEN, GREEN);
        Add(SYMBOL_HEART, "symbol_level04_01");
        Add(SYMBOL_CLOVER, "symbol_level04_02");
        Add(SYMBOL_SPADE, "symbol_level04_03");
        Add(SYMBOL_LOW_A, "symbol_level05_01");
        Add(SYMBOL_LOW_K, "symbol_level05_02");
        Add(SYMBOL_LOW_R, "symbol_level05_03");
        Add(SYMBOL_LOW_J, "symbol_level05_04");
        Add(SYMBOL_WILD, WILD);
        Add(SYMBOL_WILD_QUORRIN, WILD);
        // Drawn red until PallimorReel.SymbolChange gives the cell SYMBOL_WILD's data, which turns
        // the picture to WILD.
        Add(SYMBOL_WILD_QUORRIN_RED, RED);
        Add(SYMBOL_WILD_QUORRIN_BLUE, BLUE);
        Add(SYMBOL_WILD_QUORRIN_GREEN, GREEN);
    }
}
