namespace Talvoro.Client;

/// <summary>
/// The result popup of an early title: the total counts up from the moment the popup shows, on the scene's host and by the
/// device's clock, so it runs on even while the popup is still opening. Closing it early stops only the count's sound.
/// </summary>
public class EarlyResultPopup : EarlyPopup
{
    const string AmountFormat = "#,##0";

    public Label? totalWinChipLabel;

    /// <summary>The number of spins played; a title without one passes 0.</summary>
    public Label? totalCountLabel;

    /// <summary>Seconds before the count, and of it.</summary>
    public float chipWaitTime, chipCountTime = 1;

    /// <summary>Loops during the count.</summary>
    public string chipCountSound = "";

    double totalWinChips;

    public double TotalWinChips => totalWinChips;

    public void SetPopup(double totalWinChip, int totalSpinCount)
    {
        totalWinChips = totalWinChip;
        WriteTotal(0);
        totalCountLabel?.SetNumber(totalSpinCount, "D");
    }

    public Steps ShowCoroutine(double totalWinChip, int totalSpinCount)
    {
        SetPopup(totalWinChip, totalSpinCount);
        yield return Wait.For(ShowCoroutine());
    }

    public override void Show()
    {
        base.Show();
        HCoroutineRunnerBehaviour.Instance.StartSequence(CountUp());
    }

    public override void Hide()
    {
        HSoundController.Instance.StopLoopSound(chipCountSound);
        base.Hide();
    }

    Steps CountUp()
    {
        if (chipWaitTime > 0)
            yield return Wait.RealSeconds(chipWaitTime);

        var counting = !popupClosed && totalWinChips > 0;
        if (counting)
            HSoundController.Instance.PlayLoopSound(chipCountSound);
        var began = Time.Real;
        while (counting && Time.Real - began < chipCountTime)
        {
            WriteTotal(totalWinChips * Math.Clamp((Time.Real - began) / chipCountTime, 0, 1));
            yield return Wait.Frame;
        }

        WriteTotal(totalWinChips);
        if (counting)
            HSoundController.Instance.StopLoopSound(chipCountSound);
    }

    void WriteTotal(double chips) => totalWinChipLabel?.SetNumber(chips, AmountFormat);
}
