namespace Talvoro.Runtime;

/// <summary>Reminders that the device shows by itself after a delay.</summary>
public interface ILocalNotifications
{
    void Schedule(LocalNotification notification);

    void CancelAll();
}

public sealed record LocalNotification(int Id, TimeSpan Delay, string Title, string Message)
{
    public Color SmallIconColor { get; init; }

    public string LargeIcon { get; init; } = "";

    public bool Sound { get; init; }

    public bool Vibrate { get; init; }

    public bool Lights { get; init; }
}
