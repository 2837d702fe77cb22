/*
 * Binds the first product of the reply to an item at defaultPos and previews the level it leads
 * to.
 */
namespace Talvoro.Client;

/// <summary>One package that raises the player's VIP level.</summary>
public sealed class VipLevelUpShopPopup : VipAscentShopPopup
{
    public required Node defaultPos;

    protected override void InitBeforeShow()
    {
        base.InitBeforeShow();
        SetShopType(ShopType.VIP_LEVEL_UP_SHOP, 1);
    }

    protected override void OnRequestComplete(string reply)
    {
        base.OnRequestComplete(reply);
        // An empty list ends here, with no item and no preview.
        if (Products is not [var product, ..])
            return;

        Bind(DefaultShopItem.Create(defaultPos), product);
        Preview(product);
    }
}
