/*
 * Shows the player's present VIP level and binds the first product of the shop's reply to an item
 * created at defaultPos.
 */
namespace Talvoro.Client;

/// <summary>One package that holds the player's VIP level for another period.</summary>
public sealed class VipLevelKeepShopPopup : ShopPopup
{
    public required VipInfoView vipInfoView;
    public required Node defaultPos;

    protected override void InitBeforeShow()
    {
        base.InitBeforeShow();
        SetShopType(ShopType.VIP_LEVEL_KEEP_SHOP, 1);
    }

    protected override void SetVipInfo() => VipInfoView.SetVipInfoView(vipInfoView, VipInfoData.Instance.userVipInfo.vipLevel);

    protected override void OnRequestComplete(string reply)
    {
        base.OnRequestComplete(reply);
        // Products is read only after the base has handled the reply; an empty list creates no
        // item.
        if (Products is [var product, ..])
            Bind(DefaultShopItem.Create(defaultPos), product);
    }
}
