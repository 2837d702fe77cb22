/*
 * Keeps the running total of a free-spin feature and shows it with the spins left and the current
 * multiplier. SetFreeSpinMode clears the counts and lights the board, SetInfo and
 * UpdateTotalWinChip change it during the spins, and SetNormalSpinMode puts it out. The stored
 * total is the true figure; the label may lag behind it while it rolls. The two popups are
 * sequences to wait on.
 */
namespace Talvoro.Titles.Brisquell;

/// <summary>Beside the reels in free spins: the spins left, the total so far and the lit multiplier; it owns the feature's two popups.</summary>
public sealed class BrisquellFreeSpinBoard : Component
{
    public const string FreeSpinFlag = "freespin", MultiplyParameter = "multiply", ChangeTrigger = "change", PayTrigger = "pay";

    public required BrisquellSound sounds;
    public required Label remainFreeSpinLabel;
    public required Label totalWinChipLabel;
    public required Node freeSpinBoardEffect;
    public required Animator boardStatusAnimator;
    public Animator? freeSpinBoardAnimator;
    public List<MultiplyItem> multiplys = [];
    public required BrisquellFreeSpinPopup freeSpinStartPopup;
    public required BrisquellFreeSpinPopup freeSpinResultPopup;

    /// <summary>
    /// The node lit by the last SetInfo, or null when no item matched; a win plays its pay
    /// animation.
    /// </summary>
    Node? currentMultiply;
    double totalWinChipInFreeSpin;

    public int RemainFreeSpinCount
    {
        set => remainFreeSpinLabel.Text = $"{value}";
    }

    public double TotalWinChipInFreeSpin
    {
        get => totalWinChipInFreeSpin;
        // Stores the value and writes the label in one step, so the two agree until a roll starts.
        set => totalWinChipLabel.Text = NumberConverter.GetNumberFormatString(totalWinChipInFreeSpin = value);
    }

    public void Init()
    {
        freeSpinBoardEffect.SetActive(false);
        (TotalWinChipInFreeSpin, RemainFreeSpinCount) = (0, 0);
        // Drops items whose node is gone, so that SetInfo cannot find and light one.
        multiplys.RemoveAll(item => !item.go.IsAlive());
    }

    public void SetFreeSpinMode()
    {
        freeSpinBoardEffect.SetActive(true);
        boardStatusAnimator.SetBool(FreeSpinFlag, true);
        (RemainFreeSpinCount, TotalWinChipInFreeSpin) = (0, 0);
    }

    /// <summary>The counts stay until the next game resets them.</summary>
    public void SetNormalSpinMode()
    {
        freeSpinBoardEffect.SetActive(false);
        boardStatusAnimator.SetBool(FreeSpinFlag, false);
    }

    /// <summary>A multiplier that no item carries lights nothing, though the board still changes to it.</summary>
    public void SetInfo(int freeSpinCount, int multiply)
    {
        RemainFreeSpinCount = freeSpinCount;
        // The old node goes dark before the search, so an unmatched multiplier leaves none lit.
        // The same multiplier again is switched off and back on.
        currentMultiply?.SetActive(false);
        currentMultiply = multiplys.Find(item => item.multiply == multiply)?.go;
        currentMultiply?.SetActive(true);
        // Without the board's animator there is no change sound either.
        if (freeSpinBoardAnimator is null)
            return;

        freeSpinBoardAnimator.SetInt(MultiplyParameter, multiply);
        freeSpinBoardAnimator.SetTrigger(ChangeTrigger);
        sounds.FreeSpinMultiply();
    }

    public void UpdateTotalWinChip(double winChip, float durationTime)
    {
        // The old total is kept as the start of the roll, because the next line overwrites it.
        // With 300 so far and a win of 200, the stored total is 500 at once, while the label
        // climbs from 300 to 500.
        var from = totalWinChipInFreeSpin;
        TotalWinChipInFreeSpin = from + winChip;
        // With no duration the label needs no roll, as the setter has already written the final
        // sum.
        if (winChip > 0 && durationTime > 0)
            RollingInt.StartRolling(this, from, totalWinChipInFreeSpin, durationTime, value => totalWinChipLabel.SetNumber(value));
        // A spin without a win stops here, with no pay animation or sound.
        if (winChip <= 0)
            return;

        currentMultiply?.Get<Animator>()?.SetTrigger(PayTrigger);
        if (freeSpinBoardAnimator is null)
            return;

        freeSpinBoardAnimator.SetTrigger(PayTrigger);
        sounds.FreeSpinPay();
    }

    /// <summary>Waits until the popup has closed; the callback runs as it finishes opening.</summary>
    public Steps ShowStartFreeSpin(int count, Action onOpenComplete)
    {
        // The number is written before the popup shows, so it never opens on an old count.
        freeSpinStartPopup.SetCount(count);
        yield return Wait.For(freeSpinStartPopup.Show(onOpenComplete));
    }

    public Steps ShowFreeSpinResult(Action onOpenComplete)
    {
        // Takes the stored total, not the label's text, so a roll still under way does not matter.
        // It must run before Init or SetFreeSpinMode, which set the total to zero.
        freeSpinResultPopup.SetTotalWinChip(totalWinChipInFreeSpin);
        yield return Wait.For(freeSpinResultPopup.Show(onOpenComplete));
    }

    protected override void OnWake()
    {
        freeSpinBoardEffect.SetActive(false);
        freeSpinStartPopup.SetActive(false);
        freeSpinResultPopup.SetActive(false);
    }

    /// <summary>A multiplier value and what shows it lit.</summary>
    public sealed record MultiplyItem(int multiply, Node go);
}
