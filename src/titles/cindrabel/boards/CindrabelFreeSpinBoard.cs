namespace Talvoro.Titles.Cindrabel;

/// <summary>The free spins left and what they have won, over the reels while they last.</summary>
public sealed class CindrabelFreeSpinBoard : Component
{
    public required Label countLabel;
    public required Label winChipLabel;

    double totalWinChip;

    /// <summary>Follows the label while a climb runs.</summary>
    public double TotalWinChip => totalWinChip;

    public void StartFreeSpin(int count)
    {
        StopAllSequences();
        OnRollUpdate(0);
        UpdateFreeSpinCount(count);
    }

    public void UpdateFreeSpinCount(int count) => countLabel.SetNumber(count);

    /// <summary>Adds a win to the total; one of no duration shows the new total at once.</summary>
    public void UpdateWinChip(double winChip, float duration)
    {
        StopAllSequences();
        if (duration <= 0)
            OnRollUpdate(totalWinChip + winChip);
        else
            RollingInt.StartRolling(this, totalWinChip, totalWinChip + winChip, duration, OnRollUpdate);
    }

    public void OnRollUpdate(double value)
    {
        totalWinChip = value;
        winChipLabel.SetNumber(value);
    }
}
