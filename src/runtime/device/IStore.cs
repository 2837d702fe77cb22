namespace Talvoro.Runtime;

/// <summary>The app store's purchase service, for consumable products. It calls its listener on a later frame.</summary>
public interface IStore
{
    /// <summary>Registers the products. Purchases that were never confirmed are delivered again afterwards.</summary>
    void Initialize(IReadOnlyList<string> productIds, IStoreListener listener);

    StoreProduct? Find(string productId);

    /// <param name="developerPayload">Comes back inside the receipt.</param>
    void InitiatePurchase(StoreProduct product, string? developerPayload);

    /// <summary>The purchase has been credited and need not be delivered again.</summary>
    void ConfirmPendingPurchase(StorePurchase purchase);

    void RestoreTransactions();
}

public interface IStoreListener
{
    void OnInitialized(IStore store);

    void OnInitializeFailed(InitializationFailureReason reason);

    /// <summary>The purchase stays pending until it is confirmed.</summary>
    void ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}

public sealed record StoreProduct(string Id, bool IsAvailable, decimal Price, string Currency);

/// <param name="Receipt">JSON with the keys "Store", "TransactionID" and "Payload".</param>
public sealed record StorePurchase(StoreProduct Product, string TransactionId, string Receipt);

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
}

public enum PurchaseFailureReason
{
    UserCancelled,
    PaymentDeclined,
    ProductUnavailable,
}
