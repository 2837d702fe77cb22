/*
 * Builds the DailyWheelNew popup from three panels that start hidden over one lit backdrop, and
 * holds the wheel parts used across the class. Look draws a wheel's face, and Wheel adds the hub,
 * the skip button, the spin settings and the show, result and hide states. Its callers pass one
 * function that makes the spinner and another that extends the landing clip. Free uses the second
 * to shrink the wheel into the first column of the breakdown, which then has an animator of its
 * own to count up the bonuses.
 */
namespace Talvoro.Client;

/// <summary>The daily wheel's popup: the free wheel, the offer and the bought wheels.</summary>
static partial class DailyWheelTemplate
{
    /// <summary>
    /// Number of slices on the wheels made by Wheel. The older wheels take theirs from the length
    /// of the prize list.
    /// </summary>
    const int Sectors = 12;
    /// <summary>
    /// How long the free wheel rests before it starts to shrink, and the whole length of a bought
    /// wheel's result clip.
    /// </summary>
    const float LandedSeconds = 1.3f;
    /// <summary>
    /// Columns are 310 wide, so this leaves 16 between them. ToColumn aims the wheel by it as well.
    /// </summary>
    const float ColumnStep = 326;

    [Template(Popup.DAILY_WHEEL_POPUP)]
    static Node Build()
    {
        var popup = new DailyWheelNew { freeWheel = Free(), shop = Offer(), purchasedWheel = Purchased() };
        return popup.In(Spotlit(popup.freeWheel, popup.shop, popup.purchasedWheel));
    }

    /// <summary>A wheel has no board of its own: rays light it against the dimmed lobby.</summary>
    static Node Spotlit(params ReadOnlySpan<Node> panels) =>
        new("Overlay", Kit.Dimmer(), new Node(Kit.BodyName, [Kit.Rays(1900).Faded(0.55f), .. panels]));

    /// <summary>A wheel's face in its lit rim, 840 across.</summary>
    static PrizeWheel Look(string face, int sectors)
    {
        // Measured once, as the box depends on the face and the number of sectors and so is the
        // same for all slices.
        var box = AmountBox(face, sectors);
        var look = SlotKit.Wheel(face, sectors, _ => Amount(box));
        // The rim and the bulbs are added after the pin, so it needs a depth to stay in front of
        // them.
        look.pin.At(0, 412).Scaled(0.95f).AtDepth(1);
        return look.Holding(new Sprite("bonus_wheel_rim"), BonusKit.Bulbs("bonus_wheel_bulbs"));
    }

    /// <summary>
    /// The box an amount shrinks into: shaped like a full six-figure amount and, outline and all, reaching no further from its
    /// middle than the room a level word has on a turning sector, so that it never crosses into its neighbours.
    /// </summary>
    static Vector2 AmountBox(string face, int sectors)
    {
        // Half the width of the face is its radius, and PrizeRoom gives the share of it that an
        // amount may use with this many sectors.
        var room = new Sprite(face).NaturalSize.X / 2 * SlotKit.PrizeRoom(sectors);
        // Only measured, and not added to any node.
        var probe = Kit.Text("000,000", AmountSize);
        // At a corner the outline sticks out both sideways and up, which makes √2 times its width
        // along the diagonal. That part is taken off before the text is scaled.
        var reach = room - probe.Outline * MathF.Sqrt(2);
        // The corner is the text's farthest point, at half the diagonal. A text of 160 by 120 has
        // a half diagonal of 100, so a reach of 80 gives a scale of 0.8 and 128 by 96 before the
        // leading is taken off.
        var scale = reach / (probe.TextSize.Length() / 2);

        // A box's height is held against the lines without the leading under the last.
        return probe.TextSize * scale - new Vector2(0, AmountSize * scale * (probe.LineSpacing - 1));
    }

    /// <summary>
    /// The probe and the amounts must both be set at this size, or the box would be worked out for
    /// a different text.
    /// </summary>
    const float AmountSize = 44;

    /// <summary>An amount struck in gold, on the dark medallion that each sector carries round its middle.</summary>
    static Label Amount(Vector2 box)
    {
        var amount = Kit.Heading("", AmountSize);
        amount.Size = box;
        return amount;
    }

    static Button Hub() => Kit.PictureButton(new Sprite("bonus_wheel_hub"), Kit.Text("SPIN", 54)).Named("SpinWheel");

    /// <summary>
    /// The pop motion calls the panel's two completion methods. It also brings the animator to
    /// which Purchased later adds its result state.
    /// </summary>
    static T AsPanel<T>(T panel, params ReadOnlySpan<Node> content) where T : PopupBase =>
        panel.Holding(content).With(Motion.PopIn(panel.OnShowAnimationComplete, panel.OnCloseAnimationComplete)).Hidden();

