using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Talvoro.Desktop;

/// <summary>Plays through the sound card. A clip is decoded off the frame when it is first heard, and freed with its bundle.</summary>
public sealed class SoundOutput : IAudioOutput
{
    readonly Dictionary<SoundClip, Sound> sounds = [];

    /// <summary>Null on a machine without a sound card.</summary>
    public static SoundOutput? TryOpen()
    {
        try
        {
            SoundEffect.Initialize();
            return new SoundOutput();
        }
        catch (NoAudioHardwareException)
        {
            return null;
        }
    }

    public IAudioChannel Open(SoundClip clip, bool loop)
    {
        if (!sounds.TryGetValue(clip, out var sound))
        {
            FreeUnloaded();
            sounds[clip] = sound = new Sound(clip);
        }

        return new Channel(sound, loop);
    }

    void FreeUnloaded()
    {
        foreach (var (clip, sound) in sounds.Where(entry => entry.Key.IsDisposed).ToList())
        {
            sound.Dispose();
            sounds.Remove(clip);
        }
    }

    sealed class Sound(SoundClip clip) : IDisposable
    {
        Task<(byte[] Samples, int Rate, AudioChannels Channels)>? decoding = Task.Run(() => Decode(clip));
        SoundEffect? effect;

        /// <summary>Null while it is being decoded, and for good if it cannot be.</summary>
        public SoundEffect? Effect
        {
            get
            {
                if (decoding is not { IsCompleted: true } done)
                    return effect;

                decoding = null;
                if (done.IsCompletedSuccessfully)
                    return effect = new SoundEffect(done.Result.Samples, done.Result.Rate, done.Result.Channels);

                Log.Error($"The clip \"{clip.Name}\" cannot be decoded.");
                return null;
            }
        }

        public void Dispose() => effect?.Dispose();

        static (byte[], int, AudioChannels) Decode(SoundClip clip)
        {
            using var reader = new VorbisReader(new MemoryStream(clip.Encoded.ToArray()));
            var bytes = new byte[(int)MathF.Round(clip.Seconds * reader.SampleRate) * reader.Channels * sizeof(short)];
            var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
            var block = new float[4096];
            while (!samples.IsEmpty && reader.ReadSamples(block, 0, Math.Min(block.Length, samples.Length)) is > 0 and var count)
            {
                for (var i = 0; i < count; i++)
                    samples[i] = (short)(Math.Clamp(block[i], -1, 1) * short.MaxValue);
                samples = samples[count..];
            }

            return (bytes, reader.SampleRate, (AudioChannels)reader.Channels);
        }
    }

    sealed class Channel(Sound sound, bool loop) : IAudioChannel
    {
        SoundEffectInstance? instance;
        (float Volume, float Pitch, bool Paused) applied = (-1, 1, true);

        public void Update(float volume, float pitch, bool paused)
        {
            instance ??= sound.Effect?.CreateInstance();
            if (instance is null or { IsDisposed: true } || applied == (volume, pitch, paused))
                return;

            instance.IsLooped = loop;
            instance.Volume = Math.Clamp(volume, 0, 1);
            instance.Pitch = Math.Clamp(MathF.Log2(Math.Max(pitch, 0.5f)), -1, 1);
            if (paused != applied.Paused)
                SetPaused(instance, paused);
            applied = (volume, pitch, paused);
        }

        public void Dispose() => instance?.Dispose();

        static void SetPaused(SoundEffectInstance instance, bool paused)
        {
            try
            {
                if (paused)
                    instance.Pause();
                else
                    instance.Play();
            }
            catch (InstancePlayLimitException)
            {
                // With every channel of the device in use, one more sound would not be heard anyway.
            }
        }
    }
}
