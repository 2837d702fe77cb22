/*
 * Plays the native side of the game with files and settable properties. The device id and the
 * saved values live under the data folder and so outlast a run, while a pending link or
 * notification is handed over once, through OnReadyListener.
 */
using System.Text;

namespace Talvoro.Device;

/// <summary>Keeps a device id and saved values in the data folder, and hands over the link that the game was started with.</summary>
public sealed class StandInNativeBridge(string dataFolder) : INativeBridge
{
    public const string DeviceIdFile = "device-id";

    public string? PendingLink { get; set; }

    public string? PendingNotificationData { get; set; }

    public KeyValueFile Saved => field ??= new KeyValueFile(Path.Combine(dataFolder, "native.json"));

    public string GetUniqueUserId() => Encoding.UTF8.GetString(
        AtomicFile.ReadOrCreate(Path.Combine(dataFolder, DeviceIdFile), () => Encoding.UTF8.GetBytes(Guid.NewGuid().ToString())));

    public void SaveData(string key, string value) => Saved[key] = value;

    public void OnReadyListener(INativeListener listener)
    {
        // Both are taken and cleared before the post, so a second call reports OnEmpty unless
        // something was set in between. If both are set, the link wins and the data is dropped.
        var (link, data) = (PendingLink, PendingNotificationData);
        (PendingLink, PendingNotificationData) = (null, null);
        Game.Current.Post(() =>
        {
            if (link is not null)
                listener.OnDeeplink(link);
            else if (data is not null)
                listener.OnNotiData(data);
            else
                listener.OnEmpty();
        });
    }
}