    /// <param name="landed">Adds to the clip that plays once the wheel has stopped.</param>
    static DailyWheelWheel Wheel(string face, IEnumerable<double> prizes, Func<Node, WheelSpinBase> roller, Func<Clip, Node, Clip> landed, float seconds)
    {
        var look = Look(face, Sectors);
        // defaultValues holds each prize once, so it can be shorter than the items, which have one
        // entry per slice: 5, 10, 5, 20 would leave 5, 10, 20.
        var wheel = new DailyWheelWheel
        {
            roller = roller(look.disc).On(look.disc),
            btnSpin = Hub(),
            btnSkip = Kit.Button("SKIP", Finish.Sapphire, 190, 76).At(400, -380),
            defaultValues = [.. prizes.Distinct()],
            items = [.. look.slices.Select(slice => new DailyWheelItem().On(slice))],
            autoSpin = true,
        };
        // The spin eases in from rest and eases out to its stop, with a stop speed half the spin
        // speed, 300 against 600.
        var spin = wheel.roller;
        (spin.clockWise, spin.spinSpeed, spin.extraSpinTime, spin.skipTime) = (true, 600, 1, 0.2f);
        (spin.startAngle, spin.startTime, spin.startTween) = (180, 0.6f, Ease.InQuad);
        (spin.stopSpeed, spin.stopSpinCount, spin.stopTween) = (300, 2, Ease.OutQuad);

        // The states scale and turn this node. The skip button is left outside it, so it keeps its
        // size and place.
        var body = new Node("Wheel", look, wheel.btnSpin);
        var result = new Clip(seconds).Show(look.highlight).At(0, () => CommonSound.PlaySound(CommonSound.SFX_WHEEL_RESULT));
        // A landed wheel moves on to hide only when its result clip has ended and Motion.Visible
        // is false. While the flag is unset it counts as true, so the wheel stays. The show and
        // hide states report back to the wheel at their end.
        return wheel.Holding(body, wheel.btnSkip).With(new Animator()
            .State("show", new Clip(0.5f, Ease.OutBack).Scale(body, 0.3f, 1).Rotate(body, 60, 0).Then(wheel.OnShowAnimationComplete))
            .State("result", landed(result, body))
            .State("hide", new Clip(0.25f, Ease.InQuad).Scale(body, 1, 0).Then(wheel.OnCloseAnimationComplete))
            .Transition("result", "hide", when: self => !self.GetBool(Motion.Visible, ifUnset: true), atEnd: true));
    }

    static DailyWheelFree Free()
    {
        // 1.3 + 0.4 = 1.7 s, the end of the shrink. It is also passed to Wheel as the clip's
        // length, so the shrink fits inside the result state.
        const float shrunk = LandedSeconds + 0.4f;
        var (collect, share) = (BonusKit.Collect().At(0, -440), BonusKit.Share().At(260, -466));
        var login = Kit.Button("CONNECT", Finish.Sapphire, 240, 76);
        var view = Breakdown(login, collect, share).Hidden();

        // The wheel shrinks into the first column of the breakdown.
        var wheel = Wheel("bonus_wheel_free", DailyWheelFaces.Free, disc => new DailyWheelFreeWheelSpin { tfSpin = disc }, ToColumn, shrunk);
        // The breakdown appears just as the shrink starts. Four columns centred on 0 put the first
        // at -1.5 × 326 = -489, and a scale of 0.33 takes the 840 of the wheel to about 277, which
        // fits a column of 310. The y of 160 is counted from the wheel's own place at -80.
        Clip ToColumn(Clip clip, Node body) => clip.Show(view, LandedSeconds).Scale(body, (LandedSeconds, 1), (shrunk, 0.33f))
            .X(body, (LandedSeconds, 0), (shrunk, -1.5f * ColumnStep)).Y(body, (LandedSeconds, 0), (shrunk, 160));

        var panel = new DailyWheelFree
        {
            wheel = wheel,
            result = view,
            confirmBtn = collect,
            shareToggle = share,
            closeBtn = Kit.CloseButton().At(520, 400),
        };
        // The button is needed by Breakdown before the panel exists, so its handler is attached
        // last.
        login.OnClick(panel.OnClickFBLogin);
        // The breakdown comes first so that the shrunken wheel lies in front of its column.
        return AsPanel(panel, view, new Sprite("bonus_word_wheel").At(0, 446), wheel.At(0, -80), panel.closeBtn);
    }

