/*
 * Describes a product by its ids, price, contents and VIP effects. Display, item and badge kinds
 * each appear twice, as a number and as a text ending in _str; nothing here keeps the two in step,
 * so set both.
 */
namespace com.talvoro.protocal.payment;

/// <summary>One product of a shop.</summary>
public class ProductInfo
{
    public string product_id = "";
    /// <summary>
    /// Not the id that opens a purchase: InitProductRequestData sends product_id.
    /// </summary>
    public string store_product_id = "";
    public string title = "";
    /// <summary>
    /// A double, while PracticeReceipt.PriceOf gives a decimal; C# needs a cast to compare the two.
    /// </summary>
    public double buy_amount;
    public double buy_discount_amount;
    public double add_item_count;
    public int add_item_multiple;
    public double item_count;
    public string currency = "";
    public int display_type;
    public string display_type_str = "";
    public int item_type;
    public string item_type_str = "";
    public ProductBadgeType badge_type;
    public string badge_type_str = "";
    /// <summary>
    /// Unfilled, this is 0, which is no named ShopType.
    /// </summary>
    public ShopType shop_type;
    public int vipPoint;
    public int vipDefaultPoint;
    public int vipAddPoint;
    public int vipPointExpireDay;
    public bool isVipFreePass;
    public int vipFreePassDay;
    public bool isVipLevelUp;
    public int vipLevelUpTo;
    public double vipBonusChip;
    public double vipBonusChipRate;
    public double totalChip;
    public string vipPointType = "";
    public int addVipPointRate;
    public double mileage;
}
