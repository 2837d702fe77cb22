/*
 * Runs a digit roller over a label frame by frame, noting when each digit last changes and when
 * the ticking stops, and checks that the roll ends on the rounded target.
 */
using Talvoro.Client;

namespace Talvoro.Tests;

public sealed class DigitRollerTests : IDisposable
{
    readonly TestGame game = new();
    readonly Label label = new();
    readonly DigitRoller roller;

    public DigitRollerTests() => roller = Scenes.Add(new DigitRoller { label = label }.Holding(label.Node));

    public void Dispose() => game.Dispose();

    [Fact]
    public void DigitsLockFromTheOnesLeftwardsAndTheLeadingOnesWaitLonger()
    {
        var frame = 0;
        var tickingStopped = 0.0;
        roller.Ticking = on => tickingStopped = on ? 0 : frame / 60.0;
        var roll = roller.StartSequence(roller.Roll(1_000_000));
        var lastChange = new double[7];
        var shown = label.Text;
        // The cap of 2400 frames, 40 seconds, ends the loop even if the roll never does.
        for (; roll.IsRunning && frame < 60 * 40; frame++)
        {
            game.Frames();
            var now = label.Text.Replace(",", "", StringComparison.Ordinal);
            for (var digit = 0; digit < 7; digit++)
            {
                // Counting from the end with the commas removed makes digit 0 the ones, wherever
                // the separators stand.
                if (now[^(digit + 1)] != shown.Replace(",", "", StringComparison.Ordinal)[^(digit + 1)])
                    lastChange[digit] = frame / 60.0;
            }

            shown = label.Text;
        }

        Assert.Equal("1,000,000", label.Text);
        double[] waits = [1.5, 1.5, 1.5, 1.5, 2.0, 2.5, 3.0];
        // Each gap is measured from the digit to its right, so a late lock doesn't add up; 1.1 s
        // is the slack allowed above each wait.
        for (var digit = 1; digit < 7; digit++)
            Assert.InRange(lastChange[digit] - lastChange[digit - 1], waits[digit], waits[digit] + 1.1);

        // The last digit locks as it comes round; the sound stops a tick later, as the roll ends.
        Assert.InRange(tickingStopped - lastChange[6], 0.08, 0.12);
    }

    [Theory]
    [InlineData(7, "7")]
    [InlineData(0.5, "1")]
    [InlineData(999, "999")]
    public void ItEndsOnTheNumberWhateverItsLength(double target, string text)
    {
        var roll = roller.StartSequence(roller.Roll(target));
        game.Seconds(15);

        Assert.Equal((false, text), (roll.IsRunning, label.Text));
    }
}
