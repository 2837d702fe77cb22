using NVorbis;

namespace Talvoro.Desktop;

/// <summary>Decodes clips once, off the frame, and forgets them with their bundle.</summary>
public sealed class ClipDecoder
{
    readonly Dictionary<SoundClip, Task<SoundSamples>> decoded = [];

    /// <summary>Null while it is being decoded, and for good if it cannot be.</summary>
    public SoundSamples? Samples(SoundClip clip)
    {
        if (!decoded.TryGetValue(clip, out var decoding))
        {
            ForgetUnloaded();
            decoded[clip] = decoding = Task.Run(() => Decode(clip));
        }

        if (!decoding.IsCompleted)
            return null;
        if (decoding.IsCompletedSuccessfully)
            return decoding.Result;

        Log.Error($"The clip \"{clip.Name}\" cannot be decoded.");
        decoded[clip] = Task.FromResult(new SoundSamples([], 1, 1));
        return null;
    }

    /// <summary>No more than the length that the clip declares, or its loop would click.</summary>
    public static SoundSamples Decode(SoundClip clip)
    {
        using var reader = new VorbisReader(new MemoryStream(clip.Encoded.ToArray()));
        var samples = new short[(int)MathF.Round(clip.Seconds * reader.SampleRate) * reader.Channels];
        var (block, filled) = (new float[4096], 0);
        while (filled < samples.Length && reader.ReadSamples(block, 0, Math.Min(block.Length, samples.Length - filled)) is > 0 and var count)
        {
            for (var i = 0; i < count; i++)
                samples[filled + i] = (short)(Math.Clamp(block[i], -1, 1) * short.MaxValue);
            filled += count;
        }

        return new SoundSamples(samples, reader.SampleRate, reader.Channels);
    }

    void ForgetUnloaded()
    {
        foreach (var clip in decoded.Keys.Where(clip => clip.IsDisposed).ToList())
            decoded.Remove(clip);
    }
}
