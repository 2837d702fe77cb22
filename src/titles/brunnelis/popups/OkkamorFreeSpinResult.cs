/*
 * Adds the number of spins played to the inherited win popup, and makes the space key press OK.
 */
namespace Talvoro.Titles.Brunnelis;

/// <summary>The free spins' total, with how many were played.</summary>
public sealed class OkkamorFreeSpinResult : HSlotPopupResult
{
    public required Label lbTotalFreeSpinCount;

    public Steps ShowCoroutine(double win, int count)
    {
        // Written before the inherited steps start, so they never run with an old count.
        lbTotalFreeSpinCount.Text = count.ToString("#,##0");
        yield return Wait.For(ShowCoroutine(win));
    }

    protected override void OnSpaceKeyPressed()
    {
        base.OnSpaceKeyPressed();
        OnOkPressed();
    }
}
