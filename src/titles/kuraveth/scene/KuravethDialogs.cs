/*
 * Builds the slot's dialogs and wires their buttons. All makes them in one call and returns them
 * in a single KuravethPopup, using the machine, hall and slide that the scene passes in for the
 * bonus game. Small helpers set some fields or the look of a popup and return it in its own type,
 * so that calls can be chained. The larger builders give nodes to the popup's fields and also
 * place those same nodes in the layout, so the popup only has to switch what is already there.
 * Many arrays are matched by position, so their orders must change together.
 */
using static com.talvoro.protocal.slot.KuravethTables;

namespace Talvoro.Titles.Kuraveth;

static class KuravethDialogs
{
    /// <summary>
    /// Captions matched by position to the BadgeType values in Badges, so both must keep one order
    /// and length.
    /// </summary>
    static readonly string[] BadgeNames = ["GRAND", "FREE SPINS", "MEGA", "GEISHA", "SAMURAI", "HELMET", "SANDAL", "COIN"];

    public static KuravethPopup All(Node machine, Node hall, TweenPosition slide)
    {
        // These nodes are both the popup's symbolIcons and part of its announcement, so switching
        // an icon there changes the visible dialog. They follow the order of Pictures, which the
        // popup relies on.
        Node[] icons =
            [.. Pictures.Select(picture => new Sprite(KuravethSymbolInfo.BestSpriteOf(picture)).Scaled(1.2f).Pulsing().At(0, 400).Node)];
        Node[] titles = [.. Enum.GetValues<JackpotTier>().Select(tier => new Sprite($"jackpot_title_{(int)tier}").At(0, 135).Node)];
        // The arguments are positional, so they must stay in the order of KuravethPopup's
        // parameters.
        return new(
            Badges(),
            Betting(),
            BonusGame(machine, hall, slide),
            Choice(),
            Timed(new KuravethPopupFreeSpinStart { symbolIcons = icons }, KuravethSound.FREE_START).Announcing("YOU WON", "FREE SPINS", icons).Lacquered(),
            Timed(Result(new HSlotPopupResult(), ShareType.FREE_SPIN), KuravethSound.FREE_END)
                .Totalling(Crest(), new Sprite("free_spins_title").At(0, 125)).Lacquered(),
            KeepingLit(Timed(Result(new KuravethPopupJackpotResult { jackpotTitles = titles }, ShareType.JACKPOT), KuravethSound.BGAME_END)
                .Totalling([Crest(), .. titles]).Lacquered()));
    }

    /// <summary>Dresses a dialog's buttons in the house's own vermilion lacquer.</summary>
    static T Lacquered<T>(this T popup) where T : Component
    {
        // Nodes without a button yield null here, and OfType drops those.
        foreach (var button in popup.Node.Descendants().Select(node => node.Get<Button>()).OfType<Button>())
            Lacquer(button);
        return popup;
    }

    /// <summary>
    /// Sets all four state sprites, so a button that needs a different one must have it assigned
    /// after this call, as Choice and BonusGame do with DisabledSprite.
    /// </summary>
    static Button Lacquer(Button button)
    {
        (button.NormalSprite, button.HoverSprite, button.PressedSprite, button.DisabledSprite) =
            ("lacquer_button", "lacquer_button_hover", "lacquer_button_pressed", "lacquer_button_disabled");
        button.Face?.SpriteName = "lacquer_button";
        return button;
    }

    static KuravethPopupJackpotResult KeepingLit(KuravethPopupJackpotResult popup)
    {
        // Needs a SlotDialog on the popup's node, so it is applied to the finished dialog. The
        // scrim is kept on the popup so that ShowJackpotCoroutine can name the tier paid.
        popup.scrim = popup.Node.Require<SlotDialog>().KeepingLit();
        return popup;
    }

    /// <summary>The mon hangs on the dialog's top rail, low enough to leave the jackpots above it in view.</summary>
    static Node Crest() => new Sprite("dialog_mon").Swaying().Scaled(0.62f).At(0, 272);

    /// <summary>
    /// Returning T rather than the base type keeps the concrete popup available to the calls
    /// chained after it.
    /// </summary>
    static T Result<T>(T popup, int shareType) where T : HSlotPopupResult
    {
        (popup.shareNumber, popup.chipCountSound) = (shareType, nameof(KuravethSound.PAY_COUNT));
        return popup;
    }

