namespace Talvoro.Device;

/// <summary>How a purchase at the stand-in store ends.</summary>
public enum StoreOutcome
{
    Success,
    Cancelled,
    Failed,
    Unavailable,
}
