/*
 * Turns staked chips into experience and pays for the levels reached. OnRoundPlayed adds the stake
 * and lists the new levels; Promote totals their rewards, fills the popup, then changes the
 * player; Milestone decides whether a milestone notice goes with it. FillEnvelope reports the
 * player's gauge from the same Levels table.
 */
namespace Talvoro.Server;

/// <summary>Experience, level-ups and milestones. Their rewards are paid with the spin that earns them.</summary>
public sealed class LevelFeature : ServerFeature, ISlotHooks
{
    public override void FillEnvelope(Call call, UserInfo user, UserVipInfo vip)
    {
        var next = call.Player.Level + 1;
        user.nextLevel = next;
        user.nextRewardChip = Levels.Reward(next);
        user.startExp = Levels.StartExp(call.Player.Level);
        user.nextExp = Levels.StartExp(next);
    }

    public void OnRoundPlayed(Call call, Slot slot, Round round)
    {
        var player = call.Player;
        player.Exp += round.Stake;

        var reached = new List<int>();
        for (var level = player.Level + 1; level <= Levels.Highest && player.Exp >= Levels.StartExp(level); level++)
            reached.Add(level);

        // Only a paid spin's reply is sure to show the popups.
        if (round.Stake > 0 && reached.Count > 0)
            round.Reply.userLevelup = Promote(call, reached);
    }

    static UserLevelup Promote(Call call, List<int> reached)
    {
        var player = call.Player;
        // One large stake can cross several levels, and each is paid. From level 9 to 11 the list
        // is 10 and 11: a reward of 420,000 chips, and 1,000,000 more for the milestone at 10.
        var (reward, milestoneReward) = (reached.Sum(Levels.Reward), reached.Sum(Levels.MilestoneReward));
        var freePasses = reached.Sum(Levels.MilestoneFreePasses);
        var levelUp = new UserLevelup
        {
            userNumber = player.Number,
            name = player.Name,
            prelevel = player.Level,
            preChip = player.Chips,
            level = reached[^1],
            exp = player.Exp,
            chip = player.Chips + reward + milestoneReward,
            rewardChip = reward,
            milestoneInfo = Milestone(reached[^1], milestoneReward, freePasses),
        };

        // The reply must be built before this, since it holds the level and chips from before the
        // promotion.
        player.Level = levelUp.level;
        player.Credit(reward + milestoneReward);
        if (freePasses > 0)
            call.State<VipStatus>().AddFreePass(call.Now, days: freePasses);
        return levelUp;
    }

    /// <summary>Sent at a milestone, half way to the next and one level before it: the three notices that the client has.</summary>
    static MilestoneInfo? Milestone(int level, long reward, int freePasses)
    {
        // Level 15 gives 20, which is 5 away, so a notice goes out; level 14 is 6 away and gets
        // none. A jump from 9 to 11 still carries the reward of level 10, so it is announced too.
        var next = (level / Levels.MilestoneStep + 1) * Levels.MilestoneStep;
        if (reward == 0 && next - level is not (1 or Levels.MilestoneStep / 2))
            return null;

        return new()
        {
            rewardChip = reward,
            rewardFreepass = freePasses,
            nextLevel = next <= Levels.Highest ? next : 0,
            nextRewardChip = Levels.MilestoneReward(next),
            nextRewardFreepass = Levels.MilestoneFreePasses(next),
        };
    }
}
