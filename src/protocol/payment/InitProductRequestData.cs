/*
 * Collects the platform, product, slot and coupon of a purchase, and ToString writes them as a
 * JSON object.
 */
namespace com.talvoro.protocal.payment;

/// <summary>Opens a purchase.</summary>
public class InitProductRequestData
{
    public string platform = "";
    public string productId = "";
    public int slotNo; // 0 outside a slot
    public long couponkey;

    public InitProductRequestData()
    {
    }

    /// <summary>
    /// A missing product becomes an empty id and a missing coupon becomes key 0, the value that
    /// ToString leaves out.
    /// </summary>
    public InitProductRequestData(string platform, ProductInfo? product, int slotNo, CouponInfo? coupon = null)
    {
        this.platform = platform;
        productId = product?.product_id ?? "";
        this.slotNo = slotNo;
        couponkey = coupon?.expire ?? 0;
    }

    /// <summary>The request body. It names a coupon only when there is one.</summary>
    public override string ToString()
    {
        // The comma belongs to this part, so none is left dangling without a coupon. Key 5 adds
        // ,"couponkey":5 after the slot number.
        var coupon = couponkey == 0 ? "" : $",\"couponkey\":{couponkey}";
        return $"{{\"platform\":{Quote(platform)},\"productId\":{Quote(productId)},\"slotNo\":{slotNo}{coupon}}}";
    }

    /// <summary>
    /// Escapes the text, so that a quote or backslash in it cannot end the JSON string early.
    /// </summary>
    static string Quote(string text) => $"\"{System.Text.Json.JsonEncodedText.Encode(text)}\"";
}
