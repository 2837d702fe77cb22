namespace Talvoro.Titles.Lomarest;

/// <summary>The panel of the free spins, with their total so far; once shown it stays for the rest of the visit.</summary>
public sealed class LomarestFreeSpinBoard : Component
{
    public required Label bonusPotLabel;

    double pot;

    /// <summary>The line and feskin wins of the running free spins, which the result popup counts up.</summary>
    public double bonusPot
    {
        get => pot;
        set => bonusPotLabel.SetNumber(pot = value);
    }

    public void AddWinChip(double winChip) => bonusPot += winChip;

    public void ToggleVisible(bool bVisible)
    {
        bonusPot = 0;
        SetActive(bVisible);
    }
}
