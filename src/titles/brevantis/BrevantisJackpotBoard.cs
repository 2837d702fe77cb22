using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Brevantis;

/// <summary>
/// The one jackpot, climbing at the current bet level. A level that does not play for it shows the lock over an amount
/// that stands still, drawn from the first level that does.
/// </summary>
public sealed class BrevantisJackpotBoard : OneJackpotBoard
{
    /// <summary>Real seconds between two writings of the climbing amount.</summary>
    const float StepInterval = 0.05f;

    public required JackpotPlaque plaque;

    protected override void OnWake() => plaque.stepInterval = StepInterval;

    /// <summary>Draws a fresh start for the climb, or for the locked amount.</summary>
    protected override void Show(BetLevelInfo own, BetLevelInfo? open) =>
        plaque.Show(own, own.isAbleTOJackpot ? 0 : open is null ? own.jackpotChip : JackpotStart.TenToThirtyPercent.Draw(open));
}
