namespace Talvoro.Runtime;

public interface IPushService
{
    /// <summary>Starts the service; <paramref name="opened"/> gets the data of each notification that the player opens.</summary>
    void Start(string appId, Action<IReadOnlyDictionary<string, object>?> opened);

    /// <summary>Sets user tags by which notifications are targeted.</summary>
    void SendTags(IReadOnlyDictionary<string, string> tags);
}
