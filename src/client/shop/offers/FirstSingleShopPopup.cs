/*
 * Keeps two layouts hidden until InitBeforeOpen picks one by shopSubType, and then fills that one
 * from the first product of the reply. The choice is kept in itemSet, where null means that the
 * sub type has no layout and the popup hides.
 */
namespace Talvoro.Client;

/// <summary>One generous pack for a new player. The opener's sub type chooses the layout and the title.</summary>
public sealed class FirstSingleShopPopup : ShopPopup
{
    public required FirstSingleShopItem itemSet1;
    public required FirstSingleShopItem itemSet2;

    FirstSingleShopItem? itemSet;

    protected override void InitBeforeShow()
    {
        base.InitBeforeShow();
        itemSet1.Hidden().InitControls();
        itemSet2.Hidden().InitControls();
    }

    protected override void InitBeforeOpen()
    {
        itemSet = shopSubType switch
        {
            3 => itemSet1,
            1 or 6 => itemSet2,
            _ => null,
        };
        if (itemSet is null)
        {
            Hide();
        }
        else
        {
            shopType = ShopType.FIRST_MULTI;
            // Sub types 1 and 3 get the first-purchase title. Sub type 6 shares the second layout
            // with 1 but gets the normal title.
            itemSet.Init(isFirstPurchase: shopSubType != 6);
            itemSet.SetActive(true);
        }

        if (shopType == ShopType.FIRST_MULTI)
            UserInfoBase.Instance.AddFirstSingleShopPopupShownCount();
    }

    protected override void OnRequestComplete(string reply)
    {
        base.OnRequestComplete(reply);
        // With no layout or no product there is nothing to sell, so the popup goes away.
        if (itemSet is null || Products is not [{ } product, ..])
        {
            Hide();
            return;
        }

        Bind(itemSet.shopItem, product);
        itemSet.SetShopItem(product);
    }
}
