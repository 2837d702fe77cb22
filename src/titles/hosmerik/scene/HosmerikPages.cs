using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.ThreeReelTables;

namespace Talvoro.Titles.Hosmerik;

/// <summary>The pay pages and the three-fives popup.</summary>
static class HosmerikPages
{
    const string Five = "five_wild";

    /// <summary>The title's lettering stands inside the frame's top rail, over the three fives.</summary>
    const float PopupHeight = 620, TitleY = 214;

    /// <summary>The amount sits low, so the COLLECT that follows the count stands close under it.</summary>
    const float WellY = -84, CollectY = -212;

    /// <summary>The fares in the departures board's lit amber, in its face.</summary>
    static readonly Color FlapAmber = Color.Hex(0xffb43c);

    /// <summary>A ticket's fare is printed in cream on its stub, at the left; the stub is torn off along the punched holes.</summary>
    static readonly Color TicketCream = Color.Hex(0xfff4dc);

    /// <summary>The route map's printing, in the enamel's dark ink.</summary>
    static readonly Color NoticeInk = Color.Hex(0x2a1008);

    const float RouteMargin = 30, RailY = 70, StopIconY = 200, StopIconHeight = 170, StopBoardY = -12, StopBoardWidth = 350, StopNameSize = 34;
    const float StopTextY = -178, StopTextHeight = 230, FootY = -266;

    const float StubWidth = 300, TicketGap = 14, MaxTicketHeight = 150, IconPitch = 250, PunchPitch = 22;

    public static HosmerikPayTableController PayTable()
    {
        var table = new HosmerikPayTableController();
        (string[], Label)[] top =
        [
            ThreeReelKit.Card(table, SYMBOL_ONLY_WILD, 3, Five, Five, Five),
            ThreeReelKit.Card(table, SYMBOL_ONLY_WILD, 2, Five, Five),
            .. ThreeReelKit.SevenCards(table),
        ];

        // The fares read down the page as on the terminus's timetable, one combination a row.
        var book = new PayBook(
            [
                Page("FARES", Tickets(top), "Every fare is that many times your bet; two fives pay wherever the blank sits."),
                Page("BAR TICKETS", Tickets(ThreeReelKit.BarCards(table))),
                Page("CHERRIES", Tickets(ThreeReelKit.CherryCards(table)), "Cherries count from the first carriage on the left; a five coupled to them rides as a cherry."),
                Page("HOW THE EXPRESS RUNS", Route(
                    (Five, "THE BRASS FIVE", "The five is wild: it rides for any seven, bar or cherry. Three fives pay the top fare."),
                    ("seven_bar", "SEVENS, THEN BARS", "Three sevens of any kind pay, and so do three bars of any kind. A seven coupled to a bar pays nothing."),
                    ("hm_route_track", "ONE TRACK", "The express runs on the middle row alone: only that track pays.")),
                    "One fare a spin: where the track reads two ways, the dearer is paid."),
            ]);
        foreach (var set in table.payLabelSets)
            (set.label.Font, set.label.Color) = ("marquee", TicketCream);
        return table.Showing(book, [.. table.payLabelSets.Select(set => set.label)]);
    }

    /// <summary>The fares down the page, one card ticket a combination: the fare on the stub, the symbols across the rest.</summary>
    static Node Tickets(params (string[] Sprites, Label Pays)[] cards)
    {
        var height = Math.Min(PayBook.PageHeight / cards.Length, MaxTicketHeight) - TicketGap;
        var stubX = -PayBook.PageWidth / 2 + StubWidth / 2 + 8;
        var tearX = stubX + StubWidth / 2 + 12;
        var holes = (int)((height - 24) / PunchPitch);
        Node Ticket((string[] Sprites, Label Pays) card)
        {
            var icons = SlotKit.Rows(card.Sprites.Length, IconPitch, 0, [.. card.Sprites.Select(sprite => SlotKit.Icon(sprite, IconPitch - 20, height - 16).Node)]);
            (card.Pays.Width, card.Pays.Height) = (StubWidth - 40, height * 0.62f);
            var punches = Enumerable.Range(0, holes).Select(i => new Sprite("hm_punch", 16, 16).At(tearX, (i - (holes - 1) / 2f) * PunchPitch).Node);
            return new Node(
                "Ticket",
                [
                    new Sprite("hm_ticket", PayBook.PageWidth, height).Node,
                    new Sprite("hm_ticket_stub", StubWidth, height - 16).At(stubX, 0),
                    .. punches,
                    icons.At((tearX + PayBook.PageWidth / 2) / 2, 0),
                    card.Pays.At(stubX, 0),
                ]);
        }

        return SlotKit.Rows(1, 0, height + TicketGap, [.. cards.Select(Ticket)]);
    }

