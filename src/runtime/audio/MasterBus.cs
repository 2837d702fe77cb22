namespace Talvoro.Runtime;

/// <summary>
/// The last stage before the device. A fixed gain leaves headroom for the many clips that a spin can start together,
/// and a look-ahead limiter eases whatever still rises over the ceiling, so the sum never clips.
/// </summary>
public sealed class MasterBus
{
    /// <summary>-6 dB: two clips at full level sum to full scale.</summary>
    public const float Headroom = 0.5f;

    /// <summary>-1.2 dBFS, under the -1 dBFS that a converter's overshoot needs.</summary>
    public const float Ceiling = 0.871f;

    const float LookAheadSeconds = 0.004f;
    const float ReleaseSeconds = 0.12f;

    readonly float[] delayed;
    readonly float[] needs;
    readonly long[] window;
    readonly float attack, release;
    int head, first, count;
    long frame;
    float gain = 1;

    public MasterBus(int rate)
    {
        var lookAhead = Math.Max(1, (int)(rate * LookAheadSeconds));
        delayed = new float[2 * lookAhead];
        needs = new float[lookAhead + 1];
        window = new long[lookAhead + 1];
        attack = 1 - MathF.Exp(-4f / lookAhead);
        release = 1 - MathF.Exp(-1 / (rate * ReleaseSeconds));
    }

    /// <summary>Frames by which the bus delays what passes through it.</summary>
    public int Delay => delayed.Length / 2;

    /// <summary>The lowest gain that the limiter has applied, as a factor; 1 while it has had nothing to do.</summary>
    public float LowestGain { get; private set; } = 1;

    /// <summary>Works in place on interleaved stereo, delaying it by the look-ahead.</summary>
    public void Process(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var (left, right) = (stereo[i] * Headroom, stereo[i + 1] * Headroom);
            var target = Hold(Math.Max(Math.Abs(left), Math.Abs(right)) is > Ceiling and var peak ? Ceiling / peak : 1);
            gain += (target - gain) * (target < gain ? attack : release);

            var (outLeft, outRight) = (delayed[2 * head], delayed[2 * head + 1]);
            (delayed[2 * head], delayed[2 * head + 1]) = (left, right);
            head = (head + 1) % (delayed.Length / 2);

            // What the smoothed gain has not caught in time is held at the ceiling.
            var applied = Math.Min(gain, Ceiling / Math.Max(Ceiling, Math.Max(Math.Abs(outLeft), Math.Abs(outRight))));
            LowestGain = Math.Min(LowestGain, applied);
            stereo[i] = outLeft * applied;
            stereo[i + 1] = outRight * applied;
        }
    }

    // The lowest gain needed by any frame in the look-ahead, kept as a queue of rising needs.
    float Hold(float need)
    {
        var size = needs.Length;
        while (count > 0 && needs[(first + count - 1) % size] >= need)
            count--;
        needs[(first + count) % size] = need;
        window[(first + count) % size] = frame;
        count++;
        if (frame - window[first] >= size)
        {
            first = (first + 1) % size;
            count--;
        }

        frame++;
        return needs[first];
    }
}
