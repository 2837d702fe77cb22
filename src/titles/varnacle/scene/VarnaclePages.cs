/*
 * Builds the pay table book and two popups, one that explains the rules and one that shows a bonus
 * total. VarnacleScene.Build calls PayTable, Result and Manual while it puts the game together,
 * and PayTable needs the symbol table that Build has made. The counts and multipliers in most
 * texts are read from VarnacleTables, so they change with the tables. Both popups end in Animated,
 * which ties the end of each clip to the popup's own callbacks through VarnacleScene.OpenAndClose.
 */
using static com.talvoro.protocal.slot.VarnacleTables;

namespace Talvoro.Titles.Varnacle;

/// <summary>The pay pages, the rules page and the bonus's result.</summary>
static class VarnaclePages
{
    const string Pearl = "sb_major_number_flat", Wild = "sb_wild_flat", DoubleWild = "sb_wildx2_flat";
    const string Mr = "sb_mr_tobruun_flat", Miss = "sb_miss_tobruun_flat";

    public static PayTableController PayTable(VarnacleSymbolInfo symbols)
    {
        // The two group ids have pictures of their own; any other id shows the sprite that the
        // symbol table names for it.
        string[] Art(int symbol) => symbol switch
        {
            SYMBOL_WILD_COMBI => ["any_wilds"],
            SYMBOL_BAR_ANY => ["any_bars"],
            _ => [symbols.GetSymbolName(symbol)],
        };

        // ToList matters because the cards are read twice, for the first page and for the
        // controller at the end. A lazy query would call PayLabel again the second time, and the
        // controller would not hold the labels that the page shows.
        var cards = LinePays.Select(entry => (Sprites: Art(entry.Symbol), Pays: SlotKit.PayLabel())).ToList();
        var book = new PayBook(
            SlotKit.Page("PAY TABLE", SlotKit.PayCards(cards), "Pays are multiplied by the line bet. Only the highest win on each line is paid."),
            SlotKit.Page("WILDS", SlotKit.Rules(
                (Wild, "WILD", "Stands in for the boss, the seven and the bars."),
                ("boss", "MYSTERY WILDS",
                    $"Wilds fill the gauge, unless they come with Lock & Spin. At {GaugeCapacity}, the boss throws up to {MostMysteryWilds} more."),
                (DoubleWild, "2X WILD", "Appears in the Miss game only. Each one doubles a win that it stands in for."))),
            SlotKit.Page("LOCK & SPIN", SlotKit.Rules(
                (Pearl, $"{LocksToTrigger} OR MORE",
                    $"Pearls, Mr and Miss lock in place and win {Respins} respins. Each new one resets the respins to {Respins}."),
                ("sb_major_flat", "JACKPOT PEARLS",
                    $"Every pearl pays its amount or its jackpot. The mini is {MiniJackpotBets} bets, and the minor {MinorJackpotBets}. "
                    + "The major is paid once."),
                ("high_symbol_flat", "GRAND JACKPOT", $"Lock all {GRAND_JACKPOT_COUNT} places to win the grand jackpot in place of their prizes."))),
            SlotKit.Page("MR & MISS", SlotKit.Rules(
                (Mr, "MR MULTIPLIER",
                    $"Each locked Mr spins his reels until a line wins, and multiplies the win by {MrMultipliers[0]} to {MrMultipliers[^1]}. "
                    + "All his games in one bonus have the same multiplier."),
                (Miss, "MISS STICKY WILDS",
                    $"Each locked Miss sticks {LeastMissWilds} to {MostMissWilds} wilds on her reels, and spins them until a line wins."))),
            SlotKit.Page($"{Lines.Length} LINES", SlotKit.LineCharts([.. Lines.Select(InPlay)]), "Lines pay for three of a kind."));
        // The labels go in the order of LinePays, so label i belongs to entry i.
        return new PayTableController().Showing(book, [.. cards.Select(card => card.Pays)]);
    }

    public static VarnaclePopup Manual()
    {
        // Each card is a well 280 wide with its icon, heading and text placed from the middle, so
        // a longer text has to fit the box given to Body.
        static Node Card(string sprite, string heading, string text) => new(
            heading,
            new Sprite("slot_well", 280, 440),
            SlotKit.Icon(sprite, 230, 200).At(0, 105),
            Kit.Heading(heading, 38, 260).At(0, -30),
            Kit.Body(text, 28, 250, 140).At(0, -130));

        var popup = new VarnaclePopup { btnClose = Kit.CloseButton(1280, 760), btnCollect = Kit.Button("PLAY").At(0, -350), closeDelayTime = 5 };
        // Cards 280 wide at steps of 294 leave 14 between them. Four take 3 × 294 + 280 = 1162,
        // which fits the dialog's 1280.
        var cards = Kit.Across(
            294,
            Card("boss", "MYSTERY WILDS", "Fill the gauge with wilds, and the boss throws more."),
            Card(Pearl, "LOCK & SPIN", $"{LocksToTrigger} pearls or friends start it. Lock all {GRAND_JACKPOT_COUNT} for the grand!"),
            Card(Mr, "MR", $"Lock him for a sure win, multiplied by up to {MrMultipliers[^1]}."),
            Card(Miss, "MISS", "Lock her for a sure win with sticky wilds."));
        // The size must match the one given to CloseButton above. The buttons are the very objects
        // in the popup's fields, so the popup acts on what the player sees.
        var dialog = new SlotDialog(1280, 760, new Sprite("slot_logo").At(0, 275).Scaled(1.2f), cards.At(0, -30), popup.btnCollect, popup.btnClose);
        return Animated(popup, dialog).Named("ManualPopup");
    }

    public static VarnaclePopup Result()
    {
        var popup = new VarnaclePopup
        {
            text = Kit.Amount(100, 770),
            btnCollect = Kit.Button("COLLECT").At(0, -178),
            shareToggle = SlotKit.ShareToggle().At(270, -178),
            textRollingTime = 2,
            closeDelayTime = 6,
            useAutoClose = true,
        };
        // The board and the sparkles repeat the dialog's 980 by 620, so the three change together.
        // The amount, button and toggle made above must be placed here as well as set on the
        // popup.
        var dialog = new SlotDialog(
            980,
            620,
            new Sprite("lock_total_board") { Size = new Vector2(980, 620) }.Node,
            SlotKit.EdgeSparkles(new Vector2(980, 620), 7),
            SlotKit.Icon("miss", 230).At(-470, 230).Bobbing(),
            SlotKit.Icon("mr", 230).At(470, 230).Swaying(),
            new Sprite("lock_word").At(0, 195).Scaled(0.9f),
            Kit.Text("TOTAL WIN", 48).At(0, 72),
            Kit.Well(820, 130).Holding(popup.text).At(0, -38),
            popup.btnCollect,
            popup.shareToggle);
        return Animated(popup, dialog.WithCoins()).Named("ResultPopup");
    }

    /// <summary>
    /// Turns the table's row numbers into rows counted from 0 for the charts: VALID_ROW_MIN becomes
    /// 0, the row after it 1.
    /// </summary>
    static int[] InPlay(int[] line) => [.. line.Select(row => row - VALID_ROW_MIN)];

    static VarnaclePopup Animated(VarnaclePopup popup, SlotDialog dialog) => popup.On(dialog).With(
        VarnacleScene.OpenAndClose(dialog.Opening().Then(popup.OnShowAnimationComplete), dialog.Closing().Then(popup.OnCloseAnimationComplete)));
}
