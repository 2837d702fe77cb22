/*
 * Builds the pay table's four pages: line pays, feskins, free spins and the line charts. Most
 * figures in the texts come from Lomarest2Tables, so they follow the rules when these change. The
 * pay labels are made empty and given both to the first page and to the controller.
 */
using static com.talvoro.protocal.slot.Lomarest2Tables;

namespace Talvoro.Titles.Lomarest2;

static class Lomarest2PayPages
{
    public static PayTableController Build(SymbolInfo symbols)
    {
        string Art(int symbol) => symbols.GetSymbolName(symbol);

        // The fruit and the bell are drawn small in their cells; their cards take pictures that fill the card's room.
        string Shown(int symbol) => symbol switch
        {
            SYMBOL_WATERMELLON => "pay_candy_melon",
            SYMBOL_CHERRY => "pay_candy_cherry",
            SYMBOL_GRAPE => "pay_candy_grape",
            SYMBOL_BELL => "pay_candy_bell",
            _ => Art(symbol),
        };

        // The list has to be made once with ToList. It is read again at the end, and a lazy query
        // would then create a second set of labels that stand on no page.
        var cards = LinePays.Select(entry => (Sprites: new[] { Shown(entry.Symbol) }, Pays: SlotKit.PayLabel())).ToList();
        // The feskin heading follows MinFeskinPayCount, but its two pays are read at the fixed
        // indexes 2 and 3, so the two must be changed together.
        var book = new PayBook(
            SlotKit.Page("PAY TABLE", SlotKit.PayCards(cards), "Three of a kind on a line pay these line bets. Every wild stands in for the symbols that pay on lines; the 2X wild feskin doubles its lines."),
            SlotKit.Page("FESKINS", SlotKit.Rules(
                (Art(SYMBOL_FESKIN_1), "FESKINS ADD UP", "Each feskin counts what is written on it, anywhere on the reels; wild feskins count one."),
                (Art(SYMBOL_FESKIN_2), $"{MinFeskinPayCount} OR {MinFeskinPayCount + 1} FESKINS", $"Pay {FeskinPays[2]} and {FeskinPays[3]} total bets."),
                (Art(SYMBOL_FESKIN_3), $"{MinJackpotCount} TO {MaxJackpotCount} FESKINS", $"Win that jackpot at your bet; more than {MaxJackpotCount} win the top one."))),
            SlotKit.Page("FREE SPINS", SlotKit.Rules(
                (Art(SYMBOL_SCATTER), $"{ScattersToTrigger} SCATTERS", $"Win {FreeSpinsAwarded} free spins; {ScattersToTrigger} more in free spins add {ExtraFreeSpins}."),
                ("wheel_inner", "BONUS WHEEL", "Shows the sticky wild jackpot: the inner ring its multiplier, the outer ring its feskins."),
                (SymbolInfo.StickySprite(SYMBOL_FESKIN2_WILD_3), "STICKY WILD JACKPOT", "Moves to a new cell every free spin, plays wild with its multiplier and adds its feskins."))),
            SlotKit.Page($"{Lomarest2Tables.Paylines.Length} LINES", SlotKit.LineCharts(Lomarest2Tables.Paylines), "Lines pay from the left reel."));
        return new Lomarest2PayTable().Showing(book, [.. cards.Select(card => card.Pays)]);
    }
}
