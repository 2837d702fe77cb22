/*
 * Registers the art name of each symbol and gives the drawing depth and coin pays that the shared
 * lock-game code asks for.
 */
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.LockTables;
using static com.talvoro.protocal.slot.MiskarraTables;

namespace Talvoro.Titles.Miskarra;

public sealed class SymbolInfo : LockSymbolTable
{
    public override LockPays Pays => CoinPays;

    /// <summary>
    /// The scatter ranks highest. Every id from SYMBOL_LOCK_SYMBOL upwards shares depth 3 with gold
    /// bar and wild, so a new coin id needs no arm, but an ordinary symbol numbered that high would
    /// be raised too.
    /// </summary>
    public override int GetDepth(int id) => id switch
    {
        SYMBOL_SCATTER => 4,
        SYMBOL_GOLD_BAR or SYMBOL_WILD or >= SYMBOL_LOCK_SYMBOL => 3,
        SYMBOL_GOLD_SEVEN => 2,
        _ => 1,
    };

    protected override void Init()
    {
        Add(SYMBOL_SCATTER, "Scatter");
        Add(SYMBOL_GOLD_BAR, "Jackpot");
        Add(SYMBOL_GOLD_SEVEN, "seven", special: true);
        Add(SYMBOL_BAR_3, "bar3");
        Add(SYMBOL_BAR_2, "bar2");
        Add(SYMBOL_BAR_1, "bar1");
        Add(SYMBOL_WATERMELON, "melon");
        Add(SYMBOL_PLUM, "grape");
        Add(SYMBOL_ORANGE, "orange");
        Add(SYMBOL_LEMON, "lemon");
        Add(SYMBOL_CHERRY, "cherry");
        Add(SYMBOL_WILD, "wild");
        AddLockSymbols("coinSYM", grandPasses: false);
    }
}
