/*
 * Builds the popups that open inside the slot and the pages of its pay table. Popups makes two
 * free-spin announcements and two results; all four pass through Timed for their sound and
 * automatic closing, and the results also through Billed, which lays out the board with the
 * amount. PayPages draws its pages from the symbol names and the pay tables, so changed tables
 * show up in the pages. Build calls both and gives what they return to the game.
 */
using static com.talvoro.protocal.slot.KelvaroTables;

namespace Talvoro.Titles.Kelvaro;

// The in-slot popups and the pay pages.
static partial class KelvaroScene
{
    const float PopupSeconds = 8;

    static RundevikPopup Popups()
    {
        // Local functions rather than shared nodes: each call makes a new sprite, so both
        // announcements can have the same props without one node standing in two popups.
        Node Crest(string sprite, float y) => new Sprite(sprite).Bobbing(8).At(0, y);
        // The heading goes up on the marquee, and the spins are printed on an admission ticket.
        Node Marquee() => new Sprite("marquee_header", 860, 150).At(0, 225).Node;
        Node Ticket() => new Sprite("admit_ticket", 700, 340).At(0, -5).Node;
        Node Projection() => new Sprite("billing_ground_screen", 910, 610).Node;
        return new(
            Timed(new HSlotPopupStart(), nameof(RundevikSound.FREE_START))
                .Announcing("OPENING NIGHT", "FREE SPINS", Projection(), Ticket(), Marquee(), Crest("popup_clapper", 385).Scaled(0.8f)),
            Timed(new HSlotPopupStart(), nameof(RundevikSound.FREE_PLUS_ONE))
                .Announcing("AN ENCORE", "MORE FREE SPINS", Projection(), Ticket(), Marquee(), Crest("popup_ticket", 385).Scaled(0.8f)),
            Billed(Timed(Result(ShareType.FREE_SPIN), nameof(RundevikSound.FREE_END)), "billing_ground_film", "free_spins_title", "popup_ticket", "popup_clapper"),
            Billed(Timed(Result(ShareType.JACKPOT), nameof(RundevikSound.JACKPOT_START)), "billing_ground_gala", "jackpot_title", "popup_statuette", "popup_statuette"));
    }

    /// <summary>
    /// A result billed as on the palace's marquee: a wide lacquer board with its heading over a letterboard ringed with bulbs
    /// that spells out the amount, a prop of the premiere standing either side, on a ground of the result's own.
    /// </summary>
    static HSlotPopupResult Billed(HSlotPopupResult popup, string ground, string heading, string left, string right)
    {
        // Must be set before the dialog is laid out, because the letterboard below holds this same
        // label.
        popup.totalWinChipLabel = Kit.Amount(100, 600);
        Node Swag(int side) => new Sprite("curtain_swag", 280, 220) { FlipX = side > 0 }.At(side * (ResultWidth / 2 - 190), ResultHeight / 2 - 160).Node;
        return popup.InDialog(ResultWidth, ResultHeight, "COLLECT",
            new Sprite(ground, ResultWidth - 70, ResultHeight - 70).Node,
            Swag(-1),
            Swag(1),
            new Sprite("marquee_header", 820, 160).At(0, 180),
            new Sprite(heading, 640, 118).At(0, 180),
            new Sprite(left, 230, 260).Bobbing(8).At(-PropX, -10),
            new Sprite(right, 230, 260).Bobbing(8, 2.2f).At(PropX, -10),
            new Sprite("marquee_letterboard", 700, 170).Holding(popup.totalWinChipLabel).At(0, -10));
    }

    /// <summary>
    /// With sprites centred on their positions, a prop 230 wide at 480 spans 365 to 595: clear of
    /// the letterboard, which ends at 350, and within the dialog's half width of 620. Changing one
    /// of these widths means checking the others.
    /// </summary>
    const float ResultWidth = 1240, ResultHeight = 600, PropX = 480;

    static HSlotPopupResult Result(int shareType) => new() { shareNumber = shareType, chipCountSound = nameof(RundevikSound.PAY_COUNT) };

    /// <summary>
    /// Generic so that the caller gets its own popup type back and can go on to Announcing or
    /// Billed without a cast.
    /// </summary>
    static T Timed<T>(T popup, string sound) where T : HSlotPopup
    {
        (popup.autoClose, popup.closeWaitTime, popup.openSound, popup.useSpaceKeyOK) = (true, PopupSeconds, sound, true);
        return popup;
    }

    static PayTableController PayPages(RundevikSymbolInfo symbols)
    {
        string Art(int symbol) => symbols.GetSymbolName(symbol);
        string[] Shown(int symbol) => symbol switch
        {
            AnyJackpot => ["pay_any_jackpot"],
            Any7 => ["pay_any_seven"],
            AnyBar => ["pay_any_bar"],
            _ => [Art(symbol)],
        };

        // ToList matters: the cards are read twice, once for the page and once for the controller.
        // A lazy query would make new pay labels on the second pass, and the controller would hold
        // labels that are not on the page.
        var cards = RundevikGame.PayTableOrder.Select(symbol => (Sprites: Shown((int)symbol), Pays: SlotKit.PayLabel())).ToList();
        // Takes the last of the wild's pays. LinePays must have an entry for Wild, as Find
        // otherwise returns a default with no pays to read.
        var wildPay = Array.Find(LinePays, pay => pay.Symbol == Wild).Pays[^1];
        // The line charts get each payline's rows lowered by one, so a row of 2 is drawn as 1;
        // ConvertAll makes new arrays and leaves the tables as they are.
        var book = new PayBook(
            Page("PAY TABLE", SlotKit.PayCards(cards), "Three on a line pay, times the line bet. Three gold sevens win the JACKPOT; mixed sevens with a gold one pay as ANY JACKPOT."),
            Page("FEATURES", SlotKit.Rules(
                (Art(Wild), "WILD RESPIN", $"Stands in for every symbol. A wild in view holds its reel while the others spin again for free. Three wilds pay {wildPay}."),
                (Art(Scatter), "FREE SPINS", $"A premiere ticket in view on every reel wins {FreeSpinsAwarded} free spins. In free spins, each one adds a spin."),
                (Art(Jackpot7), "JACKPOT", "Three gold statuettes on a line win the jackpot of your bet. Two in view tease the third reel."))),
            Page($"{KelvaroTables.Paylines.Length} LINES", SlotKit.LineCharts([.. KelvaroTables.Paylines.Select(line => Array.ConvertAll(line, row => row - 1))]),
                "A line wins with a symbol on each of the three reels."));
        return new PayTableController().Showing(book, [.. cards.Select(card => card.Pays)]);
    }

    /// <summary>A page headed in the marquee's tall face.</summary>
    static Node Page(string heading, Node content, string footnote = "")
    {
        var title = Kit.Heading(heading, 72, 1000);
        title.Font = PageFace;
        return SlotKit.Page(title, content, footnote);
    }

    const string PageFace = "billing";
}
