/*
 * Builds the node tree of the daily stamp popup: the card of days, the result that opens over it
 * and the mini slot over both. Build creates the parts that DailyStampPop drives, hands them over
 * through its fields and then nests them, with the smaller methods making one piece each. Six
 * items share the five places on the card, since the last two both stand for day five. Children
 * are listed from back to front, so their order decides what covers what.
 */
namespace Talvoro.Client;

/// <summary>The stamp card, its result and its mini slot.</summary>
static class DailyStampTemplate
{
    /// <summary>
    /// Distance between the middles of neighbouring days. The cards and the event badge both go
    /// through DayX, so they move together when this changes.
    /// </summary>
    const float DayStep = 256;
    const float DayY = 10;

    [Template(Popup.DAILY_STAMP_POPUP)]
    static Node Build()
    {
        // Six items for five days: items 4 and 5 are both day five. The per-item arrays below are
        // joined by index, so each needs all six in this order.
        var items = Enumerable.Range(0, 6).ToArray();
        var (bonus, bonusName, collect) = (Kit.Text("", 40, 300).Tinted(Palette.Green), Kit.Text("", 40, 220), BonusKit.Collect());
        // The name ends at a fixed point and the amount starts at one, so either can change its
        // length without running into the word between them.
        var vipLine = new Node("VipBonus", bonusName.RightAt(-110, 0), Kit.Text("BONUS", 40).At(-30, 0), bonus.LeftAt(52, 0));
        var (time, eventEffect) = (Kit.Amount(48, 250, ""), new Node("Effect", Kit.Rays(340), Kit.Sticker(Kit.Text("EVENT\nBONUS", 44), 210)));
        // The labels and buttons made above are each a field of the popup and also a child of some
        // node. Both must be the same object, or the popup would write to a label that is not on
        // the screen.
        var popup = new DailyStampPop
        {
            dayItems = [.. items.Select(Day)],
            dayCompleteItems = [.. items.Select(_ => Mark())],
            rewardLabels = [.. items.Select(_ => Reward())],
            mulBonusItems = [.. items.Select(_ => Kit.Sticker(Kit.Text("", 46), 116).At(72, 62).Springing().Hidden().Node)],
            titles = [.. Enumerable.Range(1, 4).Select(stage => Kit.Ribbon($"STAGE {stage} OF 4", 640).At(0, 268).Hidden().Node)],
            nextStages = [.. Enumerable.Range(2, 3).Select(NextStage)],
            nextStageTotal = Kit.Amount(42, 250, "").At(496, -296),
            sprBadge = Kit.Icon("", 110).At(-560, -280),
            labelMul = Kit.Heading("", 52, 150).At(-420, -296),
            btnTime = Kit.Well(400, 110).At(0, -280).Hidden()
                .Holding(Kit.Icon("bonus_clock", 120).At(-150, 6), Kit.Caption("NEXT STAMP IN", 24).At(44, 27), time.At(44, -14)),
            labelTime = time,
            cursor = new Node("Cursor", new Sprite("bonus_hand").At(30, -30).Playing(self => Clip.Loop(0.7f).ShiftX(self, 0, 24, 0))).Hidden(),
            todayEffect = new Node("Today", Kit.Halo(236, 380).Blinking(), Kit.Sparkles(236, 380)).At(0, DayY).Hidden(),
            multiEffect = EventEffect(eventEffect),
            goEvent = Kit.Sticker(Kit.Text("EVENT\nDAY", 40), 170).At(-520, 290).Pulsing().Hidden(),
            goFreepass = new Node("FreePass", Kit.Heading("", 38).At(36, -20), Kit.Caption("VIP PASS", 26).At(36, 20), Kit.Icon("icon_crown", 84).At(-70, 0))
                .At(512, 256).Hidden(),
            minislot = Minislot(),
            resultObj = new Node("Result").Hidden(),
            resultIsVip = new Toggle { OnLook = vipLine }.Holding(vipLine).At(0, -108),
            resultTotal = Kit.Amount(76),
            resultBonus = bonus,
            resultBonusTxt = bonusName,
            checkShare = BonusKit.Share().At(260, -430),
            btnCollect = collect.At(0, -372),
            closeBtn = Kit.CloseButton(1400, 800),
        };
        // The prize, sticker and mark become children of their day, so they go on and off with it.
        // The mark is last because its dark inset has to cover the other two.
        foreach (var item in items)
            popup.dayItems[item].Holding(popup.rewardLabels[item], popup.mulBonusItems[item], popup.dayCompleteItems[item]);

        // The dimmer comes first, so it darkens the card but not the stage. The collect button and
        // the share box got their places in the initializer and only get a parent here.
        popup.resultObj.Add(Kit.Dimmer(), BonusKit.Stage(
            "sapphire",
            Kit.Heading("STAMPED!", 110),
            BonusKit.Showpiece("bonus_gift_pile").At(0, 124),
            popup.resultIsVip,
            Kit.AmountWell(popup.resultTotal, 720, 108).At(0, -212),
            collect.OnClick(popup.CollectClick),
            popup.checkShare,
            Kit.CloseButton(1000, 760).OnClick(popup.CollectResult)).Springing());
        // The result lies over the card and the mini slot over both, so either can open without
        // the card being hidden.
        return popup.In(Kit.Dialog(1400, 800, Finish.Sapphire, [.. Card(popup), popup.resultObj, popup.minislot]));
    }

