namespace Talvoro.Client;

/// <summary>Which offers the server has opened to the player, and which of them were shown already.</summary>
public sealed class UserShopStatusData : SceneSingleton<UserShopStatusData>
{
    public bool isBigwinShopBannerVisible;
    public bool isBigwinShopPopupOpened;
    public bool bFlashDealShopShown;

    /// <summary>The sale shop's event background, downloaded once.</summary>
    public Picture? eventShopBg;

    public event Action? OnUserShopStatusUpdate;

    public event Action? OnBigwinProductInfoUpdate;

    /// <summary>A later status does not withdraw a pending first-purchase offer, but it moves its end.</summary>
    public UserShopStatus? userShopStatus
    {
        get;
        set
        {
            field = value;
            if (value is not null)
            {
                IsFirstPurchaseShopShow |= value.isFirstPurchasePopup;
                FirstPurchaseShopEndTime = TimeUtil.CurrentTimeStamp + value.firstPurchaseRemainTime;
            }

            OnUserShopStatusUpdate?.Invoke();
        }
    }

    public ProductInfo? bigwinProductInfo
    {
        get;
        set
        {
            field = value;
            OnBigwinProductInfoUpdate?.Invoke();
        }
    }

    public bool IsFirstPurchaseShopShow { get; private set; }

    /// <summary>Seconds since 1970, by the device clock.</summary>
    public double FirstPurchaseShopEndTime { get; private set; }

    public bool ableBigwinShop => userShopStatus?.ableBigwinShop ?? false;

    public double bigwinShopCloseTime => userShopStatus?.bigwinShopCloseTime ?? 0;

    public string bigwinShopProductId => userShopStatus?.bigwinShopProductId ?? "";

    public bool isJackpotShop => userShopStatus?.isJackpotShop ?? false;

    public void SetFirstPurchasePopupShown() => IsFirstPurchaseShopShow = false;

    public void Clear()
    {
        IsFirstPurchaseShopShow = false;
        FirstPurchaseShopEndTime = 0;
    }

    protected override void Init() => Node.KeepAcrossScenes();
}
