/*
 * Checks that one reply of ZevraniRules carries a whole spin, with its respins as a list of steps.
 * The main test plays 3000 spins at each chosen bet level, checks the totals of the reply and then
 * hands each step, with the one before it, to CheckStep. That method works out holds, line pay and
 * multipliers again from the symbols alone, through LinePay and Multiplier, so the rules are
 * measured against a second calculation. A further test forces the rarer outcomes by name.
 */
using Talvoro.Server;
using Talvoro.Server.Titles.Zevrani;
using static com.talvoro.protocal.slot.ZevraniSpinResult;
using static com.talvoro.protocal.slot.ZevraniTables;

namespace Talvoro.Tests;

public sealed class ZevraniRulesTests
{
    /// <summary>
    /// The bet levels at which the grade changes: 1 to 4 play no extra reel, 5 to 8 the fourth
    /// reel, and 9 to 12 both.
    /// </summary>
    const int LowestLevel = 1, FirstLevelOfFourthReel = 5, FirstLevelOfBothReels = 9, HighestLevel = 12;

    [Theory]
    [InlineData(LowestLevel, GradeNoReel)]
    [InlineData(FirstLevelOfFourthReel - 1, GradeNoReel)]
    [InlineData(FirstLevelOfFourthReel, GradeFourthReel)]
    [InlineData(FirstLevelOfBothReels, GradeBothReels)]
    [InlineData(HighestLevel, GradeBothReels)]
    public void EverySpinIsPlayedWholeInOneReply(int betLevel, int grade)
    {
        var table = new TitleTable(new ZevraniRules(), betLevel, seed: betLevel);
        Assert.Equal(grade, new ZevraniRules().Listing.Grade(table.Bet));

        for (var spin = 0; spin < 3000; spin++)
        {
            var reply = table.Spin<ZevraniSpinResult>();
            var steps = reply.eachSpinList;
            // The first spin is a step too, so 2 respins make 3 steps.
            Assert.Equal((reply.reSpinCount + 1, reply.reSpinCount > 0, grade), (steps.Count, reply.hasReSpin, reply.extraReelCount));
            // A step's flag says that another follows: with 2 respins the flags are true, true,
            // false.
            Assert.Equal([.. Enumerable.Range(0, steps.Count).Select(index => index < reply.reSpinCount)], steps.Select(step => step.hasReSpin));
            Assert.Equal((double)table.LastRound.Won, reply.totalWinChip);
            Assert.Equal(reply.totalWinChip, reply.slotSpinResult.common.chip);
            // sumWinChip runs along the steps, so the last one holds the total.
            Assert.Equal(reply.totalWinChip, steps[^1].sumWinChip);
            Assert.Equal(steps.Sum(step => step.eachSpinWinChip), reply.totalWinChip);
            Assert.False(table.Game.InFeature);

            // The first step has none before it, and null stands for no held reels.
            for (var index = 0; index < steps.Count; index++)
                CheckStep(steps[index], index == 0 ? null : steps[index - 1], grade, table.Bet.Total);
        }
    }

    [Theory]
    [InlineData("respins", LowestLevel)]
    [InlineData("two-held", LowestLevel)]
    [InlineData("both-multipliers", HighestLevel)]
    [InlineData("epic-win", FirstLevelOfFourthReel)]
    public void TheFeaturesOfTheJourneysCanBeForced(string outcome, int betLevel)
    {
        var table = new TitleTable(new ZevraniRules(), betLevel);

        var reply = table.Spin<ZevraniSpinResult>(outcome);

        Assert.True(table.LastRound.PlayedFeature);
        // Either sign of a feature will do, since a forced outcome may show as respins or as an
        // extra reel on the first step.
        Assert.True(reply.reSpinCount > 0 || reply.eachSpinList[0].isExtraReel1Spin);
    }

