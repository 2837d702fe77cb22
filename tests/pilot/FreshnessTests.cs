using Talvoro.Pilot;

namespace Talvoro.Tests;

public class FreshnessTests
{
    const int Rate = 32000;
    const float Bar = 240 / 132f;
    const int Bars = 56;

    // A loop of bars whose beats tick alike, the first the loudest, so that the bar can be found; the notes are new in every bar,
    // but for eight bars that are copied to a later place.
    [Theory]
    [InlineData(null, null, Bars * Bar)]
    [InlineData(6, 30, 24 * Bar)]
    [InlineData(20, 30, 10 * Bar)]
    [InlineData(2, 48, 10 * Bar)] // 46 bars on is 10 bars back, round the loop
    public void ATuneIsFreshUntilEightOfItsBarsReturn(int? copiedFrom, int? copiedTo, float seconds)
    {
        var loop = Loop(copiedFrom, copiedTo);

        Assert.Equal(seconds, Freshness.Measure(loop, 2, Rate).Seconds, 0.05f);
    }

    [Fact]
    public void BarsThatReturnOnlyHalfAlikeAreStillFresh()
    {
        var loop = Loop(6, 30);
        var (start, end) = ((int)(30 * Bar * Rate) * 2, (int)(38 * Bar * Rate) * 2);
        var other = Loop(null, null, seed: 7);
        for (var i = start; i < end; i++)
            loop[i] = 0.5f * loop[i] + other[i];

        Assert.Equal(Bars * Bar, Freshness.Measure(loop, 2, Rate).Seconds, 0.05f);
    }

    static float[] Loop(int? copiedFrom, int? copiedTo, int seed = 1)
    {
        var frames = (int)(Bars * Bar * Rate);
        var samples = new float[2 * frames];
        for (var bar = 0; bar < Bars; bar++)
        {
            var source = bar >= copiedTo && bar < copiedTo + 8 ? bar - copiedTo.Value + copiedFrom!.Value : bar;
            var notes = new Random(seed * 1000 + source);
            for (var eighth = 0; eighth < 8; eighth++)
                Add(samples, (bar + eighth / 8f) * Bar, 220 * MathF.Pow(2, notes.Next(24) / 12f), 0.3f, 0.2f);
            for (var beat = 0; beat < 4; beat++)
                Add(samples, (bar + beat / 4f) * Bar, beat == 0 ? 600 : 1200, 0.05f, beat == 0 ? 0.5f : 0.2f);
        }
        return samples;
    }

    static void Add(float[] samples, float start, float hertz, float seconds, float gain)
    {
        var first = (int)(start * Rate);
        for (var i = 0; i < seconds * Rate; i++)
        {
            var sample = gain * MathF.Exp(-5 * i / (seconds * Rate)) * MathF.Sin(MathF.Tau * hertz * i / Rate);
            samples[2 * ((first + i) % (samples.Length / 2))] += sample;
            samples[2 * ((first + i) % (samples.Length / 2)) + 1] += sample;
        }
    }
}
