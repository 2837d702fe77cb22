/*
 * Fills the current and next milestone's labels from one record, hides the parts that have nothing
 * to pay, and then opens the popup, which lines up its tables in its own pre-open step.
 */
namespace Talvoro.Client;

/// <summary>A milestone level's chips and free passes, with a preview of the next milestone.</summary>
public class MilestoneRewardPopup : LevelRewardPopup
{
    const string Grouped = "#,##0";

    public required Label levelLabel;
    public required Label chipLabel;
    public required Label freePassLabel;
    public required Label nextLevelLabel;
    public required Label nextChipLabel;
    public required Label nextFreePassLabel;
    public required Node nextReward;
    public required Node goFreePassReward;
    public required Node goNextFreePassReward;

    /// <summary>The tables that line the rewards up, inner ones first.</summary>
    public required Table[] rewardAligns;
    /// <summary>
    /// Must keep the {0} slot, which takes the already grouped number: with comma grouping, 1200
    /// reads "1,200 Level".
    /// </summary>
    public string nextLevelFormat = "{0} Level";

    /// <summary>Does nothing without a milestone.</summary>
    public void SetInfoAndShow(int level, MilestoneInfo? info, Action? closeCallBack)
    {
        if (info is null)
            return;

        shareType = ShareType.MILESTONE_REWARD;
        levelLabel.SetNumber(level, Grouped);
        chipLabel.SetNumber(info.rewardChip, Grouped);
        goFreePassReward.SetActive(info.rewardFreepass > 0);
        freePassLabel.SetNumber(info.rewardFreepass, Grouped);

        // A next level of 0 hides the whole preview; its labels are still filled below, but stay
        // out of sight.
        nextReward.SetActive(info.nextLevel > 0);
        nextLevelLabel.Text = string.Format(nextLevelFormat, info.nextLevel.ToString(Grouped));
        nextChipLabel.SetNumber(info.nextRewardChip, Grouped);
        goNextFreePassReward.SetActive(info.nextRewardFreepass > 0);
        nextFreePassLabel.SetNumber(info.nextRewardFreepass, Grouped);
        ShowPopup(closeCallBack, false, "AUTO");
    }

    /// <summary>
    /// The base call sets the auto-close time, so an override without it would lose that. Tables
    /// are laid out in array order, because an outer one depends on the sizes of those inside it.
    /// </summary>
    protected override void InitBeforeOpen()
    {
        base.InitBeforeOpen();
        foreach (var table in rewardAligns)
            table.Reposition();
    }
}
