namespace Talvoro.Tests;

public sealed class SoundMixTests
{
    const int Rate = 32000;

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.7f)]
    [InlineData(8f)]
    public void TheBusLeavesHeadroomAndHoldsEverySumUnderItsCeiling(float amplitude)
    {
        var bus = new MasterBus(Rate);
        var stereo = Tone(amplitude, seconds: 0.5f);
        var input = stereo.ToArray();
        bus.Process(stereo);

        var expected = Math.Min(amplitude * MasterBus.Headroom, MasterBus.Ceiling);
        Assert.InRange(stereo.Max(Math.Abs), 0.9f * expected, MasterBus.Ceiling);
        if (amplitude * MasterBus.Headroom < MasterBus.Ceiling)
        {
            // Untouched but for the gain and the look-ahead's delay.
            Assert.Equal(input[1000] * MasterBus.Headroom, stereo[1000 + 2 * bus.Delay], 5);
            Assert.Equal(1, bus.LowestGain);
        }
    }

    [Fact]
    public void TheMixSumsItsChannelsAtTheirVolumeAndPitchUntilAOneShotEnds()
    {
        var clip = new SoundClip("hum", 0.1f, default);
        var samples = new SoundSamples([.. Enumerable.Range(0, 2 * Rate / 10).Select(i => (short)(i / 2 % 100 * 100))], Rate, 2);
        var mix = new SoundMix(Rate, _ => samples);
        using var once = mix.Open(clip, loop: false);
        using var looped = mix.Open(clip, loop: true);
        once.Update(0.5f, 1, paused: false);
        looped.Update(0.25f, 2, paused: false);

        var heard = new float[2 * Rate / 5];
        mix.Render(heard);

        // At frame 40 the one-shot is at its 40th sample and the loop at its 80th; after 0.1 s only the loop plays.
        Assert.Equal(Raw(40) * 0.5f + Raw(80) * 0.25f, Heard(40), 3);
        Assert.Equal(Raw(2 * 4010 % 3200) * 0.25f, Heard(4010), 3);

        static float Raw(int frame) => frame % 100 * 100 / (float)short.MaxValue;
        float Heard(int frame) => heard[2 * (frame + mix.Bus.Delay) + 1] / MasterBus.Headroom;
    }

    static float[] Tone(float amplitude, float seconds) =>
        [.. Enumerable.Range(0, 2 * (int)(Rate * seconds)).Select(i => amplitude * MathF.Sin(i / 2 * MathF.Tau * 440 / Rate))];
}
