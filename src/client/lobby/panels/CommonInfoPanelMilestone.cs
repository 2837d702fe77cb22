/*
 * Fills three labels from a milestone and then shows its own node, which OnAnimationEnd hides
 * again.
 */
namespace Talvoro.Client;

/// <summary>The notice of the next milestone. Its animation hides it again.</summary>
public sealed class CommonInfoPanelMilestone : Component
{
    const string descSettingLevel = "HALF WAY THERE!";
    const string descPrevLevel = "ONE MORE LEVEL TO GO!";
    const string descPrevMilestoneLevel = "KEEP SPINING!";

    public required Label lbNextLevel;
    public required Label lbNextRewardChip;
    public required Label lbDescription;

    public void Show(MilestoneInfo? milestone)
    {
        // Without a milestone the notice stays as it is, shown or hidden.
        if (milestone is null)
            return;

        lbNextLevel.Text = NumberConverter.GetNumberFormatString(milestone.nextLevel);
        lbNextRewardChip.Text = NumberConverter.GetNumberFormatString(milestone.nextRewardChip);
        // Being one level short wins over the reward check: at level 9 with nextLevel 10 the text
        // is descPrevLevel, even if rewardChip is above 0.
        lbDescription.Text = milestone.nextLevel == UserInfoBase.Instance.level + 1 ? descPrevLevel
            : milestone.rewardChip > 0 ? descPrevMilestoneLevel
            : descSettingLevel;
        SetActive(true);
    }

    public void OnAnimationEnd() => SetActive(false);
}
