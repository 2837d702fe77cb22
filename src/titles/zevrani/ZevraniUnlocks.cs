using static com.talvoro.protocal.slot.ZevraniTables;

namespace Talvoro.Titles.Zevrani;

/// <summary>The lowest total bets that unlock the two multiplier reels, from the grades of the bet levels.</summary>
public static class ZevraniUnlocks
{
    /// <summary>Stands for a reel that no level unlocks.</summary>
    public const double Never = double.MaxValue;

    /// <summary>A bet level's grade: the extraInt of its first record.</summary>
    public static int GradeOf(BetLevelInfos levels, int betLevel) => levels.GetInfosByLevel(betLevel).FirstOrDefault()?.extraInt ?? GradeNoReel;

    public static (double Fourth, double Fifth) Amounts(BetLevelInfos levels)
    {
        var (fourth, fifth) = (Never, Never);
        foreach (var level in levels.levelBetDic.Keys)
        {
            if (levels.GetInfosByLevel(level).FirstOrDefault() is not { extraInt: >= GradeFourthReel } info)
                continue;

            fourth = Math.Min(fourth, info.totalBet);
            if (info.extraInt >= GradeBothReels)
                fifth = Math.Min(fifth, info.totalBet);
        }

        return (fourth, fifth);
    }

    /// <summary>The short form of an amount, and nothing for a reel that no level unlocks.</summary>
    public static string Text(double totalBet) => totalBet == Never ? "" : NumberConverter.GetDoubleToStr(totalBet);
}
