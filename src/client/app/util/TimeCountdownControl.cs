namespace Talvoro.Client;

/// <summary>Counts a time down on a label. While hidden it keeps time; if the time runs out then, it never completes.</summary>
public sealed class TimeCountdownControl : Component
{
    public required Label label;

    /// <summary>Seconds between two updates.</summary>
    public float updateDelay = 1;
    public bool useDay = true;
    public bool allowZeroDay;
    public string dayFormat = "{0} Day{1} ";
    public bool useTimeWithDay;
    public bool useHour = true;
    public string hourFormat = "{0:D2}:";
    public bool useMinute = true;
    public string minuteFormat = "{0:D2}:";
    public bool useSecond = true;
    public string secondFormat = "{0:D2}";
    public bool useMillisecond;
    public string millisecondFormat = ".{0}";
    public Action<double>? onUpdate;
    public Action? onComplete;

    // A thousand years: whatever a server sends still fits a TimeSpan.
    const double LongestCount = 3e10;

    double pausedTime;
    Sequence? count;

    /// <summary>Seconds, as of the last update.</summary>
    public double remainTime { get; private set; }

    public void StartCountdown(TimeSpan time) => StartCountdown(time.TotalSeconds);

    /// <summary>No time left changes nothing. On a hidden label the count begins when it is shown.</summary>
    public void StartCountdown(double seconds)
    {
        if (!(seconds > 0))
            return;

        Pause();
        remainTime = Math.Min(seconds, LongestCount);
        if (Node.ActiveInScene)
            count = StartSequence(Count(Time.Real + remainTime));
    }

    public void Pause()
    {
        pausedTime = Time.Real;
        count?.Stop();
    }

    public void Resume() => StartCountdown(remainTime - (Time.Real - pausedTime));

    protected override void OnEnable() => Resume();

    protected override void OnDisable() => Pause();

    Steps Count(double end)
    {
        for (var left = remainTime; left >= 0; left = end - Time.Real)
        {
            Show(left);
            yield return Wait.Seconds(updateDelay);
        }

        Show(0);
        onComplete?.Invoke();
    }

    void Show(double seconds)
    {
        remainTime = seconds;
        var span = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000));
        var showsTime = useTimeWithDay || (!allowZeroDay && span.Days == 0);
        label.Text = DayPart(span.Days) + (showsTime ? TimePart(span) : "");
        onUpdate?.Invoke(seconds);
    }

    string DayPart(int days) => useDay && (allowZeroDay || days >= 1) ? string.Format(dayFormat, days, days >= 2 ? "s" : "") : "";

    string TimePart(TimeSpan span) =>
        Part(useHour, hourFormat, useDay ? span.Hours : span.TotalHours)
        + Part(useMinute, minuteFormat, useHour ? span.Minutes : span.TotalMinutes)
        + Part(useSecond, secondFormat, useMinute ? span.Seconds : span.TotalSeconds)
        + Part(useSecond && useMillisecond, millisecondFormat, span.Milliseconds);

    static string Part(bool used, string format, double value) => used ? string.Format(format, (long)value) : "";
}
