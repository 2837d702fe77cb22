/*
 * Builds the title's pay table: a book of four pages, and the ZevraniPayTable that shows it. Build
 * makes the amount labels first, lays them out through Cards and Unlocks, then hands the same
 * label objects to the pay table. A label must therefore be created once and used in both places,
 * or the figure on the page is not the one the pay table holds. The labels get no amounts here.
 */
using static com.talvoro.protocal.slot.ZevraniTables;

namespace Talvoro.Titles.Zevrani;

static class ZevraniPayPages
{
    const float RuleHeight = 200;

    /// <summary>Cards of five across and two down; each pays one figure, so it stands just under a symbol at a reel's size.</summary>
    const int CardColumns = 5;
    /// <summary>
    /// All but the gap are shares of the card's size, measured from its centre with up as positive.
    /// The icon spans -0.14 to 0.42 and the figure -0.4 to -0.2, so the two do not overlap.
    /// </summary>
    const float CardGap = 14, IconWidth = 0.86f, IconHeight = 0.56f, IconY = 0.14f, PaysY = -0.3f, PaysHeight = 0.2f;

    /// <summary>The three kinds drawn together, for the cards that pay any of them.</summary>
    const string AnySevenArt = "pay_any_seven", AnyBarArt = "pay_any_bar";

    public static ZevraniPayTable Build(SymbolInfo symbols)
    {
        string Art(int symbol) => symbols.GetSymbolName(symbol);
        // Card draws only the first name of the array, so a case must return at least one.
        string[] Shown(int symbol) => symbol switch
        {
            SYMBOL_SEVEN_ANY => [AnySevenArt],
            SYMBOL_BAR_ANY => [AnyBarArt],
            _ => [Art(symbol)],
        };

        // ToList matters: the query creates a label per card, and running it again for Showing
        // would give other labels than those on the page.
        var cards = LinePays.Select(entry => (Sprites: Shown(entry.Symbol), Pays: SlotKit.PayLabel())).ToList();
        var (fourth, fifth) = (UnlockAmount(), UnlockAmount());
        var book = new PayBook(
            SlotKit.Page("PAY TABLE", Cards(cards), "Three on the line pay that many total bets. The wild hammer stands in for every symbol."),
            SlotKit.Page("MULTIPLIER REELS", Unlocks(Art(SYMBOL_MULTIPLY10), Art(SYMBOL_MULTIPLY20), fourth, fifth),
                "Both multipliers apply together, up to 20 x 20."),
            SlotKit.Page("RESPINS", SlotKit.Rules(
                (Art(SYMBOL_WILD), "THE HAMMER HOLDS", "A wild that lands on the line holds its reel while the others spin again, free."),
                ("symbol_wild_sticky", "ONE MORE STRIKE", "Each respin that brings a new wild to the line earns another. Three wilds pay the top prize."))),
            SlotKit.Page("1 LINE", SlotKit.LineCharts([[LineRow, LineRow, LineRow]]), "The line runs through the middle row of the three pay reels."));
        return new ZevraniPayTable { totalBetForUnlock4thReelLabel = fourth, totalBetForUnlock5thReelLabel = fifth }
            .Showing(book, [.. cards.Select(card => card.Pays)]);
    }

    static Node Cards(IReadOnlyList<(string[] Sprites, Label Pays)> cards)
    {
        // Rounds up, so that 11 cards take (11 + 4) / 5 = 3 rows. There must be a card, as the
        // page height is divided by this count.
        var rows = (cards.Count + CardColumns - 1) / CardColumns;
        var pitch = new Vector2(PayBook.PageWidth / CardColumns, PayBook.PageHeight / rows);
        var size = pitch - new Vector2(CardGap);
        Node Card((string[] Sprites, Label Pays) card)
        {
            card.Pays.Height = size.Y * PaysHeight;
            return new Node(
                "PayCard",
                new Sprite("slot_well") { Size = size },
                SlotKit.Icon(card.Sprites[0], size.X * IconWidth, size.Y * IconHeight).At(0, size.Y * IconY),
                card.Pays.At(0, size.Y * PaysY));
        }

        return SlotKit.Rows(CardColumns, pitch.X, pitch.Y, [.. cards.Select(Card)]);
    }

    static Label UnlockAmount() => Kit.Amount(46, 300);

    /// <summary>A well for each multiplier reel, with the lowest total bet that unlocks it.</summary>
    static Node Unlocks(string fourthArt, string fifthArt, Label fourth, Label fifth)
    {
        // The text starts at -350 and is 560 wide, so it ends at 210, and the 300 wide amount
        // centred on 380 starts at 230; a much wider text would run into it.
        Node Well(string art, string heading, string text, Label amount) => new(
            heading,
            new Sprite("slot_well", PayBook.PageWidth, RuleHeight),
            SlotKit.Icon(art, 170, RuleHeight - 30).At(-470, 0),
            Kit.Heading(heading, 44, 560).LeftAt(-350, 50),
            Kit.Body(text, 30, 560, 90).LeftAt(-350, -30),
            Kit.Caption("FROM A TOTAL BET OF", 26, 300).At(380, 34),
            amount.At(380, -20));

        return SlotKit.Rows(1, 0, RuleHeight + 40, [
            Well(fourthArt, "REEL 4", "After a line win it spins and multiplies the win by 2 to 20.", fourth),
            Well(fifthArt, "REEL 5", "At the higher bets it spins too, and multiplies the win once more.", fifth),
        ]);
    }
}
