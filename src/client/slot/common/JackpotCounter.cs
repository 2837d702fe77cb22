namespace Talvoro.Client;

/// <summary>
/// A jackpot's label, creeping up to its cap for show within the hour, again and again. It climbs while it is running
/// (active and enabled): one that is hidden or disabled stops where it stands and goes on from there when it runs
/// again. One that keeps its climb for each bet level also resumes a level where it left it, with the time it had left.
/// </summary>
public class JackpotCounter : Component
{
    public required Label label;

    /// <summary>Seconds between two writings of the label.</summary>
    public float stepInterval = 0.1f;

    public JackpotStart start = JackpotStart.TenToThirtyPercent;

    public bool keepsClimbPerLevel;

    /// <summary>Whether a climb that reaches the cap starts afresh; one that does not stays at the cap until it is rolled again.</summary>
    public bool climbsAgain = true;

    readonly Dictionary<int, Status> betLevelStatus = [];
    BetLevelInfo? climbing;
    Status current = new();
    Sequence? rolling;

    /// <summary>Shows the jackpot's climb: a fresh one, or the level's own where it was left.</summary>
    public void Roll(BetLevelInfo jackpot)
    {
        climbing = jackpot;
        current = keepsClimbPerLevel ? StatusOf(jackpot) : Fresh(jackpot);
        Write(current.lastValue);
        Climb();
    }

    /// <summary>Shows an amount that stays as it is, as for a locked jackpot. A level's kept climb waits untouched.</summary>
    public void Hold(double chips)
    {
        rolling?.Stop();
        climbing = null;
        Write(chips);
    }

    protected override void OnEnable() => Climb();

    protected override void OnDisable() => rolling?.Stop();

    /// <summary>Runs the climb in hand from where it stands, once the counter runs.</summary>
    void Climb()
    {
        rolling?.Stop();
        if (climbing is not { } jackpot || !IsRunning)
            return;

        var status = current;
        rolling = RollingInt.StartRolling2(
            this, stepInterval, status.lastValue, jackpot.maxJackpotChip, status.remainTime, value => Step(status, value), () => Restart(jackpot));
    }

    Status StatusOf(BetLevelInfo jackpot)
    {
        if (!betLevelStatus.TryGetValue(jackpot.betLevel, out var status))
            betLevelStatus[jackpot.betLevel] = status = Fresh(jackpot);
        return status;
    }

    Status Fresh(BetLevelInfo jackpot) => new() { lastValue = start.Draw(jackpot) };

    void Step(Status status, double value)
    {
        status.lastValue = value;
        status.remainTime -= stepInterval;
        Write(value);
    }

    void Restart(BetLevelInfo jackpot)
    {
        if (!climbsAgain)
        {
            climbing = null;
            return;
        }

        betLevelStatus.Remove(jackpot.betLevel);
        Roll(jackpot);
    }

    void Write(double chips) => label.SetNumber(chips);

    sealed class Status
    {
        public float remainTime = Constant.JACKPOT_UPDATE_TIME;
        public double lastValue;
    }
}
