namespace Talvoro.Device;

/// <summary>Records the tags; nothing leaves the machine.</summary>
public sealed class StandInPushService : IPushService
{
    Action<IReadOnlyDictionary<string, object>?>? onOpened;

    public Dictionary<string, string> Tags { get; } = [];

    public void Start(string appId, Action<IReadOnlyDictionary<string, object>?> opened) => onOpened = opened;

    public void SendTags(IReadOnlyDictionary<string, string> tags)
    {
        foreach (var (name, value) in tags)
            Tags[name] = value;
    }

    /// <summary>Acts as if the player had opened a notification with that data.</summary>
    public void Open(IReadOnlyDictionary<string, object>? data) => Game.Current.Post(() => onOpened?.Invoke(data));
}
