/*
 * Puts together the game's ten popups and hands them to one JastrelloPopup. A builder lays out a
 * SlotDialog, animates it and, where the popup has a component of its own, puts that on the
 * dialog. Labels and sprites that the component must reach are made first, so that its field and
 * the dialog share one object. The wheel popup alone is built elsewhere, by JastrelloWheel.
 */
using static com.talvoro.protocal.slot.JastrelloTables;

namespace Talvoro.Titles.Jastrello;

static class JastrelloPopups
{
    /// <summary>
    /// With places 232 apart, cards 200 wide leave gaps of 32, and five of them span 4 × 232 + 200
    /// = 1128 of the dialog's 1300.
    /// </summary>
    static readonly Vector2 CardSize = new(200, 260);

    /// <summary>How much larger than the kit's prize a turned player stands, to fill the card.</summary>
    const float PlayerScale = 1.62f;

    public static JastrelloPopup Build(JastrelloSound sound)
    {
        // Made here because two places need the same labels: FreeSpinResult draws them but returns
        // a bare node, so JastrelloPopup has to hold them itself.
        var (count, win) = (Kit.Amount(60, 90), Kit.Amount(100, 770));
        var popup = new JastrelloPopup
        {
            sound = sound,
            freeSpinIntroPopup = Announcement("FreeSpinIntro", "free_spins_title", "THE BAND STRIKES UP!"),
            freeSpinRetriggerPopup = Announcement("FreeSpinRetrigger", "extra_spins_title", "THE SCATTERS PLAY AGAIN!"),
            freeSpinCountResultPopup = CountResult(),
            freeSpinResultPopup = FreeSpinResult(count, win),
            freeSpinResultPopupCountLabel = count,
            freeSpinResultPopupWinChipLabel = win,
            symbolSelectionPopup = BandPick(sound),
            symbolSelectionResultPopup = PickResult(),
            potBonusGameIntroPopup = PotIntro(),
            bonusGameSymbolSelectionPopup = PotPick(sound),
            bonusGameWheelPopup = JastrelloWheel.Build(sound),
            bonusGameResultPopup = PotResult(),
        };
        // A new popup must be added here as well as to its field: the field lets JastrelloPopup
        // reach it, and this list puts it under the popup's node.
        return popup.Holding(
            popup.freeSpinIntroPopup, popup.freeSpinRetriggerPopup, popup.freeSpinCountResultPopup, popup.freeSpinResultPopup,
            popup.symbolSelectionPopup, popup.symbolSelectionResultPopup, popup.potBonusGameIntroPopup, popup.bonusGameSymbolSelectionPopup,
            popup.bonusGameWheelPopup, popup.bonusGameResultPopup);
    }

    static Node Announcement(string name, string title, string caption)
    {
        var dialog = new SlotDialog(
            960, 560,
            new Sprite("plaza_night", 880, 500).At(0, 0),
            new Sprite(title).At(0, 120),
            Kit.Text(caption, 50, 860).At(0, -30),
            SlotKit.Icon(JastrelloSymbolInfo.HighSprite(SYMBOL_HIGH_2), 190).At(-300, -170).Rotated(8),
            SlotKit.Icon("big_drum", 200).At(0, -180),
            SlotKit.Icon(JastrelloSymbolInfo.HighSprite(SYMBOL_HIGH_3), 190).At(300, -170).Rotated(-8));
        dialog.Animated();
        return dialog.Node.Named(name);
    }

    static JastrelloFreeSpinCountResultPopup CountResult()
    {
        // The two captions stand on the same spots, 190 and -150, so one has to be hidden while
        // the other shows.
        var popup = new JastrelloFreeSpinCountResultPopup
        {
            freeSpinUI = new Node("WonCaption", Kit.Text("YOU HAVE WON", 54).At(0, 190), new Sprite("free_spins_title").At(0, -150)),
            extraFreeSpinUI = new Node("ExtraCaption", Kit.Text("THE BAND PLAYS ON WITH", 50).At(0, 190), new Sprite("extra_spins_title").At(0, -150)),
            freeSpinCountLabel = Kit.Amount(230, 420).At(0, 20),
        };
        var dialog = new SlotDialog(960, 600, new Sprite("plaza_night", 880, 530).At(0, 0), popup.freeSpinUI, popup.extraFreeSpinUI, popup.freeSpinCountLabel.Springing());
        dialog.Animated();
        return popup.On(dialog).Named("FreeSpinCount");
    }

