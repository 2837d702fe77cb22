/*
 * Builds the node trees of the wheel popup and of the banner. Nodes that a component works with
 * are made once, stored in its fields and placed in the tree, so both refer to the same instance.
 * WheelPopup stacks the select, roll and result pages in one body, all hidden at first. Levels
 * sets the number and order of the per-level arrays, where index 0 belongs to level 1. The select
 * and roll pages both draw their wheels through Face, the part that turns, and Dressed, the fixed
 * surround with the pointer.
 */
namespace Talvoro.Client;

/// <summary>The VIP wheel popup's three pages, and the banner in VIP slots.</summary>
static class VipWheelTemplates
{
    /// <summary>
    /// Both the widget and its toggle take their height from this, so changing it moves the two
    /// together.
    /// </summary>
    const float BannerY = 130;
    /// <summary>
    /// The winner card and the back button stand at minus this and the gauge card at plus this,
    /// which keeps the side columns mirrored.
    /// </summary>
    const float SideX = 572;
    const float SideWidth = 270;

    /// <summary>
    /// Gives 360 / 15 = 24 sectors. The prize angles are matched exactly, so they have to be
    /// multiples of this.
    /// </summary>
    const int SectorDegrees = 15;

    /// <summary>
    /// A new sequence on each read, running 1, 2, 3. Arrays built from it are parallel, and code
    /// that starts from an array index adds 1 to get the level.
    /// </summary>
    static IEnumerable<int> Levels => Enumerable.Range(1, 3);

    [Template(Popup.VIP_WHEEL_POPUP)]
    static Node WheelPopup()
    {
        var popup = new LobbyVipWheelPop
        {
            selectPage = SelectPage().Hidden(),
            rollPage = RollPage().Hidden(),
            resultPage = ResultPage().Hidden(),
            openSound = CommonSound.SFX_POPUP_OPEN_POSITIVE,
        };
        // The body holds the same page instances as the popup's fields, so activating a page
        // through its field shows it here.
        var body = new Node(Kit.BodyName, popup.selectPage, popup.rollPage, popup.resultPage);
        return popup.In(new Node("Overlay", Kit.Dimmer(), Kit.Backdrop("vip_wheel_stage"), body));
    }

    [Template(VipWheelBanner.Path)]
    static Node Banner()
    {
        // A narrow screen has little room beside the reels.
        var scale = Settings.ScreenRatioMode == Settings.RatioMode.SHORT ? 0.6f : 1;
        // Made ahead of the tree because each goes into the button's picture and also into a
        // banner field; creating them twice would leave the banner writing to nodes that are not
        // on screen.
        var (name, multiplier, percent) = (new Sprite("", 160, 52), Kit.Heading("", 44, 70), Kit.Text("", 30, 104));
        // The full gauge picture sits in this panel, over the empty one. The banner receives the
        // panel, not the picture.
        var gauge = new Panel().Holding(new Sprite("vip_gauge_full"));
        var body = Kit.PictureButton(
            VipKit.Card(200, 236),
            Kit.Glow(220),
            name.At(0, 82),
            new Sprite("vip_gauge_empty").Holding(gauge).At(0, 0),
            new Sprite("vip_wheel_pointer", 24, 31).At(0, 48),
            percent.At(-36, -84),
            multiplier.At(54, -84));
        var banner = new VipWheelBanner
        {
            wheelBtn = body.Named("VipWheelButton").Scaled(scale).At(-100 * scale, 0),
            toggleCheckmark = Kit.Icon("icon_next", 30),
            widget = new Node("Widget").At(0, BannerY),
            jackpotTypeSprite = name,
            multiplyLabel = multiplier,
            percentLabel = percent,
            gaugePanel = gauge,
        };
        // Built after the banner, since it needs the banner's checkmark and click handler. It is a
        // sibling of the widget and not its child, so hiding or moving the widget leaves the
        // toggle in place.
        var toggle = Kit.Button(Finish.Amethyst, 76, 76, banner.toggleCheckmark.Scaled(1.4f)).Scaled(0.66f).Named("VipWheelToggle");
        // The height follows the scaled card: 118 is half of the card's 236. At full scale this
        // gives 130 + 118 + 30 = 278, and at 0.6 it gives 130 + 70.8 + 30 = 230.8.
        toggle.OnClick(banner.OnToggleBtnClick).At(VipWheelBanner.screenHalfWidth - 36, BannerY + 118 * scale + 30);
        return banner.AtDepth(SlotKit.BannerDepth).Holding(banner.widget.Holding(body), toggle);
    }

    static VipWheelSelectPage SelectPage()
    {
        // The items are stored as an array before the layout reads their nodes, so the cards on
        // show are the ones that the page holds.
        var page = new VipWheelSelectPage { items = [.. Levels.Select(SelectItem)] };
        return page.Holding(
            Kit.Ribbon(Kit.Heading("VIP JACKPOT WHEELS", 62), 960).Shining(780, 90).At(0, 440),
            Kit.Across(460, [.. page.items.Select(item => item.Node)]).At(0, -20),
            Kit.Text("Play VIP slots to fill a wheel. Every filling raises its multiplier!", 36, 1300).At(0, -460),
            Kit.CloseButton().OnClick(page.OnClickBack).At(640, 450));
    }

