namespace Talvoro.Runtime;

/// <summary>Turns the clock's readings into frames and fixed steps.</summary>
sealed class Timeline(IClock clock)
{
    // After a stall the game goes on from where it was instead of leaping ahead.
    const double LongestFrame = 1.0 / 3;
    const double FixedStep = 0.02;

    /// <summary>Absorbs the rounding of summed frame times, so that 30 frames of 1/60 s reach 0.5 s.</summary>
    public const double Tolerance = 1e-6;

    double lastReading = clock.Seconds;
    double unstepped;
    float frameDelta;

    public double Now { get; private set; } = clock.Seconds;

    public double Real => clock.Seconds;

    public float Delta { get; private set; }

    public long Frame { get; private set; }

    public void BeginFrame()
    {
        var reading = clock.Seconds;
        var elapsed = Math.Min(reading - lastReading, LongestFrame);
        lastReading = reading;
        Now += elapsed;
        unstepped += elapsed;
        Delta = frameDelta = (float)elapsed;
        Frame++;
    }

    public bool BeginFixedStep()
    {
        var due = unstepped + Tolerance >= FixedStep;
        if (due)
            unstepped -= FixedStep;
        Delta = due ? Time.FixedStep : frameDelta;
        return due;
    }

    public float StepFraction => (float)Math.Clamp(unstepped / FixedStep, 0, 1);
}
