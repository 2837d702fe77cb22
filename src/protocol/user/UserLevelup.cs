/*
 * Carries one level-up in public fields that Reset returns to their starting values.
 */
namespace com.talvoro.protocal.user;

/// <summary>The level-up that a spin earned.</summary>
public class UserLevelup : Reuse
{
    public string userNumber = "";
    public string name = "";
    public int prelevel;
    public double preChip;
    public int level;
    public double exp;
    public double chip;
    public double rewardChip;
    public MilestoneInfo? milestoneInfo;

    /// <summary>
    /// A field added to the class needs its line here too, or its old value outlives the reset.
    /// </summary>
    public override void Reset()
    {
        userNumber = "";
        name = "";
        prelevel = 0;
        preChip = 0;
        level = 0;
        exp = 0;
        chip = 0;
        rewardChip = 0;
        milestoneInfo = null;
    }
}
