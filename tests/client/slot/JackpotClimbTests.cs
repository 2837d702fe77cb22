/*
 * Checks where a jackpot counter begins its climb and when it may go on, stand still or start
 * anew. JackpotStart.Draw is tested alone for its range, while the counter tests add a
 * JackpotCounter to the scene, call Roll or Hold and advance the clock. They read the figure back
 * from the label's text, so what is compared is what a player would see. Level makes the cap twice
 * the chips, so the way to climb is as long as the starting amount.
 */
using Talvoro.Client;

namespace Talvoro.Tests;

public sealed class JackpotClimbTests : GameTests
{
    /// <summary>
    /// For 1,000,000 to 2,000,000 the way is 1,000,000, so ten to thirty percent gives 1,100,000 to
    /// 1,300,000. The lower half and the part below thirty percent stop one chip short of their
    /// limit. When the way is too short for a whole chip, or the cap is below the chips, the start
    /// is the chips themselves. The last row goes far beyond the range of an int.
    /// </summary>
    [Theory]
    [InlineData(JackpotStart.TenToThirtyPercent, 1_000_000, 2_000_000, 1_100_000, 1_300_000)]
    [InlineData(JackpotStart.LowerHalf, 1_000_000, 2_000_001.7, 1_000_000, 1_499_999)]
    [InlineData(JackpotStart.LowerHalf, 500, 503.9, 500, 500)]
    [InlineData(JackpotStart.TenToThirtyPercent, 500, 500, 500, 500)]
    [InlineData(JackpotStart.LowerHalf, 500, 400, 500, 500)]
    [InlineData(JackpotStart.BelowThirtyPercent, 1_000_000, 2_000_000, 1_000_000, 1_299_999)]
    [InlineData(JackpotStart.BelowThirtyPercent, 500, 503, 500, 500)]
    [InlineData(JackpotStart.BelowThirtyPercent, 3_000_000_000_000, 9_000_000_000_000, 3_000_000_000_000, 4_799_999_999_999)]
    public void AClimbStartsAtAWholeChipInsideItsShareOfTheWay(JackpotStart start, double chips, double cap, double least, double most)
    {
        var jackpot = new BetLevelInfo { jackpotChip = chips, maxJackpotChip = cap };
        // The start is drawn at random, so many draws are checked against the limits and not one
        // exact value.
        var draws = Enumerable.Range(0, 500).Select(_ => start.Draw(jackpot)).ToList();

        Assert.All(draws, draw => Assert.InRange(draw, least, most));
        Assert.All(draws, draw => Assert.Equal(Math.Floor(draw), draw));
    }

    [Fact]
    public void ACounterThatKeepsEachLevelsClimbResumesItAfterAnotherLevelALockAndBeingHidden()
    {
        var counter = Scenes.Add(new JackpotCounter { label = new Label(), keepsClimbPerLevel = true, start = JackpotStart.LowerHalf });
        var (low, high) = (Level(1, 1_000_000), Level(2, 9_000_000));

        counter.Roll(low);
        game.Seconds(60);
        var reached = counter.label.Text;
        counter.Roll(high);
        game.Seconds(10);
        Assert.NotEqual(reached, counter.label.Text);

        counter.Roll(low);
        // No time has passed since Roll, so the text must match exactly: the climb stood still
        // while the other level was shown.
        Assert.Equal(reached, counter.label.Text);
        counter.Hold(1_000_000);
        game.Seconds(10);
        Assert.Equal("1,000,000", counter.label.Text);

        counter.Roll(low);
        game.Seconds(20);
        reached = counter.label.Text;
        counter.SetActive(false);
        game.Seconds(30);
        counter.SetActive(true);
        // The 30 s spent hidden do not count; the climb moves on only in the second that follows.
        Assert.Equal(reached, counter.label.Text);
        game.Seconds(1);
        Assert.True(Chips(counter) > Chips(reached));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACounterClimbsOnlyWhileItRunsAndGoesOnFromWhereItStoodWhenItRunsAgain(bool keepsClimbPerLevel)
    {
        var warnings = new List<LogEntry>();
        Log.Hook += warnings.Add;
        var counter = Scenes.Add(new JackpotCounter { label = new Label(), keepsClimbPerLevel = keepsClimbPerLevel });
        counter.SetActive(false);
        counter.Roll(Level(1, 1_000_000));
        var reached = counter.label.Text;
        game.Seconds(30);
        Assert.Equal(reached, counter.label.Text);

        counter.SetActive(true);
        game.Seconds(20);
        Assert.True(Chips(counter) > Chips(reached));

        // Two ways to stop a counter, by its active state and by its Enabled flag, must behave
        // alike.
        foreach (var (stop, run) in new (Action, Action)[] { (() => counter.SetActive(false), () => counter.SetActive(true)), (() => counter.Enabled = false, () => counter.Enabled = true) })
        {
            stop();
            reached = counter.label.Text;
            game.Seconds(30);
            Assert.Equal(reached, counter.label.Text);

            run();
            game.Seconds(1);
            // After one second it must have moved by at least a chip, but a large jump or a fresh
            // draw below the old figure fails.
            Assert.InRange(Chips(counter), Chips(reached) + 1, Chips(reached) + 1_000);
        }

        Assert.Empty(warnings);
    }

    [Fact]
    public void ACounterThatDoesNotClimbAgainStaysAtTheCapUntilRolledAgain()
    {
        var counter = Scenes.Add(new JackpotCounter { label = new Label(), climbsAgain = false });
        var jackpot = Level(1, 1_000_000);

        counter.Roll(jackpot);
        // Five seconds beyond the full climb time, so the counter has reached its cap of twice
        // 1,000,000.
        game.Seconds(Constant.JACKPOT_UPDATE_TIME + 5);
        Assert.Equal("2,000,000", counter.label.Text);
        counter.SetActive(false);
        counter.SetActive(true);
        game.Seconds(5);
        Assert.Equal("2,000,000", counter.label.Text);

        counter.Roll(jackpot);
        // Only a new Roll sends it back, to somewhere in the first thirty percent of the way.
        Assert.InRange(Chips(counter), 1_000_000, 1_300_000);
    }

    static BetLevelInfo Level(int level, double chips) => new() { betLevel = level, jackpotChip = chips, maxJackpotChip = chips * 2 };

    static double Chips(JackpotCounter counter) => Chips(counter.label.Text);

    static double Chips(string text) => double.Parse(text.Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture);
}
