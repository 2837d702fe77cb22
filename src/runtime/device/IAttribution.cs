/*
 * Describes what the game hands to the attribution service: a configuration at the start, then
 * events whose parameters and revenue are filled in after construction.
 */
namespace Talvoro.Runtime;

/// <summary>The install-attribution service, which owns delivery and retries.</summary>
public interface IAttribution
{
    void Start(AttributionConfig config);

    void Track(AttributionEvent tracked);
}

public sealed record AttributionConfig(string AppToken, bool SendInBackground, bool LaunchDeferredDeeplink);

public sealed record AttributionEvent(string Token)
{
    /// <summary>
    /// Compared by reference, so two events with equal contents are still unequal.
    /// </summary>
    public OrderedDictionary<string, string> PartnerParameters { get; } = [];

    public OrderedDictionary<string, string> CallbackParameters { get; } = [];

    public double Revenue { get; set; }

    public string Currency { get; set; } = "";

    public string TransactionId { get; set; } = "";
}
