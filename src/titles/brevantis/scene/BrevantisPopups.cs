/*
 * Builds the one dialog that carries all four feature messages, and the animator that switches
 * between them. Each message is a face whose node name is also its animator state, taken from the
 * constants that BrevantisPopup plays. The button, toggle and amount label are passed to that
 * component, which decides when they show.
 */
using static com.talvoro.protocal.slot.BrevantisTables;

namespace Talvoro.Titles.Brevantis;

static class BrevantisPopups
{
    const float Width = 980, Height = 620;
    const float WordY = 200;

    public static BrevantisPopup Build()
    {
        var chip = Kit.Amount(100, 770);
        var close = Kit.Button("COLLECT", Finish.Emerald).At(0, -178);
        var share = SlotKit.ShareToggle().At(270, -178);
        Node[] faces =
        [
            Face(BrevantisPopup.ExtraSpinFace, "word_extra_spins", Kit.Heading($"+{FreeSpinsAdded}", 220).At(0, 10), Kit.Text("THE HORN SOUNDS AGAIN!", 50).At(0, -170)),
            Face(BrevantisPopup.FreeSpinsFace, "word_free_spins", Kit.Heading($"{FreeSpinsAwarded}", 220).At(0, 10), Kit.Text("THE STORM RISES!", 50).At(0, -170)),
            Face(BrevantisPopup.BonusFace, "word_coin_bonus", Coins(), Kit.Text("EVERY COIN REVEALS A MULTIPLIER", 46, 880).At(0, -170)),
            Face(BrevantisPopup.ResultFace, "word_you_won", Kit.Text("IN FREE SPINS", 46).At(0, 78), Kit.Well(820, 130).Holding(chip).At(0, -38)),
        ];

        // The button and the toggle stand beside the faces, not inside the result, so changing
        // face does not hide them; BrevantisPopup switches them off before each message and on
        // again for the result.
        var dialog = new SlotDialog(Width, Height, [.. Flanks(), .. faces, close, share]);
        var animator = new Animator().State(BrevantisPopup.HideState, dialog.Closing());
        // Opening a face also hides the other three, since the dialog keeps whichever face it
        // showed last.
        foreach (var face in faces)
            animator.State(face.Name, dialog.Opening().Show(face).Hide([.. faces.Where(other => other != face)]));
        // BrevantisPopup requires an animator on its popup node when it wakes, so this must be the
        // same node that is passed to it below.
        animator.On(dialog.Node);

        var popup = new BrevantisPopup { popup = dialog.Node.Named("BrevantisPopup"), chipLabel = chip, shareToggle = share, closeBtn = close };
        return popup.Holding(dialog.Node);
    }

    // The storm sea runs along the message's foot, and the jarl and his arms stand on their plinths there, half over the
    // frame, behind what it says.
    static Node[] Flanks() =>
    [
        new Sprite("popup_sea", Width - 80, 180).At(0, -Height / 2 + 120),
        new Sprite("popup_jarl", 280, 430).At(-Width / 2 - 90, -Height / 2 + 205),
        new Sprite("popup_arms", 280, 430).At(Width / 2 + 90, -Height / 2 + 205),
    ];

    /// <summary>
    /// The name must stay the state's name, because Build registers each state from it.
    /// </summary>
    static Node Face(string name, string word, params ReadOnlySpan<Node> content) =>
        new Node(name, new Sprite(word).At(0, WordY)).Add(content);

    static Node Coins() => new(
        "Coins",
        new Sprite("top_coin", 170, 170).At(-220, 10).Rotated(12),
        new Sprite("top_coin", 210, 210).At(0, 20),
        new Sprite("top_coin", 170, 170).At(220, 10).Rotated(-12));
}
