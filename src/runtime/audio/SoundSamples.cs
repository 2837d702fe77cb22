namespace Talvoro.Runtime;

/// <summary>A decoded clip: 16-bit samples, interleaved when there are two channels.</summary>
public sealed record SoundSamples(short[] Samples, int Rate, int Channels)
{
    public int Frames => Samples.Length / Channels;
}
