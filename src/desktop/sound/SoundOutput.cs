using Microsoft.Xna.Framework.Audio;

namespace Talvoro.Desktop;

/// <summary>Plays the game's mix through the sound card, as one stream that the master bus has limited.</summary>
public sealed class SoundOutput : IAudioOutput, IDisposable
{
    const int Rate = 32000;

    // Stretches of 20 ms, four of them queued: enough to ride out a slow frame, and little enough lag for a click.
    const int FramesPerBuffer = Rate / 50;
    const int BuffersAhead = 4;

    readonly ClipDecoder decoder = new();
    readonly SoundMix mix;
    readonly DynamicSoundEffectInstance stream;
    readonly float[] mixed = new float[2 * FramesPerBuffer];
    readonly byte[] pcm = new byte[2 * FramesPerBuffer * sizeof(short)];

    SoundOutput()
    {
        mix = new SoundMix(Rate, decoder.Samples);
        stream = new DynamicSoundEffectInstance(Rate, AudioChannels.Stereo);
        stream.BufferNeeded += (_, _) => Fill();
        Fill();
        stream.Play();
    }

    /// <summary>Null on a machine without a sound card, which is then said once on standard error.</summary>
    public static SoundOutput? TryOpen()
    {
        if (ProbeSilencer.Run(FoundCard))
            return new SoundOutput();

        Console.Error.WriteLine("No sound card was found: the game plays without sound.");
        return null;
    }

    static bool FoundCard()
    {
        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (NoAudioHardwareException)
        {
            return false;
        }
    }

    public IAudioChannel Open(SoundClip clip, bool loop) => mix.Open(clip, loop);

    public void Dispose() => stream.Dispose();

    void Fill()
    {
        for (var queued = stream.PendingBufferCount; queued < BuffersAhead; queued++)
        {
            mix.Render(mixed);
            for (var i = 0; i < mixed.Length; i++)
                BitConverter.TryWriteBytes(pcm.AsSpan(i * sizeof(short)), (short)(mixed[i] * short.MaxValue));
            stream.SubmitBuffer(pcm);
        }
    }
}
