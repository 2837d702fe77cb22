using static com.talvoro.protocal.slot.HarvolinTables;

namespace Talvoro.Titles.Harvolin;

static class HarvolinPayPages
{
    /// <summary>
    /// The pictures, wilds, nugget and TNT are drawn on about half their canvas, with room to overhang their reel cells; on
    /// the pay pages they are enlarged by this much, so that what they draw stands as large as the letters.
    /// </summary>
    const float PictureScale = 1.8f;

    /// <summary>A rule's picture stands in a narrower column, so it is enlarged less, and keeps inside its panel.</summary>
    const float RulePictureScale = 1.45f;

    public static PayTableController Build(SymbolInfo symbols)
    {
        string Art(int symbol) => symbols.GetSymbolName(symbol);
        // Headings in the mine's stamped capitals, nugget gold on a timber-dark rim.
        static Label Heading(string text) =>
            new(text, 66) { Font = "harvolin", Width = 1000, Outline = 5, OutlineColor = Color.Hex(0x2e1606), Gradient = new(Color.Hex(0xfff4a8), Color.Hex(0xe0a010)) };
        string[] Drawn(int symbol) => symbol == SYMBOL_WILD_COMBI ? [Art(SYMBOL_WILD_1X)] : [Art(symbol)];
        var spins = string.Join(", ", FreeSpinsAwarded.Select((count, index) => $"{count} with ×{index + 2}"));
        var multipliers = string.Join(", ", WinMultipliers.Select(factor => $"×{factor}"));

        var cards = LinePays.Select(entry => (Sprites: Drawn(entry.Symbol), Pays: SlotKit.PayLabel())).ToList();
        var letters = new[] { SYMBOL_A, SYMBOL_K, SYMBOL_Q, SYMBOL_J }.Select(Art).ToHashSet();
        Node Enlarged(Node page, float scale = PictureScale)
        {
            foreach (var picture in page.FindAll<Sprite>().Where(sprite => sprite.SpriteName != "slot_well" && !letters.Contains(sprite.SpriteName)))
                picture.Size *= scale;
            return page;
        }

        var book = new PayBook(
            SlotKit.Page(Heading("PAY TABLE"), Enlarged(SlotKit.PayCards(cards)), "Pays are multiplied by the line bet. Only the highest win on each line is paid. Lines of wilds alone pay as the wild."),
            SlotKit.Page(Heading("THE BONUS WHEEL"), Enlarged(SlotKit.Rules(
                (Art(SYMBOL_BONUS), "BONUS WHEEL", "Three nuggets or more anywhere in a paid spin open the wheel. Press SPIN: it lands on free spins or on the minor, major or super jackpot."),
                (Art(SYMBOL_WILD_1X), "WILD", "The wild stands in for every symbol but the nugget. Now and then a paid win is multiplied: " + multipliers + ".")), RulePictureScale)),
            SlotKit.Page(Heading("FREE SPINS"), Enlarged(SlotKit.Rules(
                (Art(SYMBOL_WILD_3X), "MULTIPLIER WILDS", $"The wheel's free spins come at the same bet: {spins}. Every wild becomes that wild, and a win through one is multiplied."),
                (Art(SYMBOL_TNT), "TNT", "In free spins the TNT may land and blow cells, and itself, into wilds before the lines are paid.")), RulePictureScale)),
            SlotKit.Page(Heading($"{HarvolinTables.Paylines.Length} LINES"), SlotKit.LineCharts(HarvolinTables.Paylines, RowCount), "Lines pay from the leftmost reel."));
        return new PayTableController().Showing(book, [.. cards.Select(card => card.Pays)]);
    }
}
