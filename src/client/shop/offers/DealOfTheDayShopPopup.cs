/*
 * Sells the first product of the VIP_ONE_DAY_DEAL_SHOP list through a single row. The shop type is
 * set and the row cleared before the popup shows; the reply then fills the row, and a reply
 * without products leaves it cleared.
 */
namespace Talvoro.Client;

/// <summary>The day's one pack, which the confirm button buys.</summary>
public sealed class DealOfTheDayShopPopup : ShopPopup
{
    public required ShopPopupItem item;
    public required Node goDefaultChip;

    public override void OnConfirmBtnClick() => item.OnPurchaseBtnClick();

    protected override void InitBeforeShow()
    {
        base.InitBeforeShow();
        SetShopType(ShopType.VIP_ONE_DAY_DEAL_SHOP, 1);
        item.InitControls();
        goDefaultChip.SetActive(false);
    }

    protected override void InitBeforeOpen()
    {
        if (bOpenedAtLobbyInit)
            UserInfoBase.Instance.AddDealOfTheDayShopPopupShownCount();
    }

    protected override void OnRequestComplete(string reply)
    {
        base.OnRequestComplete(reply);
        if (Products is not [{ } product, ..])
            return;

        Bind(item, product);
        // An add_item_count of 0 keeps the default amount hidden, and 1 or more brings it up.
        goDefaultChip.SetActive(product.add_item_count > 0);
    }
}
