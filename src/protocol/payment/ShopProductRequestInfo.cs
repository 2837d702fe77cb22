namespace com.talvoro.protocal.payment;

/// <summary>Asks for the contents of one shop.</summary>
public class ShopProductRequestInfo
{
    public ShopType shopType;
    public int subType;
}
