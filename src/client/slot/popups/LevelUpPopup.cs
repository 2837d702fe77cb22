/*
 * Copies the level, its reward and the next level's reward from the shared user record, takes the
 * bet and both icon flags from the caller, and opens the popup last, once its labels are filled.
 */
namespace Talvoro.Client;

/// <summary>The new level, what it paid, the highest bet now open and the next level's reward.</summary>
public class LevelUpPopup : LevelRewardPopup
{
    public required Label levelLabel;
    public required Label bonusChipLabel;
    public required Label totalBetLabel;
    public required Label nextLevelUpBonusLabel;
    public required Node newMaxTotalBetIcon;
    public required Node extraExpIcon;

    public void SetInfoAndShow(double maxBet, bool isNewMaxBet, bool isExtraExp, Action? closeCallBack)
    {
        var user = UserInfoBase.Instance;
        shareType = ShareType.LEVELUP;
        // The level-up record must be set before this call, since a null one throws here and the
        // popup never opens.
        levelLabel.SetNumber(user.userLevelUp!.level, "D");
        bonusChipLabel.SetNumber(user.userLevelUp.rewardChip, "#,##0");
        totalBetLabel.Text = NumberConverter.GetDoubleToStr(maxBet);
        nextLevelUpBonusLabel.Text = NumberConverter.GetDoubleToStr(user.nextLevelReward);
        newMaxTotalBetIcon.SetActive(isNewMaxBet);
        extraExpIcon.SetActive(isExtraExp);
        ShowPopup(closeCallBack, false, "AUTO");
    }
}
