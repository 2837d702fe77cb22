namespace Talvoro.Client;

public static partial class Panels
{
    const float FootHeight = 145;
    const float FootY = Screen.Bottom + 69;
    const float NoticeHeight = FootHeight - 12;
    const float NoticeTime = 4;

    static float SpinWidth => Fit(260, 340);

    static float SpinX => FootEdge - 20 - SpinWidth / 2;

    static float BetWidth => Fit(356, 440);

    static float MaxBetWidth => Fit(116, 160);

    static float MaxBetX => SpinX - SpinWidth / 2 - Fit(164, 212);

    static float BetX => -FootEdge + Fit(106, 146) + BetWidth / 2;

    /// <summary>On the widest screens the controls stay within reach of the reels.</summary>
    static float FootEdge => Math.Min(Screen.Right, 1060);

    /// <summary>The control panel at the foot of a slot.</summary>
    public static CommonInfoPanel Controls()
    {
        var winWidth = Fit(424, 600);
        var (spinCaption, stopCaption) = (TwoLines(Kit.Text("SPIN", 78), "HOLD FOR AUTO"), Kit.Text("STOP", 74).Named("StopCaption").Hidden());
        var (autoCount, fastText, fastLock) = (Kit.Text("", 70), new Sprite("fast_text_font"), Kit.Icon("icon_lock", 44));
        var panel = new CommonInfoPanel
        {
            labelLine2 = Kit.Caption("", 28, winWidth - 60).At(0, 36),
            labelWin = Kit.Amount(68, winWidth - 50).At(0, -14).With(new InView { kind = InView.Kind.WinFigure }),
            labelTotalBet = Kit.Text("", 44, BetWidth - 216).At(0, 1),
            labelBet = Kit.Caption("", 20, 62).LeftAt(-2, -32),
            btnPayTable = Locking(Kit.IconButton("panel_info", Finish.Sapphire, 86)).Named("PayTable").At(-FootEdge + Fit(58, 78), FootY),
            btnMinus = Locking(Kit.SquareButton("panel_minus", size: 104)).Named("BetDown").At(52 - BetWidth / 2, 0),
            btnPlus = Locking(Kit.SquareButton("panel_plus", size: 104)).Named("BetUp").At(BetWidth / 2 - 52, 0),
            btnMaxbet = Locking(Kit.Button(Finish.Sapphire, MaxBetWidth, 104, new Sprite("panel_max").Scaled(Fit(0.8f, 0.95f))))
                .Named("MaxBet").At(MaxBetX, FootY),
            btnFast = Kit.PictureButton(new Sprite("btn_fast_normal", 92, 92), fastText.Scaled(0.85f))
                .Named("Fast").At(SpinX - SpinWidth / 2 - Fit(53, 66), FootY),
            fastText = fastText,
            fastLock = fastLock,
            btnSpin = Big(face => new UILongTouchButton(face), "panel_spin", spinCaption, stopCaption).Named("Spin"),
            btnStop = Big(face => new Button(face), "panel_stop", TwoLines(autoCount, "STOP AUTO")).Named("StopAuto").Hidden(),
            spinObject = spinCaption,
            stopObject = stopCaption,
            autospinCount = autoCount,
            autoPopupObject = new Node("AutoMenu").With(new BackKeyPanel()).Hidden(),
            freeSpinUI = new Node("SpinCounter").Hidden(),
            freeSpinTextLabel = Kit.Text("", 24, MaxBetWidth - 20).At(0, 27),
            freeSpinNumberLabel = Kit.Amount(50, MaxBetWidth - 24).At(0, -15),
            betHigherUI = MaxBetTip(),
            milestoneUI = MilestoneNotice(),
            black = new Sprite("shade", Screen.MaxWidth, 70).Faded(0.6f).At(0, Screen.Bottom + FootHeight + 35),
        };
        panel.btnMinus.Sound = CommonSound.SFX_BET_MINUS_BTN_PRESS;
        panel.btnPlus.Sound = panel.btnMaxbet.Sound = CommonSound.SFX_BET_PLUS_BTN_PRESS;
        panel.btnSpin.Sound = CommonSound.SFX_SLOT_SPIN_BTN_PRESS;
        // Locked, it keeps the panel's finish with its name engraved, and the padlock sits on its rim at full strength.
        panel.btnFast.DisabledSprite = "btn_fast_locked";
        panel.btnFast.Body!.Add(fastLock.At(30, -30));
        // The counter shows only while a series plays, when Max Bet is locked, so it takes that button's place, clear of the reels.
        panel.freeSpinUI.Holding(Kit.Tooltip(MaxBetWidth, 108), panel.freeSpinTextLabel, panel.freeSpinNumberLabel).At(MaxBetX, FootY);
        FillAutoMenu(panel);

        var bet = Kit.Well(BetWidth - 100, 104).Holding(
            Kit.Caption("TOTAL BET", 22).At(0, 32), panel.labelTotalBet, Kit.Caption("LINE", 20).RightAt(-10, -32), panel.labelBet,
            panel.btnMinus, panel.btnPlus);
        var win = Kit.Well(winWidth, 120).Holding(Kit.Glow(1).Scaled(winWidth * 0.8f, 110).Faded(0.22f), panel.labelLine2, panel.labelWin);
        return panel.Named("ControlPanel").With(new Panel { Order = Order }).Holding(
            panel.black, Kit.Band(FootHeight, atFoot: true).With(new Collider()).At(0, Screen.Bottom + FootHeight / 2),
            panel.btnPayTable, bet.At(BetX, FootY), win.At(Fit(-26, -18), FootY), panel.btnMaxbet, panel.btnFast, FastSwitch(panel.btnFast),
            panel.btnSpin, panel.btnStop, panel.freeSpinUI, panel.betHigherUI, panel.milestoneUI, panel.autoPopupObject);
    }

