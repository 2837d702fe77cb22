/*
 * Chains the popups after a purchase through their close callbacks: closing the result leads to
 * the VIP level-up, if there is one, and closing that leads to the free pass and mileage prize.
 * The same result object travels down the whole chain, and each step decides from it whether to
 * show anything.
 */
namespace Talvoro.Client;

// The popups that follow a purchase: result, VIP level-up, free pass, mileage prize.
public sealed partial class IAPManager
{
    public static void CheckVipFreepass(ResultBuyProductInfo result)
    {
        if (result.isVipFreePass)
            Next<VipFreepassPop>(Popup.VIP_FREEPASS_POPUP).SetInfoAndShow(result);
    }

    public static void CheckShopMileage(ResultBuyProductInfo result)
    {
        if (PlatformSetting.Instance.UseShopMileage && result.inboxInfo is { inbox_type: InboxType.COLLECT_YOUR_STAMP_PRIZE } prize)
            ((RewardPopup)PopupManager.Instance.CreatePopup(Popup.SHOP_MILEAGE_RESULT_POPUP)).SetInfoAndShow(prize, bOpenedAtLobbyInit: false);
    }

    static T Next<T>(string path, Action? closed = null) where T : PopupBase
    {
        // The callback is set before the caller shows the popup, so the chain goes on however soon
        // it closes.
        var popup = (T)PopupManager.Instance.CreatePopup(path, first: true);
        popup.CloseCallBack = closed;
        return popup;
    }

    static void ShowResult(ResultBuyProductInfo result) => Next<BuyResultPop>(Popup.BUY_RESULT_POPUP, () => ShowLevelUp(result)).SetInfoAndShow(result);

    static void ShowLevelUp(ResultBuyProductInfo result)
    {
        // Without a level-up there is no popup whose closing could continue the chain, so the
        // extras are called directly.
        if (!result.isVipLevelUp)
        {
            ShowExtras(result);
            return;
        }

        Next<VipLevelUpPop>(Popup.VIP_LEVELUP_POPUP, () =>
        {
            BroadcastUIManager.Instance.ShowCongrats();
            ShowExtras(result);
        }).SetInfoAndShow(result);
    }

    static void ShowExtras(ResultBuyProductInfo result)
    {
        // Neither check waits for the other, so a result can bring up both popups, one or none.
        CheckVipFreepass(result);
        CheckShopMileage(result);
    }
}
