/*
 * Fills a fixed set of rows from the shop's reply and keeps the picked product until it is bought.
 * Rows start hidden and the buy button disabled; a row's click stores its product, enables the
 * button and previews the level.
 */
namespace Talvoro.Client;

/// <summary>The VIP private shop: pick a package, see the level that it reaches, buy.</summary>
public sealed class VipShopPopup : VipAscentShopPopup
{
    public required ShopPopupItem[] items;
    public required Button buyBtn;

    ProductInfo? selectedProduct;

    public void OnClickBuy()
    {
        if (selectedProduct is not null)
            OnShopItemPurchaseBtnClick(selectedProduct);
    }

    protected override void InitBeforeShow()
    {
        base.InitBeforeShow();
        SetShopType(ShopType.VIP_PRIVATE_SHOP, 1);
        buyBtn.IsEnabled = false;
        foreach (var row in items)
        {
            row.SetActive(false);
            row.PurchaseClick += OnShopItemClick;
        }
    }

    protected override void OnRequestComplete(string reply)
    {
        base.OnRequestComplete(reply);
        // Products beyond the rows are dropped, and rows beyond the products stay hidden.
        foreach (var (i, product) in Products.Take(items.Length).Index())
        {
            items[i].SetInfo(product, i);
            items[i].SetActive(true);
        }
    }

    void OnShopItemClick(ProductInfo product)
    {
        selectedProduct = product;
        buyBtn.IsEnabled = true;
        Preview(product);
    }
}
