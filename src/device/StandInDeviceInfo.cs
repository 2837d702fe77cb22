/*
 * Answers device queries from the runtime and from settable properties, so whoever holds the
 * object decides whether an advertising id exists.
 */
using System.Runtime.InteropServices;

namespace Talvoro.Device;

public sealed class StandInDeviceInfo : IDeviceInfo
{
    public string OperatingSystem => RuntimeInformation.OSDescription;

    public bool KeepScreenOn { get; set; }

    /// <summary>A desktop has none, unless a test gives it one.</summary>
    public AdvertisingId? AdvertisingId { get; set; }

    public bool RequestAdvertisingId(Action<AdvertisingId> answer)
    {
        if (AdvertisingId is not { } id)
            return false;

        // The id was read before posting, so changing the property afterwards does not alter this
        // answer.
        Game.Current.Post(() => answer(id));
        return true;
    }
}
