namespace Talvoro.Client;

// The popups that follow a purchase: result, VIP level-up, free pass, mileage prize.
public sealed partial class IAPManager
{
    static void ShowResult(ResultBuyProductInfo result)
    {
        var popup = (BuyResultPop)PopupManager.Instance.CreatePopup(Popup.BUY_RESULT_POPUP, first: true);
        popup.SetInfoAndShow(result);
    }
}
