namespace Talvoro.Client;

/// <summary>A row of the normal shop, whose amount counts up when a coupon is applied.</summary>
public sealed class NormalShopItem : ShopPopupItem
{
    public const string UseCoupon = "useCoupon";

    public required Node bgNoBadge;
    public required Label appliedTotalChip;
    public required Label baseTotalChip;

    /// <summary>Shows the applied amount while <see cref="UseCoupon"/> is set.</summary>
    public required Animator couponApplyAni;
    public float chipUpdateDuration = 0.5f;

    double lastAppliedChip;
    Sequence? counting;

    /// <param name="rate">Percent; 0 for no coupon.</param>
    public void ApplyCouponRate(int rate)
    {
        couponApplyAni.SetBool(UseCoupon, rate > 0);
        if (rate <= 0 || productInfo is null)
            return;

        counting?.Stop();
        counting = RollingInt.StartRolling(this, lastAppliedChip, (rate + 100) * 0.01 * productInfo.totalChip, chipUpdateDuration, ShowApplied);
    }

    protected override void SetBg()
    {
        base.SetBg();
        bgNoBadge.SetActive(!badgeInfo.showBadge);
    }

    protected override void SetCoinIcon()
    {
        base.SetCoinIcon();
        coinIcon?.UseNaturalSize();
    }

    protected override void SetTotalChip(ProductInfo product)
    {
        baseTotalChip.Text = $"{product.totalChip:#,##0}";
        ShowApplied(product.totalChip);
    }

    void ShowApplied(double chips) => appliedTotalChip.SetNumber(lastAppliedChip = chips, "#,##0");
}