    /// <summary>
    /// Runs from back to front: the effects and the cursor come after the days that they play over.
    /// It reads the popup's fields, closeBtn among them, so the popup must be filled before this is
    /// called.
    /// </summary>
    static Node[] Card(DailyStampPop popup) =>
    [
        new Sprite("bonus_word_stamp").At(0, 400),
        .. popup.titles,
        .. popup.dayItems.Select(item => item.Node),
        Kit.Inset(330, 120).At(-466, -280),
        Kit.Caption("VIP BONUS", 24).At(-420, -252),
        popup.sprBadge,
        popup.labelMul,
        Kit.Body("Come back every day\nfor a bigger prize!", 30).At(0, -280),
        popup.btnTime,
        .. popup.nextStages,
        popup.nextStageTotal,
        popup.goEvent,
        popup.goFreepass,
        popup.todayEffect,
        popup.cursor,
        popup.multiEffect,
        popup.closeBtn!,
    ];

    /// <summary>
    /// Gives an item's middle, with day three at 0. Items 0 to 5 give -512, -256, 0, 256, 512 and
    /// 512 again, since item 5 is held to the place of item 4.
    /// </summary>
    static float DayX(int item) => (Math.Min(item, 4) - 2) * DayStep;

    static Button Day(int item)
    {
        // The last case takes in both items of day five, so they share a colour.
        var colour = item switch
        {
            2 => "amethyst",
            >= 4 => "ruby",
            _ => "sapphire",
        };
        // Items 4 and 5 both come out as DAY 5. The prize picture below still goes by the item's
        // own number, so the two can show different prizes.
        var name = $"DAY {Math.Min(item, 4) + 1}";
        var day = Kit.PictureButton(new Sprite($"bonus_day_{colour}"), Kit.Text(name, 42).At(0, 144), new Sprite($"bonus_prize_{item}").At(0, 20));
        // The card is built as a button but takes no presses, as its collider is off.
        day.Collider.Enabled = false;
        // Item 5 starts inactive; otherwise it would cover item 4, which has the same place.
        day.SetActive(item < 5);
        return day.At(DayX(item), DayY).Named(name);
    }

    static Label Reward()
    {
        var label = Kit.Amount(40, 190, "").At(0, -128);
        // Set by hand, as the call above gives a size and a width but no height.
        label.Height = 80;
        return label;
    }

    /// <summary>
    /// The stamp falls from 2.6 times its size, dips to 0.92 at 0.25 s and settles at 1 by 0.4 s.
    /// The sparks and the sound are set to that same 0.25 s, so all three must move together if the
    /// timing changes. The idle state has no clip, so it plays no fall.
    /// </summary>
    static Animator Mark()
    {
        var (mark, sparks) = (new Sprite("bonus_stamp_mark").Rotated(12), Kit.SparkBurst().Hidden());
        return new Animator()
            .State("stamp_today_off_idle")
            .State("stamp_today_off", new Clip(0.4f, Ease.InQuad).Scale(mark, (0, 2.6f), (0.25f, 0.92f), (0.4f, 1)).Show(sparks, 0.25f)
                .At(0.25f, () => CommonSound.PlaySound(CommonSound.SFX_WELCOME_POPUP_BOX_DROP)))
            .Holding(Kit.Inset(228, 372).Faded(0.7f), new Sprite("bonus_stamp_done").At(0, -128), mark, sparks).Hidden();
    }

