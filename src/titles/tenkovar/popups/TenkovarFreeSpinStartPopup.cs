namespace Talvoro.Titles.Tenkovar;

/// <summary>Tells how many free spins are won, and waits for its button.</summary>
public sealed class TenkovarFreeSpinStartPopup : CollectPopup
{
    public required Label freeSpinCountLabel;

    public TenkovarFreeSpinStartPopup() => autoCloseTime = 0;

    public Steps Show(int freeSpinCount)
    {
        freeSpinCountLabel.SetNumber(freeSpinCount, "D");
        return Show(amount: 0);
    }
}