    /// <summary>Wilds hold their reels, a held reel keeps its column, and a win is the line's pay times the multipliers that played.</summary>
    static void CheckStep(QuobbinEachSpin step, QuobbinEachSpin? before, int grade, long bet)
    {
        var line = step.reels.Select(reel => reel.symbolIndexArray[LineRow]).ToArray();
        var heldBefore = before?.wildHoldReelList ?? [false, false, false];
        Assert.Equal(PayReelCount, step.reels.Count);
        Assert.All(step.reels, reel => Assert.Equal(Alternating(reel.symbolIndexArray[LineRow] == SYMBOL_BLANK), reel.symbolIndexArray.Select(id => id == SYMBOL_BLANK)));
        for (var reel = 0; reel < PayReelCount; reel++)
        {
            // A wild is new only on a reel that was not held yet, and the held reels are the
            // earlier ones plus the new ones, so a hold is never dropped within a spin.
            Assert.Equal(!heldBefore[reel] && line[reel] == SYMBOL_WILD, step.newWildReelList![reel]);
            Assert.Equal(heldBefore[reel] || step.newWildReelList[reel], step.wildHoldReelList![reel]);
            if (heldBefore[reel])
                Assert.Equal(before!.reels[reel].symbolIndexArray, step.reels[reel].symbolIndexArray);
        }

        // With all three reels held there is nothing left to spin, so the chain must end.
        Assert.False(step.hasReSpin && step.wildHoldReelList!.All(held => held));
        Assert.Equal(LinePay(line) * bet, step.paylineWinChip);

        var wins = step.paylineWinChip > 0;
        // Extra reels spin only on a winning line. The grades are ordered, so the one for both
        // reels also passes the test for the fourth.
        Assert.Equal((wins && grade >= GradeFourthReel, wins && grade >= GradeBothReels), (step.isExtraReel1Spin, step.isExtraReel2Spin));
        // A reel that did not spin counts as 1. Multipliers of 2 and 3, for example, would give a
        // total of 6 and six times the line win.
        var multiply = Multiplier(step.isExtraReel1Spin, step.extraReel1, step.extraReel1Multiply) * Multiplier(step.isExtraReel2Spin, step.extraReel2, step.extraReel2Multiply);
        Assert.Equal((step.paylineWinChip * multiply, multiply), (step.eachSpinWinChip, step.totalMultiply));

        // The biggest line wins are multiplied a little only, or the return would swing on the rarest spins.
        if (step.paylineWinChip >= ZevraniReels.BigLineWin * bet)
            Assert.InRange(multiply, 1, 9);
    }

    /// <summary>Which rows of a column are blank: a blank stands between any two symbols.</summary>
    static bool[] Alternating(bool blankOnLine) => [!blankOnLine, blankOnLine, !blankOnLine];

    /// <summary>
    /// Reads the multiplier from the symbol on the line, between two blanks, and requires the
    /// number sent to match the table. Single fails on a missing column and on a symbol without
    /// exactly one entry.
    /// </summary>
    static int Multiplier(bool spins, List<SpinResultReel>? column, int multiply)
    {
        if (!spins)
            return 1;

        var token = Assert.Single(column!).symbolIndexArray;
        Assert.Equal((SYMBOL_BLANK, SYMBOL_BLANK), (token[0], token[2]));
        Assert.Equal(Multipliers.Single(entry => entry.Symbol == token[LineRow]).Multiply, multiply);
        return multiply;
    }

    /// <summary>Three of a kind, or of one group, with the wild standing in for any of them.</summary>
    static int LinePay(int[] line)
    {
        int[][] groups = [[SYMBOL_SEVEN3, SYMBOL_SEVEN2, SYMBOL_SEVEN1], [SYMBOL_BAR3, SYMBOL_BAR2, SYMBOL_BAR1]];
        // Without wilds and repeats, the number of symbols left tells the case: none means three
        // wilds.
        var symbols = line.Where(id => id != SYMBOL_WILD).Distinct().ToArray();
        // Single symbols must come before the groups. SEVEN3, wild, SEVEN3 leaves one symbol and
        // pays 100, while SEVEN3, wild, SEVEN1 leaves two and pays 10; with the groups first, both
        // would pay 10. A blank is in neither group, so it pays 0.
        return symbols switch
        {
            [] => 250,
            [SYMBOL_SEVEN3] => 100,
            [SYMBOL_SEVEN2] => 50,
            [SYMBOL_SEVEN1] => 25,
            [SYMBOL_BAR3] => 8,
            [SYMBOL_BAR2] => 5,
            [SYMBOL_BAR1] => 3,
            _ when symbols.All(groups[0].Contains) => 10,
            _ when symbols.All(groups[1].Contains) => 1,
            _ => 0,
        };
    }
}
