/*
 * Checks the purchase path: an order is opened, a signed store receipt is made for it, and the
 * claim is sent for credit. Receipts are built here with the server's own app key, so a test can
 * spoil one property and leave the rest valid. The payload ties a receipt to its order, and the
 * transaction id ties a claim to its receipt. Claims go to two requests, productReceive and
 * receiveReceipt, which have to agree on what was already credited.
 */
using System.Security.Cryptography;
using System.Text;
using Talvoro.Client;
using Talvoro.Server;

namespace Talvoro.Tests;

public sealed class PurchaseTests
{
    readonly Caller buyer = Caller.Guest();

    string Key => buyer.Server.Keys.AppKey;

    [Fact]
    public void OnlyAGenuineReceiptForThePlayersOwnOrderIsCreditedAndOnlyOnce()
    {
        var receipt = Pay(Open("and_coins_002"));
        var stranger = new Caller(buyer.Server, "device-2").LogIn();
        // Each entry has one thing wrong: the signing key, the order named (another product's,
        // then none), the outer transaction id, or the sender. The last two are signed correctly
        // but hold no complete receipt.
        var before = buyer.User.chip;
        (Caller Sender, object Claim)[] forgeries =
        [
            (buyer, Claim(receipt, signedWith: "another key")),
            (buyer, Claim(receipt with { DeveloperPayload = Open("and_high_300").payload })),
            (buyer, Claim(receipt with { DeveloperPayload = "" })),
            (buyer, new IAPManager.Receipt2 { transactionId = "other", receipt = Crypto.Encrypt(receipt.Sign(Key), Key) }),
            (stranger, Claim(receipt)),
            (buyer, SignedText("not a receipt", receipt.TransactionId)),
            (buyer, SignedText("""{"TransactionId":"partial"}""", "partial")),
        ];
        Assert.All(forgeries, forged => Assert.Equal("PAYMENT_RECEIPT_INVALID", forged.Sender.Refused(NetworkApis.receiveReceipt, forged.Claim)));

        // The genuine receipt still works after the forgeries, so a refused claim does not use up
        // the order.
        buyer.Post<EmptyInfo>(NetworkApis.productReceive, Claim(receipt));
        Assert.Equal("PAYMENT_TRANSACTION_ALREADY_DONE", buyer.Refused(NetworkApis.productReceive, Claim(receipt)));
        Assert.Equal("PAYMENT_TRANSACTION_ALREADY_DONE", buyer.Refused(NetworkApis.receiveReceipt, Claim(receipt)));
        // A new transaction id does not revive a used order. It is refused as invalid, not as
        // already done, because that transaction is unknown.
        Assert.Equal("PAYMENT_RECEIPT_INVALID", buyer.Refused(NetworkApis.productReceive, Claim(receipt with { TransactionId = "again" })));
        Assert.Equal(before + 2_400_000, buyer.User.chip);
    }

    [Fact]
    public void UnpaidOrdersAndOldCreditsAreForgottenButNoCreditedReceiptIsTakenAgain()
    {
        var credited = Pay(Open("and_coins_002"));
        buyer.Post<EmptyInfo>(NetworkApis.productReceive, Claim(credited));
        var unpaid = Open("and_coins_002");
        for (var order = 0; order < 25; order++)
            Open("and_coins_002");
        // Measured with a few dozen orders in the book, as the base for the limit below.
        var fewOrders = BookSize();

        // Enough orders and purchases follow to push both the early unpaid order and the early
        // credit out of the book.
        for (var order = 0; order < 300; order++)
            Open("and_coins_002");
        for (var purchase = 0; purchase < 150; purchase++)
            buyer.Post<EmptyInfo>(NetworkApis.productReceive, Claim(Pay(Open("and_coins_002"))));

        // The book may grow by at most 5,000 characters, however many orders went through it.
        Assert.InRange(BookSize(), 0, fewOrders + 5_000);
        Assert.Equal("PAYMENT_RECEIPT_INVALID", buyer.Refused(NetworkApis.productReceive, Claim(Pay(unpaid))));
        var chips = buyer.User.chip;
        // The credit is forgotten, so the code is no longer the one for a transaction already
        // done. The receipt is still refused, as its order is gone too.
        Assert.Equal("PAYMENT_RECEIPT_INVALID", buyer.Refused(NetworkApis.productReceive, Claim(credited)));
        Assert.Equal("PAYMENT_RECEIPT_INVALID", buyer.Refused(NetworkApis.receiveReceipt, Claim(credited)));
        Assert.Equal(chips, buyer.User.chip);

        // The length of the book's line in the snapshot serves as its size. Single throws if there
        // is no such line or more than one.
        int BookSize() => buyer.Server.Control.Snapshot().Split('\n').Single(line => line.Contains(" OrderBook ")).Length;
    }

