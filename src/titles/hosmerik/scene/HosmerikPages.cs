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

        var book = new PayBook(
            [
                SlotKit.Page("PAY TABLE", SlotKit.PayCards(top), "Pays are multiples of the bet. Two fives and a blank pay in any order."),
                SlotKit.Page("BARS", ThreeReelKit.BarRows(table)),
                SlotKit.Page("CHERRIES", SlotKit.PayCards(ThreeReelKit.CherryCards(table)), ThreeReelKit.CherryNote("five")),
                ThreeReelKit.LinePage(Five, "five", "slot_headlamp"),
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
        return ThreeReelKit.Animated(popup, dialog).Named("HosmerikPopup");
    }
}
