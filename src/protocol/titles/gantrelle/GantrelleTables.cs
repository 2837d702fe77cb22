namespace com.talvoro.protocal.slot;

/// <summary>Gantrelle's jackpots: each bet level belongs to the group of one, which three wilds win.</summary>
public static class GantrelleTables
{
    /// <summary>The groups' grades, as the bet levels' records carry them.</summary>
    public const int JACKPOT_MINOR_EXTRA = 0, JACKPOT_MAJOR_EXTRA = 1, JACKPOT_GRAND_EXTRA = 2;

    /// <summary>The lowest bet level of each group in the normal room, and in the VIP room.</summary>
    public const int NORMAL_JACKPOT_MAJOR_MIN_LEVEL = 9, NORMAL_JACKPOT_GRAND_MIN_LEVEL = 17;

    /// <inheritdoc cref="NORMAL_JACKPOT_MAJOR_MIN_LEVEL"/>
    public const int VIP_JACKPOT_MAJOR_MIN_LEVEL = 3, VIP_JACKPOT_GRAND_MIN_LEVEL = 7;

    /// <summary>The grade of a bet level: which group's jackpot three wilds win there.</summary>
    public static int GradeOf(int betLevel, bool isVip) =>
        betLevel >= (isVip ? VIP_JACKPOT_GRAND_MIN_LEVEL : NORMAL_JACKPOT_GRAND_MIN_LEVEL) ? JACKPOT_GRAND_EXTRA
        : betLevel >= (isVip ? VIP_JACKPOT_MAJOR_MIN_LEVEL : NORMAL_JACKPOT_MAJOR_MIN_LEVEL) ? JACKPOT_MAJOR_EXTRA
        : JACKPOT_MINOR_EXTRA;
}
