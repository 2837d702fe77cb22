/*
 * Draws one bet level's jackpot records on the plaques. SetInfo must supply the levels first;
 * OnChangeBetLevel then redraws only for a different level.
 */
namespace Talvoro.Titles.Shared;

/// <summary>The four jackpots at the chosen bet.</summary>
public class LockJackpotBoard : Component
{
    const float RollInterval = 0.05f;

    /// <summary>From the mini up, as the server lists a level's records.</summary>
    public required JackpotPlaque[] plaques;

    BetLevelInfos? betLevelInfos;
    int currentBetLevel = 1;

    public void SetInfo(BetLevelInfos betLevelInfos, int currentBetLevel)
    {
        this.betLevelInfos = betLevelInfos;
        this.currentBetLevel = currentBetLevel;
        UpdateJackpotInfo();
    }

    public void OnChangeBetLevel(int betLevel)
    {
        if (betLevel == currentBetLevel)
            return;

        currentBetLevel = betLevel;
        UpdateJackpotInfo();
    }

    void UpdateJackpotInfo()
    {
        // Zip pairs by position and stops at the shorter side: with two records, a third plaque
        // keeps what it showed, and before SetInfo nothing is drawn.
        foreach (var (plaque, record) in plaques.Zip(betLevelInfos?.GetInfosByLevel(currentBetLevel) ?? []))
        {
            plaque.stepInterval = RollInterval;
            plaque.Show(record, record.jackpotChip);
        }
    }
}
