namespace com.talvoro.protocal.payment;

/// <summary>The offer that follows a big win.</summary>
public class BigWinProductInfo : EmptyInfo
{
    public ProductInfo? productInfo;
    public UserShopStatus? userShopStatus;
}
