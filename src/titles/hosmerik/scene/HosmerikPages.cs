using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.ThreeReelTables;

namespace Talvoro.Titles.Hosmerik;

/// <summary>The pay pages and the three-fives popup.</summary>
static class HosmerikPages
{
    const string Five = "five_wild";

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
                SlotKit.Page("FARES", ThreeReelKit.PayRows(top), "Fares are multiples of the bet. Two fives and a blank pay in any order."),
                SlotKit.Page("BARS", ThreeReelKit.BarRows(table)),
                SlotKit.Page("CHERRIES", ThreeReelKit.PayRows(ThreeReelKit.CherryCards(table)), ThreeReelKit.CherryNote("five")),
                SlotKit.Page("HOW THE EXPRESS RUNS", SlotKit.Rules(
                    (Five, "THE BRASS FIVE", "Wild: the five rides for any seven, bar or cherry. Three fives pay the top fare."),
                    ("seven_bar", "SEVENS, THEN BARS", "Three sevens of any kind pay, and so do three bars of any kind; a seven beside a bar pays nothing."),
                    ("slot_headlamp", "ONE TRACK", "The express runs along the middle row alone, and only that line pays.")),
                    "The highest fare on the line is the one paid."),
            ]);
        return table.Showing(book, [.. table.payLabelSets.Select(set => set.label)]);
    }

    public static HosmerikPopup Popup()
    {
        var popup = new HosmerikPopup
        {
            rollText = Kit.Amount(100, 770),
            btnCollect = Kit.Button("COLLECT", Finish.Ruby).At(0, -190),
            btnClose = Kit.CloseButton(980, 640),
            share = SlotKit.ShareToggle().At(290, -190),
            useAutoClose = true,
            closeDelayTime = 8,
            shareType = ShareType.MEGA_WIN,
        };
        Node Plate(int x) => new Sprite("five_wild", 210, 137).At(x * 250, 112).Rotated(-x * 8).Pulsing(1.08f, 0.9f).Node;
        var dialog = new SlotDialog(
            980,
            640,
            new Sprite("popup_title").At(0, 245),
            Plate(-1),
            new Sprite("five_wild", 250, 163).At(0, 125).Pulsing(1.1f, 0.9f),
            Plate(1),
            Kit.Well(820, 130).Holding(popup.rollText).At(0, -40),
            popup.btnCollect,
            popup.share,
            popup.btnClose).WithCoins();
        return ThreeReelKit.Animated(popup, dialog, popup.btnCollect.Node).Named("HosmerikPopup");
    }
}
