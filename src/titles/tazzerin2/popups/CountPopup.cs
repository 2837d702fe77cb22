/*
 * Shows a number for a set time and then hides itself; the derived classes supply just the
 * animation states and that time. ShowPopup ends only once the popup is inactive, so a sequence
 * waiting for it resumes afterwards.
 */
namespace Talvoro.Titles.Tazzerin2;

/// <summary>Announces a number of spins, and goes by itself.</summary>
public abstract class CountPopup(string showState, string hideState, float shownTime) : Component
{
    const float HideTime = 0.3f;

    public required Label labelCount;
    public required Animator anim;

    public Steps ShowPopup(int count)
    {
        SetActive(true);
        labelCount.SetNumber(count);
        anim.Play(showState);
        yield return Wait.Seconds(shownTime);

        anim.Play(hideState);
        // Gives the hide animation its time before the node goes inactive.
        yield return Wait.Seconds(HideTime);
        SetActive(false);
    }
}

public sealed class PopupToFreespin() : CountPopup(ShowState, HideState, shownTime: 2.5f)
{
    public const string ShowState = "pop_up_spin_intro_show", HideState = "pop_up_spin_intro_hide";
}

public sealed class PopupExtraspin() : CountPopup(ShowState, HideState, shownTime: 1.5f)
{
    public const string ShowState = "pop_up_extra_spin_show", HideState = "pop_up_extra_spin_hide";
}