    /// <summary>
    /// Gives a popup automatic closing with a wait time of 8, closing by the space key, and an
    /// opening sound.
    /// </summary>
    static T Timed<T>(T popup, KuravethSound sound) where T : HSlotPopup
    {
        (popup.autoClose, popup.closeWaitTime, popup.useSpaceKeyOK, popup.openSound) = (true, 8, true, $"{sound}");
        return popup;
    }

    /// <summary>It covers the machine only, so that the counter and the spin button can close it.</summary>
    static KuravethPopupBadge Badges()
    {
        const int Width = 1200, Height = 640;
        var frames = Array.ConvertAll(Enum.GetNames<BadgeType>(), KuravethPotion.FrameOf);
        Label[] counts = [.. frames.Select(_ => Kit.Text("", 44, 100).At(56, -40))];
        // A won badge wears what won it over its frame, in colour; its socket shows the same in grey until then.
        Node[] badges = [.. frames.Select((frame, i) => SlotKit.Icon(frame, 140).Holding(SlotKit.Icon($"badge_figure_{i}", 104), counts[i]).Node)];
        // The sequence is lazy and is run once, by the spread below. Running it again would build
        // new places round the same badge nodes.
        var places = frames.Select((_, i) => new Node(
            "Place", SlotKit.Icon($"badge_socket_{i}", 170), badges[i], Kit.Text(BadgeNames[i], 26, 200).At(0, -86)));
        // Each count label is a child of its badge as well as an entry in badgeLabels, so hiding a
        // badge hides its count too.
        var popup = new KuravethPopupBadge { badgeObjects = badges, badgeLabels = counts, useSpaceKeyOK = true };
        var board = Kit.TapArea(Width, Height, new Sprite("badge_board", Width, Height));
        return popup
            .Holding(board, Kit.Heading("YOUR BADGES", 56).At(0, 235), SlotKit.Rows(4, 255, 215, [.. places]).At(0, -15))
            .Holding(Kit.CloseButton(Width, Height).OnClick(popup.OnOkPressed))
            .With(new Panel { Order = KuravethScene.BonusOrder })
            .Springing().At(0, -6).Hidden();
    }

    static KuravethPopupBetting Betting()
    {
        // One row for each play type. The rows are made before the pay cards because PayFace
        // borrows nodes from them.
        var rows = Array.ConvertAll(Enum.GetValues<PlayType>(), PlayRow);
        var symbols = KuravethPopupBetting.PaySymbols;
        var popup = new KuravethPopupBetting
        {
            rows = rows,
            sidePayLabels = Array.ConvertAll(symbols, _ => new Label("", 24) { Align = TextAlign.Left, Outline = 2, Width = 170 }.At(8, -54)),
        };
        // Each handler captures its own row, so the click passes that row's play type.
        foreach (var row in rows)
            row.Button.Clicked += () => popup.OnClickPlay(row.Type);

        var cards = symbols.Zip(popup.sidePayLabels, (symbol, pays) =>
            new Node("Pays", new Sprite("slot_well", 186, 216), PayFace(symbol).At(0, 48), pays));
        return popup.InDialog(
            1380, 920, "",
            Kit.Heading("CHOOSE YOUR PLAY", 66).At(0, 372),
            SlotKit.Rows(3, 194, 224, [.. cards]).At(-338, -20),
            SlotKit.Rows(1, 0, 134, [.. rows.Select(row => row.Button.Node)]).At(298, -20),
            Kit.Body("More gold symbols give more free-spin choices. Three or four open the GRAND.", 28, 1200, 44).At(0, -388));

        // Picks the face of a pay card. A symbol with a play type of the same number shows that
        // row's light and side symbol, so the row can change them. The scatter gets one icon. Any
        // other symbol is drawn as a pair with the next number, so PaySymbols should list only the
        // first of such a pair.
        Node PayFace(int symbol) => Array.Find(rows, row => (int)row.Type == symbol) is { } row
            ? new Node("Picture", row.SideLight, row.SideSymbol)
            : symbol == Scatter ? SlotKit.Icon(KuravethSymbolInfo.SpriteOf(symbol), 140, 104)
            : Kit.Across(76, SlotKit.Icon(KuravethSymbolInfo.SpriteOf(symbol), 120), SlotKit.Icon(KuravethSymbolInfo.SpriteOf(symbol + 1), 120));
    }

