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
        var (frames, lowest) = (delayed.Length / 2, LowestGain);
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var (left, right) = (stereo[i] * Headroom, stereo[i + 1] * Headroom);
            var peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            var target = Hold(peak > Ceiling ? Ceiling / peak : 1);
            gain += (target - gain) * (target < gain ? attack : release);

            var (outLeft, outRight) = (delayed[2 * head], delayed[2 * head + 1]);
            (delayed[2 * head], delayed[2 * head + 1]) = (left, right);
            if (++head == frames)
                head = 0;

            // What the smoothed gain has not caught in time is held at the ceiling.
            var outPeak = MathF.Max(MathF.Abs(outLeft), MathF.Abs(outRight));
            var applied = outPeak > Ceiling ? MathF.Min(gain, Ceiling / outPeak) : gain;
            if (applied < lowest)
                lowest = applied;
            stereo[i] = outLeft * applied;
            stereo[i + 1] = outRight * applied;
        }

        LowestGain = lowest;
    }

    // The lowest gain needed by any frame in the look-ahead, kept as a queue of rising needs.
    float Hold(float need)
    {
        var size = needs.Length;
        while (count > 0 && needs[Wrap(first + count - 1)] >= need)
            count--;
        var last = Wrap(first + count);
        (needs[last], window[last]) = (need, frame);
        count++;
        if (frame - window[first] >= size)
        {
            first = Wrap(first + 1);
            count--;
        }

        frame++;
        return needs[first];

        int Wrap(int index) => index >= size ? index - size : index;
    }
}
