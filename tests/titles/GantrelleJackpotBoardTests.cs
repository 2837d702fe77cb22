using Talvoro.Titles.Gantrelle;
using static com.talvoro.protocal.slot.GantrelleTables;

namespace Talvoro.Tests;

public sealed class GantrelleJackpotBoardTests
{
    [Theory]
    [InlineData(new[] { 9, 10, 11 }, 10, 10)]
    [InlineData(new[] { 9, 10, 11 }, 4, 9)]
    [InlineData(new[] { 9, 10, 11 }, 20, 11)]
    [InlineData(new int[0], 5, 5)]
    [InlineData(new[] { 1, 2, 5 }, 3, -1)]
    public void AGroupShowsTheCurrentLevelWithinItAndItsNearestEndOutside(int[] levels, int betLevel, int shown) =>
        Assert.Equal(shown, GantrelleJackpotBoard.GetJackpotBetLevel([.. levels], betLevel));

    [Theory]
    [InlineData(8, false, JACKPOT_MINOR_EXTRA)]
    [InlineData(9, false, JACKPOT_MAJOR_EXTRA)]
    [InlineData(16, false, JACKPOT_MAJOR_EXTRA)]
    [InlineData(17, false, JACKPOT_GRAND_EXTRA)]
    [InlineData(2, true, JACKPOT_MINOR_EXTRA)]
    [InlineData(3, true, JACKPOT_MAJOR_EXTRA)]
    [InlineData(7, true, JACKPOT_GRAND_EXTRA)]
    public void TheVipRoomOpensTheHigherGroupsSooner(int betLevel, bool isVip, int grade) => Assert.Equal(grade, GradeOf(betLevel, isVip));
}