    /// <summary>
    /// The rules as the stops of the line's route map: each stop's symbol stands over its roundel on the burgundy line, its name on
    /// a station board under it and what it means printed below, in the enamel's dark ink.
    /// </summary>
    static Node Route(params (string Sprite, string Stop, string Text)[] stops)
    {
        var pitch = (PayBook.PageWidth - RouteMargin * 2) / stops.Length;
        Node Stop((string Sprite, string Stop, string Text) stop, int i)
        {
            var name = Kit.Text(stop.Stop, StopNameSize, StopBoardWidth - 40);
            (name.Font, name.Color, name.OutlineColor) = ("marquee", TicketCream, NoticeInk);
            var text = Kit.Body(stop.Text, 28, pitch - 40, StopTextHeight);
            (text.Color, text.VerticalAlign) = (NoticeInk, 1);
            return new Node(
                stop.Stop,
                SlotKit.Icon(stop.Sprite, pitch - 90, StopIconHeight).At(0, StopIconY),
                new Sprite("hm_route_stop", 84, 84).At(0, RailY),
                new Sprite("hm_route_board", StopBoardWidth, 64).Holding(name).At(0, StopBoardY),
                text.At(0, StopTextY)).At((i - (stops.Length - 1) / 2f) * pitch, 0);
        }

        return new Node(
            "RouteMap",
            [
                new Sprite("hm_route_plate", PayBook.PageWidth, PayBook.PageHeight).Node,
                new Sprite("hm_route_rail", PayBook.PageWidth - 100, 44).At(0, RailY),
                new Sprite("hm_route_foot", PayBook.PageWidth - 100, 100).At(0, FootY),
                .. stops.Select(Stop),
            ]);
    }

    /// <summary>A page headed in the departures board's face and amber.</summary>
    static Node Page(string heading, Node content, string footnote = "")
    {
        var title = Kit.Text(heading, 60, 1000);
        (title.Font, title.Color) = ("marquee", FlapAmber);
        return SlotKit.Page(title, content, footnote);
    }

    public static HosmerikPopup Popup()
    {
        var popup = new HosmerikPopup
        {
            rollText = Kit.Amount(100, 600),
            btnCollect = Kit.Button("COLLECT", Finish.Ruby).At(0, CollectY),
            btnClose = Kit.CloseButton(980, PopupHeight),
            share = SlotKit.ShareToggle().At(290, CollectY),
            useAutoClose = true,
            closeDelayTime = 8,
            shareType = ShareType.MEGA_WIN,
        };
        Node Plate(int x) => new Sprite("five_wild", 210, 137).At(x * 250, 70).Rotated(-x * 8).Pulsing(1.08f, 0.9f).Node;
        var dialog = new SlotDialog(
            980,
            PopupHeight,
            new Sprite("hm_popup_lining").Node,
            new Sprite("popup_title").At(0, TitleY),
            Plate(-1),
            new Sprite("five_wild", 250, 163).At(0, 80).Pulsing(1.1f, 0.9f),
            Plate(1),
            Kit.Well(640, 130).Holding(popup.rollText).At(0, WellY),
            popup.btnCollect,
            popup.share,
            popup.btnClose).WithCoins();
        return ThreeReelKit.Animated(popup, dialog, popup.btnCollect.Node).Named("HosmerikPopup");
    }
}
