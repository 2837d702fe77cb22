namespace Talvoro.Server;

/// <summary>When a player last used the daily wheel.</summary>
public sealed class DailyWheelState
{
    public DateOnly LastSpin { get; set; }

    public DateOnly LastPaidSpin { get; set; }

    /// <summary>Days in a row with a free spin, up to <see cref="LastSpin"/>.</summary>
    public int Streak { get; set; }

    /// <summary>The day of the streak that today's spin is, or would be, counted from 1.</summary>
    public int StreakDay(DateOnly today) => (today.DayNumber - LastSpin.DayNumber) switch
    {
        0 => Streak,
        1 => Streak + 1,
        _ => 1,
    };
}
