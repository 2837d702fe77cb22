/*
 * Simulates both an app store and a canvas payment without charging anything. Decide settles
 * either kind of purchase, from the queued Outcomes first and otherwise by asking the player in
 * StoreSheet. A store purchase is written to Pending before the listener hears of it and stays
 * there until ConfirmPendingPurchase; Initialize delivers what is left again. Pay only returns a
 * receipt and leaves Pending alone. Callbacks to the game go through Post.
 */
using System.Text.Json;

namespace Talvoro.Device;

/// <summary>An app store that takes no money. It keeps unconfirmed purchases on disk, as a real one keeps them on its servers.</summary>
/// <param name="priceOf">Null for an id that is not for sale.</param>
public sealed class StandInStore(Func<string, decimal?> priceOf, StandInStore.Signer sign) : IStore, ICanvasPayment
{
    const string PendingKey = "storePending";

    IReadOnlyList<string> registered = [];
    IStoreListener? listener;

    /// <summary>Writes the part of a receipt that the game server checks.</summary>
    public delegate string Signer(string productId, string transactionId, string developerPayload);

    /// <summary>How the next purchases end, in place of the sheet.</summary>
    public Queue<StoreOutcome> Outcomes { get; } = new();

    /// <summary>While it is set, initialisation fails with it.</summary>
    public InitializationFailureReason? InitializationFault { get; set; }

    public IReadOnlyList<StorePurchase> Pending
    {
        // Each read parses the stored text into a new list, and missing or empty text counts as no
        // purchases. Changes must therefore be assigned back, as adding to the returned list saves
        // nothing.
        get => Storage.Get(PendingKey) is { Length: > 0 } text ? JsonSerializer.Deserialize<List<StorePurchase>>(text) ?? [] : [];
        private set => Storage.Set(PendingKey, JsonSerializer.Serialize(value));
    }

    static IProtectedStorage Storage => Game.Service<IProtectedStorage>();

    public void Initialize(IReadOnlyList<string> productIds, IStoreListener listener) => Game.Current.Post(() =>
    {
        if (InitializationFault is not null || productIds.Count == 0)
        {
            // An empty product list fails even with no fault set, and then the reason is
            // NoProductsAvailable.
            listener.OnInitializeFailed(InitializationFault ?? InitializationFailureReason.NoProductsAvailable);
            return;
        }

        (registered, this.listener) = (productIds, listener);
        // The listener learns that the store is ready before old purchases arrive, so it already
        // holds the store it needs to confirm them.
        listener.OnInitialized(this);
        // The loop walks its own parsed list, so a listener may confirm a purchase inside
        // ProcessPurchase without disturbing it.
        foreach (var purchase in Pending)
            listener.ProcessPurchase(purchase);
    });

    /// <summary>
    /// Null means that the id was not registered by a successful Initialize. A registered id
    /// without a price is still found, but as unavailable.
    /// </summary>
    public StoreProduct? Find(string productId) => registered.Contains(productId) ? Describe(productId) : null;

    public void InitiatePurchase(StoreProduct product, string? developerPayload) => Decide(product, outcome =>
    {
        if (outcome == StoreOutcome.Success)
        {
            // Charging saves the purchase before the listener is told, so one that is cut short
            // between the two steps comes back at the next Initialize.
            var purchase = Charge(product, developerPayload ?? "");
            Game.Current.Post(() => listener?.ProcessPurchase(purchase));
        }
        else
        {
            Game.Current.Post(() => listener?.OnPurchaseFailed(product, ReasonFor(outcome)));
        }
    });

    /// <summary>
    /// Matches on the transaction id, so two purchases of one product are confirmed separately, and
    /// confirming one twice changes nothing.
    /// </summary>
    public void ConfirmPendingPurchase(StorePurchase purchase) => Pending = [.. Pending.Where(kept => kept.TransactionId != purchase.TransactionId)];

    /// <summary>Consumables leave nothing to restore.</summary>
    public void RestoreTransactions() { }

    public void Pay(string productUrl, string action, int quantity, string requestId, Action<SocialResult> answered)
    {
        // The product id is what follows the last slash: "shop/chips_1" gives "chips_1". Without a
        // slash, LastIndexOf gives -1 and the whole text is the id.
        var product = Describe(productUrl[(productUrl.LastIndexOf('/') + 1)..]);
        Decide(product, outcome => Game.Current.Post(() => answered(outcome switch
        {
            StoreOutcome.Success => new SocialResult(CanvasReceipt(product, quantity, requestId)),
            StoreOutcome.Cancelled => new SocialResult(Cancelled: true),
            _ => new SocialResult(Error: $"{ReasonFor(outcome)}"),
        })));
    }

    static string NewTransactionId() => Guid.NewGuid().ToString("N");

    /// <summary>
    /// Failed has no arm of its own and ends as PaymentDeclined. Success would too, so callers must
    /// handle it before they ask.
    /// </summary>
    static PurchaseFailureReason ReasonFor(StoreOutcome outcome) => outcome switch
    {
        StoreOutcome.Cancelled => PurchaseFailureReason.UserCancelled,
        StoreOutcome.Unavailable => PurchaseFailureReason.ProductUnavailable,
        _ => PurchaseFailureReason.PaymentDeclined,
    };

    /// <summary>
    /// An id without a price becomes an unavailable product at price 0, not a null, so Pay can
    /// describe an id that was never registered.
    /// </summary>
    StoreProduct Describe(string productId) => new(productId, priceOf(productId) is not null, priceOf(productId) ?? 0, "USD");

    void Decide(StoreProduct product, Action<StoreOutcome> decided)
    {
        // A queued outcome is used up and decided at once, inside this call; the sheet decides
        // later, when the player clicks. Callers post their answers so that both ways reach the
        // game alike.
        if (Outcomes.TryDequeue(out var outcome))
            decided(outcome);
        else
            StoreSheet.Show(product, decided);
    }

    StorePurchase Charge(StoreProduct product, string developerPayload)
    {
        var id = NewTransactionId();
        // The property names become the JSON keys of the receipt, so renaming one changes what its
        // readers find. The same id goes into the receipt, the signature and the purchase.
        var receipt = new { Store = "PracticeStore", TransactionID = id, Payload = sign(product.Id, id, developerPayload) };
        var purchase = new StorePurchase(product, id, JsonSerializer.Serialize(receipt));
        Pending = [.. Pending, purchase];
        return purchase;
    }

    string CanvasReceipt(StoreProduct product, int quantity, string requestId)
    {
        var id = NewTransactionId();
        return JsonSerializer.Serialize(new
        {
            payment_id = id,
            amount = product.Price * quantity,
            currency = product.Currency,
            request_id = requestId,
            signed_request = sign(product.Id, id, requestId),
        });
    }
}
