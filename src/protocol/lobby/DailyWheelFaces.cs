namespace com.talvoro.protocal.lobby;

/// <summary>The prizes of the daily wheels, clockwise from the top. A prize is as likely as it is frequent here.</summary>
public static class DailyWheelFaces
{
    public static IReadOnlyList<double> Free { get; } =
        Thousands(80, 150, 250, 300, 200, 100, 250, 200, 300, 150, 250, 350, 200, 250, 300);

    /// <summary>A purchase spins the first one, two or three of these.</summary>
    public static IReadOnlyList<IReadOnlyList<double>> Paid { get; } =
    [
        Thousands(300, 800, 450, 400, 450, 600, 300, 500, 400, 450, 300, 1000, 450, 400, 500),
        Thousands(500, 800, 650, 550, 600, 700, 500, 650, 550, 600, 550, 2500, 600, 550, 700),
        Thousands(600, 800, 900, 1800, 800, 1000, 700, 900, 800, 1000, 700, 15000, 900, 700, 800),
    ];

    static double[] Thousands(params int[] prizes) => [.. prizes.Select(prize => prize * 1000.0)];
}
