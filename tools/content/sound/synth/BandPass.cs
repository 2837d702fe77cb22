namespace Talvoro.Content;

/// <summary>A state-variable band-pass filter, which stays stable while it is retuned. White noise leaves it equally loud at any tuning.</summary>
struct BandPass
{
    float a1, a2, a3, band, low, gain;

    public void Tune(float hertz, float q)
    {
        var g = MathF.Tan(MathF.PI * Math.Min(hertz, Dsp.HighestHertz) / Dsp.Rate);
        a1 = 1 / (1 + g * (g + 1 / q));
        a2 = g * a1;
        a3 = g * a2;
        gain = 1 / MathF.Sqrt(a2 * q);
    }

    public float Next(float input)
    {
        var rest = input - low;
        var output = a1 * band + a2 * rest;
        low += 2 * (a2 * band + a3 * rest);
        band = 2 * output - band;
        return output * gain;
    }
}
