/*
 * Builds the DailyWheel popup from three panels: the free wheel with its result, the offer, and
 * the bought wheels with theirs. All three start hidden inside one Spotlit overlay, so a panel has
 * to be shown before it is seen. Clicks go to a panel's own methods or to callbacks held in its
 * fields. The wheels and results open and close through animator states known by name, so renaming
 * one here also means changing the code that plays it.
 */
namespace Talvoro.Client;

static partial class DailyWheelTemplate
{
    /// <summary>
    /// Lifts the hand and the results above the wheel, whose pin has a depth of 1 from Look.
    /// </summary>
    const int OverWheelDepth = 10;

    [Template(DailyWheel.TemplatePath)]
    static Node Older()
    {
        var popup = new DailyWheel { lv0 = OlderFree(), gacha = OlderOffer(), lv123 = OlderPaid() };
        return popup.In(Spotlit(popup.lv0, popup.gacha, popup.lv123));
    }

    /// <summary>
    /// Makes a wheel with one sector for each prize in the list. Just the disc is given as
    /// rollSprite, so the rim and the bulbs, which belong to look, are not turned with it.
    /// </summary>
    static WheelRoll Roller(IReadOnlyList<double> face)
    {
        var look = Look("bonus_wheel_older", face.Count);
        // Zip pairs by position, so the first slice shows the first prize. Find relies on the
        // amount label that Look puts in each slice.
        foreach (var (slice, prize) in look.slices.Zip(face))
            slice.Find<Label>()!.ShowChips(prize);
        return new WheelRoll { rollSprite = look.disc }.Holding(look).At(0, -80);
    }

    /// <summary>
    /// OutBack carries the scale a little past 1 before it settles, which gives the opening its
    /// bounce.
    /// </summary>
    static Clip Grow(Node node) => new Clip(0.4f, Ease.OutBack).Scale(node, 0, 1);

    static Clip Shrink(Node node) => new Clip(0.4f, Ease.InQuad).Scale(node, 1, 0);

    /// <summary>
    /// The title starts at a fixed left edge and the value is placed from its middle, so rows with
    /// titles of different lengths still line up.
    /// </summary>
    static Node Line(string name, Node value, float y) => new Node(name, Kit.Text(name, 40).LeftAt(-390, 0), value.At(160, 0)).At(0, y);

    static DailyWheelLV0 OlderFree()
    {
        // Made empty because goResult needs it in the initializer below, while its content reads
        // the finished panel and can only be added afterwards.
        var (result, close) = (new Node("Result"), Kit.CloseButton().At(520, 400));
        // The VIP rows go down from y 190 for level 0 to 190 - 7 × 62 = -244 for level 7. The day
        // items are just the ticks; their cards are built around them further down.
        var panel = new DailyWheelLV0
        {
            wheelRoll = Roller(DailyWheelFaces.Free),
            anim = new Animator(),
            btnSpin = Hub().At(0, -80),
            sprTouch = new Sprite("bonus_hand").At(140, -120).AtDepth(OverWheelDepth).Pulsing(1.2f),
            dayItems = [.. Enumerable.Range(0, 7).Select(_ => new Sprite("tick").At(66, 4).Node)],
            vipTableItem = [.. Enumerable.Range(0, 8).Select(level => VipRow().At(0, 190 - level * 62))],
            transSel = Kit.Card(286, 58, Finish.Emerald),
            goResult = new Node("Outcome", Kit.Dimmer(), result).AtDepth(OverWheelDepth).Hidden(),
            dailyBonus = Kit.Amount(52, 380),
            friendBonus = Kit.Amount(52, 300),
            totalBonus = Kit.Amount(76),
            resultVipInfo = VipRow().Scaled(1.5f),
            goFriends = Kit.Tooltip(520, 80).At(160, -76).Hidden(),
            friendCount = Kit.Text("", 32, 90).At(-40, 0),
            friendCoin = Kit.Amount(36, 200).At(140, 0),
            btnX = close,
            checkShare = BonusKit.Share().At(260, -420),
            btnCollect = BonusKit.Collect().At(0, -372),
            fbConn = Kit.Button("CONNECT", Finish.Sapphire, 240, 76).OnClick(DailyWheelLV0.ClickFbConn),
        };
        // Handlers that use the panel are attached after it exists, since its initializer cannot
        // refer to it.
        panel.btnSpin.OnClick(panel.StartRoll);
        // The callback is read at each click, so it may be set after the popup is built. Until
        // then a click does nothing.
        close.OnClick(() => panel.ClickXCallback?.Invoke());
        result.Add(OlderBreakdown(panel).At(-170, 0), OlderVipTable(panel).At(510, 0));

        var days = Kit.Down(92, [.. panel.dayItems.Select((tick, day) => Kit.Card(210, 82).Holding(Kit.Text($"DAY {day + 1}", 34).At(-30, 0), tick).Node)])
            .At(-570, -80);
        // The result has a headline of its own: the wheel's steps aside while it stands, so that one title reads at a time.
        var title = new Sprite("bonus_word_wheel").At(0, 446).Node;
        // Holds what grows and shrinks as one. The result is kept beside it, not inside, so
        // scaling the wheel leaves the result alone.
        var body = new Node("Wheel", title, days, panel.wheelRoll, panel.btnSpin, panel.sprTouch, close);
        // InitMotion waits until the opening has ended. Closing the result turns goResult off only
        // after the shrink, which would otherwise not be seen, and brings back the title that
        // opening it hid.
        panel.anim
            .State("daily_wheel_Level0_open", Grow(body).Show(title).Then(panel.InitMotion))
            .State("daily_wheel_day_close", Shrink(days).Scale(body, 1))
            .State("daily_wheel_result_open", Grow(result).Hide(title))
            .State("daily_wheel_result_close", Shrink(result).Show(title).Then(() => panel.goResult.SetActive(false)))
            .State("daily_wheel_Level0_close", Shrink(body));
        return panel.With(panel.anim).Holding(body, panel.goResult).Hidden();
    }

