using static Talvoro.Titles.Marrowick.MarrowickSound;

namespace Talvoro.Titles.Marrowick;

/// <summary>The free spins left and the pot that they have won, which a double-up runs up to the server's new pot.</summary>
public sealed class MarrowickFreeSpinBoard : Component
{
    const float PotRollTime = 0.5f;
    const float DoubleUpShowTime = 3;

    public required MarrowickSound sound;
    public required Node freeSpinBoard;
    public required Node doubleUpEffect;
    public required Label bonusPotLabel;
    public required Label spinLeftLabel;

    Sequence? potRolling;

    public double totalWinChip { get; set; }

    public int freeSpinLeftCount { get; private set; }

    public void Init()
    {
        StopRolling();
        totalWinChip = 0;
        ShowPot(0);
        freeSpinLeftCount = 0;
        UpdateFreeSpinLeftCount(0, isRestartInfo: false);
    }

    public void Show() => freeSpinBoard.SetActive(true);

    public void Hide() => freeSpinBoard.SetActive(false);

    public void UpdateFreeSpinLeftCount(int count, bool isRestartInfo)
    {
        freeSpinLeftCount = count;
        spinLeftLabel.SetNumber(count);
        if (!isRestartInfo)
            sound.PlaySound(FREESPIN_COUNT);
    }

    /// <summary>A restart sets the pot; anything else adds to it, cutting short a rolling that still runs.</summary>
    public void UpdateTotalWinChip(double winChip, bool isRestartInfo)
    {
        StopRolling();
        if (isRestartInfo)
        {
            ShowPot(totalWinChip = winChip);
            return;
        }

        var from = totalWinChip;
        totalWinChip += winChip;
        potRolling = RollingInt.StartRolling(this, from, totalWinChip, PotRollTime, ShowPot);
    }

    public void AddWinChip(double winChip) => UpdateTotalWinChip(winChip, isRestartInfo: false);

    /// <summary>Ends once the rolling to the new pot has begun.</summary>
    public Steps UpdateDoubleUp(double freeSpinTotalPotChip)
    {
        doubleUpEffect.SetActive(true);
        sound.PlaySound(FREESPIN_DOUBLE_WIN);
        yield return Wait.Seconds(DoubleUpShowTime);

        doubleUpEffect.SetActive(false);
        UpdateTotalWinChip(freeSpinTotalPotChip - totalWinChip, isRestartInfo: false);
    }

    void StopRolling()
    {
        if (potRolling is null)
            return;

        potRolling.Stop();
        potRolling = null;
        ShowPot(totalWinChip);
    }

    void ShowPot(double chips) => bonusPotLabel.SetNumber(chips);
}
