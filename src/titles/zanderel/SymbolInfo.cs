/*
 * Pairs the title's symbol ids with the names of their art, which ZanderelPayPages reads back
 * through GetSymbolName, and gives the shared lock table this title's orb pays. The orbs come in
 * through one AddLockSymbols call, under a single art name.
 */
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.LockTables;
using static com.talvoro.protocal.slot.ZanderelTables;

namespace Talvoro.Titles.Zanderel;

public sealed class SymbolInfo : LockSymbolTable
{
    public override LockPays Pays => OrbPays;

    protected override void Init()
    {
        Add(SYMBOL_SCATTER, "scatter_00000");
        Add(SYMBOL_HUMAN, "high_01_00000", special: true);
        Add(SYMBOL_SKULL, "high_02_00000");
        Add(SYMBOL_EAGLE, "middle_eagle_00000");
        Add(SYMBOL_TURTLE, "middle_turtle_00000");
        Add(SYMBOL_LIZARD, "middle_lizard_00000");
        Add(SYMBOL_LOW_A, "low_A");
        Add(SYMBOL_LOW_K, "low_K");
        Add(SYMBOL_LOW_Q, "low_Q");
        Add(SYMBOL_LOW_J, "low_J");
        Add(SYMBOL_WILD, "wild_00000");
        AddLockSymbols("lock_symbol", grandPasses: true);
    }
}
