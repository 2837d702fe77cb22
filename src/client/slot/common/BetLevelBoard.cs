namespace Talvoro.Client;

/// <summary>
/// A jackpot board that follows the bet level: it draws once it first knows the levels, and afresh on every change of level after
/// that. What it draws is the board's own.
/// </summary>
public abstract class BetLevelBoard : Component
{
    public int currentBetLevel { get; protected set; } = 1;

    /// <summary>Set by <see cref="UpdateJackpotInfo"/> once it has drawn a level.</summary>
    protected bool isJackpotInfoUpdated;

    /// <summary>Whether the board has been given the levels' records.</summary>
    protected abstract bool KnowsLevels { get; }

    public void OnChangeBetLevel(int betLevel)
    {
        if (betLevel == currentBetLevel)
            return;

        currentBetLevel = betLevel;
        if (KnowsLevels)
            UpdateJackpotInfo();
    }

    /// <summary>Draws the current level's jackpots afresh.</summary>
    public abstract void UpdateJackpotInfo();

    /// <summary>Draws the first time the levels are known; later calls leave the climbing numbers be.</summary>
    protected void DrawOnce()
    {
        if (!isJackpotInfoUpdated)
            UpdateJackpotInfo();
    }
}
