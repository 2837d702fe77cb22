using static com.talvoro.protocal.slot.ThreeReelTables;

namespace Talvoro.Server.Titles.Shared;

/// <summary>The server's strips of a three-reel machine, a blank after every symbol; the titles differ in their wilds and gold sevens.</summary>
public static class ThreeReelStrips
{
    public static ReelSet WithWilds(int wilds, int goldSevens = 2) => ReelSet.WithBlanks(
        ROW_COUNT, SYMBOL_BLANK, Plain(wilds, goldSevens, cherries: 4), Plain(wilds, goldSevens, cherries: 3), Plain(wilds, goldSevens, cherries: 3));

    static Strip Plain(int wilds, int goldSevens, int cherries) => new(
        (SYMBOL_WILD, wilds), (SYMBOL_SEVEN_GOLD, goldSevens), (SYMBOL_SEVEN_BAR, 3), (SYMBOL_BAR_3, 4), (SYMBOL_BAR_2, 5), (SYMBOL_BAR_1, 6),
        (SYMBOL_CHERRY, cherries));
}
