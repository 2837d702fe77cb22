/*
 * Plays an opening clip, holds, then plays the matching closing clip, with one pair for spins won
 * and another for spins added.
 */
namespace Talvoro.Titles.Quintaro;

/// <summary>Free spins won, or spins added. Its maker destroys it during its closing.</summary>
public sealed class QuintaroFreespinPop : Component
{
    public const string FreeSpinOpen = "popup_free_spin_open", FreeSpinClose = "popup_free_spin_close";
    public const string ExtraSpinOpen = "popup_extra_spin_open", ExtraSpinClose = "popup_extra_spin_close";
    const float ShownTime = 2;
    const float CloseTime = 1.5f;

    /// <summary>Both show the number of spins.</summary>
    public required Label[] labelCount;
    public required Animator animator;

    public void Open(bool isStart, int count)
    {
        SetActive(true);
        StartSequence(ShowPop(isStart, count));
    }

    /// <summary>
    /// Takes 3.5 seconds in all: 2 from the start of the opening, then 1.5 for the closing. The
    /// waits are fixed and do not watch the animator, so a longer clip needs a longer time here.
    /// </summary>
    public Steps ShowPop(bool isStart, int count)
    {
        animator.Play(isStart ? FreeSpinOpen : ExtraSpinOpen);
        foreach (var label in labelCount)
            label.SetNumber(count);
        yield return Wait.Seconds(ShownTime);

        animator.Play(isStart ? FreeSpinClose : ExtraSpinClose);
        yield return Wait.Seconds(CloseTime);
    }
}
