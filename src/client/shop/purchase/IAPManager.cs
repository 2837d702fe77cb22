using static Talvoro.Client.NetworkManager;
using CouponInfo = com.talvoro.protocal.payment.CouponInfo;

namespace Talvoro.Client;

/// <summary>
/// Every purchase goes through here: opened on the game server, paid at the store, credited by the server from the receipt, and only
/// then confirmed to the store, which delivers it again at each start until it is.
/// </summary>
public sealed partial class IAPManager : SceneSingleton<IAPManager>, IStoreListener
{
    /// <summary>Gets the server's reply to the purchase under way, or an empty text when it is paid but delayed.</summary>
    public OnResponse? responseCallback;

    /// <summary>The purchases that wait for the store, by store product.</summary>
    readonly Dictionary<string, Order> savedPayload = [];
    IStore? storeController;

    public bool IsInitialized() => storeController is not null;

    public void ClearInit() => storeController = null;

    /// <summary>Tells the player that a purchase could not be opened.</summary>
    public static void ShowNotCharged() => PopupManager.Instance.CreateSimplePopup(first: true)
        .ShowPopup("Connection Lost", "Your Purchase was NOT completed,\nYou were NOT charged.\nPlease Try again", SimplePopupType.OK_BTN);

    /// <inheritdoc cref="BuyProduct(ProductInfo, CouponInfo, OnResponse, OnError)"/>
    public void BuyProduct(ProductInfo info, OnResponse? onResponse = null, OnError? onError = null) => BuyProduct(info, null, onResponse, onError);

    /// <param name="onError">Hears only of a purchase that the server would not open.</param>
    public void BuyProduct(ProductInfo info, CouponInfo? coupon, OnResponse? onResponse, OnError? onError)
    {
        responseCallback = onResponse ?? responseCallback;
        Loading.ShowLoading();
        var user = UserInfoBase.Instance;
        var slotNo = user.currentLocation == Location.SLOT ? user.enteredSlotNoRecently : 0;
        var body = new InitProductRequestData(Settings.Platform, info, slotNo, coupon);
        NetworkManager.Instance.Request(NetworkApis.productInit, body.ToString(), Opened, Refused, CommonErrorHandle.None);

        void Opened(string reply)
        {
            if (CommonUtil.FromJson<PayRequestResult>(reply) is { payload: not "" } opened)
                Pay(info, opened);
            else
                Refused(new NetworkError(0, reply));
        }

        void Refused(NetworkError error)
        {
            responseCallback = null;
            onError?.Invoke(error);
            Loading.HideLoading();
        }
    }

    public void BuyProductID(string storeProductId, string payload)
    {
        if (storeController?.Find(storeProductId) is { IsAvailable: true } product)
            storeController.InitiatePurchase(product, payload == "" ? null : payload);
        else
            Abandon(storeProductId);
    }

    public void RestorePurchases()
    {
        if (Settings.Platform == "ios")
            storeController?.RestoreTransactions();
    }

    public void OnInitialized(IStore store) => storeController = store;

    public void OnInitializeFailed(InitializationFailureReason reason) => LogStep(Payment.INITIALIZE, null, $"IAP Initialization fail : {reason}");

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        var report = new PurchaseFail { payload = Abandon(product.Id)?.Payload ?? "" };
        LogStep(Payment.FAIL, null, $"PurchaseFailureReason:{reason}");
        NetworkManager.Instance.Request(NetworkApis.purchaseCancel, CommonUtil.ToJson(report));
    }

    public void OnPaymentHook(WebsocketDataModel message)
    {
        NetworkManager.Instance.Request(NetworkApis.lobbyInbox, mode: CommonErrorHandle.None);
        TooltipDelayedPurchase.Show();
    }

    protected override void Init()
    {
        Node.KeepAcrossScenes();
        Game.Service<IStore>().Initialize(DataBase.Instance.productIdList, this);
        WebsocketManager.Instance.ReceivePaymentCallback += OnPaymentHook;
    }

    static void LogStep(string step, ProductInfo? product, string status, PayRequestResult? opened = null) =>
        ActionLogManager.PaymentAction(step, product, status, ClickSourceType.AUTO, opened);

    static Dictionary<string, string> Naming(string productId) => new() { ["productId"] = productId };

    void Pay(ProductInfo info, PayRequestResult opened)
    {
        LogStep(Payment.INIT, info, Status.COMPLETE, opened);
        AttributionEvents.trackEvent(AttributionEvents.IAP_INITIATE, Naming(info.product_id));
        if (Settings.Platform == "webgl")
        {
            BuyWebglProduct(info, opened.product_url, opened.quantity, opened.request_id);
            return;
        }

        savedPayload[info.store_product_id] = new Order(info, opened.payload);
        BuyProductID(info.store_product_id, opened.payload);
    }

    Order? Abandon(string storeProductId)
    {
        savedPayload.Remove(storeProductId, out var order);
        responseCallback = null;
        Loading.HideLoading();
        return order;
    }

    sealed record Order(ProductInfo Product, string Payload);
}
