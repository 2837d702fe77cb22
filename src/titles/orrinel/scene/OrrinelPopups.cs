/*
 * Builds the free-spin dialog as one node tree with two faces, intro and end, under a single
 * animator. Each animator state opens the dialog, shows its own face and hides the other, so the
 * popup chooses a face by the state it plays. The labels are handed to OrrinelFreespinPop, which
 * holds the dialog's node.
 */
namespace Talvoro.Titles.Orrinel;

static class OrrinelPopups
{
    const float Width = 980, Height = 620;
    const float OpenSeconds = 0.5f, EndSeconds = 0.8f;

    /// <summary>One dialog for both ends of the free spins: the seven spins, and the pot with its multiplier.</summary>
    public static OrrinelFreespinPop Build()
    {
        var win = Kit.Amount(110, 780).At(0, -40);
        var multiplier = Kit.Heading("", 90, 300).At(0, 90);
        var endText = Kit.Text("IN FREE SPINS", 48).At(0, 96);
        var intro = new Node(
            "FreeSpinIntro",
            new Sprite("fs_intro_glory").At(0, 40),
            new Sprite("word_seven").At(0, 40),
            Kit.Text("THE GODDESS GRANTS", 52).At(0, 200),
            new Sprite("word_free_spins").At(0, -170));
        var end = new Node("FreeSpinEnd", new Sprite("word_you_won").At(0, 200), endText, Kit.Well(820, 140).At(0, -40), win, multiplier, new Sprite("stack_goddess", 190, 190).At(0, -205));
        // Centred 640 from the middle and 340 wide, each figure starts at 470 and so overlaps the
        // dialog's edge at 490 by 20. Neither state hides the court, so it stands beside both
        // faces.
        var court = new Node(
            "Court",
            new Sprite("dialog_court_brazier", 340, 600).At(-Width / 2 - 150, -20),
            new Sprite("dialog_court_goddess", 340, 600).At(Width / 2 + 150, -20));
        var dialog = new SlotDialog(Width, Height, new Sprite("dialog_hall", Width, Height).Node, court, intro, end);
        var animator = new Animator()
            .State(OrrinelFreespinPop.IntroState, dialog.Opening(OpenSeconds).Show(intro).Hide(end).Scale(intro, (0, 0.6f), (OpenSeconds, 1, Ease.OutBack)))
            .State(OrrinelFreespinPop.EndState, dialog.Opening(EndSeconds).Show(end).Hide(intro).Scale(win, (0, 0), (EndSeconds, 1, Ease.OutBack)));
        animator.On(dialog.Node);

        var popup = new OrrinelFreespinPop
        {
            goFreeSpinPopup = dialog.Node.Named("OrrinelFreespinPop"),
            winLabel = win,
            txtEnd2 = endText.Node,
            labelMul = multiplier,
        };
        return popup.Holding(dialog.Node);
    }
}
