using System.Globalization;

namespace Talvoro.Titles.Ilvenmoor;

/// <summary>The free-spin board: the spins played of the total, and the multiplier when there is one.</summary>
public sealed class KetteralFreespinBoard : HSlotObject
{
    public required Label freeSpinCount;

    /// <summary>{0} the spins played, {1} the total.</summary>
    public string freeSpinCountFormat = "{0} / {1}";

    public required Label multiplier;
    public string multiplierFormat = "x{0}";

    /// <summary>Shown with a multiplier above 1, and the other without.</summary>
    public Node? multiplierSet, freeSpinOnlySet;

    public void SetFreeSpin(int remainFreeSpinCount, int totalFreeSpinCount, double multiplierValue)
    {
        multiplier.Text = KetteralPopupStart.Multiplier(multiplierFormat, multiplierValue);
        UpdateFreeSpinCount(totalFreeSpinCount - remainFreeSpinCount, totalFreeSpinCount);
        multiplierSet?.SetActive(multiplierValue > 1);
        freeSpinOnlySet?.SetActive(multiplierValue <= 1);
    }

    public void UpdateFreeSpinCount(int currentFreeSpinCount, int totalFreeSpinCount) =>
        freeSpinCount.Text = string.Format(CultureInfo.InvariantCulture, freeSpinCountFormat, currentFreeSpinCount, totalFreeSpinCount);
}
