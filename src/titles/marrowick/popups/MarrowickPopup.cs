namespace Talvoro.Titles.Marrowick;

/// <summary>
/// The six announcements. Each opens as its object is activated, shows for a fixed time and closes itself; none takes a tap
/// or pauses the slot. Their sequences run here, so that a spin started meanwhile leaves them to finish.
/// </summary>
public sealed class MarrowickPopup : Component
{
    public const string FreeSpinIntroHide = "popup_freespin_intro_hide", FreeSpinResultHide = "popup_freespin_result_hide";
    public const string BonusSpinIntroHide = "popup_bonusspin_intro_hide", BonusSpinResultHide = "popup_result_hide";
    public const string DoubleBonusWinHide = "popup_double_bonus_win_hide", JackpotIntroHide = "popup_jackpot_intro_hide";

    const float ShownTime = 3;
    const float HideTime = 0.3f;
    const float BonusSpinHideTime = 0.5f;

    public required Animator freeSpinIntroPopup;
    public required Label freeSpinIntroPopupLabel;
    public required Animator freeSpinResultPopup;
    public required Label freeSpinRusultPopupLabel;
    public required Animator bonusSpinIntroPopup;
    public required Animator bonusSpinResultPopup;
    public required Label bonusSpinTotalWinChipLabel;
    public required Animator doubleBonusWinPopup;
    public required Animator jackpotIntroPopup;

    public Sequence ShowFreeSpinIntroPopup(int freeSpinCount)
    {
        freeSpinIntroPopupLabel.SetNumber(freeSpinCount, "0");
        return StartSequence(Announce(freeSpinIntroPopup, FreeSpinIntroHide, HideTime));
    }

    public Sequence ShowFreeSpinResultPopup(double totalWinChip)
    {
        freeSpinRusultPopupLabel.SetNumber(totalWinChip);
        return StartSequence(Announce(freeSpinResultPopup, FreeSpinResultHide, HideTime));
    }

    public Sequence ShowBonusSpinIntroPopup() => StartSequence(Announce(bonusSpinIntroPopup, BonusSpinIntroHide, BonusSpinHideTime));

    public Sequence ShowBonusSpinResultPopup(double totalWinChip)
    {
        bonusSpinTotalWinChipLabel.SetNumber(totalWinChip);
        // A run that has won nothing since it began, or since a relaunch, closes on its shelf of gold without a shower of coins.
        bonusSpinResultPopup.Node.Find<ClearSprays>(includeInactive: true)?.Node.SetActive(totalWinChip > 0);
        return StartSequence(Announce(bonusSpinResultPopup, BonusSpinResultHide, BonusSpinHideTime));
    }

    public Sequence ShowDoubleBonusWinPopup() => StartSequence(Announce(doubleBonusWinPopup, DoubleBonusWinHide, HideTime));

    public Sequence ShowJackpotIntroPopup() => StartSequence(Announce(jackpotIntroPopup, JackpotIntroHide, HideTime));

    static Steps Announce(Animator popup, string hideState, float hideTime)
    {
        popup.SetActive(true);
        yield return Wait.Seconds(ShownTime);

        popup.Play(hideState);
        yield return Wait.Seconds(hideTime);
        popup.SetActive(false);
    }
}