    static Node FreeSpinResult(Label count, Label win)
    {
        // The last text is placed by its left edge, so it starts at -50 whatever its width and
        // keeps clear of the count.
        var caption = new Node("Caption", Kit.Text("IN", 46).At(-190, 74), count.At(-110, 74), Kit.Text("FREE SPINS", 46).LeftAt(-50, 74));
        var dialog = new SlotDialog(980, 620, new Sprite("plaza_night", 900, 550).At(0, 0), new Sprite("you_won_title").At(0, 200), caption, new Sprite("ticket_well", 860, 150).Holding(win).At(0, -40), Band().At(0, -200))
            .WithCoins();
        dialog.Animated();
        return dialog.Node.Named("FreeSpinResult");
    }

    static JastrelloSymbolSelectionPopup BandPick(JastrelloSound sound)
    {
        var (board, items, dialog) = PickParts("pick_player_title", "WHO LEADS THE BAND?", turns: false);
        // The hide clip takes its name from CloseState, so the animator kept here knows the
        // closing by the name that JastrelloPickPopup gives it.
        var popup = new JastrelloSymbolSelectionPopup { sound = sound, board = board, items = items, animator = dialog.Animated(hide: JastrelloPickPopup.CloseState) };
        return popup.On(dialog).Named("BandPick");
    }

    static JastrelloBonusGameSymbolSelectionPopup PotPick(JastrelloSound sound)
    {
        var (board, items, dialog) = PickParts("pick_turns_title", "HOW OFTEN DOES THE WHEEL TURN?", turns: true);
        var popup = new JastrelloBonusGameSymbolSelectionPopup { sound = sound, board = board, items = items, animator = dialog.Animated(hide: JastrelloPickPopup.CloseState) };
        return popup.On(dialog).Named("PotPick");
    }

    /// <summary>Five cards, the first standing for the dancer and the last for the accordionist.</summary>
    static (PickBoard, JastrelloSymbolSelectionItem[], SlotDialog) PickParts(string title, string caption, bool turns)
    {
        var board = SlotKit.PickBoard(SlotKit.GridPlaces(5, 5, 232, 0), CardSize);
        // A card stands for symbol SYMBOL_HIGH_1 + index, so the ids of the five players must
        // follow one another without a gap. The turns come from the popup's own SpinCountOf, which
        // keeps the text in step with that rule.
        JastrelloSymbolSelectionItem[] items =
        [
            .. board.items.Select((card, index) => new JastrelloSymbolSelectionItem
            {
                card = card,
                spinCountText = turns ? TurnsText(JastrelloBonusGameSymbolSelectionPopup.SpinCountOf(SYMBOL_HIGH_1 + index)) : "",
                showsPlayer = !turns,
            }.On(card.Node)),
        ];
        // A player turned up fills the card, where an instrument sits above the card's count of turns.
        if (!turns)
        {
            foreach (var card in board.items)
                card.prize.Node.At(0, 0).Scaled(PlayerScale);
        }

        // Cards 260 high and centred at -90 reach from -220 up to 40, which leaves the caption at
        // 150 clear.
        var dialog = new SlotDialog(1300, 640, new Sprite(title).At(0, 240), Kit.Text(caption, 44, 1100).At(0, 150), board.At(0, -90));
        return (board, items, dialog);
    }

    /// <summary>The five players in a row, bobbing out of step.</summary>
    static Node Band() => SlotKit.Rows(5, 150, 0,
        [.. Enumerable.Range(SYMBOL_HIGH_1, 5).Select(symbol => SlotKit.Icon(JastrelloSymbolInfo.HighSprite(symbol), 130, 100).Bobbing(5, 1.2f + symbol % 3 * 0.2f).Node)]);

    static string TurnsText(int turns) => turns == 1 ? "1 TURN" : $"{turns} TURNS";

