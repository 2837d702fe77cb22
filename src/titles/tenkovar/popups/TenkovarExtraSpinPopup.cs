namespace Talvoro.Titles.Tenkovar;

/// <summary>Tells how many spins are added, and goes by itself.</summary>
public sealed class TenkovarExtraSpinPopup : Component
{
    const float ShownTime = 3;

    public required Label extraSpinCountLabel;

    public Steps Show(int extraSpinCount)
    {
        extraSpinCountLabel.SetNumber(extraSpinCount, "D");
        SetActive(true);
        yield return Wait.Seconds(ShownTime);
        SetActive(false);
    }
}
