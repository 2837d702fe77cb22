/*
 * Adds reverberation to a stereo pair in place. Add has Send make one mono feed from the dry
 * channels, thinned of bass and smeared by two Diffuse passes, then runs it sample by sample
 * through eight recirculating delay lines. The arrays are not lengthened, so the caller must leave
 * room for the tail, as Synthesiser.Mix does with Seconds.
 */
namespace Talvoro.Content;

/// <summary>A hall: two diffusers into eight delay lines that feed one another.</summary>
static class Reverb
{
    public const float Seconds = 1.5f;

    const float Brightness = 0.62f;
    const float Diffusion = 0.6f;

    // Keeps the dying tail out of the denormal numbers, which are very slow.
    const float Floor = 1e-15f;

    static readonly int[] Delays = [809, 971, 1123, 1289, 1481, 1693, 1907, 2153];

    public static void Add(float[] left, float[] right, float amount)
    {
        var send = Send(left, right, amount);
        var lines = Delays.Select(delay => new float[delay]).ToArray();
        // Raising the per-sample decay to the line's length makes short and long lines die away at
        // the same rate.
        var feedback = Delays.Select(delay => MathF.Pow(Dsp.Decay(Seconds), delay)).ToArray();
        var (heads, taps) = (new int[lines.Length], new float[lines.Length]);
        for (var i = 0; i < send.Length; i++)
        {
            var sum = 0f;
            for (var n = 0; n < lines.Length; n++)
                sum += taps[n] += (lines[n][heads[n]] * feedback[n] - taps[n]) * Brightness;

            // Taking a quarter of the sum from each tap mixes the lines without adding energy, so
            // the decay is set by the feedback and the low-pass above.
            var shared = send[i] + Floor - sum * 2 / lines.Length;
            for (var n = 0; n < lines.Length; n++)
            {
                // The slot just read is overwritten, which makes the delay exactly the line's
                // length. The mask needs exactly eight lines.
                lines[n][heads[n]] = taps[(n + 3) & 7] + shared;
                heads[n] = heads[n] + 1 == lines[n].Length ? 0 : heads[n] + 1;
            }

            left[i] += taps[0] - taps[2] + taps[5] - taps[7];
            right[i] += taps[1] - taps[3] + taps[4] - taps[6];
        }
    }

    // The bass stays out of the hall, where it would only turn to mud.
    static float[] Send(float[] left, float[] right, float amount)
    {
        var send = new float[left.Length];
        var bass = 0f;
        for (var i = 0; i < send.Length; i++)
        {
            var middle = (left[i] + right[i]) * 0.25f * amount + Floor;
            bass += (middle - bass) * 0.05f;
            send[i] = middle - bass;
        }

        Diffuse(send, 149);
        Diffuse(send, 379);
        return send;
    }

    static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, head = 0; i < samples.Length; i++, head = head + 1 == delay ? 0 : head + 1)
        {
            // An all-pass: a lone 1 comes out as -0.6 at once, 0.64 after one delay and 0.384
            // after two, spread in time but with its spectrum kept level.
            var fed = samples[i] + Diffusion * line[head] + Floor;
            samples[i] = line[head] - Diffusion * fed;
            line[head] = fed;
        }
    }
}
