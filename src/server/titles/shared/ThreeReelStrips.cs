using static com.talvoro.protocal.slot.ThreeReelTables;

namespace Talvoro.Server.Titles.Shared;

/// <summary>The server's strips of a three-reel machine, a blank after every symbol; the titles differ in their wilds.</summary>
public static class ThreeReelStrips
{
    public static ReelSet WithWilds(int wilds) => ReelSet.WithBlanks(ROW_COUNT, SYMBOL_BLANK, Plain(wilds, cherries: 4), Plain(wilds, cherries: 3), Plain(wilds, cherries: 3));

    static Strip Plain(int wilds, int cherries) => new(
        (SYMBOL_WILD, wilds), (SYMBOL_SEVEN_GOLD, 2), (SYMBOL_SEVEN_BAR, 3), (SYMBOL_BAR_3, 4), (SYMBOL_BAR_2, 5), (SYMBOL_BAR_1, 6),
        (SYMBOL_CHERRY, cherries));
}
