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

    readonly List<Channel> channels = [];

    public int Rate => rate;

    public MasterBus Bus { get; } = new(rate);

    /// <summary>The highest absolute sample of the sum before the bus, since the mix began.</summary>
    public float RawPeak { get; private set; }

    public IAudioChannel Open(SoundClip clip, bool loop)
    {
        var channel = new Channel(clip, loop);
        channels.Add(channel);
        return channel;
    }

    /// <summary>Fills interleaved stereo with the next stretch of the mix.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        channels.RemoveAll(static channel => channel.IsDisposed);
        foreach (var channel in channels)
        {
            if (!channel.IsPaused && !channel.HasEnded && samplesOf(channel.Clip) is { Frames: > 0 } samples)
                channel.Render(samples, stereo, rate);
        }

        foreach (var sample in stereo)
            RawPeak = Math.Max(RawPeak, Math.Abs(sample));
        Bus.Process(stereo);
    }

    sealed class Channel(SoundClip clip, bool loop) : IAudioChannel
    {
        const float Scale = 1f / short.MaxValue;

        double position;
        float volume, pitch = 1, heard = -1;

        public SoundClip Clip => clip;

        public bool IsPaused { get; private set; } = true;

        public bool HasEnded { get; private set; }

        public bool IsDisposed { get; private set; }

        public void Update(float volume, float pitch, bool paused)
        {
            this.volume = Math.Clamp(volume, 0, 1);
            this.pitch = Math.Clamp(pitch, LowestPitch, HighestPitch);
            IsPaused = paused;
        }

        public void Dispose() => IsDisposed = true;

        // The volume glides across the stretch, so that a fade has no steps to be heard.
        public void Render(SoundSamples samples, Span<float> stereo, int rate)
        {
            var (data, frames, step) = (samples.Samples, samples.Frames, pitch * samples.Rate / rate);
            var count = stereo.Length / 2;
            var from = heard < 0 ? volume : heard;
            for (var i = 0; i < count && !HasEnded; i++)
            {
                var index = (int)position;
                var next = index + 1 < frames ? index + 1 : loop ? 0 : index;
                var (within, gain) = ((float)(position - index), float.Lerp(from, volume, (i + 1f) / count) * Scale);
                var (left, right) = samples.Channels == 2 ? (2 * index, 2 * next) : (index, next);
                stereo[2 * i] += gain * float.Lerp(data[left], data[right], within);
                if (samples.Channels == 2)
                    (left, right) = (left + 1, right + 1);
                stereo[2 * i + 1] += gain * float.Lerp(data[left], data[right], within);

                position += step;
                if (position >= frames)
                {
                    position -= frames;
                    HasEnded = !loop;
                }
            }

            heard = volume;
        }
    }
}
