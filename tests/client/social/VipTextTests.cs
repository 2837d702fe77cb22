/*
 * Checks how the VIP pages turn plain numbers into dates and short chip amounts.
 */
using Talvoro.Client;

namespace Talvoro.Tests;

public class VipTextTests
{
    [Theory]
    [InlineData(0, "-")]
    [InlineData(20300314, "2030.03.14")]
    [InlineData(20300314090559, "2030.03.14 09:05")]
    public void AHistoryDateIsReadFromItsDigits(double number, string text) =>
        Assert.Equal(text, VipStatusPopupHistoryItem.convertNumberToStringDate(number));

    /// <summary>
    /// Exactly ten million is not above ten millions, so it falls back to thousands as 10,000K;
    /// 12,500 is no whole number of thousands and stays in full.
    /// </summary>
    [Theory]
    [InlineData(20_000_000, "20M")]
    [InlineData(10_000_000, "10,000K")]
    [InlineData(25_000, "25K")]
    [InlineData(10_000, "10,000")]
    [InlineData(12_500, "12,500")]
    public void AWheelPrizeIsShortenedOnlyAboveTenOfAUnitAndOnlyWhenWhole(double chips, string text) =>
        Assert.Equal(text, VipWheelResultPage.GetFormatedVal(chips));
}
