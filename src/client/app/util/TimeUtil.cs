namespace Talvoro.Client;

public static class TimeUtil
{
    /// <summary>The tournament zone, in hours from UTC.</summary>
    public const int RESET_TIME_ZONE = -5;

    // The year 9000: far enough for any server, and still a date after the zone's offset.
    const double LatestTimeStamp = 2.2e11;

    /// <summary>The device clock in seconds since 1970.</summary>
    public static double CurrentTimeStamp => (Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public static DateTime LocalNow => Time.UtcNow.ToLocalTime();

    /// <summary>In local time. Any number that a server sends gives a date.</summary>
    public static DateTime DaysFromNow(int days) => GetUTCTime(CurrentTimeStamp + (double)days * TimeSpan.SecondsPerDay).ToLocalTime();

    public static DateTime GetUTCTime(double timeStamp) =>
        DateTime.UnixEpoch.AddMilliseconds(Math.Round(Math.Clamp(timeStamp, 0, LatestTimeStamp) * 1000));

    /// <summary>That moment in the tournament zone.</summary>
    public static DateTime GetTime(double timeStamp) => GetUTCTime(timeStamp).AddHours(RESET_TIME_ZONE);

    public static DateTime GetTime() => Time.UtcNow.AddHours(RESET_TIME_ZONE);
}
