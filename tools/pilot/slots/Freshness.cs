using System.Numerics;

namespace Talvoro.Pilot;

/// <summary>
/// How long a looping tune plays before any eight of its bars come back as they were: the shortest whole number of
/// bars by which some stretch of eight bars follows another with a waveform correlation of <see cref="Alike"/> or more.
/// The bar is found from the tune itself, as the period at which it most resembles itself.
/// </summary>
public static class Freshness
{
    /// <summary>The correlation at which a listener hears the same music again.</summary>
    public const float Alike = 0.9f;

    const int Rate = 8000;
    const int PhraseBars = 8;
    const float ShortestBar = 1.4f;
    const float LongestBar = 3.2f;

    // A bar shorter than the strongest by a whole factor is the real one, where it is nearly as strong.
    const double NearlyAsStrong = 0.5;

    /// <summary>Seconds from the start of a phrase until it returns; the whole loop where nothing returns sooner.</summary>
    public static float Seconds(ReadOnlySpan<short> interleaved, int channels, int rate)
    {
        var samples = new float[interleaved.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = interleaved[i] / 32768f;
        return Measure(samples, channels, rate).Seconds;
    }

    /// <summary>The seconds as above, for samples from -1 to 1, and the closest that any phrase came to returning sooner.</summary>
    public static (float Seconds, float Closest) Measure(ReadOnlySpan<float> interleaved, int channels, int rate)
    {
        var signal = Mono(interleaved, channels, rate);
        var (window, closest) = (0, 0.0);
        foreach (var lag in BarLags(signal, Autocorrelation(signal)))
        {
            window = window == 0 ? PhraseBars * (int)lag : window;
            var correlation = Closest(signal, lag, window);
            if (correlation >= Alike)
                return ((float)(lag / Rate), (float)correlation);
            closest = Math.Max(closest, correlation);
        }
        return ((float)signal.Length / Rate, (float)closest);
    }

    // Low-passed to keep the lag's fraction of a sample from mattering, and brought down to the analysis rate.
    static float[] Mono(ReadOnlySpan<float> interleaved, int channels, int rate)
    {
        const int Taps = 48;
        var ratio = (double)rate / Rate;
        var cutoff = 2600.0 / rate;
        var kernel = Enumerable.Range(-Taps, 2 * Taps + 1).Select(n => (float)(
            (n == 0 ? 2 * cutoff : Math.Sin(Math.Tau * cutoff * n) / (Math.PI * n)) * (0.54 + 0.46 * Math.Cos(Math.PI * n / Taps)))).ToArray();
        var frames = interleaved.Length / channels;
        var mono = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            var sum = 0f;
            for (var channel = 0; channel < channels; channel++)
                sum += interleaved[i * channels + channel];
            mono[i] = sum / channels;
        }

        var output = new float[(int)(frames / ratio)];
        for (var i = 0; i < output.Length; i++)
        {
            var centre = (int)Math.Round(i * ratio);
            var sum = 0f;
            for (var n = -Taps; n <= Taps; n++)
                sum += kernel[n + Taps] * mono[((centre + n) % frames + frames) % frames];
            output[i] = sum;
        }

        var mean = output.Average();
        for (var i = 0; i < output.Length; i++)
            output[i] -= mean;
        return output;
    }