    /// <summary>
    /// The friend bonus and the connect button share one well, so one has to be hidden for the
    /// other to be read. The friends' tooltip is filled here but stays hidden at first; the info
    /// button calls ClickFriends.
    /// </summary>
    static Node OlderBreakdown(DailyWheelLV0 panel) => BonusKit.Stage(
        "amethyst",
        Kit.Heading("YOU WON!", 110),
        Line("VIP BONUS", panel.resultVipInfo, 220),
        Line("DAILY BONUS", Kit.Well(440, 86).Holding(panel.dailyBonus), 116),
        Line("FRIEND BONUS", Kit.Well(440, 86).Holding(panel.friendBonus, panel.fbConn), 12),
        Kit.IconButton("icon_info", Finish.Sapphire, 64).At(420, 12).OnClick(panel.ClickFriends),
        Kit.Text("TOTAL", 44).At(0, -126),
        Kit.AmountWell(panel.totalBonus, 720, 108).At(0, -212),
        panel.goFriends.Add(Kit.Text("FRIENDS", 30).At(-160, 0), panel.friendCount, panel.friendCoin),
        panel.btnCollect.OnClick(panel.ClickCollect),
        panel.checkShare);

    /// <summary>
    /// transSel comes before the rows so that it lies behind their text. At 58 high it fits the row
    /// step of 62.
    /// </summary>
    static Node OlderVipTable(DailyWheelLV0 panel) => Kit.Card(320, 640, Finish.Sapphire)
        .Holding([Kit.Heading("VIP", 52).At(0, 268), panel.transSel, .. panel.vipTableItem.Select(row => row.Node)]);

    static DailyWheelGacha OlderOffer()
    {
        var panel = new DailyWheelGacha { priceLabels = [Kit.Text("", 50), Kit.Text("", 50), Kit.Text("", 50)] };
        // Card index offers index + 1 wheels, and its amount adds up the top prize of each of
        // those wheels: with tops of 100, 200 and 300, the second card would show 300. The
        // callback gets the index counted from 0, not the number of wheels.
        var cards = panel.priceLabels.Select((price, index) => OfferCard(
            index + 1,
            Kit.Well(350, 80).Holding(Kit.Amount(52, 320, $"{DailyWheelFaces.Paid.Take(index + 1).Sum(face => face.Max()):#,##0}")).At(0, -150),
            Kit.Button(price, Finish.Emerald, 320).At(0, -256).Named($"BuyWheels{index + 1}").OnClick(() => panel.ClickGachaCallback?.Invoke(index))));
        return panel.Holding(OfferBoard(Kit.CloseButton().OnClick(() => panel.CloseCallback?.Invoke()), [.. cards]).Springing()).Hidden();
    }

    static DailyWheelLV123 OlderPaid()
    {
        WheelRoll[] wheels = [.. DailyWheelFaces.Paid.Select(Roller)];
        // Kept in an array because opening the result hides all the titles and closing it shows
        // them again.
        Node[] titles = [.. wheels.Select((_, index) => Kit.Heading($"WHEEL {index + 1}", 110).At(0, 446).Node)];
        // The button container and the NEXT WHEEL! ribbon both stand at y -372, so one must be
        // hidden while the other is in use.
        var panel = new DailyWheelLV123
        {
            anim = new Animator().State("idle"),
            wheels = wheels,
            lvObjs = [.. wheels.Select((wheel, index) => new Node("Level", titles[index], wheel).Hidden())],
            goResult = new Node("Outcome").AtDepth(OverWheelDepth).Hidden(),
            labelThis = Kit.Amount(110, 820).At(0, -40),
            labelTotal = Kit.Amount(76),
            btnCollect = BonusKit.Collect(),
            goBtnContainer = new Node("Buttons").At(0, -372),
            checkShare = BonusKit.Share().At(260, -48),
            resultBottomTxt = Kit.Ribbon("NEXT WHEEL!", 640).At(0, -372),
        };
        var result = BonusKit.Stage(
            "ruby",
            Kit.Heading("YOU WON!", 110),
            BonusKit.Showpiece("bonus_gift_pile").Scaled(0.8f).At(0, 160),
            panel.labelThis,
            Kit.Text("TOTAL", 40).At(0, -130),
            Kit.AmountWell(panel.labelTotal, 720, 108).At(0, -212),
            panel.goBtnContainer.Add(panel.btnCollect.OnClick(panel.ClickCollect), panel.checkShare),
            panel.resultBottomTxt);
        // Brings back every title, whichever level is up, because opening the result hides them
        // all.
        var closing = Shrink(result);
        foreach (var title in titles)
            closing.Show(title);
        panel.anim.State("paid_wheel_result_open", Grow(result).Hide(titles)).State("paid_wheel_result_close", closing);
        // The names count from 1 and the list from 0: the first level gets paid_wheel_lv1_open and
        // paid_wheel_lv1_close.
        foreach (var (index, level) in panel.lvObjs.Index())
            panel.anim.State($"paid_wheel_lv{index + 1}_open", Grow(level)).State($"paid_wheel_lv{index + 1}_close", Shrink(level));
        return panel.With(panel.anim).Holding([.. panel.lvObjs, panel.goResult.Add(Kit.Dimmer(), result)]).Hidden();
    }
}
