/*
 * Builds the benefits, points and history tabs, each as a component whose fields are the labels,
 * buttons and crests also placed in its tree. The benefits and history tables pair a fixed header,
 * made by Header, with rows in a scroll list, and the two line up only because both use the same x
 * values. ShopTab hands its component a factory for package cards, tied together by one toggle
 * group. Level and player values are blank until the components fill them.
 */
namespace Talvoro.Client;

static partial class VipStatusTemplate
{
    const int LevelCount = 8;
    const float LevelRowHeight = 104;
    /// <summary>
    /// The seven rate columns run from -84 to -84 + 6 * 73 = 354, which leaves the VIP ROOM column
    /// at 432 clear.
    /// </summary>
    const float FirstRateX = -84;
    const float RateStep = 73;

    static VipStatusPopupBenefit BenefitTab()
    {
        const float height = 590;
        // Levels 0 to 7; the number is also the index into the four per-level arrays below, so
        // those must keep the same length and order.
        var levels = Enumerable.Range(0, LevelCount).ToList();
        // Row centres go down from (590 - 104) / 2 = 243 in steps of 104, so level 3 is at -69.
        // Eight rows need 832 against a window of 590, hence the scroll view. The room label and
        // the crown share one column, at x = 432.
        var tab = new VipStatusPopupBenefit
        {
            myVipLevel = Kit.Card(PageWidth - 20, LevelRowHeight - 4, Finish.Ruby).Holding(Kit.Text("YOU", 22).Tinted(Palette.Green).At(-480, -30)),
            vipInfoControls = [.. levels.Select(level => LevelRow().At(0, (height - LevelRowHeight) / 2 - level * LevelRowHeight))],
            vipRoomLabels = [.. levels.Select(_ => Kit.Text("", 30).At(432, 0))],
            vipOfferBtns = [.. levels.Select(level => Kit.Button("OFFER", width: 124, height: 72).Named($"Offer{level}").At(546, 0))],
            vipAccessIcons = [.. levels.Select(_ => Kit.Icon("icon_crown", 60).At(432, 2).Node)],
            dragScrollView = new ScrollView(PageWidth, height, vertical: true).At(0, -86),
        };
        foreach (var level in levels)
        {
            // Each handler passes its own button, whose name carries the level, such as Offer3.
            var offer = tab.vipOfferBtns[level];
            tab.vipInfoControls[level].Holding(tab.vipRoomLabels[level], tab.vipAccessIcons[level], offer.OnClick(() => tab.OnClickOffer(offer)));
        }

        // The player's marker goes into the scrolled content with the rows, so it moves with them.
        tab.dragScrollView.Content.Add([tab.myVipLevel, .. tab.vipInfoControls.Select(row => row.Node)]);
        string[] rates = ["COIN\nPACKS", "VIP\nPOINTS", "DAILY\nWHEEL", "DAILY\nSTAMP", "TIME\nBONUS", "GIFTS\nSENT", "GIFTS\nTAKEN"];
        (string, float)[] columns =
        [
            ("LEVEL", -520), ("POINTS", -366), ("LEVEL UP\n(AGAIN)", -266), ("MONTHLY\nBONUS", -170),
            .. rates.Select((name, i) => (name, FirstRateX + i * RateStep)), ("VIP\nROOM", 432), ("EXCLUSIVE\nOFFER", 546),
        ];
        // The buttons pass the height of three rows, -312 for up and 312 for down.
        Node Navi(string icon, float amount) => Kit.IconButton(icon, Finish.Sapphire, 64).OnClick(() => tab.OnBtnNaviClick(amount));
        var navigation = Kit.Across(90, Navi("icon_up", -3 * LevelRowHeight), Navi("icon_down", 3 * LevelRowHeight)).At(0, -418);
        return tab.Holding(Header(20, columns).At(0, 262), tab.dragScrollView, navigation);
    }

    static VipInfoView LevelRow()
    {
        // Column numbers follow the order of the rates in BenefitTab's header, so Rate(2) must
        // stay under DAILY WHEEL. A width of 65 leaves 8 between neighbours.
        Label Rate(int column) => Kit.Text("", 28, RateStep - 8).At(FirstRateX + column * RateStep, 0);
        var view = new VipInfoView
        {
            vipNameUpperCase = true,
            chipShortening = true,
            icon = Kit.Icon("", 76).At(-574, 0),
            vipName = Kit.Heading("", 28, 108).At(-478, 0),
            minPoint = Kit.Text("", 26, 96).Tinted(Palette.Blue).At(-366, 0),
            levelUpBonusChip = Kit.Heading("", 26, 84).At(-266, 14),
            levelUpBonusChipRe = Kit.Caption("", 22, 92).At(-266, -18),
            monthlyBonus = Kit.Heading("", 26, 82).At(-170, 0),
            mulPurchase = Rate(0),
            mulVipPoint = Rate(1),
            mulDailyWheel = Rate(2),
            mulDailyStamp = Rate(3),
            mulTimeBonus = Rate(4),
            mulSendGift = Rate(5),
            mulReceiveGift = Rate(6),
        };
        return view.Holding(
            Kit.Row(PageWidth - 24, LevelRowHeight - 8), view.icon, view.vipName, view.minPoint, view.levelUpBonusChip, view.levelUpBonusChipRe,
            view.monthlyBonus, view.mulPurchase, view.mulVipPoint, view.mulDailyWheel, view.mulDailyStamp, view.mulTimeBonus,
            view.mulSendGift, view.mulReceiveGift);
    }

