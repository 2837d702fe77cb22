/*
 * Renders synthetic clips through SoundMix and MasterBus and compares samples by position. Buffers
 * are interleaved stereo, so frame n lies at 2n and 2n + 1. The bus gives its output late by Delay
 * frames and scaled by Headroom, which the expected values take into account. Channels get their
 * volume, pitch and pause from Update before Render is called.
 */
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

        // A quiet tone is only scaled; a loud one is held at the ceiling, with a tenth of slack
        // below.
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
        // A sawtooth of 100 frames, rising by 100 a frame, so a sample's value tells its place in
        // the period. The clip lasts 3200 frames, or 0.1 s.
        var samples = new SoundSamples([.. Enumerable.Range(0, 2 * Rate / 10).Select(i => (short)(i / 2 % 100 * 100))], Rate, 2);
        var mix = new SoundMix(Rate, _ => samples);
        using var once = mix.Open(clip, loop: false);
        using var looped = mix.Open(clip, loop: true);
        once.Update(0.5f, 1, paused: false);
        looped.Update(0.25f, 2, paused: false);

        var heard = new float[2 * Rate / 5];
        mix.Render(heard);

        // At frame 440 the one-shot is at its 440th sample and the loop at its 880th; after 0.1 s only the loop plays.
        Assert.Equal(Raw(440) * 0.5f + Raw(880) * 0.25f, Heard(440), 3);
        // At double pitch frame 4010 reads 8020, which after two loops of 3200 is 1620.
        Assert.Equal(Raw(2 * 4010 % 3200) * 0.25f, Heard(4010), 3);

        static float Raw(int frame) => frame % 100 * 100 / (float)short.MaxValue;
        float Heard(int frame) => heard[2 * (frame + mix.Bus.Delay) + 1] / MasterBus.Headroom;
    }

    /// <summary>A clip held at a loud level to its last sample, so that any cut of it would be a step.</summary>
    public enum Cut { Stop, Pause, End, LoopStart }

    [Theory]
    [InlineData(Cut.Stop)]
    [InlineData(Cut.Pause)]
    [InlineData(Cut.End)]
    [InlineData(Cut.LoopStart)]
    public void EveryCutRampsToSilenceAndTheStepThatItReportsIsTheStepThatIsHeard(Cut cut)
    {
        const short Level = 20000;
        // Only End has a clip short enough to finish within the 0.6 s rendered. The loop does not
        // reach its wrap either, so LoopStart is about its beginning.
        var clip = new SoundClip("held", cut == Cut.End ? 0.3f : 1, default);
        var samples = new SoundSamples([.. Enumerable.Repeat(Level, 2 * (int)(Rate * clip.Seconds))], Rate, 2);
        var mix = new SoundMix(Rate, _ => samples);
        var reported = new List<float>();
        mix.Cut += (_, step) => reported.Add(step);
        using var channel = mix.Open(clip, loop: cut == Cut.LoopStart);
        channel.Update(1, 1, paused: false);

        var heard = new List<float>();
        // Thirty stretches of 0.02 s: Stop acts at 0.1 s, Pause holds from 0.1 to 0.2 s.
        for (var stretch = 0; stretch < 30; stretch++)
        {
            if (stretch == 5 && cut == Cut.Stop)
                channel.Dispose();
            channel.Update(1, 1, paused: cut == Cut.Pause && stretch is >= 5 and < 10);
            var stereo = new float[2 * Rate / 50];
            mix.Render(stereo);
            heard.AddRange(stereo.Where((_, index) => index % 2 == 0));
        }

        var full = Level / (float)short.MaxValue * MasterBus.Headroom;
        // A one-shot of this clip begins with a step of its own, which is not a cut.
        var after = heard.Skip(cut == Cut.LoopStart ? 0 : Rate / 20).ToList();
        var largestStep = after.Zip(after.Skip(1), (before, next) => Math.Abs(next - before)).Max();
        // The lower bound shows that there was a ramp to measure, the upper that no step is
        // abrupt.
        Assert.InRange(largestStep, full / 1000, 0.01f);
        Assert.Equal(cut is Cut.Stop or Cut.End, heard[^1] == 0);
        Assert.Equal(cut is Cut.LoopStart ? 0 : 1, reported.Count);
        Assert.All(reported, step => Assert.Equal(largestStep, step, largestStep / 10));
        // The last frames before 0.1 s, before 0.2 s and of the whole: playing, paused, resumed.
        if (cut == Cut.Pause)
            Assert.Equal([full, 0, full], new[] { heard[Rate / 10 - 1], heard[Rate / 5 - 1], heard[^1] }, new Tolerance(1e-4f));
    }

    sealed class Tolerance(float most) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) <= most;

        /// <summary>
        /// Equality within a tolerance has no consistent hash, so one shared value leaves the
        /// decision to Equals.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }

    /// <summary>
    /// Dividing i by 2 as integers gives both sides of a frame the same sample.
    /// </summary>
    static float[] Tone(float amplitude, float seconds) =>
        [.. Enumerable.Range(0, 2 * (int)(Rate * seconds)).Select(i => amplitude * MathF.Sin(i / 2 * MathF.Tau * 440 / Rate))];
}