    // The loop's circular autocorrelation at every lag, by way of its spectrum.
    static double[] Autocorrelation(float[] signal)
    {
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)(2 * signal.Length));
        var (real, imaginary) = (new double[size], new double[size]);
        for (var i = 0; i < signal.Length; i++)
            real[i] = signal[i];
        Transform(real, imaginary, inverse: false);
        for (var i = 0; i < size; i++)
            (real[i], imaginary[i]) = (real[i] * real[i] + imaginary[i] * imaginary[i], 0);
        Transform(real, imaginary, inverse: true);

        var circular = new double[signal.Length];
        for (var lag = 0; lag < signal.Length; lag++)
            circular[lag] = real[lag] + (lag == 0 ? 0 : real[signal.Length - lag]);
        return circular;
    }

    /// <summary>Lags of one bar, two, three and so on, each found at its own peak, in samples and their fractions.</summary>
    static IEnumerable<double> BarLags(float[] signal, double[] correlation)
    {
        var (least, most) = ((int)(ShortestBar * Rate), Math.Min((int)(LongestBar * Rate), signal.Length / 2));
        var peaks = Enumerable.Range(least, Math.Max(0, most - least)).Where(lag => IsPeak(correlation, lag)).ToList();
        if (peaks.Count == 0)
            yield break;

        var strongest = peaks.MaxBy(lag => correlation[lag]);
        var bar = strongest + Vertex(correlation, strongest);
        for (var parts = 4; parts >= 2; parts--)
        {
            var (centre, reach) = (strongest / parts, strongest / parts / 100);
            if (centre - reach < least)
                continue;
            var part = Enumerable.Range(centre - reach, 2 * reach + 1).MaxBy(lag => correlation[lag]);
            if (correlation[part] >= NearlyAsStrong * correlation[strongest])
            {
                bar = part + Vertex(correlation, part);
                break;
            }
        }

        // A stretch that returns after most of the loop has come round again sooner, from the other side.
        for (var (count, last) = (1, 0.0); last + bar <= signal.Length / 2 + 3; count++)
        {
            var expected = (int)Math.Round(last + bar);
            var found = Enumerable.Range(expected - 3, 7).Where(lag => lag > 0 && lag < signal.Length - 1).MaxBy(lag => correlation[lag]);
            last = found + Vertex(correlation, found);
            bar = last / count;
            yield return last;
        }
    }

    static bool IsPeak(double[] values, int at) => values[at] > values[at - 1] && values[at] >= values[at + 1];

    // The fraction of a sample by which the true peak lies off the sampled one.
    static double Vertex(double[] values, int at)
    {
        var (before, here, after) = (values[at - 1], values[at], values[at + 1]);
        var curve = before - 2 * here + after;
        return curve < 0 ? Math.Clamp(0.5 * (before - after) / curve, -0.5, 0.5) : 0;
    }

    /// <summary>The highest correlation of any stretch of the given length with the one that lag later, around the loop.</summary>
    static double Closest(float[] signal, double lag, int window)
    {
        var length = signal.Length;
        var whole = (int)Math.Floor(lag);
        var later = Shifted(signal, lag - whole);
        var (dot, first, second) = (0.0, 0.0, 0.0);
        double Product(int i) => (double)signal[i % length] * later[(i + whole) % length];
        double Power(float[] samples, int i) => (double)samples[i % length] * samples[i % length];

        for (var i = 0; i < window; i++)
            (dot, first, second) = (dot + Product(i), first + Power(signal, i), second + Power(later, i + whole));

        var quiet = 1e-4 * window * signal.Average(sample => (double)sample * sample);
        var closest = double.MinValue;
        for (var start = 0; start < length; start++)
        {
            if (first > quiet && second > quiet)
                closest = Math.Max(closest, dot / Math.Sqrt(first * second));
            (dot, first, second) = (
                dot + Product(start + window) - Product(start),
                first + Power(signal, start + window) - Power(signal, start),
                second + Power(later, start + whole + window) - Power(later, start + whole));
        }
        return closest;
    }

    // The signal read a fraction of a sample later, by cubic interpolation.
    static float[] Shifted(float[] signal, double fraction)
    {
        var length = signal.Length;
        var shifted = new float[length];
        var t = (float)fraction;
        for (var i = 0; i < length; i++)
        {
            var (a, b, c, d) = (signal[(i - 1 + length) % length], signal[i], signal[(i + 1) % length], signal[(i + 2) % length]);
            shifted[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        return shifted;
    }

    static void Transform(double[] real, double[] imaginary, bool inverse)
    {
        var size = real.Length;
        for (int i = 1, j = 0; i < size; i++)
        {
            var bit = size >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (real[i], real[j], imaginary[i], imaginary[j]) = (real[j], real[i], imaginary[j], imaginary[i]);
        }

        for (var span = 2; span <= size; span <<= 1)
        {
            var angle = (inverse ? 2 : -2) * Math.PI / span;
            var (stepReal, stepImaginary) = (Math.Cos(angle), Math.Sin(angle));
            for (var start = 0; start < size; start += span)
            {
                var (turnReal, turnImaginary) = (1.0, 0.0);
                for (var k = 0; k < span / 2; k++)
                {
                    var (a, b) = (start + k, start + k + span / 2);
                    var (xr, xi) = (real[b] * turnReal - imaginary[b] * turnImaginary, real[b] * turnImaginary + imaginary[b] * turnReal);
                    (real[b], imaginary[b]) = (real[a] - xr, imaginary[a] - xi);
                    (real[a], imaginary[a]) = (real[a] + xr, imaginary[a] + xi);
                    (turnReal, turnImaginary) = (turnReal * stepReal - turnImaginary * stepImaginary, turnReal * stepImaginary + turnImaginary * stepReal);
                }
            }
        }
    }
}
