namespace Talvoro.Titles.Varnacle;

/// <summary>One jackpot's creeping amount. It remembers how far it had come at every bet level.</summary>
public sealed class VarnacleJackpotBoardItem : Component
{
    const float DELAY_JACKPOT_UPDATE = 0.05f;

    public required JackpotCounter counter;
    public required Node goEffect;

    public void JackpotPayEffect(bool show) => goEffect.SetActive(show);

    public void Roll(BetLevelInfo betInfo) => counter.Roll(betInfo);

    protected override void OnWake() =>
        (counter.stepInterval, counter.start, counter.keepsClimbPerLevel) = (DELAY_JACKPOT_UPDATE, JackpotStart.LowerHalf, true);
}
