/*
 * Creates up to two product rows from the reply and chooses between a default background and the
 * event's picture. Products are requested before the picture is waited for, so both can load at
 * once, and the opening animation starts after the background is settled.
 */
namespace Talvoro.Client;

/// <summary>Two packs at sale prices, over the event's picture when the content server has one.</summary>
public sealed class SaleShopPopup : ShopPopup
{
    const int MAX_DISPLAY_ITEM_COUNT = 2;
    const int ITEM_Y_POSITION_GAP = 230;
    const string EventBgPath = "/mobile/images/Shop/saleShopEventBg.png";

    public required Node defaultBg;
    public required Sprite eventBg;
    public required Node itemContainer;

    protected override void InitBeforeShow()
    {
        base.InitBeforeShow();
        SetShopType(ShopType.SALE_SHOP, 1);
        defaultBg.SetActive(false);
        eventBg.SetActive(false);
    }

    protected override void InitBeforeOpen()
    {
        if (bOpenedAtLobbyInit)
            UserInfoBase.Instance.AddSaleShopPopupShownCount();
    }

    protected override Steps InitBeforeOpenCoroutine()
    {
        SetVipInfo();
        RequestShopItemList();
        yield return Wait.For(SetEventBg());
        PlayOpenDirection();
    }

    protected override void OnRequestComplete(string reply)
    {
        base.OnRequestComplete(reply);
        // The first row stands at y 0 and the second at -230. A third product is left out.
        foreach (var (index, product) in Products.Take(MAX_DISPLAY_ITEM_COUNT).Index())
            Bind(DefaultShopItem.Create(itemContainer).At(0, -ITEM_Y_POSITION_GAP * index), product, index);
    }

    protected override void OnClosePopupCompleted()
    {
        base.OnClosePopupCompleted();
        // Closing by button leads on to the normal shop, except when the popup came up by itself
        // at lobby start.
        if (isClosedByBtnClick && !bOpenedAtLobbyInit)
            PopupManager.Instance.Open(Popup.NORMAL_SHOP_POPUP);
    }

    Steps SetEventBg()
    {
        var (shop, isSale) = (UserShopStatusData.Instance, UserInfoBase.Instance.isSale);
        // The picture is stored in the shared shop status, so a later opening finds it there and
        // skips the fetch.
        if (isSale && shop.eventShopBg is null)
            yield return Wait.For(WebImageCache.Fetch(NetworkManager.Instance.cdnUrl + EventBgPath, picture => shop.eventShopBg = picture));

        // Without a sale, or when the fetch brought no picture, this is null and the default
        // background shows. One of the two is active, not both.
        eventBg.Picture = isSale ? shop.eventShopBg : null;
        eventBg.SetActive(eventBg.Picture is not null);
        defaultBg.SetActive(eventBg.Picture is null);
    }
}
