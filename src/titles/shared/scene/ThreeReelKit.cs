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
    public static T Animated<T>(T popup, SlotDialog dialog) where T : ThreeReelPopup
    {
        popup.animator = new Animator()
            .State("open", dialog.Opening().Then(popup.OnShowAnimationComplete))
            .State("close", dialog.Closing().Then(popup.OnCloseAnimationComplete))
            .Transition(null, "close", when: animator => !animator.GetBool(Motion.Visible, ifUnset: true))
            .On(dialog.Node);
        return popup.On(dialog);
    }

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
