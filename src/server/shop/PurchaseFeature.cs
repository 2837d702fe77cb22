using CouponInfo = com.talvoro.protocal.payment.CouponInfo;

namespace Talvoro.Server;

/// <summary>Opens orders, and credits each one once against a receipt that the stand-in store has signed.</summary>
public sealed class PurchaseFeature : ServerFeature
{
    public override void Map(Routes routes)
    {
        routes.Post(NetworkApis.productInit, Open, envelope: false);
        routes.Post(NetworkApis.purchaseCancel, Cancel, envelope: false);
        routes.Post(NetworkApis.productReceive, call => Expect(ClaimFromStore(call), wheels: false).DeliverChips(call));
        routes.Post(NetworkApis.productReceivefb, call => Expect(ClaimFromCanvas(call), wheels: false).DeliverChips(call));
        routes.Post(NetworkApis.dailywheelReceive, call => Expect(ClaimFromStore(call), wheels: true).DeliverWheels(call));
        routes.Post(NetworkApis.dailywheelReceivefb, call => Expect(ClaimFromCanvas(call), wheels: true).DeliverWheels(call));
        routes.Post(NetworkApis.receiveReceipt, Recover);
    }

    static PayRequestResult Open(Call call)
    {
        var asked = call.Body<InitProductRequestData>();
        var pack = ProductCatalogue.Packs.FirstOrDefault(pack => pack.IdOn(call.Platform) == asked.productId)
            ?? throw Refusal.BadRequest("There is no such product.");
        if (!call.State<Customer>().IsOpen(call, pack))
            throw new Refusal("PAYMENT_OFFER_CLOSED", "This offer is not open.");
        if (pack.Wheels > 0)
            PaidWheel.Refuse(call);

        var product = ProductCatalogue.Quote(call, pack);
        var book = call.State<OrderBook>();
        var payload = $"{call.Player.Number}-{call.Timestamp}-{++book.Opened}";
        book.Waiting[payload] = new Order(product, pack.Wheels, asked.couponkey == 0 ? null : FindCoupon(call, pack, asked.couponkey));
        return new()
        {
            payload = payload,
            request_id = payload,
            product_url = $"{call.Request.Origin}/products/{product.store_product_id}",
            quantity = 1,
            productInfo = product,
        };
    }

    static CouponInfo FindCoupon(Call call, Pack pack, long key) =>
        ShopCoupons.Usable(call).Find(coupon => coupon.expire == key && pack.Shop == ShopType.NORMAL)
        ?? throw new Refusal("PAYMENT_COUPON_INVALID", "This coupon cannot be used.");

    static void Cancel(Call call) => call.State<OrderBook>().Waiting.Remove(call.Body<StoreClaim>().payload);

    static object Recover(Call call)
    {
        var order = ClaimFromStore(call);
        return order.Wheels > 0 ? order.DeliverWheels(call) : order.DeliverChips(call);
    }

    static Order Expect(Order order, bool wheels) =>
        order.Wheels > 0 == wheels ? order : throw Refusal.BadRequest("This product is not received at this address.");

    static Order ClaimFromStore(Call call)
    {
        var claim = call.Body<StoreClaim>();
        return Claim(call, call.Decrypt(claim.receipt), claim.transactionId);
    }

    static Order ClaimFromCanvas(Call call)
    {
        var claim = call.Body<WebglBuyResult>();
        return Claim(call, claim.signedRequest, claim.paymentId);
    }

    /// <summary>Only the signed receipt says what was bought, whatever else the request names.</summary>
    static Order Claim(Call call, string signed, string transactionId)
    {
        if (PracticeReceipt.Read(signed, call.Server.Keys.AppKey) is not { } receipt || receipt.TransactionId != transactionId)
            throw InvalidReceipt();
        if (!call.World<StoreTransactions>().Credited.Add(transactionId))
            throw new Refusal("PAYMENT_TRANSACTION_ALREADY_DONE", "This purchase has been credited already.");
        if (!call.State<OrderBook>().Waiting.Remove(receipt.DeveloperPayload, out var order) || order.Product.store_product_id != receipt.ProductId)
            throw InvalidReceipt();
        return order;
    }

    static Refusal InvalidReceipt() => new("PAYMENT_RECEIPT_INVALID", "This receipt is not for an open order of this player.");

    sealed class StoreClaim
    {
        public string transactionId = "";
        public string receipt = "";
        public string payload = "";
    }

    sealed class OrderBook
    {
        public int Opened { get; set; }

        /// <summary>By payload.</summary>
        public Dictionary<string, Order> Waiting { get; set; } = [];
    }

    sealed class StoreTransactions
    {
        public HashSet<string> Credited { get; set; } = [];
    }
}
