namespace Talvoro.Server;

/// <summary>The player levels. Experience is chips staked, so higher bets climb faster.</summary>
public static class Levels
{
    public const int Highest = 999;

    /// <summary>Levels from one milestone to the next.</summary>
    public const int MilestoneStep = 10;

    const long RewardPerLevel = 20_000;
    const long MilestoneRewardPerLevel = 100_000;

    /// <summary>By level; the entry after the highest level ends its gauge.</summary>
    static readonly long[] Starts = AddUpSpans();

    /// <summary>The experience at which a level starts.</summary>
    public static long StartExp(int level) => Starts[Math.Clamp(level, 1, Highest + 1)];

    /// <summary>Chips for reaching a level.</summary>
    public static long Reward(int level) => level * RewardPerLevel;

    /// <summary>Further chips for reaching a level, if it is a milestone.</summary>
    public static long MilestoneReward(int level) => level % MilestoneStep == 0 ? level * MilestoneRewardPerLevel : 0;

    /// <summary>Days in the VIP room for reaching a level: one at every second milestone.</summary>
    public static int MilestoneFreePasses(int level) => level % (2 * MilestoneStep) == 0 ? 1 : 0;

    /// <summary>Four spins at the opening bet reach level 2, and about sixty reach level 5.</summary>
    static long Span(int level) => (long)(30 * Math.Pow(level, 1.5) + 0.4 * Math.Pow(level, 3)) * 1000;

    static long[] AddUpSpans()
    {
        var starts = new long[Highest + 2];
        for (var level = 1; level <= Highest; level++)
            starts[level + 1] = starts[level] + Span(level);
        return starts;
    }
}
