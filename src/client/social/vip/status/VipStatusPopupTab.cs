namespace Talvoro.Client;

/// <summary>A tab of the VIP status popup that can close it.</summary>
public abstract class VipStatusPopupTab : Component
{
    public Action? onClickedPopupClose;

    protected static VipInfoData Data => VipInfoData.Instance;

    protected static UserVipInfo User => Data.userVipInfo;

    protected static VipInfo? Row(int level) => Data.vipInfoDic.GetValueOrDefault(level);

    protected void ClosePopup() => onClickedPopupClose?.Invoke();

    /// <summary>The popup closes whether the purchase is made or cannot be started.</summary>
    protected void Buy(ProductInfo product) => IAPManager.Instance.BuyProduct(product, _ => ClosePopup(), _ =>
    {
        IAPManager.ShowNotCharged();
        ClosePopup();
    });
}
