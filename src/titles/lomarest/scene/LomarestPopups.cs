/*
 * Builds the game's popups. Build makes four dialogs that start hidden under one LomarestPopup,
 * which the scene adds above the cabinet and hands to the game. Jackpot is a template that the
 * game receives as a method, and it makes a separate dialog with one animator state for each
 * feskin count. Announcement and Dialog hold the layout that the hidden dialogs share.
 */
namespace Talvoro.Titles.Lomarest;

static class LomarestPopups
{
    /// <summary>The feskin that the jackpot showers.</summary>
    const string Coin = "feskin_coin";
    const float CollectWidth = 380, CollectHeight = 120;

    public static LomarestPopup Build()
    {
        // One label is both placed in the result dialog and given to the popup, so what the popup
        // writes is what the player sees.
        var total = Kit.Amount(110, 760);
        var popup = new LomarestPopup
        {
            respinPopup = Announcement("RespinPopup", "popup_word_respin", "jackpot_type2", "feskin_holding", "THE FESKINS HOLD ON!"),
            extraSpinPopup = Announcement("ExtraSpinPopup", "popup_word_extra", "symbol_sactter", "feskin_bounding", "MORE FREE SPINS!"),
            introFreeSpinPopup = Announcement("FreeSpinIntro", "popup_word_free_spins", "symbol_sactter", "intro_wheel", "SPIN THE BONUS WHEEL!"),
            freeSpinResultPopup = Dialog(
                "FreeSpinResult", Camp(), new Sprite("popup_word_you_won").At(0, 200), new Sprite("rock_well", 860, 170).Holding(total).At(0, 10),
                Kit.Text("IN FREE SPINS", 50).At(0, -150)),
            freeSpinResultLabel = total,
        };
        return popup.Holding(popup.respinPopup, popup.extraSpinPopup, popup.introFreeSpinPopup, popup.freeSpinResultPopup).AtDepth(SlotKit.BannerDepth);
    }

    /// <summary>The jackpot of five to nine feskins: each count's state brings in that many feskins.</summary>
    [Template("lomarest/JackpotPopup")]
    public static Node Jackpot()
    {
        // All nine start on the same spot; the state that is played spreads them out.
        Node[] feskins = [.. Enumerable.Range(0, 9).Select(_ => new Sprite("jackpot_type1", 120, 110) { KeepAspect = true }.At(0, 70).Node)];
        var amount = Kit.Amount(96, 760);
        // The plate is the toggle's own, first under its box and word, so that it goes with the toggle for a player who cannot share.
        var share = SlotKit.ShareToggle().At(272, -215);
        share.Node.Add(new Sprite("share_plate").At(66, 0).Node);
        // Moves the child that was just added, so nothing else may be added to the toggle between
        // these two lines.
        share.Node.Children[^1].SiblingIndex = 0;
        var close = Kit.Button("COLLECT", Finish.Amber, CollectWidth, CollectHeight).At(0, -215);
        // The animator can only be made from the dialog, which needs these parts first, so anim is
        // filled in below before the node is returned.
        var popup = new FeskinJackpotPopup { shareToggle = share, amountLabel = amount, anim = null! };
        var dialog = new SlotDialog(1000, 660, new Sprite("popup_word_jackpot").At(0, 230), new Node("Feskins", feskins), new Sprite("rock_well", 860, 160).Holding(amount).At(0, -70), close.Node, share.Node)
            .WithCoins(coin: Coin);
        var animator = dialog.Animated();
        // The upper bound must match the nine sprites above: a count of 10 would slice past the
        // end of the array and throw.
        for (var count = 5; count <= 9; count++)
        {
            // The row is centred with a step of 100: five feskins stand at -200 to 200, six at
            // -250 to 250. They pop in 0.12 seconds apart, so the ninth grows from 1.16 to 1.46
            // seconds, inside the 1.6 second opening. Sprites beyond the count are hidden.
            animator.State(FeskinJackpotPopup.StateOf(count), dialog.Opening(seconds: 1.6f).Hide(feskins[count..]).Each(feskins[..count], (clip, feskin, i) =>
                clip.X(feskin, (i - (count - 1) / 2f) * 100).Scale(feskin, (0.2f + i * 0.12f, 0), (0.5f + i * 0.12f, 1, Ease.OutBack))));
        }

        popup.anim = animator;
        popup.scrim = dialog.KeepingLit();
        close.Clicked += popup.OnClickHide;
        return dialog.Node.With(popup).Named("FeskinJackpotPopup");
    }

    /// <summary>The series' takings at camp: the feskin leaping off its ledge of red rock at the left, its coins heaped at the right.</summary>
    static Node Camp() => new(
        "Camp",
        new Sprite("mascot_rock", 250, 90).At(-360, -222),
        new Sprite("feskin_cheering", 220, 220).At(-340, -150),
        new Sprite(Coin, 84, 84).At(330, -236).Rotated(-8),
        new Sprite(Coin, 84, 84).At(410, -232).Rotated(10),
        new Sprite(Coin, 90, 90).At(370, -180).Rotated(4));

    static Node Announcement(string name, string words, string symbol, string hero, string caption) => Dialog(
        name,
        new Sprite(words).At(0, 170),
        new Sprite(symbol, 220, 200) { KeepAspect = true }.At(-330, -40).Rotated(10),
        new Sprite(symbol, 220, 200) { KeepAspect = true }.At(330, -40).Rotated(-10),
        new Sprite(hero, 280, 280).At(0, -30),
        Kit.Text(caption, 54, 760).At(0, -200));

    /// <summary>
    /// The dialog is returned hidden, so it stays off the screen until its popup shows it. The
    /// animator is not kept, because these dialogs add no states of their own.
    /// </summary>
    static Node Dialog(string name, params ReadOnlySpan<Node> content)
    {
        var dialog = new SlotDialog(980, 600, content);
        dialog.Animated();
        return dialog.Node.Named(name).Hidden();
    }
}
