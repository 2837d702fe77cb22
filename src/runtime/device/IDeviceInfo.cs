namespace Talvoro.Runtime;

public interface IDeviceInfo
{
    string OperatingSystem { get; }

    /// <summary>While set, the screen does not dim.</summary>
    bool KeepScreenOn { get; set; }

    /// <summary>False when the platform has no advertising id; otherwise the answer comes in a later frame.</summary>
    bool RequestAdvertisingId(Action<AdvertisingId> answer);
}

public sealed record AdvertisingId(string Id, bool TrackingAllowed, string Error = "");
