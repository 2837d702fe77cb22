using static com.talvoro.protocal.slot.ThreeReelTables;

namespace Talvoro.Titles.Shared;

/// <summary>The symbols of a three-reel machine, each drawn by its title under these names. The blank has no picture.</summary>
public abstract class ThreeReelSymbolInfo : SymbolInfoBase
{
    /// <summary>The title's own wild.</summary>
    protected abstract string WildSprite { get; }

    protected override void Init()
    {
        Add(SYMBOL_BLANK, "");
        Add(SYMBOL_WILD, WildSprite);
        Add(SYMBOL_SEVEN_GOLD, "seven");
        Add(SYMBOL_SEVEN_BAR, "seven_bar");
        Add(SYMBOL_BAR_3, "bar_3");
        Add(SYMBOL_BAR_2, "bar_2");
        Add(SYMBOL_BAR_1, "bar_1");
        Add(SYMBOL_CHERRY, "cherry");
    }
}
