namespace Talvoro.Client;

/// <summary>A shop that shows the player's VIP level beside the one that a package would reach.</summary>
public abstract class VipAscentShopPopup : ShopPopup
{
    public required Label vipPointLabel;
    public required VipInfoView currentVipInfo;
    public required VipInfoView nextVipInfo;

    protected override void SetVipInfo()
    {
        var vip = VipInfoData.Instance.userVipInfo;
        vipPointLabel.Text = $"+{vip.levelUpRemainPoint:#,##0}";
        VipInfoView.SetVipInfoView(currentVipInfo, vip.vipLevel);
        VipInfoView.SetVipInfoView(nextVipInfo, vip.vipLevel);
    }

    protected void Preview(ProductInfo product) => VipInfoView.SetVipInfoView(nextVipInfo, product.vipLevelUpTo);
}