    static VipStatusPopupShop ShopTab()
    {
        // Each run of the itemPrefab factory makes a new card but hands it this same group, so
        // picking one card drops another.
        var group = new ToggleGroup();
        var tab = new VipStatusPopupShop
        {
            currentVipPointLabel = Kit.Text("", 30, 128),
            currentVipInfo = VipKit.Crest(150).At(-400, 236),
            nextVipInfo = VipKit.Crest(150).At(-130, 236),
            next2VipInfo = VipKit.Crest(150).At(140, 236),
            resultVipInfo = VipKit.Crest(200),
            tooltipVipInfo = new VipInfoView { chipShortening = true },
            vipPointGuage = Kit.Bar(550, 50, Finish.Amber).At(-130, 104),
            gaugeLabel = Kit.Text("", 30, 500),
            itemContainer = new Grid(318, 370) { Pivot = Pivots.Center }.At(0, -138),
            itemPrefab = () => VipShopTemplates.PackageCard(group),
            buyBtn = Kit.Button("BUY NOW", width: 400, height: 92),
        };
        // The tooltip's view has no badge or name; it feeds the benefit list and goes into the
        // bubble beside it, as Benefits leaves it out. The bubble is centred at 584 - 190 = 394
        // and ends at 624, inside the page's edge at 630.
        var details = VipKit.Help(460, 260, -190, VipKit.Benefits(tab.tooltipVipInfo, 410, 54), tab.tooltipVipInfo);
        return tab.Holding(
            VipKit.Card(350, 244, VipKit.Spotlight(300, tab.resultVipInfo.Scaled(0.8f)).At(0, -4), Kit.Caption("YOU WILL BE", 26).At(0, 98))
                .At(450, 188),
            tab.currentVipInfo,
            tab.nextVipInfo,
            tab.next2VipInfo,
            // The player's points stand in a well of their own, and the gauge beside them runs to where the picked package leads.
            Kit.Well(150, 56).Holding(tab.currentVipPointLabel).At(-574, 104),
            Kit.Caption("YOUR POINTS", 22).At(-574, 150),
            tab.vipPointGuage.Holding(tab.gaugeLabel),
            tab.itemContainer,
            Kit.Caption("PICK A PACKAGE", 32).At(-400, -392),
            tab.buyBtn.OnClick(tab.OnClickBtnBuy).At(0, -392),
            details.At(584, 108));
    }

    static VipStatusPopupHistory HistoryTab()
    {
        // ScrollList gives back the list, which is placed in the tab, and through rows the
        // container that takes the history items.
        var list = Kit.ScrollList(PageWidth, 630, 84, out var rows).At(0, -110);
        var tab = new VipStatusPopupHistory { scrollView = list, itemContainer = rows, itemPrefab = HistoryRow };
        var header = Header(30, ("DATE APPLIED", -460), ("CLASS", -200), ("POINTS", -20), ("DURATION", 250), ("CHANGE", 530));
        var ledger = new Sprite("vip_ledger", PageWidth, 640).At(0, -110);
        return tab.Holding(ledger, Kit.Icon("vip_badge_7", 460).Faded(0.22f).At(0, -150), header.At(0, 262), list);
    }

    static Node HistoryRow()
    {
        // These x values repeat the ones in HistoryTab's header; move both together.
        var row = new VipStatusPopupHistoryItem
        {
            dateAppliedLabel = Kit.Body("", 30, 300, 44).At(-460, 0),
            classLabel = Kit.Heading("", 36, 180).At(-200, 0),
            pointLabel = Kit.Text("", 32, 150).Tinted(Palette.Blue).At(-20, 0),
            durationLabel = Kit.Body("", 28, 370, 44).At(250, 0),
            changeLabel = Kit.Text("", 32, 150).At(530, 0),
        };
        return row.Holding(Kit.Row(PageWidth - 24, 76), row.dateAppliedLabel, row.classLabel, row.pointLabel, row.durationLabel, row.changeLabel);
    }

    static Node Header(float size, params (string Name, float X)[] columns) =>
        Kit.Well(PageWidth, 84).Node.AddRange(columns.Select(column => Kit.Caption(column.Name, size).Tinted(Palette.Gold).At(column.X, 0).Node));
}
