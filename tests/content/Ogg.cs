using NVorbis;

namespace Talvoro.Tests;

/// <summary>A baked clip's samples, interleaved, as far as the length that the file declares.</summary>
static class Ogg
{
    public static (float[] Samples, int Channels, int Rate) Decode(ReadOnlyMemory<byte> encoded, float seconds = float.MaxValue)
    {
        // The reader can run a few hundred samples past the declared length, so it fills no more than that.
        using var reader = new VorbisReader(new MemoryStream(encoded.ToArray())) { ClipSamples = false };
        var frames = (long)Math.Min(reader.TotalSamples, (double)seconds * reader.SampleRate);
        var samples = new float[frames * reader.Channels];
        var read = 0;
        while (read < samples.Length && reader.ReadSamples(samples, read, samples.Length - read) is > 0 and var count)
            read += count;
        return (samples, reader.Channels, reader.SampleRate);
    }
}
