namespace com.talvoro.protocal.payment;

/// <summary>The proof of a payment made in the web build.</summary>
public class WebglBuyResult
{
    public string platform = "";
    public string paymentId = "";
    public double amount;
    public string productId = "";
    public string requestId = "";
    public string signedRequest = "";
}
