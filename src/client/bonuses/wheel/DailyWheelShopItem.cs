/*
 * Fills in one offer, letting the base set the default chips before the extra is written as a
 * percentage, so that 50 reads "+50%".
 */
namespace Talvoro.Client;

/// <summary>One offer of paid wheels.</summary>
public sealed class DailyWheelShopItem : ShopPopupItem
{
    public required Label addChipMultiLabel;

    protected override void SetDefaultChip(ProductInfo product)
    {
        base.SetDefaultChip(product);
        addChipMultiLabel.Text = $"+{product.add_item_multiple}%";
    }

    protected override void SetTotalPrice(ProductInfo product) => totalPriceLabel?.SetNumber(product.buy_amount, "##0.00", "$");
}