    static JastrelloSymbolSelectionResultPopup PickResult()
    {
        // The order of symbolSprites matters: entry 0 is the large figure in the middle, entries 1
        // and 2 the small ones at its sides.
        var popup = new JastrelloSymbolSelectionResultPopup
        {
            totalFreeSpinCountLabel = Kit.Amount(90, 200).At(-90, -170),
            symbolSprites = [SlotKit.Icon("", 300, 230), SlotKit.Icon("", 150, 116), SlotKit.Icon("", 150, 116)],
        };
        // One node holds all three figures, so they bob together, unlike the players in Band.
        var figures = new Node("Leader", popup.symbolSprites[0].At(0, 40).Node, popup.symbolSprites[1].At(-330, 20).Rotated(10).Node,
            popup.symbolSprites[2].At(330, 20).Rotated(-10).Node).Bobbing(6, 1.4f);
        var dialog = new SlotDialog(980, 620, new Sprite("leader_stage", 900, 470).At(0, 10), new Sprite("band_plays_title").At(0, 235), figures,
            new Sprite("ticket_well", 620, 124).At(50, -172), popup.totalFreeSpinCountLabel,
            Kit.Text("FREE SPINS", 56).LeftAt(-10, -170));
        dialog.Animated();
        return popup.On(dialog).Named("BandLeader");
    }

    /// <summary>
    /// Runs a timeline of its own, 4.2 seconds long, in place of the dialog's Animated.
    /// </summary>
    static Node PotIntro()
    {
        var drum = new Node("Drum", SlotKit.Glow(520, 520).Faded(0.6f), new Sprite("big_drum"));
        var burst = new Sprite("drum_burst").Faded(0);
        var dialog = new SlotDialog(0, 0, burst, drum.At(0, 20), new Sprite("pot_bonus_title").At(0, -230));
        // Gives beats + 1 keys that swing between -7 and 7: Shake(0.5, 1.1, 6) is -7 at 0.5, 7 at
        // 0.6 and so on to -7 at 1.1, so a key of 0 must follow to set the drum straight. The
        // float span is multiplied first, because key / beats alone would be a whole-number
        // division.
        Keyframe[] Shake(float from, float to, int beats) => [.. Enumerable.Range(0, beats + 1).Select(key => (Keyframe)(from + (to - from) * key / beats, key % 2 * 14 - 7f))];
        // The burst's key of 0 at 3.2 keeps it unseen until the second shake is over; without it
        // the burst would fade in from the start. It is full at 3.35, just before the drum reaches
        // its largest, 1.35, at 3.4.
        new Animator(new Clip(4.2f)
                .Rotate(drum, [(0, 0), .. Shake(0.5f, 1.1f, 6), (1.2f, 0), .. Shake(2.5f, 3.1f, 6), (3.2f, 0)])
                .Scale(drum, (0, 0.4f), (0.4f, 1, Ease.OutBack), (3.2f, 1.1f), (3.4f, 1.35f, Ease.OutQuad), (4.2f, 1.2f))
                .Alpha(burst, (0, 0), (3.2f, 0), (3.35f, 1), (4.2f, 0.8f)))
            .On(dialog.Node);
        return dialog.Node.Named("PotIntro");
    }

    static JastrelloBonusGameResultPopup PotResult()
    {
        // SetInfo writes these three labels from its arguments and multiplies nothing, so the sum
        // on show is right only if the caller's win is the pot times the multiplier.
        var popup = new JastrelloBonusGameResultPopup
        {
            bonusPotLabel = Kit.Text("", 64, 380).At(-170, 70),
            multiplyLabel = Kit.Heading("", 80, 220).At(200, 70),
            totalWinChipLabel = Kit.Amount(100, 770),
        };
        var dialog = new SlotDialog(980, 620, new Sprite("plaza_night", 900, 550).At(0, 0), new Sprite("pot_bonus_title").At(0, 205), SlotKit.Icon("big_drum", 90).At(-400, 70), popup.bonusPotLabel,
            Kit.Text("×", 60).At(40, 70), popup.multiplyLabel, new Sprite("ticket_well", 860, 150).Holding(popup.totalWinChipLabel).At(0, -70), Band().At(0, -210)).WithCoins();
        dialog.Animated();
        return popup.On(dialog).Named("PotResult");
    }
}
