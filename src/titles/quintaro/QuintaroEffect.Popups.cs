/*
 * Runs the free-spin popups and opens or closes the fourth row of the reel window around them. A
 * start shows its popup, swaps the cover for the expand effect and goes on to ShowExtraReel, while
 * added spins show the popup alone. ShowFreespinResult brings back the cover and the three-row
 * clip. The clips come from reelClipRanges, which OnStart fills, so none of this may run before
 * it.
 */
namespace Talvoro.Titles.Quintaro;

public sealed partial class QuintaroEffect
{
    const float PopSoundLead = 0.25f;
    const float PopShownTime = 2.5f;
    const float CountSoundDelay = 0.5f;
    const float ExtraReelOpenTime = 1;
    const float ExpandTime = 4;
    const float ExtraReelCloseTime = 1;

    /// <summary>Free spins won, or spins added; a start then opens the fourth row.</summary>
    public Steps ShowFreespinPop(bool isStart, int count)
    {
        var popup = freespinPopTemplate.Instantiate(popupRoot2);
        popup.Require<QuintaroFreespinPop>().Open(isStart, count);
        sounds.Play(QuintaroSounds.FREESPIN_POP);
        yield return Wait.Seconds(PopSoundLead);

        if (isStart)
        {
            topReel.SetActive(false);
            reelExpandEffect.SetActive(true);
            extraReelPop.Play("extend_reel_idle");
        }

        yield return Wait.Seconds(PopShownTime);
        popup.Destroy();
        if (isStart)
            yield return Wait.For(ShowExtraReel());
    }

    /// <summary>
    /// Takes 1 + 4 + 1 = 6 seconds; a start spends 0.25 + 2.5 before it, so its caller is held for
    /// 8.75.
    /// </summary>
    public Steps ShowExtraReel()
    {
        extraReelPop.SetActive(true);
        sounds.Play(QuintaroSounds.SUPER_EXTRA_REEL);
        extraReelPop.Play("popup_extra_reel_open");
        SetClip(reelClipRanges[1]);
        yield return Wait.Seconds(ExtraReelOpenTime);

        reelExpandEffect.Play("extend_reel_effect_ani");
        sounds.Play(QuintaroSounds.REEL_EXPAND);
        yield return Wait.Seconds(ExpandTime);

        reelExpandEffect.SetActive(false);
        extraReelPop.Play("popup_extra_reel_close");
        yield return Wait.Seconds(ExtraReelCloseTime);
        extraReelPop.SetActive(false);
    }

    /// <summary>The free spins' total; the top row closes again behind it.</summary>
    public Steps ShowFreespinResult(double chip)
    {
        var popup = freespinResultPop.Instantiate(popupRoot2);
        // Undone before the wait, so the window is back to three rows while the total is still up.
        topReel.SetActive(true);
        SetClip(reelClipRanges[0]);
        sounds.Play(QuintaroSounds.FREESPIN_POP);
        After(CountSoundDelay, () => sounds.Play(QuintaroSounds.PAY_COUNT, 0.5f));
        yield return Wait.For(popup.Require<QuintaroSpinResultPop>().Show(chip));
        popup.Destroy();
    }
}