    static KuravethPopupBetting.Row PlayRow(PlayType type)
    {
        var size = new Vector2(660, 124);
        var (bet, coverText) = (Kit.Amount(40, 200).At(218, -16), Kit.Text("", 26, 168).At(16, 0));

        // A locked row dims its symbols, and its note takes the place of the caption above the bet, clear of every symbol.
        var note = Kit.Well(224, 46).Holding(SlotKit.Icon("icon_lock", 34).At(-90, 0), coverText).At(210, 30).AtDepth(1);
        var light = SlotKit.Halo(size).Blinking(0.6f, 0.7f).Hidden();
        var cover = new Sprite("slot_well") { Size = size }.Holding(note);
        // Positions are counted after filtering, so the symbols close up from the left: three
        // allowed ones stand at -266, -186 and -106. Reversing afterwards changes only the order
        // of the children, not their places.
        var offered = Pictures.Where(picture => Allows(type, picture))
            .Select((picture, i) => SlotKit.Icon(KuravethSymbolInfo.BestSpriteOf(picture), 104).At(-266 + i * 80, 0).Node).Reverse();
        var button = Kit.PictureButton(
            new Sprite("play_bar") { Size = size }, [.. offered, cover, Kit.Text("MIN BET", 24).At(218, 28), bet, light]);
        var side = SlotKit.Icon(KuravethPopupBetting.SideSprite((int)type, gold: false), 140, 104);
        // The side symbol and the glow are not placed in the row itself. PayFace puts them on the
        // pay card whose symbol has this play type's number.
        return new(type, button.Named($"{type}"), bet, light, cover, coverText, side, SlotKit.Glow(270, 220));
    }

    static KuravethPopupFreeSpins Choice()
    {
        // The two looks of the switch share one place, and SetAuto shows just one of them. That is
        // why a click on the off look turns auto on, and the other way round.
        var (off, on) = (Kit.Button("AUTO: OFF", Finish.Sapphire, 340).At(220, -290), Kit.Button("AUTO: ON", Finish.Amber, 340).At(220, -290));
        var popup = new KuravethPopupFreeSpins
        {
            choices = Array.ConvertAll(Pictures, ChoiceCard),
            kuravethButton = Lacquer(Kit.Button("PICK FOR ME", Finish.Emerald, 400)).At(-190, -290),
            offButton = off,
            onButton = on,
            closeWaitTime = 5,
            openSound = nameof(KuravethSound.FREE_POPUP),
        };
        // Replaces the disabled sprite that Lacquer has set, so it must come later. The player
        // sees it after PICK FOR ME has disabled the button and started the countdown.
        popup.kuravethButton.DisabledSprite = "pick_resting";
        popup.kuravethButton.Clicked += popup.OnPickForMe;
        off.Clicked += () => popup.SetAuto(true);
        on.Clicked += () => popup.SetAuto(false);
        // A card's tap area holds both looks and both marks, and the popup switches them. A tap on
        // a greyed card still reaches OnClickPlay, which ignores a symbol the play type doesn't
        // allow.
        var cards = popup.choices.Select(choice => Kit.TapArea(236, 400, choice.Open, choice.Greyed, choice.Highlight, choice.Picked)
            .OnClick(() => popup.OnClickPlay(choice.Symbol)).Named($"Choose_{KuravethSymbolInfo.NameOf(choice.Symbol)}").Node);
        return popup.InDialog(
            1380, 820, "",
            Kit.Heading("CHOOSE YOUR STICKY SYMBOL", 64, 1200).At(0, 305),
            SlotKit.Rows(Pictures.Length, 250, 0, [.. cards]).At(0, 20), popup.kuravethButton, off, on);
    }

    static KuravethPopupFreeSpins.Choice ChoiceCard(int picture)
    {
        // One count for each look, open first. The popup writes the same number to both, so it is
        // right whichever look is showing.
        Label[] counts = [Kit.Amount(110, 200), Kit.Text("", 110, 200).Tinted(Color.Hex(0xe8d8c0))];
        var highlight = new Node("Highlight", SlotKit.Glow(300, 480).Faded(0.4f), SlotKit.Halo(new(236, 400)));
        var picked = new Node("Picked", Kit.SparkBurst(260), SlotKit.Fire(new(236, 400)));
        var open = Card("fs_frames_gold", KuravethSymbolInfo.BestSpriteOf(picture), counts[0]);
        return new(picture, open, Card("fs_frames_gray", $"fs_{KuravethSymbolInfo.NameOf(picture)}_gray", counts[1]), counts, highlight, picked);

        static Node Card(string frame, string symbol, Label count) =>
            new Sprite(frame).Holding(new Sprite(symbol).Scaled(0.95f).At(0, 95), count.At(0, -55), Kit.Text("FREE SPINS", 32, 200).At(0, -140));
    }

