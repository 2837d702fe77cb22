/*
 * Shows the total for 3.2 seconds in all, 0.2 + 2.5 + 0.5, as steps that VoskarinEffect starts and
 * CountFreeSpin waits out before it leaves free spins.
 */
namespace Talvoro.Titles.Voskarin;

/// <summary>The free spins' total, shown for a moment; it needs no button.</summary>
public sealed class VoskarinFSResult : Component
{
    public const string ShowState = "popup_freespin_result_show", HideState = "popup_freespin_result_hide";

    const float LabelDelay = 0.2f;
    const float ShownTime = 2.5f;
    const float HideTime = 0.5f;

    public required Label labelResult;
    public required Animator anim;

    public Steps ShowResult(double chip)
    {
        SetActive(true);
        // Blanked first, so that an earlier total does not show while the popup opens.
        labelResult.Text = "";
        anim.Play(ShowState);
        yield return Wait.Seconds(LabelDelay);

        labelResult.Text = NumberConverter.GetNumberFormatString(chip);
        yield return Wait.Seconds(ShownTime);

        anim.Play(HideState);
        yield return Wait.Seconds(HideTime);
        SetActive(false);
    }
}
