namespace Talvoro.Titles.Tazzerin;

/// <summary>Shows the free spins' total, and goes when its animation ends.</summary>
public sealed class TazzerinFreeSpinResultPopup : Component
{
    public required Label totalWinChipLabel;
    public required Animator animator;

    public void SetTotalWinChip(double amount) => totalWinChipLabel.SetNumber(amount, TazzerinJackpotBoard.AmountFormat);
}
