/*
 * Keeps scheduled notifications in a list in call order; an entry stays until CancelAll, even past
 * its time.
 */
namespace Talvoro.Device;

/// <summary>Records the schedule and shows nothing.</summary>
public sealed class StandInLocalNotifications : ILocalNotifications
{
    public List<LocalNotification> Scheduled { get; } = [];

    public void Schedule(LocalNotification notification) => Scheduled.Add(notification);

    public void CancelAll() => Scheduled.Clear();
}
