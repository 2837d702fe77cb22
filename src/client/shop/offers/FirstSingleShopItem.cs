/*
 * Groups the title, multiplier labels, product row and VIP view of one layout. InitControls clears
 * them, Init then picks the title, and SetShopItem adds the product's figures when they are known.
 */
namespace Talvoro.Client;

/// <summary>One layout of the new player's offer: what stands around its product.</summary>
public sealed class FirstSingleShopItem : Component
{
    public required Label title;
    public required List<Label> multiplyLabels;
    public required ShopPopupItem shopItem;
    public required VipInfoView vipInfo;
    public string titleFirst = "FOR YOUR 1st PURCHASE!";
    public string titleNormal = "JUST FOR YOU";
    public string multiplyFormat = "#,##0X";

    public void InitControls()
    {
        title.Text = "";
        multiplyLabels.ForEach(label => label.Text = "");
        shopItem.InitControls();
        vipInfo.InitControls();
    }

    public void Init(bool isFirstPurchase) => title.Text = isFirstPurchase ? titleFirst : titleNormal;

    public void SetShopItem(ProductInfo product)
    {
        VipInfoView.SetVipInfoView(vipInfo, product.vipLevelUpTo);
        // The X in the format is printed as it stands, so a multiple of 5 reads 5X on each label.
        multiplyLabels.ForEach(label => label.Text = product.add_item_multiple.ToString(multiplyFormat));
    }
}
