namespace com.talvoro.protocal.vip;

/// <summary>The prizes on the three VIP wheels, and the angles at which a wheel rests on each.</summary>
public static class VipWheelFaces
{
    public const int JackpotAngle = -6;

    static readonly Prize[][] Wheels =
    [
        [
            new(20_000, [0]), new(50_000, [60, 135]), new(70_000, [-75, -150]), new(100_000, [30]), new(150_000, [105, 180]),
            new(180_000, [-45, -105]), new(200_000, [15, 90]), new(230_000, [120, 165]), new(250_000, [-120, -165]),
            new(280_000, [-30, -60]), new(300_000, [45, -135]), new(350_000, [75]), new(400_000, [-15]), new(500_000, [150]),
        ],
        InMillions(3, 4, 5, 10, 20, 35, 40, 45, 50, 60, 80, 100),
        InMillions(20, 40, 50, 100, 200, 300, 400, 450, 500, 600, 800, 1000),
    ];

    /// <summary>Smallest first. Levels count from 1.</summary>
    public static IReadOnlyList<Prize> Of(int wheelLevel) => Wheels[wheelLevel - 1];

    /// <summary>The two upper wheels share one layout.</summary>
    static Prize[] InMillions(params long[] millions)
    {
        int[][] angles =
        [
            [0, 60], [135, -150], [-30, -75], [30, 75], [105, 180], [-45, -105], [15, 90], [120, 165], [-60, -120], [45, -135], [150], [-15],
        ];
        return [.. millions.Zip(angles, (amount, stops) => new Prize(amount * 1_000_000, stops))];
    }

    /// <param name="Angles">Degrees anticlockwise.</param>
    public sealed record Prize(long Chips, IReadOnlyList<int> Angles);
}
