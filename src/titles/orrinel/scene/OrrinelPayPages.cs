using static com.talvoro.protocal.slot.OrrinelTables;

namespace Talvoro.Titles.Orrinel;

static class OrrinelPayPages
{
    const float JackpotPayMargin = 18;

    public static OrrinelPayTable Build(SymbolInfo symbols)
    {
        string Art(int symbol) => symbols.GetSymbolName(symbol);
        // Either wild pays this card: the plain wild stands for both, at a symbol's size.
        string[] Drawn(int symbol) => symbol == SYMBOL_WILD_COMBI ? [Art(SYMBOL_WILD_1X)] : [Art(symbol)];
        var bonus = string.Join(", ", BonusMuls.Index().Skip(1).Select(entry => $"X{entry.Item} for {entry.Index + 1}"));

        var cards = LinePays.Select(entry => (Sprites: Drawn(entry.Symbol), Pays: SlotKit.PayLabel())).ToList();
        var book = new PayBook(
            SlotKit.Page("PAY TABLE", SlotKit.PayCards(cards), "Pays are multiplied by the line bet. Only the highest win on each line is paid. Five scarabs on a line win the jackpot."),
            SlotKit.Page("THE GODDESS", SlotKit.Rules(
                (Art(SYMBOL_ORRINEL), "FULL STACKS", $"A reel that the goddess fills is a full stack. In a paid spin with a line win, full stacks raise it: X{BonusMuls[0]} for one, {bonus}."),
                (Art(SYMBOL_WILD_3X), "MULTIPLIER WILDS", "Wilds stand on reels 2, 3 and 4 for every symbol but the scarab and the cat's eye. A wild of X2, X3 or X4 multiplies its line by the highest on it."))),
            SlotKit.Page("FREE SPINS", SlotKit.Rules(
                (Art(SYMBOL_SCATTER), $"{FreeSpinsAwarded} FREE SPINS", $"A cat's eye on each of reels 1, 3 and 5 wins {FreeSpinsAwarded} free spins at the same bet."),
                (Art(SYMBOL_ORRINEL), "THE END MULTIPLIER", $"Each full stack in free spins adds X{FreeSpinMulPerStack} to the multiplier. Their wins are gathered in the pot, which is multiplied and paid at their end."))),
            SlotKit.Page($"{OrrinelTables.Paylines.Length} LINES", SlotKit.LineCharts(OrrinelTables.Paylines, RowCount), "Lines pay from the leftmost reel."));

        // The jackpot's word is wider than any amount: that card's pays shrink to fit inside it, with the same margin to the
        // card's sides that the widest figures of the other cards keep.
        var jackpotPays = cards[Array.FindIndex(LinePays, entry => entry.Symbol == SYMBOL_JACKPOT)].Pays;
        jackpotPays.Width = CardWidth(jackpotPays) - JackpotPayMargin * 2;
        return new OrrinelPayTable().Showing(book, [.. cards.Select(card => card.Pays)]);
    }

    /// <summary>The width of the card that holds these pays.</summary>
    static float CardWidth(Label pays) => pays.Node.Parent!.FindAll<Sprite>(includeInactive: true).First(well => well.SpriteName == "slot_well").Width;
}
