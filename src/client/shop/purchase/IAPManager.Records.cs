namespace Talvoro.Client;

public sealed partial class IAPManager
{
    /// <summary>A store's receipt.</summary>
    public sealed class PurchaseResult
    {
        public string Store = "";
        public string TransactionID = "";
        public string Payload = "";
    }

    /// <summary>Claims a purchase that was started in this run.</summary>
    public sealed class ReceiptClass
    {
        public string productId = "";
        public string transactionId = "";
        public string receipt = "";
        public string payload = "";
    }

    /// <summary>Claims a purchase that an earlier run left unconfirmed.</summary>
    public sealed class Receipt2
    {
        public string transactionId = "";
        public string receipt = "";
    }

    public sealed class PurchaseFail
    {
        public string payload = "";
    }
}
