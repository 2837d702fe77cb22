/*
 * Tests the client's helpers for amounts, versions, replies, paths, singletons, queued actions and
 * countdowns. Where time matters, the test moves the game on by frames or seconds, so the queue
 * test can expect exact frame numbers.
 */
using com.talvoro.protocal;
using com.talvoro.protocal.slot;
using Talvoro.Client;

namespace Talvoro.Tests;

public sealed class UtilityTests : GameTests
{
    /// <summary>
    /// An amount keeps its unit until it reaches ten thousand of it, and is then cut, not rounded:
    /// 9,999,999 stays 9,999K. A plain amount is rounded to a whole number, as 1234.5 shows.
    /// </summary>
    [Theory]
    [InlineData(1234.5, "1,235")]
    [InlineData(9_999, "9,999")]
    [InlineData(9_999_999, "9,999K")]
    [InlineData(9_999_999_999, "9,999M")]
    [InlineData(12_345_678_901, "12B")]
    public void ShortAmountsCutAndSwitchAtTenUnits(double value, string text) =>
        Assert.Equal(text, NumberConverter.GetDoubleToStrWithB(value));

    /// <summary>
    /// As text, 1.10.0 would come before 1.9.9. A missing part counts as 0, a fourth part is
    /// ignored, and 1.x ranks below 1.0.1.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", "1.9.9", 1)]
    [InlineData("2.0", "2.0.0.5", 0)]
    [InlineData("1.x", "1.0.1", -1)]
    public void VersionsCompareAsNumbers(string a, string b, int order) =>
        Assert.Equal(order, new Settings.VersionClass(a).Compare(new(b)));

    [Theory]
    [InlineData("""{"scatterCount":3,"reels":[{"index":0,"symbolIndexArray":[1,2,3,4]}],"lastBettingChip":"many"}""")]
    [InlineData("""{"baseInfo":{"userInfo":{"id":"7","chip":"lots"}},"scatterCount":3}""")]
    [InlineData("""{"scatterCount":3,"reels":[{"index":0}]""")]
    public void AReplyThatFailsAnywhereLeavesTheReusedRecordReset(string reply)
    {
        var record = Reuse.Create<JastrelloSpinResult>();
        // Fills the record first, so that anything left over after a failed reply would show. The
        // three replies fail on a field at the top, on one deep inside and on a missing end.
        Assert.True(CommonUtil.TryFromJson("""{"scatterCount":5,"freeSpinCount":8,"reels":[{"index":0}],"baseInfo":{"userInfo":{"id":"7"}}}""", record));

        Assert.False(CommonUtil.TryFromJson(reply, record));

        Assert.Equal((0, 0, 0.0, ""), (record.scatterCount, record.freeSpinCount, record.lastBettingChip, record.baseInfo!.userInfo!.id));
        Assert.Empty(record.reels);
    }

    [Fact]
    public void AServersTextStaysInsideItsPathSegment() =>
        Assert.Equal("/api/reward/get/..%2Fa%3Fb%23", NetworkApis.GetRewardGetResult("../a?b#"));

    [Fact]
    public void ASecondSingletonDestroysItselfAndASceneBoundOneGoesWithItsScene()
    {
        var kept = SlotData.Instance;
        var bound = BackKeyManager.Instance;
        var duplicate = new SlotData();
        Scenes.Load("next", () => duplicate);
        game.Frames(2);

        Assert.Same(kept, SlotData.Instance);
        // IsInit is read before Instance, because asking for Instance creates a new manager.
        Assert.False(duplicate.IsAlive() || BackKeyManager.IsInit);
        Assert.NotSame(bound, BackKeyManager.Instance);
    }

    [Fact]
    public void QueuedActionsTakeAFrameEachAndAClearedQueueGoesOnWithNewSteps()
    {
        var queue = new HCoroutineRunner();
        List<string> seen = [];
        queue.Add(() => seen.Add($"a{Time.Frame}"));
        queue.Add(-1);
        queue.Add(() => seen.Add($"b{Time.Frame}"));
        queue.Add(() => seen.Add("dropped"));
        queue.StartCoroutine(() => seen.Add("old finish"));
        game.Frames();

        // By now a has run at once and b in the next frame. The clear drops the step behind them
        // and the old finish action, but the queue stays usable, so c runs after its delay.
        queue.Clear();
        queue.Add(() => seen.Add($"c{Time.Frame}"), 0.1f);
        game.Seconds(1);

        Assert.Equal(["a0", "b1", "c8"], seen);
        Assert.False(queue.Running);
    }

    /// <summary>
    /// 93,784 is one day of 86,400 and 7,384 more, which is 2 x 3600 + 3 x 60 + 4. Without withTime
    /// that rest is left out, but the space after Day stays.
    /// </summary>
    [Theory]
    [InlineData(7_384, false, "02:03:04")]
    [InlineData(93_784, false, "1 Day ")]
    [InlineData(180_184, true, "2 Days 02:03:04")]
    public void ACountdownShowsDaysOrTime(double seconds, bool withTime, string text)
    {
        var countdown = Scenes.Add(new TimeCountdownControl { label = new Label(), useTimeWithDay = withTime });
        countdown.StartCountdown(seconds);

        Assert.Equal(text, countdown.label.Text);
    }

    [Fact]
    public void AHiddenCountdownKeepsTimeAndCompletesOnce()
    {
        var completions = 0;
        var countdown = Scenes.Add(new TimeCountdownControl { label = new Label(), onComplete = () => completions++ });
        countdown.StartCountdown(10.5);
        countdown.SetActive(false);
        game.Seconds(6);
        countdown.SetActive(true);
        // 10.5 - 6 leaves 4.5, shown as 4, so the time spent hidden has counted.
        Assert.Equal("00:00:04", countdown.label.Text);

        game.Seconds(10);
        Assert.Equal(("00:00:00", 1), (countdown.label.Text, completions));
    }
}
