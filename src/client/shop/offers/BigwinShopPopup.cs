namespace Talvoro.Client;

/// <summary>The pack that follows a big win or a jackpot, which the confirm button buys.</summary>
public sealed class BigwinShopPopup : ShopPopup
{
    public required Node goJackpot;
    public required Node goBigwin;
    public required ShopPopupItem item;
    public required Node totalChip;
    public required Node defaultChip;

    /// <summary>Where the total stands when there is no smaller amount above it.</summary>
    public required Vector2 noAddChipPos;

    public static void Open(ShopType type, Action? onClosed = null)
    {
        var popup = (ShopPopup)PopupManager.Instance.CreatePopup(Popup.BIG_WIN_SHOP_POPUP);
        popup.SetShopType(type, 1);
        popup.ShowPopup(onClosed);
    }

    public override void OnConfirmBtnClick() => item.OnPurchaseBtnClick();

    protected override void InitBeforeShow()
    {
        base.InitBeforeShow();
        item.InitControls();
    }

    protected override void InitBeforeOpen()
    {
        goJackpot.SetActive(shopType == ShopType.JACKPOT_SHOP);
        goBigwin.SetActive(shopType == ShopType.BIGWIN_SHOP);
    }

    protected override void OnRequestComplete(string reply)
    {
        base.OnRequestComplete(reply);
        if (Products is not [{ } product, ..])
            return;

        Bind(item, product);
        if (product.totalChip > product.vipDefaultPoint)
            return;

        defaultChip.SetActive(false);
        totalChip.Position = noAddChipPos;
    }
}
