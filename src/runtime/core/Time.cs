namespace Talvoro.Runtime;

public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>Game seconds at the start of this frame.</summary>
    public static double Now => Game.Current.Timeline.Now;

    /// <summary>Game seconds since the last frame; inside a fixed step, the step's length.</summary>
    public static float Delta => Game.Current.Timeline.Delta;

    /// <summary>How far this frame lies between the last fixed step and the next, 0 to 1.</summary>
    public static float StepFraction => Game.Current.Timeline.StepFraction;

    /// <summary>Real seconds, which also count the stalls that game time leaves out.</summary>
    public static double Real => Game.Current.Timeline.Real;

    public static DateTime UtcNow => Game.Current.Setup.Clock.UtcNow;

    public static long Frame => Game.Current.Timeline.Frame;
}
