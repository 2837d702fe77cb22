namespace Talvoro.Titles.Brevantis;

/// <summary>
/// The one jackpot, climbing at the current bet level. A level that does not play for it shows the lock over an amount
/// that stands still, drawn from the first level that does.
/// </summary>
public sealed class BrevantisJackpotBoard : Component
{
    /// <summary>Real seconds between two writings of the climbing amount.</summary>
    const float StepInterval = 0.05f;

    public required JackpotPlaque plaque;

    public int currentBetLevel { get; private set; } = 1;

    /// <summary>0 until a level that plays for the jackpot is found.</summary>
    public int enableToJackpotMinBetLevel { get; private set; }

    BetLevelInfos? betInfos;
    bool isJackpotInfoUpdated;

    public void SetBetLevelInfos(BetLevelInfos infos)
    {
        betInfos = infos;
        enableToJackpotMinBetLevel = infos.levels.FirstOrDefault(level => FirstOf(level).isAbleTOJackpot, enableToJackpotMinBetLevel);
        if (!isJackpotInfoUpdated)
            UpdateJackpotInfo();
    }

    public void OnChangeBetLevel(int betLevel)
    {
        if (betLevel == currentBetLevel)
            return;

        currentBetLevel = betLevel;
        if (betInfos is not null)
            UpdateJackpotInfo();
    }

    /// <summary>Draws a fresh start for the climb, or for the locked amount.</summary>
    public void UpdateJackpotInfo()
    {
        var current = FirstOf(currentBetLevel);
        plaque.Show(current, current.isAbleTOJackpot ? 0 : LockedAmount(current));
        isJackpotInfoUpdated = true;
    }

    protected override void OnWake() => plaque.stepInterval = StepInterval;

    /// <summary>With no level open to it, the current level's own amount stands there.</summary>
    double LockedAmount(BetLevelInfo current) =>
        enableToJackpotMinBetLevel > 0 ? JackpotStart.TenToThirtyPercent.Draw(FirstOf(enableToJackpotMinBetLevel)) : current.jackpotChip;

    BetLevelInfo FirstOf(int level) => betInfos!.GetInfosByLevel(level)[0];
}