    /// <summary>
    /// The machine, hall and slide stay where the scene puts them; the popup receives only
    /// references, and holds just the blocker and the scrolls as its children.
    /// </summary>
    static KuravethPopupBonusGame BonusGame(Node machine, Node hall, TweenPosition slide)
    {
        KuravethRoulette[] roulettes = [.. Enumerable.Range(0, RouletteCount).Select(Roulette)];
        var spin = Lacquer(Kit.Button("SPIN", Finish.Emerald, 380, 124)).Named("SpinRoulettes").At(0, -440);
        var popup = new KuravethPopupBonusGame
        {
            roulettes = roulettes,
            spinButton = spin,
            reelObjects = new Node("Scrolls", Kit.Heading($"{MarksToWin} MARKS WIN A JACKPOT", 50).At(0, 268), spin)
                .AddRange(roulettes.Select(roulette => roulette.Node)),
            kuravethReels = machine,
            backdrop = hall,
            panelBottomTweenPosition = slide,
            bgmSound = nameof(KuravethSound.BONUSGAME_BGM),
        };
        // While the scrolls turn, the button sits pressed in under lit letters, busy rather than switched off.
        spin.DisabledSprite = "scrolls_turning";
        spin.StateShown += _ => spin.Body?.Child("Front")?.Alpha = 1;
        spin.Clicked += popup.OnSpinPressed;
        // The full-screen fill has zero alpha and can't be seen, but its blocking collider keeps
        // taps from reaching what lies below.
        return popup.Holding(ColorFill.FullScreen(Color.Black.WithAlpha(0)).With(Collider.Blocker()), popup.reelObjects)
            .With(new Panel { Order = KuravethScene.BonusOrder }).Hidden();
    }

    static KuravethRoulette Roulette(int index)
    {
        // The tiers are reversed, so the strip begins with the highest one.
        Node[] items = [.. Enumerable.Reverse(Enum.GetValues<JackpotTier>()).Select(tier => new Sprite(KuravethPotion.FrameOf(tier)).Node)];
        var (scroll, halo) = (new Sprite("bonus_scroll"), new Sprite("slot_rim", 326, 276) { Hollow = true });
        var cover = new Sprite($"roulette_cover_{index}", 300, 470);
        // Each state sets the halo and the cover as well as the scroll, so no look is left over
        // from the state before: covered while unrolling, bare while spinning, and with the halo
        // lit after the stop.
        var animator = new Animator()
            .State("unroll", new Clip(0.5f, Ease.OutBack).ScaleY(scroll, 0.4f, 1).Alpha(halo, 0).Alpha(cover, 1))
            .State("spin_on", Clip.Loop(0.2f).ScaleY(scroll, 1, 1.012f, 1).Alpha(halo, 0).Alpha(cover, 0))
            .State("spin_off", new Clip(0.5f).ScaleY(scroll, 1.04f, 1).Alpha(halo, 1).Alpha(cover, 0));
        // Only the time at full speed depends on the index: 0.5, 1.25 and 2 for indexes 0, 1 and
        // 2. Each scroll therefore starts to slow down 0.75 later than the one on its left.
        var roulette = new KuravethRoulette
        {
            scrollAnimator = animator,
            reelItems = items,
            itemDistance = 270,
            reelMoveSpeed = 2200,
            reelMoveMinSpeed = 420,
            fullspeedMoveTime = 0.5f + 0.75f * index,
            speedDecreaseMoveTime = 1,
            minSpeedMoveTime = 0.3f,
        };
        // Indexes 0, 1 and 2 are placed at x -400, 0 and 400, so the row is centred only with
        // three roulettes.
        return roulette.Holding(scroll, new Node("Window", items).With(Panel.Clipping(300, 470)), cover, halo).With(animator).At((index - 1) * 400, -70);
    }
}
