namespace Talvoro.Runtime;

/// <summary>How the web build pays: through the social network, in place of an app store.</summary>
public interface ICanvasPayment
{
    /// <summary>A success holds "payment_id", "amount", "currency", "request_id" and "signed_request".</summary>
    void Pay(string productUrl, string action, int quantity, string requestId, Action<SocialResult> answered);
}
