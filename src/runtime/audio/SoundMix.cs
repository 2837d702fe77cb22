namespace Talvoro.Runtime;

/// <summary>
/// Sums every sounding clip into one stereo stream and sends it through the <see cref="MasterBus"/>. A device plays
/// what it renders; a test renders it on the game's clock and measures it.
/// </summary>
/// <param name="samplesOf">The decoded clip, or null while it is not ready; a channel waits for it in silence.</param>
public sealed class SoundMix(int rate, Func<SoundClip, SoundSamples?> samplesOf) : IAudioOutput
{
    // The device's old range: an octave either way, and no louder than the clip.
    const float LowestPitch = 0.5f;
    const float HighestPitch = 2;

    /// <summary>Seconds over which a stop, a pause, a resume, a loop's start and a one-shot's last moment ramp.</summary>
    public const float RampSeconds = 0.005f;

    readonly List<Channel> channels = [];
    readonly Func<SoundClip, SoundSamples?> samplesOf = samplesOf;
    readonly int rampFrames = Math.Max(1, (int)(rate * RampSeconds));

    public int Rate => rate;

    public MasterBus Bus { get; } = new(rate);

    /// <summary>The highest absolute sample of the sum before the bus, since the mix began.</summary>
    public float RawPeak { get; private set; }

    /// <summary>
    /// Raised when a channel falls silent by a stop, a pause or the end of a one-shot, with the largest step that it made
    /// on the way, as a factor of full scale at the output.
    /// </summary>
    public event Action<SoundClip, float>? Cut;

    public IAudioChannel Open(SoundClip clip, bool loop)
    {
        var channel = new Channel(this, clip, loop);
        channels.Add(channel);
        return channel;
    }

    /// <summary>Fills interleaved stereo with the next stretch of the mix.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        channels.RemoveAll(static channel => channel.IsDone);
        foreach (var channel in channels)
            channel.Render(stereo);

        var peak = RawPeak;
        foreach (var sample in stereo)
        {
            if (MathF.Abs(sample) > peak)
                peak = MathF.Abs(sample);
        }

        RawPeak = peak;
        Bus.Process(stereo);
    }

    /// <summary>
    /// The volume glides across each stretch, so that a fade has no steps to be heard. On top of it a ramp takes the
    /// channel down to silence and back, so that nothing stops, pauses or starts a loop on a loud sample.
    /// </summary>
    sealed class Channel(SoundMix mix, SoundClip clip, bool loop) : IAudioChannel
    {
        const float Scale = 1f / short.MaxValue;

        SoundSamples? samples;
        double position;
        float volume, pitch = 1, heard = -1;
        bool paused = true, disposed, ended, begun;

        // The ramp's factor, from 0 to 1; a one-shot starts on its own first sample, a loop anywhere in its ring.
        float ramp = loop ? 0 : 1;
        float lastGain, lastSample, largestStep;

        public bool IsDone => ended || (disposed && ramp <= 0);

        public void Update(float volume, float pitch, bool paused)
        {
            this.volume = Math.Clamp(volume, 0, 1);
            this.pitch = Math.Clamp(pitch, LowestPitch, HighestPitch);
            this.paused = paused;
        }

        public void Dispose() => disposed = true;

        public void Render(Span<float> stereo)
        {
            var falling = paused || disposed;
            if (falling && (!begun || ramp <= 0))
            {
                ended |= disposed;
                return;
            }

            if ((samples ??= mix.samplesOf(clip)) is not { Frames: > 0 } clipSamples)
                return;

            begun = true;
            var (data, frames, channels) = (clipSamples.Samples, clipSamples.Frames, clipSamples.Channels);
            var step = pitch * clipSamples.Rate / mix.Rate;
            var count = stereo.Length / 2;
            var (from, rampStep) = (heard < 0 ? volume : heard, (falling ? -1f : 1f) / mix.rampFrames);
            var endFrames = loop ? 0 : step * mix.rampFrames;
            if (!falling && ramp >= 1 && step == 1 && position % 1 == 0 && position + count < frames - endFrames)
            {
                Straight(data, channels, stereo, from);
                return;
            }

            for (var i = 0; i < count; i++)
            {
                ramp = Math.Clamp(ramp + rampStep, 0, 1);
                var index = (int)position;
                var next = index + 1 < frames ? index + 1 : loop ? 0 : index;
                var within = (float)(position - index);
                var left = float.Lerp(data[channels * index], data[channels * next], within) * Scale;
                var right = channels == 2 ? float.Lerp(data[2 * index + 1], data[2 * next + 1], within) * Scale : left;
                var gain = float.Lerp(from, volume, (i + 1f) / count) * ramp;
                var cutting = falling || frames - position < endFrames;
                if (cutting && !falling)
                    gain *= (float)((frames - position) / endFrames);

                stereo[2 * i] += gain * left;
                stereo[2 * i + 1] += gain * right;
                Watch(gain, Math.Max(Math.Abs(left), Math.Abs(right)), cutting);

                position += step;
                if (position >= frames)
                {
                    ended = !loop;
                    position -= frames;
                }

                if (ended || ramp <= 0)
                    break;
            }

            heard = volume;
            if (ended || ramp <= 0)
                Fall();
        }

        // The common stretch: at the mix's own rate, clear of the clip's end and of any ramp.
        void Straight(short[] data, int channels, Span<float> stereo, float from)
        {
            var (count, start) = (stereo.Length / 2, (int)position);
            var (gain, glide) = (from * Scale, (volume - from) * Scale / count);
            for (var i = 0; i < count; i++)
            {
                gain += glide;
                var at = channels * (start + i);
                stereo[2 * i] += gain * data[at];
                stereo[2 * i + 1] += gain * data[at + channels - 1];
            }

            (position, heard, lastGain) = (start + count, volume, volume);
            lastSample = Math.Max(Math.Abs(data[channels * (start + count - 1)]), Math.Abs(data[channels * (start + count) - 1])) * Scale;
        }

        // What a cut does to the output: the sample times the gain that the cut took away, and at the last the sample
        // that is left off.
        void Watch(float gain, float sample, bool cutting)
        {
            if (cutting && gain < lastGain)
                largestStep = Math.Max(largestStep, sample * (lastGain - gain));
            (lastGain, lastSample) = (gain, sample);
        }

        void Fall()
        {
            var step = Math.Max(largestStep, lastSample * lastGain) * MasterBus.Headroom;
            mix.Cut?.Invoke(clip, step);
            (largestStep, lastGain) = (0, 0);
        }
    }
}
