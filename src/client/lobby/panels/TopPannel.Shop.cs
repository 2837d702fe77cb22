/*
 * Decides which shop buttons the bar shows. ChangeShopBtn picks at most one offer, then one of
 * four shop buttons by sale state and by whether an offer needs room. It runs on user and shop
 * updates, and again when the first-purchase countdown ends.
 */
namespace Talvoro.Client;

public sealed partial class TopPannel
{
    public required Button fullNormalShopBtn;
    public required Button halfNormalShopBtn;
    public required Button fullSaleShopBtn;
    public required Button halfSaleShopBtn;
    public required Button vipPrivateShopBtn;
    public required Button dealOfTheDayShopBtn;
    public required Button firstPurchaseShopBtn;
    public required TimeCountdownControl firstPurchaseRemainTime;

    /// <summary>Shows the best offer that is open, if any, beside a shop button that makes room for it.</summary>
    public void ChangeShopBtn()
    {
        var shop = UserShopStatusData.Instance;
        var secondsLeft = shop.FirstPurchaseShopEndTime - TimeUtil.CurrentTimeStamp;
        // The order is the priority: with 60 seconds left, the first purchase hides a VIP offer
        // that is open too. A null status matches no offer, whatever the time left.
        var offer = shop.userShopStatus switch
        {
            not null when secondsLeft > 0 => firstPurchaseShopBtn,
            { ableVipSpecialOffer: true } => vipPrivateShopBtn,
            { ableOneDayOffer: true } => dealOfTheDayShopBtn,
            _ => null,
        };
        ShowOnly(offer, firstPurchaseShopBtn, vipPrivateShopBtn, dealOfTheDayShopBtn);

        var (full, half) = userInfo.isSale ? (fullSaleShopBtn, halfSaleShopBtn) : (fullNormalShopBtn, halfNormalShopBtn);
        ShowOnly(offer is null ? full : half, fullNormalShopBtn, halfNormalShopBtn, fullSaleShopBtn, halfSaleShopBtn);
        if (offer != firstPurchaseShopBtn)
            return;

        // When the time is up the choice is made afresh, and the next offer in order can take the
        // place.
        firstPurchaseRemainTime.onComplete = ChangeShopBtn;
        firstPurchaseRemainTime.StartCountdown(secondsLeft);
    }

    static void ShowOnly(Button? shown, params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
            button.SetActive(button == shown);
    }
}
