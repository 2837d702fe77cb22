using CouponInfo = com.talvoro.protocal.payment.CouponInfo;

namespace Talvoro.Server;

/// <summary>Opens orders, and credits each one once against a receipt that the stand-in store has signed.</summary>
public sealed class PurchaseFeature : ServerFeature
{
    /// <summary>A player who keeps opening orders without paying loses the oldest: the store answers one within minutes.</summary>
    const int MostOpenOrders = 20;

    /// <summary>Enough of the latest credits to tell a store that delivers one again that it has been credited.</summary>
    const int CreditsRemembered = 100;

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
        var order = new Order(product, pack.Wheels, asked.couponkey == 0 ? null : FindCoupon(call, pack, asked.couponkey));
        var payload = call.State<OrderBook>().Open(call, order);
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

    /// <summary>
    /// Only the signed receipt says what was bought, whatever else the request names. An order is taken once, so a receipt
    /// credited long ago is still refused when its transaction has been forgotten.
    /// </summary>
    static Order Claim(Call call, string signed, string transactionId)
    {
        if (PracticeReceipt.Read(signed, call.Server.Keys.AppKey) is not { } receipt || receipt.TransactionId != transactionId)
            throw InvalidReceipt();

        var book = call.State<OrderBook>();
        if (book.Credited.Contains(transactionId))
            throw new Refusal("PAYMENT_TRANSACTION_ALREADY_DONE", "This purchase has been credited already.");
        if (!book.Waiting.Remove(receipt.DeveloperPayload, out var order) || order.Product.store_product_id != receipt.ProductId)
            throw InvalidReceipt();

        book.Credited.Add(transactionId);
        book.Credited.RemoveRange(0, Math.Max(0, book.Credited.Count - CreditsRemembered));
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

        /// <summary>By payload, which ends in the order's number.</summary>
        public Dictionary<string, Order> Waiting { get; set; } = [];

        /// <summary>The store's transaction ids of the latest credits, oldest first.</summary>
        public List<string> Credited { get; set; } = [];

        /// <summary>Returns the new order's payload.</summary>
        public string Open(Call call, Order order)
        {
            while (Waiting.Count >= MostOpenOrders)
                Waiting.Remove(Waiting.Keys.MinBy(NumberOf)!);

            var payload = $"{call.Player.Number}-{call.Timestamp}-{++Opened}";
            Waiting[payload] = order;
            return payload;
        }

        static int NumberOf(string payload) => int.Parse(payload[(payload.LastIndexOf('-') + 1)..]);
    }
}