    [Fact]
    public void ACouponCountsForOneOrderEvenIfItsReceiptComesAfterTheExpiry()
    {
        // The coupon's expiry value doubles as the key by which an order names it.
        var coupon = Window(ShopType.NORMAL).couponInfo.Single(held => held.rate == 50).expire;
        // Both orders are opened with the coupon before either is paid, so it has to be settled at
        // the credit.
        var orders = new[] { Open("and_coins_002", coupon), Open("and_coins_002", coupon) };
        buyer.Clock.Now += TimeSpan.FromDays(1);

        // The first receipt gets the 50 percent extra, 2,400,000 * 1.5 = 3,600,000; the second
        // gets the plain amount. The coupon counts although a day has passed, because the order
        // was opened in time.
        Assert.Equal([3_600_000, 2_400_000], orders.Select(order => buyer.LogIn().Post<ResultBuyProductInfo>(NetworkApis.productReceive, Claim(Pay(order))).totalChip));
        Assert.Equal("PAYMENT_COUPON_INVALID", buyer.Refused(NetworkApis.productInit, new InitProductRequestData { productId = "and_coins_002", couponkey = coupon }));
    }

    [Theory]
    [InlineData("and_starter_3", "PAYMENT_OFFER_CLOSED")]
    [InlineData("and_first_002", "PAYMENT_OFFER_CLOSED")]
    [InlineData("and_gacha_dw_0102", "DW0005")]
    public void AOneTimeOfferCannotBeOpenedAgain(string product, string code)
    {
        // The offer has to be paid and credited first; the refusal then comes at opening, before a
        // second payment could be made.
        buyer.Post<EmptyInfo>(NetworkApis.receiveReceipt, Claim(Pay(Open(product))));
        Assert.Equal(code, buyer.Refused(NetworkApis.productInit, new InitProductRequestData { productId = product }));
    }

    [Fact]
    public void EveryProductHasItsOwnIdAndItsPriceAtTheStore()
    {
        var products = buyer.Post<ProductInfoList>(NetworkApis.productList).productInfoList;
        Assert.Distinct(products.Select(product => product.product_id));
        // PriceOf looks the price up by store id alone, so a product whose listed amount differs
        // from the store's fails here.
        Assert.All(products, product => Assert.Equal((decimal)product.buy_amount, PracticeReceipt.PriceOf(product.store_product_id)));
    }

    /// <summary>
    /// Makes the receipt locally and sends nothing. The transaction id comes from the payload, so
    /// paying the same order twice gives the same transaction.
    /// </summary>
    static PracticeReceipt Pay(PayRequestResult order) => new(order.productInfo!.store_product_id, $"paid-{order.payload}", order.payload);

    ShopProductInfo Window(ShopType shop) =>
        buyer.Post<ShopProductInfo>(NetworkApis.shopProductInfo, new ShopProductRequestInfo { shopType = shop, subType = 1 });

    /// <summary>
    /// A coupon key of 0 opens the order without a coupon.
    /// </summary>
    PayRequestResult Open(string product, long coupon = 0) =>
        buyer.Post<PayRequestResult>(NetworkApis.productInit, new InitProductRequestData { productId = product, couponkey = coupon });

    /// <summary>Any text, signed as the store signs its receipts.</summary>
    object SignedText(string text, string transactionId)
    {
        // The signed form is the text, a dot and the HMAC-SHA256 in upper-case hex, all encrypted
        // afterwards. This lets a text that is no receipt pass the signature check.
        var signature = Convert.ToHexString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(Key), Encoding.UTF8.GetBytes(text)));
        return new IAPManager.Receipt2 { transactionId = transactionId, receipt = Crypto.Encrypt($"{text}.{signature}", Key) };
    }

    /// <summary>
    /// A different signing key changes the signature alone: the encryption keeps the right key, so
    /// the server can still open the claim.
    /// </summary>
    object Claim(PracticeReceipt receipt, string? signedWith = null) =>
        new IAPManager.Receipt2 { transactionId = receipt.TransactionId, receipt = Crypto.Encrypt(receipt.Sign(signedWith ?? Key), Key) };
}
