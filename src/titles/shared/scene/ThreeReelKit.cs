using static com.talvoro.protocal.slot.ThreeReelTables;

namespace Talvoro.Titles.Shared;

/// <summary>The pieces that the three-reel machines lay out alike: the marquee, the popup's motion and the pay cards.</summary>
public static class ThreeReelKit
{
    const float MarqueeWidth = 900, MarqueeHeight = 100, MarqueeText = 50;

    /// <summary>The text board on its "slot_marquee", in the title's typeface "marquee"; it swells as it announces a pay.</summary>
    public static T Marquee<T>(T board, Color colour) where T : ThreeReelTextBoard
    {
        board.lbText.Font = "marquee";
        board.lbText.Color = colour;
        var plate = new Sprite("slot_marquee", MarqueeWidth, MarqueeHeight);
        board.textAnimator = new Animator()
            .State("idle")
            .State("play", new Clip(1.2f).Swell(board.lbText.Node, 1, 1.25f, 0.95f, 1.1f, 1), then: "idle")
            .On(board.lbText.Node);
        return board.Holding(plate, board.lbText);
    }

    public static Label MarqueeLabel() => new("", MarqueeText) { Width = MarqueeWidth - 60 };

    /// <summary>Opens the popup whenever it is shown, and closes it once it is told that it is no longer visible.</summary>
    /// <param name="collect">Springs in at the end of the opening, just as it comes on, so that it is never seen unlit.</param>
    public static T Animated<T>(T popup, SlotDialog dialog, Node? collect = null) where T : ThreeReelPopup
    {
        var opening = dialog.Opening();
        if (collect is not null)
            opening.Swell(collect, (0, 0), (SlotDialog.OpenSeconds * 0.6f, 0), (SlotDialog.OpenSeconds, 1, Ease.OutBack));
        popup.animator = new Animator()
            .State("open", opening.Then(popup.OnShowAnimationComplete))
            .State("close", dialog.Closing().Then(popup.OnCloseAnimationComplete))
            .Transition(null, "close", when: animator => !animator.GetBool(Motion.Visible, ifUnset: true))
            .On(dialog.Node);
        return popup.On(dialog);
    }

    /// <summary>Pops a small popup up from its point whenever it is shown, and shrinks it away once it is no longer visible.</summary>
    public static T Popping<T>(T popup, Node body) where T : ThreeReelPopup
    {
        popup.animator = new Animator()
            .State("open", new Clip(Motion.OpenSeconds, Ease.OutBack).Swell(body, 0.3f, 1).Alpha(body, 0, 1).Then(popup.OnShowAnimationComplete))
            .State("close", new Clip(Motion.CloseSeconds).Swell(body, 1, 0.5f).Alpha(body, 1, 0).Then(popup.OnCloseAnimationComplete))
            .Transition(null, "close", when: animator => !animator.GetBool(Motion.Visible, ifUnset: true))
            .On(popup.Node);
        return popup.Holding(body);
    }

    /// <summary>The cards of the three sevens' pays: gold, bar and mixed.</summary>
    public static (string[] Sprites, Label Pays)[] SevenCards(ThreeReelPayTable table) =>
    [
        Card(table, SYMBOL_SEVEN_GOLD, 3, "seven", "seven", "seven"),
        Card(table, SYMBOL_SEVEN_BAR, 3, "seven_bar", "seven_bar", "seven_bar"),
        Card(table, SYMBOL_ANY_SEVEN, 3, "seven", "seven_bar", "seven"),
    ];

    const float BarRowGap = 14, BarWidth = 290, BarPitch = 300, BarsX = -140, BarPaysX = 450, MaxRowHeight = 180;

    /// <summary>The bars read across the page one combination a row, each bar at the size of a reel's cell.</summary>
    public static Node BarRows(ThreeReelPayTable table) => PayRows(BarCards(table));

    /// <summary>Combinations down the page one a row, as on a timetable: the symbols at the left, the pay at the right.</summary>
    public static Node PayRows(params (string[] Sprites, Label Pays)[] cards)
    {
        var height = Math.Min(PayBook.PageHeight / cards.Length, MaxRowHeight) - BarRowGap;
        Node Row((string[] Sprites, Label Pays) card)
        {
            var icons = SlotKit.Rows(card.Sprites.Length, BarPitch, 0, [.. card.Sprites.Select(sprite => SlotKit.Icon(sprite, BarWidth, height - 12).Node)]);
            (card.Pays.Width, card.Pays.Height) = (PayBook.PageWidth - BarPaysX * 2, height * 0.7f);
            return new Node("BarRow", new Sprite("slot_well", PayBook.PageWidth, height), icons.At(BarsX, 0), card.Pays.At(BarPaysX, 0));
        }

        return SlotKit.Rows(1, 0, height + BarRowGap, [.. cards.Select(Row)]);
    }

    /// <summary>The bars' pays: each bar alone, then any mix of them.</summary>
    public static (string[] Sprites, Label Pays)[] BarCards(ThreeReelPayTable table) =>
    [
        Card(table, SYMBOL_BAR_3, 3, "bar_3", "bar_3", "bar_3"),
        Card(table, SYMBOL_BAR_2, 3, "bar_2", "bar_2", "bar_2"),
        Card(table, SYMBOL_BAR_1, 3, "bar_1", "bar_1", "bar_1"),
        Card(table, SYMBOL_ANY_BAR, 3, "bar_3", "bar_1", "bar_2"),
    ];

    /// <summary>The cherries' pays by their run from the left.</summary>
    public static (string[] Sprites, Label Pays)[] CherryCards(ThreeReelPayTable table) =>
    [
        Card(table, SYMBOL_CHERRY, 3, "cherry", "cherry", "cherry"),
        Card(table, SYMBOL_CHERRY, 2, "cherry", "cherry"),
        Card(table, SYMBOL_CHERRY, 1, "cherry"),
    ];

    /// <summary>A card of a combination over one label, which the pay table fills with the count's multiple.</summary>
    public static (string[] Sprites, Label Pays) Card(ThreeReelPayTable table, int payId, int count, params string[] sprites)
    {
        var label = SlotKit.PayLabel();
        label.Align = TextAlign.Center;
        label.FontSize = 52;
        table.payLabelSets.Add(new(payId, count - 1, label));
        return (sprites, label);
    }
}
