/*
 * Numbers the shops from 1, so an unfilled ShopType field is 0 and names no shop.
 */
namespace com.talvoro.protocal.payment;

/// <summary>The kinds of shop and offer.</summary>
public enum ShopType
{
    NORMAL = 1,
    FIRST_SINGLE = 2,
    FIRST_MULTI = 3,
    LOWCOIN = 4,
    VIP_STATUS_SHOP = 5,
    SALE_SHOP = 6,
    VIP_PRIVATE_SHOP = 7,
    VIP_LEVEL_KEEP_SHOP = 8,
    VIP_LEVEL_UP_SHOP = 9,
    FLASH_DEAL_SHOP = 10,
    VIP_ONE_DAY_DEAL_SHOP = 11,
    VIP_FREE_PASS_SHOP = 12,
    DAILY_WHEEL = 13,
    /// <summary>
    /// 14 is skipped, so a loop from 1 to 20 meets a value with no name.
    /// </summary>
    VIP_SLOT_ENTER = 15,
    BIGWIN_SHOP = 16,
    JACKPOT_SHOP = 17,
    VIP_CLASS_STORE = 18,
    FIRST_PURCHASE_STORE = 19,
    BANNER_STORE = 20,
}
