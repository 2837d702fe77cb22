/*
 * Plays the level-up popup, then a milestone popup if that pays anything, and only then tells the
 * panel of a new highest bet or next milestone. Each popup goes through ShowReward, which holds
 * the sequence until the popup reports its closing. Check IsDue before Run, which reads
 * userLevelUp without a null test.
 */
namespace Talvoro.Client;

/// <summary>The level-up and milestone popups that come before a spin's result.</summary>
public static class LevelUpFlow
{
    const float RewardRollTime = 0.5f;
    const float RewardDelay = 0.5f;

    /// <summary>Whether the last spin reply raised the player's level.</summary>
    public static bool IsDue => UserInfoBase.Instance.userLevelUp is { } levelUp && levelUp.prelevel < levelUp.level;

    /// <summary><paramref name="maxBetOnEntry"/> is what the new highest bet is compared with. The caller pauses the slot.</summary>
    public static Steps Run(CommonInfoPanel panel, TopPannel top, BetLevelInfos bets, BetLevelInfo? maxBetOnEntry)
    {
        var levelUp = UserInfoBase.Instance.userLevelUp!;
        var (level, milestone) = (levelUp.level, levelUp.milestoneInfo);
        var maxBet = bets.HighestUnlocked(level);
        AttributionEvents.CheckLevelAndTrackEvent(levelUp.prelevel, level);

        // With no bet on entry, null differs from any total, so the highest bet counts as changed.
        yield return Wait.For(ShowReward<LevelUpPopup>(Popup.LEVEL_UP_POPUP, top, levelUp.rewardChip, (popup, onClosed) =>
            popup.SetInfoAndShow(maxBet.totalBet, maxBetOnEntry?.totalBet != maxBet.totalBet, GivesExtraExp(maxBet, level), onClosed)));

        // A milestone with only free passes still gets its popup, and then adds 0 chips.
        if (milestone is { rewardChip: > 0 } or { rewardFreepass: > 0 })
        {
            yield return Wait.For(ShowReward<MilestoneRewardPopup>(Popup.MILESTONE_REWARD_POPUP, top, milestone.rewardChip, (popup, onClosed) =>
                popup.SetInfoAndShow(level, milestone, onClosed)));
        }

        if (panel.curBetLevel != maxBet.betLevel)
            panel.MaxBetUpdated();
        // False when there is no milestone, as a comparison with null is.
        if (milestone?.nextLevel > level)
            panel.NextMilestoneNotification(milestone);
    }

    /// <summary>
    /// The upper level is exclusive: from 10 to 20 covers levels 10 to 19.
    /// </summary>
    static bool GivesExtraExp(BetLevelInfo bet, int level) => bet.extraExp != 0 && level >= bet.extraExpFromLevel && level < bet.extraExpToLevel;

    static Steps ShowReward<T>(string template, TopPannel top, double rewardChip, Action<T, Action> show)
        where T : PopupBase
    {
        var isClosed = false;
        show((T)PopupManager.Instance.CreateInGamePopup(template, bBgDim: true), () =>
        {
            isClosed = true;
            // The top panel may be gone by the time the popup closes.
            top.IfAlive()?.AddBalance(rewardChip, RewardRollTime, RewardDelay);
        });
        yield return Wait.Until(() => isClosed);
    }
}
