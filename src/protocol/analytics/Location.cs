/*
 * Names the places a log entry can carry, as plain text.
 */
namespace com.talvoro.protocal.analytics;

/// <summary>Where the player is.</summary>
public static class Location
{
    public const string MAIN = "MAIN";
    public const string VIP = "VIP";
    public const string SLOT = "SLOT";
}
