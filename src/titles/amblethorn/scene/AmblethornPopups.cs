/*
 * Builds the three free-spin popups and the node that holds them. Each builder makes its labels
 * and button first, hands them to an AmblethornPopup, then lays the same objects out in a
 * SlotDialog, so what the popup writes to is what the player sees. Animate comes last, since it
 * needs both the popup's callbacks and the dialog's opening and closing clips.
 */
namespace Talvoro.Titles.Amblethorn;

/// <summary>The three free-spin popups. Each goes by itself after a while, so auto play never waits on the player.</summary>
static class AmblethornPopups
{
    /// <summary>
    /// Goes to closeDelayTime of both the start and the extra popup, so a change here moves the two
    /// together.
    /// </summary>
    const float StartShownSeconds = 3;
    const float EndShownSeconds = 6;

    /// <summary>
    /// The game takes the three popups to drive them, while the scene takes Holder, whose children
    /// are their nodes.
    /// </summary>
    public sealed record Set(AmblethornPopup Start, AmblethornPopup Extra, AmblethornPopup End, Node Holder);

    public static Set Build()
    {
        var (start, extra, end) = (Start(), Extra(), End());
        return new(start, extra, end, new Node("Popups", start.Node, extra.Node, end.Node));
    }

    /// <summary>Opens on showing, closes once "bVisible" falls, and tells the popup at each end.</summary>
    static AmblethornPopup Animate(this AmblethornPopup popup, SlotDialog dialog)
    {
        // Showing runs on into idle by itself, while hiding names no next state. The fall of the
        // visible flag is heeded from idle, so the opening clip and its callback come before the
        // closing.
        popup.animator = new Animator()
            .State(AmblethornPopup.ShowState, dialog.Opening().Then(popup.OnShowAnimationComplete), then: AmblethornPopup.IdleState)
            .State(AmblethornPopup.IdleState)
            .State(AmblethornPopup.HideState, dialog.Closing().Then(popup.OnCloseAnimationComplete))
            .OnBool(AmblethornPopup.VisibleParameter, false, AmblethornPopup.HideState, from: AmblethornPopup.IdleState)
            .On(dialog.Node);
        return popup;
    }

    /// <summary>The nursery's coverlet that a popup is drawn on, the teddy asleep on its foot at the left.</summary>
    static Node Quilt(float width, float height) => new Node(
        "Quilt",
        new Sprite("popup_quilt", width + 40, height + 30),
        new Sprite("popup_sleeper").At(-width / 2 + 70, -height / 2 + 40).Swaying(3, 3.4f));

    /// <summary>A satin pillow of a button, in the nursery's rose.</summary>
    static Button Pillow(string text)
    {
        // The caption also becomes the button's name, so rewording it renames the button.
        var button = Kit.PictureButton(new Sprite("popup_button", 300, 104), Kit.Text(text, 46, 250)).Named(text);
        (button.HoverSprite, button.PressedSprite, button.DisabledSprite) = ("popup_button_hover", "popup_button_pressed", "popup_button_disabled");
        return button;
    }

    static AmblethornPopup Start()
    {
        // Starts empty; the popup holds this same label as its text, so the number can be set
        // after building.
        var count = Kit.Heading("", 210).At(0, 10);
        var popup = new AmblethornPopup { text = count, btnCollect = Pillow("START").At(0, -215), closeDelayTime = StartShownSeconds };
        var dialog = new SlotDialog(
            960,
            640,
            Quilt(960, 640),
            new Sprite("popup_title_free_spins").At(0, 225),
            new Sprite("symbol_scatter_type_0").At(-330, 10).Rotated(8).Bobbing(10, 2.4f),
            new Sprite("symbol_scatter_type_0").At(330, 10).Rotated(-8).Bobbing(10, 2.8f),
            count,
            Kit.Text("DREAMS TO SPIN", 46).At(0, -110),
            popup.btnCollect.Node).With(popup);
        return popup.Animate(dialog).Named("FreeSpinStart");
    }

    static AmblethornPopup Extra()
    {
        // The plus sign is a heading of its own at -110, so this label takes the bare number and
        // stands right of the middle to leave it room.
        var count = Kit.Heading("", 190).At(50, 10);
        var popup = new AmblethornPopup { text = count, btnCollect = Pillow("OK").At(0, -200), closeDelayTime = StartShownSeconds };
        var dialog = new SlotDialog(
            900,
            600,
            Quilt(900, 600),
            new Sprite("popup_title_extra_spins").At(0, 205),
            new Sprite("symbol_scatter_type_0").At(-300, 10).Rotated(10).Swaying(6, 2.2f),
            Kit.Heading("+", 150).At(-110, 10),
            count,
            Kit.Text("MORE SPINS BEFORE MORNING!", 44).At(0, -100),
            popup.btnCollect.Node).With(popup);
        return popup.Animate(dialog).Named("ExtraSpins");
    }

    static AmblethornPopup End()
    {
        // Two figures are filled in here: the spins played through text, as the count is in the
        // other popups, and the amount through rollText.
        var (played, amount) = (Kit.Heading("", 64), Kit.Amount(100, 760));
        var popup = new AmblethornPopup
        {
            text = played,
            rollText = amount,
            btnCollect = Pillow("COLLECT").At(0, -225),
            shareToggle = SlotKit.ShareToggle().At(300, -225),
            closeDelayTime = EndShownSeconds,
        };
        var dialog = new SlotDialog(
            1000,
            680,
            Quilt(1000, 680),
            new Sprite("popup_title_sweet_dreams").At(0, 245),
            new Sprite("popup_moon").At(-380, 115).Rotated(8).Bobbing(8, 2.6f),
            new Sprite("popup_star").At(380, 115).Rotated(-8).Bobbing(8, 3f),
            Kit.Text("FREE SPINS PLAYED", 40).At(-80, 115),
            played.At(210, 115),
            Kit.Well(820, 140).Holding(amount).At(0, -45),
            popup.btnCollect.Node,
            popup.shareToggle.Node).WithCoins().With(popup);
        return popup.Animate(dialog).Named("FreeSpinTotal");
    }
}
