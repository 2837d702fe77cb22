/*
 * Builds the node trees of two reward popups, each tied to its popup name by the attribute on its
 * method. A method makes the labels, wells and badges, hands them to the popup component's fields
 * and lays out those same nodes as content, so what the popup holds is what stands in the dialog.
 * Both end in Reward, which adds the star, the button and the share toggle.
 */
namespace Talvoro.Client;

/// <summary>The popups that a new level opens in a slot.</summary>
static class LevelTemplates
{
    [Template(Popup.LEVEL_UP_POPUP)]
    static Node LevelUp()
    {
        var popup = new LevelUpPopup
        {
            levelLabel = Kit.Text("", 84, 120),
            bonusChipLabel = Kit.Amount(64),
            totalBetLabel = Kit.Amount(46, 270),
            nextLevelUpBonusLabel = Kit.Amount(46, 270),
            newMaxTotalBetIcon = Kit.Badge("NEW", 96).At(-345, -72).Rotated(14),
            extraExpIcon = Kit.Badge("EXTRA XP", 170).At(-190, -192),
        };
        return Reward(
            popup,
            "LEVEL UP!",
            popup.levelLabel,
            Kit.AmountWell(popup.bonusChipLabel, 640, 92).At(0, 20),
            SlotKit.Meter("MAX BET", popup.totalBetLabel, 310, 100).At(-190, -118),
            SlotKit.Meter("NEXT LEVEL BONUS", popup.nextLevelUpBonusLabel, 310, 100).At(190, -118),
            popup.newMaxTotalBetIcon,
            popup.extraExpIcon);
    }

    [Template(Popup.MILESTONE_REWARD_POPUP)]
    static Node Milestone()
    {
        var (chips, passes, nextChips, nextPasses) = (Kit.Amount(56), Kit.Amount(56), Kit.Amount(40), Kit.Amount(40));
        var (passWell, nextPassWell) = (Kit.AmountWell(passes, 210, 84, "shop_pass"), Kit.AmountWell(nextPasses, 170, 62, "shop_pass"));
        // With both wells in it this row is 500 + 36 + 210 = 746 across, and the next one 400 + 30
        // + 170 = 600, inside the dialog's 900.
        var now = new Table { Spacing = 36, Pivot = Pivots.Center }.Holding(Kit.AmountWell(chips, 500, 84), passWell);
        var next = new Table { Spacing = 30, Pivot = Pivots.Center }.Holding(Kit.AmountWell(nextChips, 400, 62), nextPassWell);
        var nextLevel = Kit.Text("", 36, 280).LeftAt(60, -82);
        var popup = new MilestoneRewardPopup
        {
            levelLabel = Kit.Text("", 84, 120),
            chipLabel = chips,
            freePassLabel = passes,
            goFreePassReward = passWell,
            nextLevelLabel = nextLevel,
            nextChipLabel = nextChips,
            nextFreePassLabel = nextPasses,
            goNextFreePassReward = nextPassWell,
            nextReward = new Node("Next", Kit.Caption("NEXT MILESTONE", 34).RightAt(44, -82), nextLevel, next.At(0, -148)),
            rewardAligns = [now, next],
        };
        return Reward(popup, "MILESTONE!", popup.levelLabel, now.At(0, 20), popup.nextReward);
    }

    /// <summary>
    /// Sets the popup's button and toggle before the dialog takes them in. The level label is put
    /// inside the star here, so a caller passes it on its own and not again among the content.
    /// </summary>
    static Node Reward(LevelRewardPopup popup, string title, Label level, params ReadOnlySpan<Node> content)
    {
        popup.confirmBtn = Kit.Button("COLLECT").At(0, -280);
        popup.shareToggle = SlotKit.ShareToggle().At(200, -280);
        var star = new Node("Level", Kit.Rays(420), Kit.Sparkles(420, 200), Kit.Icon("star", 240).Holding(level.At(0, -8)).Pulsing()).At(0, 200);
        return popup.In(Kit.JewelledDialog(title, 900, 760, [star, .. content, popup.confirmBtn, popup.shareToggle]));
    }
}
