/*
 * Assembles the VIP status popup: four toggles in one group over four pages that start hidden,
 * with STATUS switched on. StatusTab builds the page about the player's level, with three
 * alternative panels for the first step, the way up and the top. The panels lie at one place and
 * start hidden, held in the component's fields for it to show. Parts are first made as fields and
 * placed afterwards, so the Fill methods need a tab whose fields are set.
 */
namespace Talvoro.Client;

/// <summary>The VIP status popup: its frame and status tab here, the other tabs in the second file.</summary>
static partial class VipStatusTemplate
{
    const float PageWidth = 1260;

    [Template(Popup.VIP_STATUS_POPUP)]
    static Node StatusPopup()
    {
        var group = new ToggleGroup();
        Toggle Tab(string text, bool on = false) => Kit.Tab(text, group, on, 300, 76);
        // These two are made ahead of the popup because the status page needs them as well, for
        // its links to those tabs.
        var (benefits, points) = (Tab("BENEFITS"), Tab("VIP POINTS"));
        var popup = new VipStatusPopup
        {
            toggleStatus = Tab("STATUS", on: true),
            toggleBenefit = benefits,
            togglePoint = points,
            toggleHistory = Tab("HISTORY"),
            statusScript = StatusTab(points, benefits).Hidden(),
            benefitScript = BenefitTab().Hidden(),
            shopScript = ShopTab().Hidden(),
            historyScript = HistoryTab().Hidden(),
        };
        // A step of 316 leaves 16 between tabs 300 wide.
        var tabs = Kit.Across(316, popup.toggleStatus, benefits, points, popup.toggleHistory).At(0, 362);
        return popup.InVipDialog("VIP CLUB", 1370, 970, tabs, popup.statusScript, popup.benefitScript, popup.shopScript, popup.historyScript);
    }

    /// <summary>
    /// Both arguments are toggles, so swapping them still compiles but would link the wrong tabs:
    /// points come first, benefits second.
    /// </summary>
    static VipStatusPopupStatus StatusTab(Toggle upgradeTab, Toggle benefitTab)
    {
        // Two looks of one line: the toggle commNearbyExpire shows the red text when on and the
        // distance when off. In the distance the number ends at -40 and its caption starts at -26,
        // so a longer number grows to the left and the gap of 14 stays.
        var (expiring, notExpiring) = (Kit.Body("", 30, 480, 80).Tinted(Palette.Red), Kit.Amount(42, 200).RightAt(-40, 0));
        var distance = new Node("Distance", notExpiring, Kit.Text("POINTS TO GO", 32).LeftAt(-26, 0));
        // The top-level mark has the gauge's size, 560 by 56, and is placed on the same spot, so
        // it can stand in for the gauge.
        var tab = new VipStatusPopupStatus
        {
            upgradeTab = upgradeTab,
            benefitTab = benefitTab,
            pointGauge = Kit.Bar(560, 56, Finish.Amber),
            myVipPointLabel = Kit.Amount(72, 400),
            vipLevelUpPointLabel = Kit.Text("", 32, 560),
            myVipInfo = VipKit.Crest(260),
            topLevelMark = Kit.Well(560, 56).Holding(Kit.Heading("HIGHEST LEVEL REACHED", 34, 520)).Hidden(),
            benefitFamily = PanelCard(),
            famNextVipInfo = VipKit.Crest(230),
            recommendShopItem = Recommendation().Hidden(),
            benefitCommon = PanelCard(),
            commMyVipInfo = VipKit.Crest(150),
            commNextVipInfo = VipKit.Crest(190),
            commBenefitToolTipInfo = new VipInfoView { chipShortening = true },
            commUpgradeGuage = Kit.Bar(300, 44, Finish.Emerald),
            commVipPointLabel = Kit.Text("", 28, 260),
            commMoreBenefitLabel = Kit.Heading("", 48, 150),
            commNearbyExpire = new Toggle { OnLook = expiring, OffLook = distance }.Holding(expiring, distance),
            commExpireLabel = expiring,
            commNotExpireLabel = notExpiring,
            commTooltipLevelKeepPoint = Kit.Amount(36, 200),
            commTooltipValidationDate = Kit.Text("", 32),
            benefitInfinity = PanelCard(),
            infMyVipPoint = Kit.Amount(56, 400),
            infUpgradeNotiLabel = Kit.Body("", 32, 560, 90),
            infMyVipInfo = new VipInfoView { chipShortening = true },
            infTooltipExpireDate = Kit.Text("", 32),
            infTooltipLevelKeepPoint = Kit.Amount(36, 200),
        };
        FillFamily(tab);
        FillCommon(tab);
        FillInfinity(tab);
        return tab.Holding(
            VipKit.Spotlight(440, tab.myVipInfo).At(-470, 190),
            Kit.Caption("YOUR VIP POINTS", 32).At(-20, 276),
            tab.myVipPointLabel.At(-20, 214),
            tab.pointGauge.At(-20, 136),
            tab.topLevelMark.At(-20, 136),
            tab.vipLevelUpPointLabel.At(-20, 78),
            Kit.Button("GET COINS", width: 300, height: 92).OnClick(tab.OnBtnCoinsClick).At(470, 226),
            Kit.Button("ALL BENEFITS", Finish.Sapphire, 300, 92).OnClick(tab.OnBtnBenefitClick).At(470, 118),
            tab.benefitFamily,
            tab.benefitCommon,
            tab.benefitInfinity);
    }