    static LobbyVipSelectItem SelectItem(int level)
    {
        var (percent, maximum, face) = (Kit.Text("", 32), new Sprite("vip_wheel_max", 110, 44), Face(level));
        // The index is the level itself, counted from 1, and not a position in the items array.
        var item = new LobbyVipSelectItem
        {
            index = level,
            progress = Kit.Bar(280, 54, Finish.Emerald, percent, maximum).At(-46, -178),
            progressLabel = percent,
            labelCount = Kit.Text("", 48, 70),
            sprMax = maximum,
            wheel = face,
        };
        item.progress.Value = 1;
        // The item keeps the bare face while the scale is put on the dressed wheel around it.
        // Turning the face therefore leaves the rim and pointer still and does not disturb the
        // scale.
        var wheel = Dressed(face).Holding(Kit.Icon("vip_corner", 200)).Scaled(0.46f).At(0, 60);
        return item.Springing(0.1f * level).Holding(
            VipKit.Card(430, 720, Kit.Glow(520).At(0, 60), wheel, Kit.Sparkles(380, 380, 3).At(0, 60)),
            new Sprite(VipWheelBanner.WheelNameSprite(level)).At(0, 330),
            item.progress,
            Kit.Icon("burst", 116).Holding(item.labelCount).At(142, -178),
            Kit.Button("SELECT", width: 320).Named($"SelectWheel{level}").OnClick(item.ClickSelect).At(0, -285));
    }

    static VipWheelRollPage RollPage()
    {
        var (percent, maximum) = (Kit.Text("", 32), new Sprite("vip_wheel_max", 110, 44));
        // The four arrays run in step: entry i of each belongs to level i + 1. The loop below
        // joins them by that index, so they must keep equal lengths and the same order.
        var page = new VipWheelRollPage
        {
            gos = [.. Levels.Select(level => new Node($"Wheel{level}"))],
            wheels = [.. Levels.Select(level => new WheelRoll().On(Face(level)))],
            jackpotBoardLabel = [.. Levels.Select(_ => Kit.Amount(44, 350))],
            spinBtns = [.. Levels.Select(_ => SpinButton())],
            progress = Kit.Bar(230, 54, Finish.Emerald, percent, maximum),
            progressLabel = percent,
            progressMul = Kit.Text("", 80, 120),
            progressMaxSpr = maximum,
            prevWinFace = new Sprite("vip_wheel_face", 150, 150),
            prevWinPoint = Kit.Amount(40, 240),
            prevWinDay = Kit.Caption("", 28, 240),
            prevWinMul = Kit.Text("1x", 28),
            btnBack = Kit.Button("BACK", Finish.Sapphire, 240),
        };
        // Done once the page exists, because the buttons call its handler. All the buttons share
        // that one handler. The wheels get no offsets of their own, so they lie on the same spot.
        foreach (var (i, wheel) in page.gos.Index())
            wheel.Add(Dressed(page.wheels[i]), page.spinBtns[i].OnClick(page.SpinButtonClick));

        // This query is lazy and builds its wells when it is enumerated, which happens once, in
        // the spread below. A second enumeration would create new wells around the same labels.
        var jackpots = page.jackpotBoardLabel.Select((label, i) => Kit.Well(400, 76)
            .Holding(label.At(0, -4), new Sprite(VipWheelBanner.WheelNameSprite(i + 1), 200, 64).At(0, 52)).Node);
        return page.Holding(
            new Node("Wheels", [Kit.Rays(1400), .. page.gos]).At(0, -96),
            Kit.Across(440, [.. jackpots]).At(0, 440),
            WinnerCard(page).At(-SideX, 0),
            GaugeCard(page).At(SideX, 0),
            page.btnBack.OnClick(page.ClickBackBtn).At(-SideX, -440));
    }

    static Button SpinButton()
    {
        var button = Kit.PictureButton(new Sprite("vip_wheel_spin"), Kit.Text("SPIN", 68)).Named("SPIN");
        button.DisabledSprite = "vip_wheel_spin_disabled";
        return button;
    }

    /// <summary>
    /// Only arranges nodes that the page already has in its fields, so the page must be fully built
    /// before this is called. The same holds for GaugeCard.
    /// </summary>
    static Node WinnerCard(VipWheelRollPage page) => VipKit.Card(
        SideWidth,
        400,
        Kit.Heading("TOP WINNER", 38, 240).At(0, 156),
        page.prevWinFace.At(0, 36),
        Kit.Frame(166, 166).At(0, 36),
        Kit.Badge(page.prevWinMul, 70).At(72, -30),
        page.prevWinPoint.At(0, -100),
        page.prevWinDay.At(0, -152));

