using static com.talvoro.protocal.slot.ThreeReelTables;

namespace Talvoro.Server.Titles.Hosmerik;

/// <summary>The strips that decide Hosmerik's odds; a blank follows every symbol.</summary>
static class HosmerikReels
{
    public static readonly ReelSet Normal = ReelSet.WithBlanks(ROW_COUNT, SYMBOL_BLANK, Plain(cherries: 4), Plain(cherries: 3), Plain(cherries: 3));

    static Strip Plain(int cherries) => new(
        (SYMBOL_WILD, 1), (SYMBOL_SEVEN_GOLD, 2), (SYMBOL_SEVEN_BAR, 3), (SYMBOL_BAR_3, 4), (SYMBOL_BAR_2, 5), (SYMBOL_BAR_1, 6),
        (SYMBOL_CHERRY, cherries));
}
