/*
 * Holds the fixed figures of the VIP programme and finds the level that a number of points
 * reaches. Describe expands each entry of Rows into the full VipInfo, and Levels keeps the results
 * so that a level number is also its index. ForPoints searches Levels by threshold, and through it
 * the rest of the VIP code turns points into a level.
 */
namespace Talvoro.Server;

/// <summary>The eight VIP levels and the three VIP wheels.</summary>
public static class VipTable
{
    /// <summary>The first level that opens the VIP room.</summary>
    public const int RoomLevel = 3;
    const int OfferLevel = 2;

    /// <summary>
    /// Must stand above Levels: static initialisers run in textual order, and Describe reads these
    /// rows while Levels is being built. The points have to rise from row to row, starting at 0.
    /// </summary>
    static readonly (string Name, int Points, int Bonus, int Monthly, double Purchases, double Gifts)[] Rows =
    [
        ("Member", 0, 0, 0, 0, 0),
        ("Bronze", 100, 500_000, 250_000, 0.1, 0.2),
        ("Silver", 500, 1_500_000, 750_000, 0.2, 0.5),
        ("Gold", 2_000, 5_000_000, 2_000_000, 0.4, 1),
        ("Platinum", 8_000, 15_000_000, 6_000_000, 0.6, 1.5),
        ("Ruby", 25_000, 50_000_000, 20_000_000, 1, 2),
        ("Diamond", 80_000, 150_000_000, 50_000_000, 1.5, 3),
        ("Royal", 250_000, 500_000_000, 150_000_000, 2, 4),
    ];

    /// <summary>Indexed by level.</summary>
    public static IReadOnlyList<VipInfo> Levels { get; } = [.. Enumerable.Range(0, Rows.Length).Select(Describe)];

    /// <summary>In level order, which the client relies on. A chip staked is a point, and a wheel gives back about 3% of them.</summary>
    public static IReadOnlyList<VipWheelInfo> Wheels { get; } =
    [
        Wheel(1, points: 10_000_000, jackpot: 5_000_000, minBet: 0, maxBet: 1_000_000),
        Wheel(2, points: 800_000_000, jackpot: 200_000_000, minBet: 1_000_000, maxBet: 10_000_000),
        Wheel(3, points: 8_000_000_000, jackpot: 2_000_000_000, minBet: 10_000_000, maxBet: 1_000_000_000),
    ];

    /// <summary>
    /// A threshold belongs to its own level: 499 points are Bronze and 500 are Silver. Row 0
    /// catches everything from 0 up, but a negative number matches no level and throws.
    /// </summary>
    public static VipInfo ForPoints(double points) => Levels.Last(level => level.minPoint <= points);

    static VipInfo Describe(int level)
    {
        var row = Rows[level];
        // The top level has no next threshold to end at, so its maxPoint is set to four times its
        // own, 1,000,000, and isMaxUnLimite marks it as open-ended.
        var isTop = level == Rows.Length - 1;
        return new()
        {
            vipName = row.Name,
            vipLevel = level,
            minPoint = row.Points,
            maxPoint = isTop ? row.Points * 4 : Rows[level + 1].Points,
            isMaxUnLimite = isTop,
            vipLevelUpBonusChip = row.Bonus,
            vipLevelUpBonusChipRe = row.Bonus / 2,
            isAbleJoinVipRoom = level >= RoomLevel,
            isAbleVipOffer = level >= OfferLevel,
            purchaseMultiply = row.Purchases,
            vipPointMultiply = level / 10.0,
            dailyWheelMultiply = row.Gifts,
            dailyStampMultiply = row.Gifts,
            timeBonusMultiply = row.Gifts,
            sendGiftMultiply = row.Gifts,
            receiveGiftMultiply = row.Gifts,
            monthlyBonus = row.Monthly,
        };
    }

    /// <summary>
    /// The first and last wheel are recognised by the numbers 1 and 3, so adding a wheel means
    /// changing these tests too. The highest jackpot shown is a fifth above the default, 6,000,000
    /// for the first wheel.
    /// </summary>
    static VipWheelInfo Wheel(int level, double points, double jackpot, double minBet, double maxBet) => new()
    {
        wheelLevel = level,
        maxWheelPoint = points,
        defaultViewJackpotChip = jackpot,
        maxViewJackpotChip = jackpot * 1.2,
        minTotalBet = minBet,
        maxTotalBet = maxBet,
        isMinLevel = level == 1,
        isMaxLevel = level == 3,
        maxMultiply = 5,
    };
}
