using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.ThreeReelTables;

namespace Talvoro.Titles.Hosmerik;

/// <summary>The pay pages and the three-fives popup.</summary>
static class HosmerikPages
{
    const string Five = "five_wild", Seven = "seven", SevenBar = "seven_bar", Cherry = "cherry";

    public static HosmerikPayTableController PayTable()
    {
        var table = new HosmerikPayTableController();
        (string[], Label)[] top =
        [
            ThreeReelKit.Card(table, SYMBOL_ONLY_WILD, 3, Five, Five, Five),
            ThreeReelKit.Card(table, SYMBOL_ONLY_WILD, 2, Five, Five),
            ThreeReelKit.Card(table, SYMBOL_SEVEN_GOLD, 3, Seven, Seven, Seven),
            ThreeReelKit.Card(table, SYMBOL_SEVEN_BAR, 3, SevenBar, SevenBar, SevenBar),
            ThreeReelKit.Card(table, SYMBOL_ANY_SEVEN, 3, Seven, SevenBar, Seven),
        ];
        (string[], Label)[] low =
        [
            ThreeReelKit.Card(table, SYMBOL_BAR_3, 3, "bar_3", "bar_3", "bar_3"),
            ThreeReelKit.Card(table, SYMBOL_BAR_2, 3, "bar_2", "bar_2", "bar_2"),
            ThreeReelKit.Card(table, SYMBOL_BAR_1, 3, "bar_1", "bar_1", "bar_1"),
            ThreeReelKit.Card(table, SYMBOL_ANY_BAR, 3, "bar_3", "bar_1", "bar_2"),
            ThreeReelKit.Card(table, SYMBOL_CHERRY, 3, Cherry, Cherry, Cherry),
            ThreeReelKit.Card(table, SYMBOL_CHERRY, 2, Cherry, Cherry),
            ThreeReelKit.Card(table, SYMBOL_CHERRY, 1, Cherry),
        ];

        var book = new PayBook(
            SlotKit.Page("PAY TABLE", SlotKit.PayCards(top), "Pays are multiples of the bet. Two fives and a blank pay in any order."),
            SlotKit.Page("BARS & CHERRIES", SlotKit.PayCards(low), "Cherries pay from the left reel; a five beside them counts as one."),
            SlotKit.Page("THE LINE", SlotKit.Rules(
                (Five, "THE BRASS FIVE", "The five is wild: it stands in for sevens, bars and cherries. Three fives win the top pay."),
                (SevenBar, "MIXED SEVENS AND BARS", "Any three sevens pay, and so do any three bars. Sevens mixed with bars pay nothing."),
                ("slot_headlamp", "ONE LINE", "Only the middle row pays: the line runs across the three reels.")),
                "Only the highest pay on the line is paid."));
        return table.Showing(book, [.. top.Concat(low).Select(card => card.Item2)]);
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