    /// <summary>
    /// Called for stages 2 to 4, as nothing comes before stage one. The three notes share one
    /// place, so showing two at once would stack them.
    /// </summary>
    static Node NextStage(int stage) => Kit.Inset(360, 120).At(452, -280).Hidden()
        .Holding(Kit.Icon("bonus_prize_4", 100).At(-128, 2), Kit.Caption($"NEXT: STAGE {stage}", 24).At(44, 28));

    /// <summary>
    /// The event's badge swells over the prize of today's card, the one it multiplies, between its day and its amount, then dives onto it.
    /// </summary>
    static Animator EventEffect(Node badge)
    {
        // The badge's scale while it rests, a little under its full size.
        const float swell = 0.9f;
        // How far above the card's middle the badge rests: 10 + 16 puts it at y 26.
        const float overThePrize = 16;
        var animator = new Animator().Holding(badge).Hidden();
        // Each day needs a state of its own because the clip has a fixed x: day 1 plays at
        // DayX(0), which is -512, and day 5 at DayX(4), which is 512. Item 5 needs none, having
        // the same x as item 4.
        for (var day = 1; day <= 5; day++)
        {
            // The badge grows until 0.4 s, rests until 1.4 s, then shrinks to nothing by 2 s while
            // it falls from y 26 to -118. That is where Reward puts the amount: 128 below the
            // middle of a card that stands at 10.
            animator.State($"stamp_class_multi_effect_{day}", new Clip(2).Scale(badge, (0, 0), (0.4f, swell, Ease.OutBack), (1.4f, swell), (2, 0))
                .X(badge, (0, DayX(day - 1))).Y(badge, (0, DayY + overThePrize), (1.4f, DayY + overThePrize), (2, DayY - 128)));
        }

        return animator;
    }

    static DailyStampMinislot Minislot()
    {
        var (spin, close, collect) = (BonusKit.Collect("SPIN"), Kit.CloseButton(1000, 760), BonusKit.Collect());
        // Serves as labelResult and also sits in the well of goResult, so the amount written by
        // the slot appears there.
        var won = Kit.Amount(70);
        var slot = new DailyStampMinislot
        {
            reels = [new(), new(), new()],
            labelMax = Kit.Amount(54, 340).LeftAt(-10, -236),
            labelResult = won,
            btnSpin = spin.At(0, -372).Named("SpinMinislot"),
            btnX = close,
            btnCollect = collect.At(0, -372),
            goResult = new Node("Won", Kit.CoinShower(18), Kit.AmountWell(won, 760, 108).At(0, -236).Springing()),
        };
        // Three reels 213 apart take 639 of the 640 across, and the panel cuts off what reaches
        // beyond its 310 of height.
        var reels = Panel.Clipping(640, 310).Holding(Kit.Across(213, [.. slot.reels.Select(reel => reel.Node)]));
        var window = new Node("Reels", new Sprite("bonus_mini_drum"), reels, new Sprite("bonus_mini_frame"), Kit.Halo(640, 136)).At(-50, 70);
        // goResult stands at the same height as the WIN UP TO line and comes after it, so the win
        // covers that line. SPIN and COLLECT share one place too, so showing both at once would
        // stack them.
        return slot.Hidden().Holding(Kit.Dimmer(), BonusKit.Stage(
            "ruby",
            new Sprite("bonus_word_mini"),
            window,
            new Node("Unit", new Sprite("bonus_mini_unit"), Kit.Heading("K", 120)).At(392, 70),
            new Sprite("bonus_mini_arrow").At(-426, 70),
            Kit.Text("WIN UP TO", 46).RightAt(-30, -236),
            slot.labelMax,
            slot.goResult,
            spin.OnClick(slot.SpinClick),
            collect.OnClick(slot.CollectClick),
            close.OnClick(slot.ClickX)).Springing());
    }
}