    static DailyWheelResultView Breakdown(Button login, params ReadOnlySpan<Node> buttons)
    {
        var friends = Kit.Amount(64, 200);
        var connected = new Node(
            "Connected", friends.At(0, -10), Kit.Button("INVITE", Finish.Sapphire, 240, 76).OnClick(DailyWheelFree.OnClickInvite).At(0, -110));
        // Has the same place as the connected view. isFBLogin shows one or the other, and starts
        // with this one because its Value is false.
        var guest = new Node("Guest", Kit.Body("Earn chips for\nevery friend!", 28).At(0, -14), login.At(0, -110));
        // VIP rows run from y 166 for level 0 to 166 - 7 × 44 = -142 for level 7, and the days
        // from 162 to 162 - 6 × 50 = -138.
        var view = new DailyWheelResultView
        {
            isFBLogin = new Toggle { OnLook = connected, OffLook = guest, Value = false }.Holding(connected, guest),
            lbWinChip = Kit.Amount(44, 250),
            lbFriendBonus = Kit.Amount(44, 250),
            lbDayBonus = Kit.Amount(44, 250),
            lbVipBonusChip = Kit.Amount(44, 250),
            lbTotalBonus = Kit.Amount(76),
            lbFriendCount = friends,
            vipItems = [.. Enumerable.Range(0, 8).Select(level => VipRow().At(0, 166 - level * 44))],
            goMyVipLevel = Kit.Card(286, 50, Finish.Emerald),
            dayBonuses = [.. Enumerable.Range(0, 7).Select(day => Kit.Text("", 30).Tinted(Palette.Gold).At(80, 162 - day * 50))],
            goToday = Kit.Card(286, 52, Finish.Emerald),
            rewardUpdateTime = new(0.5f, 0.2f),
            selectTime = new(0.5f, 0.1f),
        };
        // Each day's name takes its height from the bonus label beside it, so the two stay level
        // if the labels are moved.
        var days = view.dayBonuses.Select((label, day) => new Node("Day", Kit.Text($"DAY {day + 1}", 28).LeftAt(-118, label.Node.Y), label));
        // goToday and goMyVipLevel come before the texts in their columns, so they lie behind
        // them.
        var columns = Kit.Across(
            ColumnStep,
            Column("WHEEL", Finish.Ruby, view.lbWinChip, Kit.Glow(420)),
            Column("FRIENDS", Finish.Sapphire, view.lbFriendBonus, Kit.Icon("lobby_friends", 170).At(0, 110), view.isFBLogin),
            Column("STREAK", Finish.Amethyst, view.lbDayBonus, [view.goToday, .. days]),
            Column("VIP", Finish.Slate, view.lbVipBonusChip, [view.goMyVipLevel, .. view.vipItems.Select(row => row.Node)]));
        var total = new Node("Total", Kit.Heading("TOTAL", 64).At(-420, 0), Kit.AmountWell(view.lbTotalBonus, 780, 104).At(120, 0)).At(0, -300);
        // The counts start 0.5 s apart, column by column from left to right and then the total at
        // 2.4 s. The clip's 3 s leave 0.6 s after that last start.
        var steps = new Clip(3).At(0.4f, view.OnDailyWheel).At(0.9f, view.OnFriendBonus).At(1.4f, view.OnStreakBonus)
            .At(1.9f, view.OnVipBonus).At(2.4f, view.OnTotalWinChip);
        // Setting skip to true moves the animator to skipped, which has no clip, so steps not yet
        // reached are not called from here.
        return view.Holding(new Node("Board", [Kit.Board(1400, 850).At(0, -10), columns.At(0, 66), total, .. buttons]).Springing())
            .With(new Animator().State("count", steps).State("skipped").OnBool("skip", true, "skipped"));
    }

    static VipInfoView VipRow()
    {
        // The texts and the icon start empty. The 40 of the icon has to stay under the row step of
        // 44 in the VIP column.
        var row = new VipInfoView
        {
            icon = Kit.Icon("", 40).At(-108, 0),
            vipName = Kit.Text("", 25, 130).LeftAt(-82, 0),
            mulDailyWheel = Kit.Text("", 27).Tinted(Palette.Gold).At(92, 0),
            vipNameUpperCase = true,
        };
        return row.Holding(row.icon, row.vipName, row.mulDailyWheel);
    }

    /// <summary>
    /// The title and the amount's well have fixed heights on the card, so content is to be placed
    /// between y 236 and -226.
    /// </summary>
    static Node Column(string title, Finish finish, Label amount, params ReadOnlySpan<Node> content) =>
        Kit.Card(310, 570, finish).Holding([Kit.Heading(title, 46).At(0, 236), .. content, Kit.Well(280, 76).Holding(amount).At(0, -226)]);
}
