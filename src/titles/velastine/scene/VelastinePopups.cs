/*
 * Builds the title's feature popups from two patterns: announcements, which show a count between
 * two symbols, and totals, which show an amount with a collect button and a share toggle. Each
 * pattern lays out a SlotDialog, attaches the popup to it, and only then lets Animate wire the
 * show, idle and hide states. Build gathers the results in a Set, from which VelastineScene hands
 * the popups to VelastineGame and puts Holder in the scene.
 */
namespace Talvoro.Titles.Velastine;

/// <summary>The title's feature popups. Each closes by itself, so that auto spin and the features run on.</summary>
static class VelastinePopups
{
    const float AnnounceShownSeconds = 3;
    const float TotalShownSeconds = 6;

    /// <summary>
    /// Holder is the parent of the five popup nodes, so adding it to the scene brings them all in.
    /// </summary>
    public sealed record Set(
        VelastinePopup BonusStart, VelastineRollPopup BonusEnd, VelastinePopup FreeSpinStart, VelastineRollPopup FreeSpinEnd, VelastinePopup Extra, Node Holder);

    public static Set Build(VelastineSound sounds)
    {
        var bonusStart = Announcement("BonusSpinStart", "bonus_spins_title", "symbol_bonus_type_0", "BONUS SPINS ON REELS OF TRIPLING WILDS", "");
        var freeStart = Announcement("FreeSpinStart", "free_spins_title", "symbol_freespin_type_0", "YOU HAVE WON", "");
        var extra = Announcement("ExtraFreeSpins", "extra_spins_title", "symbol_freespin_type_0", "MORE FREE SPINS!", "+");
        // Only the totals take the sounds; the announcements are built without them.
        var (bonusEnd, freeEnd) = (Total("BonusSpinTotal", "bonus_spins_title", sounds), Total("FreeSpinTotal", "free_spins_title", sounds));
        return new(bonusStart, bonusEnd, freeStart, freeEnd, extra, new Node("Popups", bonusStart.Node, bonusEnd.Node, freeStart.Node, freeEnd.Node, extra.Node));
    }

    /// <summary>Opens on showing; closes once "bVisible" falls, and tells the popup at the end of each.</summary>
    static T Animate<T>(this T popup, SlotDialog dialog) where T : VelastinePopup
    {
        // Hiding is entered only from idle, so a fall of the parameter does not cut the opening
        // clip short before OnShowAnimationComplete is told.
        popup.animator = new Animator()
            .State(VelastinePopup.ShowState, dialog.Opening().Then(popup.OnShowAnimationComplete), then: VelastinePopup.IdleState)
            .State(VelastinePopup.IdleState)
            .State(VelastinePopup.HideState, dialog.Closing().Then(popup.OnCloseAnimationComplete))
            .OnBool(VelastinePopup.VisibleParameter, false, VelastinePopup.HideState, from: VelastinePopup.IdleState)
            .On(dialog.Node);
        return popup;
    }

    /// <summary>
    /// An empty prefix leaves the count centred at 0; with "+" the count moves right to 40 and the
    /// sign stands at -90, so that the two read as one number.
    /// </summary>
    static VelastinePopup Announcement(string name, string title, string symbol, string caption, string prefix)
    {
        // The pane is cut to its words: heading, count between the two symbols, and the caption close under them.
        var count = Kit.Heading("", 190).At(prefix == "" ? 0 : 40, 0);
        var popup = new VelastinePopup { text = count, closeDelayTime = AnnounceShownSeconds };
        // Roses must be given the dialog's own size, as it measures from the edges: 980 by 520
        // puts the swag at height 250 and the posies at ±450, -220.
        var dialog = new SlotDialog(
            980,
            520,
            new Sprite(title).At(0, 150).Scaled(0.88f),
            new Sprite(symbol).At(-330, 0).Rotated(10),
            new Sprite(symbol).At(330, 0).Rotated(-10),
            Kit.Heading(prefix, 140).At(-90, 0),
            count,
            Kit.Text(caption, 42, 820).At(0, -150),
            Roses(980, 520)).With(popup);
        popup.Animate(dialog);
        return popup.Named(name);
    }

    /// <summary>The swag of roses along a dialog's top rail and a posy at each lower corner.</summary>
    static Node Roses(float width, float height) => new(
        "Roses",
        new Sprite("popup_swag", width, 200).At(0, height / 2 - 10),
        new Sprite("popup_posy", 150, 150).At(-width / 2 + 40, -height / 2 + 40),
        new Sprite("popup_posy", 150, 150) { FlipX = true }.At(width / 2 - 40, -height / 2 + 40));

    static VelastineRollPopup Total(string name, string title, VelastineSound sounds)
    {
        var amount = Kit.Amount(100, 780);
        var collect = Kit.Button("COLLECT", Finish.Emerald).At(0, -200);
        // The amount, button and toggle held here are the same nodes that are laid into the dialog
        // below; a separate copy in either place would leave the popup driving something not on
        // view.
        var popup = new VelastineRollPopup
        {
            sounds = sounds,
            text = amount,
            btnCollect = collect,
            shareToggle = SlotKit.ShareToggle().At(300, -200),
            closeDelayTime = TotalShownSeconds,
        };
        var dialog = new SlotDialog(
            1000,
            660,
            new Sprite(title).At(0, 214).Scaled(0.84f),
            new Sprite("total_title").At(0, 96).Scaled(0.78f),
            Kit.Well(840, 140).Holding(amount).At(0, -44),
            collect,
            popup.shareToggle,
            Roses(1000, 660)).WithCoins().With(popup);
        popup.Animate(dialog);
        return popup.Named(name);
    }
}
