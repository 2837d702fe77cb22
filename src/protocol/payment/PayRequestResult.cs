namespace com.talvoro.protocal.payment;

/// <summary>An opened purchase.</summary>
public class PayRequestResult : EmptyInfo
{
    public string request_id = "";
    public string product_url = "";
    public int quantity;
    public string payload = ""; // to attach to the store purchase
    public ProductInfo? productInfo;
}
