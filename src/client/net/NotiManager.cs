namespace Talvoro.Client;

/// <summary>The door to the push service and to the device's own reminders.</summary>
public sealed class NotiManager : SceneSingleton<NotiManager>
{
    const int FirstId = 1000;

    int nextId = FirstId;

    public bool IsPushServiceInit { get; private set; }

    public void InitPushService()
    {
        Game.Service<IPushService>().Start(ClientSettings.Current.PushAppId, OnNotificationOpened);
        IsPushServiceInit = true;
    }

    public void SendPushTag(string name, string value) => SendPushTags(new Dictionary<string, string> { [name] = value });

    /// <summary>Tags from before the service's start are not kept.</summary>
    public void SendPushTags(IReadOnlyDictionary<string, string> tags)
    {
        if (IsPushServiceInit)
            Game.Service<IPushService>().SendTags(tags);
    }

    /// <summary>Schedules a reminder with sound, vibration and lights, and returns its id.</summary>
    public int SendNotification(TimeSpan delay, string title, string message)
    {
        Game.FindService<ILocalNotifications>()?.Schedule(
            new LocalNotification(nextId, delay, title, message) { LargeIcon = "app_icon", Sound = true, Vibrate = true, Lights = true });
        return nextId++;
    }

    public void ClearNotifications()
    {
        Game.FindService<ILocalNotifications>()?.CancelAll();
        nextId = FirstId;
    }

    protected override void Init() => Node.KeepAcrossScenes();

    static void OnNotificationOpened(IReadOnlyDictionary<string, object>? data)
    {
        if (data is { Count: > 0 })
            DeepLinkBridge.Instance.SendToServer(new(data.Select(pair => KeyValuePair.Create(pair.Key, $"{pair.Value}"))));
    }
}