    static Node TwoLines(Label main, string hint) => new("Caption", main.At(0, 15), Kit.Text(hint, 24).At(0, -38));

    static T Big<T>(Func<Sprite, T> make, string art, params ReadOnlySpan<Node> captions) where T : Button
    {
        var face = new Sprite(art, SpinWidth, 140);
        var button = make(face);
        (button.HoverSprite, button.PressedSprite, button.DisabledSprite) = ($"{art}_hover", $"{art}_pressed", "panel_spin_disabled");
        button.Body = new Node("Face", [face, .. captions]);
        return button.Holding(button.Body).At(SpinX, FootY + 12);
    }

    /// <summary>Swaps the button's icon for its "_lock" twin while it is disabled.</summary>
    static Button Locking(Button button)
    {
        var icon = button.Node.FindAll<Sprite>()[^1];
        var (open, locked) = (icon.SpriteName, $"{icon.SpriteName}_lock");
        button.StateShown += state => icon.SpriteName = state == ButtonState.Disabled ? locked : open;
        return button;
    }

    /// <summary>The switch's lights hang on the button's caption, so a locked button shows none.</summary>
    static FastButton FastSwitch(Button button)
    {
        // Lit, a steady golden ring; at a slot's start, a white one blinks for a while to show where the switch is.
        var lit = new Node("Lit", new Sprite("ring", 150, 150) { Additive = true, Color = Palette.Gold }).Hidden();
        var fast = new FastButton { onText = lit, glowText = new Sprite("ring", 150, 150) { Additive = true }.Blinking() };
        button.Node.FindAll<Sprite>().Single(sprite => sprite.SpriteName == "fast_text_font").Holding(fast.onText, fast.glowText);
        return fast;
    }

    static void FillAutoMenu(CommonInfoPanel panel)
    {
        Node[] entries = [.. CommonInfoPanel.AutoSpinCounts.ToArray().Reverse().Select(count =>
            Kit.Button($"{count}", Finish.Sapphire, SpinWidth - 48, 84).OnClick(() => panel.SetAutoSpinCount(count)).Named($"Auto{count}").Node)];
        var menu = Kit.Card(SpinWidth, 548).With(new Collider()).Holding(Kit.Heading("AUTO SPIN", 40).At(0, 230), Kit.Down(90, entries).At(0, -32));

        // A tap anywhere else puts the menu away; it lies under the panel's own buttons. The menu itself lies over
        // whatever else shares the panel's order, such as an offer banner at the screen's edge.
        var outside = Collider.Blocker().OnClick(() => panel.autoPopupObject.SetActive(false)).AtDepth(-1);
        var unfolding = new Node("Unfolding", menu.At(0, 280)).With(new Panel { Order = 1 }).At(SpinX, FootY + 84).Springing();
        panel.autoPopupObject.Add(outside, unfolding);
    }

    static CommonInfoPanelMaxBetTip MaxBetTip()
    {
        var tip = new CommonInfoPanelMaxBetTip();
        return Notice(tip, BetWidth, tip.OnAnimationEnd, Kit.Heading("HIGHER BET", 44).At(0, 24), Kit.Text("UNLOCKED!", 38).At(0, -26)).At(BetX, FootY);
    }

    static CommonInfoPanelMilestone MilestoneNotice()
    {
        var notice = new CommonInfoPanelMilestone
        {
            lbDescription = Kit.Text("", 32, 400).At(50, 42),
            lbNextLevel = Kit.Text("", 40, 62).At(0, -5),
            lbNextRewardChip = Kit.Amount(46, 400).At(50, -36),
        };
        var star = Kit.Icon("star", 124).Holding(notice.lbNextLevel).At(-212, 0);
        return Notice(notice, 580, notice.OnAnimationEnd, star, notice.lbDescription, Kit.Caption("MILESTONE REWARD", 22).At(50, 6), notice.lbNextRewardChip)
            .At(Fit(40, 0), FootY);
    }

    /// <summary>A notice springs up inside the control panel, over the controls it speaks of, so it never hides a reel.</summary>
    static T Notice<T>(T notice, float width, Action ended, params ReadOnlySpan<Node> content) where T : Component
    {
        var card = Kit.Card(width, NoticeHeight).Holding(content);
        var clip = new Clip(NoticeTime).Scale(card, (0, 0), (0.35f, 1, Ease.OutBack), (NoticeTime - 0.2f, 1), (NoticeTime, 0)).Then(ended);
        return notice.Holding(card).With(new Animator(clip)).Hidden();
    }
}
