/*
 * Writes the player's level, points and expiry into all three panels, then shows the one that
 * fits. SetInfo sets the labels and gauges, ShowLevels the level views, and ShowPanel makes the
 * choice. The recommended product comes from a separate request, and OnRecommendation puts the
 * first one of the reply into the shop item.
 */
namespace Talvoro.Client;

/// <summary>The player's level and progress, over one of three panels: for a newcomer, for the top level, or for anyone between.</summary>
public sealed class VipStatusPopupStatus : VipStatusPopupTab
{
    const int nearbyExpireDay = 10;
    /// <summary>
    /// Decides only which panel shows; the gauge and the top-level mark follow hasNextLevel
    /// instead.
    /// </summary>
    const int TopLevel = 7;
    const string vipLevelUpPointFormat = "Needs : {0} point MORE";
    const string UpgradeNotiFormat = "Collect [b]{0}[/b] Point in {1}Days ([b]{2}[/b])";

    public required Toggle upgradeTab;
    public required Toggle benefitTab;
    public required ProgressBar pointGauge;
    public required Label myVipPointLabel;
    public required Label vipLevelUpPointLabel;
    public required VipInfoView myVipInfo;

    /// <summary>Stands in the gauge's place at the top level, where no level lies ahead to fill it towards.</summary>
    public Node? topLevelMark;

    public required Node benefitFamily;
    public required VipInfoView famNextVipInfo;
    public required ShopPopupItem recommendShopItem;

    public required Node benefitCommon;
    public required VipInfoView commMyVipInfo;
    public required VipInfoView commNextVipInfo;
    public required VipInfoView commBenefitToolTipInfo;
    public required ProgressBar commUpgradeGuage;
    public required Label commVipPointLabel;
    public required Label commMoreBenefitLabel;
    public required Toggle commNearbyExpire;
    public required Label commExpireLabel;
    public required Label commNotExpireLabel;
    public required Label commTooltipLevelKeepPoint;
    public required Label commTooltipValidationDate;

    public required Node benefitInfinity;
    public required Label infMyVipPoint;
    public required Label infUpgradeNotiLabel;
    public required VipInfoView infMyVipInfo;
    public required Label infTooltipExpireDate;
    public required Label infTooltipLevelKeepPoint;

    /// <summary>
    /// The limit is inclusive: 10 days left count as near, 11 do not.
    /// </summary>
    static bool IsNearExpiry => User.validationRemainDays <= nearbyExpireDay;

    /// <summary>
    /// For a range of 100 to 300, 150 points give 0.25. An empty range gives 0, which avoids
    /// dividing by zero.
    /// </summary>
    public static float GetVipPointGuage(UserVipInfo vip) =>
        vip.maxPoint > vip.minPoint ? (float)((vip.currentVipPoint - vip.minPoint) / (vip.maxPoint - vip.minPoint)) : 0;

    public void SetInfo()
    {
        vipLevelUpPointLabel.Text = string.Format(vipLevelUpPointFormat, $"{User.levelUpRemainPoint:#,##0}");
        vipLevelUpPointLabel.SetActive(User.hasNextLevel);
        pointGauge.SetActive(User.hasNextLevel);
        topLevelMark?.SetActive(!User.hasNextLevel);
        pointGauge.Value = commUpgradeGuage.Value = GetVipPointGuage(User);
        myVipPointLabel.Text = commVipPointLabel.Text = infMyVipPoint.Text = $"{User.totalVipPoint:#,##0}";
        commTooltipLevelKeepPoint.Text = infTooltipLevelKeepPoint.Text = $"{User.levelKeepRequirePoint:#,##0}";
        commTooltipValidationDate.Text = infTooltipExpireDate.Text = User.validationDayStr;
        infUpgradeNotiLabel.Text = UpgradeNotice(User.levelKeepRequirePoint);
        commNearbyExpire.Value = IsNearExpiry;
        commExpireLabel.Text = UpgradeNotice(User.levelUpRemainPoint);
        commNotExpireLabel.Text = $"{User.levelUpRemainPoint:#,##0}";
        ShowLevels();
        ShowPanel();
    }

    public void RequestRecommendShopProductInfo()
    {
        Loading.ShowLoading();
        // A failed request only ends the wait and leaves the recommended item as it was.
        NetworkManager.Instance.RequestShopProductInfo(ShopType.VIP_STATUS_SHOP, 1, OnRecommendation, _ => Loading.HideLoading());
    }

    public void OnBtnCoinsClick()
    {
        PopupManager.Instance.Open(Popup.NORMAL_SHOP_POPUP);
        ClosePopup();
    }

    public void OnBtnUpgradeClick() => upgradeTab.Value = true;

    public void OnBtnBenefitClick() => benefitTab.Value = true;

    /// <summary>
    /// Subscribed at wake because SetInfo runs on every status reply and would add the handler
    /// again each time.
    /// </summary>
    protected override void OnWake() => recommendShopItem.PurchaseClick += Buy;

    /// <summary>
    /// Serves both the points that keep the level and the points that reach the next; the days and
    /// the date are the same for both.
    /// </summary>
    static string UpgradeNotice(double points) =>
        string.Format(UpgradeNotiFormat, $"{points:#,##0}", User.validationRemainDays, User.validationDayStr);

    void ShowLevels()
    {
        foreach (var view in new[] { myVipInfo, commMyVipInfo, infMyVipInfo })
            view.SetInfo(Row(User.vipLevel));
        // Without a next level, or without its row, the views and label below keep their earlier
        // content.
        if (!User.hasNextLevel || Row(User.nextVipLevel) is not { } next)
            return;

        foreach (var view in new[] { famNextVipInfo, commNextVipInfo, commBenefitToolTipInfo })
            view.SetInfo(next);
        // The percent sign in the format multiplies by 100, so 1.5 reads "150%".
        commMoreBenefitLabel.Text = $"{next.dailyWheelMultiply:#,##0%}";
    }

    void ShowPanel()
    {
        // At level 0, a player with 500 points and 30 days left gets the common panel, but with 5
        // days left gets the newcomer's.
        var isNewcomer = User.vipLevel <= 0 && (User.totalVipPoint <= 0 || IsNearExpiry);
        // Exactly one panel shows: a newcomer is at level 0 or below, the infinity panel starts at
        // TopLevel, and the common one takes the rest.
        benefitFamily.SetActive(isNewcomer);
        benefitInfinity.SetActive(User.vipLevel >= TopLevel);
        benefitCommon.SetActive(!isNewcomer && User.vipLevel < TopLevel);
    }

    void OnRecommendation(string reply)
    {
        Loading.HideLoading();
        // The page may be gone by the time the reply comes. A null reply or an empty list also
        // leaves the item untouched.
        if (!this.IsAlive() || CommonUtil.FromJson<ShopProductInfo>(reply)?.productInfoList is not [var product, ..])
            return;

        recommendShopItem.SetActive(true);
        recommendShopItem.SetInfo(product, 0);
    }
}
