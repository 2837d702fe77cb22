namespace Talvoro.Client;

/// <summary>
/// A jackpot's label, creeping up to its cap for show within the hour, again and again. It hosts its own roll, so it
/// must be active when it is set. One that keeps its climb for each bet level resumes a level where it left it, with
/// the time it had left, and resumes after being hidden too.
/// </summary>
public class JackpotCounter : Component
{
    public required Label label;

    /// <summary>Seconds between two writings of the label.</summary>
    public float stepInterval = 0.1f;

    public JackpotStart start = JackpotStart.TenToThirtyPercent;

    public bool keepsClimbPerLevel;

    readonly Dictionary<int, Status> betLevelStatus = [];
    BetLevelInfo? climbing;
    Sequence? rolling;

    public void Roll(BetLevelInfo jackpot)
    {
        rolling?.Stop();
        climbing = jackpot;
        var status = keepsClimbPerLevel ? StatusOf(jackpot) : Fresh(jackpot);
        Write(status.lastValue);
        rolling = RollingInt.StartRolling2(
            this, stepInterval, status.lastValue, jackpot.maxJackpotChip, status.remainTime, value => Climb(status, value), () => Restart(jackpot));
    }

    /// <summary>Shows an amount that stays as it is, as for a locked jackpot. A level's kept climb waits untouched.</summary>
    public void Hold(double chips)
    {
        rolling?.Stop();
        climbing = null;
        Write(chips);
    }

    protected override void OnEnable()
    {
        if (keepsClimbPerLevel && climbing is { } jackpot)
            Roll(jackpot);
    }

    Status StatusOf(BetLevelInfo jackpot)
    {
        if (!betLevelStatus.TryGetValue(jackpot.betLevel, out var status))
            betLevelStatus[jackpot.betLevel] = status = Fresh(jackpot);
        return status;
    }

    Status Fresh(BetLevelInfo jackpot) => new() { lastValue = start.Draw(jackpot) };

    void Climb(Status status, double value)
    {
        status.lastValue = value;
        status.remainTime -= stepInterval;
        Write(value);
    }

    void Restart(BetLevelInfo jackpot)
    {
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
