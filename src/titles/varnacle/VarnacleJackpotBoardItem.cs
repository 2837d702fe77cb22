namespace Talvoro.Titles.Varnacle;

/// <summary>One jackpot's creeping amount. It remembers how far it had come at every bet level.</summary>
public sealed class VarnacleJackpotBoardItem : Component
{
    const float DELAY_JACKPOT_UPDATE = 0.05f;

    public required Label labelNormal;
    public required Node goEffect;

    readonly Dictionary<int, Status> betLevelStatus = [];
    Sequence? rolling;

    public void JackpotPayEffect(bool show) => goEffect.SetActive(show);

    public void Roll(BetLevelInfo betInfo)
    {
        rolling?.Stop();
        if (!betLevelStatus.TryGetValue(betInfo.betLevel, out var status))
        {
            var headStart = Math.Floor(Rand.Value * (betInfo.maxJackpotChip - betInfo.jackpotChip) / 2);
            status = betLevelStatus[betInfo.betLevel] = new() { lastValue = betInfo.jackpotChip + headStart };
        }

        rolling = RollingInt.StartRolling2(
            this,
            DELAY_JACKPOT_UPDATE,
            status.lastValue,
            betInfo.maxJackpotChip,
            status.remainTime,
            value => OnRollUpdate(status, value),
            () => OnRollComplete(betInfo));
    }

    void OnRollUpdate(Status status, double value)
    {
        labelNormal.SetNumber(value, "#,##0");
        status.lastValue = value;
        status.remainTime -= DELAY_JACKPOT_UPDATE;
    }

    void OnRollComplete(BetLevelInfo betInfo)
    {
        betLevelStatus.Remove(betInfo.betLevel);
        Roll(betInfo);
    }

    sealed class Status
    {
        public float remainTime = Constant.JACKPOT_UPDATE_TIME;
        public double lastValue;
    }
}
