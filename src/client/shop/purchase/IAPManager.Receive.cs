/*
 * Turns a payment into a server claim. A store purchase with a saved order goes through ReceiveNew
 * to Receive, one without goes to Recover, and a web payment goes straight to Receive. The store
 * hears a confirmation only after the server has credited the transaction or says that it did so
 * earlier. Until then the purchase stays pending, which lets a later start claim it again.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static Talvoro.Client.NetworkManager;

namespace Talvoro.Client;

// From the payment to the server's credit.
public sealed partial class IAPManager
{
    const string AlreadyDone = "PAYMENT_TRANSACTION_ALREADY_DONE";

    /// <summary>
    /// Transactions already handed to Recover by this instance. Ids are not taken out, so a
    /// repeated delivery does not send a second claim.
    /// </summary>
    readonly HashSet<string> retryTransactionIds = [];

    public void ProcessPurchase(StorePurchase purchase)
    {
        var receipt = Crypto.Encrypt(CommonUtil.FromJson<PurchaseResult>(purchase.Receipt)?.Payload ?? "", Constant.CryptoKey);
        // Remove both tests for the order and takes it, so a second delivery of the same purchase
        // finds none and falls through to recovery.
        if (savedPayload.Remove(purchase.Product.Id, out var order))
            ReceiveNew(purchase, order, receipt);
        else if (retryTransactionIds.Add(purchase.TransactionId))
            Recover(purchase, receipt);
    }

    public void BuyWebglProduct(ProductInfo info, string productUrl, int quantity, string requestId) =>
        Game.Service<ICanvasPayment>().Pay(productUrl, "purchaseitem", quantity, requestId, result =>
        {
            if (result.Cancelled || result.Error != "")
            {
                Abandon(info.store_product_id);
                return;
            }

            var paid = JsonNode.Parse(result.Json);
            // The ids pass through text, so a missing one becomes an empty string. The amount is
            // parsed with the invariant culture, so 4.99 keeps its value on a device that writes
            // 4,99.
            var proof = new WebglBuyResult
            {
                platform = Settings.Platform,
                paymentId = $"{paid?["payment_id"]}",
                amount = double.Parse($"{paid?["amount"]}", CultureInfo.InvariantCulture),
                productId = info.product_id,
                requestId = $"{paid?["request_id"]}",
                signedRequest = $"{paid?["signed_request"]}",
            };
            // A web payment has no pending store purchase to confirm, hence no credited action.
            Receive(IsWheel(info) ? NetworkApis.dailywheelReceivefb : NetworkApis.productReceivefb, proof, info, credited: null);
        });

    static bool IsWheel(ProductInfo info) => info.shop_type == ShopType.DAILY_WHEEL;

    static bool WasCreditedBefore(NetworkError error) => error.errorMessage.Contains(AlreadyDone);

    void ReceiveNew(StorePurchase purchase, Order order, string receipt)
    {
        var product = purchase.Product;
        var claim = new ReceiptClass { productId = product.Id, transactionId = purchase.TransactionId, receipt = receipt, payload = order.Payload };
        // Receive runs this action after a fresh credit and also when the transaction was credited
        // before, since the store must stop delivering it in both cases.
        Receive(IsWheel(order.Product) ? NetworkApis.dailywheelReceive : NetworkApis.productReceive, claim, order.Product, () =>
        {
            storeController?.ConfirmPendingPurchase(purchase);
            AttributionEvents.trackEvent(AttributionEvents.IAP_PURCHASE, Naming(product.Id), product.Price, product.Currency, purchase.TransactionId);
        });
    }

    /// <summary>
    /// Sends the claim and ends in one of three ways: a readable reply is shown and finished; an
    /// unreadable one or an ordinary error shows the delay popup and leaves the purchase
    /// unconfirmed; an error for a transaction already credited shows the delay popup but still
    /// finishes.
    /// </summary>
    void Receive(string path, object claim, ProductInfo info, Action? credited)
    {
        NetworkManager.Instance.Request(path, CommonUtil.ToJson(claim), Received, Failed, CommonErrorHandle.None);

        void Received(string reply)
        {
            if (CommonUtil.FromJson<ResultBuyProductInfo>(reply) is not { } result)
            {
                ShowDelay(info);
                return;
            }

            LogStep(Payment.RECEIVE, info, Status.COMPLETE);
            Loading.HideLoading();
            // A wheel purchase gets no result popup here; its caller learns the outcome from the
            // reply passed on by Answer.
            if (!IsWheel(info))
                ShowResult(result);
            Answer(reply);
            Finish();
        }

        void Failed(NetworkError error)
        {
            ShowDelay(info);
            if (!WasCreditedBefore(error))
                return;

            // The first sending was credited and its reply lost. The inbox's reply brings the balance up to date.
            Finish();
            UserInfoBase.Instance.UpdateInboxData();
        }

        void Finish()
        {
            credited?.Invoke();
            NetworkManager.Instance.Request(NetworkApis.shopStatus);
        }
    }

    /// <summary>
    /// No order is known here, so the claim carries just the transaction and receipt, and no popup
    /// is shown. An error other than an earlier credit leaves the purchase pending.
    /// </summary>
    void Recover(StorePurchase purchase, string receipt)
    {
        var claim = new Receipt2 { transactionId = purchase.TransactionId, receipt = receipt };
        NetworkManager.Instance.Request(NetworkApis.receiveReceipt, CommonUtil.ToJson(claim), Received, Failed, CommonErrorHandle.None);

        void Received(string reply)
        {
            storeController?.ConfirmPendingPurchase(purchase);
            LogStep(Payment.UNPAID, null, Status.COMPLETE);
        }

        void Failed(NetworkError error)
        {
            if (WasCreditedBefore(error))
                storeController?.ConfirmPendingPurchase(purchase);
        }
    }

    void ShowDelay(ProductInfo info)
    {
        Loading.HideLoading();
        LogStep(Payment.RECEIVE, info, Status.FAIL);
        PopupManager.Instance.Open(Popup.PURCHASE_DELAY_POPUP);
        Answer("");
    }

    void Answer(string reply)
    {
        // The field is cleared before the call, so a callback that starts another purchase can set
        // its own without losing it, and the same callback is not answered twice.
        var callback = responseCallback;
        responseCallback = null;
        callback?.Invoke(reply);
    }
}