    /// <summary>
    /// A height of 440 around -206 spans y from -426 to 14, under the points text at 78.
    /// </summary>
    static Node PanelCard() => VipKit.Card(PageWidth, 440).At(0, -206).Hidden();

    /// <summary>
    /// One view feeds both the crest and the list. The recommended package starts hidden, which
    /// leaves the right side empty until it is shown.
    /// </summary>
    static void FillFamily(VipStatusPopupStatus tab) => tab.benefitFamily.Add(
        Kit.Heading("YOUR FIRST STEP AS A VIP", 46).At(-220, 168),
        VipKit.Spotlight(380, tab.famNextVipInfo).At(-470, -10),
        VipKit.Benefits(tab.famNextVipInfo, 480, 68).At(-80, -30),
        tab.recommendShopItem.At(410, 0));

    /// <summary>
    /// PeriodHelp's bubble reaches 44 + 116 = 160 above its button at -148, so its top is at 12,
    /// while the player's badge at 122 ends at 47. A taller bubble would run into the badge.
    /// </summary>
    static void FillCommon(VipStatusPopupStatus tab)
    {
        // The view goes in beside its list because Benefits does not place it. With the button at
        // x = 574 the bubble ends at 574 - 190 + 230 = 614, inside the card's edge at 630.
        var details = VipKit.Help(460, 260, -190, VipKit.Benefits(tab.commBenefitToolTipInfo, 410, 54), tab.commBenefitToolTipInfo);
        // The gauge, 300 wide at -262, runs from -412 to -112 and so fits between the 150 crest,
        // which ends at -445, and the 190 crest, which starts at -65.
        tab.benefitCommon.Add(
            VipKit.Spotlight(340, tab.commNextVipInfo).At(30, 96),
            tab.commMyVipInfo.At(-520, 122),
            tab.commUpgradeGuage.Holding(tab.commVipPointLabel).At(-262, 80),
            VipKit.Arrow(80).At(-262, 146),
            tab.commNearbyExpire.At(-250, -58),
            Kit.Button("UPGRADE NOW", width: 400, height: 92).Shining(400, 92).OnClick(tab.OnBtnUpgradeClick).At(-250, -148),
            PeriodHelp(tab.commTooltipValidationDate, tab.commTooltipLevelKeepPoint).At(-560, -148),
            Kit.Heading("AT THE NEXT LEVEL", 38, 420).At(390, 170),
            Kit.Icon("vip_treasure", 300).Bobbing(8).At(390, 30),
            tab.commMoreBenefitLabel.RightAt(350, -122),
            Kit.Text("MORE COINS", 36).LeftAt(362, -122),
            Kit.Caption("FROM THE DAILY WHEEL", 26).At(370, -170),
            details.At(574, -170));
    }

    /// <summary>
    /// Benefits returns the lines without their view, so infMyVipInfo is added as the last child.
    /// </summary>
    static void FillInfinity(VipStatusPopupStatus tab) => tab.benefitInfinity.Add(
        Kit.Heading("YOU ARE AT THE VERY TOP!", 54).At(0, 164),
        Kit.AmountWell(tab.infMyVipPoint, 480, 84, "icon_crown").At(-300, 50),
        Kit.Caption("TO KEEP YOUR LEVEL", 28).At(-300, -46),
        tab.infUpgradeNotiLabel.At(-300, -96),
        PeriodHelp(tab.infTooltipExpireDate, tab.infTooltipLevelKeepPoint).At(-570, -164),
        VipKit.Benefits(tab.infMyVipInfo, 520, 70).At(310, -40),
        tab.infMyVipInfo);

    /// <summary>A low bubble, so that it opens under the player's badge and not over it.</summary>
    static Node PeriodHelp(Label date, Label points) => VipKit.Help(
        560,
        116,
        230,
        Kit.Caption("LEVEL HELD UNTIL", 28).LeftAt(-250, 24),
        date.RightAt(250, 24),
        Kit.Caption("POINTS TO KEEP IT", 28).LeftAt(-250, -24),
        points.RightAt(250, -24));

    /// <summary>
    /// Has no toggle or group, unlike PackageCard: there is nothing to pick from, and the price
    /// button alone starts the purchase.
    /// </summary>
    static ShopPopupItem Recommendation()
    {
        var item = new ShopPopupItem
        {
            totalChipLabel = Kit.Amount(48, 330).At(0, -14),
            vipPointLabel = Kit.Text("", 34, 320).Tinted(Palette.Blue).At(0, -66),
            totalPriceLabel = Kit.Text("", 42),
        };
        return item.Holding(
            Kit.Card(370, 390, Finish.Ruby),
            VipKit.Spotlight(320, Kit.Icon("vip_treasure", 200)).At(0, 86),
            Kit.Badge("RECOMMENDED", 260).At(0, 192),
            item.totalChipLabel,
            item.vipPointLabel,
            Kit.Button(item.totalPriceLabel, Finish.Emerald, 310, 86).Named("BuyRecommended").OnClick(item.OnPurchaseBtnClick).At(0, -138));
    }
}
