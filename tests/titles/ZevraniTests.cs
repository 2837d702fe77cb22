/*
 * Tests three things in one slot title: the bets that unlock its fourth and fifth reels, the
 * labels of its pay page, and the reading of spin replies into a result object that is used again.
 * Levels turns a row of grades into a ladder of bets, and Reply writes the JSON of a spin, so that
 * each test states only what it varies.
 */
using Talvoro.Client;
using Talvoro.Titles.Zevrani;

namespace Talvoro.Tests;

public sealed class ZevraniTests : GameTests
{
    /// <summary>
    /// With steps of 1,000, grades 0, 2, 1, 1 open both reels at 2,000, because grade 2 at the
    /// second level also covers the fourth reel. Grade 3 counts for the fifth reel too, and where
    /// no grade is above 0 both texts are empty.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 1, 1, 2, 2 }, "3,000", "5,000")]
    [InlineData(new[] { 0, 2, 1, 1 }, "2,000", "2,000")]
    [InlineData(new[] { 0, 1, 1, 3 }, "2,000", "4,000")]
    [InlineData(new[] { 0, 0, -1 }, "", "")]
    public void EachMultiplierReelOpensAtTheLowestBetOfAGradeThatUnlocksIt(int[] grades, string fourth, string fifth)
    {
        var levels = Levels(grades, step: 1000);

        var (fourthBet, fifthBet) = ZevraniUnlocks.Amounts(levels);

        Assert.Equal((fourth, fifth), (ZevraniUnlocks.Text(fourthBet), ZevraniUnlocks.Text(fifthBet)));
    }

    [Fact]
    public void UnlockAmountsAreShortAndThePayPageWritesTheServersPaysAlone()
    {
        var (fourth, fifth) = (new Label(), new Label());
        var table = Scenes.Add(new ZevraniPayTable { totalBetForUnlock4thReelLabel = fourth, totalBetForUnlock5thReelLabel = fifth, payLabels = [new Label()] });

        table.SetTotalBetForUnlock(25_000, 2_500_000);
        table.SetInfo(new Dictionary<int, List<int>> { [1] = [0, 0, 150] });

        Assert.Equal(("25K", "2,500K"), (fourth.Text, fifth.Text));
        Assert.Equal("[FFFFFF]150[-]", table.payLabels[0].Text);
    }

    [Fact]
    public void AShorterReplyLeavesOneFreshStepWithNothingOfTheLongerOne()
    {
        var result = Reuse.Create<ZevraniSpinResult>();
        CommonUtil.FromJson(Reply(steps: 3, withMultipliers: true), result);
        Assert.Equal((3, 2), (result.eachSpinList.Count, result.reSpinCount));

        // The same object is filled again, so whatever this reply omits must fall back to its
        // default; otherwise the win of 10 or the held wilds would survive from the longer reply.
        CommonUtil.FromJson(Reply(steps: 1, withMultipliers: false), result);

        var step = Assert.Single(result.eachSpinList);
        Assert.Equal((0, false, 0.0), (result.reSpinCount, step.isExtraReel1Spin, step.paylineWinChip));
        Assert.Equal(3, step.reels.Count);
        Assert.Null(step.extraReel1);
        Assert.Null(step.wildHoldReelList);
    }

    static BetLevelInfos Levels(int[] grades, double step) => new([
        .. grades.Select((grade, index) => new BetLevelInfo { betLevel = index + 1, totalBet = (index + 1) * step, extraInt = grade }),
    ]);

    static string Reply(int steps, bool withMultipliers)
    {
        const string Column = """{"index":0,"symbolIndexArray":[0,1,0]}""";
        // The leading comma lets this follow the reels array directly, and the empty alternative
        // still leaves valid JSON.
        var extra = withMultipliers
            ? $$""","paylineWinChip":10,"isExtraReel1Spin":true,"extraReel1":[{{Column}}],"wildHoldReelList":[true,false,false]"""
            : "";
        var each = Enumerable.Range(0, steps).Select(_ => $$"""{"reels":[{{Column}},{{Column}},{{Column}}]{{extra}}}""");
        return $$"""{"reSpinCount":{{steps - 1}},"eachSpinList":[{{string.Join(",", each)}}]}""";
    }
}