    static Node GaugeCard(VipWheelRollPage page) => VipKit.Card(
        SideWidth,
        400,
        Kit.Heading("MULTIPLIER", 38, 240).At(0, 156),
        Kit.Glow(280).At(0, 26),
        Kit.Icon("burst", 200).Holding(page.progressMul).Pulsing().At(0, 26),
        page.progress.At(0, -130));

    static VipWheelResultPage ResultPage()
    {
        var page = new VipWheelResultPage
        {
            total = Kit.Amount(96, 780),
            baseVal = Kit.Amount(60, 330),
            mul = Kit.Amount(60, 120),
            shareToggle = SlotKit.ShareToggle().At(250, -300),
            prize = new Sprite("vip_treasure").Bobbing(),
            jackpotRain = Kit.Confetti(),
            jackpotMark = new Node("Jackpot", Kit.Heading("JACKPOT!", 150).Pulsing(1.1f, 0.7f).At(0, 210)),
        };
        var board = VipKit.Board(
            "CONGRATULATIONS!",
            1100,
            840,
            VipKit.Spotlight(700, page.prize).At(0, 200),
            Kit.Well(380, 92).Holding(page.baseVal).At(-130, -10),
            Kit.Text("X", 64).At(110, -10),
            Kit.Well(160, 92).Holding(page.mul).At(240, -10),
            Kit.AmountWell(page.total, 900, 128).Springing(0.4f).At(0, -145),
            Kit.Button("COLLECT", width: 380).OnClick(page.OnClickCollect).At(0, -300),
            page.shareToggle);
        // The jackpot mark is held by the board and so moves with its spring, while the jackpot
        // rain stays outside it. Each has its own field on the page, apart from the coin shower.
        return page.Holding(Kit.CoinShower(overASlot: true), page.jackpotRain, board.Springing().Holding(page.jackpotMark));
    }

    /// <summary>The part that turns, with each prize under the pointer when the face rests at its angle.</summary>
    /// <param name="words">False for a small face, too small for its amounts to read: every sector then wears the crown.</param>
    internal static Node Face(int level, bool words = true)
    {
        // Content is placed straight up from the centre and then turned by minus its angle.
        // Turning the whole face by plus that angle cancels this and brings the spoke upright,
        // under the pointer.
        static Node Spoke(int angle, params ReadOnlySpan<Node> content) => new Node("Sector", content).Rotated(-angle);
        // Integer division cuts off the remainder: 2,500,000 reads "2M", 750,000 reads "750K" and
        // 999 reads "0K".
        static string Short(long chips) => chips >= 1_000_000 ? $"{chips / 1_000_000:#,##0}M" : $"{chips / 1_000}K";

        // Words lie along their spokes and turn half round on the left half, so each reads outwards on the right and from the rim
        // inwards on the left, never on its head. A word's box is centred on its spoke so that the turn keeps it in place.
        static Node AlongSpoke(Label word, float rim) =>
            word.At(0, rim - (word.Width > 0 ? word.Width : word.TextSize.X) / 2).Rotated(90).With(new Upright { rotation = 90 }).Node;

        // A sector with no prize wears a crown, and the first one's amount makes way for the jackpot's sliver.
        Node Sector(int angle) => words && VipWheelFaces.Of(level).FirstOrDefault(prize => prize.Angles.Contains(angle)) is { } prize
            ? Spoke(angle == 0 ? 2 : angle, AlongSpoke(Kit.Text(Short(prize.Chips), angle == 0 ? 40 : 50, 160), 336))
            : Spoke(angle, Kit.Icon("icon_crown", 60).At(0, 304));

        // On a small face the word is hidden, but the jackpot's sliver itself still shows.
        var jackpot = AlongSpoke(new Label("JACKPOT", 22) { Color = Palette.Ink }, 340);
        jackpot.SetActive(words);
        // The angles run from 180 down to -165: sector 0 is 180, sector 12 is 0 and sector 23 is
        // -165. Prize angles must use this signed range, as 195 would match no sector and leave a
        // crown where -165 was meant.
        return new Sprite($"vip_wheel_{level}").Holding(
        [
            Spoke(VipWheelFaces.JackpotAngle, new Sprite("vip_wheel_jackpot").At(0, 228), jackpot),
            .. Enumerable.Range(0, 360 / SectorDegrees).Select(sector => Sector(180 - sector * SectorDegrees)),
        ]);
    }

    /// <summary>A face in its rim of chasing bulbs, under the pointer.</summary>
    internal static Node Dressed(Node face) => new(
        "Wheel",
        face,
        new Sprite("vip_wheel_rim"),
        new Sprite("vip_wheel_bulbs_1"),
        new Sprite("vip_wheel_bulbs_2").Blinking(0, 0.6f),
        new Sprite("vip_wheel_pointer").At(0, 404));
}
