/*
 * Gives the texts for Reward.rewardName. They differ from the constants' names, so compare through
 * the constants: LOW_COIN is "lowchip".
 */
namespace com.talvoro.protocal.lobby.reward;

/// <summary>The timed rewards.</summary>
public static class RewardName
{
    public const string JOIN_DAY_1 = "newuser1";
    public const string JOIN_DAY_2 = "newuser2";
    public const string LOW_COIN = "lowchip";
}
