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
                Page("FARES", ThreeReelKit.PayRows(top), "Fares are multiples of the bet. Two fives and a blank pay in any order."),
                Page("BARS", ThreeReelKit.BarRows(table)),
                Page("CHERRIES", ThreeReelKit.PayRows(ThreeReelKit.CherryCards(table)), ThreeReelKit.CherryNote("five")),
                Page("HOW THE EXPRESS RUNS", SlotKit.Rules(
                    (Five, "THE BRASS FIVE", "Wild: the five rides for any seven, bar or cherry. Three fives pay the top fare."),
                    ("seven_bar", "SEVENS, THEN BARS", "Three sevens of any kind pay, and so do three bars of any kind; a seven beside a bar pays nothing."),
                    ("slot_headlamp", "ONE TRACK", "The express runs along the middle row alone, and only that line pays.")),
                    "The highest fare on the line is the one paid."),
            ]);
        foreach (var set in table.payLabelSets)
            (set.label.Font, set.label.Color) = ("marquee", FlapAmber);
        return table.Showing(book, [.. table.payLabelSets.Select(set => set.label)]);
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
