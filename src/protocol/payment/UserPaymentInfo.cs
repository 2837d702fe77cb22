namespace com.talvoro.protocal.payment;

/// <summary>The player's buying habits.</summary>
public class UserPaymentInfo
{
    public double maxBuyAmount;
    public int lastPurchaseAfter;
}
