/*
 * Registers the game's symbols with their picture names, then adds the lock symbols, and supplies
 * the lock pays and each symbol's depth.
 */
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.LockTables;
using static com.talvoro.protocal.slot.TenkovarTables;

namespace Talvoro.Titles.Tenkovar;

public sealed class SymbolInfo : LockSymbolTable
{
    public override LockPays Pays => PearlPays;

    /// <summary>
    /// The scatter ranks highest and the wild next; any other id, lock symbols included, falls
    /// through to 2.
    /// </summary>
    public override int GetDepth(int id) => id switch
    {
        SYMBOL_SCATTER => 4,
        SYMBOL_WILD => 3,
        _ => 2,
    };

    protected override void Init()
    {
        Add(SYMBOL_SCATTER, "freespin_flat");
        // The one symbol in this list that is registered as special.
        Add(SYMBOL_MONKEY, "monkey", special: true);
        Add(SYMBOL_FISH, "fish");
        Add(SYMBOL_COIN, "money");
        Add(SYMBOL_FLOWER, "lotus");
        Add(SYMBOL_A, "t_a");
        Add(SYMBOL_K, "t_k");
        Add(SYMBOL_Q, "t_q");
        Add(SYMBOL_J, "t_j");
        Add(SYMBOL_10, "t_10");
        Add(SYMBOL_WILD, "bok");
        AddLockSymbols("lockspin_bg", grandPasses: true);
    }
}
