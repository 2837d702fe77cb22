/*
 * Tells which offers are open and, for some, how long they last. Flags and times are independent
 * fields, and nothing here clears a flag when its time runs out.
 */
namespace com.talvoro.protocal.payment;

/// <summary>The offers that are open to the player.</summary>
public class UserShopStatus
{
    public bool ableFlashDealShop;
    public double flashDealRemainTime; // seconds
    public bool ableOneDayOffer;
    public bool ableVipSpecialOffer;
    /// <summary>
    /// This and the next four fields are int, unlike the bool flags around them, so C# needs a
    /// comparison to test them.
    /// </summary>
    public int openVipStatus;
    public int openVitLevelUp;
    public int openVipLevelKeep;
    public int buyVipLevelUp;
    public int buyVipLevelKeep;
    public bool ableBigwinShop;
    /// <summary>
    /// A duration, despite its name, so do not compare it with a clock time.
    /// </summary>
    public double bigwinShopCloseTime; // seconds left
    public string bigwinShopProductId = "";
    public bool isJackpotShop;
    public double firstPurchaseRemainTime; // seconds
    public bool isFirstPurchasePopup;
}
