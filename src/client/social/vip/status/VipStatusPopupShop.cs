/*
 * Lists packages and shows where the player's points would stand after buying the picked one.
 * SetProductInfo builds the rows and SetVipInfo fills the level views; both SetVipInfo and a row's
 * click end in UpdateBenefit, which works out the points and level reached and sets the gauge
 * running. Disabling the page clears the rows, the choice and the gauge.
 */
namespace Talvoro.Client;

/// <summary>Packages of VIP points. Picking one previews the level that it would reach; the buy button buys it.</summary>
public sealed class VipStatusPopupShop : VipStatusPopupTab
{
    const float guageTime = 0.5f;
    const int maxItemCount = 4;

    public required Label currentVipPointLabel;
    public required VipInfoView currentVipInfo;
    public required VipInfoView nextVipInfo;
    public required VipInfoView next2VipInfo;
    public required VipInfoView resultVipInfo;
    public required VipInfoView tooltipVipInfo;
    public required ProgressBar vipPointGuage;

    /// <summary>On the gauge: the points that the picked package adds, so that the length it runs to reads.</summary>
    public Label? gaugeLabel;
    public required Grid itemContainer;
    public required Template itemPrefab;
    public required Button buyBtn;

    ProductInfo? selectedProduct;
    /// <summary>
    /// Where nextVipInfo stood at wake. SetVipInfo may move that view, so its own place has to be
    /// remembered.
    /// </summary>
    Vector2 nextLevelPlace;
    Tween? gaugeTween;

    /// <summary>How many of the two following levels exist.</summary>
    static int upgradeLevel => new[] { 1, 2 }.Count(step => Row(User.vipLevel + step) is not null);

    /// <summary>
    /// The share of a level's point range already covered. For a range of 100 to 300, 150 points
    /// give 0.25, 50 give 0 and 400 give 1.
    /// </summary>
    public static double GetVipPointValue(double points, VipInfo? row) =>
        row is null ? 0 : Math.Clamp((points - row.minPoint) / (row.maxPoint - row.minPoint), 0, 1);

    public void SetProductInfo(ShopProductInfo? info)
    {
        foreach (var (i, product) in ShopPopup.DearestFirst(info?.productInfoList).Take(maxItemCount).Index())
        {
            var row = itemPrefab.Instantiate<ShopPopupItem>(itemContainer);
            row.SetInfo(product, i);
            row.PurchaseClick += OnShopItemClick;
        }

        itemContainer.Reposition();
    }

    public void SetVipInfo()
    {
        currentVipPointLabel.Text = $"{User.totalVipPoint:#,##0}";
        currentVipInfo.SetInfo(Row(User.vipLevel));
        nextVipInfo.SetInfo(Row(User.vipLevel + 1));
        next2VipInfo.SetInfo(Row(User.vipLevel + 2));
        nextVipInfo.SetActive(upgradeLevel > 0);
        next2VipInfo.SetActive(upgradeLevel > 1);
        // With one level ahead, its view takes the farther place, matching GaugeTarget, which then
        // gives the whole gauge to that level.
        nextVipInfo.Node.Position = upgradeLevel == 1 ? next2VipInfo.Node.Position : nextLevelPlace;
        UpdateBenefit();
    }

    public void OnClickBtnBuy()
    {
        if (selectedProduct is not null)
            Buy(selectedProduct);
    }

    protected override void OnWake() => nextLevelPlace = nextVipInfo.Node.Position;

    protected override void OnDisable() => InitControls();

    /// <summary>With two levels ahead, the gauge gives half its length to the way to each.</summary>
    static double GaugeTarget(double points, VipInfo? reached)
    {
        // With ranges of 100 to 300 and 300 to 700, 500 points fill the first and half of the
        // second: (1 + 0.5) / 2 = 0.75.
        if (upgradeLevel >= 2)
            return (GetVipPointValue(points, Row(User.vipLevel)) + GetVipPointValue(points, Row(User.vipLevel + 1))) / 2;
        // Reaching a higher level fills the gauge. A null level fails the comparison and gives 0.
        return reached?.vipLevel > User.vipLevel ? 1 : GetVipPointValue(points, reached);
    }

    void InitControls()
    {
        // Cancelled before the reset, or a running tween would write its own value over the zero.
        gaugeTween?.Cancel();
        vipPointGuage.Value = 0;
        gaugeLabel?.Text = "";
        itemContainer.Node.DestroyChildren();
        selectedProduct = null;
    }

    void OnShopItemClick(ProductInfo product)
    {
        selectedProduct = product;
        UpdateBenefit();
    }

    void UpdateBenefit()
    {
        // With nothing picked this adds 0, so the views and gauge show the present standing.
        var points = User.totalVipPoint + (selectedProduct?.vipPoint ?? 0);
        var reached = Data.VipInfoByVipPoint(points);
        resultVipInfo.SetInfo(reached);
        tooltipVipInfo.SetInfo(reached);
        buyBtn.IsEnabled = selectedProduct is not null;
        gaugeLabel?.Text = selectedProduct is null ? "" : $"+{selectedProduct.vipPoint:#,##0} VIP POINTS";
        PointGuageTween((float)GaugeTarget(points, reached));
    }

    void PointGuageTween(float target)
    {
        // Two tweens must not write to the gauge together. The new one starts from the value on
        // show, so a quick second pick does not jump back.
        gaugeTween?.Cancel();
        gaugeTween = Tween.Value(vipPointGuage.Value, target, guageTime, value => vipPointGuage.Value = value);
    }
}
