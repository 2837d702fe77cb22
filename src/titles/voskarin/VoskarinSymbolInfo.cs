/*
 * Pairs each symbol id with the sprite that draws it, in one Init pass. The scene makes a single
 * instance, so the reels' symbols and the pay table's pictures come from the same names.
 */
using static com.talvoro.protocal.slot.VoskarinTables;

namespace Talvoro.Titles.Voskarin;

/// <summary>Every symbol is special and names only its plain sprite; the stars' own glowing effect comes from the scene.</summary>
public sealed class VoskarinSymbolInfo : SymbolInfoBase
{
    protected override void Init()
    {
        Add(SYMBOL_WILD, "symbol_wild_off", special: true);
        Add(SYMBOL_BONUS, "symbol_bonus_off", special: true);
        // Each star has a sprite of its own. The jackpot popup draws its ring with this first one
        // by its literal name, so a rename has to reach there too.
        Add(SYMBOL_STAR1, "symbol_star_1_off", special: true);
        Add(SYMBOL_STAR2, "symbol_star_2_off", special: true);
        Add(SYMBOL_STAR3, "symbol_star_3_off", special: true);
        Add(SYMBOL_SEVEN, "symbol_seven_off", special: true);
        Add(SYMBOL_BELL, "symbol_bell_off", special: true);
        Add(SYMBOL_BAR3, "symbol_bar_3_off", special: true);
        Add(SYMBOL_BAR2, "symbol_bar_2_off", special: true);
        Add(SYMBOL_BAR1, "symbol_bar_1_off", special: true);
        Add(SYMBOL_FRUIT, "symbol_fruit_off", special: true);
        Add(SYMBOL_WM, "symbol_wm_off", special: true);
        Add(SYMBOL_LEMON, "symbol_lemon_off", special: true);
    }
}
